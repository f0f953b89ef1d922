/*
 * Checks what FirebaseAnalyticsManager hands to the analytics service: event names, parameter
 * names, the kind given to each value and the line logged. Setup puts a service that keeps events
 * in memory into PlatformServices, and each test calls the manager and reads the recorded events
 * back. Names and parameters are compared literally, because they are what the receiving side
 * sees.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class FirebaseAnalyticsManagerTests
{
    private enum Mode
    {
        Hunter,
    }

    /// <summary>
    /// An int becomes a Long and a float or double a Double; the rest here is sent as text. A long
    /// is no exception: 5,000,000,000 goes out as the text "5000000000". An enum is sent by its
    /// name, although it is backed by an int.
    /// </summary>
    public static TheoryData<object, AnalyticsValueKind, object> Typings => new()
    {
        { 250, AnalyticsValueKind.Long, 250L },
        { -7, AnalyticsValueKind.Long, -7L },
        { 0.5f, AnalyticsValueKind.Double, 0.5d },
        { 0.25d, AnalyticsValueKind.Double, 0.25d },
        { 5_000_000_000L, AnalyticsValueKind.Text, "5000000000" },
        { true, AnalyticsValueKind.Text, "True" },
        { Mode.Hunter, AnalyticsValueKind.Text, "Hunter" },
        { "Level_3", AnalyticsValueKind.Text, "Level_3" },
    };

    /// <summary>
    /// The recording service is installed before the manager is used, so that the events land in
    /// it. The world is handed to the caller, which must dispose of it at the end of the test.
    /// </summary>
    private static (TestWorld World, MemoryAnalyticsService Sent, FirebaseAnalyticsManager Log) Setup()
    {
        var world = new TestWorld();
        var sent = new MemoryAnalyticsService();
        PlatformServices.Analytics = sent;
        return (world, sent, FirebaseAnalyticsManager.Instance);
    }

    [Theory]
    [MemberData(nameof(Typings))]
    public void Values_are_typed_by_their_exact_run_time_type(object value, AnalyticsValueKind kind, object sentAs)
    {
        var (world, sent, log) = Setup();
        using var _ = world;
        log.LogEvent("typed", ("value", value));

        // The inner Single demands exactly one event, the outer one exactly one parameter in it.
        var p = Assert.Single(Assert.Single(sent.Events).Parameters);
        Assert.Equal(kind, p.Kind);
        Assert.Equal(sentAs, p.Value);
    }

    [Fact]
    public void Cash_spent_sends_the_amount_as_an_integer_and_logs_the_count_of_pairs()
    {
        var (world, sent, log) = Setup();
        using var _ = world;
        log.CashSpent(250, "Gun Purchase");

        var e = Assert.Single(sent.Events);
        Assert.Equal("cash_spent", e.Name);
        Assert.Equal(["amount", "item_type"], e.Parameters.Select(p => p.Name));
        Assert.Equal(AnalyticsParameter.Long("amount", 250), e["amount"]);
        Assert.Equal(AnalyticsParameter.Text("item_type", "Gun Purchase"), e["item_type"]);
        Assert.Equal("📊 Event: cash_spent with 2 params", world.LogLines[^1]);
    }

    [Fact]
    public void An_event_without_parameters_is_sent_bare_and_logged_by_name()
    {
        var (world, sent, log) = Setup();
        using var _ = world;
        log.MainMenuOpened();
        // Null stands for no parameters and gives the same result as an event sent without them.
        log.LogEvent("custom", null);

        Assert.Equal(["main_menu_opened", "custom"], sent.Events.Select(e => e.Name));
        Assert.All(sent.Events, e => Assert.Empty(e.Parameters));
        // Without parameters the line ends at the name, with no count.
        Assert.Equal(["📊 Event: main_menu_opened", "📊 Event: custom"], world.LogLines.TakeLast(2));
    }

    /// <summary>
    /// The ending is cut only where "_Active" stands last and in that case: "_Ad_Active" becomes
    /// "_Ad", "Pause_active" stays whole, and a trigger that is nothing but the ending is sent as
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("_Ad_Active", "_Ad")]
    [InlineData("_Active", "")]
    [InlineData("Home_Btn_Ad", "Home_Btn_Ad")]
    [InlineData("Level_Complete_Ad_Active", "Level_Complete_Ad")]
    [InlineData("Pause_active", "Pause_active")]
    public void An_interstitial_trigger_is_sent_without_its_active_ending(string trigger, string sentAs)
    {
        var (world, sent, log) = Setup();
        using var _ = world;
        log.InterstitialShown(trigger);

        var e = Assert.Single(sent.Events);
        Assert.Equal("interstitial_shown", e.Name);
        Assert.Equal(sentAs, e["event_trigger"].TextValue);
    }

    [Fact]
    public void The_odd_event_names_go_out_as_the_game_has_always_sent_them()
    {
        var (world, sent, log) = Setup();
        using var _ = world;
        log.GunSelected("AK");
        log.GunBought("M4");
        log.AIDinoKilledInHunterMode("Carn");
        log.DinoKilled("Troo");
        log.SkinUnlocked("3", "Skin2");

        // The names sent do not follow the method names: GunBought shares gun_selected with
        // GunSelected, AIDinoKilledInHunterMode sends the Dino_Mode name and DinoKilled the
        // Hunter_Mode one. Changing one of them would break continuity with the data already sent.
        Assert.Equal(["gun_selected", "gun_selected", "ai_dino_killed_in_Dino_Mode", "ai_dino_killed_in_Hunter_Mode", "dino_skin_unlocked"], sent.Events.Select(e => e.Name));
        Assert.Equal("M4", sent.Events[1]["gun_Name"].TextValue);
        Assert.Equal(["dino_id", "skin_id"], sent.Events[4].Parameters.Select(p => p.Name));
    }
}
