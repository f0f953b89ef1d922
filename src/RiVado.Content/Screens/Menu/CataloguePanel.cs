using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Animation;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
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

    public static DinoSelectionManager Build(SceneObject panel, MainMenuUIHandler handler, MenuNavigation nav, Theme t)
    {
        MenuPanels.Back(panel, () => nav.Show(nav.Home), t);
        MenuPanels.Heading(panel, "DINOSAURS", t);
        var manager = new SceneObject(nameof(DinoSelectionManager)).AddComponent<DinoSelectionManager>();

        // The 3D previews plug in here: one object per dinosaur, shown while it is the chosen one.
        var previews = new SceneObject("Dino Previews");
        var rows = DinoRows.All;
        var list = ScrollLists.ScrollList(panel, new Vector2((2 * Thumb.X) + (3 * Gap) + 12, 560), horizontal: false, contentLength: Gap + ((rows.Count + 1) / 2 * (Thumb.Y + Gap)), t);
        list.Rect().Place(new Vector2(0, 0), list.Rect().SizeDelta, new Vector2(28, 104));
        list.Object.AddComponent<SelectablePanelGroup>();
        var stage = Stage(panel, t, out var portrait, out var name, out var title);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var (button, lockIcon) = Thumbnail(list.Content!.Object, row, i, t);
            manager.selectionButtons.Add(button);
            var preview = Preview(previews, row);
            manager.dinos.Add(new DinoData
            {
                dinoObject = preview,
                lockObj = lockIcon,
                skinTextures = [.. DinoRows.Skins.Select(s => MenuArt.SkinTexture(s, eye: false))],
                eyeTextures = [.. DinoRows.Eyes.Select(s => MenuArt.SkinTexture(s, eye: true))],
                price = row.Price,
            });
        }

        list.Object.AddComponent<AutoScrollToButton>();
        manager.skinTextures = [.. DinoRows.Skins.Select(s => MenuArt.SkinTexture(s, eye: false))];
        manager.skinSprites = [.. DinoRows.Skins.Select(s => MenuArt.Swatch(s, eye: false))];
        manager.eyeTextures = [.. DinoRows.Eyes.Select(s => MenuArt.SkinTexture(s, eye: true))];
        manager.eyeSprites = [.. DinoRows.Eyes.Select(s => MenuArt.Swatch(s, eye: true))];
        manager.sparkleHandlers = [.. Enumerable.Range(0, rows.Count).Select(_ => Sparkles.Add(stage.Object, t))];

        var motion = portrait.Object.AddComponent<PortraitMotion>();
        motion.catalogue = manager;
        motion.name = name;
        motion.title = title;
        Looks(panel, manager, motion, t);
        BuyAndPlay(stage.Object, manager, handler, t);
        return manager;
    }

    private static Image Stage(SceneObject panel, Theme t, out Image portrait, out Text name, out Text title)
    {
        var stage = Panels.Card(panel, "Stage", new Vector2(560, 468), t);
        stage.Rect().Place(new Vector2(0.5f, 0), new Vector2(560, 468), new Vector2(-30, 104), new Vector2(0.5f, 0));
        var view = UiTree.Node(stage.Object, "Stage View", new Vector2(0.5f, 0), new Vector2(528, 300), new Vector2(0, 16)).AddComponent<Image>();
        view.Rect().Pivot = new Vector2(0.5f, 0);
        view.Texture = MenuArt.View(40, 0.45f);
        view.Cover = true;
        view.RaycastTarget = false;
        portrait = UiTree.Node(view.Object, "Portrait").AddComponent<Image>();
        portrait.Rect().Stretch(8);
        portrait.PreserveAspect = true;
        portrait.RaycastTarget = false;
        name = Labels.Heading(stage.Object, "", 40, t, TextAlign.Left);
        name.Rect().Place(new Vector2(0, 0), new Vector2(300, 48), new Vector2(20, 322));
        title = Labels.Label(stage.Object, "", 18, t, TextAlign.Left, t.Colors.BoneDim);
        title.Rect().Place(new Vector2(0, 0), new Vector2(300, 24), new Vector2(22, 368));
        return stage;
    }

    private static (Button Button, SceneObject Lock) Thumbnail(SceneObject content, DinoRow row, int i, Theme t)
    {
        var o = UiTree.Node(content, row.Name + " Select Button", Vector2.Zero, Thumb, new Vector2(Gap + (i % 2 * (Thumb.X + Gap)), Gap + (i / 2 * (Thumb.Y + Gap))));
        var face = o.AddComponent<Image>();
        face.Style = Panels.WellLook(t, 12) with { Top = t.Colors.Moss, Bottom = t.Colors.MossDeep, BorderColor = t.Colors.Rim };
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = ButtonLooks.Secondary(t, 12).Look;
        var picture = UiTree.Node(o, "Picture", new Vector2(0.5f, 0), new Vector2(Thumb.X - 8, 72), new Vector2(0, 4)).AddComponent<Image>();
        picture.Texture = MenuArt.View(50 + i, 0.45f);
        picture.Cover = true;
        picture.RaycastTarget = false;
        var dino = UiTree.Node(picture.Object, "Dino").AddComponent<Image>();
        dino.Texture = MenuArt.Dino(row.Plan);
        dino.Color = Color.FromHex(DinoRows.Skins[0].Body);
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

    /// <summary>The seam of a dinosaur's 3D preview: an object with an idle and a call that its random player takes turns with.</summary>
    private static SceneObject Preview(SceneObject previews, DinoRow row)
    {
        var o = new SceneObject(row.Name, previews);
        var machine = o.AddComponent<AnimationMachine>();
        machine.Description = new AnimationStateMachine().State("Idle", 2f).State("Call", 1.2f, loop: false);
        var player = o.AddComponent<CustomAnimationPlayer>();
        player.animator = machine;
        player.animations = [new AnimationWithAudio { animationStateName = "Call" }];
        player.idleDuration = 4f;
        o.SetActive(false);
        return o;
    }

    private static void Looks(SceneObject panel, DinoSelectionManager manager, PortraitMotion motion, Theme t)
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
        watch.Object.SetActive(false);
        var skinRow = UiTree.Node(column.Object, "Skin Swatches");
        skinRow.AddComponent<SelectablePanelGroup>();
        var eyeRow = UiTree.Node(column.Object, "Eye Swatches");
        eyeRow.AddComponent<SelectablePanelGroup>();
        for (var i = 0; i < DinoRows.Skins.Count; i++)
        {
            var (button, image) = Swatch(skinRow, "Skin", i, DinoRows.Skins[i], 46, manager, watch, status, t);
            manager.skinButtons.Add(button);
            manager.skinButtonImages.Add(image);
            var tint = Color.FromHex(DinoRows.Skins[i].Body);
            button.OnClick.AddListener(() => motion.tint = tint);
        }

        for (var i = 0; i < DinoRows.Eyes.Count; i++)
        {
            var (button, image) = Swatch(eyeRow, "Eye", i, DinoRows.Eyes[i], 166, manager, watch, status, t);
            manager.eyeButtons.Add(button);
            manager.eyeButtomImages.Add(image);
        }

        var hint = Labels.Body(column.Object, "Some looks are free; others open after a few short videos.", 16, t);
        hint.Rect().Place(new Vector2(0.5f, 1), new Vector2(290, 60), new Vector2(0, -18), new Vector2(0.5f, 1));
    }

    private static (Button Button, Image Image) Swatch(SceneObject column, string kind, int i, SkinRow row, float top, DinoSelectionManager manager, Button watch, Text status, Theme t)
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
        picture.RaycastTarget = false;
        var highlight = UiTree.Node(o, "Highlight").AddComponent<Image>();
        highlight.Rect().Stretch(-4);
        highlight.RaycastTarget = false;
        highlight.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = (size / 2) + 4, BorderWidth = 3, BorderColor = t.Colors.Amber, Fill = 1 };
        o.AddComponent<SelectablePanel>().highlight = highlight.Object;
        if (row.Ads > 0)
        {
            var ad = o.AddComponent<AdUnlockButton>();
            ad.requiredAds = row.Ads;
            ad.watchAdButton = watch;
            ad.linkedButton = manager.playBtn;
            ad.statusText = status;
            var badge = UiTree.Node(o, "Ad Badge", new Vector2(1, 1), new Vector2(26, 26), new Vector2(4, 4)).AddComponent<Image>();
            badge.RaycastTarget = false;
            badge.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 13, Fill = 1 };
            Buttons.Glyph(badge.Object, IconKind.Play, 14, t.Colors.Ink);
            o.AddComponent<AdBadge>().unlock = ad;
        }
        else
        {
            button.OnClick.AddListener(() =>
            {
                watch.Object.SetActive(false);
                status.Value = "";
            });
        }

        return (button, picture);
    }

    private static void BuyAndPlay(SceneObject stage, DinoSelectionManager manager, MainMenuUIHandler handler, Theme t)
    {
        var coin = Buttons.Glyph(stage, IconKind.Coin, 30, t.Colors.Amber);
        coin.Rect().Place(new Vector2(1, 0), new Vector2(30, 30), new Vector2(-200, 330));
        var price = Labels.Make(stage, "Price", "", t.HeadingFace, 34, t.Colors.Amber, TextAlign.Right);
        price.Wrap = false;
        price.Rect().Place(new Vector2(1, 0), new Vector2(170, 44), new Vector2(-20, 322));
        manager.priceTxt = price;
        var buy = Buttons.Secondary(stage, "BUY", Key.B, IconKind.Coin, t, 250);
        buy.Rect().Place(new Vector2(0, 1), new Vector2(250, t.ButtonHeight), new Vector2(20, -18));
        manager.buyBtn = buy;
        var play = Buttons.Primary(stage, "PLAY", Key.Enter, IconKind.Play, t, 250);
        play.Rect().Place(new Vector2(1, 1), new Vector2(250, t.ButtonHeight), new Vector2(-20, -18));
        play.OnClick.AddListener(() => handler.OpenScene(MainMenuUIHandler.DinoModeScene));
        manager.playBtn = play;
        foreach (var ad in manager.skinButtons.Concat(manager.eyeButtons).Select(b => b.Object.GetComponent<AdUnlockButton>()).OfType<AdUnlockButton>())
        {
            ad.linkedButton = play;
        }
    }
}
