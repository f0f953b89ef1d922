/*
 * Builds the HUD's transient visuals and hands them to whatever animates them: the two warnings go
 * back to GameplayHud, which gives them to the UI handler, while the floating numbers and the coin
 * burst are set up as components with their own targets and templates. Everything is created at
 * rest, either invisible, inactive or as a template. The coin burst needs the coin counter as its
 * destination, so the counter must be built first.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Screens.Hud;

/// <summary>The HUD's effects: the low-health and damage warnings, the floating numbers and the coin burst.</summary>
public static class HudEffects
{
    /// <summary>A red edge over the whole view, and a pill that says what is wrong.</summary>
    public static (SceneObject LowStat, Image Damage) Warnings(SceneObject parent, Theme t)
    {
        // Covers the whole view, so it must not take raycasts, or it could catch presses meant for
        // the game's controls.
        var damage = UiTree.Node(parent, "Damage Warning").AddComponent<Image>();
        damage.RaycastTarget = false;
        damage.Style = new PanelStyle { Top = t.Colors.Ember.WithAlpha(0.42f), Bottom = t.Colors.Ember.WithAlpha(0.42f), BorderWidth = 60, BorderColor = t.Colors.Ember.WithAlpha(0.55f), Fill = 0 };
        // The object stays active and is hidden by a tint of zero alpha alone; raising the alpha
        // of this colour reveals the red style set above, whose own alphas are multiplied in.
        damage.Color = new Color(1, 1, 1, 0);

        // Unlike the damage image, the pill is hidden by deactivating its object, which takes its
        // text along. With the pivot at zero, its top-left corner sits 18 from the left and 176
        // from the top of the view.
        var low = UiTree.Node(parent, "Low Stat Warning", new Vector2(0, 0), new Vector2(330, 40), new Vector2(18, 176));
        low.Rect().Pivot = Vector2.Zero;
        var pill = low.AddComponent<Image>();
        pill.RaycastTarget = false;
        // A corner radius of 20 is half the height of 40, which rounds the ends fully; change the
        // two together.
        pill.Style = new PanelStyle { Top = t.Colors.Ember, Bottom = Color.Lerp(t.Colors.Ember, Color.Black, 0.25f), CornerRadius = 20, ShadowSize = 8, ShadowOffset = new Vector2(0, 2), ShadowColor = t.Colors.Shadow, Fill = 1 };
        var text = Labels.Label(low, "LOW HEALTH: EAT, DRINK OR REST", 15, t, TextAlign.Center, t.Colors.Bone);
        text.Rect().Stretch();
        low.SetActive(false);
        return (low, damage);
    }

    /// <summary>The floating numbers rise from the view's centre to the right or the left.</summary>
    public static DamageShower FloatingNumbers(SceneObject parent, Theme t)
    {
        var root = UiTree.Node(parent, "Floating Numbers", new Vector2(0.5f, 0.42f), new Vector2(10, 10));
        var shower = root.AddComponent<DamageShower>();
        shower.targetParent = root.Rect();
        // Both targets hang from the shower's own node, 90 to either side and 130 above its
        // centre, negative y being up. Moving the root therefore moves the whole path of the
        // numbers.
        shower.targetPosition = UiTree.Node(root, "Right Target", new Vector2(0.5f, 0.5f), new Vector2(10, 10), new Vector2(90, -130)).Rect();
        shower.targetPosition1 = UiTree.Node(root, "Left Target", new Vector2(0.5f, 0.5f), new Vector2(10, 10), new Vector2(-90, -130)).Rect();
        // The factory makes a number with no parent and an empty text; the text and the place in
        // the tree are left to the code that uses the template. It captures the theme, so numbers
        // made later keep the look the HUD was built with.
        shower.textTemplate = new Template("Floating Number", () =>
        {
            var o = new SceneObject("Floating Number");
            o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(240, 60));
            var text = Labels.Make(o, "Number", "", t.HeadingFace, 44, t.Colors.AmberLight, TextAlign.Center);
            text.Wrap = false;
            text.OutlineWidth = 3;
            text.OutlineColor = t.Colors.Ink;
            text.Rect().Stretch();
            return o;
        });
        return shower;
    }

    /// <summary>The coin burst pops out at the view's centre and flies into <paramref name="counter"/>.</summary>
    public static CollectingCoin CoinBurst(SceneObject parent, SceneObject counter, Theme t)
    {
        var layer = UiTree.Node(parent, "Coin Burst", new Vector2(0.5f, 0.5f), new Vector2(10, 10));
        var coins = layer.AddComponent<CollectingCoin>();
        coins.coinParent = layer.Rect();
        // The starting point is a sibling of the coin layer, not its child, and sits at 45% of the
        // view's height, a little above the layer's centre.
        coins.spawnLocation = UiTree.Node(parent, "Burst Point", new Vector2(0.5f, 0.45f), new Vector2(10, 10)).Transform;
        coins.endPosition = counter.Transform;
        coins.coinTemplate = new Template("Coin", () =>
        {
            var o = new SceneObject("Coin");
            o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(34, 34));
            var disc = o.AddComponent<Image>();
            disc.RaycastTarget = false;
            // A radius of 17 on a 34 unit square draws a circle; resize both together.
            disc.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 17, ShadowSize = 6, ShadowOffset = new Vector2(0, 2), ShadowColor = t.Colors.Shadow, Fill = 1 };
            Buttons.Glyph(o, IconKind.Coin, 30, t.Colors.Ink.WithAlpha(0.5f));
            return o;
        });
        return coins;
    }
}
