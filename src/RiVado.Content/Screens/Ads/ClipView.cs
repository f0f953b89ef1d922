using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>Draws the clip a video widget plays: the game's art drifting slowly, and a bar for how much of the clip has run.</summary>
public sealed class ClipView : Script
{
    public VideoClipPlayer? player;
    public Image? picture;
    public Slider? bar;

    private string? shown;
    private float started;

    public override void FrameUpdate()
    {
        if (player?.clip is not { } clip || picture == null)
        {
            return;
        }

        if (shown != clip.Name)
        {
            shown = clip.Name;
            started = Clock.RealTime;
            picture.Texture = PromotedGames.All.FirstOrDefault(g => g.Title == clip.Name)?.Promo;
        }

        var share = clip.Seconds > 0 ? Math.Clamp((Clock.RealTime - started) / clip.Seconds, 0f, 1f) : 1f;

        // A slow push-in across the art, as a trailer's camera would move.
        var zoom = 0.12f * share;
        picture.Uv = new Vector4(zoom * 0.7f, zoom * 0.4f, 1 - (zoom * 0.3f), 1 - (zoom * 0.6f));
        if (bar != null)
        {
            bar.Value = share;
        }
    }
}
