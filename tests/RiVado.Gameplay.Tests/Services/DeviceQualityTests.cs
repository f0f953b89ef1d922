/*
 * Checks two services: MemoryBasedQuality, which turns system memory into a quality level and
 * tells its listeners, and DynamicFPS, which picks a target frame rate from the measured one. The
 * quality tests install a fixed device, call Reevaluate and read the stored level, the log and
 * what was heard. The frame rate tests step the runtime by chosen real times, so that each
 * measuring window of 6 s holds a known number of frames.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;
using static RiVado.Gameplay.Services.MemoryBasedQuality;

namespace RiVado.Gameplay.Tests.Services;

public sealed class DeviceQualityTests
{
    /// <summary>
    /// Each threshold belongs to the level above it: 2999 MB is Low and 3000 MB is already
    /// MediumLow.
    /// </summary>
    [Theory]
    [InlineData(0, QualityLevel.Low)]
    [InlineData(2999, QualityLevel.Low)]
    [InlineData(3000, QualityLevel.MediumLow)]
    [InlineData(4999, QualityLevel.MediumLow)]
    [InlineData(5000, QualityLevel.Medium)]
    [InlineData(6999, QualityLevel.Medium)]
    [InlineData(7000, QualityLevel.High)]
    [InlineData(10999, QualityLevel.High)]
    [InlineData(11000, QualityLevel.Ultra)]
    public void System_memory_maps_to_a_quality_level_by_strict_thresholds(int memoryMB, QualityLevel expected)
    {
        using var world = new TestWorld();
        PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = memoryMB };
        var heard = new List<QualityLevel>();
        OnQualityDetermined += heard.Add;

        Reevaluate();

        Assert.Equal(expected, currentQuality);
        Assert.Equal([expected], heard);
        Assert.Equal($"[MemoryBasedQuality] Memory: {memoryMB} MB -> Quality: {expected}", world.LogLines[^1]);
    }

    [Fact]
    public void Without_listeners_the_level_is_still_stored_and_logged()
    {
        using var world = new TestWorld();
        PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = 12000 };
        Reevaluate();
        Assert.Equal(QualityLevel.Ultra, currentQuality);
        Assert.Single(world.LogLines);
    }

    [Fact]
    public void Listeners_hear_in_subscription_order_then_the_wired_list()
    {
        using var world = new TestWorld();
        PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = 4000 };
        var order = new List<string>();
        // A named function, because a handler can be removed only through an equal delegate; a
        // second lambda with the same body would not match.
        void Second(QualityLevel _) => order.Add("second");
        OnQualityDetermined += _ => order.Add("first");
        OnQualityDetermined += Second;
        onQualityDetermined = new QualityEvent();
        onQualityDetermined.AddListener(_ => order.Add("wired"));

        Reevaluate();
        OnQualityDetermined -= Second;
        Reevaluate();

        // The first call reaches all three; the second comes after Second was removed and leaves
        // the others in order.
        Assert.Equal(["first", "second", "wired", "first", "wired"], order);
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="seconds"/> real seconds each.</summary>
    private static void Frames(Runtime runtime, int frames, float seconds)
    {
        for (var i = 0; i < frames; i++)
        {
            runtime.Step(seconds);
        }
    }

    [Fact]
    public void The_target_drops_at_a_slow_window_holds_between_38_and_48_and_rises_at_a_fast_one()
    {
        using var world = new TestWorld();
        var fps = new SceneObject("FPS").AddComponent<DynamicFPS>();

        // 192 frames of 1/32 s: exactly 6 s at 32 a second.
        Frames(world.Runtime, 192, 1f / 32f);
        // 32 a second is below the lower limit of 38, so the target drops to 30. Since 1/32 is
        // exact in binary, the sum reaches 6 s without rounding error.
        Assert.Equal(30, world.Clock.TargetFrameRate);

        // Exactly 48 a second: 96 frames of 1/32 s and 192 of 1/64 s make 288 frames in 6 s.
        Frames(world.Runtime, 96, 1f / 32f);
        Frames(world.Runtime, 192, 1f / 64f);
        // 48 itself does not raise the target; the rate has to be above it.
        Assert.Equal(30, world.Clock.TargetFrameRate);

        // 300 frames would make 6 s, but 1/50 is not exact in binary, so one more makes sure the
        // window closes.
        Frames(world.Runtime, 301, 1f / 50f);
        Assert.Equal(60, world.Clock.TargetFrameRate);
        Assert.Equal(60, fps.CurrentTarget);
    }

    [Fact]
    public void A_second_slow_window_changes_nothing_and_a_paused_game_does_not_stretch_the_window()
    {
        using var world = new TestWorld();
        new SceneObject("FPS").AddComponent<DynamicFPS>();
        world.Runtime.Step(1f / 32f);
        Assert.Equal(60, world.Clock.TargetFrameRate);

        Frames(world.Runtime, 191, 1f / 32f);
        Assert.Equal(30, world.Clock.TargetFrameRate);
        // 45 is a marker that the component does not choose by itself. If it survives the next
        // slow window, nothing was written, because the component already stands at its low
        // target.
        world.Clock.TargetFrameRate = 45;
        Frames(world.Runtime, 192, 1f / 32f);
        Assert.Equal(45, world.Clock.TargetFrameRate);

        // At this scale 6 real seconds are 0.006 s of game time. The target still rises, so the
        // window is measured in real time.
        world.Clock.TimeScale = 0.001f;
        Frames(world.Runtime, 6 * 64, 1f / 64f);
        Assert.Equal(60, world.Clock.TargetFrameRate);
    }

    [Fact]
    public void A_slow_frame_that_carries_the_window_past_six_seconds_closes_it_over_the_whole_time()
    {
        using var world = new TestWorld();
        new SceneObject("FPS").AddComponent<DynamicFPS>();
        Frames(world.Runtime, 192, 1f / 32f);
        Assert.Equal(30, world.Clock.TargetFrameRate);

        // 300 frames in 7.5 s is 40 a second and changes nothing; over 6 s it would be 50 and raise the target.
        Frames(world.Runtime, 299, 5.9f / 299f);
        // The window is still open at 5.9 s. This frame takes it to 7.5 s, and the rate is taken
        // over all of that.
        world.Runtime.Step(1.6f);
        Assert.Equal(30, world.Clock.TargetFrameRate);

        // The window was closed: a fresh one at 64 a second raises the target after 6 s.
        Frames(world.Runtime, 6 * 64, 1f / 64f);
        Assert.Equal(60, world.Clock.TargetFrameRate);
    }
}
