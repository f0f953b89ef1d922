using System.Collections;
using System.Globalization;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

public sealed partial class LoadingScript
{
    /// <summary>The load itself: the bar fills step by step while the scene loads; it is shown once both are done.</summary>
    private IEnumerator InternalLoad(string sceneName)
    {
        var bar = 0f;
        SetBar(bar);
        Clock.TimeScale = 1;
        var steps = 0;
        var load = Engine.Scenes.LoadInBackground(sceneName);
        while (bar < 1f)
        {
            steps++;
            if (steps <= 100 && loadingProgress != null)
            {
                loadingProgress.Value = steps.ToString(CultureInfo.InvariantCulture) + " %";
            }

            // The bar is a single-precision value clamped at 1, so 100 steps of 0.01 end just below it.
            bar = Math.Clamp(bar + addition, 0f, 1f);
            SetBar(bar);
            yield return Wait.Seconds(wait);
        }

        yield return Wait.Until(() => load.Progress >= 0.9f);
        load.AllowActivation = true;
        yield return Wait.Seconds(1f);
        yield return FadeBlackOverlay(0, 1);
        Test();
        yield return FadeBlackOverlay(1, 0);
        BlockInput(false);
        IsLoading = false;
    }

    private void SetBar(float value)
    {
        if (loadingFill != null)
        {
            loadingFill.Value = value;
        }
    }
}
