using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Desktop.Tests.World;

/// <summary>A beach by the sea under a sunny sky: ground, rocks, grass, a bent skinned tube, dust, a bar and a marker.</summary>
internal static class DemoScene
{
    public const float SeaLevel = 55f;

    private static readonly Material Rock = new("rock", ShaderKind.Standard) { Color = new Color(0.62f, 0.58f, 0.52f) };
    private static readonly Mesh RockMesh = DemoMeshes.Ball("rock", 1f, 0.35f, 20, 5);

    public static Camera Build(int grassTufts = 1500)
    {
        RenderSettings.SeaLevel = SeaLevel;
        RenderSettings.Skybox = new Material("sky", ShaderKind.Sky);

        var sun = new SceneObject("Sun");
        sun.Transform.LookAt(-new Vector3(-0.55f, 0.6f, -0.6f));
        var light = sun.AddComponent<Light>();
        RenderSettings.Sun = light;

        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0, 0, 0);
        var terrain = ground.AddComponent<MeshRenderer>();
        terrain.Mesh = DemoMeshes.Ground(240, 160, Height);
        terrain.LightMesh = DemoMeshes.Ground(240, 80, Height);
        terrain.SharedMaterial = new Material("ground", ShaderKind.Terrain);

        var far = new SceneObject("Far island");
        far.Transform.Position = new Vector3(-640f, SeaLevel - 20f, -120f);
        far.Transform.LocalScale = new Vector3(1.6f, 0.55f, 1f);
        var island = far.AddComponent<MeshRenderer>();
        island.Mesh = DemoMeshes.Ball("far island", 90f, 0.3f, 32, 11);
        island.SharedMaterial = terrain.SharedMaterial;

        var sea = new SceneObject("Sea");
        sea.Transform.Position = new Vector3(0, SeaLevel, 0);
        var water = sea.AddComponent<MeshRenderer>();
        water.Mesh = DemoMeshes.Sea(3000);
        water.SharedMaterial = new Material("sea", ShaderKind.Water);
        water.CastsShadows = false;

