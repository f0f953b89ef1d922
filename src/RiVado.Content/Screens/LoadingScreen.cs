using System.Globalization;
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens;

/// <summary>
/// The loading screen: the painted island with the title, a tip, the bar and its percentage under
/// one canvas group (hidden until a load shows it), and a full-window black overlay outside the
/// group for the fades.
/// </summary>
public static class LoadingScreen
{
    /// <summary>Above every other canvas.</summary>
    public const int SortOrder = 1000;

    /// <summary>What a load into the Dino mode tells.</summary>
    public static readonly string[] DinoTips =
    [
        "Tip: herds come down to the lagoon to drink at dusk.",
        "Tip: a sleeping dinosaur heals, but keep an eye on the tree line.",
        "Tip: long necks browse the tall trees that no one else can reach.",
        "Tip: run when your stamina is full, walk when it is low.",
    ];

    /// <summary>What a load into the Hunter mode tells.</summary>
    public static readonly string[] HunterTips =
    [
        "Tip: a head shot is worth five body shots when the level's coins are added up.",
        "Tip: hold the right mouse button to aim down the sights: the shots spread far less.",
        "Tip: the markers at the edge of the view point to the dinosaurs still standing.",
        "Tip: reload while the pack is still far off, not when it charges.",
    ];

    /// <summary>The tips for a load into the named scene: each mode its own, and the menu, which leads to both, either's.</summary>
    public static IReadOnlyList<string> TipsFor(string scene) => scene switch
    {
        MainMenuUIHandler.DinoModeScene => DinoTips,
        MainMenuUIHandler.HunterModeScene => HunterTips,
        _ => [.. DinoTips, .. HunterTips],
    };

    /// <summary>One of the tips for a load into the named scene, drawn from <paramref name="random"/>.</summary>
    public static string TipFor(string scene, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var tips = TipsFor(scene);
        return tips[random.Next(tips.Count)];
    }

    /// <summary>Builds the screen under <paramref name="parent"/> (or as a root), showing <paramref name="tip"/> (by default the first of the Dino mode's).</summary>
    public static LoadingScreenParts Build(SceneObject? parent = null, string? tip = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Loading Screen", SortOrder, parent);

        var screen = UiTree.Node(root, "Screen");
        var group = screen.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        var backdrop = TitleCards.Backdrop(screen, t, 0.92f);
        var title = TitleCards.Wordmark(screen, t.TitleSize, t).Object.Transform.Parent!.Owner.Rect();
        title.AnchoredPosition = new Vector2(0, -135);

        var foot = UiTree.Node(screen, "Footer", new Vector2(0.5f, 1), new Vector2(760, 150), new Vector2(0, -46));
        foot.Rect().Pivot = new Vector2(0.5f, 1);
        var tipText = Labels.Body(foot, tip ?? DinoTips[0], t.BodySize, t);
        tipText.Rect().Place(new Vector2(0.5f, 0), new Vector2(760, 30), default, new Vector2(0.5f, 0));
        tipText.Color = t.Colors.Bone.WithAlpha(0.85f);
        tipText.ShadowSize = 3;
        tipText.ShadowOffset = new Vector2(0, 2);
        tipText.ShadowColor = t.Colors.Shadow;

        var caption = Labels.Label(foot, "LOADING", 18, t, TextAlign.Left, t.Colors.Amber);
        caption.Face = t.HeadingFace;
        caption.LetterSpacing = 3;
        caption.Rect().Place(new Vector2(0, 0), new Vector2(300, 28), new Vector2(0, 58));
        var percentage = Labels.Make(foot, "Percentage", "0 %", t.HeadingFace, 30, t.Colors.Bone, TextAlign.Right);
        percentage.Wrap = false;
        percentage.Rect().Place(new Vector2(1, 0), new Vector2(160, 34), new Vector2(0, 52));
        var bar = Sliders.Progress(foot, 0, 760, 22, t);
        bar.Rect().Place(new Vector2(0.5f, 0), new Vector2(760, 22), new Vector2(0, 92), new Vector2(0.5f, 0));

        var overlay = UiTree.Node(root, "Black Overlay").AddComponent<Image>();
        overlay.Style = PanelStyle.Flat(Color.Black);
        overlay.Color = new Color(0, 0, 0, 0);
        overlay.RaycastTarget = false;
        return new LoadingScreenParts(root, backdrop, bar, percentage, group, overlay, tipText);
    }

    /// <summary>The screen as a load shows it, with the bar at <paramref name="share"/> (0..1), for pictures.</summary>
    public static LoadingScreenParts Preview(float share, SceneObject? parent = null, Theme? theme = null)
    {
        var parts = Build(parent, theme: theme);
        parts.Group.Alpha = 1;
        parts.Group.BlocksRaycasts = true;
        parts.Bar.Value = share;
        parts.Percentage.Value = Percent((int)MathF.Round(Math.Clamp(share, 0f, 1f) * 100));
        return parts;
    }

    /// <summary>The text the bar's percentage shows for a whole number.</summary>
    public static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + " %";
}

/// <summary>The loading screen's parts, for the loader to drive: its bar, its percentage, its visibility and the black overlay.</summary>
public sealed record LoadingScreenParts(SceneObject Root, Image Backdrop, Slider Bar, Text Percentage, CanvasGroup Group, Image BlackOverlay, Text Tip);
