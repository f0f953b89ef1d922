using System.Collections;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Services.UI;

/// <summary>Fades a panel in or out after a delay, by whether it is shown now, and can hide or show the main menu's 3D scene around the fade.</summary>
public class CanvasGroupFader : Script
{
    public CanvasGroup? canvasGroup;

    /// <summary>Seconds of game time.</summary>
    public float fadeDuration = 0.5f;

    /// <summary>Kept for the scenes that set it; no fade reads it.</summary>
    public float alphaThreshold = 0.5f;

    private Routine? fadeRoutine;

    /// <summary>Game time at which the pending fade runs; −1 when none is pending.</summary>
    public float scheduledFadeTime = -1f;

    public bool scheduledFadeIn;

    public SceneObject? mainMenu3d;

    public bool canDisableMainMenu;

    public bool keepSame;

    /// <summary>Fades the panel in when it is hidden and out when it is shown, after <paramref name="delay"/> seconds of game time.</summary>
    public void ToggleFade(float delay)
    {
        var due = Clock.Time + delay;
        if (scheduledFadeTime >= due)
        {
            return;
        }

        CancelInvoke(nameof(ExecuteFade));
        scheduledFadeTime = due;
        scheduledFadeIn = !Object.ActiveSelf;

        // A delayed call runs on an inactive object too: that is how a hidden panel's fade-in begins.
        Invoke(nameof(ExecuteFade), delay);
    }

    public override void OnDestroyed() => CancelInvoke();

    private void ExecuteFade()
    {
        var fadeIn = scheduledFadeIn;
        scheduledFadeTime = -1f;
        if (fadeIn && !Object.ActiveSelf)
        {
            Object.SetActive(true);
        }

        if (fadeRoutine != null)
        {
            StopRoutine(fadeRoutine);
        }

        fadeRoutine = StartRoutine(FadeRoutine(fadeIn));
    }

    private IEnumerator FadeRoutine(bool fadeIn)
    {
        if (!fadeIn && canDisableMainMenu && keepSame)
        {
            mainMenu3d?.SetActive(true);
        }

        if (canvasGroup == null)
        {
            yield break;
        }

        var start = canvasGroup.Alpha;
        var end = fadeIn ? 1f : 0f;
        var elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            elapsed += Clock.DeltaTime;
            canvasGroup.Alpha = start + ((end - start) * Math.Clamp(elapsed / fadeDuration, 0f, 1f));
            yield return null;
        }

        canvasGroup.Alpha = end;
        if (!fadeIn)
        {
            Object.SetActive(false);
        }
        else if (canDisableMainMenu)
        {
            mainMenu3d?.SetActive(false);
        }
    }
}
