/*
 * Checks the gun shop and the gun model that wears its skins, through their public buttons, stored
 * preferences and drawn textures. Shop builds a selector with every reference filled in, a test
 * runs one frame so the components are live, and then it calls Initialize by hand, as opening the
 * shop would. Preferences are the shared state: what a test stores before Initialize is what the
 * shop starts from, and what it reads back afterwards is what the player would keep. The last
 * three tests leave the shop out and drive GunSkinManager directly on a small renderer.
 */
using RiVado.Engine.Animation;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Gameplay.Tests.Game.Menu;

public sealed class GunShopTests
{
    /// <summary>Five guns of two skins each, priced 300 apart from the free first one; gun 4 is the pistol.</summary>
    private static GunAndSkinSelector Shop()
    {
        var root = new SceneObject("Shop");
        var shop = root.AddComponent<GunAndSkinSelector>();
        shop.nextButton = MenuWorld.Button("Next", root);
        shop.previousButton = MenuWorld.Button("Previous", root);
        shop.buyButton = MenuWorld.Button("Buy", root);
        shop.playBtn = MenuWorld.Button("Play", root);
        shop.priceText = new SceneObject("Price", root).AddComponent<Text>();
        shop.accuracyBar = new SceneObject("Accuracy", root).AddComponent<Image>();
        shop.hunterAnim = new SceneObject("Hunter", root).AddComponent<AnimationMachine>();
        // Both triggers have to be declared here, since the browsing test asks the machine which
        // of the two is set after each change of gun.
        shop.hunterAnim.Description = new AnimationStateMachine().Trigger("Rifle").Trigger("Pistol").State("Idle", 1);
        var buttons = new List<Button>();
        var locks = new List<SceneObject>();
        var sparkles = new List<SparkleHandler>();
        for (var g = 0; g < 5; g++)
        {
            var gun = new GunData { skinManager = new SceneObject("Gun " + g, root).AddComponent<GunSkinManager>() };
            for (var s = 0; s < 2; s++)
            {
                // The count before the button is added is the skin's number across all guns, 2 * g
                // + s, so gun 3 skin 1 is number 7. It is declared inside the loop, which gives
                // each click listener its own copy; a variable shared by the passes would leave
                // every button applying the same skin.
                var global = buttons.Count;
                // Accuracy grows with the gun, 0.1 for gun 0 up to 0.5 for gun 4, so the accuracy
                // bar tells which gun is on show.
                gun.skins.Add(new SkinData { skinIndex = global, price = global == 0 ? 0 : 300, accuracy = 0.1f * (g + 1) });
                var button = MenuWorld.Button("Skin " + global, root);
                button.OnClick.AddListener(() => shop.ApplySkinByGlobalIndex(global));
                buttons.Add(button);
                locks.Add(new SceneObject("Lock " + global, root));
                var handler = new SceneObject("Sparkles " + global, root).AddComponent<SparkleHandler>();
                // Switched off before the first frame, so that sparkles found running later were
                // started by the shop and not by the handler itself.
                handler.autoStart = false;
                sparkles.Add(handler);
            }

            shop.guns.Add(gun);
        }

        // The three lists are filled in the same pass and must keep the same order: entry n of the
        // buttons, locks and sparkles belongs to global skin n.
        shop.skinsButtons = [.. buttons];
        shop.locks = [.. locks];
        shop.sparkleHandlers = [.. sparkles];
        return shop;
    }

    [Fact]
    public void A_fresh_install_owns_only_the_first_skin_of_the_first_gun()
    {
        using var w = new MenuWorld();
        var shop = Shop();
        w.World.Frames(1);
        shop.Initialize();

        // The default of -1 tells a stored 0 from a key that was never written; with a default of
        // 0 this would pass on an empty store.
        Assert.Equal(0, Preferences.GetInt("SelectedGun", -1));
        Assert.Equal(0, Preferences.GetInt("SelectedGunSkin", -1));
        Assert.Equal(1, Preferences.GetInt("SkinUnlocked_0"));
        Assert.Equal([false, true, true], shop.locks.Take(3).Select(l => l.ActiveSelf));
        Assert.Equal("Owned", shop.priceText!.Value);
        Assert.True(shop.playBtn!.Interactable);
    }

