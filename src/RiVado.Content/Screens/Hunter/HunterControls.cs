using System.Numerics;
using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The hunter's on-screen controls: the stick at the lower left, the look pad over the right of the view, and fire, aim, reload, jump and sprint, each holding its key.</summary>
public static class HunterControls
{
    public static SceneObject Build(SceneObject parent, Theme t)
    {
        var root = UiTree.Node(parent, "Controls");
        TouchControls.LookArea(root, new Vector2(0.5f, 0.2f), new Vector2(0.74f, 0.74f));
        TouchControls.Stick(root, t);
        var cluster = UiTree.Node(root, "Actions", Vector2.One, new Vector2(300, 260), new Vector2(-24, -166));
        cluster.Rect().Pivot = Vector2.One;
        var corner = Vector2.One;
        HudButtons.Hold(cluster, "FIRE", Key.MouseLeft, 108, corner, new Vector2(-60, -60), primary: true, theme: t);
        At(HudButtons.Hold(cluster, "AIM", Key.MouseRight, 74, corner, default, theme: t), 124, 175);
        At(HudButtons.Hold(cluster, "RELOAD", Key.R, 66, corner, default, theme: t), 124, 130);
        At(HudButtons.Hold(cluster, "JUMP", Key.Space, 66, corner, default, theme: t), 124, 88);
        At(HudButtons.Hold(cluster, "SPRINT", Key.LeftShift, 62, corner, default, theme: t), 214, 150);
        return root;
    }

    /// <summary>Places a button on an arc around the fire button's centre: <paramref name="radius"/> canvas units out, <paramref name="degrees"/> from the right, counter-clockwise.</summary>
    private static void At(Component control, float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        control.Rect().AnchoredPosition = new Vector2(-60 + (radius * MathF.Cos(a)), -60 - (radius * MathF.Sin(a)));
    }
}
