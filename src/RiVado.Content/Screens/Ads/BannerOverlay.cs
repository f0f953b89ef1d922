using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// Draws the ad layer's three banner views where the service places them, at their sizes. A banner
/// that would lie over a usable control of the game is kept off screen until the place is free.
/// </summary>
public sealed class BannerOverlay : Script
{
    public const int SortOrder = 900;

    public readonly List<BannerStrip> strips = [];

    public Canvas? canvas;

    /// <summary>Real seconds between looks for controls under the banners; the controls of a screen rarely move faster.</summary>
    public float checkEvery = 0.1f;

    private readonly bool[] free = [true, true, true];
    private float nextCheck;

    /// <summary>Makes the overlay on its own canvas, with a strip for each banner slot; under the controller it lives as long as the controller.</summary>
    public static BannerOverlay Build(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Banners", SortOrder, parent);

        var overlay = root.AddComponent<BannerOverlay>();
        overlay.canvas = root.GetComponent<Canvas>();
        for (var i = 0; i < 3; i++)
        {
            overlay.strips.Add(BannerStrip.Build(root, i, t));
        }

        return overlay;
    }

    public override void PoseUpdate()
    {
        var c = AdController.instance;
        var check = Clock.RealTime >= nextCheck;
        if (check)
        {
            nextCheck = Clock.RealTime + checkEvery;
        }

        Place(0, c?.bannerView, check);
        Place(1, c?.adaptiveBannerView, check);
        Place(2, c?.nativeBannerView, check);
    }

    /// <summary>Where a banner of a size sits at a position, in canvas units of a canvas of <paramref name="canvasSize"/>.</summary>
    public static UiRect Frame(AdSize size, AdPosition position, Vector2 canvasSize)
    {
        var w = size.Width == AdSize.FullWidth ? canvasSize.X : size.Width;
        var h = size.Height;
        var x = position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0,
            AdPosition.TopRight or AdPosition.BottomRight => canvasSize.X - w,
            _ => (canvasSize.X - w) / 2,
        };
        var y = position switch
        {
            AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight => 0,
            AdPosition.Center => (canvasSize.Y - h) / 2,
            _ => canvasSize.Y - h,
        };
        return new UiRect(x, y, w, h);
    }

    private void Place(int slot, IBannerView? view, bool check)
    {
        var strip = strips[slot];
        if (view is not { IsVisible: true } || canvas == null)
        {
            strip.Object.SetActive(false);
            return;
        }

        var frame = Frame(view.Size, view.Position, canvas.Size);
        if (check)
        {
            free[slot] = !CoversControl(frame);
        }

        strip.Show(frame.Height);
        var rect = strip.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(frame.X, frame.Y);
        rect.SizeDelta = frame.Size;
        strip.Object.SetActive(free[slot]);
    }

    private bool CoversControl(UiRect frame)
    {
        var ui = Engine.GetSystem<UiSystem>();
        if (ui == null || canvas == null)
        {
            return false;
        }

        var a = ui.CanvasToScreen(new Vector2(frame.X, frame.Y), canvas);
        var b = ui.CanvasToScreen(new Vector2(frame.Right, frame.Bottom), canvas);
        foreach (var scene in Engine.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                // Controls live under canvases at the roots; the world's objects are passed over at once.
                if (!root.ActiveInHierarchy || root.GetComponent<Canvas>() == null)
                {
                    continue;
                }

                foreach (var control in root.GetComponentsInChildren<Selectable>())
                {
                    if (!control.IsInteractable() || control.Object.GetComponentInParent<Canvas>() is not { } theirs || theirs == canvas || control.Object.GetComponent<RectTransform>() is not { } r)
                    {
                        continue;
                    }

                    var p = ui.CanvasToScreen(new Vector2(r.Rect.X, r.Rect.Y), theirs);
                    var q = ui.CanvasToScreen(new Vector2(r.Rect.Right, r.Rect.Bottom), theirs);
                    if (p.X < b.X && q.X > a.X && p.Y < b.Y && q.Y > a.Y)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }
}
