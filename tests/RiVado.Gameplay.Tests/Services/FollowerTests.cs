/*
 * Checks the billboard LookAtCamera and the follower MaintainRelativeToTarget through the
 * transforms they leave behind. A test opens a TestWorld first, because scene objects are made
 * without being handed a world, then places cameras or targets, runs frames and compares positions
 * and forward vectors. The components act only while frames run, so a change made by a test shows
 * after the next Frames call.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class FollowerTests
{
    private static Camera MakeCamera(Vector3 position, bool main = true)
    {
        // Needs an open TestWorld. The camera counts for Camera.Main only if it is marked main and
        // its object is active.
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.IsMain = main;
        camera.Transform.Position = position;
        return camera;
    }

    /// <summary>
    /// Compares by distance with a tolerance of 0.0001, since turning a vector by a quaternion
    /// leaves rounding errors that exact equality would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(5, 5, 0)]
    [InlineData(-3, -4, -2)]
    public void A_billboard_faces_the_main_camera(float x, float y, float z)
    {
        using var world = new TestWorld();
        var camera = MakeCamera(new Vector3(x, y, z));
        var board = new SceneObject("Marker").AddComponent<LookAtCamera>();
        // With the board at the origin, the direction to the camera is its normalised position:
        // (5, 5, 0) gives about (0.707, 0.707, 0).
        board.Transform.Position = new Vector3(0, 0, 0);

        world.Frames(1);
        AssertNear(Vector3.Normalize(camera.Transform.Position), board.Transform.Forward);
        // The test never sets targetCamera, so the component must have filled it in with the main
        // camera.
        Assert.Same(camera, board.targetCamera);
    }

    [Fact]
    public void On_the_vertical_axis_only_a_billboard_turns_flat_and_keeps_its_turn_below_a_camera_straight_above()
    {
        using var world = new TestWorld();
        var camera = MakeCamera(new Vector3(10, 5, 0));
        var board = new SceneObject("Marker").AddComponent<LookAtCamera>();
        board.mode = LookAtCamera.LookMode.FaceCameraYAxisOnly;

        world.Frames(1);
        // The camera's height of 5 is dropped, which leaves (10, 0, 0) and so the X axis.
        AssertNear(Vector3.UnitX, board.Transform.Forward);

        // Only 0.01 remains on each horizontal axis, too little to give a direction. A board that
        // still followed it would swing to the diagonal between X and Z.
        camera.Transform.Position = new Vector3(0.01f, 50, 0.01f);
        world.Frames(1);
        AssertNear(Vector3.UnitX, board.Transform.Forward);
    }

    [Fact]
    public void Without_a_main_camera_a_billboard_keeps_still_even_with_a_camera_of_its_own()
    {
        using var world = new TestWorld();
        var own = MakeCamera(new Vector3(10, 0, 0), main: false);
        var board = new SceneObject("Marker").AddComponent<LookAtCamera>();
        board.targetCamera = own;
        world.Frames(1);
        Assert.Equal(Quaternion.Identity, board.Transform.Rotation);

        // Only with the flag off does the board use the camera assigned to it, at (10, 0, 0).
        board.useMainCamera = false;
        world.Frames(1);
        AssertNear(Vector3.UnitX, board.Transform.Forward);
    }

    [Fact]
    public void The_main_camera_is_the_first_active_one_marked_main()
    {
        using var world = new TestWorld();
        // The three cameras lie in different directions (-Z, +Z and +X), so the board's forward
        // vector shows which one was chosen. The two that must be passed over are made first.
        var switchedOff = MakeCamera(new Vector3(0, 0, -10));
        switchedOff.Object.SetActive(false);
        MakeCamera(new Vector3(0, 0, 10), main: false);
        var main = MakeCamera(new Vector3(10, 0, 0));
        var board = new SceneObject("Marker").AddComponent<LookAtCamera>();

        world.Frames(1);
        Assert.Same(main, Camera.Main);
        AssertNear(Vector3.UnitX, board.Transform.Forward);

        main.Object.Destroy();
        switchedOff.Object.SetActive(true);
        world.Frames(2);
        Assert.Same(switchedOff, Camera.Main);
        AssertNear(-Vector3.UnitZ, board.Transform.Forward);
    }

    [Fact]
    public void A_follower_keeps_its_horizontal_offset_and_turn_from_the_target_at_its_own_height()
    {
        using var world = new TestWorld();
        var target = new SceneObject("Dino").Transform;
        var follower = new SceneObject("Dust").AddComponent<MaintainRelativeToTarget>();
        follower.target = target;
        follower.Transform.Position = new Vector3(0, 3, 2);
        // This frame lets the follower take its offset of (0, 3, 2) while the target is still at
        // the origin and unturned.
        world.Frames(1);

        target.Position = new Vector3(10, 40, 0);
        target.Rotation = Angles.FromEuler(0, 90, 0);
        world.Frames(1);

        // The 90 degree turn carries the horizontal offset from Z to X, so x is 10 + 2 and z is 0.
        // The height stays 3 although the target rose to 40.
        AssertNear(new Vector3(12, 3, 0), follower.Transform.Position);
        AssertNear(Vector3.UnitX, follower.Transform.Forward);
    }

    [Fact]
    public void A_rain_follower_is_detached_tilted_and_held_at_seventy_metres()
    {
        using var world = new TestWorld();
        var target = new SceneObject("Player").Transform;
        // The rain starts as a child of its target, so the null parent below proves that the
        // component detached it.
        var rain = new SceneObject("Rain", target.Owner).AddComponent<MaintainRelativeToTarget>();
        rain.target = target;
        rain.rain = true;
        rain.Transform.LocalPosition = new Vector3(1, 5, 0);
        world.Frames(1);
        Assert.Null(rain.Transform.Parent);
        AssertNear(Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(-90, 0, 180)), rain.Transform.Forward);

        foreach (var height in new[] { 0f, 500f })
        {
            target.Position = new Vector3(20, height, 7);
            world.Frames(1);
            // The offset (1, 0) is added to the target's (20, 7) in the horizontal plane, while
            // the height is 70 whether the target stands at 0 or 500.
            AssertNear(new Vector3(21, 70, 7), rain.Transform.Position);
        }
    }
}
