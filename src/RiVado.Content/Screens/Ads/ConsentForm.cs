using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// The consent form: asks once whether the sample ads may be personalised. It stays over the game,
/// across scene loads, until the player answers; the game does not wait for it.
/// </summary>
public static class ConsentForm
{
    public const int SortOrder = 1200;
    public const string Title = "YOUR PRIVACY";
    public const string Body = "Ri Vado shows sample ads and keeps a log of game events on this computer. May we use that log to choose the ads you see? Nothing is sent anywhere, and you can say no.";
    public const string Agree = "AGREE";
    public const string Refuse = "NO, THANKS";

    /// <summary>Shows the form; <paramref name="answer"/> gets true for agree and false for refuse, once.</summary>
    public static DialogParts Show(Action<bool> answer, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        Log.Info("The consent form asks the player.");
        var root = UiTree.Canvas("Consent Form", SortOrder);
        root.MarkPersistent();

        var parts = Dialogs.Dialog(root, Title, Body, Agree, Refuse, t);
        parts.Card.Rect().SizeDelta = new Vector2(640, 400);
        parts.Body.Rect().SizeDelta = new Vector2(540, 150);
        parts.Body.Size = 20;
        parts.Close.Object.SetActive(false);

        // The form is the question of the moment: it hides the splash's own privacy line behind it
        // rather than showing the same heading twice.
        if (root.FindDescendant("Scrim")?.GetComponent<Image>() is { } scrim)
        {
            var shade = t.Colors.Scrim;
            scrim.Style = PanelStyle.Flat(shade with { A = Math.Max(shade.A, 0.9f) });
        }
        var shield = Buttons.Glyph(parts.Card.Object, IconKind.Lock, 30, t.Colors.Amber);
        shield.Rect().Place(new Vector2(0, 0), new Vector2(30, 30), new Vector2(34, 36));
        var answered = false;
        void Give(bool yes)
        {
            if (answered)
            {
                return;
            }

            answered = true;
            Log.Info(yes ? "The player agreed to personalised ads." : "The player refused personalised ads.");
            root.Destroy();
            answer(yes);
        }

        parts.Confirm.OnClick.AddListener(() => Give(true));
        parts.Cancel!.OnClick.AddListener(() => Give(false));
        return parts;
    }
}
