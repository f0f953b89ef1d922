/*
 * Builds the catalogue panel and wires it to the DinoSelectionManager that runs it. Build lays out
 * the portrait list, the stage, the looks column and the buy and play buttons, and hands each
 * widget, texture and preview to the manager as it goes. The manager's lists are matched by
 * position, so they must be filled in the order of DinoRows. Looks runs before BuyAndPlay, which
 * then links the ad-locked swatches to the PLAY button it has just made. PortraitMotion and
 * EyeCloseUp share the same manager and are told of swatch clicks through listeners.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Animation;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>The dinosaur catalogue: a list of portraits, the chosen dinosaur on its stage, its skins and eyes, buy and play.</summary>
public static class CataloguePanel
{
    private static readonly Vector2 Thumb = new(132, 104);
    private const float Gap = 10;
    private const float StageWidth = 560;
    /// <summary>
    /// Taken off the stage's height of 468, this leaves 298 for the window above the plate.
    /// </summary>
    private const float PlateHeight = 170;
    private const float NoteHeight = 48;

    /// <summary>The painted view behind every portrait, in the list and on the stage alike: one picture to make, not fourteen.</summary>
    private const int StageView = 40;

    /// <summary>
    /// Fills the panel and returns the manager, which lives on a scene object of its own and not
    /// under the panel. The window handed out is the part of the stage, above the plate, where the
    /// chosen dinosaur is seen.
    /// </summary>
    public static DinoSelectionManager Build(SceneObject panel, MainMenuUIHandler handler, MenuNavigation nav, MenuStage stage, Theme t, out RectTransform window)
    {
        MenuPanels.Back(panel, () => nav.Back(nav.Catalogue, nav.Home), t);
        MenuPanels.Heading(panel, "DINOSAURS", t);
        var manager = new SceneObject(nameof(DinoSelectionManager)).AddComponent<DinoSelectionManager>();
        var closeUp = panel.AddComponent<EyeCloseUp>();
        closeUp.catalogue = manager;

        // One 3D preview a dinosaur on the set, shown while it is the chosen one.
        var previews = new SceneObject("Dino Previews");
        var rows = DinoRows.All;
        // The list is two thumbnails wide with a gap on either side of each, plus 12 more. Adding
        // one before halving gives an odd last dinosaur its own row: 13 make 7 rows, so the
        // content is 10 + 7 * 114 = 808 long in a view of 560.
        var list = ScrollLists.ScrollList(panel, new Vector2((2 * Thumb.X) + (3 * Gap) + 12, 560), horizontal: false, contentLength: Gap + ((rows.Count + 1) / 2 * (Thumb.Y + Gap)), t);
        list.Rect().Place(new Vector2(0, 0), list.Rect().SizeDelta, new Vector2(28, 104));
        list.Object.AddComponent<SelectablePanelGroup>();
        var stageCard = Stage(panel, t, out var portrait, out var name, out var title, out window);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var preview = DinoPreviews.Make(previews, row, stage);
            var (button, lockIcon) = Thumbnail(list.Content!.Object, row, preview.Portrait, i, t);
            manager.selectionButtons.Add(button);
            closeUp.heads.Add(preview.Head);
            manager.dinos.Add(new DinoData
            {
                dinoObject = preview.Object,
                lockObj = lockIcon,
                skinnedMeshes = preview.Renderer is { } renderer ? [renderer] : [],
                skinTextures = [.. preview.Skins.Select(s => s.Texture)],
                eyeTextures = [.. DinoRows.Eyes.Select(e => DinosaurArt.Eyes[e.Eye])],
                price = row.Price,
            });
            // These two lists run on across the dinosaurs instead of starting anew for each. With
            // four looks apiece, the second skin of the dinosaur at index 2 lands at 2 * 4 + 1 =
            // 9.
            foreach (var skin in preview.Skins)
            {
                manager.skinTextures.Add(skin.Texture);
                manager.skinSprites.Add(skin.Swatch);
            }
        }

        list.Object.AddComponent<AutoScrollToButton>();
        // The manager gets the whole set of eyes, numbered as in the art, while each DinoData
        // holds just the catalogue's four. Index 1 there is index 8 here, so the two numberings
        // must not be mixed.
        manager.eyeTextures = [.. DinosaurArt.Eyes];
        manager.eyeSprites = [.. DinosaurArt.Eyes];
        // One handler for each dinosaur, in list order, though they are all added to the same
        // plate.
        manager.sparkleHandlers = [.. Enumerable.Range(0, rows.Count).Select(_ => Sparkles.Add(stageCard.Object, t))];

        var motion = window.Object.AddComponent<PortraitMotion>();
        motion.image = portrait;
        // The portrait's parent is the painted view that Stage nests it in. Putting another node
        // between the two would make this lookup miss the view's image.
        motion.view = portrait.Object.Transform.Parent!.Owner.GetComponent<Image>();
        motion.catalogue = manager;
        motion.name = name;
        motion.title = title;
        // No PLAY button has been given to the manager at this point, so the swatches made here
        // are linked to it later, by the loop that ends BuyAndPlay.
        Looks(panel, manager, motion, closeUp, t);
        BuyAndPlay(stageCard.Object, manager, handler, t);
        return manager;
    }

    /// <summary>
    /// The stage: a window onto the set where the chosen dinosaur stands, over a plate with its name,
    /// price, buy and play. A dinosaur still without a model shows its painted portrait there.
    /// </summary>
    private static Image Stage(SceneObject panel, Theme t, out Image portrait, out Text name, out Text title, out RectTransform window)
    {
        var stage = UiTree.Node(panel, "Stage").AddComponent<Image>();
        stage.Rect().Place(new Vector2(0.5f, 0), new Vector2(StageWidth, 468), new Vector2(-30, 104), new Vector2(0.5f, 0));
        // Clear colours leave only the rim drawn, so the frame does not paint over what stands
        // behind it.
        stage.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = 18, BorderWidth = 2, BorderColor = t.Colors.Rim, Fill = 1 };
        stage.RaycastTarget = false;
        window = UiTree.Node(stage.Object, "Stage Window", new Vector2(0.5f, 0), new Vector2(StageWidth, 468 - PlateHeight), Vector2.Zero).Rect();
        window.Pivot = new Vector2(0.5f, 0);
        var view = UiTree.Node(window.Object, "Stage View").AddComponent<Image>();
        view.Rect().Stretch(12);
        view.Texture = MenuArt.View(StageView, 0.45f);
        view.Style = PanelStyle.Flat(Color.White, 12);
        view.Cover = true;
        view.RaycastTarget = false;
        // Left without a texture here, as the name and title below are left without text: Build
        // passes the three to PortraitMotion.
        portrait = UiTree.Node(view.Object, "Portrait").AddComponent<Image>();
        portrait.Rect().Stretch(8);
        portrait.PreserveAspect = true;
        portrait.RaycastTarget = false;

        var plate = Panels.Card(stage.Object, "Stage Plate", new Vector2(StageWidth, PlateHeight), t);
        plate.Rect().Place(new Vector2(0.5f, 1), new Vector2(StageWidth, PlateHeight), Vector2.Zero, new Vector2(0.5f, 1));
        name = Labels.Heading(plate.Object, "", 40, t, TextAlign.Left);
        name.Rect().Place(new Vector2(0, 0), new Vector2(300, 48), new Vector2(20, 10));
        title = Labels.Label(plate.Object, "", 18, t, TextAlign.Left, t.Colors.BoneDim);
        title.Rect().Place(new Vector2(0, 0), new Vector2(330, 24), new Vector2(22, 58));
        // The plate is returned, not the stage around it, so the sparkles, price and buttons that
        // Build adds later are placed relative to the plate.
        return plate;
    }

    /// <summary>A button of the list: the dinosaur's picture made from its model (or its painted stand-in) over the beach, its name and its lock.</summary>
    private static (Button Button, SceneObject Lock) Thumbnail(SceneObject content, DinoRow row, Texture? portrait, int i, Theme t)
    {
        // Fills two columns from left to right, then down. Index 5 is column 1 of row 2, at x = 10
        // + 142 = 152 and y = 10 + 2 * 114 = 238. The list's content length in Build counts on the
        // same steps.
        var o = UiTree.Node(content, row.Name + " Select Button", Vector2.Zero, Thumb, new Vector2(Gap + (i % 2 * (Thumb.X + Gap)), Gap + (i / 2 * (Thumb.Y + Gap))));
        var face = o.AddComponent<Image>();
        face.Style = Panels.WellLook(t, 12) with { Top = t.Colors.Moss, Bottom = t.Colors.MossDeep, BorderColor = t.Colors.Rim };
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = ButtonLooks.Secondary(t, 12).Look;
        // The images laid over the face do not take raycasts, so that the pointer reaches the
        // button's own graphic beneath them.
        var picture = UiTree.Node(o, "Picture", new Vector2(0.5f, 0), new Vector2(Thumb.X - 8, 72), new Vector2(0, 4)).AddComponent<Image>();
        picture.Texture = MenuArt.View(StageView, 0.45f);
        picture.Cover = true;
        picture.RaycastTarget = false;
        var dino = UiTree.Node(picture.Object, "Dino").AddComponent<Image>();
        dino.Texture = portrait ?? MenuArt.Dino(row.Plan);
        dino.Color = portrait == null ? Color.FromHex(DinoRows.Skins[0].Body) : Color.White;
        dino.PreserveAspect = true;
        dino.RaycastTarget = false;
        var label = Labels.Label(o, row.Name.ToUpperInvariant(), 16, t, TextAlign.Center);
        label.Rect().Place(new Vector2(0.5f, 1), new Vector2(Thumb.X - 8, 24), new Vector2(0, -3));
        var highlight = UiTree.Node(o, "Highlight").AddComponent<Image>();
        highlight.RaycastTarget = false;
        highlight.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = 12, BorderWidth = 3, BorderColor = t.Colors.Amber, Fill = 1 };
        var radio = o.AddComponent<SelectablePanel>();
        radio.highlight = highlight.Object;
        var lockIcon = UiTree.Node(o, "Lock", new Vector2(1, 0), new Vector2(30, 30), new Vector2(-6, 6)).AddComponent<Image>();
        lockIcon.RaycastTarget = false;
        lockIcon.Style = new PanelStyle { Top = t.Colors.Well.WithAlpha(0.85f), Bottom = t.Colors.Well.WithAlpha(0.85f), CornerRadius = 15, Fill = 1 };
        Buttons.Glyph(lockIcon.Object, IconKind.Lock, 18, t.Colors.Amber);
        return (button, lockIcon.Object);
    }

    /// <summary>
    /// Builds the column of skin and eye swatches. A single status line and a single WATCH AD
    /// button serve both rows, so whichever swatch was clicked last decides what they show.
    /// </summary>
    private static void Looks(SceneObject panel, DinoSelectionManager manager, PortraitMotion motion, EyeCloseUp closeUp, Theme t)
    {
        var column = Panels.Card(panel, "Looks", new Vector2(330, 468), t);
        column.Rect().Place(new Vector2(1, 0), new Vector2(330, 468), new Vector2(-28, 104));
        MenuPanels.Caption(column.Object, "SKINS", Vector2.Zero, new Vector2(280, 20), new Vector2(22, 18), t);
        MenuPanels.Caption(column.Object, "EYES", Vector2.Zero, new Vector2(280, 20), new Vector2(22, 138), t);
        var status = Labels.Label(column.Object, "", 18, t, TextAlign.Center, t.Colors.BoneDim);
        status.Rect().Place(new Vector2(0.5f, 0), new Vector2(290, 26), new Vector2(0, 262), new Vector2(0.5f, 0));
        var watch = Buttons.Secondary(column.Object, "WATCH AD", Key.W, IconKind.Play, t, 240);
        watch.Object.Name = "Watch Ad Button";
        watch.Rect().Place(new Vector2(0.5f, 0), new Vector2(240, t.ButtonHeight - 8), new Vector2(0, 296), new Vector2(0.5f, 0));
        // Hidden at first, since no locked swatch has been chosen yet.
        watch.Object.SetActive(false);
        // Skins and eyes each get a row with its own panel group, so that choosing an eye does not
        // compete with the chosen skin.
        var skinRow = UiTree.Node(column.Object, "Skin Swatches");
        skinRow.AddComponent<SelectablePanelGroup>();
        var eyeRow = UiTree.Node(column.Object, "Eye Swatches");
        eyeRow.AddComponent<SelectablePanelGroup>();
        // Counts by SkinAds but also reads Skins at the same index, so Skins must have at least as
        // many entries. The order of adding makes a button's position its skin number.
        for (var i = 0; i < DinoRows.SkinAds.Count; i++)
        {
            var (button, image) = Swatch(skinRow, "Skin", i, DinoRows.SkinAds[i], 46, manager, watch, status, t);
            manager.skinButtons.Add(button);
            manager.skinButtonImages.Add(image);
            // Read now, into a local of this pass. The listeners would share the loop's single i,
            // which is 4 once the loop ends and past the last skin by the time of a click.
            var tint = Color.FromHex(DinoRows.Skins[i].Body);
            button.OnClick.AddListener(() => motion.tint = tint);
            button.OnClick.AddListener(closeUp.SkinChosen);
        }

        for (var i = 0; i < DinoRows.Eyes.Count; i++)
        {
            var (button, image) = Swatch(eyeRow, "Eye", i, DinoRows.Eyes[i].Ads, 166, manager, watch, status, t);
            manager.eyeButtons.Add(button);
            manager.eyeButtomImages.Add(image);
            button.OnClick.AddListener(closeUp.EyesChosen);
        }

        var hint = Labels.Body(column.Object, "Some looks are free; others open after a few short videos.", 16, t);
        hint.Rect().Place(new Vector2(0.5f, 1), new Vector2(290, 60), new Vector2(0, -18), new Vector2(0.5f, 1));
    }

    /// <summary>
    /// Makes one round swatch and returns its button with the image that is to show the look. An
    /// ads count above zero makes it a locked one. Swatches step by 74, so the fourth starts at 22
    /// + 3 * 74 = 244 and ends at 308, within the column's 330.
    /// </summary>
    private static (Button Button, Image Image) Swatch(SceneObject column, string kind, int i, int ads, float top, DinoSelectionManager manager, Button watch, Text status, Theme t)
    {
        const float size = 64;
        var o = UiTree.Node(column, $"{kind} {i} Button", Vector2.Zero, new Vector2(size, size), new Vector2(22 + (i * (size + 10)), top));
        var face = o.AddComponent<Image>();
        face.Style = Panels.WellLook(t, size / 2) with { BorderColor = t.Colors.Rim, BorderWidth = 2 };
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = ButtonLooks.Secondary(t, size / 2).Look with { HoverScale = 1.06f };
        var picture = UiTree.Node(o, "Swatch").AddComponent<Image>();
        picture.Rect().Stretch(5);
        // The radius follows the inset: 64 less 5 on each side is 54 across, and 27 keeps it a
        // circle. The highlight ring does the reverse, growing by 4 on each side to a radius of
        // 36.
        picture.Style = PanelStyle.Flat(Color.White) with { CornerRadius = (size / 2) - 5 };
        picture.RaycastTarget = false;
        var highlight = UiTree.Node(o, "Highlight").AddComponent<Image>();
        highlight.Rect().Stretch(-4);
        highlight.RaycastTarget = false;
        highlight.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = (size / 2) + 4, BorderWidth = 3, BorderColor = t.Colors.Amber, Fill = 1 };
        o.AddComponent<SelectablePanel>().highlight = highlight.Object;
        if (ads > 0)
        {
            var ad = o.AddComponent<AdUnlockButton>();
            ad.requiredAds = ads;
            ad.watchAdButton = watch;
            // Only provisional, as the manager's play button is set later, in BuyAndPlay.
            ad.linkedButton = manager.playBtn;
            ad.statusText = status;
            // AdBadge looks this child up by its name to show or hide it, so the name here and the
            // one there must stay the same.
            var badge = UiTree.Node(o, "Ad Badge", new Vector2(1, 1), new Vector2(26, 26), new Vector2(4, 4)).AddComponent<Image>();
            badge.RaycastTarget = false;
            badge.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 13, Fill = 1 };
            Buttons.Glyph(badge.Object, IconKind.Play, 14, t.Colors.Ink);
            o.AddComponent<AdBadge>().unlock = ad;
        }
        else
        {
            // A free look needs no video, so its click clears away the button and text that a
            // locked swatch may have left showing.
            button.OnClick.AddListener(() =>
            {
                watch.Object.SetActive(false);
                status.Value = "";
            });
        }

        return (button, picture);
    }

    /// <summary>
    /// Adds the price, BUY and PLAY to the plate, which is what the stage parameter holds. The
    /// price text starts blank and is handed to the manager with the two buttons.
    /// </summary>
    private static void BuyAndPlay(SceneObject stage, DinoSelectionManager manager, MainMenuUIHandler handler, Theme t)
    {
        var coin = Buttons.Glyph(stage, IconKind.Coin, 30, t.Colors.Amber);
        coin.Rect().Place(new Vector2(1, 0), new Vector2(30, 30), new Vector2(-200, 18));
        var price = Labels.Make(stage, "Price", "", t.HeadingFace, 34, t.Colors.Amber, TextAlign.Right);
        price.Wrap = false;
        price.Rect().Place(new Vector2(1, 0), new Vector2(170, 44), new Vector2(-20, 10));
        manager.priceTxt = price;
        var buy = Buttons.Secondary(stage, "BUY", Key.B, IconKind.Coin, t, 250);
        buy.Rect().Place(new Vector2(0, 1), new Vector2(250, t.ButtonHeight), new Vector2(20, -16));
        manager.buyBtn = buy;
        // The note hangs from its bottom edge, 8 above the top of the plate, so it covers part of
        // the window and leaves the name, price and buttons clear.
        ShortOfCoins.Add(stage, buy, r => r.Place(new Vector2(0.5f, 0), new Vector2(520, NoteHeight), new Vector2(0, -8), new Vector2(0.5f, 1)), t);
        var play = Buttons.Primary(stage, "PLAY", Key.Enter, IconKind.Play, t, 250);
        play.Rect().Place(new Vector2(1, 1), new Vector2(250, t.ButtonHeight), new Vector2(-20, -16));
        play.OnClick.AddListener(() => handler.OpenScene(MainMenuUIHandler.DinoModeScene));
        manager.playBtn = play;
        // Gives the ad-locked swatches the PLAY button that did not exist when they were made.
        // Free swatches carry no AdUnlockButton and drop out at OfType, which leaves two skins and
        // two eyes with the present data.
        foreach (var ad in manager.skinButtons.Concat(manager.eyeButtons).Select(b => b.Object.GetComponent<AdUnlockButton>()).OfType<AdUnlockButton>())
        {
            ad.linkedButton = play;
        }
    }
}
