/*
 * Checks the menu's dinosaur catalogue: which dinosaurs start unlocked, buying with coins,
 * choosing skins and eyes, and when the play button may be pressed. Catalogue is created with one
 * price per dinosaur, and its Manager does the work, leaving the results in Preferences. A frame
 * runs before the first selection or purchase. CanPress must be true only while the chosen
 * dinosaur and skin are both unlocked.
 */
using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Tests.Game.Menu;

public sealed class DinoCatalogueTests
{
    [Fact]
    public void A_fresh_install_unlocks_the_first_two_dinosaurs_and_stores_their_keys()
    {
        using var w = new MenuWorld();
        var c = new Catalogue(0, 0, 500);
        w.World.Frames(1);

        Assert.Equal([true, true, false], c.Manager.dinos.Select(d => d.isUnlocked));
        Assert.Equal(1, Preferences.GetInt("DinoUnlocked_0"));
        Assert.Equal(1, Preferences.GetInt("DinoUnlocked_1"));
        // A locked dinosaur has no key at all, rather than a stored 0.
        Assert.False(Preferences.HasKey("DinoUnlocked_2"));
    }

    /// <summary>
    /// The two sides of the limit for a price of 500: exactly 500 buys and leaves 0, while 499 buys
    /// nothing and is left whole.
    /// </summary>
    [Theory]
    [InlineData(500, 0, true)]
    [InlineData(499, 499, false)]
    public void Buying_takes_the_price_only_when_the_wallet_holds_it(int coins, int left, bool bought)
    {
        using var w = new MenuWorld();
        var c = new Catalogue(0, 0, 500);
        Preferences.SetInt("Coins", coins);
        w.World.Frames(1);
        c.Manager.SelectDino(2);

        c.Manager.BuyCurrentDino();
        Assert.Equal(left, Preferences.GetInt("Coins"));
        Assert.Equal(bought, c.Manager.dinos[2].isUnlocked);
        Assert.Equal(bought ? 1 : 0, Preferences.GetInt("DinoUnlocked_2"));
        Assert.Equal(bought, c.CanPress);
        Assert.Equal(bought, w.EventNames.Contains("cash_spent"));
        Assert.Equal(bought ? "Unlocked" : "500", c.Manager.priceTxt!.Value);
        Assert.Single(w.EventNames, n => n == "button_clicked");

        // Already bought, or bought now: a second press sends nothing more.
        var sent = w.Sent.Events.Count;
        Preferences.SetInt("Coins", 10_000);
        c.Manager.BuyCurrentDino();
        // In the 500 case the dinosaur is already owned, so nothing is sent. In the 499 case the
        // refilled wallet makes this press a real purchase, which sends three events.
        Assert.Equal(bought ? sent : sent + 3, w.Sent.Events.Count);
    }

    [Fact]
    public void Selecting_a_locked_dinosaur_stores_it_but_the_play_button_stays_off_and_its_eyes_are_not_applied()
    {
        using var w = new MenuWorld();
        var c = new Catalogue(0, 0, 500);
        // An eye choice stored beforehand shows that selecting a locked dinosaur leaves it at 1,
        // while the skin is set to 0.
        Preferences.SetInt("SelectedDinoEye", 1);
        w.World.Frames(1);

        c.Manager.SelectDino(2);
        Assert.Equal(2, Preferences.GetInt("SelectedDino"));
        Assert.Equal(0, Preferences.GetInt("SelectedDinoSkin"));
        Assert.Equal(1, Preferences.GetInt("SelectedDinoEye"));
        Assert.False(c.CanPress);
        Assert.True(c.Manager.dinos[2].lockObj!.ActiveSelf);
        Assert.False(c.Manager.dinos[0].dinoObject!.ActiveSelf);
        Assert.True(c.Manager.dinos[2].dinoObject!.ActiveSelf);
    }

    [Fact]
    public void Free_eyes_clicked_after_a_locked_skin_do_not_let_that_skin_into_a_match()
    {
        using var w = new MenuWorld();
        var c = new Catalogue(0, 0);
        w.World.Frames(1);
        c.Manager.SelectDino(0);
        Assert.True(c.CanPress);

        c.Manager.skinButtons[1].Click();
        Assert.False(c.CanPress);
        c.Manager.eyeButtons[1].Click();
        // The eyes are free, but the skin chosen before them is still locked, and that keeps the
        // play button off.
        Assert.False(c.CanPress);

        c.Manager.skinButtons[0].Click();
        Assert.True(c.CanPress);

        // Unlocking the skin by its ads frees the play button again.
        c.Manager.skinButtons[1].Click();
        c.AdSkin.OnRewardedAdComplete();
        c.AdSkin.OnRewardedAdComplete();
        Assert.True(c.AdSkin.unlocked);
        // No further click is needed: the last reward itself turns the play button on.
        Assert.True(c.CanPress);
    }

    [Fact]
    public void An_eye_texture_missing_from_the_global_list_is_stored_as_minus_one()
    {
        using var w = new MenuWorld();
        var c = new Catalogue(0, 0);
        // The stored number is a position in this shared list, so an eye texture that is no longer
        // in it has no position and gives -1.
        c.Manager.eyeTextures.RemoveAt(1);
        w.World.Frames(1);
        c.Manager.SelectDino(1);

        c.Manager.ApplyEyeTexture(1);
        Assert.Equal(-1, Preferences.GetInt("SelectedDinoEye"));
        // Index 5 must not throw, and the stored value must still be -1 afterwards.
        c.Manager.ApplyEyeTexture(5);
        Assert.Equal(-1, Preferences.GetInt("SelectedDinoEye"));
    }
}
