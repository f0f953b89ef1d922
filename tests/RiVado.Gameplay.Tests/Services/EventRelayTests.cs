/*
 * Checks the components that turn object events into wired events: CustomEvents, its smaller
 * counterpart AdsEvents, and CustomAnimationPlayer, which alternates random animations with
 * pauses. The tests set delays and listeners first, then run the world's clock and switch objects
 * on and off, and compare counters or logs with the expected order. Delays that belong to the
 * first frame start running there, which is why several tests run one frame before they measure
 * time. The animation tests share MakePlayer, which leaves its object inactive for the caller to
 * start.
 */
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class EventRelayTests
{
    private static Collider Body(string tag)
    {
        var obj = new SceneObject(tag + " body") { Tag = tag };
        return obj.AddComponent<SphereCollider>();
    }

    [Fact]
    public void A_relay_destroys_its_object_after_its_time_from_the_first_frame()
    {
        using var world = new TestWorld();
        var relay = new SceneObject("Smoke").AddComponent<CustomEvents>();
        relay.DestroyOrNot = true;
        relay.TimeToDestroy = 3;
        relay.TimeToDisable = 10;
        var destroyed = 0;
        relay.OnObjectDestroyedEvent!.AddListener(() => destroyed++);

        // The 3 s count from this frame, so the runs of 2.9 s and 0.2 s after it fall on either
        // side of the end.
        world.Frames(1);
        world.Run(2.9f);
        Assert.False(relay.Object.IsDestroyed);
        world.Run(0.2f);
        Assert.True(relay.Object.IsDestroyed);
        Assert.Equal(1, destroyed);
    }

    [Fact]
    public void Switching_off_first_ends_the_pending_destruction()
    {
        using var world = new TestWorld();
        var relay = new SceneObject("Popup").AddComponent<CustomEvents>();
        relay.DisableOrNot = true;
        relay.DestroyOrNot = true;
        relay.TimeToDisable = 3;
        relay.TimeToDestroy = 5;
        var deactivated = 0;
        relay.OnDeactivatedEvent!.AddListener(() => deactivated++);

        world.Frames(1);
        world.Run(3.1f);
        Assert.False(relay.Object.ActiveSelf);
        world.Run(3f);
        // More than 6 s have passed and the destruction was due at 5 s, so switching off at 3 s
        // must have ended it.
        Assert.False(relay.Object.IsDestroyed);
        Assert.Equal(1, deactivated);
    }

    [Fact]
    public void Each_activation_raises_at_once_and_again_after_the_delay_while_first_frame_events_come_once()
    {
        using var world = new TestWorld();
        var obj = new SceneObject("Panel");
        // Inactive while it is set up, so that the first activation finds the listeners already
        // attached.
        obj.SetActive(false);
        var relay = obj.AddComponent<CustomEvents>();
        relay.DelayEventTime = 5;
        var log = new List<string>();
        // Times are rounded to whole seconds, so that a frame more or less does not alter the log.
        relay.OnActivatedEvent!.AddListener(() => log.Add($"on {world.Clock.Time:0}"));
        relay.OnActivatedEventAfterTime!.AddListener(() => log.Add($"later {world.Clock.Time:0}"));
        relay.OnFirstFrameEvent!.AddListener(() => log.Add("first"));
        relay.FirstFrameEventAfterTime!.AddListener(() => log.Add($"first later {world.Clock.Time:0}"));

        obj.SetActive(true);
        world.Frames(1);
        world.Run(6f);
        obj.SetActive(false);
        obj.SetActive(true);
        world.Run(6f);

        // The first activation raises at 0 s, before any frame has run, and again at 5 s. The
        // second, at 6 s, brings its own delayed event at 11 s but neither of the first-frame
        // events.
        Assert.Equal(["on 0", "first", "later 5", "first later 5", "on 6", "later 11"], log);
    }

    [Fact]
    public void Switching_off_before_the_delay_ends_drops_the_delayed_event()
    {
        using var world = new TestWorld();
        var relay = new SceneObject("Panel").AddComponent<CustomEvents>();
        var later = 0;
        relay.OnActivatedEventAfterTime!.AddListener(() => later++);
        world.Run(2f);
        relay.Object.SetActive(false);
        world.Run(5f);
        Assert.Equal(0, later);
    }

    /// <summary>
    /// The tag is compared with case, so "player" does not count as "Player".
    /// </summary>
    [Theory]
    [InlineData("Player", 1)]
    [InlineData("Enemy", 0)]
    [InlineData("player", 0)]
    public void Only_bodies_with_the_tag_raise_the_zone_events(string tag, int expected)
    {
        using var world = new TestWorld();
        var relay = new SceneObject("Gate").AddComponent<CustomEvents>();
        var ads = relay.Object.AddComponent<AdsEvents>();
        var count = 0;
        relay.OnZoneEnteredEvent!.AddListener(() => count++);
        relay.OnZoneLeftEvent!.AddListener(() => count++);
        ads.OnZoneEnteredEvent!.AddListener(() => count++);
        ads.OnZoneLeftEvent!.AddListener(() => count++);
        var body = Body(tag);

        // The zone methods are called directly, without physics. Entering and leaving on two
        // relays make four events for a matching body.
        relay.OnZoneEntered(body);
        relay.OnZoneLeft(body);
        ads.OnZoneEntered(body);
        ads.OnZoneLeft(body);
        Assert.Equal(4 * expected, count);
    }

    [Fact]
    public void The_reduced_relay_has_no_delay_on_activation_and_one_after_the_first_frame()
    {
        using var world = new TestWorld();
        // The object is active from the start, so its first activation passes before the listener
        // is attached and is missing from the log.
        var relay = new SceneObject("Ad Panel").AddComponent<AdsEvents>();
        relay.DelayEventTime = 2;
        relay.DisableOrNot = true;
        relay.TimeToDisable = 4;
        var log = new List<string>();
        relay.OnActivatedEvent!.AddListener(() => log.Add("on"));
        relay.EventAfterTime!.AddListener(() => log.Add($"after {world.Clock.Time:0}"));
        relay.OnDeactivatedEvent!.AddListener(() => log.Add($"off {world.Clock.Time:0}"));
        relay.onAnimationEndEvent!.AddListener(() => log.Add("end"));

        world.Frames(1);
        relay.AnimationEndEvent();
        world.Run(4.1f);
        // Switched on again after it went off at 4 s. The 3 s that follow outlast the 2 s delay,
        // yet no second "after" appears, since that delay belongs to the first frame.
        relay.Object.SetActive(true);
        world.Run(3f);

        Assert.Equal(["end", "after 2", "off 4", "on"], log);
    }

    /// <summary>
    /// Builds a raptor with three states of known length: Idle 1 s, Roar 3 s and Sniff 1.5 s. The
    /// object stays inactive until the caller activates it, so the player starts with its animator
    /// and entries in place. The animation system is added to the runtime here.
    /// </summary>
    private static (CustomAnimationPlayer Player, AnimationMachine Machine) MakePlayer(TestWorld world, params AnimationWithAudio[] entries)
    {
        world.Runtime.AddSystem(new AnimationSystem());
        var obj = new SceneObject("Raptor");
        obj.SetActive(false);
        var machine = obj.AddComponent<AnimationMachine>();
        machine.Description = new AnimationStateMachine().State("Idle", 1f).State("Roar", 3f).State("Sniff", 1.5f);
        obj.AddComponent<AudioSource>();
        var player = obj.AddComponent<CustomAnimationPlayer>();
        player.animator = machine;
        player.animations = entries;
        return (player, machine);
    }

    [Fact]
    public void The_animation_player_shows_a_state_for_its_length_then_idles_for_its_pause()
    {
        using var world = new TestWorld();
        var roar = new AudioClip("roar", 1f, () => new float[48000]);
        var (player, machine) = MakePlayer(world, new AnimationWithAudio { animationStateName = "Roar", audioClip = roar });
        player.Object.SetActive(true);
        // MakePlayer never assigns audioSource, so the player has found it by itself, and the clip
        // is set as soon as the object is active.
        Assert.Same(roar, player.audioSource!.Clip);

        // Joins frames in the same state into spans. The state is read before the frame runs, and
        // the frame's 1/60 s is credited to it. In 16 s the 5 s cycle of roar and pause gives the
        // four spans compared below.
        var spans = new List<(string State, float Seconds)>();
        for (var i = 0; i < 60 * 16; i++)
        {
            var state = machine.GetCurrentStateInfo().Name;
            if (spans.Count == 0 || spans[^1].State != state)
            {
                spans.Add((state, 0));
            }

            world.Frames(1);
            spans[^1] = (state, spans[^1].Seconds + (1f / 60f));
        }

        Assert.Equal(["Roar", "Idle", "Roar", "Idle"], spans.Take(4).Select(s => s.State));
        Assert.Equal(3f, spans[0].Seconds, 0.05f);
        Assert.Equal(2f, spans[1].Seconds, 0.05f);
    }

    [Fact]
    public void The_animation_player_picks_uniformly_and_may_pick_one_state_twice_in_a_row()
    {
        using var world = new TestWorld(3);
        var (player, machine) = MakePlayer(world, new AnimationWithAudio { animationStateName = "Roar" }, new AnimationWithAudio { animationStateName = "Sniff" });
        // A short pause fits more picks into the minute: a roar takes about 3.1 s with its pause
        // and a sniff 1.6 s.
        player.idleDuration = 0.1f;
        player.Object.SetActive(true);

        var picks = new List<string>();
        var last = "";
        for (var i = 0; i < 60 * 60; i++)
        {
            world.Frames(1);
            var state = machine.GetCurrentStateInfo().Name;
            if (state != last && state != "Idle")
            {
                picks.Add(state);
            }

            // Idle is remembered too, so the same state before and after a pause counts as two
            // picks.
            last = state;
        }

        Assert.Contains("Roar", picks);
        Assert.Contains("Sniff", picks);
        Assert.Contains(picks.Zip(picks.Skip(1)), p => p.First == p.Second);
    }

    [Fact]
    public void An_animation_player_without_entries_never_starts()
    {
        using var world = new TestWorld();
        var (player, machine) = MakePlayer(world);
        // Put into Sniff by hand: a player that started would have moved the machine to another
        // state within the 5 s.
        machine.Play("Sniff");
        player.Object.SetActive(true);
        world.Run(5f);
        Assert.True(machine.GetCurrentStateInfo().IsName("Sniff"));
    }
}
