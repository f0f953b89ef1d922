using System.Numerics;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens;

/// <summary>The game's title over the painted island: the splash card and the main menu's placeholder card.</summary>
public static class TitleCards
{
    public const string Title = "Ri Vado";

    /// <summary>The painted island filling its parent, with a dark fall-off towards the bottom.</summary>
    public static Image Backdrop(SceneObject parent, Theme? theme = null, float shade = 0.75f)
    {
        var t = theme ?? Theme.Default;
        var image = UiTree.Node(parent, "Backdrop").AddComponent<Image>();
        image.Texture = IslandBackdrop.Texture;
        image.Cover = true;
        var fall = UiTree.Node(image.Object, "Shade").AddComponent<Image>();
        fall.Rect().AnchorMin = new Vector2(0, 0.55f);
        fall.RaycastTarget = false;
        fall.Style = new PanelStyle { Top = t.Colors.JungleDeep.WithAlpha(0), Bottom = t.Colors.JungleDeep.WithAlpha(shade), Fill = 1 };
        return image;
    }

    /// <summary>The title in the heading face with a footprint above it, centred in its parent at <paramref name="size"/>.</summary>
    public static Text Wordmark(SceneObject parent, float size, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var o = UiTree.Node(parent, "Title", new Vector2(0.5f, 0.5f), new Vector2(size * 5.2f, size * 1.5f));
        var title = Labels.Make(o, "Wordmark", Title, t.HeadingFace, size, t.Colors.Bone, TextAlign.Center);
        title.Wrap = false;
        title.LetterSpacing = size * 0.02f;
        title.OutlineWidth = size * 0.025f;
        title.OutlineColor = Color.Lerp(t.Colors.JungleDeep, Color.Black, 0.4f);
        title.ShadowSize = size * 0.1f;
        title.ShadowOffset = new Vector2(0, size * 0.05f);
        title.ShadowColor = new Color(0, 0, 0, 0.55f);
        var mark = Buttons.Glyph(o, IconKind.Footprint, size * 0.36f, t.Colors.Amber);
        mark.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(size * 0.34f, size * 0.34f), new Vector2(0, -size * 0.47f), new Vector2(0.5f, 1));
        var rule = UiTree.Node(o, "Underline", new Vector2(0.5f, 0.5f), new Vector2(size * 1.6f, size * 0.045f), new Vector2(0, size * 0.56f)).AddComponent<Image>();
        rule.Rect().Pivot = new Vector2(0.5f, 0.5f);
        rule.RaycastTarget = false;
        rule.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = size * 0.02f, ShadowSize = 6, ShadowOffset = new Vector2(0, 2), ShadowColor = t.Colors.Shadow, Fill = 1 };
        return title;
    }

    /// <summary>The card shown while the game starts.</summary>
    public static SceneObject Splash(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Splash Card", 10, parent);
        Backdrop(root, t, 0.85f);
        Wordmark(root, t.TitleSize * 1.2f, t).Object.Transform.Parent!.Owner.Rect().AnchoredPosition = new Vector2(0, -30);
        return root;
    }

    /// <summary>The main menu's card until the menu itself is built: the title high over the island.</summary>
    public static SceneObject MainMenu(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Main Menu Card", 0, parent);
        Backdrop(root, t, 0.8f);
        var title = Wordmark(root, t.TitleSize, t).Object.Transform.Parent!.Owner.Rect();
        title.Place(new Vector2(0.5f, 0), title.SizeDelta, new Vector2(0, 70), new Vector2(0.5f, 0));
        return root;
    }
}