        foreach (var (x, z, s) in new[] { (-7f, 18f, 1.6f), (-4.5f, 20f, 0.8f), (9f, 26f, 2.4f), (3f, 12f, 0.6f) })
        {
            var o = new SceneObject("Rock");
            o.Transform.Position = new Vector3(x, Height(x, z) + (s * 0.35f), z);
            o.Transform.LocalScale = new Vector3(s, s * 0.8f, s * 1.1f);
            o.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(x, 0.2f, 0.1f);
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = RockMesh;
            r.SharedMaterial = Rock;
        }

        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(4f, Height(4f, 17f) + 0.5f, 17f);
        crate.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);
        var box = crate.AddComponent<MeshRenderer>();
        box.Mesh = DemoMeshes.Box(new Vector3(0.6f, 0.5f, 0.6f));
        box.SharedMaterial = new Material("wood", ShaderKind.Standard) { Color = new Color(0.55f, 0.36f, 0.2f) };

        var animal = SkinnedTube();
        var bar = animal.AddComponent<WorldBar>();
        bar.Value = 0.65f;
        bar.Offset = new Vector3(0, 4.4f, 0);

        var marked = new SceneObject("Marked");
        marked.Transform.Position = new Vector3(9f, Height(9f, 26f) + 2f, 26f);
        marked.AddComponent<WorldMarker>();
        var flagged = new SceneObject("Flagged");
        flagged.Transform.Position = new Vector3(-7f, Height(-7f, 18f) + 1.5f, 18f);
        flagged.AddComponent<WorldMarker>().Icon = Diamond();

        var grass = new SceneObject("Grass");
        var tufts = grass.AddComponent<InstancedRenderer>();
        tufts.Mesh = DemoMeshes.Tuft();
        tufts.LightShare = 0.5f;
        tufts.SharedMaterial = new Material("grass", ShaderKind.Foliage) { Texture = GrassTexture(), Color = new Color(0.55f, 0.75f, 0.3f) };
        var random = new Random(4);
        for (var i = 0; i < grassTufts; i++)
        {
            var x = (random.NextSingle() - 0.5f) * 60f;
            var z = 14f + (random.NextSingle() * 40f);
            if (Height(x, z) < SeaLevel + 1.2f)
            {
                continue;
            }

            var tint = new Color(0.8f + (random.NextSingle() * 0.4f), 0.85f + (random.NextSingle() * 0.3f), 0.8f);
            tufts.Add(new Vector3(x, Height(x, z) - 0.05f, z), Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 6.28f, 0, 0), 0.5f + (random.NextSingle() * 0.5f), tint);
        }

        var dust = new SceneObject("Dust");
        dust.Transform.Position = new Vector3(-2f, Height(-2f, 11f) + 0.2f, 11f);
        dust.AddComponent<ParticleEffect>().Emitter = new ParticleEmitter { Burst = 60, Gravity = -0.3f, MinSpeed = 0.3f, MaxSpeed = 1.2f, StartSize = 0.4f, EndSize = 1.4f, MinLifetime = 3f, MaxLifetime = 4f };

        var eye = new SceneObject("Camera");
        eye.Transform.Position = new Vector3(12f, Height(12f, 11f) + 2.2f, 11f);
        eye.Transform.LookAt(new Vector3(-20f, SeaLevel + 1.5f, 14f));
        var camera = eye.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.FarClip = 1500f;
        return camera;
    }

    /// <summary>Pebbles over the beach, each its own object, all of one mesh and material.</summary>
    public static void ScatterRocks(int count)
    {
        var random = new Random(12);
        for (var i = 0; i < count; i++)
        {
            var x = (random.NextSingle() - 0.5f) * 80f;
            var z = 8f + (random.NextSingle() * 30f);
            var o = new SceneObject("Pebble");
            o.Transform.Position = new Vector3(x, Height(x, z), z);
            o.Transform.LocalScale = new Vector3(0.1f + (random.NextSingle() * 0.15f));
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = RockMesh;
            r.SharedMaterial = Rock;
        }
    }

    /// <summary>Turns the scene to a moonlit night: the sun sets, a cool moon shines, the sky and air darken.</summary>
    public static void MakeNight()
    {
        var sun = RenderSettings.Sun!;
        sun.Object.SetActive(false);
        var moon = new SceneObject("Moon");
        moon.Transform.LookAt(-new Vector3(0.4f, 0.55f, 0.5f));
        var light = moon.AddComponent<Light>();
        light.Color = new Color(0.55f, 0.65f, 1f);
        light.Intensity = 0.22f;
        RenderSettings.Sun = light;
        var sky = new Material("night sky", ShaderKind.Sky);
        sky.SetFloat("_Night", 1f);
        RenderSettings.Skybox = sky;
        RenderSettings.FogColor = new Color(0.06f, 0.09f, 0.16f);
        RenderSettings.AmbientSkyColor = new Color(0.07f, 0.1f, 0.2f);
        RenderSettings.AmbientEquatorColor = new Color(0.06f, 0.08f, 0.13f);
        RenderSettings.AmbientGroundColor = new Color(0.04f, 0.04f, 0.05f);
    }

    /// <summary>Ground height, metres: a beach rising from the sea at z ≈ 6 to a low hill inland, with dunes.</summary>
    public static float Height(float x, float z)
    {
        var beach = SeaLevel - 2.5f + (z * 0.26f);
        var dunes = (MathF.Sin(x * 0.21f) * MathF.Cos(z * 0.17f) * 0.5f) + (MathF.Sin((x * 0.05f) + (z * 0.08f)) * 1.2f);
        var hill = 14f * MathF.Exp(-(((x - 20f) * (x - 20f)) + ((z - 70f) * (z - 70f))) / 900f);
        return MathF.Min(beach, SeaLevel + 4f + (z * 0.02f)) + (dunes * Math.Clamp((z - 8f) / 20f, 0f, 1f)) + hill;
    }

    private static SceneObject SkinnedTube()
    {
        var animal = new SceneObject("Animal");
        animal.Transform.Position = new Vector3(-5f, Height(-5f, 24f), 24f);
        var root = new SceneObject("Root", animal);
        var tip = new SceneObject("Tip", root);
        tip.Transform.LocalPosition = new Vector3(0, 1.8f, 0);
        tip.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.7f);
        var skin = animal.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = DemoMeshes.Tube(0.7f, 3.6f);
        skin.Bones = [root.Transform, tip.Transform];
        skin.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1.8f, 0)];
        skin.RootBone = root.Transform;
        skin.LocalBounds = new Bounds(new Vector3(0, 2f, 0), new Vector3(2.5f, 2.5f, 2.5f));
        skin.SharedMaterial = new Material("skin", ShaderKind.Skin) { Texture = SkinTexture() };
        return animal;
    }

    private static Texture SkinTexture()
    {
        const int W = 128;
        const int H = 128;
        var pixels = new byte[W * H * 4];
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var stripe = MathF.Sin((y * 0.35f) + (MathF.Sin(x * 0.2f) * 1.5f)) > 0.55f;
                var (r, g, b) = stripe ? (70, 32, 18) : (196, 92, 40);
                var i = ((y * W) + x) * 4;
                pixels[i] = (byte)r;
                pixels[i + 1] = (byte)g;
                pixels[i + 2] = (byte)b;
                pixels[i + 3] = 255;
            }
        }

        return new Texture("skin", W, H, TextureFormat.Rgba8, pixels) { Repeat = true };
    }

    private static Texture Diamond()
    {
        const int S = 32;
        var pixels = new byte[S * S * 4];
        for (var y = 0; y < S; y++)
        {
            for (var x = 0; x < S; x++)
            {
                var d = MathF.Abs(x - 15.5f) + MathF.Abs(y - 15.5f);
                var i = ((y * S) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = (byte)(d < 11 ? 255 : 40);
                pixels[i + 3] = (byte)(d < 15 ? 255 : 0);
            }
        }

        return new Texture("diamond", S, S, TextureFormat.Rgba8, pixels);
    }

    private static Texture GrassTexture()
    {
        const int W = 64;
        const int H = 128;
        var pixels = new byte[W * H * 4];
        var random = new Random(9);
        for (var blade = 0; blade < 14; blade++)
        {
            var foot = 4 + (random.NextSingle() * (W - 8));
            var lean = (random.NextSingle() - 0.5f) * 30f;
            var height = 0.5f + (random.NextSingle() * 0.5f);
            for (var y = 0; y < H; y++)
            {
                var t = 1f - ((float)y / H);
                if (t > height)
                {
                    continue;
                }

                var u = t / height;
                var cx = foot + (lean * u * u);
                var half = 2.2f * (1f - u);
                for (var x = (int)(cx - half - 1); x <= (int)(cx + half + 1); x++)
                {
                    if (x < 0 || x >= W || MathF.Abs(x - cx) > half)
                    {
                        continue;
                    }

                    var i = ((y * W) + x) * 4;
                    var shade = 0.55f + (0.45f * u);
                    pixels[i] = (byte)(150 * shade);
                    pixels[i + 1] = (byte)(200 * shade);
                    pixels[i + 2] = (byte)(90 * shade);
                    pixels[i + 3] = 255;
                }
            }
        }

        return new Texture("grass", W, H, TextureFormat.Rgba8, pixels);
    }
}
