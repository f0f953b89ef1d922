/*
 * Builds the touch layer under one root: a look pad, a stick, a zoom slider and a cluster of
 * buttons bound to keys. Build calls LookArea, Stick and Zoom, then uses At to set the smaller
 * buttons around BITE. HunterControls also uses LookArea and Stick, so a change to either shows
 * there too. The LookPad and VirtualStick scripts attached here handle the pointer later, and the
 * caller receives the controls in TouchParts.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Hud;

/// <summary>The on-screen stick at the lower left, the look pad over the right of the view, the zoom and the action cluster at the lower right.</summary>
public static class TouchControls
{
    /// <summary>The standard banner's strip at the bottom centre, kept free of controls.</summary>
    public static readonly Vector2 BannerRoom = new(360, 70);

    public static TouchParts Build(SceneObject parent, Theme t)
    {
        var root = UiTree.Node(parent, "Controls");

        var padArea = LookArea(root, new Vector2(0.45f, 0.16f), new Vector2(0.7f, 0.78f));
        var hint = Labels.Label(padArea.Object, "DRAG TO LOOK", 13, t, TextAlign.Bottom, t.Colors.Bone.WithAlpha(0.35f));
        hint.Rect().Stretch(8);

        var stick = Stick(root, t);
        var zoom = Zoom(root, t);

        var cluster = UiTree.Node(root, "Actions", new Vector2(1, 1), new Vector2(330, 330), new Vector2(-26, -40));
        cluster.Rect().Pivot = new Vector2(1, 1);
        var corner = new Vector2(1, 1);
        // The offset of -64 on both axes is the arc centre that At repeats as a constant, so
        // moving this button means changing At as well.
        var attack = HudButtons.Hold(cluster, "BITE", Key.MouseLeft, 112, corner, new Vector2(-64, -64), primary: true, theme: t);
        // Flyers cannot jump: their dive takes the jump button's place.
        var jump = At(HudButtons.Hold(cluster, "JUMP", Key.Space, 74, corner, default, theme: t), 128, 180);
        var run = At(HudButtons.Latch(cluster, "RUN", Key.LeftShift, 74, corner, default, theme: t), 128, 90);
        var eat = At(HudButtons.Hold(cluster, "EAT", Key.F, 70, corner, default, theme: t), 128, 135);
        // EAT and DRINK share a slot, as do JUMP and DIVE, and SLEEP and GET UP. The holder of the
        // parts should show one of each pair at a time, since both together would lie on the same
        // spot.
        var drink = At(HudButtons.Hold(cluster, "DRINK", Key.F, 70, corner, default, theme: t), 128, 135);
        var sleep = At(HudButtons.Click(cluster, "SLEEP", Key.Q, 62, corner, default, theme: t), 228, 180);
        var getUp = At(HudButtons.Click(cluster, "GET UP", Key.Space, 62, corner, default, primary: true, theme: t), 228, 180);
        var grapple = At(HudButtons.Click(cluster, "GRAB", Key.G, 66, corner, default, primary: true, theme: t), 228, 150);
        var call = At(HudButtons.Hold(cluster, "CALL", Key.E, 62, corner, default, theme: t), 228, 120);
        var up = At(HudButtons.Hold(cluster, "RISE", Key.Space, 62, corner, default, theme: t), 228, 90);
        var down = At(HudButtons.Hold(cluster, "DIVE", Key.LeftControl, 62, corner, default, theme: t), 128, 180);
        // Repeats the key given to Click above; a new binding has to change in both places.
        grapple.Shortcut = Key.G;
        return new TouchParts(root, stick.Area, padArea, zoom, attack, jump, run, eat, drink, sleep, getUp, call, grapple, up, down);
    }

    /// <summary>Places a button on an arc around the main button's centre: <paramref name="radius"/> canvas units out, <paramref name="degrees"/> from the right, counter-clockwise.</summary>
    private static T At<T>(T control, float radius, float degrees)
        where T : Component
    {
        var a = degrees * MathF.PI / 180f;
        // Y grows downward, so the sine is subtracted to go up. RUN, 128 out at 90 degrees, lands
        // at (-64, -192), straight above BITE; JUMP at 180 degrees lands at (-192, -64), level
        // with it on the left.
        control.Rect().AnchoredPosition = new Vector2(-64 + (radius * MathF.Cos(a)), -64 - (radius * MathF.Sin(a)));
        return control;
    }

    /// <summary>An unseen area between <paramref name="min"/> and <paramref name="max"/> (shares of the view) that turns the view as the pointer drags over it.</summary>
    public static PointerArea LookArea(SceneObject root, Vector2 min, Vector2 max)
    {
        var padObject = UiTree.Node(root, "Look Pad");
        var pad = padObject.Rect();
        pad.AnchorMin = min;
        pad.AnchorMax = max;
        var padArea = padObject.AddComponent<PointerArea>();
        var padImage = padObject.AddComponent<Image>();
        // Zero alpha leaves nothing to see, yet the image still gives the pointer area a graphic
        // to be pressed on.
        padImage.Style = PanelStyle.Flat(new Color(1, 1, 1, 0));
        padArea.TargetGraphic = padImage;
        padObject.AddComponent<LookPad>().area = padArea;
        return padArea;
    }

    internal static (PointerArea Area, RectTransform Knob) Stick(SceneObject root, Theme t)
    {
        var o = UiTree.Node(root, "Stick", new Vector2(0, 1), new Vector2(200, 200), new Vector2(46, -44));
        o.Rect().Pivot = new Vector2(0, 1);
        var ring = o.AddComponent<Image>();
        ring.Style = new PanelStyle
        {
            Top = t.Colors.Well.WithAlpha(0.28f),
            Bottom = t.Colors.Well.WithAlpha(0.42f),
            CornerRadius = 100,
            BorderWidth = 2,
            BorderColor = t.Colors.Bone.WithAlpha(0.3f),
            Fill = 1,
        };
        var area = o.AddComponent<PointerArea>();
        area.TargetGraphic = ring;
        var knobObject = UiTree.Node(o, "Knob", new Vector2(0.5f, 0.5f), new Vector2(84, 84));
        var knob = knobObject.AddComponent<Image>();
        // The knob only displays the push; with its raycasts off, a finger landing on it still
        // reaches the ring beneath.
        knob.RaycastTarget = false;
        knob.Style = new PanelStyle
        {
            Top = Color.Lerp(t.Colors.Moss, Color.White, 0.12f).WithAlpha(0.9f),
            Bottom = t.Colors.MossDeep.WithAlpha(0.9f),
            CornerRadius = 42,
            BorderWidth = 1.5f,
            BorderColor = t.Colors.Bone.WithAlpha(0.45f),
            ShadowSize = 10,
            ShadowOffset = new Vector2(0, 3),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
        Panels.Sheen(knobObject, 40, 0.12f);
        foreach (var (key, anchor, offset) in new[] { (Key.W, new Vector2(0.5f, 0), new Vector2(0, 4)), (Key.A, new Vector2(0, 0.5f), new Vector2(4, 0)), (Key.S, new Vector2(0.5f, 1), new Vector2(0, -4)), (Key.D, new Vector2(1, 0.5f), new Vector2(-4, 0)) })
        {
            var cap = KeyCaps.Add(o, key, anchor, offset, t);
            // Pivot and anchor match, so the cap's own edge is measured from the ring's edge: the
            // top of W sits 4 below the ring's top.
            cap.Rect().Pivot = anchor;
        }

        // The fields are filled before the script is added, so OnCreated finds the area already
        // set. A reach of 70 plus the knob's radius of 42 takes its rim to 112, which is 12 beyond
        // the ring's 100.
        o.AddComponent(new VirtualStick { area = area, knob = knobObject.Rect(), radius = 70 });
        return (area, knobObject.Rect());
    }

    private static Slider Zoom(SceneObject root, Theme t)
    {
        var pill = Panels.Well(root, "Zoom", 20, t);
        pill.RaycastTarget = false;
        pill.Color = new Color(1, 1, 1, 0.85f);
        var o = pill.Object;
        // Across the 300 wide pill the caption ends at 72, the slider runs from 72 to 222 and the
        // key cap from 230 to 288, so a longer slider needs a wider pill.
        o.Rect().Place(new Vector2(1, 0), new Vector2(300, 44), new Vector2(-18, 262), new Vector2(1, 0));
        var caption = Labels.Label(o, "ZOOM", 14, t, TextAlign.Left, t.Colors.BoneDim);
        caption.LetterSpacing = 1.2f;
        caption.Rect().Place(new Vector2(0, 0.5f), new Vector2(56, 20), new Vector2(16, 0), new Vector2(0, 0.5f));
        var slider = Sliders.Slider(o, 0.5f, 150, t);
        slider.Rect().Place(new Vector2(0, 0.5f), new Vector2(150, 36), new Vector2(72, 0), new Vector2(0, 0.5f));
        var cap = KeyCaps.Add(o, Key.None, new Vector2(1, 0.5f), new Vector2(-12, 0), t);
        // The cap is made with Key.None and its text replaced by hand. This relies on KeyCaps
        // giving it a child called Name that holds a Text; without one this line throws.
        cap.Object.FindChild("Name")!.GetComponent<Text>()!.Value = "WHEEL";
        cap.Rect().SizeDelta = new Vector2(58, KeyCaps.Height);
        return slider;
    }
}
