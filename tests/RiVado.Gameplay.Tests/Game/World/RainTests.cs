/*
 * Checks when showers begin and end, what they make wet, and how the rain object follows its
 * target. Cycle builds a day-night cycle that has only a clock and a rain chance. Record steps it
 * frame by frame, and Showers turns that record into start and end indexes. Times and durations
 * are fractions of a day, and a day takes 60 seconds, so 0.01 is 0.6 s, or 12 frames of 0.05 s.
 * Several tests raise the chance to Certain for one frame and then set it to zero, which yields
 * exactly one shower at a known moment.
 */
using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Platform;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Game.World;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Game.World;

public sealed class RainTests
{
    /// <summary>Far above any chance a frame can draw: a shower is drawn on the first frame it may be.</summary>
    private const float Certain = 1e6f;

    /// <summary>
    /// The memory size keeps the device out of the low tier, where the clock stands still and no
    /// rain falls. It must be set before the cycle is added.
    /// </summary>
    private static DayNightCycle Cycle(float time, float chance = Certain)
    {
        PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = 8192 };
        return new SceneObject("Day and night").AddComponent(new DayNightCycle
        {
            startMode = DayNightCycle.StartMode.Custom,
            customStartTime = time,
            rainChancePerSecond = chance,
        });
    }

    /// <summary>Runs frames of 0.05 s and gives the time of day and the rain of each.</summary>
    private static List<(float Time, bool Raining)> Record(TestWorld world, DayNightCycle cycle, int frames)
    {
        var log = new List<(float, bool)>();
        for (var i = 0; i < frames; i++)
        {
            // Advances a single frame per entry, so an index in the record is also a count of
            // frames of 0.05 s.
            world.Frames(1, 0.05f);
            log.Add((cycle.TimeOfDay, cycle.isRaining));
        }

        return log;
    }

    /// <summary>The frames at which showers began and ended, as indexes into the record.</summary>
    private static List<(int Start, int End)> Showers(List<(float Time, bool Raining)> log)
    {
        var showers = new List<(int, int)>();
        // A start of -1 means that no shower is open.
        var start = -1;
        for (var i = 0; i < log.Count; i++)
        {
            if (log[i].Raining && start < 0)
            {
                start = i;
            }
            else if (!log[i].Raining && start >= 0)
            {
                // The end is the first dry frame, so end minus start is the length in frames: rain
                // at 3 and 4 with 5 dry gives (3, 5), two frames. A shower still falling when the
                // record stops is left out, because its length is unknown.
                showers.Add((start, i));
                start = -1;
            }
        }

        return showers;
    }

    [Fact]
    public void No_shower_comes_before_the_cooldown_has_run_and_one_may_come_as_soon_as_it_has()
    {
        using var world = new TestWorld();
        var cycle = Cycle(0.2f);
        // Equal limits fix the length at 0.01 of a day, about 12 frames. With the cooldown of 60 a
        // round takes about 72 frames, so 600 frames hold roughly eight showers, and five is a
        // cautious minimum.
        cycle.minRainDuration = cycle.maxRainDuration = 0.01f;

        // A minute a day and frames of 0.05 s: 1,200 frames a day, the cooldown of 0.05 is 60 of them.
        var showers = Showers(Record(world, cycle, 600));

        Assert.True(showers.Count >= 5, $"{showers.Count} showers");
        for (var i = 1; i < showers.Count; i++)
        {
            // Since the chance is certain, the dry gap equals the cooldown itself. One frame
            // either way allows for rounding of the clock.
            Assert.InRange(showers[i].Start - showers[i - 1].End, 59, 61);
        }
    }

    [Fact]
    public void Long_after_the_cooldown_a_shower_may_still_come()
    {
        using var world = new TestWorld();
        var cycle = Cycle(0.2f);
        cycle.minRainDuration = cycle.maxRainDuration = 0.01f;
        // One whole shower is run through first, because its end is what starts the cooldown.
        world.RunUntil(() => cycle.isRaining, 1, 0.05f);
        world.RunUntil(() => !cycle.isRaining, 2, 0.05f);

        // Three quarters of a day without a chance, well past half a day after the cooldown ended.
        cycle.rainChancePerSecond = 0;
        // The 45 seconds are 0.75 of a day. Less the cooldown of 0.05, that is 0.7 of a day in
        // which a shower was allowed but not drawn.
        world.Run(45, 0.05f);
        Assert.False(cycle.isRaining);
        cycle.rainChancePerSecond = Certain;
        // A single frame must be enough, as no cooldown is left to wait for.
        world.Frames(1, 0.05f);
        Assert.True(cycle.isRaining);
    }

    [Fact]
    public void In_a_one_minute_day_showers_last_three_to_twelve_seconds()
    {
        // The fixed seed makes the drawn starts and lengths repeat from run to run.
        using var world = new TestWorld(seed: 7);
        var cycle = Cycle(0.2f, chance: 0.5f);

        // 12,000 frames of 0.05 s are 600 seconds, or ten days, enough for the ten showers
        // required below.
        var showers = Showers(Record(world, cycle, 12_000));

        Assert.True(showers.Count >= 10, $"{showers.Count} showers");
        // The margin of 0.1 s is two frames, as a shower can only begin and end on a frame. The
        // spread checked next, over 60 frames, means lengths more than 3 seconds apart.
        Assert.All(showers, s => Assert.InRange((s.End - s.Start) * 0.05f, 3f - 0.1f, 12f + 0.1f));
        Assert.True(showers.Max(s => s.End - s.Start) - showers.Min(s => s.End - s.Start) > 60, "the lengths are drawn, not fixed");
    }

    [Fact]
    public void A_shower_drawn_at_095_for_a_tenth_of_a_day_runs_past_midnight_until_005()
    {
        using var world = new TestWorld();
        var cycle = Cycle(0.95f);
        cycle.minRainDuration = cycle.maxRainDuration = 0.1f;
        world.Frames(1, 0.05f);
        // The first frame has drawn the shower. Without a chance from here on no second one can
        // begin and blur the end.
        cycle.rainChancePerSecond = 0;
        var start = cycle.nextRainStartTime;
        // One frame moves the clock by 0.05 / 60, about 0.0008, so the start lies just after 0.95.
        Assert.InRange(start, 0.95f, 0.951f);

        // The shower lasts 0.1 of a day, about 120 frames, so 200 frames reach well past its end.
        var log = Record(world, cycle, 200);

        // Rain on every frame until the first past the end, a frame's step of the clock after 0.05.
        var end = start + 0.1f - 1f;
        var dry = log.FindIndex(f => !f.Raining);
        Assert.True(log.Take(dry).All(f => f.Raining));
        // A wet frame with a time this small can only come after midnight, so the rain did not
        // stop at the wrap.
        Assert.Contains(log.Take(dry), f => f.Time < 0.01f);
        Assert.True(log[dry - 1].Time <= end);
        Assert.InRange(log[dry].Time, end, end + (0.05f / 60f) + 1e-5f);
    }

    [Fact]
    public void A_shower_wets_the_materials_that_can_look_wet_and_dries_them_when_it_stops()
    {
        using var world = new TestWorld();
        var skin = new Material("Skin", ShaderKind.Skin);
        var leaves = new Material("Leaves", ShaderKind.Foliage);
        var glass = new Material("Glass", ShaderKind.Unlit);
        var dino = new SceneObject("Dino").AddComponent<MeshRenderer>();
        dino.SharedMaterials = [skin, leaves, glass];
        // The null entry checks that an empty renderer slot is passed over. Of the three materials
        // only skin and foliage are expected in the manager's list.
        var manager = new SceneObject("Wet things").AddComponent(new RainManager { renderers = [dino, null] });
        var rain = new SceneObject("Rain");
        rain.SetActive(false);
        var cycle = Cycle(0.3f, chance: 0);
        cycle.rainObj = rain;
        cycle.minRainDuration = cycle.maxRainDuration = 0.01f;
        // One frame without any chance of rain lets the manager collect its materials before the
        // shower is drawn.
        world.Frames(1);

        Assert.Equal(2, manager.mats.Count);
        cycle.rainChancePerSecond = Certain;
        world.Frames(1);
        cycle.rainChancePerSecond = 0;

        Assert.True(rain.ActiveSelf);
        Assert.Equal([0.613f, 0.613f], manager.mats.Select(m => m.GetFloat("_RainAmount")));
        Assert.Same(manager.mats[0], dino.MaterialAt(0));
        Assert.False(dino.MaterialAt(2)!.HasProperty("_RainAmount"));
        // The shared skin stays dry while the manager's first material is wet, so the renderer
        // draws with a separate instance and the shared material is not changed.
        Assert.Equal(0f, skin.GetFloat("_RainAmount"));

        world.RunUntil(() => !cycle.isRaining, 2);
        Assert.False(rain.ActiveSelf);
        Assert.Equal([0f, 0f], manager.mats.Select(m => m.GetFloat("_RainAmount")));

        // In the hunter's mode the rain itself still falls, but nothing is wetted.
        cycle.huntermode = true;
        // Puts the end of the cooldown in the past. Otherwise the next shower would have to wait
        // about 60 frames and the single frame below would stay dry.
        cycle.cooldownEndTime = -1;
        cycle.rainChancePerSecond = Certain;
        world.Frames(1);
        Assert.True(cycle.isRaining);
        Assert.True(rain.ActiveSelf);
        Assert.Equal([0f, 0f], manager.mats.Select(m => m.GetFloat("_RainAmount")));
    }

    [Fact]
    public void The_rain_follows_its_target_at_a_height_of_70_with_its_sound_looping_and_stops_with_the_clock()
    {
        using var world = new TestWorld();
        var player = new SceneObject("Player");
        player.Transform.Position = new Vector3(10, 62, 20);
        var holder = new SceneObject("Camera rig");
        var rain = new SceneObject("Rain", holder);
        // The offset from the player is (2, 28, 1). Only the 2 and the 1 are kept when it follows,
        // as the height is fixed.
        rain.Transform.Position = new Vector3(12, 90, 21);
        rain.AddComponent(new MaintainRelativeToTarget { target = player.Transform, rain = true, maintainRotation = false });
        var sound = rain.AddComponent(new AudioSource { Clip = new AudioClip("Rain", new float[4800]), Loop = true, PlayOnCreated = true });
        rain.SetActive(false);
        var cycle = Cycle(0.3f);
        cycle.rainObj = rain;
        // A tenth of a day is six seconds, so the shower is still falling when the clock is paused
        // below.
        cycle.minRainDuration = cycle.maxRainDuration = 0.1f;

        world.Frames(2);
        Assert.True(cycle.isRaining);
        Assert.True(sound.IsPlaying);
        // The rain has left the camera rig, so the rig's movement no longer carries it along.
        Assert.Null(rain.Transform.Parent);

        player.Transform.Position = new Vector3(-40, 80, 5);
        world.Frames(1);
        // The player at (-40, 80, 5) plus the sideways offset gives -38 and 6. The height stays at
        // 70, although the player has risen to 80.
        Assert.Equal(new Vector3(-38, 70, 6), rain.Transform.Position);

        // The shower ends within this call: the rain object and its sound are checked before
        // another frame runs.
        cycle.PauseCycle();
        Assert.False(cycle.isRaining);
        Assert.False(rain.ActiveSelf);
        Assert.False(sound.IsPlaying);
        world.Frames(10);
        Assert.False(cycle.isRaining);
    }
}
