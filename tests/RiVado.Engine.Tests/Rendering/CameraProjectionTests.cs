/*
 * Checks the camera's conversions between world and screen, and which camera draws what and when.
 * Points are projected to pixels and compared with hand-worked perspective, then a projected point
 * is turned back into a ray that must pass through it. The cameras are made inside a test world,
 * and the expected centre of 640, 360 implies a 1280 by 720 screen.
 */
using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Rendering;

public sealed class CameraProjectionTests
{
    /// <summary>
    /// Half of 60 degrees has tangent 0.57735. A point 2 up at depth 10 lands 2 / 10 / 0.57735 *
    /// 360 = 124.7 pixels above centre, at 484.7, so screen Y grows upward. Sideways, the aspect
    /// ratio also divides: 3 across gives 187.1, landing at 827.1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 640f, 360f)]
    [InlineData(0f, 2f, 10f, 640f, 360f + (2f / 10f / 0.57735026f * 360f))]
    [InlineData(3f, 0f, 10f, 640f + (3f / 10f / 0.57735026f / (16f / 9f) * 640f), 360f)]
    public void WorldPointsLandOnTheScreenWhereThePerspectivePutsThem(float x, float y, float z, float screenX, float screenY)
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;

        var p = camera.WorldToScreenPoint(new Vector3(x, y, z));

        Assert.Equal(screenX, p.X, 0.05f);
        Assert.Equal(screenY, p.Y, 0.05f);
        Assert.Equal(z, p.Z, 1e-3f);
    }

    [Fact]
    public void AScreenRayPassesBackThroughTheWorldPointThatProjectedToIt()
    {
        using var world = new TestWorld();
        var o = new SceneObject("Camera");
        o.Transform.Position = new Vector3(5, 60, -3);
        o.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.3f, 0f);
        var camera = o.AddComponent<Camera>();
        // The right half of the screen brings the viewport's offset and narrower aspect into both
        // conversions.
        camera.Viewport = new ViewportRect(0.5f, 0f, 0.5f, 1f);
        var target = new Vector3(20, 55, 30);

        var screen = camera.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // Projecting onto the ray's direction gives the distance to its point nearest the target;
        // a positive value means the target lies ahead.
        var along = Vector3.Dot(target - ray.Origin, ray.Direction);
        Assert.True(along > 0);
        Assert.True(Vector3.Distance(ray.GetPoint(along), target) < 1e-3f);
        // The ray may start a little in front of the camera, and the factor 1.2 leaves room for an
        // off-centre start.
        Assert.True(Vector3.Distance(ray.Origin, o.Transform.Position) < camera.NearClip * 1.2f);
    }

    [Fact]
    public void PointsBehindTheCameraHaveANegativeDepth()
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").AddComponent<Camera>();

        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 0, -5)).Z < 0);
    }

    [Fact]
    public void CamerasDrawInDepthOrderAndOnlyTheLayersTheirMaskHolds()
    {
        using var world = new TestWorld();
        var weapon = new SceneObject("Weapon").AddComponent<Camera>();
        weapon.Depth = 1;
        // The two masks are complements, so layer 8 belongs to the weapon camera and the other
        // layers to the main one. The weapon camera is made first, so the expected order must come
        // from depth.
        weapon.CullingMask = 1 << 8;
        var main = new SceneObject("Main").AddComponent<Camera>();
        main.Depth = -1;
        main.CullingMask = ~(1 << 8);

        Assert.Equal([main, weapon], Camera.InDrawOrder());
        Assert.True(weapon.Draws(8));
        Assert.False(weapon.Draws(0));
        Assert.False(main.Draws(8));
        Assert.True(main.Draws(0));
    }
}
