/*
 * Checks the connectivity probe, which pings a list of websites and reports one result through a
 * callback while keeping its state in the static flags of AdConstants. Probe builds a world with
 * two scripted websites and an empty list, whose Add method the tests pass as the callback. The
 * tests then move time forward and compare the collected answers, the flags and the requests the
 * scripted web recorded. The world has to advance for a check to finish, but a refused call
 * answers before the next frame.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class ConnectivityProbeTests
{
    private const string A = "https://a.test/";
    private const string B = "http://b.test/";

    private static (TestWorld World, ScriptedWeb Web, List<ConnectionResult> Answers) Probe(WebRequestResult a, WebRequestResult b, params SceneDefinition[] scenes)
    {
        var world = new TestWorld(1, scenes);
        var web = new ScriptedWeb();
        web.Outcomes[A] = a;
        web.Outcomes[B] = b;
        PlatformServices.Web = web;
        AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [A, B] };
        // The list is new for each call and is filled only by the tests, so its content is the
        // full order of answers given.
        return (world, web, []);
    }

    [Theory]
    [InlineData(WebRequestResult.ConnectionError, WebRequestResult.Success, ConnectionResult.Working, true)]
    [InlineData(WebRequestResult.Success, WebRequestResult.Success, ConnectionResult.Working, true)]
    [InlineData(WebRequestResult.ProtocolError, WebRequestResult.ConnectionError, ConnectionResult.CannotReachWebsite, false)]
    public void A_check_gives_one_answer_the_first_success_or_a_failure_once_every_website_failed(WebRequestResult a, WebRequestResult b, ConnectionResult answer, bool working)
    {
        var (world, web, answers) = Probe(a, b);
        using var _ = world;
        Network.IsAvailable(answers.Add);
        // The answer falls between 1.9 and 2.1 seconds in all three cases, so even a website that
        // succeeds at once does not bring it forward.
        world.Run(1.9f);
        Assert.Empty(answers);
        world.Run(0.2f);

        Assert.Equal([answer], answers);
        Assert.Equal(working, AdConstants.isInternetAvaialble);
        Assert.False(AdConstants.isInternetBeingChecked);
        Assert.All(web.Sent, r => Assert.True(r.Released));
        // One clear for each of the two websites, also in the case where the first one already
        // succeeded.
        Assert.Equal(2, web.CookieClears);
    }

    [Fact]
    public void Calls_while_a_check_runs_or_after_one_worked_get_the_short_answer_at_once_and_a_failed_check_can_be_repeated()
    {
        var (world, web, answers) = Probe(WebRequestResult.ConnectionError, WebRequestResult.ConnectionError);
        using var _ = world;
        Network.IsAvailable(answers.Add);
        world.Frames(2);
        // Two frames in, the first check is still running. This call is refused with the short
        // answer, and the running check still delivers its own result later.
        Network.IsAvailable(answers.Add);
        Assert.Equal([ConnectionResult.NetorkCardDisabled], answers);
        world.Run(3f);
        Assert.Equal([ConnectionResult.NetorkCardDisabled, ConnectionResult.CannotReachWebsite], answers);

        web.Outcomes[B] = WebRequestResult.Success;
        Network.IsAvailable(answers.Add);
        world.Run(3f);
        Assert.Equal(ConnectionResult.Working, answers[^1]);
        Network.IsAvailable(answers.Add);
        Assert.Equal(ConnectionResult.NetorkCardDisabled, answers[^1]);
        // Two full checks of two websites make 4 requests. The two refused calls sent none.
        Assert.Equal(4, web.Sent.Count);
    }

    [Fact]
    public void A_check_cut_short_by_a_scene_load_lets_a_later_call_check_again()
    {
        // Requests that stay in progress keep the check open, so the scene load is what ends it.
        var (world, web, answers) = Probe(WebRequestResult.InProgress, WebRequestResult.InProgress, new SceneDefinition("Next", _ => { }));
        using var _ = world;
        Network.IsAvailable(answers.Add);
        world.Frames(2);
        Assert.True(AdConstants.isInternetBeingChecked);

        world.Runtime.Scenes.Load("Next");
        world.Frames(2);
        // The flag must fall when the check is cut short. If it stayed up, later calls would get
        // the short answer and the internet could not be checked again.
        Assert.False(AdConstants.isInternetBeingChecked);
        Assert.All(web.Sent, r => Assert.True(r.Released));

        web.Outcomes[A] = WebRequestResult.Success;
        Network.IsAvailable(answers.Add);
        world.Run(3f);
        // A single entry shows that the interrupted check reported nothing. The second website is
        // still in progress here, so one success is enough for an answer.
        Assert.Equal([ConnectionResult.Working], answers);
    }

    [Fact]
    public void No_websites_start_no_check_and_give_no_answer()
    {
        var (world, web, answers) = Probe(WebRequestResult.Success, WebRequestResult.Success);
        using var _ = world;
        // Replaces the two websites Probe installed. Their scripted successes stay in place, so an
        // answer would show up if a request were sent.
        AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [] };
        Network.IsAvailable(answers.Add);
        world.Run(3f);
        Assert.Empty(answers);
        Assert.Empty(web.Sent);
        Assert.False(AdConstants.isInternetBeingChecked);
    }
}
