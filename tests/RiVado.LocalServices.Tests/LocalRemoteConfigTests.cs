/*
 * Tests the remote configuration that is read from a local JSON file. A first fetch writes the
 * file with its defaults, and later fetches read whatever the file then holds. FetchAndActivate
 * runs the two steps in their order, so the tests edit the file, call it, and look at the outcome,
 * the active values and the log.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Testing;

namespace RiVado.LocalServices.Tests;

public sealed class LocalRemoteConfigTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("rivado-config-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static FetchOutcome? FetchAndActivate(TestWorld world, LocalRemoteConfig config)
    {
        FetchOutcome? outcome = null;
        config.Fetch(TimeSpan.Zero, o => outcome = o);
        world.RunUntil(() => outcome != null, 5);
        // Activation follows a completed fetch alone, so after a failed one the values asserted
        // are those of the last good fetch.
        if (outcome == FetchOutcome.Completed)
        {
            config.Activate(_ => { });
        }

        return outcome;
    }

    [Fact]
    public void The_first_start_writes_the_defaults_both_banners_and_the_level_end_interstitials_on_and_every_other_switch_off()
    {
        using var world = new TestWorld();
        var scheduler = world.Runtime.AddSystem(new LocalScheduler());
        var config = new LocalRemoteConfig(dir, scheduler);
        Assert.Equal(FetchOutcome.Completed, FetchAndActivate(world, config));
        Assert.True(File.Exists(config.FilePath));
        Assert.Equal(LastFetchStatus.Success, config.LastFetchStatus);

        string[] on = ["Banner_Ad_Active", "BigBanner_Ad_Active", "Level_Complete_Ad", "Level_Failed_Ad"];
        // This entry holds a number, 120 by default, so it is kept out of the list of switches.
        var switches = config.AllValues.Where(v => v.Key != "Custom_Delay_Ad_Time").ToList();
        Assert.Equal(on.Order(), switches.Where(v => v.Value.BooleanValue).Select(v => v.Key).Order());
        // Guards the comparison above against a nearly empty list: with more than ten switches and
        // four on, at least seven are off.
        Assert.True(switches.Count > 10);
        // An unknown key reads as false and does not throw.
        Assert.False(config.GetValue("Never_Fetched").BooleanValue);
        Assert.Equal(120, config.GetValue("Custom_Delay_Ad_Time").LongValue);

        // The text "true" must read as a boolean just like a bare true or false.
        File.WriteAllText(config.FilePath, """{"Banner_Ad_Active": false, "Home_Btn_Ad": "true"}""");
        FetchAndActivate(world, config);
        Assert.False(config.GetValue("Banner_Ad_Active").BooleanValue);
        Assert.True(config.GetValue("Home_Btn_Ad").BooleanValue);
    }

    /// <summary>
    /// The last two documents are valid JSON but not objects, and they must fail the fetch like the
    /// truncated one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Banner_Ad_Active\": tru")]
    [InlineData("[true]")]
    [InlineData("\"text\"")]
    public void A_bad_document_fails_the_fetch_with_one_line_and_keeps_the_active_values(string document)
    {
        using var world = new TestWorld();
        var scheduler = world.Runtime.AddSystem(new LocalScheduler());
        var config = new LocalRemoteConfig(dir, scheduler);
        FetchAndActivate(world, config);
        // Lines logged up to here belong to the good fetch, so they are skipped when the complaint
        // is counted.
        var before = world.LogLines.Count;
        File.WriteAllText(config.FilePath, document);

        Assert.Equal(FetchOutcome.Faulted, FetchAndActivate(world, config));
        Assert.Equal(LastFetchStatus.Failure, config.LastFetchStatus);
        Assert.Single(world.LogLines.Skip(before), l => l.Contains(LocalRemoteConfig.FileName, StringComparison.Ordinal));
        // The default of true from the first fetch is still active, although the file no longer
        // holds it.
        Assert.True(config.GetValue("Banner_Ad_Active").BooleanValue);
    }

    [Fact]
    public void Values_of_the_wrong_type_are_left_out_with_one_line_naming_them()
    {
        using var world = new TestWorld();
        var config = new LocalRemoteConfig(dir, world.Runtime.AddSystem(new LocalScheduler()));
        // Written before the first fetch, so the defaults are not. An object and an array are no
        // usable values: both keys are dropped and named in one log line, while the fetch still
        // completes with the third.
        File.WriteAllText(config.FilePath, """{"Banner_Ad_Active": {"on": true}, "Home_Btn_Ad": [1], "Next_Btn_Ad": true}""");
        Assert.Equal(FetchOutcome.Completed, FetchAndActivate(world, config));
        Assert.Equal(["Next_Btn_Ad"], config.AllValues.Select(v => v.Key));
        Assert.Single(world.LogLines, l => l.Contains("Banner_Ad_Active, Home_Btn_Ad", StringComparison.Ordinal));
    }
}
