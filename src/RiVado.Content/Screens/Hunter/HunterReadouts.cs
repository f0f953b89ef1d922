/*
 * Lays out the cards of the hunter's HUD in canvas units, with y running down from the top left.
 * Each builder but the auto-fire switch starts from the shared card and places its labels by hand,
 * so sizes and offsets depend on one another. The health bar, the kill count, the tallies and the
 * switch are returned for HunterHud to hand to the HUD handler, which drives them. The health
 * number and the switch's key are worked by small scripts attached here, and the ammunition labels
 * go to an AmmoReadout.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The hunter HUD's cards: health and below it the shot tallies at the upper left, kills at the top, ammunition and auto-fire at the lower right.</summary>
public static class HunterReadouts
{
    /// <summary>The translucent card every readout sits on.</summary>
    private static Image Card(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Theme t)
    {
        var card = Panels.Card(parent, name, size, t);
        card.RaycastTarget = false;
        // The anchor serves as the pivot too, so the offset runs from a corner of the parent to
        // the same corner of the card. At the lower right it must be negative to move inward, as
        // the ammunition card's (-18, -16) is.
        card.Rect().Place(anchor, size, offset, anchor);
        card.Style = card.Style with { Top = card.Style.Top.WithAlpha(0.78f), Bottom = card.Style.Bottom.WithAlpha(0.78f), ShadowSize = 14 };
        return card;
    }

    private static Text Caption(SceneObject parent, string value, Vector2 at, float width, Theme t)
    {
        var caption = Labels.Label(parent, value, 12, t, TextAlign.Left, t.Colors.BoneDim);
        caption.LetterSpacing = 1.2f;
        caption.Rect().Place(Vector2.Zero, new Vector2(width, 14), at, Vector2.Zero);
        return caption;
    }

    /// <summary>The health bar; its value and maximum are the hunter's hit points.</summary>
    public static Slider Health(SceneObject parent, Theme t)
    {
        var c = Card(parent, "Health", Vector2.Zero, new Vector2(300, 70), new Vector2(18, 16), t).Object;
        var icon = Buttons.Glyph(c, IconKind.Plus, 30, t.Colors.Ember);
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(30, 30), new Vector2(16, 0), new Vector2(0, 0.5f));
        Caption(c, "HEALTH", new Vector2(60, 14), 120, t);
        var bar = Sliders.Progress(c, 1f, 220, 14, t, t.Colors.Ember);
        bar.Rect().Place(Vector2.Zero, new Vector2(220, 14), new Vector2(60, 36), Vector2.Zero);
        var value = Labels.Label(c, "", 14, t, TextAlign.Right);
        // Ends 20 units from the right of the 300-unit card, at 280, in line with the end of the
        // bar (60 + 220).
        value.Rect().Place(new Vector2(1, 0), new Vector2(80, 16), new Vector2(-20, 13), new Vector2(1, 0));
        // Rewrites the label every frame, rounding up, so 0.4 hit points still reads 1 and 0
        // appears only when none are left.
        c.AddComponent(new SliderNumber { slider = bar, text = value });
        return bar;
    }

    /// <summary>Kills of the level out of its dinosaurs, as the HUD handler writes them.</summary>
    public static Text Kills(SceneObject parent, Theme t)
    {
        var c = Card(parent, "Kills", new Vector2(0.5f, 0), new Vector2(190, 64), new Vector2(0, 14), t).Object;
        var caption = Caption(c, "DINOSAURS DOWN", new Vector2(0, 10), 190, t);
        // The caption's box is as wide as the card, so centring the text within it centres it on
        // the card.
        caption.Alignment = TextAlign.Center;
        var count = Labels.Heading(c, "0/0", 30, t);
        count.Wrap = false;
        count.Color = t.Colors.AmberLight;
        count.Rect().Place(new Vector2(0.5f, 0), new Vector2(170, 34), new Vector2(0, 24), new Vector2(0.5f, 0));
        return count;
    }

    /// <summary>The running head- and body-shot tallies and what they are worth.</summary>
    public static (Text HeadShots, Text BodyShots, Text Reward) Tally(SceneObject parent, Theme t)
    {
        // Starts 10 units under the health card, which ends at 16 + 70 = 86; a taller health card
        // needs this moved down.
        var c = Card(parent, "Tally", Vector2.Zero, new Vector2(240, 112), new Vector2(18, 96), t).Object;
        Text Row(string label, float y, bool coin)
        {
            Caption(c, label, new Vector2(18, y + 4), 120, t);
            var value = Labels.Label(c, "", 18, t, TextAlign.Right, coin ? t.Colors.Amber : t.Colors.Bone);
            // With a coin the number ends at -46, leaving 6 units before the 22-unit glyph, which
            // spans -40 to -18.
            value.Rect().Place(new Vector2(1, 0), new Vector2(110, 24), new Vector2(coin ? -46 : -18, y), new Vector2(1, 0));
            if (coin)
            {
                Buttons.Glyph(c, IconKind.Coin, 22, t.Colors.Amber).Rect().Place(new Vector2(1, 0), new Vector2(22, 22), new Vector2(-18, y + 1), new Vector2(1, 0));
            }

            return value;
        }

        var head = Row("HEAD SHOTS", 12, false);
        var body = Row("BODY SHOTS", 42, false);
        Panels.Rule(c, new Vector2(0.5f, 0), 200, new Vector2(0, 72), t).Rect().Pivot = new Vector2(0.5f, 0);
        var reward = Row("REWARD", 78, true);
        return (head, body, reward);
    }

    /// <summary>Rounds left in the magazine over the endless reserve, the gun's name, and the reload.</summary>
    public static void Ammo(SceneObject parent, FPSPlayer player, Theme t)
    {
        var c = Card(parent, "Ammo", Vector2.One, new Vector2(230, 84), new Vector2(-18, -16), t).Object;
        var rounds = Labels.Heading(c, "", 42, t, TextAlign.Right);
        rounds.Wrap = false;
        // Right-aligned and ending at 116, so the number stays against the reserve's slash at 122
        // however many digits it has.
        rounds.Rect().Place(new Vector2(0, 0), new Vector2(100, 48), new Vector2(16, 10), Vector2.Zero);
        var reserve = Labels.Label(c, "/ ∞", 20, t, TextAlign.Left, t.Colors.BoneDim);
        reserve.Rect().Place(Vector2.Zero, new Vector2(60, 24), new Vector2(122, 28), Vector2.Zero);
        var name = Caption(c, "", new Vector2(18, 60), 150, t);
        var state = Labels.Label(c, "", 12, t, TextAlign.Right, t.Colors.Amber);
        state.Rect().Place(new Vector2(1, 0), new Vector2(90, 14), new Vector2(-16, 60), new Vector2(1, 0));
        KeyCaps.Add(c, Key.R, new Vector2(1, 0), new Vector2(-16, 16), t);
        // Inactive children are searched too, so the weapons are found even if their object is
        // switched off while the HUD is built.
        c.AddComponent(new AmmoReadout { weapons = player.Object.GetComponentInChildren<PlayerWeapons>(includeInactive: true), rounds = rounds, gun = name, state = state });
    }

    /// <summary>The auto-fire switch, worked by its key too.</summary>
    public static Toggle AutoFire(SceneObject parent, Theme t)
    {
        var toggle = Switches.Toggle(parent, "AUTO-FIRE", true, 210, t);
        // Clears the ammunition card, whose top is 100 units above the bottom, by 12. The 62 units
        // at the right leave room for the key cap, which ends 40 units past the switch.
        toggle.Rect().Place(Vector2.One, new Vector2(210, 44), new Vector2(-62, -112), Vector2.One);
        KeyCaps.Add(toggle.Object, Key.T, new Vector2(1, 0.5f), new Vector2(40, 0), t).Rect().Pivot = new Vector2(1, 0.5f);
        // The key must match the one drawn on the cap. The script flips the switch itself, so
        // listeners to the switch need not know whether key or click did it.
        toggle.Object.AddComponent(new ToggleKey { toggle = toggle, key = Key.T });
        return toggle;
    }
}
