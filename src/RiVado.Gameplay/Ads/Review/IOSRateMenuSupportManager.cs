using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Ads;

/// <summary>The waiting panel before the store's rating card: a moment of "loading", then an OK button.</summary>
public sealed class IOSRateMenuSupportManager : Script
{
    private const float CountdownRate = 1.2f;

    public Text? txt_Loading;
    public Text? txt_Ok;
    public float timer = 1f;

    public override void OnFirstFrame()
    {
        Clock.TimeScale = 0;
        txt_Loading?.Object.SetActive(true);
        txt_Ok?.Object.SetActive(false);
    }

    public override void FrameUpdate()
    {
        Clock.TimeScale = 0;
        if (timer >= 0)
        {
            timer -= CountdownRate * Clock.RealDeltaTime;
        }

        // The frame that takes the timer below 0 already shows the OK.
        if (timer >= 0)
        {
            return;
        }

        txt_Loading?.Object.SetActive(false);
        txt_Ok?.Object.SetActive(true);
    }

    public void okButtonCLicked()
    {
        Clock.TimeScale = 1;
        Object.Destroy();
    }
}
