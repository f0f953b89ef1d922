/*
 * Runs the scene-level components (Manager, DinoVisibilityManager, HealthBloodSync) and a
 * creature's leg solving inside a stepped test world, then asserts on the state they leave. A test
 * opens a world, lands the island, places creatures and only then adds the component under test.
 * Nothing is asserted about the components until frames have been stepped, since the stepping is
 * what makes them act.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class SceneComponentTests
{
    [Fact]
    public void The_manager_registers_placed_creatures_drops_clones_and_turns_its_tree_layer_into_a_mask()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var a = TestAnimal.Igua(new Vector3(-20, TestIsland.Ground, 0));
        var clone = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        // The name is the only thing changed on this Igua after it is built, and after one frame
        // it is both destroyed and missing from the list.
        clone.Object.Name = "Igua(Clone)";
        var b = TestAnimal.Carn(new Vector3(20, TestIsland.Ground, 0));
        var o = new SceneObject("Manager");
        var manager = o.AddComponent(new Manager { treeLayer = 8, realtimeGame = true });
        world.Frames(1);
        Assert.Equal([a.Object, b.Object], manager.creaturesList);
        Assert.True(clone.Object.IsDestroyed);
        // The layer number 8 has become the bit mask 1 << 8 = 256, so the field holds a different
        // kind of value after the first frame than before it.
        Assert.Equal(256, manager.treeLayer);
        Assert.NotNull(manager.t);
        Assert.Equal(129, manager.tres);
    }

    [Fact]
    public void X_and_Y_step_the_selection_round_the_list_and_C_steps_the_camera_mode()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        for (var i = 0; i < 3; i++)
        {
            TestAnimal.Igua(new Vector3((i * 20) - 20, TestIsland.Ground, 0));
        }

        var manager = new SceneObject("Manager").AddComponent(new Manager { realtimeGame = true });
        world.Frames(1);
        var input = world.Runtime.Input;
        // Holds the key for one frame and releases it for another, so that two calls with the same
        // key count as two presses.
        void Press(Key key)
        {
            input.SetVirtualKey(key, true);
            world.Frames(1);
            input.SetVirtualKey(key, false);
            world.Frames(1);
        }

        Press(Key.X);
        // With three creatures the valid indices are 0 to 2: X gives 2, the next Y wraps to 0 and
        // the one after gives 1.
        Assert.Equal(2, manager.selected);
        Press(Key.Y);
        Assert.Equal(0, manager.selected);
        Press(Key.Y);
        Assert.Equal(1, manager.selected);
        Assert.Equal(1, manager.cameraMode);
        Press(Key.C);
        Press(Key.C);
        Assert.Equal(0, manager.cameraMode);
    }

    [Fact]
    public void The_rig_is_kept_over_the_terrain_and_an_unknown_camera_mode_falls_back_to_free_flight()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 20));
        var o = new SceneObject("Manager");
        // Starts the rig 5 below the ground; it must end 1 above it, a lift of 6.
        o.Transform.Position = new Vector3(0, TestIsland.Ground - 5f, 0);
        var manager = o.AddComponent(new Manager { realtimeGame = true, cameraMode = 7 });
        world.Frames(3);

        Assert.Equal(0, manager.cameraMode);
        Assert.Equal(TestIsland.Ground + 1f, o.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Out_of_view_a_living_dinosaur_is_switched_off_and_a_carcass_stays()
    {
        using var world = SceneFixture.World(camera: true);
        TestIsland.Land();
        var alive = TestAnimal.Igua(new Vector3(-5, TestIsland.Ground, 0));
        var dead = TestAnimal.Igua(new Vector3(5, TestIsland.Ground, 0));
        TestIsland.Manager();
        var watcher = new SceneObject("visibility").AddComponent(new DinoVisibilityManager());
        // The five lists run in parallel: one index means one creature in all of them, so each
        // pass adds exactly one entry to each.
        foreach (var c in new[] { alive, dead })
        {
            watcher.dinosCreature.Add(c);
            watcher.dinos.Add(c.Transform);
            watcher.mainRenderers.Add(c.rend[0]);
            watcher.animators.Add(c.anm);
            watcher.rootObjects.Add(c.Object);
        }

        world.Run(0.5f);
        // Proves that both are active while in view, so that the later change can only come after
        // the camera turns.
        Assert.True(alive.Object.ActiveSelf && dead.Object.ActiveSelf);
        dead.isDead = true;
        // The camera stands at z -60, so looking towards z -200 puts the animals at z 0 behind it.
        Camera.Main!.Transform.LookAt(new Vector3(0, 80, -200));
        world.Run(0.5f);
        Assert.False(alive.Object.ActiveSelf);
        Assert.True(dead.Object.ActiveSelf);
        Assert.False(alive.anm.Enabled);
    }

    [Fact]
    public void Wounds_spread_over_the_skin_as_health_falls()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        var sync = igua.rend[0].Object.AddComponent(new HealthBloodSync());
        world.Frames(2);
        igua.health = 30;
        world.Frames(1);
        // The amount is the health lost out of 100: 100 - 30 = 70.
        Assert.Equal(70, sync.mat!.GetFloat("_BloodAmount"));
        Assert.Same(igua.rend[0].MaterialAt(0), sync.mat);
    }

    [Fact]
    public void A_leg_folded_to_a_point_has_a_knee_target_of_0_and_no_NaN()
    {
        using var world = SceneFixture.World(camera: true);
        TestIsland.Land();
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager(useIK: true);
        var hip = carn.Right_Hips!.Position;
        // Descendants yields a parent before its children, so moving a parent does not carry off a
        // child already placed. With the whole leg on the hip, each segment has length 0.
        foreach (var bone in carn.Right_Hips.Owner.GetComponentsInChildren<Engine.Physics.Collider>(true).Select(c => c.Transform).Concat(Descendants(carn.Right_Hips)))
        {
            bone.Position = hip;
        }

        world.Run(2f);
        // Checked first so that the 0 below comes from an animal that was seen and standing.
        Assert.True(carn.isVisible && carn.isOnGround);
        var alt = (float)typeof(Creature).GetField("alt1", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(carn)!;
        Assert.Equal(0f, alt);
        foreach (var bone in Descendants(carn.Transform))
        {
            Assert.False(float.IsNaN(bone.Rotation.W) || float.IsNaN(bone.Position.X), bone.Owner.Name);
        }
    }

    /// <summary>
    /// Walks the tree depth first and leaves out the starting transform itself.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform t) => t.Children.SelectMany(c => Descendants(c).Prepend(c));
}
