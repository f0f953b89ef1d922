/*
 * Checks the light, colours, skies and clock of DayNightCycle over a day that runs from 0 to 1.
 * Sky builds a cycle with its lights, sky materials and horizon. The tests then either pin the
 * time with SetTimeOfDayAndPause and read the lights and RenderSettings, or let frames run and
 * read the clock. Device and render settings are static, so Sky sets those it depends on before it
 * adds the cycle. A frame is run before the time is pinned, so that the cycle has started and its
 * own start time cannot replace the pinned one.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Platform;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Game.World;

namespace RiVado.Gameplay.Tests.Game.World;

public sealed class DayNightCycleTests
{
    /// <summary>A cycle with a sun, a moon, both skies and a horizon, stopped at <paramref name="time"/> after its first frame.</summary>
    private sealed class Sky
    {
        /// <summary>
        /// The constructor runs no frame and pauses nothing, which is left to the test. The device
        /// must be set before the cycle is added, because the memory size decides whether the clock
        /// runs. The cycle receives its fields before it becomes a component, and a rain chance of
        /// zero keeps showers out unless a test raises it.
        /// </summary>
        public Sky(float time = 0.25f, int memoryMB = 8192)
        {
            PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = memoryMB };
            Sun = new SceneObject("Sun").AddComponent<Light>();
            RenderSettings.Sun = Sun;
            Moon = new SceneObject("Moon").AddComponent<Light>();
            Horizon = new SceneObject("Horizon").AddComponent<MeshRenderer>();
            Horizon.SharedMaterial = new Material("Horizon", ShaderKind.Sky);
            Cycle = new SceneObject("Day and night").AddComponent(new DayNightCycle
            {
                moonLight = Moon,
                preset = new DayNightPreset(),
                dayMaterial = new Material("Day sky", ShaderKind.Sky),
                nightMaterial = new Material("Night sky", ShaderKind.Sky),
                horizonRenderer = Horizon,
                startMode = DayNightCycle.StartMode.Custom,
                customStartTime = time,
                rainChancePerSecond = 0,
            });
        }

        public Light Sun { get; }

        public Light Moon { get; }

        public MeshRenderer Horizon { get; }

        public DayNightCycle Cycle { get; }

        /// <summary>
        /// Reads the value the renderer draws with, not the one in the shared material. A value
        /// that was never set comes back as Color.Clear, so a comparison with a palette colour
        /// fails plainly.
        /// </summary>
        public Color HorizonColor(string name) => Horizon.TryGetDrawnValue(0, name, out var v) ? v.Color : Color.Clear;
    }

    /// <summary>Degrees above the horizon of the body a light stands for: its beam comes down from there.</summary>
    private static float Elevation(Light light) => MathF.Asin(Math.Clamp(-light.Direction.Y, -1f, 1f)) * Angles.RadiansToDegrees;

    /// <summary>
    /// The sun turns 360 degrees a day and rises at 0.15, so at 0.25 it stands at 0.1 * 360 = 36
    /// degrees. At 0.55 it has turned 144 degrees and is down to 180 - 144 = 36 again. Both ends,
    /// 0.15 and 0.65, count as day.
    /// </summary>
    [Theory]
    [InlineData(0.0f, false, -54f)]
    [InlineData(0.1499f, false, -0.036f)]
    [InlineData(0.15f, true, 0f)]
    [InlineData(0.25f, true, 36f)]
    [InlineData(0.4f, true, 90f)]
    [InlineData(0.55f, true, 36f)]
    [InlineData(0.65f, true, 0f)]
    [InlineData(0.6501f, false, -0.036f)]
    [InlineData(0.9f, false, -90f)]
    public void The_sun_is_up_and_shines_exactly_while_it_is_day_and_the_moon_at_night(float time, bool day, float sunElevation)
    {
        using var world = new TestWorld();
        var sky = new Sky();
        world.Frames(1);

        sky.Cycle.SetTimeOfDayAndPause(time, true);

        Assert.Equal(!day, DayNightCycle.IsNight(time));
        // The tolerance of 0.05 degrees is wider than the 0.036 of the cases next to sunrise and
        // sunset. There the enabled lights, not the angles, tell day from night.
        Assert.InRange(Elevation(sky.Sun) - sunElevation, -0.05f, 0.05f);
        // The moon stands opposite the sun, so the two elevations add up to zero.
        Assert.InRange(Elevation(sky.Moon) + sunElevation, -0.05f, 0.05f);
        Assert.Equal(day, sky.Sun.Enabled);
        Assert.Equal(!day, sky.Moon.Enabled);
        Assert.Same(day ? sky.Sun : sky.Moon, RenderSettings.ResolveSun());
    }

    [Fact]
    public void Light_ambient_fog_sky_and_horizon_follow_the_hours_and_the_sky_switches_only_at_dusk_and_dawn()
    {
        using var world = new TestWorld();
        var sceneSky = new Material("Scene sky", ShaderKind.Sky);
        // Set before the cycle exists, so the check at noon can tell the scene's own sky from the
        // cycle's day material.
        RenderSettings.Skybox = sceneSky;
        var sceneFog = RenderSettings.FogColor;
        var sky = new Sky(time: DayNightPalette.Noon);
        var cycle = sky.Cycle;
        world.Frames(1);
        cycle.SetTimeOfDayAndPause(DayNightPalette.Noon, true);

        // A day start keeps the scene's own sky and fog.
        Assert.Same(sceneSky, RenderSettings.Skybox);
        Assert.Equal(sceneFog, RenderSettings.FogColor);
        Assert.Equal(AmbientMode.SkyEquatorGround, RenderSettings.AmbientMode);
        Assert.Equal(1.2f, sky.Sun.Intensity, 4);
        Assert.Equal(new Color(1f, 0.95f, 0.86f), sky.Sun.Color);
        Assert.Equal(new Color(0.42f, 0.6f, 0.85f), RenderSettings.AmbientSkyColor);
        Assert.Equal(DayNightPalette.TopHorizonDay, sky.HorizonColor("_Level1Color"));
        Assert.Equal(DayNightPalette.BottomHorizonDay, sky.HorizonColor("_Level0Color"));

        // Halfway between two keys of the ambient gradient, and the sun's strength on its curve.
        cycle.SetTimeOfDayAndPause(0.5f, true);
        // The factor 0.1 / 0.15 is about 0.67, so the expected colour lies two thirds of the way
        // from the noon key to the next. Red, for instance, goes from 0.42 towards 0.4 and reaches
        // about 0.407.
        var between = Color.Lerp(new Color(0.42f, 0.6f, 0.85f), new Color(0.4f, 0.56f, 0.78f), 0.1f / 0.15f);
        // Compared by distance, since interpolated floats may differ in their last digits.
        Assert.True(Vector4.Distance(between.ToVector4(), RenderSettings.AmbientSkyColor.ToVector4()) < 1e-5f);
        Assert.Equal(0.95f, sky.Sun.Intensity, 4);

        cycle.SetTimeOfDayAndPause(DayNightPalette.Midnight, true);
        Assert.Same(cycle.nightMaterial, RenderSettings.Skybox);
        Assert.Equal(cycle.nightFogColor, RenderSettings.FogColor);
        Assert.Equal(0.4f, sky.Moon.Intensity, 4);
        Assert.Equal(new Color(0.6f, 0.72f, 1f), sky.Moon.Color);
        Assert.Equal(new Color(0.1f, 0.15f, 0.3f), RenderSettings.AmbientSkyColor);
        Assert.Equal(DayNightPalette.TopHorizonNight, sky.HorizonColor("_Level1Color"));

        // A night sky set by hand stays until the next dawn.
        RenderSettings.Skybox = sceneSky;
        // The time 0.1 is still before sunrise at 0.15, so no change between night and day takes
        // place and the sky set by hand is kept. Sunrise is such a change, and it brings in the
        // day material and its fog.
        cycle.SetTimeOfDayAndPause(0.1f, true);
        Assert.Same(sceneSky, RenderSettings.Skybox);
        cycle.SetTimeOfDayAndPause(DayNightPalette.Sunrise, true);
        Assert.Same(cycle.dayMaterial, RenderSettings.Skybox);
        Assert.Equal(cycle.dayFogColor, RenderSettings.FogColor);
    }

    [Fact]
    public void The_clock_runs_a_day_a_minute_and_wraps_while_the_sky_turns_and_wraps_at_a_full_turn()
    {
        using var world = new TestWorld();
        var sky = new Sky(time: 0.95f);
        var cycle = sky.Cycle;
        cycle.rotation = 10f;
        // Only the day sky is given a starting angle. The night sky must match it later, so the
        // cycle has to write one angle to both materials.
        cycle.dayMaterial!.SetFloat("_Rotation", 300f);

        // Six seconds: a tenth of a day, from 0.95 round past midnight; the sky turns 60 degrees.
        world.Frames(120, 0.05f);
        Assert.Equal(0.05f, cycle.TimeOfDay, 3);
        var turned = cycle.dayMaterial.GetFloat("_Rotation");
        // The sky turns 10 degrees a second, so 300 + 60 reaches 360 and wraps to about 0. The
        // range leaves room for a small step beyond the full turn.
        Assert.InRange(turned, 0f, 2f);
        Assert.Equal(turned, cycle.nightMaterial!.GetFloat("_Rotation"));

        // Twenty frames of 0.05 s make one second, which is 1/60 of the day and 10 degrees of sky.
        world.Frames(20, 0.05f);
        Assert.Equal(0.05f + (1f / 60f), cycle.TimeOfDay, 3);
        Assert.Equal(turned + 10f, cycle.dayMaterial.GetFloat("_Rotation"), 3);
    }

    /// <summary>
    /// The limit is exclusive: 2999 MB is held, while 3000 MB already runs the full cycle.
    /// </summary>
    [Theory]
    [InlineData(2999, true)]
    [InlineData(3000, false)]
    [InlineData(12000, false)]
    public void The_lowest_memory_tier_holds_an_afternoon_with_a_stopped_clock_and_no_rain(int memoryMB, bool held)
    {
        using var world = new TestWorld();
        var sky = new Sky(time: 0.3f, memoryMB: memoryMB);
        // High enough to start a shower at once wherever rain is allowed, so a dry sky on the low
        // tier means that rain is switched off there.
        sky.Cycle.rainChancePerSecond = 1e6f;
        world.Frames(60);

        Assert.Equal(!held, sky.Cycle.IsCycleRunning());
        Assert.Equal(!held, sky.Cycle.isRaining);
        if (held)
        {
            // The held hour replaces the custom start of 0.3. It lies before sunset at 0.65, so
            // the scene stays in daylight.
            Assert.Equal(0.6f, sky.Cycle.TimeOfDay);
            Assert.False(DayNightCycle.IsNight(sky.Cycle.TimeOfDay));
        }
        else
        {
            Assert.True(sky.Cycle.TimeOfDay > 0.3f);
        }
    }
}
