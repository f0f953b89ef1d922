/*
 * Checks a button that unlocks a choice after a number of rewarded ads. Progress and the unlocked
 * flag are kept in Preferences under keys built from the component's unlockID, which joins the
 * dinosaur's id and the object's name. Each test builds its buttons with Make and runs one frame
 * before using them. Rewards are then reported by calling OnRewardedAdComplete directly, with no
 * ad shown.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Gameplay.Tests.Game.Menu;

public sealed class AdUnlockButtonTests
{
    private static AdUnlockButton Make(string name, Button? watch = null, int required = 3)
    {
        var o = new SceneObject(name);
        // The Button goes on first: tests click mainButton, which nothing here assigns, so the
        // component has to pick it up itself.
        o.AddComponent<Button>();
        var ad = o.AddComponent<AdUnlockButton>();
        ad.requiredAds = required;
        ad.watchAdButton = watch;
        ad.statusText = new SceneObject("Status", o).AddComponent<Text>();
        return ad;
    }

    [Fact]
    public void Each_reward_counts_down_the_text_and_the_last_unlocks_for_good()
    {
        using var w = new MenuWorld();
        var ad = Make("Skin 2 Button");
        w.World.Frames(1);

        ad.OnRewardedAdComplete();
        Assert.Equal("Watch 2 ads to unlock", ad.statusText!.Value);
        ad.OnRewardedAdComplete();
        Assert.Equal("Watch 1 ads to unlock", ad.statusText.Value);
        ad.OnRewardedAdComplete();
        Assert.Equal("Unlocked!", ad.statusText.Value);
        Assert.Equal(1, Preferences.GetInt(ad.unlockID + "_Unlocked"));
        Assert.Equal(3, Preferences.GetInt(ad.unlockID + "_AdsWatched"));
        Assert.Contains("dino_skin_unlocked", w.EventNames);
    }

    /// <summary>
    /// With 5 of 3 watched, the text stops at 0 rather than -2, yet the button stays locked until
    /// the next reward. A stored flag of 2 is not 1, so it counts as locked, and one reward makes
    /// only 1 of 3.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Watch 0 ads to unlock")]
    [InlineData(0, 2, "Watch 3 ads to unlock")]
    public void Stored_progress_is_read_as_it_stands_and_only_1_means_unlocked(int watched, int unlockedValue, string text)
    {
        using var w = new MenuWorld();
        // The object's name is part of the key, so renaming a button loses its stored progress.
        Preferences.SetInt("DefaultDino_Test_Eye 1 Button_AdsWatched", watched);
        Preferences.SetInt("DefaultDino_Test_Eye 1 Button_Unlocked", unlockedValue);
        var ad = Make("Eye 1 Button");
        w.World.Frames(1);

        Assert.Equal("DefaultDino_Test_Eye 1 Button", ad.unlockID);
        Assert.False(ad.unlocked);
        ad.OnMainButtonClicked();
        Assert.Equal(text, ad.statusText!.Value);
        ad.OnRewardedAdComplete();
        Assert.Equal(watched + 1 >= 3, ad.unlocked);
    }

    [Fact]
    public void A_shared_watch_button_counts_for_the_choice_clicked_last_and_each_dinosaur_has_its_own_progress()
    {
        using var w = new MenuWorld();
        var watch = MenuWorld.Button("Watch");
        var a = Make("Skin 2 Button", watch);
        var b = Make("Skin 3 Button", watch);
        var free = Make("Eye 0 Button");
        free.alwaysUnlocked = true;
        w.World.Frames(1);

        a.mainButton!.Click();
        b.mainButton!.Click();
        // The second click replaces the first button's listener. Were both kept, one press would
        // count for two choices.
        Assert.Equal(1, watch.OnClick.Count);
        Assert.True(watch.Object.ActiveSelf);

        b.OnRewardedAdComplete();
        // Another dinosaur's id means other keys, so the count drops to 0, and going back finds
        // the stored 1 again.
        b.SetDinoID("4");
        Assert.Equal(0, b.adsWatched);
        b.SetDinoID("DefaultDino");
        Assert.Equal(1, b.adsWatched);
        Assert.Equal(0, a.adsWatched);

        free.SetDinoID("7");
        Assert.True(free.unlocked);
    }
}
