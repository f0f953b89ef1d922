/*
 * Checks what the main menu does with the wallet, the volumes, the rate us card, the mode events
 * and the last dinosaur. Menu builds the handler with its sliders and texts, and the frames run
 * afterwards let it read the preferences, so stored values have to be set before those frames. The
 * static firstTime flag carries state from one visit to the next within a run.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Game.Menu;

public sealed class MainMenuTests
{
    private static MainMenuUIHandler Menu(out SceneObject rateUs, out Text coins)
    {
        var root = new SceneObject("Menu");
        var menu = root.AddComponent<MainMenuUIHandler>();
        menu.musicSlider = new SceneObject("Music", root).AddComponent<Slider>();
        menu.soundSlider = new SceneObject("Sound", root).AddComponent<Slider>();
        rateUs = new SceneObject("Rate Us", root);
        // Starts hidden, so a card that is active later was opened by the menu.
        rateUs.SetActive(false);
        menu.rateUsPanel = rateUs;
        coins = new SceneObject("Coins", root).AddComponent<Text>();
        menu.coinTxt = [coins];
        return menu;
    }

    [Fact]
    public void A_fresh_install_starts_with_100_coins_full_volumes_and_no_rate_us_card()
    {
        using var w = new MenuWorld();
        var menu = Menu(out var rateUs, out var coins);
        w.World.Frames(2);

        Assert.Equal(100, Preferences.GetInt("Coins"));
        Assert.Equal("100", coins.Value);
        Assert.Equal(1f, menu.musicSlider!.Value);
        Assert.False(rateUs.ActiveSelf);
        Assert.Contains("main_menu_opened", w.EventNames);
    }

    [Fact]
    public void Stored_wallet_and_volumes_are_kept_and_reach_the_sliders_and_the_sound_service()
    {
        using var w = new MenuWorld();
        // A stored 0 is not the same as no wallet: a player who spent everything must not be given
        // the 100 starting coins again.
        Preferences.SetInt("Coins", 0);
        Preferences.SetFloat("MusicLevel", 0.3f);
        Preferences.SetFloat("SoundLevel", 0.8f);
        var menu = Menu(out _, out _);
        var sound = new SceneObject("Sound").AddComponent<SoundManager>();
        sound.BG = new SceneObject("Music").AddComponent<Engine.Audio.AudioSource>();
        w.World.Frames(2);

        Assert.Equal(0, Preferences.GetInt("Coins"));
        Assert.Equal(0.3f, menu.musicSlider!.Value);
        Assert.Equal(0.8f, menu.soundSlider!.Value);
        // Compared to three decimals, as the volume may pass through some arithmetic on its way to
        // the source.
        Assert.Equal(0.3f, sound.BG.Volume, 3);

        // Moving the slider has to write the preference at once; no frame runs before the check.
        menu.soundSlider.Value = 0.5f;
        Assert.Equal(0.5f, Preferences.GetFloat("SoundLevel"));
        // The amount is added as it is, with no floor at zero: 0 - 50 is stored as -50.
        menu.AddCash(-50);
        Assert.Equal(-50, Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_later_visit_in_the_same_run_shows_the_rate_us_card()
    {
        using var w = new MenuWorld();
        // Despite its name, true stands for a menu that was already visited in this run, and this
        // is what lets the card open.
        MainMenuUIHandler.firstTime = true;
        Menu(out var rateUs, out _);
        w.World.Frames(2);

        Assert.True(rateUs.ActiveSelf);
    }

    /// <summary>
    /// The first two scenes each have a mode name for the event. The menu scene has none, so
    /// choosing it sends no event.
    /// </summary>
    [Theory]
    [InlineData("Ri Vado Gameplay", "Rizo Zo Rove")]
    [InlineData("Vo Vidadi Durodero", "Zovedi Ze Rude")]
    [InlineData("Ri Vado MainMenu", null)]
    public void Selecting_a_mode_names_it_in_the_mode_event(string scene, string? mode)
    {
        using var w = new MenuWorld();
        var menu = Menu(out _, out _);
        menu.SelectMode(scene);

        var sent = w.Sent.Events.Where(e => e.Name == "mode_selected").ToList();
        if (mode == null)
        {
            Assert.Empty(sent);
        }
        else
        {
            // Two checks in one: exactly one event was sent, and it carries exactly one parameter.
            Assert.Equal(mode, Assert.Single(Assert.Single(sent).Parameters).Value);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 0)]
    [InlineData(-2, 0)]
    public void The_last_dinosaur_opens_again_and_a_stored_index_outside_the_catalogue_falls_back_to_the_first(int stored, int opened)
    {
        using var w = new MenuWorld();
        // Three dinosaurs make 0 to 2 the valid indexes, so 1 is kept while 7 and -2 both open 0.
        var catalogue = new Catalogue(0, 0, 500);
        var menu = Menu(out _, out _);
        Preferences.SetInt("SelectedDino", stored);
        w.World.Frames(1);

        menu.OpenLastSelectedDino();
        Assert.Equal(opened, catalogue.Manager.currentIndex);
    }
}
