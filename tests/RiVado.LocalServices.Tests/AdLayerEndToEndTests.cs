/*
 * Runs the whole ad layer on the local services, from the consent question through loaded ads to a
 * paid reward, and then starts it a second time. Start builds a world, installs the services on
 * the test's directory, fills the static settings and builds the controller last. RunUntil steps
 * the world until a condition holds. Both starts share the directory, which is how the second one
 * finds the consent given in the first.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;
using RiVado.Gameplay.Services;

namespace RiVado.LocalServices.Tests;

public sealed class AdLayerEndToEndTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each test gets its own directory, and Dispose
    /// removes it at the end.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("rivado-ads-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>Steps frames, letting the wall clock run a little so that the HTTP client's tasks can finish.</summary>
    private static void RunUntil(TestWorld world, Func<bool> condition, float seconds)
    {
        // The limit is in game time at 60 steps a second: 30 seconds allow 1800 steps. Only the
        // first 600 steps sleep, which keeps a long wait from taking as long on the wall clock.
        for (var i = 0; i < seconds * 60 && !condition(); i++)
        {
            world.Runtime.Step(1f / 60f);
            if (i < 600)
            {
                Thread.Sleep(1);
            }
        }

        Assert.True(condition(), "not reached in " + seconds + " s:\n" + string.Join("\n", world.LogLines));
    }

    private (TestWorld World, LocalServiceSet Services, AdController Controller, List<bool> Asked) Start()
    {
        var world = new TestWorld(1, new SceneDefinition("Ri Vado Loader", _ => { }));
        var services = LocalServiceSet.Install(world.Runtime, dir);
        // These are static and outlive a world, so each start sets them again, before the
        // controller is built in the return statement.
        PlatformServices.Device = new FixedDeviceInfo();
        AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [.. LocalEndpoint.ProbeUrls] };
        AdAssets.RemoteDeviceSettings = new Template("RemoteDeviceSettings", () =>
        {
            var o = new SceneObject("RemoteDeviceSettings");
            o.AddComponent<DeviceSettingsManager>();
            return o;
        });
        var asked = new List<bool>();
        services.Consent.Asked += q =>
        {
            asked.Add(true);

            // A player takes a few seconds over the form; by then the probe has answered.
            services.Scheduler.After(3, q.Accept);
        };
        return (world, services, AdLayerObjects.Build(), asked);
    }

    [Fact]
    public void The_whole_start_runs_on_the_local_services_and_a_rewarded_ad_pays_once_after_the_player_watched_it()
    {
        var (world, services, controller, asked) = Start();
        // Nested so that the services are disposed before the world, and both before the second
        // start opens the same directory.
        using (world)
        using (services)
        {
            RunUntil(world, () => services.Ads.Started, 30);
            Assert.Single(asked);
            // One answer for each of the two probe addresses.
            Assert.Equal(2, services.Handler.Answered);
            Assert.Contains("gdpr-consent 1", services.Ads.Mediation.Calls);
            Assert.True(File.Exists(Path.Combine(dir, LocalRemoteConfig.FileName)));

            RunUntil(world, () => controller.staticAd != null && controller.interstitialAd != null, 20);
            RunUntil(world, () => world.Runtime.Scenes.Active!.Name == "Ri Vado Loader", 15);
            Assert.True(controller.IsAlive);
            Assert.NotNull(LoadingScript.ShowFirstTimeAppOpenAd);

            var rewards = 0;
            // An unusual time scale shows that closing the ad restores the value from before; a
            // reset to 1 would fail the last assertion of this block.
            world.Clock.TimeScale = 0.001f;
            controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => rewards++);
            world.Runtime.Step(1f / 60f);
            Assert.True(controller.RewardAdsCounter!.ActiveSelf);
            Assert.True(world.Clock.IsHeld);
            RunUntil(world, () => rewards > 0, 20);
            // Two more seconds give a second payment the time to show up before the count is
            // checked.
            world.Run(2f);
            Assert.Equal(1, rewards);
            Assert.False(world.Clock.IsHeld);
            Assert.Equal(0.001f, world.Clock.TimeScale);

            // Events are written in the background, so they must be flushed before the file is
            // read.
            services.Analytics.Flush();
            var lines = File.ReadAllLines(services.Analytics.FilePath);
            Assert.Contains(lines, l => l.Contains("\"Ads\":\"REWARDED_INTERSTITIAL\"", StringComparison.Ordinal));
            Assert.Contains(lines, l => l.Contains("\"name\":\"Game_Version\"", StringComparison.Ordinal));
        }

        var (world2, services2, _, asked2) = Start();
        using (world2)
        using (services2)
        {
            RunUntil(world2, () => services2.Ads.Started, 30);
            // The answer stored in the directory by the first start is enough, so the question is
            // not raised again.
            Assert.Empty(asked2);
        }
    }
}
