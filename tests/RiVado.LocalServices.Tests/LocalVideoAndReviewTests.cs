/*
 * Tests the local video player and the local review card through the gameplay classes that use
 * them. Each test puts its local service into the static PlatformServices before the widget or the
 * routine runs, then steps the world and checks the events that the service raised.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Ads;

namespace RiVado.LocalServices.Tests;

public sealed class LocalVideoAndReviewTests
{
    [Fact]
    public void A_video_widget_plays_its_clips_in_turn_for_their_length_showing_its_areas_while_each_plays()
    {
        using var world = new TestWorld();
        var scheduler = world.Runtime.AddSystem(new LocalScheduler());
        var video = new LocalVideo(scheduler);
        var started = new List<string>();
        video.ClipStarted += c => started.Add(c.Name);
        PlatformServices.Video = video;

        var o = new SceneObject("Video Widget");
        var widget = o.AddComponent<VideoAdWidget>();
        widget.videoplayer = o.AddComponent<VideoClipPlayer>();
        widget.videoArea = new SceneObject("Area", o);
        // Two clips of 4 seconds: the widget begins with the second entry and wraps round to the
        // first. After 2 seconds "two" is still playing; after 2 + 3 = 5 its time is up and "one"
        // has begun.
        widget.customAds = [new() { videoClip = new VideoClip("one", 4), bundleId = "a" }, new() { videoClip = new VideoClip("two", 4), bundleId = "b" }];
        world.Run(2f);
        Assert.Equal(["two"], started);
        Assert.True(widget.videoArea.ActiveSelf);
        world.Run(3f);
        Assert.Equal(["two", "one"], started);
        // The app id follows the clip that is playing, here "one" with bundle "a".
        Assert.Equal("a", widget.appId);
    }

    [Fact]
    public void The_review_routine_on_the_local_store_shows_a_review_card_and_finishes()
    {
        using var world = new TestWorld();
        var review = new LocalReview(world.Runtime.AddSystem(new LocalScheduler()));
        var cards = new List<ReviewInfo>();
        review.CardShown += cards.Add;
        PlatformServices.Review = review;
        var manager = InAppReviewManager.Instance;
        var routine = manager.StartRoutine(manager.RequestAndLaunchReview());
        // The routine needs frames to move on, so the world runs until it ends; the card and the
        // log line are checked after that.
        world.RunUntil(() => !routine.IsRunning, 5);
        Assert.Single(cards);
        Assert.Contains("In-App Review flow finished", world.LogLines);
    }
}
