/*
 * Reads the scene's sun, ambient light, fog and sky into fields once, then hands them to each
 * world program as uniforms. ReadEnvironment has to run before the passes that use its results:
 * SetShared copies the fields into a program, and other parts of the renderer read toSun and
 * sunShadows while collecting and choosing variants. Shadow map values, time and target size are
 * read afresh in SetShared instead.
 */
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>Light of a sun of intensity 1, in the shaders' units.</summary>
    private const float SunStrength = 3.2f;

    /// <summary>
    /// Unit vector toward the sun, the reverse of the direction its light travels. Shadow passes
    /// also order copies along it.
    /// </summary>
    private Vector3 toSun;
    private Vector3 sunColor;
    private Vector3 moonDirection;
    private float night;
    private bool sunShadows;
    private Vector3 ambientSky;
    private Vector3 ambientEquator;
    private Vector3 ambientGround;
    private Vector3 fogColor;
    private float fogDensity;
    private float skyRotation;
    private Vector3 skyHorizon;
    private Vector3 skyZenith;
    private float skyExposure;

    private void ReadEnvironment()
    {
        var sun = RenderSettings.ResolveSun();
        if (sun != null)
        {
            toSun = -Vector3.Normalize(sun.Direction);
            sunColor = Linear(sun.Color) * sun.Intensity * SunStrength;
            // A sun at or below 0.01 intensity turns shadows off, which also lets batches use the
            // variants without shadow lookups.
            sunShadows = sun.CastsShadows && sun.Intensity > 0.01f;
        }
        else
        {
            // Without a sun the direction must still be a valid unit vector, as it is used in dot
            // products and uniforms; the black colour removes its light.
            toSun = Vector3.Normalize(new Vector3(-0.55f, 0.6f, -0.6f));
            sunColor = Vector3.Zero;
            sunShadows = false;
        }

        // The moon stands opposite the sun unless another light is active; the first one found
        // that isn't the sun then sets it.
        moonDirection = -toSun;
        foreach (var light in Light.AllActive)
        {
            if (light != sun)
            {
                moonDirection = -Vector3.Normalize(light.Direction);
                break;
            }
        }

        var k = RenderSettings.AmbientIntensity;
        ambientSky = Linear(RenderSettings.AmbientSkyColor) * k;
        if (RenderSettings.AmbientMode == AmbientMode.Flat)
        {
            ambientEquator = ambientGround = ambientSky;
        }
        else
        {
            ambientEquator = Linear(RenderSettings.AmbientEquatorColor) * k;
            ambientGround = Linear(RenderSettings.AmbientGroundColor) * k;
        }

        fogColor = Linear(RenderSettings.FogColor);
        // Every mode is reduced to a single density, and 0 means no fog. Linear fog ending at 500
        // m gives 2.5 / 500 = 0.005; the floor of 1 prevents division by zero.
        fogDensity = !RenderSettings.Fog ? 0f : RenderSettings.FogMode switch
        {
            FogMode.Linear => 2.5f / MathF.Max(RenderSettings.FogEndDistance, 1f),
            FogMode.ExponentialSquared => RenderSettings.FogDensity * 1.5f,
            _ => RenderSettings.FogDensity,
        };

        // Without a skybox, night and rotation are 0, exposure is 1, and the two built-in blues
        // serve as horizon and zenith.
        var sky = RenderSettings.Skybox;
        night = sky?.GetFloat("_Night") ?? 0f;
        skyRotation = sky?.GetFloat("_Rotation") ?? 0f;
        skyExposure = sky?.GetFloat("_Exposure") ?? 1f;
        skyHorizon = Linear(sky?.GetColor("_Level0Color") ?? new RiVado.Engine.Mathematics.Color(0.46f, 0.72f, 1.05f));
        skyZenith = Linear(sky?.GetColor("_Level1Color") ?? new RiVado.Engine.Mathematics.Color(0.04f, 0.22f, 0.74f));
    }

    /// <summary>The uniforms every world shader shares, for a view from <paramref name="eye"/>.</summary>
    /// <summary>Metres standing for no limit on the trees' distance, finite for the shader's arithmetic.</summary>
    private const float NoTreeLimit = 1e6f;

    /// <summary>
    /// Called by Use when a pass switches to a program, so values that vary per batch don't belong
    /// here.
    /// </summary>
    private void SetShared(WorldProgram p, Matrix4x4 viewProjection, Vector3 eye)
    {
        p.Set("viewProj", viewProjection);
        p.Set("eye", eye);
        p.Set("sunDir", toSun);
        p.Set("sunColor", sunColor);
        p.Set("ambSky", ambientSky);
        p.Set("ambEquator", ambientEquator);
        p.Set("ambGround", ambientGround);
        p.Set("fogColor", fogColor);
        p.Set("fogDensity", fogDensity);
        p.Set("seaLevel", RenderSettings.SeaLevel);
        p.Set("time", RenderSettings.AnimationTime);
        p.Set("night", night);
        p.Set("lightVP", shadows.ViewProjection);
        p.Set("shadowOn", sunShadows ? 1f : 0f);
        p.Set("shadowTexel", shadows.Texel);
        var now = RenderSettings.AnimationTime;
        // Half the time elapsed since staticShadowTime. With the midpoint time, the sines give the
        // change in a sway: sin(1.3 now) - sin(1.3 then) = 2 cos(1.3 mid) sin(1.3 half), and
        // likewise for 4.1. Both sines are 0 when the times match.
        var half = (now - staticShadowTime) * 0.5f;
        p.Set("shadowSway", new Vector3((now + staticShadowTime) * 0.5f, MathF.Sin(1.3f * half), MathF.Sin(4.1f * half)));
        // Zero while the sun's slant still equals shadowSlant, and grows as the sun moves away
        // from it.
        p.Set("shadowSlide", Slant(toSun) - shadowSlant);
        p.Set("shadowRange", ShadowMap.DepthRange);
        p.Set("skyRotation", skyRotation);
        p.Set("skyHorizon", skyHorizon);
        p.Set("skyZenith", skyZenith);
        p.Set("moonDir", moonDirection);
        p.Set("screenSize", new Vector2(target.Width, target.Height));
        p.Set("treeDistance", Engine.Terrain.Terrain.ActiveTerrain?.TreeDistance ?? NoTreeLimit);
    }
}
