/*
 * Checks how renderers are culled against the camera. Each test asks for the visibility system,
 * places a camera at the origin looking along positive Z, puts something in or out of view and
 * runs a frame before reading the result. Bounds, layer masks, draw distance, instanced copies and
 * the root bone of a skinned mesh are covered in turn.
 */
using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Rendering;

public sealed class VisibilityTests
{
    /// <summary>
    /// These three corners span the full cube from -0.5 to 0.5 on each axis. One triangle is enough
    /// because culling works from bounds.
    /// </summary>
    private static readonly Mesh UnitCube = new("cube", m => m.SetGeometry(
        [new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f)], [0, 1, 2]));

    /// <summary>
    /// The bounds decide, not the centre. At Z 0.2 the cube spans -0.3 to 0.7 and counts as visible
    /// although part is behind the camera. At 1002 its nearest face is at 1001.5, beyond the far
    /// clip, while at 999 it ends at 999.5 and is still seen.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 999f, true)]
    [InlineData(0f, 0f, 1002f, false)]
    [InlineData(30f, 0f, 10f, false)]
    [InlineData(0f, 0f, 0.2f, true)]
    [InlineData(9f, 0f, 10f, true)]
    public void ARendererIsVisibleWhenItsBoundsMeetTheFrustumWithinTheFarClip(float x, float y, float z, bool visible)
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        new SceneObject("Camera").AddComponent<Camera>();
        var renderer = Cube(new Vector3(x, y, z));

        world.Frames(1);

        Assert.Equal(visible, renderer.IsVisible);
    }

    [Fact]
    public void VisibilityFollowsTheCameraTheLayerMaskAndTheRenderersOwnState()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var eye = new SceneObject("Camera");
        var camera = eye.AddComponent<Camera>();
        var renderer = Cube(new Vector3(0, 0, 10));
        world.Frames(1);
        Assert.True(renderer.IsVisible);

        eye.Transform.LookAt(new Vector3(0, 0, -10));
        world.Frames(1);
        Assert.False(renderer.IsVisible);

        eye.Transform.LookAt(new Vector3(0, 0, 10));
        // The camera faces the cube again here, so the mask without bit 4 is what hides it.
        renderer.Object.Layer = 4;
        camera.CullingMask = ~(1 << 4);
        world.Frames(1);
        Assert.False(renderer.IsVisible);

        // Minus one has all bits set, so layer 4 is drawn again.
        camera.CullingMask = -1;
        world.Frames(1);
        Assert.True(renderer.IsVisible);
        renderer.Enabled = false;
        // No frame runs in between: a disabled renderer reports itself as not visible at once.
        Assert.False(renderer.IsVisible);
    }

    [Fact]
    public void CullingUsesTheBoundsGivenUpFrontWithoutMakingTheMesh()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        new SceneObject("Camera").AddComponent<Camera>();
        // Counts runs of the mesh builder. Two frames of culling must leave it at 0, since the
        // bounds were handed over with the mesh.
        var made = 0;
        var mesh = new Mesh("lazy", m =>
        {
            made++;
            m.SetGeometry([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
        }, new Bounds(Vector3.Zero, Vector3.One));
        var o = new SceneObject("Thing");
        o.Transform.Position = new Vector3(0, 0, 20);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;

        world.Frames(2);

        Assert.True(renderer.IsVisible);
        Assert.Equal(0, made);
        // Asking for the vertex count is what first runs the builder, and that one geometry call
        // brings the version to 1.
        Assert.Equal(3, mesh.VertexCount);
        Assert.Equal(1, made);
        Assert.Equal(1, mesh.Version);
    }

    [Fact]
    public void AnInstancedGroupIsCulledByItsCopiesAndItsDrawDistance()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        new SceneObject("Camera").AddComponent<Camera>();
        var group = new SceneObject("Rocks").AddComponent<InstancedRenderer>();
        group.Mesh = UnitCube;
        group.Add(new Vector3(0, 0, -50), Quaternion.Identity, 1f);
        world.Frames(1);
        Assert.False(group.IsVisible);

        // The first copy is still behind the camera; one copy in view is enough to show the group.
        group.Add(new Vector3(0, 0, 300), Quaternion.Identity, 2f);
        world.Frames(1);
        Assert.True(group.IsVisible);

        // Leaves a single copy 300 away, so a draw distance of 100 hides the group and 400 shows
        // it.
        group.Clear();
        group.Add(new Vector3(0, 0, 300), Quaternion.Identity, 2f);
        group.DrawDistance = 100;
        world.Frames(1);
        Assert.False(group.IsVisible);

        group.DrawDistance = 400;
        world.Frames(1);
        Assert.True(group.IsVisible);
    }

    [Fact]
    public void ASkinnedRendererIsCulledWhereItsRootBoneIs()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        new SceneObject("Camera").AddComponent<Camera>();
        var animal = new SceneObject("Animal");
        var root = new SceneObject("Root", animal);
        var skin = animal.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = UnitCube;
        skin.RootBone = root.Transform;
        skin.LocalBounds = new Bounds(Vector3.Zero, Vector3.One);
        // Just the bone moves while the animal stays at the origin, so the result must follow the
        // bone.
        root.Transform.Position = new Vector3(0, 0, 10);
        world.Frames(1);
        Assert.True(skin.IsVisible);

        root.Transform.Position = new Vector3(0, 0, -10);
        world.Frames(1);
        Assert.False(skin.IsVisible);
    }

    /// <summary>
    /// Makes a cube renderer at a world position; the caller must run a frame before its visibility
    /// means anything.
    /// </summary>
    private static MeshRenderer Cube(Vector3 position)
    {
        var o = new SceneObject("Cube");
        o.Transform.Position = position;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = UnitCube;
        return renderer;
    }
}
