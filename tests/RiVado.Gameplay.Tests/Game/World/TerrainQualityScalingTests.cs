/*
 * Checks that a scene's terrain takes the grass and tree settings of the device's memory tier,
 * scaled once per load. Loading the scene runs Island, which builds a terrain, a listener and a
 * DayNightCycle. On its first frame the listener subscribes to the static quality event and asks
 * for the level, and its handler passes the level on to TerrainQualityScaling.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Game.World;
using RiVado.Gameplay.Services;
using static RiVado.Gameplay.Services.MemoryBasedQuality;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Tests.Game.World;

public sealed class TerrainQualityScalingTests
{
    /// <summary>Listens to the tier as the gameplay HUD does: from its first frame, asking at once, scaling the scene's terrain.</summary>
    private sealed class HudListener : Script
    {
        public TerrainComponent? terrain;

        public override void OnFirstFrame()
        {
            // Subscribing comes first because Reevaluate raises the event before it returns.
            OnQualityDetermined += HandleQuality;
            Reevaluate();
        }

        /// <summary>
        /// The event is static, so without this the listener of an unloaded scene would stay
        /// subscribed and keep its old terrain.
        /// </summary>
        public override void OnDeactivated() => OnQualityDetermined -= HandleQuality;

        private void HandleQuality(QualityLevel level) => TerrainQualityScaling.ApplyOnce(terrain, level);
    }

    private static TerrainComponent Island(Scene _)
    {
        var terrain = new SceneObject("Island").AddComponent<TerrainComponent>();
        new SceneObject("HUD").AddComponent(new HudListener { terrain = terrain });
        new SceneObject("Day and night").AddComponent(new DayNightCycle { startMode = DayNightCycle.StartMode.Custom });
        return terrain;
    }

    [Theory]
    [InlineData(2000, 40f, 0.5f, 2500f)]
    [InlineData(4000, 80f, 1f, 5000f)]
    [InlineData(8000, 80f, 1f, 5000f)]
    [InlineData(16000, 160f, 2f, 5000f)]
    public void Each_scene_scales_its_terrain_for_the_tier_once_though_the_tier_is_told_twice(int memoryMB, float grassDistance, float grassDensity, float treeDistance)
    {
        using var world = new TestWorld(1, new SceneDefinition("Island", s => Island(s)));
        PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = memoryMB };
        var told = 0;
        OnQualityDetermined += _ => told++;

        // The second load builds a new terrain, which must be scaled in its turn: 2000 MB gives 40
        // m of grass on both visits.
        for (var visit = 1; visit <= 2; visit++)
        {
            world.Runtime.Scenes.Load("Island");
            world.Frames(3);
            var terrain = TerrainComponent.ActiveTerrain!;

            Assert.Equal(2 * visit, told);
            Assert.Equal(grassDistance, terrain.DetailObjectDistance);
            Assert.Equal(grassDensity, terrain.DetailObjectDensity);
            Assert.Equal(treeDistance, terrain.TreeDistance);
        }
    }
}
