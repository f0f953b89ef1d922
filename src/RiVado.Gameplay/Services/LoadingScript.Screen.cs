using System.Collections;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Services;

public sealed partial class LoadingScript
{
    private IDisposable? keyBlock;

    /// <summary>Resets the loading screen: time scale 1, "0 %", an empty bar, the screen hidden.</summary>
    public void Test()
    {
        Clock.TimeScale = 1;
        if (loadingProgress != null)
        {
            loadingProgress.Value = "0 %";
        }

        SetBar(0);
        SetCanvasVisibility(false);
    }

    /// <summary>One black fade of the overlay's alpha from <paramref name="from"/> to <paramref name="to"/> over <see cref="fadeDuration"/> of game time.</summary>
    private IEnumerator FadeBlackOverlay(float from, float to)
    {
        if (blackOverlay == null)
        {
            Log.Warning($"{nameof(LoadingScript)}: {nameof(blackOverlay)} is not set; the fade is skipped.");
            yield break;
        }

        var color = blackOverlay.Color;
        var elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            elapsed += Clock.DeltaTime;
            var t = Math.Clamp(elapsed / fadeDuration, 0f, 1f);
            blackOverlay.Color = color.WithAlpha(from + ((to - from) * t));
            yield return null;
        }

        blackOverlay.Color = color.WithAlpha(to);
    }

    /// <summary>Shows or hides the loading screen; it blocks input exactly while shown.</summary>
    private void SetCanvasVisibility(bool visible)
    {
        if (canvasGroup == null)
        {
            Log.Warning($"{nameof(LoadingScript)}: {nameof(canvasGroup)} is not set.");
            return;
        }

        canvasGroup.Alpha = visible ? 1 : 0;
        canvasGroup.BlocksRaycasts = visible;
    }

    /// <summary>While a load runs, the overlay takes every click and the game reads no key.</summary>
    private void BlockInput(bool block)
    {
        if (blackOverlay != null)
        {
            blackOverlay.RaycastTarget = block;
        }

        if (block)
        {
            keyBlock ??= Engine.Input.Block();
        }
        else
        {
            keyBlock?.Dispose();
            keyBlock = null;
        }
    }
}
