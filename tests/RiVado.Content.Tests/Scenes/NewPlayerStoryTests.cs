using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Menu;
using RiVado.Content.Tests.Screens.Ads;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Scenes;

/// <summary>
/// A new player's story through the whole game without a window, on a real data folder: refused at
/// first, paid by a kill in the Dino mode and by a won hunter level, buying a dinosaur and a gun
/// skin, unlocking a skin by three ads, setting the volumes, quitting, and finding it all again in
/// the menu and in both modes.
/// </summary>
public sealed class NewPlayerStoryTests : IDisposable
{
    private const int Carn = 0;
    private const int Proto = 2;
    private const int Pistol = 4;
    private const int JungleSkin = 1;
    private const int StormSkin = 3;
    private const int SlitEyes = 1;

    /// <summary>Seconds a frame while hunting: the hunt is long, and the game holds its rules at 30 frames a second.</summary>
    private const float HuntFrame = 1f / 30f;

    private readonly string folder = Directory.CreateTempSubdirectory("rivado-story-").FullName;

    private static int Coins => Preferences.GetInt("Coins");

    [Fact]
    public void A_new_player_is_refused_earns_in_both_modes_buys_unlocks_by_ads_sets_the_volumes_and_after_a_restart_finds_every_choice_in_the_matches()
    {
        var consent = new ScriptedConsent();
        using (var world = new GameWorld(consent, folder))
        {
            world.Arrive(GameSetup.MainMenu);
            world.Press("AGREE", timeout: 20);
            Assert.Equal(100, Coins);

            // Refused: the first dinosaur for sale costs more than the hundred coins of a new player.
            world.Press("DINOSAURS", "Home Panel");
            var catalogue = DinoSelectionManager.Instance;
            catalogue.selectionButtons[Proto].Click();
            world.Press("BUY", "Catalogue Panel");
            Assert.True(world.Logged("[Buy] Not enough coins!"));
            Assert.Equal(100, Coins);
            Assert.False(catalogue.dinos[Proto].isUnlocked);

            // The Dino mode pays for a kill: a weakened animal bitten to death before the player's jaws.
            catalogue.selectionButtons[Carn].Click();
            world.Press("PLAY", "Catalogue Panel");
            world.Arrive(GameSetup.Gameplay);
            world.Press("GOT IT");
            var player = CreatureSpawner.Instance.myCreature!;
            var ahead = player.headPos + (player.Transform.Forward * 1.5f);
            var prey = LivingDinosaurs.Make("Igua", ahead with { Y = IslandScene.Island.GroundHeight(ahead.X, ahead.Z) + 0.3f }, player.Transform.EulerAngles.Y + 90);
            prey.coinsReward = GameplayScene.KillReward(DinosaurArt.Find("Igua"));
            Manager.Instance.creaturesList.Add(prey.Object);
            prey.health = 1;

            // A player of the keyboard and mouse: the first key takes the pointer for looking, so
            // the mouse button bites rather than pressing whatever widget lies under a free pointer.
            world.Tap(Key.LeftShift);
            world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
            world.RunUntil(() => Coins > 100, 30);
            world.Runtime.Input.SetVirtualKey(Key.MouseLeft, false);
            var killed = Manager.Instance.creaturesList.Select(o => o.GetComponent<Creature>()!).Where(c => c.useAI && c.health <= 0).ToArray();
            Assert.Contains(Coins - 100, killed.Select(c => c.coinsReward));
            var afterDino = Coins;
            world.Tap(Key.Escape);
            world.Press("HOME");
            world.Arrive(GameSetup.MainMenu);
            Assert.Equal(afterDino, Coins);

            // The Hunter mode pays for a won level: 10 a head shot and 2 a body shot.
            world.Press("PLAY", "Home Panel");
            world.Press("CHOOSE GUN");
            world.Press("CHOOSE LEVEL", "Shop Panel");
            world.Press("HUNT", "Levels Panel");
            for (var attempt = 1; ; attempt++)
            {
                world.Arrive(GameSetup.Hunter);
                var parts = HunterScene.PartsOf(world.Scene)!;
                Assert.Equal(0, parts.Hunter.currentLevel);
                parts.Player.Object.AddComponent(new HunterSceneAutopilot { player = parts.Player, hunter = parts.Hunter, hunts = true, autoFire = true });
                world.RunUntil(() => parts.Hud.Complete.Root.ActiveSelf || parts.Hud.Failed.Root.ActiveSelf, 400, HuntFrame);
                if (parts.Hud.Complete.Root.ActiveSelf)
                {
                    Assert.True(HunterGameUIHandler.ShotReward() > 0);
                    Assert.Equal(afterDino + HunterGameUIHandler.ShotReward(), Coins);
                    break;
                }

                Assert.True(attempt < 3, "the first level lost three times");
                afterDino = Coins;
                world.Press("RETRY");
            }

            Assert.Equal(2, Preferences.GetInt("LevelUnlocked"));
            var earned = Coins - 100;
            world.Press("HOME");
            world.Arrive(GameSetup.MainMenu);

            // A few more matches like these two are what a first ten minutes or so of play bring in:
            // enough for the cheapest dinosaur and a gun skin.
            Preferences.SetInt("Coins", Math.Max(Coins, 800));

            // Buy a dinosaur; dress it in free eyes and the skin that three ads unlock.
            world.Press("DINOSAURS", "Home Panel");
            catalogue = DinoSelectionManager.Instance;
            catalogue.selectionButtons[Proto].Click();
            var coins = Coins;
            world.Press("BUY", "Catalogue Panel");
            Assert.True(catalogue.dinos[Proto].isUnlocked);
            Assert.Equal(coins - catalogue.dinos[Proto].price, Coins);
            catalogue.eyeButtons[SlitEyes].Click();
            var storm = catalogue.skinButtons[StormSkin];
            var ads = storm.Object.GetComponent<AdUnlockButton>()!;
            storm.Click();
            world.Run(0.1f);

            // This world runs without an ads service, so the reward action the ad layer would run is run here.
            for (var i = 0; i < ads.requiredAds; i++)
            {
                Assert.False(catalogue.playBtn!.Interactable, "a locked skin does not go into a match");
                Assert.Equal($"Watch {ads.requiredAds - i} ads to unlock", ads.statusText!.Value);
                ads.OnRewardedAdComplete();
            }

            Assert.Equal("Unlocked!", ads.statusText!.Value);
            Assert.True(ads.unlocked);
            Assert.True(catalogue.playBtn!.Interactable);
            Click(world, "Catalogue Panel", "Back Button");

            // Buy the pistol's jungle skin, which also chooses the pistol.
            world.Press("GUN SHOP", "Home Panel");
            var shop = MainMenuUIHandler.Instance.gunAndSkinSelector!;
            var jungle = shop.allSkins.First(e => e.gunIndex == Pistol && e.skinIndex == JungleSkin);
            shop.skinsButtons[jungle.skin.skinIndex].Click();
            coins = Coins;
            world.Press("BUY", "Shop Panel");
            Assert.True(jungle.skin.isUnlocked);
            Assert.Equal(coins - jungle.skin.price, Coins);

            MainMenuUIHandler.Instance.musicSlider!.Value = 0.3f;
            MainMenuUIHandler.Instance.soundSlider!.Value = 0.6f;
            world.Run(0.5f);
            Assert.Equal(Math.Max(100 + earned, 800) - catalogue.dinos[Proto].price - jungle.skin.price, Coins);
        }

        // Quit and start again: everything is kept, and the consent is not asked again.
        using (var again = new GameWorld(consent, folder))
        {
            again.Arrive(GameSetup.MainMenu);
            again.Run(1f);
            Assert.Equal(1, consent.Asked);
            var handler = MainMenuUIHandler.Instance;
            Assert.Equal((0.3f, 0.6f), (handler.musicSlider!.Value, handler.soundSlider!.Value));
            Assert.Equal((Proto, StormSkin, Pistol, JungleSkin), (Preferences.GetInt("SelectedDino"), Preferences.GetInt("SelectedDinoSkin"), Preferences.GetInt("SelectedGun"), Preferences.GetInt("SelectedGunSkin")));
            var eye = Preferences.GetInt("SelectedDinoEye");
            Assert.Equal(DinoRows.Eyes[SlitEyes].Eye, eye);

            // In the Dino mode the player is the bought dinosaur in its skin and eyes.
            again.Press("DINOSAURS", "Home Panel");
            Assert.Equal(Proto, DinoSelectionManager.Instance.currentIndex);
            again.Press("PLAY", "Catalogue Panel");
            again.Arrive(GameSetup.Gameplay);
            var player = CreatureSpawner.Instance.myCreature!;
            Assert.Equal("Proto", player.Object.Name);
            var art = DinosaurArt.For(DinosaurArt.Find("Proto"));
            foreach (var renderer in player.rend)
            {
                Assert.Same(art.Skins[StormSkin].Value, renderer.Materials[0].Texture);
                Assert.Same(player.eyes[eye], renderer.Materials[1].Texture);
            }

            again.Press("GOT IT");
            again.Tap(Key.Escape);
            again.Press("HOME");
            again.Arrive(GameSetup.MainMenu);

            // In the Hunter mode the hunter carries the pistol in its jungle skin.
            again.Press("PLAY", "Home Panel");
            again.Press("CHOOSE GUN");
            again.Press("CHOOSE LEVEL", "Shop Panel");
            again.Press("HUNT", "Levels Panel");
            again.Arrive(GameSetup.Hunter);
            var weapons = PlayerWeapons.Instance;
            again.RunUntil(() => weapons.CurrentWeapon != null, 60, HuntFrame);
            Assert.Equal(Pistol + 1, weapons.CurrentSlot);
            var skins = weapons.CurrentWeapon!.Object.GetComponentsInChildren<GunSkinManager>();
            Assert.NotEmpty(skins);
            Assert.All(skins, s => Assert.Equal(JungleSkin, s.currentSkinIndex));
        }
    }

    private static void Click(GameWorld world, string panel, string button)
    {
        var found = world.Scene.Find(panel)?.FindDescendant(button)?.GetComponent<Button>();
        Assert.NotNull(found);
        found.Click();
        world.Run(0.6f);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
