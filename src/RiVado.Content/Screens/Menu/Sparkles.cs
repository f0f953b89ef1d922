/*
 * Builds the glints and the band of light laid over a UI item and hands them to a SparkleHandler.
 * Add makes a star and a plain glint for each entry of Spots, sized to the item, and a band if
 * shine is asked for. Each glint carries its own AnimationMachine, whose Play trigger runs the
 * Twinkle state once, and a Twinkle script that turns that state's progress into size and opacity.
 * Glints and band all start inactive.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>The sparkles and shine that mark a selected item: stars or plain glints that twinkle once per "Play", and a band of light.</summary>
public static class Sparkles
{
    /// <summary>Seconds a twinkle lasts.</summary>
    public const float TwinkleSeconds = 0.7f;

    /// <summary>
    /// Positions as shares of the item's width and height, measured from its top left. The order
    /// matters too, as the index sets how late a glint starts.
    /// </summary>
    private static readonly Vector2[] Spots = [new(0.1f, 0.15f), new(0.88f, 0.22f), new(0.75f, 0.85f), new(0.2f, 0.8f), new(0.52f, 0.06f)];

    /// <summary>A sparkle handler over <paramref name="item"/>, idle until started.</summary>
    public static SparkleHandler Add(SceneObject item, Theme t, bool shine = true)
    {
        var o = UiTree.Node(item, "Sparkles");
        var handler = o.AddComponent<SparkleHandler>();
        handler.autoStart = false;
        // Read once, so the item must have its size before Add is called.
        var size = item.Rect().SizeDelta;
        // A 98 by 58 shop button gives 58 / 120 = 0.48, raised to 0.5: stars of 13 units and
        // glints of 8.
        var scale = Math.Clamp(MathF.Min(size.X, size.Y) / 120f, 0.5f, 1.6f);
        handler.starSparkle = [.. Spots.Select((s, i) => Glint(o, $"Star {i}", s, IconKind.Star, 26 * scale, t.Colors.AmberLight, i))];
        // Mirrored left to right: star 0 is at x = 0.1 and glint 0 at 0.9, with the same delay.
        handler.sparkles = [.. Spots.Select((s, i) => Glint(o, $"Glint {i}", new Vector2(1 - s.X, s.Y), null, 16 * scale, Color.White, i))];
        if (shine)
        {
            handler.shineEffects = [Shine(item, size)];
        }

        foreach (var a in handler.starSparkle.Concat(handler.sparkles))
        {
            a.Object.SetActive(false);
        }

        return handler;
    }

    private static AnimationStateMachine Machine() => new AnimationStateMachine()
        .Trigger(SparkleHandler.PlayTrigger)
        .State("Rest", 0.1f)
        .State("Twinkle", TwinkleSeconds, loop: false)
        .Transition(null, "Twinkle", new AnimationCondition(SparkleHandler.PlayTrigger, ConditionMode.If));

    private static AnimationMachine Glint(SceneObject parent, string name, Vector2 spot, IconKind? icon, float size, Color color, int phase)
    {
        var o = UiTree.Node(parent, name, spot, new Vector2(size, size));
        o.Rect().Pivot = new Vector2(0.5f, 0.5f);
        var image = o.AddComponent<Image>();
        image.RaycastTarget = false;
        if (icon is { } kind)
        {
            image.Texture = IconTextures.Get(kind);
        }
        else
        {
            // Without an icon the glint is a disc, its radius half its size, with the shadow as a
            // glow.
            image.Style = new PanelStyle { Top = color, Bottom = color.WithAlpha(0.6f), CornerRadius = size / 2, ShadowSize = size * 0.8f, ShadowOffset = Vector2.Zero, ShadowColor = color.WithAlpha(0.7f), Fill = 1 };
        }

        image.Color = color;
        var machine = o.AddComponent<AnimationMachine>();
        machine.Description = Machine();
        var twinkle = o.AddComponent<Twinkle>();
        // Delays run from 0 to 0.32 of the twinkle. Twinkle divides by 1 - delay, so the value
        // must stay below 1, which allows phases up to 12.
        twinkle.delay = phase * 0.08f;
        return machine;
    }

    private static ShineEffect Shine(SceneObject item, Vector2 size)
    {
        var clip = UiTree.Node(item, "Shine");
        // Nothing clips a band to its item, so it stays inside it, clear of the rounded corners.
        const float Inset = 8f;
        // Takes 18% of the item's width, at least 24, but no more than fits between the insets: an
        // item 200 wide gets 36, one 30 wide gets 14.
        var width = MathF.Min(MathF.Max(24, size.X * 0.18f), MathF.Max(size.X - (2 * Inset), 1f));
        var band = UiTree.Node(clip, "Band", new Vector2(0.5f, 0.5f), new Vector2(width, MathF.Max(size.Y - (2 * Inset), 1f)));
        band.Rect().Pivot = new Vector2(0.5f, 0.5f);
        var image = band.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Style = new PanelStyle { Top = new Color(1, 1, 1, 0.0f), Bottom = new Color(1, 1, 1, 0.22f), CornerRadius = 6, Fill = 1 };
        band.SetActive(false);
        var shine = clip.AddComponent<ShineEffect>();
        shine.band = band.Rect();
        // The room left beside the band, 200 - 36 - 16 = 148 for the wider item, and 0 when there
        // is none.
        shine.travel = MathF.Max(size.X - width - (2 * Inset), 0f);
        return shine;
    }
}
