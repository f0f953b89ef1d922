/*
 * Builds a modal question as a scrim with a card on it, and returns the parts without attaching
 * any click handlers. Inside the card, the text is placed from the top edge and the answers from
 * the bottom edge. Enter is bound to the main answer and Escape to the close button, while the
 * optional second answer has no key.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Widgets;

/// <summary>A question over a dimmed screen: a title, a line of text, a main answer, another answer and a close button.</summary>
public static class Dialogs
{
    public static DialogParts Dialog(SceneObject parent, string title, string body, string confirm, string? cancel = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Node(parent, $"{title} Dialog");
        Panels.Scrim(root, t);
        var card = Panels.Card(root, "Card", new Vector2(580, 330), t);
        var heading = Labels.Heading(card.Object, title, t.HeadingSize, t);
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(460, 60), new Vector2(0, 26), new Vector2(0.5f, 0));
        heading.ShrinkToFit = true;
        heading.Wrap = false;
        // The pivot moves to the top centre so that 94 is the rule's top edge, between the heading
        // that ends at 86 and the body that starts at 112.
        Panels.Rule(card.Object, new Vector2(0.5f, 0), 120, new Vector2(0, 94), t).Rect().Pivot = new Vector2(0.5f, 0);
        var text = Labels.Body(card.Object, body, t.BodySize, t);
        text.Rect().Place(new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 112), new Vector2(0.5f, 0));

        // Two buttons of 230 centred at -125 and 125 leave a gap of 20; a lone one is wider and
        // sits in the middle.
        var width = cancel == null ? 280f : 230f;
        var ok = Buttons.Primary(card.Object, confirm, Key.Enter, theme: t, width: width);
        ok.Rect().Place(new Vector2(0.5f, 1), new Vector2(width, t.ButtonHeight), new Vector2(cancel == null ? 0 : 125, -30), new Vector2(0.5f, 1));
        Button? no = null;
        // Only null leaves the second answer out; an empty string still makes a button.
        if (cancel != null)
        {
            no = Buttons.Secondary(card.Object, cancel, theme: t, width: width);
            no.Rect().Place(new Vector2(0.5f, 1), new Vector2(width, t.ButtonHeight), new Vector2(-125, -30), new Vector2(0.5f, 1));
        }

        var close = Buttons.Icon(card.Object, IconKind.Close, Key.Escape, theme: t);
        close.Rect().Place(new Vector2(1, 0), new Vector2(48, 48), new Vector2(-16, 16), new Vector2(1, 0));
        // The button was built at the theme's icon size and is now 48, so its glyph is resized to
        // match. The name comes from Buttons.Glyph.
        close.Object.FindChild("Close Icon")!.Rect().SizeDelta = new Vector2(22, 22);
        var key = close.Object.FindChild("Key")!.Rect();
        // Moves the cap from the corner to 8 left of the button. It exists only because a shortcut
        // was passed above.
        key.Place(new Vector2(0, 0.5f), key.SizeDelta, new Vector2(-8, 0), new Vector2(1, 0.5f));
        return new DialogParts(root, card, heading, text, ok, no, close);
    }
}

/// <summary>The parts of a dialog, for the screen that wires it.</summary>
public sealed record DialogParts(SceneObject Root, Image Card, Text Title, Text Body, Button Confirm, Button? Cancel, Button Close);
