/*
 * Builds the splash and returns its parts for a sequence to drive. Build draws the backdrop and
 * wordmark, then a footer in which two note panels share one place above a progress bar.
 * SplashProgress, added to the root, fills the bar by itself on each frame. Swapping the panels is
 * left to the holder of the returned SplashParts, as nothing here switches them after the start.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// The splash: the title over the painted island, a bar that keeps moving, and two panels under it
/// that the splash sequence swaps — first the privacy note, then the getting-ready note.
/// </summary>
public static class SplashScreen
{
    public const string ConsentTitle = "YOUR PRIVACY";
    public const string ConsentLine = "Sample ads only. We ask before anything about you is used.";
    public const string ReadyTitle = "GETTING THE ISLAND READY";
    public const string ReadyLine = "Waking the herds and warming up the sea…";

    public static SplashParts Build(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Splash Screen", 10, parent);
        TitleCards.Backdrop(root, t, 0.9f);
        // Wordmark returns an element nested inside its group, so the parent is moved to shift the
        // whole title 70 up from its anchor.
        TitleCards.Wordmark(root, t.TitleSize * 1.15f, t).Object.Transform.Parent!.Owner.Rect().AnchoredPosition = new Vector2(0, -70);

        var foot = UiTree.Node(root, "Footer", new Vector2(0.5f, 1), new Vector2(640, 150), new Vector2(0, -44));
        foot.Rect().Pivot = new Vector2(0.5f, 1);
        var consent = Note(foot, "Consent Panel", IconKind.Lock, ConsentTitle, ConsentLine, t);
        var ready = Note(foot, "Ads Init Panel", IconKind.Play, ReadyTitle, ReadyLine, t);
        // Both notes occupy the same spot, so only one may be active at a time; the consent note
        // is shown first.
        ready.SetActive(false);
        var bar = Sliders.Progress(foot, 0, 560, 12, t);
        // In the 150 high footer the notes fill the top 96 and the bar runs from 134 to 146, so it
        // stays visible whichever note is up.
        bar.Rect().Place(new Vector2(0.5f, 1), new Vector2(560, 12), new Vector2(0, -4), new Vector2(0.5f, 1));
        var progress = root.AddComponent<SplashProgress>();
        // SplashProgress does nothing while its bar is null, and its clock starts on the first
        // frame after this assignment.
        progress.bar = bar;
        return new SplashParts(root, consent, ready, bar);
    }

    /// <summary>
    /// Makes one footer note: an icon well on the left with a title and a line beside it. The well
    /// ends at 82 and the text starts at 100, running to 620 of the card's 640. Each text box holds
    /// a single row, so longer wording needs new sizes here.
    /// </summary>
    private static SceneObject Note(SceneObject parent, string name, IconKind icon, string title, string line, Theme t)
    {
        var card = Panels.Card(parent, name, new Vector2(640, 96), t);
        card.Rect().Place(new Vector2(0.5f, 0), new Vector2(640, 96), default, new Vector2(0.5f, 0));
        var well = UiTree.Node(card.Object, "Icon Well", new Vector2(0, 0.5f), new Vector2(60, 60), new Vector2(22, 0)).AddComponent<RiVado.Engine.UI.Image>();
        well.Rect().Pivot = new Vector2(0, 0.5f);
        well.Style = Panels.WellLook(t, 18);
        Buttons.Glyph(well.Object, icon, 30, t.Colors.Amber);
        var heading = Labels.Label(card.Object, title, 24, t, TextAlign.Left, t.Colors.Bone);
        heading.Face = t.HeadingFace;
        heading.LetterSpacing = 1.5f;
        heading.Rect().Place(new Vector2(0, 0), new Vector2(520, 32), new Vector2(100, 16));
        var text = Labels.Body(card.Object, line, 18, t, TextAlign.Left);
        text.Rect().Place(new Vector2(0, 0), new Vector2(520, 28), new Vector2(100, 52));
        return card.Object;
    }
}

/// <summary>The splash's parts: its root, the two panels the sequence swaps, and its bar.</summary>
public sealed record SplashParts(SceneObject Root, SceneObject ConsentPanel, SceneObject AdsInitPanel, Slider Bar);
