/*
 * Checks which levels the selection screen opens, stores and marks with sparkles. Levels builds a
 * screen of ten levels while its root is inactive and then switches it on; a frame later the
 * screen has read and corrected the stored progress. LevelUnlocked is a count and CurrentLevel an
 * index from zero, so the newest open level sits at LevelUnlocked - 1.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Gameplay.Tests.Game.Menu;

public sealed class LevelSelectionTests
{
    private static LevelSelection Levels()
    {
        var root = new SceneObject("Levels");
        // Inactive until the three lists are filled, so the screen never wakes up with empty ones.
        root.SetActive(false);
        var selection = root.AddComponent<LevelSelection>();
        selection.levelButtons = [.. Enumerable.Range(0, 10).Select(i => MenuWorld.Button("Level " + i, root))];
        selection.lockIcons = [.. Enumerable.Range(0, 10).Select(i => new SceneObject("Lock " + i, root))];
        selection.sparkleHandlers = [.. Enumerable.Range(0, 10).Select(i =>
        {
            var h = new SceneObject("Sparkles " + i, root).AddComponent<SparkleHandler>();
            h.autoStart = false;
            return h;
        })];
        root.SetActive(true);
        return selection;
    }

    /// <summary>
    /// Gives the indexes of the running handlers, so one comparison shows both that the right one
    /// runs and that no other does.
    /// </summary>
    private static int[] Sparkling(LevelSelection s) => [.. s.sparkleHandlers.Select((h, i) => (h, i)).Where(x => x.h.IsSparkling).Select(x => x.i)];

    [Fact]
    public void A_fresh_install_opens_the_first_level_only()
    {
        using var w = new MenuWorld();
        var s = Levels();
        w.World.Frames(1);

        Assert.Equal(1, Preferences.GetInt("LevelUnlocked"));
        Assert.Equal(0, Preferences.GetInt("CurrentLevel", -1));
        Assert.Equal([true, false, false], s.levelButtons.Take(3).Select(b => b.Interactable));
        Assert.Equal([false, true, true], s.lockIcons.Take(3).Select(l => l.ActiveSelf));
        Assert.Equal([0], Sparkling(s));
    }

    [Fact]
    public void Only_an_unlocked_level_is_chosen_with_one_start_event_and_the_sparkles_follow_it()
    {
        using var w = new MenuWorld();
        Preferences.SetInt("LevelUnlocked", 4);
        var s = Levels();
        w.World.Frames(1);
        // Four unlocked levels are indexes 0 to 3, and the sparkles start on the newest of them.
        Assert.Equal([3], Sparkling(s));

        // The locked button is made clickable by force, so the click gets through and the
        // selection itself has to refuse level 5.
        s.levelButtons[5].Interactable = true;
        s.levelButtons[5].Click();
        Assert.Equal(0, Preferences.GetInt("CurrentLevel"));
        Assert.DoesNotContain("level_start", w.EventNames);

        s.levelButtons[2].Click();
        Assert.Equal(2, Preferences.GetInt("CurrentLevel"));
        var start = Assert.Single(w.Sent.Events, e => e.Name == "level_start");
        // The event counts levels from one: index 2 is sent as Level_3.
        Assert.Equal("Level_3", Assert.Single(start.Parameters).Value);
        Assert.Equal([2], Sparkling(s));
    }

    /// <summary>
    /// Too high a count, 12, resets both values, even though level 3 exists. A current level of 10
    /// or -3 goes back to 0 and leaves the count alone. A count of 0 is kept, and the last row
    /// already fits.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 1, 0)]
    [InlineData(10, 10, 10, 0)]
    [InlineData(5, -3, 5, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(6, 4, 6, 4)]
    public void Stored_progress_that_does_not_fit_the_ten_levels_is_brought_back_into_range(int unlocked, int current, int unlockedAfter, int currentAfter)
    {
        using var w = new MenuWorld();
        Preferences.SetInt("LevelUnlocked", unlocked);
        Preferences.SetInt("CurrentLevel", current);
        var s = Levels();
        w.World.Frames(1);

        Assert.Equal(unlockedAfter, Preferences.GetInt("LevelUnlocked"));
        Assert.Equal(currentAfter, Preferences.GetInt("CurrentLevel"));
        // A count of 0 would give index -1, so it is clamped to the first level; a count of 10
        // gives 9, the last.
        Assert.Equal([Math.Clamp(unlockedAfter - 1, 0, 9)], Sparkling(s));
    }

    [Fact]
    public void A_sparkle_handler_on_an_inactive_object_does_not_start()
    {
        using var w = new MenuWorld();
        var o = new SceneObject("Sparkles");
        var h = o.AddComponent<SparkleHandler>();
        o.SetActive(false);

        h.StartSparkles();
        Assert.False(h.IsSparkling);
    }
}
