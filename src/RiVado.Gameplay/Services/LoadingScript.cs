using System.Collections;
using System.Numerics;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Services;

/// <summary>
/// The persistent scene loader: a black fade, a loading screen whose bar fills on a timer while the
/// next scene loads in the background, and a second black fade that reveals the new scene. One load
/// runs at a time; from the first fade until the new scene shows, the overlay takes every click.
/// </summary>
public sealed partial class LoadingScript : SingletonDoNotDestroy<LoadingScript>
{
    public const string MainMenuScene = "Ri Vado MainMenu";

    public Image? BG;
    public Slider? loadingFill;
    public Text? loadingProgress;
    public float addition;
    public float wait;
    public SceneObject? loader;
    public CanvasGroup? canvasGroup;
    public Image? blackOverlay;
    public float fadeDuration = 1f;
    public Vector2 position = new(10, 10);
    public Color textColor = new(1, 1, 1, 1);
    public int fontSize = 14;

    static LoadingScript() => StaticState.Register(() => ShowFirstTimeAppOpenAd = null);

    /// <summary>
    /// Set by the ad layer: on the loader's first frame it tests its controller and the remote switch
    /// "First_Time_AppOpen_Ad_Active" and shows the first app-open ad. Without an ad layer nothing is asked.
    /// </summary>
    public static Action? ShowFirstTimeAppOpenAd { get; set; }

    /// <summary>Raised with the next scene's name as a load shows the loading screen, so that the screen can speak of where it leads.</summary>
    public event Action<string>? ScreenShown;

    /// <summary>Whether a load runs, from its first fade until its new scene is shown; a second load is refused meanwhile.</summary>
    public bool IsLoading { get; private set; }

    public override void OnFirstFrame()
    {
        Clock.TargetFrameRate = 60;
        Engine.Input.PointerLocked = false;
        Engine.Input.PointerVisible = true;
        ShowFirstTimeAppOpenAd?.Invoke();
        StartRoutine(AsynchronousLoad(MainMenuScene));
    }

    /// <summary>A routine for the caller to start: fade out, show the loading screen and load the named scene.</summary>
    public IEnumerator AsynchronousLoad(string sceneName) => Load(sceneName, -1, null);

    /// <summary>The same by build index, resolved to the loaded scene that has it, else to the build list's scene.</summary>
    public IEnumerator AsynchronousLoad(int sceneIndex) => Load(null, sceneIndex, null);

    /// <summary>The same by name; <paramref name="objectToDisableAfterFade"/> is switched off once the screen is black.</summary>
    public IEnumerator AsynchronousLoad(string sceneName, SceneObject? objectToDisableAfterFade) => Load(sceneName, -1, objectToDisableAfterFade);

    private IEnumerator Load(string? sceneName, int sceneIndex, SceneObject? objectToDisableAfterFade)
    {
        if (IsLoading)
        {
            Log.Warning($"{nameof(LoadingScript)}: a scene is loading already; the load of {sceneName ?? sceneIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)} is ignored.");
            yield break;
        }

        var name = sceneName ?? ResolveIndex(sceneIndex);
        if (name == null || Engine.Scenes.IndexOf(name) < 0)
        {
            Log.Warning(name == null
                ? $"{nameof(LoadingScript)}: no scene has build index {sceneIndex}; nothing is loaded."
                : $"{nameof(LoadingScript)}: no scene named \"{name}\" is in the build list; nothing is loaded.");
            yield break;
        }

        // The whole sequence runs on the persistent loader, so a caller that is switched off or
        // unloaded on the way (even by objectToDisableAfterFade) cannot leave the screen black.
        IsLoading = true;
        BlockInput(true);
        yield return StartRoutine(Sequence(name, objectToDisableAfterFade));
    }

    private IEnumerator Sequence(string sceneName, SceneObject? objectToDisableAfterFade)
    {
        yield return FadeBlackOverlay(0, 1);
        if (objectToDisableAfterFade != null && !objectToDisableAfterFade.IsDestroyed)
        {
            objectToDisableAfterFade.SetActive(false);
        }

        yield return Wait.Seconds(0.2f);
        ScreenShown?.Invoke(sceneName);
        SetCanvasVisibility(true);
        yield return FadeBlackOverlay(1, 0);
        yield return InternalLoad(sceneName);
    }

    /// <summary>The name of the loaded scene with that build index, else of the build list's scene with it, else null.</summary>
    private string? ResolveIndex(int sceneIndex)
    {
        foreach (var scene in Engine.Scenes.Loaded)
        {
            if (scene.BuildIndex == sceneIndex && sceneIndex >= 0)
            {
                return scene.Name;
            }
        }

        return Engine.Scenes.NameOf(sceneIndex);
    }
}
