/*
 * Builds the gun shop's screen together with the 3D hunter who holds the chosen gun. Build creates
 * the selector first, then the figure, then one GunData per row of the gun table with a button,
 * lock and sparkle for each skin, and last the details card, which gives the selector its bars,
 * price and buttons. The selector is the state they share, and one running index over the skins of
 * all guns ties its lists together. The figure is not parented to the panel: it and the window
 * drawn for it go back to the caller as out parameters.
 */
using System.Numerics;
using RiVado.Content.Guns;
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
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>The gun shop: every gun's skins in a list, the hunter holding the chosen gun, its true bars, buy, browse and go on to the levels.</summary>
public static class ShopPanel
{
    /// <summary>
    /// Sets the list's width, the step between columns and the size of each button. The 58 in
    /// Build's group height repeats the Y here, so the two must change together.
    /// </summary>
    private static readonly Vector2 SkinButton = new(98, 58);

    public static GunAndSkinSelector Build(SceneObject panel, MenuNavigation nav, MenuStage stage, Theme t, out RectTransform window, out PreviewFrame hunter)
    {
        // The lambda reads nav.Shop and nav.Home when it is pressed, not now, so they may be set
        // on nav after this panel is built.
        MenuPanels.Back(panel, () => nav.Back(nav.Shop, nav.Home), t);
        MenuPanels.Heading(panel, "GUN SHOP", t);
        var shop = new SceneObject(nameof(GunAndSkinSelector), panel).AddComponent<GunAndSkinSelector>();

        var rows = GunRows.All;
        // Height of one gun's block: 26 for the caption, 58 for the skin buttons and 14 of space,
        // 98 in all. The third gun (g = 2) thus has its caption at 10 + 2 * 98 = 206 and its
        // buttons at 232.
        const float group = 26 + 58 + 14;
        // The width is 3 * 98 + 52 = 346, enough for three skins, whose last button ends at 322. A
        // fourth would start at 330 and run past the edge, so a gun with more skins needs a wider
        // list.
        var list = ScrollLists.ScrollList(panel, new Vector2((3 * SkinButton.X) + 52, 560), horizontal: false, contentLength: 10 + (rows.Count * group), t);
        list.Rect().Place(Vector2.Zero, list.Rect().SizeDelta, new Vector2(28, 104));
        list.Object.AddComponent<SelectablePanelGroup>();
        var frame = UiTree.Node(panel, "Hunter Stage").AddComponent<Image>();
        frame.Rect().Place(new Vector2(0.5f, 0), new Vector2(420, 468), new Vector2(-40, 104), new Vector2(0.5f, 0));
        // Both gradient colours are clear, so only the rim is drawn and what lies behind the frame
        // stays visible.
        frame.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = 18, BorderWidth = 2, BorderColor = t.Colors.Rim, Fill = 1 };
        frame.RaycastTarget = false;
        window = frame.Rect();
        // Must come before the loop, because each gun's model is created as a child of this
        // figure.
        hunter = Hunter(shop, stage);
        var models = hunter.Object;

        var buttons = new List<Button>();
        var locks = new List<SceneObject>();
        var sparkles = new List<SparkleHandler>();
        for (var g = 0; g < rows.Count; g++)
        {
            var row = rows[g];
            var top = 10 + (g * group);
            var caption = MenuPanels.Caption(list.Content!.Object, row.Name.ToUpperInvariant(), Vector2.Zero, new Vector2(280, 22), new Vector2(12, top), t);
            caption.Color = t.Colors.Bone;
            var data = new GunData { skinManager = Model(models, row) };
            for (var s = 0; s < row.Gun.Skins.Length; s++)
            {
                // Taken before the button is added, so it is that button's own position in the
                // list. It counts across guns: if the first gun has three skins, the second gun's
                // first skin gets 3. Being declared inside the loop, it is a separate variable for
                // each listener, which keeps its own number.
                var global = buttons.Count;
                // The three bar values come from the gun and are equal for all its skins; the
                // price, picture and index differ. SkinPrices is read at the skin's index, so it
                // needs at least as many entries as the gun has skins.
                data.skins.Add(new SkinData
                {
                    skinDisplay = MenuArt.Gun(row.Shape, row.Paint(s)),
                    skinIndex = global,
                    accuracy = GunStats.AccuracyFill(row.Gun.Stats),
                    damage = GunStats.DamageFill(row.Gun.Stats),
                    range = GunStats.RangeFill(row.Gun.Stats),
                    price = row.SkinPrices[s],
                });
                // Columns are 98 + 8 = 106 units apart, giving x = 12, 118 and 224, and the row
                // starts 26 below the block's top to clear the caption.
                var (button, lockIcon) = Skin(list.Content.Object, row, row.Paint(s), new Vector2(12 + (s * (SkinButton.X + 8)), top + 26), t);
                button.OnClick.AddListener(() => shop.ApplySkinByGlobalIndex(global));
                buttons.Add(button);
                locks.Add(lockIcon);
                sparkles.Add(Sparkles.Add(button.Object, t, shine: false));
            }

            shop.guns.Add(data);
        }

