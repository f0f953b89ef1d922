using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Tests.World;

/// <summary>
/// The still world's shadows are kept from frame to frame, while what moves casts its shadow
/// where it is now, and the kept map is drawn again once the sun has turned.
/// </summary>
public sealed class ShadowCacheTests
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>Where the sun is: a shadow falls half a metre west for each metre of height.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.5f, 1f, 0f));

    [DisplayFact]
    public void AMovingCastersShadowFollowsItWhileThePlantsShadowsAreKeptUntilTheSunTurns()
    {
        foreach (var detail in new[] { DetailLevel.Full, DetailLevel.Light })
        {
            using var world = new TestWorld();
            VisibilitySystem.Of(world.Runtime);
            var camera = Build(out var mover, out var sun);
            using var off = OffscreenRenderer.Open(Width, Height, detail);
            world.Frames(1);
            var first = off.Render((DrawList?)null);
            var draws = off.Renderer.World.StaticShadowDraws;
            var folder = Environment.GetEnvironmentVariable("RIVADO_PICTURES");
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
                Screenshot.WritePng(Path.Combine(folder, $"shadow-cache-{detail.ToString().ToLowerInvariant()}.png"), first, Width, Height);
            }

            // A still box's shadow and the moving one's are both drawn; open ground is lit.
            var open = Brightness(first, camera, new Vector3(8f, 0f, 30f));
            Assert.True(Brightness(first, camera, Shadow(new Vector3(-10f, 3f, 30f))) < open * 0.7, $"{detail}: no still shadow");
            Assert.True(Brightness(first, camera, Shadow(mover.Position)) < open * 0.7, $"{detail}: no moving shadow");

            // The box moves: its shadow goes with it, while the plants' map is not drawn again.
            var before = Shadow(mover.Position);
            mover.Position += new Vector3(0f, 0f, -8f);
            world.Frames(1);
            var moved = off.Render((DrawList?)null);
            Assert.Equal(draws, off.Renderer.World.StaticShadowDraws);
            Assert.True(Brightness(moved, camera, before) > open * 0.85, $"{detail}: the old shadow stays");
            Assert.True(Brightness(moved, camera, Shadow(mover.Position)) < open * 0.7, $"{detail}: the shadow did not follow");

            // A sun turned by a tenth of a degree keeps the map; by two degrees, it is drawn again.
            sun.Rotation = Angles.FromEuler(0.1f, 0f, 0f) * sun.Rotation;
            off.Render((DrawList?)null);
            Assert.Equal(draws, off.Renderer.World.StaticShadowDraws);
            sun.Rotation = Angles.FromEuler(2f, 0f, 0f) * sun.Rotation;
            off.Render((DrawList?)null);
            Assert.Equal(draws + 1, off.Renderer.World.StaticShadowDraws);
        }
    }

    [DisplayFact]
    public void AHighCrownsKeptShadowSwaysInTheWindWhileALowOnesStaysPut()
    {
        foreach (var detail in new[] { DetailLevel.Full, DetailLevel.Light })
        {
            using var world = new TestWorld();
            VisibilitySystem.Of(world.Runtime);
            var camera = Build(out _, out _);
            var crown = new SceneObject("Crown").AddComponent<InstancedRenderer>();
            crown.Mesh = DemoMeshes.Box(new Vector3(1.5f, 0.5f, 1.5f));
            crown.SharedMaterial = new Material("crown", ShaderKind.Standard) { Color = new Color(0.5f, 0.5f, 0.5f) };
            var high = new Vector3(12f, 12f, 26f);
            crown.Add(Matrix4x4.CreateTranslation(high));
            using var off = OffscreenRenderer.Open(Width, Height, detail);
            world.Frames(1);
            off.Render((DrawList?)null);
            var draws = off.Renderer.World.StaticShadowDraws;

            // Across each shadow, east to west, where it begins: the still box's at 3 m, the crown's at 12 m.
            var low = new List<float>();
            var crowns = new List<float>();
            for (var i = 0; i < 12; i++)
            {
                world.Frames(20);
                var picture = off.Render((DrawList?)null);
                low.Add(EastEdge(picture, camera, Shadow(new Vector3(-10f, 3f, 30f))));
                crowns.Add(EastEdge(picture, camera, Shadow(high)));
            }

            Assert.Equal(draws, off.Renderer.World.StaticShadowDraws);
            Assert.True(crowns.Max() - crowns.Min() >= 0.3f, $"{detail}: the crown's shadow stood still ({crowns.Min():F2}..{crowns.Max():F2} m)");
            Assert.True(low.Max() - low.Min() <= 0.2f, $"{detail}: the low box's shadow moved ({low.Min():F2}..{low.Max():F2} m)");
        }
    }

    [DisplayFact]
    public void ATallCastersKeptShadowSlidesWithTheSunInsteadOfJumpingWhenTheMapIsRedrawn()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var camera = Build(out _, out var sun);
        var mast = new SceneObject("Mast").AddComponent<InstancedRenderer>();
        mast.Mesh = DemoMeshes.Box(new Vector3(1.5f, 0.5f, 1.5f));
        mast.SharedMaterial = new Material("mast", ShaderKind.Standard) { Color = new Color(0.5f, 0.5f, 0.5f) };
        var top = new Vector3(14f, 25f, 26f);
        mast.Add(Matrix4x4.CreateTranslation(top));

        // Looked at from close above, a few centimetres a pixel.
        camera.Transform.Position = Shadow(top) + new Vector3(0f, 8f, -3f);
        camera.Transform.LookAt(Shadow(top));
        using var off = OffscreenRenderer.Open(Width, Height, DetailLevel.Full);
        world.Frames(1);

        // The sun turns a twentieth of a degree a frame: the top's shadow slides a few centimetres
        // each time, and the map is drawn again every twenty frames or so.
        var edges = new List<(float Edge, int Draws)>();
        for (var i = 0; i < 48; i++)
        {
            sun.Rotation = Angles.FromEuler(0f, 0f, -0.05f) * sun.Rotation;
            var picture = off.Render((DrawList?)null);
            edges.Add((EastEdge(picture, camera, Shadow(top)), off.Renderer.World.StaticShadowDraws));
        }

        Assert.True(edges[^1].Draws - edges[0].Draws >= 2, "the map was not drawn again as the sun turned");
        var steps = edges.Zip(edges.Skip(1), (a, b) => MathF.Abs(b.Edge - a.Edge)).ToList();
        Assert.True(MathF.Abs(edges[^1].Edge - edges[0].Edge) > 0.3f, $"the shadow did not slide ({edges[0].Edge:F2} to {edges[^1].Edge:F2} m)");
        Assert.True(steps.Max() < 0.15f, $"the shadow jumped {steps.Max():F2} m in one frame: {string.Join(' ', edges.Select(e => $"{e.Edge:F2}"))}");
    }

    [DisplayFact]
    public void GroundInPiecesFarFromTheOriginTakesShadowsOnThePiecesTheMapCoversAndStaysLitBeyond()
    {
        // Pieces of ground, each placed by its own transform, under a still box 300 m out: a piece
        // drawn without its shadow lookups by mistake loses the box's shadow.
        foreach (var detail in new[] { DetailLevel.Full, DetailLevel.Light })
        {
            using var world = new TestWorld();
            VisibilitySystem.Of(world.Runtime);
            RenderSettings.SeaLevel = -50f;
            RenderSettings.Skybox = new Material("sky", ShaderKind.Sky);
            var light = new SceneObject("Sun").AddComponent<Light>();
            light.Transform.LookAt(-ToSun);
            RenderSettings.Sun = light;
            var offset = new Vector3(300f, 0f, 0f);
            var ground = new Material("ground", ShaderKind.Terrain);
            var piece = DemoMeshes.Ground(20, 4, (_, _) => 0f);
            for (var x = -5; x <= 5; x++)
            {
                for (var z = 0; z <= 20; z++)
                {
                    var part = new SceneObject($"Ground {x},{z}");
                    part.Transform.Position = offset + new Vector3(x * 20f, 0f, z * 20f);
                    var r = part.AddComponent<MeshRenderer>();
                    r.Mesh = piece;
                    r.SharedMaterial = ground;
                    r.CastsShadows = false;
                }
            }

            var still = new SceneObject("Still").AddComponent<InstancedRenderer>();
            still.Mesh = DemoMeshes.Box(new Vector3(4f, 1f, 4f));
            still.SharedMaterial = new Material("box", ShaderKind.Standard) { Color = new Color(0.5f, 0.5f, 0.5f) };
            var box = offset + new Vector3(-10f, 10f, 30f);
            still.Add(Matrix4x4.CreateTranslation(box));
            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FieldOfView = 60f, FarClip = 2000f });
            camera.Transform.Position = offset + new Vector3(0f, 30f, 5f);
            camera.Transform.LookAt(offset + new Vector3(0f, 0f, 28f));
            using var off = OffscreenRenderer.Open(Width, Height, detail);
            world.Frames(1);
            var near = off.Render((DrawList?)null);
            var open = Brightness(near, camera, offset + new Vector3(8f, 0f, 30f));
            Assert.True(open > 60, $"{detail}: the ground is dark ({open})");
            var shaded = Brightness(near, camera, Shadow(box));
            Assert.True(shaded < open * 0.7, $"{detail}: no shadow on the ground ({shaded} against {open})");

            // Looking out over ground far beyond the map, which is drawn lit as the near ground is.
            camera.Transform.Position = offset + new Vector3(0f, 30f, 150f);
            camera.Transform.LookAt(offset + new Vector3(0f, 0f, 330f));
            var far = off.Render((DrawList?)null);
            var beyond = Brightness(far, camera, offset + new Vector3(0f, 0f, 330f));
            Assert.True(beyond > open * 0.6, $"{detail}: ground beyond the shadow map is dark ({beyond} against {open})");
        }
    }

    /// <summary>Metres east of <paramref name="middle"/> where the ground first turns lit, looking out along the line through it.</summary>
    private static float EastEdge(byte[] rgba, Camera camera, Vector3 middle)
    {
        var open = Brightness(rgba, camera, middle + new Vector3(0f, 0f, 4f));
        for (var x = 0f; x < 3f; x += 0.05f)
        {
            if (Brightness(rgba, camera, middle + new Vector3(x, 0f, 0f)) > open * 0.8)
            {
                return x;
            }
        }

        return 3f;
    }

    private static Camera Build(out Transform mover, out Transform sun)
    {
        RenderSettings.SeaLevel = -50f;
        RenderSettings.Skybox = new Material("sky", ShaderKind.Sky);
        var light = new SceneObject("Sun").AddComponent<Light>();
        light.Transform.LookAt(-ToSun);
        RenderSettings.Sun = light;
        sun = light.Transform;

        var ground = new SceneObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = DemoMeshes.Ground(200, 20, (_, _) => 0f);
        ground.SharedMaterial = new Material("ground", ShaderKind.Standard) { Color = new Color(0.7f, 0.7f, 0.7f) };
        ground.CastsShadows = false;

        var boxMesh = DemoMeshes.Box(new Vector3(1.5f, 1f, 1.5f));
        var grey = new Material("box", ShaderKind.Standard) { Color = new Color(0.5f, 0.5f, 0.5f) };
        var still = new SceneObject("Still").AddComponent<InstancedRenderer>();
        still.Mesh = boxMesh;
        still.SharedMaterial = grey;
        still.Add(Matrix4x4.CreateTranslation(-10f, 3f, 30f));

        var moving = new SceneObject("Moving");
        moving.Transform.Position = new Vector3(0f, 3f, 34f);
        var box = moving.AddComponent<MeshRenderer>();
        box.Mesh = boxMesh;
        box.SharedMaterial = grey;
        mover = moving.Transform;

        var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FieldOfView = 60f });
        camera.Transform.Position = new Vector3(0f, 30f, 5f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 28f));
        return camera;
    }

    /// <summary>Where the middle of a box's shadow falls on the ground.</summary>
    private static Vector3 Shadow(Vector3 box) => new(box.X - (box.Y * ToSun.X / ToSun.Y), 0f, box.Z);

    private static double Brightness(byte[] rgba, Camera camera, Vector3 at)
    {
        var p = camera.WorldToScreenPoint(at);
        var x = (int)p.X;
        var y = Height - 1 - (int)p.Y;
        Assert.InRange(x, 0, Width - 1);
        Assert.InRange(y, 0, Height - 1);
        var i = ((y * Width) + x) * 4;
        return rgba[i] + rgba[i + 1] + rgba[i + 2];
    }
}
