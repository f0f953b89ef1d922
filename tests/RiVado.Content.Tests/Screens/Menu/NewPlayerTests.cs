using RiVado.Content.Dinosaurs;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Tests.Screens.Menu;

/// <summary>A new player's first evening with the menu, on the real menu scene and a real data folder, quitting and starting again.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const int Proto = 2;
    private const int Pistol = 4;
    private const int FierceSkin = 3;

    /// <summary>The coins of the new player's first matches below: enough for a dinosaur and a gun.</summary>
    private const int Wallet = 1860;

    /// <summary>Seconds past which the note on a refused purchase has gone.</summary>
    private const float ShortOfCoinsNote = 4f;

    private readonly string folder = Directory.CreateTempSubdirectory("rivado-menu-").FullName;

    [Fact]
    public void Refused_at_first_then_earns_buys_unlocks_a_skin_by_three_ads_sets_the_volumes_and_finds_everything_after_a_restart()
    {
        using (var menu = new MenuStart(folder))
        {
            Assert.Equal(100, Preferences.GetInt("Coins"));
            menu.Click("Home Panel", "DINOSAURS Button");
            var catalogue = DinoSelectionManager.Instance;
            Assert.Equal(0, catalogue.currentIndex);
            catalogue.selectionButtons[Proto].Click();
            catalogue.buyBtn!.Click();
            menu.Run(0.1f);
            Assert.Equal(100, Preferences.GetInt("Coins"));
            Assert.False(catalogue.dinos[Proto].isUnlocked);
            Assert.False(catalogue.playBtn!.Interactable);
            var note = menu.Scene.Find("Catalogue Panel")!.FindDescendant("Short Of Coins Note")!.GetComponent<CanvasGroup>()!;
            Assert.True(note.Alpha > 0.9f, "the refusal says why");

            // What matches pay, by their own rules: a kill in the Dino mode credits the animal's
            // reward; a finished hunter level credits 10 a head shot and 2 a body shot, twice when
            // the player watches the ad for the double reward.
            const int killReward = 40;
            const int heads = 70, bodies = 80;
            Preferences.SetInt("Coins", Preferences.GetInt("Coins") + killReward);
            Preferences.SetInt("Coins", Preferences.GetInt("Coins") + (2 * ((heads * 10) + (bodies * 2))));
            Assert.Equal(Wallet, Preferences.GetInt("Coins"));

            menu.Run(ShortOfCoinsNote);
            Assert.Equal(0f, note.Alpha);
            catalogue.buyBtn.Click();
            menu.Run(0.1f);
            Assert.Equal(0f, note.Alpha);
            Assert.Equal(Wallet - catalogue.dinos[Proto].price, Preferences.GetInt("Coins"));
            Assert.True(catalogue.playBtn.Interactable);

            // The fierce skin is locked until three ads have been watched for it: choosing it shows
            // it on the model but keeps the play button off; each reward counts one down.
            var fierce = catalogue.skinButtons[FierceSkin];
            var ads = fierce.Object.GetComponent<AdUnlockButton>()!;
            fierce.Click();
            menu.Run(0.1f);
            var renderer = catalogue.dinos[Proto].skinnedMeshes.Single();
            var art = DinosaurArt.For(DinosaurArt.Find("Proto"));
            Assert.Same(art.Skins[FierceSkin].Value, renderer.Materials[0].Texture);
            Assert.False(catalogue.playBtn.Interactable);
            Assert.True(ads.watchAdButton!.Object.ActiveSelf);
            for (var i = 0; i < ads.requiredAds; i++)
            {
                Assert.False(ads.unlocked);
                ads.OnRewardedAdComplete();
            }

            Assert.True(ads.unlocked);
            Assert.True(catalogue.playBtn.Interactable);
            Assert.Equal((Proto, FierceSkin), (Preferences.GetInt("SelectedDino"), Preferences.GetInt("SelectedDinoSkin")));

            menu.Click("Catalogue Panel", "Back Button");
            menu.Click("Home Panel", "GUN SHOP Button");
            var shop = menu.Handler.gunAndSkinSelector!;
            var pistol = shop.allSkins.First(e => e.gunIndex == Pistol && e.skinIndex == 0);
            shop.skinsButtons[pistol.skin.skinIndex].Click();
            shop.buyButton!.Click();
            Assert.True(pistol.skin.isUnlocked);
            Assert.Equal(Wallet - catalogue.dinos[Proto].price - pistol.skin.price, Preferences.GetInt("Coins"));
            menu.Run(0.2f);
            Assert.True(shop.hunterAnim!.GetCurrentStateInfo(0).IsName(GunAndSkinSelector.PistolTrigger));
            var figure = shop.hunterAnim.Object.GetComponent<MeshRenderer>()!;
            Assert.Same(HunterFigure.For(GunRows.All[Pistol].Gun, pistol: true), figure.Mesh);
            Assert.Equal([Pistol], shop.guns.Select((g, i) => (g, i)).Where(p => p.g.skinManager!.Object.ActiveInHierarchy).Select(p => p.i));

            menu.Handler.musicSlider!.Value = 0.3f;
            menu.Handler.soundSlider!.Value = 0.6f;
            menu.Run(0.5f);
        }

        using (var again = new MenuStart(folder))
        {
            Assert.Equal(Wallet - DinoRows.All[Proto].Price - GunRows.All[Pistol].SkinPrices[0], Preferences.GetInt("Coins"));
            Assert.Equal((0.3f, 0.6f), (again.Handler.musicSlider!.Value, again.Handler.soundSlider!.Value));
            Assert.Equal((Proto, FierceSkin, Pistol, 0), (Preferences.GetInt("SelectedDino"), Preferences.GetInt("SelectedDinoSkin"), Preferences.GetInt("SelectedGun"), Preferences.GetInt("SelectedGunSkin")));

            again.Click("Home Panel", "DINOSAURS Button");
            var catalogue = DinoSelectionManager.Instance;
            Assert.Equal(Proto, catalogue.currentIndex);
            Assert.True(catalogue.dinos[Proto].isUnlocked);
            Assert.True(catalogue.skinButtons[FierceSkin].Object.GetComponent<AdUnlockButton>()!.unlocked);

            // The catalogue comes back on the chosen look, not on the first skin.
            Assert.Equal(FierceSkin, Preferences.GetInt("SelectedDinoSkin"));
            Assert.Same(DinosaurArt.For(DinosaurArt.Find("Proto")).Skins[FierceSkin].Value, catalogue.dinos[Proto].skinnedMeshes.Single().Materials[0].Texture);
            Assert.True(catalogue.playBtn!.Interactable);

            again.Click("Catalogue Panel", "Back Button");
            again.Click("Home Panel", "GUN SHOP Button");
            Assert.Equal(Pistol, again.Handler.gunAndSkinSelector!.currentGunIndex);
            Assert.Equal("Owned", again.Handler.gunAndSkinSelector.priceText!.Value);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