    /// <summary>
    /// The first row pays 300 out of 1000 and keeps 700. The second is one coin short of the price,
    /// so nothing may change.
    /// </summary>
    [Theory]
    [InlineData(1000, 700, true)]
    [InlineData(299, 299, false)]
    public void Buying_a_skin_takes_its_price_only_from_a_wallet_that_holds_it(int coins, int left, bool bought)
    {
        using var w = new MenuWorld();
        var shop = Shop();
        // The wallet is filled before Initialize, so the shop sees these coins from its start.
        Preferences.SetInt("Coins", coins);
        w.World.Frames(1);
        shop.Initialize();
        // Next steps by skin and not by gun: from skin 0 it reaches skin 1 of the same gun, which
        // costs 300 and is still locked.
        shop.nextButton!.Click();

        shop.buyButton!.Click();
        Assert.Equal(left, Preferences.GetInt("Coins"));
        Assert.Equal(bought ? 1 : 0, Preferences.GetInt("SkinUnlocked_1"));
        // Skin 9 is the last one and was not bought. Its key exists only after a purchase, so
        // saving writes unlock flags beyond the bought skin, and a refused purchase writes none
        // there.
        Assert.True(Preferences.HasKey("SkinUnlocked_9") == bought);
        Assert.Equal(bought, w.EventNames.Contains("cash_spent"));
        // A locked skin is on show in both rows, but the stored choice moves to it only once it is
        // owned.
        Assert.Equal(bought ? 1 : 0, Preferences.GetInt("SelectedGunSkin"));
        Assert.Equal(bought, shop.playBtn!.Interactable);
    }

    [Fact]
    public void Browsing_wraps_round_and_a_locked_skin_is_shown_but_never_stored()
    {
        using var w = new MenuWorld();
        var shop = Shop();
        w.World.Frames(1);
        shop.Initialize();

        // One step back from skin 0 wraps to skin 9, the second skin of gun 4, which is the
        // pistol.
        shop.previousButton!.Click();
        Assert.Equal(4, shop.currentGunIndex);
        Assert.Equal("300", shop.priceText!.Value);
        Assert.False(shop.playBtn!.Interactable);
        // The shown gun is 4 while the stored one stays 0, because skin 9 is locked. Leaving the
        // shop now would keep the owned gun.
        Assert.Equal(0, Preferences.GetInt("SelectedGun"));
        Assert.True(shop.hunterAnim!.IsTriggerSet("Pistol"));

        // Forward from skin 9 wraps to skin 0 again.
        shop.nextButton!.Click();
        Assert.Equal(0, shop.currentGunIndex);
        Assert.True(shop.hunterAnim.IsTriggerSet("Rifle"));
        // Setting one trigger has to clear the other, or the hunter would still have a pistol pose
        // waiting after the rifle is back.
        Assert.False(shop.hunterAnim.IsTriggerSet("Pistol"));
        Assert.Equal(0.1f, shop.accuracyBar!.FillAmount);
    }

    [Fact]
    public void A_skin_button_leaves_only_its_own_sparkles_running_and_each_click_acts_once_however_often_the_shop_opens()
    {
        using var w = new MenuWorld();
        var shop = Shop();
        w.World.Frames(1);
        shop.Initialize();
        // The second call stands for opening the shop again. If it added its listeners once more,
        // one click on Next would move two skins.
        shop.Initialize();

        // Button 3 is gun 1 skin 1, so this also crosses from one gun to another.
        shop.skinsButtons[3].Click();
        Assert.Equal([3], shop.sparkleHandlers.Select((h, i) => (h, i)).Where(x => x.h.IsSparkling).Select(x => x.i));
        shop.nextButton!.Click();
        // One step from skin 3 lands on skin 4, the first of gun 2. A doubled listener would have
        // reached skin 5.
        Assert.Equal(4, shop.guns[shop.currentGunIndex].skins[shop.guns[shop.currentGunIndex].selectedSkinIndex].skinIndex);
        Assert.Equal(1, shop.nextButton.OnClick.Count);
    }

    /// <summary>
    /// Valid guns are 0 to 4 and valid skins 0 to 1. A bad gun resets the skin too, as the row with
    /// -1 and 1 shows: skin 1 exists on gun 0, yet 0 is shown. A bad skin alone keeps the gun, as
    /// with gun 2 and skin 5. The last row is in range and is kept as it stands, though that skin
    /// is locked.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 0)]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(2, 5, 2, 0)]
    [InlineData(3, 1, 3, 1)]
    public void A_stored_gun_or_skin_outside_the_lists_falls_back_to_the_first(int gun, int skin, int shownGun, int shownSkin)
    {
        using var w = new MenuWorld();
        Preferences.SetInt("SelectedGun", gun);
        Preferences.SetInt("SelectedGunSkin", skin);
        var shop = Shop();
        w.World.Frames(1);
        shop.Initialize();

        Assert.Equal(shownGun, shop.currentGunIndex);
        Assert.Equal(shownSkin, shop.guns[shownGun].selectedSkinIndex);
    }

