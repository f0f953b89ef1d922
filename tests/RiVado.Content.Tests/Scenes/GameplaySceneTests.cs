/*
 * Loads the Gameplay scene in a test world and checks what its player would see: the chosen
 * dinosaur on the ground, the camera behind it, markers, rain, even motion, and a start that can
 * be survived. Tests take a running world from Match, or build a similar one by hand when the
 * spawner must be changed before the load, and then step it with Frames or Run. The player and the
 * other creatures are reached through static instances, CreatureSpawner.Instance and
 * Manager.Instance, which are read only once the scene has been loaded. Each test owns its world
 * and disposes it.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Game.World;

namespace RiVado.Content.Tests.Scenes;

public sealed class GameplaySceneTests
{
    /// <summary>
    /// Stores the choice before the load, so that the scene starts with it; selected is an index
    /// into the menu's DinoRows. The three frames after the load give the spawner time to set
    /// myCreature, which callers read at once. The caller disposes the world.
    /// </summary>
    private static TestWorld Match(int selected)
    {
        var world = new TestWorld(1, new SceneDefinition(GameSetup.Gameplay, GameplayScene.Build));
        PhysicsWorld.Of(world.Runtime);
        GameSetup.AddSystems(world.Runtime);
        Preferences.SetInt("SelectedDino", selected);
        world.Runtime.Scenes.Load(GameSetup.Gameplay);
        world.Frames(3);
        return world;
    }

    [Fact]
    public void The_chosen_dinosaur_starts_on_a_spawn_point_under_the_follow_camera()
    {
        using var world = Match(0);
        var player = CreatureSpawner.Instance.myCreature;
        Assert.NotNull(player);
        Assert.False(player.useAI);
        var camera = ThirdPersonCamera.Instance;
        Assert.NotNull(camera.target);
        // A second of play lets the camera take up its place before the distance is measured.
        world.Run(1f);
        var eye = Camera.Main!.Transform.Position;
        Assert.True(Vector3.Distance(eye, player.Transform.Position) < 40f, $"camera at {eye}, player at {player.Transform.Position}");

        // The status card's portrait is the animal itself, in place of the footprint it shows before.
        var picture = world.Scene.AllObjects().Single(o => o.Name == "Picture" && o.Transform.Parent?.Owner.Name == "Portrait");
        Assert.True(picture.ActiveSelf);
        Assert.NotNull(picture.GetComponent<Engine.UI.Image>()!.Texture);

        // A hurt neighbour in view carries a health bar, and the one being bitten the attack marker.
        var ahead = eye + (Camera.Main.Transform.Forward * 20f);
        // The point 20 m along the camera's view may lie above or below the terrain, as the camera
        // can tilt, so its height is replaced by the ground's plus half a metre.
        var prey = LivingDinosaurs.Make("Igua", ahead with { Y = IslandScene.Island.GroundHeight(ahead.X, ahead.Z) + 0.5f });
        Manager.Instance.creaturesList.Add(prey.Object);
        world.Frames(2);
        var markers = world.Scene.Find("Enemy Markers")!;
        // No marker may show before the two switches below are set; otherwise the single marker
        // found afterwards would prove nothing.
        Assert.DoesNotContain(markers.Transform.Children, c => c.Owner.ActiveSelf);
        prey.healthCanvas!.SetActive(true);
        prey.attackHUD!.SetActive(true);
        world.Frames(2);
        // Assert.Single fails on two matches as well as on none, so this also checks that no other
        // creature gained a marker.
        var shown = Assert.Single(markers.Transform.Children, c => c.Owner.ActiveSelf).Owner;
        Assert.True(shown.FindChild("Attack Marker")!.ActiveSelf);
    }

    [Theory]
    [InlineData("Dimo")]
    [InlineData("Quet")]
    [InlineData("Carn")]
    public void The_player_s_dinosaur_starts_standing_on_the_ground_flyers_too(string species)
    {
        // The row is looked up by name, so reordering the menu does not break the cases. The name
        // check below confirms that the index led to the right species.
        using var world = Match(RiVado.Content.Screens.Menu.DinoRows.All.ToList().FindIndex(r => r.Name == species));
        var player = CreatureSpawner.Instance.myCreature!;
        Assert.Equal(species, player.Object.Name);
        world.Run(2f);
        var at = player.Transform.Position;
        Assert.True(player.isOnGround, $"{species} at {at.Y:F2} over ground at {IslandScene.Island.GroundHeight(at.X, at.Z):F2}");
    }

    [Fact]
    public void A_shower_greys_the_light_and_air_wets_the_plants_is_heard_and_gives_the_dry_day_back_when_it_ends()
    {
        using var world = Match(0);
        var cycle = world.Scene.AllObjects().Select(o => o.GetComponent<DayNightCycle>()).OfType<DayNightCycle>().Single();
        // The clock is paused so that sun, fog and ambient light do not drift with the day; any
        // difference measured below then comes from the rain.
        cycle.SetTimeOfDayAndPause(0.4f, true);
        world.Frames(2);
        var (sun, fog, ambient) = (RenderSettings.Sun!.Intensity, RenderSettings.FogDensity, RenderSettings.AmbientSkyColor);
        var grass = IslandMaterials.All.First(m => m.HasProperty("_RainAmount"));

        cycle.OnRainStart();
        world.Frames(3);
        // The last argument is a number of decimals: a dry sun of 1 must read 0.350 in the rain.
        Assert.Equal(sun * 0.35f, RenderSettings.Sun.Intensity, 3);
        Assert.True(RenderSettings.FogDensity > fog * 3, $"fog {RenderSettings.FogDensity}");
        Assert.NotEqual(ambient, RenderSettings.AmbientSkyColor);
        Assert.True(grass.GetFloat("_RainAmount") > 0.5f);
        var hiss = world.Scene.Find("Rain")!.GetComponent<Engine.Audio.AudioSource>()!;
        Assert.True(hiss.IsPlaying && hiss.Loop);

        cycle.OnRainStop();
        world.Frames(2);
        Assert.Equal(sun, RenderSettings.Sun.Intensity, 3);
        // Fog and ambient colour are compared exactly, so the dry values must be put back as they
        // were, not merely approached.
        Assert.Equal(fog, RenderSettings.FogDensity);
        Assert.Equal(ambient, RenderSettings.AmbientSkyColor);
        Assert.Equal(0f, grass.GetFloat("_RainAmount"));
        Assert.False(hiss.IsPlaying);
    }

    /// <summary>
    /// Both rates are out of step with 50 Hz physics. Drawn at its raw physics position, a body
    /// would stand still in about one frame of six at 60 fps, and in about two of three at 144 fps.
    /// </summary>
    [Theory]
    [InlineData(60f)]
    [InlineData(144f)]
    public void Walking_the_animal_and_the_follow_camera_move_every_frame_by_an_even_step_against_the_fifty_hertz_physics(float fps)
    {
        using var world = Match(0);
        world.Run(1f);
        world.Runtime.Input.SetVirtualKey(Engine.Input.Key.W, true);
        // Three seconds at the tested rate bring the walk up to a steady pace, so the start from
        // rest stays out of the samples.
        world.Run(3f, 1f / fps);
        var camera = Camera.Main!.Transform;
        var animal = CreatureSpawner.Instance.myCreature!;
        var head = animal.Head;
        var steps = new List<(float Camera, float Animal, float Head, float Gap)>();
        var (lastCamera, lastAnimal, lastHead) = (camera.Position, animal.Transform.Position, head.Position);
        // One second of frames is recorded, 60 or 144 samples, each measured against the frame
        // before.
        for (var i = 0; i < (int)fps; i++)
        {
            world.Frames(1, 1f / fps);
            steps.Add((
                Vector3.Distance(lastCamera, camera.Position),
                Vector3.Distance(lastAnimal, animal.Transform.Position),
                Vector3.Distance(lastHead, head.Position),
                Vector3.Distance(camera.Position, animal.Transform.Position)));
            (lastCamera, lastAnimal, lastHead) = (camera.Position, animal.Transform.Position, head.Position);
        }

        world.Runtime.Input.SetVirtualKey(Engine.Input.Key.W, false);

        // Bodies are drawn between their last two steps and the camera follows the drawn place: no
        // frame stands still while the next jumps a whole step, for the camera, the animal's body or
        // its head, which the pose moves each frame on top of the body.
        foreach (var (name, series) in new[] { ("camera", steps.Select(s => s.Camera)), ("animal", steps.Select(s => s.Animal)), ("head", steps.Select(s => s.Head)) })
        {
            var list = series.ToList();
            // The median stands for the usual step because a few frozen or doubled frames hardly
            // shift it, as they would an average.
            var median = list.Order().ElementAt(list.Count / 2);
            // Guards against a pass by standing still: the usual pace must exceed 0.5 m/s, which
            // is about 0.008 m a frame at 60 fps.
            Assert.True(median > 0.5f / fps, $"the {name} hardly moved: {median * fps:F2} m/s");
            // With a median step of 0.05 m, each step must lie between 0.025 and 0.08 m; a frozen
            // frame gives 0 and a doubled one 0.1, and both fail.
            Assert.All(list, s => Assert.InRange(s, median * 0.5f, median * 1.6f));
        }

        // Nor does the animal wobble toward and away from the camera from frame to frame.
        var gaps = steps.Select(s => s.Gap).ToList();
        // Only neighbouring frames are compared, so the camera may drift slowly nearer or farther,
        // but not by 2 cm or more from one frame to the next.
        for (var i = 1; i < gaps.Count; i++)
        {
            Assert.True(MathF.Abs(gaps[i] - gaps[i - 1]) < 0.02f, $"the camera's distance jumped by {gaps[i] - gaps[i - 1]:F3} m in frame {i}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_stands_and_looks_round_at_any_spawn_point_is_not_run_down_in_its_first_minutes(int point)
    {
        // The world is built here rather than by Match because the spawner must be pinned to the
        // point while the scene is being built, before it spawns. The fixed LayoutSeed gives the
        // four cases the same layout.
        using var world = new TestWorld(1, new SceneDefinition(GameSetup.Gameplay, _ =>
        {
            var match = GameplayScene.Build(GameplayScene.LayoutSeed);
            match.Spawner.specificSpawnPoint = true;
            match.Spawner.specificSpawnIndex = point;
        }));
        PhysicsWorld.Of(world.Runtime);
        GameSetup.AddSystems(world.Runtime);
        Preferences.SetInt("SelectedDino", 0);
        world.Runtime.Scenes.Load(GameSetup.Gameplay);
        world.Frames(3);
        var player = CreatureSpawner.Instance.myCreature!;
        var lowest = 100f;
        var attackers = new HashSet<string>();
        // Two minutes of game time are sampled every 0.1 s, so a dip in health counts even if it
        // has healed by the end.
        for (var t = 0f; t < 120f; t += 0.1f)
        {
            world.Run(0.1f, 1f / 30f);
            lowest = MathF.Min(lowest, player.health);
            foreach (var o in Manager.Instance.creaturesList)
            {
                // The or-chain is one pattern on behavior, so the tests for an AI creature and for
                // the player as target apply to all four names. The set feeds only the failure
                // message.
                if (o.GetComponent<Creature>() is { useAI: true } c && c.objTGT == player.Object && c.behavior is "Battle" or "ToTarget" or "Hunt" or "ToHunt")
                {
                    attackers.Add($"{o.Name} ({c.behavior})");
                }
            }
        }

        Assert.True(lowest >= 50f, $"health fell to {lowest:F0}; went for the player: {string.Join(", ", attackers)}");
    }
}
