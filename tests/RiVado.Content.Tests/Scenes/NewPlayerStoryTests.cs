using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Ads;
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
/// A new player's story through the whole game without a window, on a real data folder and the
/// local services: refused at first, paid by a kill in the Dino mode and by won hunter levels with
/// their rewards doubled by ads watched to the end, buying the cheapest dinosaur and gun skin,
/// unlocking a skin by three ads, setting the volumes, quitting, and finding it all again in the
/// menu and in both modes.
/// </summary>
public sealed class NewPlayerStoryTests : IDisposable
{
    private const int Carn = 0;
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
        int dino, gun, gunSkin;
        using (var world = new GameWorld(consent, folder, localServices: true))
        {
            world.Arrive(GameSetup.MainMenu);
            world.Press("AGREE", timeout: 20);
            Assert.Equal(100, Coins);
            CloseAdsBetweenPlay();

            // Refused: the cheapest dinosaur for sale costs more than the hundred coins of a new player.
            world.Press("DINOSAURS", "Home Panel");
            var catalogue = DinoSelectionManager.Instance;
            dino = catalogue.dinos.IndexOf(catalogue.dinos.Where(d => !d.isUnlocked).MinBy(d => d.price)!);
            catalogue.selectionButtons[dino].Click();
            world.Press("BUY", "Catalogue Panel");
            Assert.True(world.Logged("[Buy] Not enough coins!"));
            Assert.Equal(100, Coins);
            Assert.False(catalogue.dinos[dino].isUnlocked);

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
            // The coins come with a bite after the kill, so the carcass, knocked back by the killing
            // bite, is held before the jaws as a player would follow it.
            world.RunUntil(
                () =>
                {
                    ahead = player.headPos + (player.Transform.Forward * 1.5f);
                    prey.body.Position = ahead with { Y = IslandScene.Island.GroundHeight(ahead.X, ahead.Z) + 0.3f };
                    prey.body.Velocity = Vector3.Zero;
                    return Coins > 100;
                },
                30);
            world.Runtime.Input.SetVirtualKey(Key.MouseLeft, false);
            var killed = Manager.Instance.creaturesList.Select(o => o.GetComponent<Creature>()!).Where(c => c.useAI && c.health <= 0).ToArray();
            Assert.Contains(Coins - 100, killed.Select(c => c.coinsReward));
            var afterDino = Coins;
            world.Tap(Key.Escape);
            world.Press("HOME");
            world.Arrive(GameSetup.MainMenu);
            Assert.Equal(afterDino, Coins);

            // The Hunter mode pays for a won level, 10 a head shot and 2 a body shot, and the 2X REWARD
            // ad watched to its end pays it again. Level after level, as a player goes on by NEXT,
            // until the wallet holds the cheapest dinosaur and the cheapest gun skin.
            var shop = MainMenuUIHandler.Instance.gunAndSkinSelector!;
            var cheapestSkin = shop.allSkins.Where(e => !e.skin.isUnlocked && e.skinIndex > 0).MinBy(e => e.skin.price)!;
            (gun, gunSkin) = (cheapestSkin.gunIndex, cheapestSkin.skinIndex);
            var wanted = catalogue.dinos[dino].price + cheapestSkin.skin.price;
            Assert.True(wanted > Coins, "a new player's coins already buy both");
            world.Press("PLAY", "Home Panel");
            world.Press("CHOOSE GUN");
            world.Press("CHOOSE LEVEL", "Shop Panel");
            world.Press("HUNT", "Levels Panel");
            var levelsWon = 0;
            for (var attempt = 1; ; attempt++)
            {
                world.Arrive(GameSetup.Hunter);
                var parts = HunterScene.PartsOf(world.Scene)!;
                Assert.Equal(levelsWon, parts.Hunter.currentLevel);
                var before = Coins;
                parts.Player.Object.AddComponent(new HunterSceneAutopilot { player = parts.Player, hunter = parts.Hunter, hunts = true, autoFire = true });
                world.RunUntil(() => parts.Hud.Complete.Root.ActiveSelf || parts.Hud.Failed.Root.ActiveSelf, 400, HuntFrame);
                if (parts.Hud.Failed.Root.ActiveSelf)
                {
                    Assert.True(attempt < 3, $"level {levelsWon + 1} lost three times");
                    Assert.Equal(before, Coins);
                    world.Press("RETRY");
                    continue;
                }

                var reward = HunterGameUIHandler.ShotReward();
                Assert.True(reward > 0);
                Assert.Equal(before + reward, Coins);
                // The level's end may bring an ad of its own first, after a countdown that holds the
                // game's input: the offer is taken once that ad is closed.
                WaitForPlay(world);
                world.Press("2X REWARD", "Level Complete");
                WatchRewardedAd(world);
                Assert.Equal(before + (2 * reward), Coins);
                Assert.Equal((2 * reward).ToString(System.Globalization.CultureInfo.InvariantCulture), parts.Hud.Complete.Reward.Value);
                levelsWon++;
                attempt = 0;
                Assert.Equal(Math.Min(levelsWon + 1, 10), Preferences.GetInt("LevelUnlocked"));
                if (Coins >= wanted)
                {
                    break;
                }

                world.Press("NEXT");
                world.RunUntil(() => LoadingScript.Instance.IsLoading, 5);
            }

            var earned = Coins;
            world.Press("HOME");
            world.Arrive(GameSetup.MainMenu);
            Assert.Equal(earned, Coins);

            // Buy the cheapest dinosaur; dress it in free eyes and the skin that three ads unlock.
            world.Press("DINOSAURS", "Home Panel");
            catalogue = DinoSelectionManager.Instance;
            catalogue.selectionButtons[dino].Click();
            var coins = Coins;
            world.Press("BUY", "Catalogue Panel");
            Assert.True(catalogue.dinos[dino].isUnlocked);
            Assert.Equal(coins - catalogue.dinos[dino].price, Coins);
            catalogue.eyeButtons[SlitEyes].Click();
            var storm = catalogue.skinButtons[StormSkin];
            var ads = storm.Object.GetComponent<AdUnlockButton>()!;
            storm.Click();
            world.Run(0.1f);
            for (var i = 0; i < ads.requiredAds; i++)
            {
                Assert.False(catalogue.playBtn!.Interactable, "a locked skin does not go into a match");
                Assert.Equal($"Watch {ads.requiredAds - i} ads to unlock", ads.statusText!.Value);
                world.Press("WATCH AD", "Catalogue Panel", timeout: 20);
                WatchRewardedAd(world);
            }

            Assert.Equal("Unlocked!", ads.statusText!.Value);
            Assert.True(ads.unlocked);
            Assert.True(catalogue.playBtn!.Interactable);
            Click(world, "Catalogue Panel", "Back Button");

            // Buy the cheapest gun skin, which also chooses its gun.
            world.Press("GUN SHOP", "Home Panel");
            shop = MainMenuUIHandler.Instance.gunAndSkinSelector!;
            var skin = shop.allSkins.First(e => e.gunIndex == gun && e.skinIndex == gunSkin);
            shop.skinsButtons[skin.skin.skinIndex].Click();
            coins = Coins;
            world.Press("BUY", "Shop Panel");
            Assert.True(skin.skin.isUnlocked);
            Assert.Equal(coins - skin.skin.price, Coins);
            MainMenuUIHandler.Instance.musicSlider!.Value = 0.3f;
            MainMenuUIHandler.Instance.soundSlider!.Value = 0.6f;
            world.Run(0.5f);
            Assert.Equal(earned - catalogue.dinos[dino].price - skin.skin.price, Coins);
        }

