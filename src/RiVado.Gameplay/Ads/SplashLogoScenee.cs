using System.Collections;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The splash sequence: the consent panel for 6 s, then the ads-initialising panel for 6 s
/// (asking for the first app-open ad on the way), then the scene at build index 1.
/// </summary>
public sealed class SplashLogoScenee : Script
{
    public const float PanelSeconds = 6f;
    public const int NextSceneIndex = 1;

    public SceneObject? GDPR_Panel;
    public SceneObject? Ads_Init_Panel;

    public override void OnFirstFrame()
    {
        AdController.instance?.CheckMyInternet();
        StartRoutine(ChangeScene());
    }

    public IEnumerator ChangeScene()
    {
        GDPR_Panel?.SetActive(true);
        Ads_Init_Panel?.SetActive(false);
        yield return Wait.Seconds(PanelSeconds);
        if (AdController.instance is { } controller && RemoteSwitches.IsOn(RemoteSwitches.FirstTimeAppOpenAdActive))
        {
            controller.RequestAppOpenAtStartOfGame();
        }

        GDPR_Panel?.SetActive(false);
        Ads_Init_Panel?.SetActive(true);
        yield return Wait.Seconds(PanelSeconds);
        Engine.Scenes.Load(NextSceneIndex);
    }
}
