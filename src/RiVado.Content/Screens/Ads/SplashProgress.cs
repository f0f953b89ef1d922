using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>Fills the splash's bar over the splash's two panels, so that the screen keeps moving while the game starts.</summary>
public sealed class SplashProgress : Script
{
    public Slider? bar;

    /// <summary>Game seconds until the bar is full: both panels of the sequence.</summary>
    public float seconds = 2 * SplashLogoScenee.PanelSeconds;

    private float started = -1;

    public override void FrameUpdate()
    {
        if (bar == null)
        {
            return;
        }

        if (started < 0)
        {
            started = Clock.Time;
        }

        // Eased so that it moves quickly at first and settles as the load nears.
        var share = Math.Clamp((Clock.Time - started) / seconds, 0f, 1f);
        bar.Value = 1 - ((1 - share) * (1 - share));
    }
}
