using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>Shows a sparkle's twinkle: while its machine plays "Twinkle" the glint swells, turns and fades; otherwise it is clear.</summary>
public sealed class Twinkle : Script
{
    /// <summary>Share of the twinkle by which this glint lags the others of its set.</summary>
    public float delay;

    private AnimationMachine? machine;
    private Image? image;
    private RectTransform? rect;
    private Vector2 size;

    public override void OnCreated()
    {
        machine = Object.GetComponent<AnimationMachine>();
        image = Object.GetComponent<Image>();
        rect = Object.GetComponent<RectTransform>();
        size = rect?.SizeDelta ?? Vector2.Zero;
    }

    public override void FrameUpdate()
    {
        if (machine == null || image == null || rect == null)
        {
            return;
        }

        var info = machine.GetCurrentStateInfo(0);
        var t = info.IsName("Twinkle") ? Math.Clamp((info.NormalizedTime - delay) / (1 - delay), 0f, 1f) : 0f;
        var k = MathF.Sin(t * MathF.PI);
        image.Color = image.Color with { A = k };
        rect.SizeDelta = size * (0.3f + (0.9f * k));
    }
}