        // Quit and start again: everything is kept, and the consent is not asked again.
        using (var again = new GameWorld(consent, folder, localServices: true))
        {
            again.Arrive(GameSetup.MainMenu);
            CloseAdsBetweenPlay();
            again.Run(1f);
            Assert.Equal(1, consent.Asked);
            var handler = MainMenuUIHandler.Instance;
            Assert.Equal((0.3f, 0.6f), (handler.musicSlider!.Value, handler.soundSlider!.Value));
            Assert.Equal((dino, StormSkin, gun, gunSkin), (Preferences.GetInt("SelectedDino"), Preferences.GetInt("SelectedDinoSkin"), Preferences.GetInt("SelectedGun"), Preferences.GetInt("SelectedGunSkin")));
            var eye = Preferences.GetInt("SelectedDinoEye");
            Assert.Equal(DinoRows.Eyes[SlitEyes].Eye, eye);

            // In the Dino mode the player is the bought dinosaur in its skin and eyes.
            again.Press("DINOSAURS", "Home Panel");
            Assert.Equal(dino, DinoSelectionManager.Instance.currentIndex);
            again.Press("PLAY", "Catalogue Panel");
            again.Arrive(GameSetup.Gameplay);
            var player = CreatureSpawner.Instance.myCreature!;
            var name = DinoRows.All[dino].Name;
            Assert.Equal(name, player.Object.Name);
            var art = DinosaurArt.For(DinosaurArt.Find(name));
            foreach (var renderer in player.rend)
            {
                Assert.Same(art.Skins[StormSkin].Value, renderer.Materials[0].Texture);
                Assert.Same(player.eyes[eye], renderer.Materials[1].Texture);
            }

            again.Press("GOT IT");
            again.Tap(Key.Escape);
            again.Press("HOME");
            again.Arrive(GameSetup.MainMenu);

            // In the Hunter mode the hunter carries the bought skin on its gun.
            again.Press("PLAY", "Home Panel");
            again.Press("CHOOSE GUN");
            again.Press("CHOOSE LEVEL", "Shop Panel");
            again.Press("HUNT", "Levels Panel");
            again.Arrive(GameSetup.Hunter);
            var weapons = PlayerWeapons.Instance;
            again.RunUntil(() => weapons.CurrentWeapon != null, 60, HuntFrame);
            Assert.Equal(gun + 1, weapons.CurrentSlot);
            var skins = weapons.CurrentWeapon!.Object.GetComponentsInChildren<GunSkinManager>();
            Assert.NotEmpty(skins);
            Assert.All(skins, s => Assert.Equal(gunSkin, s.currentSkinIndex));
        }
    }

    /// <summary>
    /// Watches the rewarded ad that a confirmed offer brings up: WATCH on the prompt, the sample ad to
    /// its reward, and its close button, as a player presses them.
    /// </summary>
    private static void WatchRewardedAd(GameWorld world)
    {
        // A player reads the prompt for a moment, by which time the ad has loaded.
        world.RunUntil(() => world.Labelled(RewardPromptPanel.Watch, "AdController") != null, 20);
        world.Run(1f);
        world.Press(RewardPromptPanel.Watch, "AdController");
        SampleAdPlayer? ad = null;
        world.RunUntil(() => (ad = ShownAd(world)) is { Earned: true }, 30);
        ad!.closeButton!.Click();
        WaitForPlay(world);
    }

    /// <summary>Waits out whatever ad a moment of the game brought up, until the game takes input again.</summary>
    private static void WaitForPlay(GameWorld world)
    {
        world.Run(1f);
        world.RunUntil(() => !world.Runtime.Input.IsBlocked && ShownAd(world) == null, 20);
    }

    private static SampleAdPlayer? ShownAd(GameWorld world) => world.Persistent("Sample Ad")?.GetComponent<SampleAdPlayer>();

    /// <summary>Puts the player's hand on the ads that come up between moments of play: each is closed as soon as it lets itself be.</summary>
    private static void CloseAdsBetweenPlay()
    {
        var hand = new SceneObject("Ad Closer");
        hand.MarkPersistent();
        hand.AddComponent<AdCloser>();
    }

    private sealed class AdCloser : Script
    {
        public override void FrameUpdate()
        {
            var shown = Engine.Scenes.Persistent.Roots.FirstOrDefault(o => o.Name == "Sample Ad" && !o.IsDestroyed)?.GetComponent<SampleAdPlayer>();
            if (shown is { kind.IsRewarded: false, closeButton: { } close } && close.IsInteractable())
            {
                close.Click();
            }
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
