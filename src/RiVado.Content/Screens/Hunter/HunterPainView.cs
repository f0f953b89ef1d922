using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Screens.Hunter;

/// <summary>Reddens the view's edge as the hunter feels a hit, and holds a faint red while the hunter is low.</summary>
public sealed class HunterPainView : Script
{
    public FPSPlayer? player;
    public Image? overlay;

    /// <summary>How red a fresh hit makes the view, at most: enough to feel, not so much that the attacker is hidden.</summary>
    private const float HitAlpha = 0.55f;

    /// <summary>The share of full health below which the edge stays faintly red.</summary>
    private const float Low = 0.3f;

    public override void FrameUpdate()
    {
        if (player == null || overlay == null)
        {
            return;
        }

        var share = player.maximumHitPoints > 0 ? player.hitPoints / player.maximumHitPoints : 1f;
        var low = share < Low ? (Low - Math.Max(0f, share)) / Low * 0.5f : 0f;
        overlay.Color = overlay.Color with { A = Math.Clamp(Math.Max(player.Pain * HitAlpha, low), 0f, 1f) };
    }
}
