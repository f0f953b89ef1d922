/*
 * Both notes come from Build, which lays out a scrim, a card with an icon well, two texts and an
 * OK button. The two template methods differ only in the title, line and icon they hand to Make,
 * which wraps Build in a template so that the scene objects are made only when the template's
 * factory runs.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Ads;

/// <summary>The two short-lived notes shown when a reward cannot be offered: no ad to show, or no internet.</summary>
public static class NoAdDialogs
{
    /// <summary>
    /// The two titles serve three ends: the heading the player reads, the name of the root canvas
    /// and the name of the template. Changing one changes all three.
    /// </summary>
    public const string AdNotAvailable = "Ad Not Available";
    public const string InternetNotAvailable = "Internet Not Available";
    public const string AdNotAvailableLine = "There is no ad to watch right now. Try again in a little while.";
    public const string InternetNotAvailableLine = "Connect to the internet to watch an ad for your reward.";

    public static Template AdNotAvailableTemplate(Theme? theme = null) => Make(AdNotAvailable, AdNotAvailableLine, IconKind.Play, theme);

    public static Template InternetNotAvailableTemplate(Theme? theme = null) => Make(InternetNotAvailable, InternetNotAvailableLine, IconKind.Close, theme);

    /// <summary>The note as a root canvas; its button only hides it, as the ad layer removes it on its own time.</summary>
    public static SceneObject Build(string title, string line, IconKind icon, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        // This shares the countdown's sort order, which is below the consent form's 1200.
        var root = UiTree.Canvas(title, CountdownPanel.SortOrder);
        Panels.Scrim(root, t);
        var card = Panels.Card(root, "Card", new Vector2(520, 280), t);
        // The well is 72 high and starts 36 above the card's top, so it straddles the edge half in
        // and half out. Its lower edge is at 36, leaving 16 units before the heading at 52.
        var badge = UiTree.Node(card.Object, "Icon Well", new Vector2(0.5f, 0), new Vector2(72, 72), new Vector2(0, -36)).AddComponent<Image>();
        badge.Rect().Pivot = new Vector2(0.5f, 0);
        badge.Style = Panels.Look(t) with { CornerRadius = 36, BorderColor = t.Colors.Ember, BorderWidth = 3 };
        Buttons.Glyph(badge.Object, icon, 34, t.Colors.Ember);
        var heading = Labels.Heading(card.Object, title, 38, t);
        heading.Wrap = false;
        heading.ShrinkToFit = true;
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(460, 54), new Vector2(0, 52), new Vector2(0.5f, 0));
        var body = Labels.Body(card.Object, line, 20, t);
        body.Rect().Place(new Vector2(0.5f, 0), new Vector2(430, 60), new Vector2(0, 112), new Vector2(0.5f, 0));
        var ok = Buttons.Primary(card.Object, "OK", Key.Enter, theme: t, width: 200);
        ok.Rect().Place(new Vector2(0.5f, 1), new Vector2(200, t.ButtonHeight), new Vector2(0, -26), new Vector2(0.5f, 1));
        ok.OnClick.AddListener(() => root.SetActive(false));
        return root;
    }

    /// <summary>
    /// The lambda keeps the theme as given, so a null one is resolved to the default when the note
    /// is built, not here.
    /// </summary>
    private static Template Make(string title, string line, IconKind icon, Theme? theme) => new(title, () => Build(title, line, icon, theme));
}