        list.Object.AddComponent<AutoScrollToButton>();
        // Entry n of each of these arrays belongs to the skin whose skinIndex is n. That holds
        // because the loop adds to all three lists once per skin; skipping one of them for some
        // skin would shift every later entry.
        shop.skinsButtons = [.. buttons];
        shop.locks = [.. locks];
        shop.sparkleHandlers = [.. sparkles];
        Details(panel, shop, nav, t);
        return shop;
    }

    /// <summary>The hunter figure on the set, posed by a machine with the triggers "Rifle" and "Pistol"; the gun models go under it.</summary>
    private static PreviewFrame Hunter(GunAndSkinSelector shop, MenuStage stage)
    {
        var o = new SceneObject("Hunter Figure");
        o.Transform.Position = stage.HunterSpot - new Vector3(0, 0.01f, 0);
        o.Transform.Rotation = Angles.FromEuler(0, stage.FacingYaw, 0);
        // Material i takes colour i and is named after Cloth value i, so the order of
        // HunterFigure.Colors must follow the enum. No mesh is set here; the renderer is handed to
        // HunterPose as its body further down.
        var body = o.AddComponent(new MeshRenderer { SharedMaterials = [.. HunterFigure.Colors.Select((c, i) => new Material(((HunterFigure.Cloth)i).ToString(), ShaderKind.Standard) { Color = c })] });
        new SceneObject("Ground Shadow", o).AddComponent(new MeshRenderer
        {
            Mesh = HunterFigure.GroundShadow,
            CastsShadows = false,
            SharedMaterials = [new Material("Ground Shadow", ShaderKind.Particle) { Color = new Color(0.05f, 0.04f, 0.03f, 0.15f), DoubleSided = true }],
        });
        var machine = o.AddComponent<AnimationMachine>();
        // Each state bears the name of the trigger that leads to it, and both use the selector's
        // constants, so a renamed trigger carries its state and transition along.
        machine.Description = new AnimationStateMachine()
            .Trigger(GunAndSkinSelector.RifleTrigger).Trigger(GunAndSkinSelector.PistolTrigger)
            .State(GunAndSkinSelector.RifleTrigger, 1f).State(GunAndSkinSelector.PistolTrigger, 1f)
            .Transition(null, GunAndSkinSelector.RifleTrigger, new AnimationCondition(GunAndSkinSelector.RifleTrigger, ConditionMode.If))
            .Transition(null, GunAndSkinSelector.PistolTrigger, new AnimationCondition(GunAndSkinSelector.PistolTrigger, ConditionMode.If));
        var pose = o.AddComponent<HunterPose>();
        // The figure and the selector are linked both ways: the pose script holds the selector,
        // and the selector holds the machine that takes the "Rifle" and "Pistol" triggers.
        pose.shop = shop;
        pose.body = body;
        shop.hunterAnim = machine;
        var frame = o.AddComponent<PreviewFrame>();
        frame.length = 0.9f;
        frame.height = HunterFigure.Height;
        return frame;
    }

    /// <summary>A gun's 3D model in the hunter's hands, its metal and furniture taking each skin's two textures; the hands on it are a child, posed with it.</summary>
    private static GunSkinManager Model(SceneObject hunter, GunRow row)
    {
        var o = new SceneObject(row.Name, hunter);
        // The order metal, then furniture is a contract: the parts below address these materials
        // as 0 and 1, and each skin's textures must come from GunSkinTextures in the same order.
        var renderer = o.AddComponent(new MeshRenderer
        {
            Mesh = GunMeshes.For(row.Gun),
            SharedMaterials = [new Material($"{row.Name} Metal", ShaderKind.Standard), new Material($"{row.Name} Furniture", ShaderKind.Standard)],
        });
        var skin = new Material("Hands", ShaderKind.Standard) { Color = HunterFigure.Colors[(int)HunterFigure.Cloth.Skin] };
        new SceneObject("Hands", o).AddComponent(new MeshRenderer { Mesh = HunterFigure.Hands(row.Gun, pistol: false), SharedMaterials = [skin, skin] });
        var manager = o.AddComponent<GunSkinManager>();
        manager.parts = [new GunPart { renderer = renderer, materialIndex = 0 }, new GunPart { renderer = renderer, materialIndex = 1 }];
        // One GunSkin per skin of the gun, in the table's order, so a skin has the same position
        // here as in the GunData that Build fills.
        manager.skins = [.. Enumerable.Range(0, row.Gun.Skins.Length).Select(s => new GunSkin { partTextures = [.. GunSkinTextures.Of(row.Gun, s)], gunSprite = MenuArt.Gun(row.Shape, row.Paint(s)) })];
        manager.doNotApplyOnEnable = true;
        return manager;
    }

    /// <summary>
    /// Makes one skin's button and returns it with its lock, so that Build can list both under the
    /// same index. The picture, highlight and lock images have RaycastTarget off, which leaves
    /// presses to the face below them. The highlight is handed to the SelectablePanel on the
    /// button, not returned.
    /// </summary>
    private static (Button Button, SceneObject Lock) Skin(SceneObject content, GunRow row, SkinRow skin, Vector2 at, Theme t)
    {
        var o = UiTree.Node(content, $"{skin.Name} Skin Button", Vector2.Zero, SkinButton, at);
        var face = o.AddComponent<Image>();
        face.Style = Panels.WellLook(t, 10) with { Top = t.Colors.Moss, Bottom = t.Colors.MossDeep, BorderColor = t.Colors.Rim };
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = ButtonLooks.Secondary(t, 10).Look;
        var picture = UiTree.Node(o, "Picture").AddComponent<Image>();
        picture.Rect().Stretch(5);
        picture.Texture = MenuArt.Gun(row.Shape, skin);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var highlight = UiTree.Node(o, "Highlight").AddComponent<Image>();
        highlight.RaycastTarget = false;
        highlight.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = 10, BorderWidth = 3, BorderColor = t.Colors.Amber, Fill = 1 };
        o.AddComponent<SelectablePanel>().highlight = highlight.Object;
        var lockIcon = UiTree.Node(o, "Lock", new Vector2(1, 0), new Vector2(24, 24), new Vector2(-3, 3)).AddComponent<Image>();
        lockIcon.RaycastTarget = false;
        // A corner radius of 12 on a 24-unit square makes the lock's backing a full circle.
        lockIcon.Style = new PanelStyle { Top = t.Colors.Well.WithAlpha(0.85f), Bottom = t.Colors.Well.WithAlpha(0.85f), CornerRadius = 12, Fill = 1 };
        Buttons.Glyph(lockIcon.Object, IconKind.Lock, 15, t.Colors.Amber);
        return (button, lockIcon.Object);
    }

    /// <summary>
    /// Fills the right-hand card and stores its controls in the selector's fields. Only CHOOSE
    /// LEVEL gets its action here; the arrows and BUY are passed to the selector without one.
    /// </summary>
    private static void Details(SceneObject panel, GunAndSkinSelector shop, MenuNavigation nav, Theme t)
    {
        var card = Panels.Card(panel, "Gun Details", new Vector2(380, 468), t);
        card.Rect().Place(new Vector2(1, 0), new Vector2(380, 468), new Vector2(-28, 104));
        // Left empty along with the facts: ShopReadout writes both texts each frame from the gun
        // the selector points to.
        var name = Labels.Heading(card.Object, "", 40, t, TextAlign.Left);
        name.Rect().Place(Vector2.Zero, new Vector2(340, 48), new Vector2(22, 16));
        var facts = Labels.Label(card.Object, "", 17, t, TextAlign.Left, t.Colors.BoneDim);
        facts.Rect().Place(Vector2.Zero, new Vector2(340, 24), new Vector2(24, 62));
        // Bars are 44 units apart and each takes 40, from the caption's top to the track's bottom.
        // The last ends at 224, just above the arrow buttons at 236.
        shop.accuracyBar = Bar(card.Object, "ACCURACY", 96, t);
        shop.damageBar = Bar(card.Object, "DAMAGE", 140, t);
        shop.rangeBar = Bar(card.Object, "RANGE", 184, t);
        var readout = card.Object.AddComponent<ShopReadout>();
        readout.shop = shop;
        readout.name = name;
        readout.facts = facts;

        var previous = Buttons.Icon(card.Object, IconKind.ArrowLeft, Key.Left, theme: t);
        previous.Object.Name = "Previous Button";
        previous.Rect().Place(new Vector2(0, 0), new Vector2(t.IconButtonSize, t.IconButtonSize), new Vector2(22, 236));
        shop.previousButton = previous;
        var next = Buttons.Icon(card.Object, IconKind.ArrowRight, Key.Right, theme: t);
        next.Object.Name = "Next Button";
        next.Rect().Place(new Vector2(1, 0), new Vector2(t.IconButtonSize, t.IconButtonSize), new Vector2(-22, 236));
        shop.nextButton = next;
        var coin = Buttons.Glyph(card.Object, IconKind.Coin, 30, t.Colors.Amber);
        coin.Rect().Place(new Vector2(0.5f, 0), new Vector2(30, 30), new Vector2(-62, 253));
        var price = Labels.Make(card.Object, "Price", "", t.HeadingFace, 34, t.Colors.Amber, TextAlign.Left);
        price.Wrap = false;
        // The pivot is on the left edge, so the price starts 40 units left of the card's middle
        // and grows to the right, clear of the coin however many digits it has.
        price.Rect().Place(new Vector2(0.5f, 0), new Vector2(120, 44), new Vector2(-40, 246), new Vector2(0, 0));
        shop.priceText = price;

        var buy = Buttons.Secondary(card.Object, "BUY", Key.B, IconKind.Coin, t, 336);
        buy.Rect().Place(new Vector2(0.5f, 1), new Vector2(336, t.ButtonHeight), new Vector2(0, -90));
        shop.buyButton = buy;
        // Anchored to the card's bottom with the pivot on its own top, the note hangs 8 units
        // below the card. The card ends at 104 + 468 = 572, so the note covers 580 to 652 from the
        // panel's top.
        ShortOfCoins.Add(card.Object, buy, r => r.Place(new Vector2(0.5f, 1), new Vector2(336, 72), new Vector2(0, 8), new Vector2(0.5f, 0)), t);
        var play = Buttons.Primary(card.Object, "CHOOSE LEVEL", Key.Enter, IconKind.Play, t, 336);
        // BUY sits 72 units higher than this button (90 - 18), which leaves a gap of 8 at the
        // default height of 64.
        play.Rect().Place(new Vector2(0.5f, 1), new Vector2(336, t.ButtonHeight), new Vector2(0, -18));
        play.OnClick.AddListener(() => nav.Show(nav.Levels));
        shop.playBtn = play;
    }

    /// <summary>
    /// Returns the fill, not the track, because the fill is the part that has to change with the
    /// gun's value. Stretched with an inset of 2 inside the 332 by 16 track it is 12 high, so its
    /// radius of 6 rounds the ends fully.
    /// </summary>
    private static Image Bar(SceneObject card, string label, float top, Theme t)
    {
        MenuPanels.Caption(card, label, Vector2.Zero, new Vector2(200, 20), new Vector2(24, top), t);
        var track = UiTree.Node(card, label + " Bar", Vector2.Zero, new Vector2(332, 16), new Vector2(24, top + 24)).AddComponent<Image>();
        track.Style = Panels.WellLook(t, 8);
        track.RaycastTarget = false;
        var fill = UiTree.Node(track.Object, "Fill").AddComponent<Image>();
        fill.Rect().Stretch(2);
        fill.RaycastTarget = false;
        fill.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 6, Fill = 1 };
        fill.Filled = true;
        fill.FillDirection = FillDirection.LeftToRight;
        return fill;
    }
}