    [Fact]
    public void A_skin_with_fewer_textures_than_parts_leaves_the_model_as_it_is()
    {
        using var w = new MenuWorld();
        var o = new SceneObject("Gun");
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [new Material("metal", ShaderKind.Standard)];
        var manager = o.AddComponent<GunSkinManager>();
        var texture = new Texture("camo", 1, 1, TextureFormat.Rgba8);
        // Three parts against the two textures of the skin. All of them use the same renderer, so
        // a single check on it covers each part.
        manager.parts = [new GunPart { renderer = renderer }, new GunPart { renderer = renderer }, new GunPart { renderer = renderer }];
        manager.skins = [new GunSkin { partTextures = [texture, texture] }];

        manager.ApplySkin(0);
        Assert.Contains(w.World.LogLines, l => l.Contains("Skin textures count does not match number of gun parts", StringComparison.Ordinal));
        // No override at all means the counts are compared before the first part is painted; a
        // half-painted gun would show up here.
        Assert.False(renderer.HasOverrides(0));

        // With two parts left the counts match, and the same call now goes through.
        manager.parts.RemoveAt(2);
        manager.ApplySkin(0);
        Assert.True(renderer.TryGetDrawnValue(0, "_MainTex", out var drawn));
        Assert.Same(texture, drawn.Texture);
    }

    [Fact]
    public void A_gun_model_puts_on_the_stored_skin_when_it_comes_out_and_a_part_whose_material_is_missing_falls_back_to_the_whole_renderer()
    {
        using var w = new MenuWorld();
        Preferences.SetInt("SelectedGunSkin", 1);
        var gun = new SceneObject("Rifle");
        // The object stays inactive while it is put together, so the manager comes out with its
        // parts and skins already filled in.
        gun.SetActive(false);
        var renderer = gun.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [new Material("metal", ShaderKind.Standard), new Material("wood", ShaderKind.Standard)];
        var textures = Enumerable.Range(0, 3).Select(s => new[] { Camo($"metal {s}"), Camo($"wood {s}") }).ToArray();
        var manager = gun.AddComponent<GunSkinManager>();
        // Material 7 does not exist on a renderer that has two, so the second part takes the
        // fallback to the whole renderer.
        manager.parts = [new GunPart { renderer = renderer, materialIndex = 0 }, new GunPart { renderer = renderer, materialIndex = 7 }];
        manager.skins = [.. textures.Select(t => new GunSkin { partTextures = [.. t] })];

        // No frame runs between this and the checks, so switching the object on is enough to put
        // the stored skin on.
        gun.SetActive(true);
        Assert.Equal(1, manager.currentSkinIndex);
        // The second part's texture went on the whole renderer, yet material 0 still draws its
        // own: a value set for one material wins over one set for the renderer. Material 1 has
        // none of its own and so draws the wood texture.
        Assert.Same(textures[1][0], Drawn(renderer, 0));
        Assert.Same(textures[1][1], Drawn(renderer, 1));

        // One past the last skin comes the first.
        manager.ApplyNextSkin();
        manager.ApplyNextSkin();
        Assert.Equal(0, manager.currentSkinIndex);
        Assert.Same(textures[0][0], Drawn(renderer, 0));
    }

    [Fact]
    public void Without_property_blocks_a_skin_goes_on_the_renderers_own_materials_or_on_the_shared_ones_and_never_past_the_last()
    {
        using var w = new MenuWorld();
        var shared = new[] { new Material("metal", ShaderKind.Standard), new Material("wood", ShaderKind.Standard) };
        var renderer = new SceneObject("Rifle").AddComponent<MeshRenderer>();
        renderer.SharedMaterials = shared;
        var camo = Camo("camo");

        // Without sharing, the texture lands on a copy that belongs to this renderer. The shared
        // material has to stay bare, or every other gun using it would change as well.
        GunSkinManager.ApplyByModifyingMaterial(renderer, 1, "_MainTex", camo, useShared: false);
        Assert.Same(camo, renderer.MaterialAt(1)!.GetTexture("_MainTex"));
        Assert.NotSame(shared[1], renderer.MaterialAt(1));
        Assert.Null(shared[1].GetTexture("_MainTex"));
        Assert.Null(renderer.MaterialAt(0)!.GetTexture("_MainTex"));

        var other = new SceneObject("Other Rifle").AddComponent<MeshRenderer>();
        other.SharedMaterials = shared;
        // Index 2 is one past the last of two materials and must change nothing, neither by an
        // error nor by painting another one.
        GunSkinManager.ApplyByModifyingMaterial(other, 2, "_MainTex", camo, useShared: true);
        Assert.All(shared, m => Assert.Null(m.GetTexture("_MainTex")));
        // An index of -1 means all materials, so both shared ones get the texture.
        GunSkinManager.ApplyByModifyingMaterial(other, -1, "_MainTex", camo, useShared: true);
        Assert.All(shared, m => Assert.Same(camo, m.GetTexture("_MainTex")));
    }

    private static Texture Camo(string name) => new(name, 1, 1, TextureFormat.Rgba8);

    /// <summary>
    /// Gives null when nothing is drawn under that name, so a missing texture fails the comparison
    /// instead of passing as some default.
    /// </summary>
    private static Texture? Drawn(Renderer renderer, int material) => renderer.TryGetDrawnValue(material, "_MainTex", out var value) ? value.Texture : null;
}
