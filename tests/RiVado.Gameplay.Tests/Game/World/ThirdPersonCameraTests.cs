/*
 * Drives ThirdPersonCamera through virtual input axes, frame by frame, and checks its orbit, zoom,
 * target changes and the way scenery holds it back. MakeCamera and MakeTarget build the two
 * objects, MakeGround adds terrain where a test needs obstacles, and Wanted computes where the
 * camera would stand with nothing in its way. An axis keeps its value until it is set again, so
 * the tests put it back to 0 before they expect the camera to hold its angle or zoom. The
 * collision tests also ask the camera's FollowCameraRig whether a position lies inside an
 * obstacle.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.World;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Tests.Game.World;

public sealed class ThirdPersonCameraTests
{
    private const int GroundLayer = 0;
    private const int RockLayer = 5;
    private const int TreeLayer = 8;
    /// <summary>
    /// A bit mask with one bit per layer: 1 + 32 + 256 = 289 covers ground, rock and trees.
    /// </summary>
    private const int Scenery = (1 << GroundLayer) | (1 << RockLayer) | (1 << TreeLayer);

    /// <summary>
    /// The camera orbits and looks at this point above the target's position, not at the position
    /// itself.
    /// </summary>
    private static readonly Vector3 PivotHeight = new(0, 1.5f, 0);

    /// <summary>
    /// The new camera already has a target and a zoom range of 2 to 10; the tests below see it
    /// start at zoom 5, inside that range.
    /// </summary>
    private static ThirdPersonCamera MakeCamera(Transform target, Slider? slider = null)
    {
        var obj = new SceneObject("Main Camera");
        obj.AddComponent(new Camera { IsMain = true });
        var camera = obj.AddComponent(new ThirdPersonCamera { collisionLayers = Scenery, zoomSlider = slider });
        camera.SetTarget(target, new TargetZoomSettings { minZoom = 2, maxZoom = 10 });
        return camera;
    }

    private static Transform MakeTarget(Vector3 at)
    {
        var dino = new SceneObject("Dino");
        dino.Transform.Position = at;
        return dino.Transform;
    }

    /// <summary>Flat ground at 50 m, 128 m square, with a round hill 10 m high whose top stands at (64, 59).</summary>
    private static TerrainComponent MakeGround(bool hill)
    {
        // 65 samples span 128 m in 64 steps, so neighbours lie 2 m apart; that is why the height
        // function doubles its sample indices to get metres.
        var data = new TerrainData(65, new Vector3(128, 80, 128));
        data.SetHeights((x, z) =>
        {
            // Squared distance in metres from the hill's centre. At 3 m out, d2 is 9 and the hill
            // still adds 10 * exp(-0.5), about 6.1 m. No sample lies exactly on z = 59; those at
            // 58 and 60 reach about 9.5 m.
            var d2 = ((x * 2f) - 64f) * ((x * 2f) - 64f) + (((z * 2f) - 59f) * ((z * 2f) - 59f));
            return 50f + (hill ? 10f * MathF.Exp(-d2 / 18f) : 0f);
        });
        var ground = new SceneObject("Island") { Layer = GroundLayer };
        var terrain = ground.AddComponent(new TerrainComponent { Data = data, TreeLayer = TreeLayer });
        ground.AddComponent<TerrainCollider>();
        return terrain;
    }

    /// <summary>
    /// Turns the offset's direction by the camera's present pitch and yaw and goes out from the
    /// pivot by the zoom. The offset's own length drops out, and obstacles are not considered.
    /// </summary>
    private static Vector3 Wanted(ThirdPersonCamera camera, Vector3 target, float zoom) =>
        target + PivotHeight + (Vector3.Transform(Vector3.Normalize(camera.offset), FollowCameraRig.Orbit(camera.Pitch, camera.Yaw)) * zoom);

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{expected} != {actual}");

    [Fact]
    public void It_orbits_without_end_in_yaw_stops_at_the_pitch_limits_and_zooms_within_its_range_with_the_slider_following_silently()
    {
        using var world = new TestWorld();
        var slider = new SceneObject("Zoom").AddComponent<Slider>();
        var camera = MakeCamera(MakeTarget(new Vector3(0, 50, 0)), slider);
        var callbacks = 0;
        slider.OnValueChanged.AddListener(_ => callbacks++);
        var input = world.Runtime.Input;

        input.SetVirtualAxis("Mouse X", 10);
        input.SetVirtualAxis("Mouse Y", 2);
        input.SetVirtualAxis("Mouse ScrollWheel", -1);
        world.Frames(12);
        // Yaw turns 5 degrees per axis unit and frame: 10 * 5 * 12 = 600, kept as it is and not
        // wrapped to 360.
        Assert.Equal(600f, camera.Yaw);
        Assert.Equal(-35f, camera.Pitch);
        Assert.Equal(10f, camera.GetCurrentZoom());
        Assert.Equal(10f, slider.Value);

        input.SetVirtualAxis("Mouse Y", -3);
        input.SetVirtualAxis("Mouse ScrollWheel", 0.3f);
        world.Frames(20);
        Assert.Equal(60f, camera.Pitch);
        Assert.Equal(2f, camera.GetCurrentZoom());
        Assert.Equal(2f, slider.Value);
        // The slider followed the zoom to 10 and then to 2 without raising its event; a raised
        // event would have been counted here.
        Assert.Equal(0, callbacks);

        // The slider drives the zoom, within the range.
        input.SetVirtualAxis("Mouse ScrollWheel", 0);
        // Setting Value does notify, unlike the camera's own updates, and the zoom follows at
        // once, with no frame in between.
        slider.Value = 7f;
        Assert.Equal(7f, camera.GetCurrentZoom());
        camera.SetZoom(25f);
        Assert.Equal(10f, camera.GetCurrentZoom());
    }

    /// <summary>
    /// With a slider the zoom starts at the new minimum. Without one the present zoom of 5 is
    /// clamped into the new range: 3 to 12 keeps 5, 6 to 9 raises it to 6, and 1 to 4 lowers it to
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 12f, 3f)]
    [InlineData(false, 3f, 12f, 5f)]
    [InlineData(false, 6f, 9f, 6f)]
    [InlineData(false, 1f, 4f, 4f)]
    public void A_new_target_brings_its_zoom_range_and_the_slider_starts_the_camera_at_its_nearest(bool withSlider, float min, float max, float zoom)
    {
        using var world = new TestWorld();
        var slider = withSlider ? new SceneObject("Zoom").AddComponent(new Slider { MinValue = 3, MaxValue = 8 }) : null;
        slider?.SetValueWithoutNotify(3);
        var camera = MakeCamera(MakeTarget(Vector3.Zero));
        // The slider is attached after the camera's first SetTarget, so it is the next call that
        // must give it the range and subscribe to it.
        camera.zoomSlider = slider;
        var raptor = MakeTarget(new Vector3(5, 0, 5));

        camera.SetTarget(raptor, new TargetZoomSettings { minZoom = min, maxZoom = max });

        Assert.Same(raptor, camera.target);
        Assert.Same(raptor, camera.Object.GetComponent<FollowCameraRig>()!.trackingTarget);
        Assert.Equal(zoom, camera.GetCurrentZoom());
        if (slider != null)
        {
            Assert.Equal((min, max, min), (slider.MinValue, slider.MaxValue, slider.Value));
            // One subscription, so that a move of the slider reaches the camera once.
            Assert.Equal(1, slider.OnValueChanged.Count);
        }
    }

    [Fact]
    public void It_follows_its_target_from_the_orbit_and_looks_at_the_pivot_and_does_nothing_without_one()
    {
        using var world = new TestWorld();
        var target = MakeTarget(new Vector3(3, 52, 7));
        var camera = MakeCamera(target);
        world.Runtime.Input.SetVirtualAxis("Mouse X", 6);
        world.Frames(5);
        // Stops the turning at 6 * 5 * 5 = 150 degrees, so that the loop below sees movement that
        // comes from the target alone.
        world.Runtime.Input.SetVirtualAxis("Mouse X", 0);

        for (var i = 0; i < 3; i++)
        {
            target.Position += new Vector3(4, 1, -2);
            world.Frames(1);
            var pivot = target.Position + PivotHeight;
            // One frame after each step of the target the camera is already at its place, so
            // following adds no lag.
            AssertNear(Wanted(camera, target.Position, 5), camera.Transform.Position);
            AssertNear(Vector3.Normalize(pivot - camera.Transform.Position), camera.Transform.Forward);
            Assert.Equal(5f, Vector3.Distance(pivot, camera.Transform.Position), 3);
        }

        Assert.Equal(150f, camera.Yaw);
        // The old target moves on afterwards; a camera that still followed it would leave its
        // position.
        camera.target = null;
        var still = camera.Transform.Position;
        target.Position += new Vector3(10, 0, 0);
        world.Frames(3);
        Assert.Equal(still, camera.Transform.Position);
    }

    [Fact]
    public void A_trunk_pulls_the_camera_in_smoothly_in_front_of_it_never_inside_and_its_going_lets_it_jump_back()
    {
        using var world = new TestWorld();
        var terrain = MakeGround(hill: false);
        var target = MakeTarget(new Vector3(64, 50, 90));
        var camera = MakeCamera(target);
        var rig = camera.Object.GetComponent<FollowCameraRig>()!;
        var input = world.Runtime.Input;
        input.SetVirtualAxis("Mouse ScrollWheel", 2);
        world.Frames(1);
        input.SetVirtualAxis("Mouse ScrollWheel", 0);
        Assert.Equal(2f, camera.GetCurrentZoom());

        // A broad trunk behind, where a sweep of 0.3 m along the line of sight meets it after 3 m.
        const float trunkRadius = 1f;
        var pivot = target.Position + PivotHeight;
        // At zoom 1 the wanted place lies one unit from the pivot, so the difference is the
        // direction of sight.
        var sight = Vector3.Normalize(Wanted(camera, target.Position, 1) - pivot);
        var level = Vector3.Normalize(sight with { Y = 0 });
        // The sweeping sphere touches the trunk when its centre is trunkRadius + collisionRadius
        // from the trunk's axis, measured level. The axis therefore stands that far beyond the
        // level part of 3 m along the line of sight.
        var foot = pivot + (level * ((3f * (sight with { Y = 0 }).Length()) + trunkRadius + camera.collisionRadius));
        var palm = terrain.Data!.AddTreePrototype(new TreePrototype("kapok", trunkRadius, 12f));
        // Tree positions are relative to the terrain, hence the subtraction. The colliders are
        // planted after the tree data has changed, here and again once the trees are cleared.
        terrain.Data.AddTree(new TreeInstance(palm, new Vector3(foot.X, 50, foot.Z) - terrain.Position));
        terrain.PlantTreeColliders();
        var stop = pivot + (sight * (3f - FollowCameraRig.Clearance));

        // Zoomed out from in front of the trunk, it eases out toward 2.9 m and no further.
        input.SetVirtualAxis("Mouse ScrollWheel", -5);
        world.Frames(1);
        input.SetVirtualAxis("Mouse ScrollWheel", 0);
        var first = Vector3.Distance(pivot, camera.Transform.Position);
        // After a single frame the camera has left 2 m but has not reached 2.9 m, which shows
        // easing rather than a jump.
        Assert.InRange(first, 2.01f, 2.8f);
        world.Run(1);
        AssertNear(stop, camera.Transform.Position, 0.01f);
        // The trunk shortens the camera's distance but not the zoom, so the full 10 m is there to
        // return to once the way is free.
        Assert.Equal(10f, camera.GetCurrentZoom());

        // Orbiting past the trunk and back, it never sits in it.
        foreach (var turn in new[] { 1f, -1f })
        {
            input.SetVirtualAxis("Mouse X", turn);
            for (var i = 0; i < 40; i++)
            {
                world.Frames(1);
                Assert.False(rig.IsInside(camera.Transform.Position, camera.collisionRadius, 1 << TreeLayer, ""), $"inside the trunk at yaw {camera.Yaw}");
            }
        }

        input.SetVirtualAxis("Mouse X", 0);
        world.Run(1);
        AssertNear(stop, camera.Transform.Position, 0.01f);

        // Tagged to be ignored, the trunk holds nothing back.
        terrain.Object.FindChild("Trees")!.Transform.GetChild(0).Owner.Tag = "Ignore";
        camera.ignoreTag = "Ignore";
        world.Frames(1);
        // One frame is enough for the full 10 m: once nothing is in the way the camera does not
        // ease out.
        AssertNear(Wanted(camera, target.Position, 10), camera.Transform.Position);

        // Suddenly between again, as when the dinosaur runs past it: the camera comes in without ever sitting in it.
        camera.ignoreTag = "";
        // Checked on each of the 60 frames, since a camera that slid through the trunk on its way
        // in would still end at the right place.
        for (var i = 0; i < 60; i++)
        {
            world.Frames(1);
            Assert.False(rig.IsInside(camera.Transform.Position, camera.collisionRadius, 1 << TreeLayer, ""), $"inside the trunk {i} frames after it came between");
        }

        AssertNear(stop, camera.Transform.Position, 0.01f);

        // Gone, nothing holds the camera back.
        terrain.Data.ClearTrees();
        terrain.PlantTreeColliders();
        world.Frames(1);
        AssertNear(Wanted(camera, target.Position, 10), camera.Transform.Position);
    }

    [Fact]
    public void Orbiting_low_beside_a_hill_and_a_boulder_the_camera_stays_above_the_ground_and_out_of_the_rock()
    {
        using var world = new TestWorld();
        var terrain = MakeGround(hill: true);
        // The target stands 9 m from the hill's centre, where the hill adds only about 0.1 m. The
        // boulder lies 6 m to the side with a radius of 2.5 m, so a 10 m orbit has to pass both.
        var target = MakeTarget(new Vector3(64, 50, 68));
        var boulder = new SceneObject("Boulder") { Layer = RockLayer };
        boulder.Transform.Position = new Vector3(70, 50.5f, 68);
        boulder.AddComponent(new SphereCollider { Radius = 2.5f });
        var camera = MakeCamera(target);
        var rig = camera.Object.GetComponent<FollowCameraRig>()!;
        var input = world.Runtime.Input;
        input.SetVirtualAxis("Mouse ScrollWheel", -5);
        world.Frames(1);
        input.SetVirtualAxis("Mouse ScrollWheel", 0);

        // Unhindered, the camera would stand inside the hill at every yaw near 0.
        var wanted = Wanted(camera, target.Position, 10);
        // Guards the setup: if the unhindered place were above the ground, the hill would test
        // nothing.
        Assert.True(wanted.Y < terrain.SampleHeight(wanted) + terrain.Position.Y);
        var lowest = float.PositiveInfinity;
        // Axis values for yaw and pitch, and the frames they are held. At 5 degrees per unit, 3
        // for 120 frames is 1800 degrees, or five turns; -2 for 90 frames goes two and a half
        // turns back. A positive second value lowers the pitch, and the last two legs circle at
        // the lower limit.
        foreach (var (x, y, frames) in new[] { (0f, 0f, 30), (0f, 1f, 30), (3f, 0f, 120), (-2f, -1f, 90), (0f, 2f, 30), (4f, 0f, 90) })
        {
            input.SetVirtualAxis("Mouse X", x);
            input.SetVirtualAxis("Mouse Y", y);
            for (var i = 0; i < frames; i++)
            {
                world.Frames(1);
                var at = camera.Transform.Position;
                // SampleHeight counts from the terrain's own position, so that height is added
                // before comparing with the camera.
                var clearance = at.Y - (terrain.SampleHeight(at) + terrain.Position.Y);
                lowest = MathF.Min(lowest, clearance);
                Assert.True(clearance > 0.1f, $"{clearance:F2} m above the ground at yaw {camera.Yaw}, pitch {camera.Pitch}");
                Assert.False(rig.IsInside(at, camera.collisionRadius, 1 << RockLayer, ""), $"in the boulder at yaw {camera.Yaw}");
            }
        }

        Assert.Equal(-35f, camera.Pitch);
        // Without this the clearance check could pass merely because the camera stayed high; the
        // orbit must have come within 1.5 m of the ground.
        Assert.True(lowest < 1.5f, $"the orbit came no nearer the ground than {lowest:F2} m");
    }
}
