using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>The overlay while a full-screen ad loads: the game dimmed and still, a turning ring and a line.</summary>
public static class AdLoadingOverlay
{
    public const string Line = "Loading a sample ad…";

    public static Template Template(Theme? theme = null) => new("AdsLoadingUI", () => Build(theme));

    public static SceneObject Build(Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Ads Loading", CountdownPanel.SortOrder);
        Panels.Scrim(root, t);
        var card = Panels.Card(root, "Card", new Vector2(360, 150), t);
        var well = UiTree.Node(card.Object, "Spinner Well", new Vector2(0.5f, 0), new Vector2(60, 60), new Vector2(0, 22)).AddComponent<Image>();
        well.Rect().Pivot = new Vector2(0.5f, 0);
        well.RaycastTarget = false;
        well.Style = Panels.WellLook(t, 30);
        var spinner = UiTree.Node(card.Object, "Spinner", new Vector2(0.5f, 0), new Vector2(52, 52), new Vector2(0, 26)).AddComponent<Image>();
        spinner.Rect().Pivot = new Vector2(0.5f, 0);
        spinner.RaycastTarget = false;
        spinner.Style = new PanelStyle { Top = t.Colors.Amber, Bottom = t.Colors.AmberDeep, CornerRadius = 26, Fill = 0.25f, FillDirection = FillDirection.Radial };
        var line = Labels.Label(card.Object, Line, 20, t, TextAlign.Center);
        line.Rect().Place(new Vector2(0.5f, 1), new Vector2(320, 30), new Vector2(0, -24), new Vector2(0.5f, 1));
        var cover = root.AddComponent<AdLoadingCover>();
        cover.spinner = spinner;
        return root;
    }
}

/// <summary>Holds the game still while the overlay is up, turns its ring, and removes the overlay when the ad layer says loading is done.</summary>
public sealed class AdLoadingCover : Script
{
    public Image? spinner;

    private GameCover? cover;

    public override void OnActivated()
    {
        cover ??= GameCover.Begin();
        AdController.adsLoadingUIMethod += Done;
    }

    public override void OnDeactivated() => Release();

    public override void OnDestroyed() => Release();

    public override void FrameUpdate()
    {
        if (spinner != null)
        {
            // A pie that fills and starts over, about once a second.
            spinner.Style = spinner.Style with { Fill = 0.04f + (0.96f * (Clock.RealTime % 1.2f / 1.2f)) };
        }
    }

    private void Done() => Object.Destroy();

    private void Release()
    {
        AdController.adsLoadingUIMethod -= Done;
        cover?.Dispose();
        cover = null;
    }
}
