using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>The scene's light and air: the designated sun, the three-colour ambient light, fog and the sky.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Reset();
        StaticState.Register(Reset);
    }

    /// <summary>The light that is the sun (or the moon at night); the brightest active light when null.</summary>
    public static Light? Sun { get; set; }

    public static AmbientMode AmbientMode { get; set; }

    public static Color AmbientSkyColor { get; set; }

    public static Color AmbientEquatorColor { get; set; }

    public static Color AmbientGroundColor { get; set; }

    /// <summary>Multiplies the ambient colours.</summary>
    public static float AmbientIntensity { get; set; }

    public static bool Fog { get; set; }

    public static FogMode FogMode { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>For exponential fog, a metre.</summary>
    public static float FogDensity { get; set; }

    /// <summary>Metres, for linear fog.</summary>
    public static float FogStartDistance { get; set; }

    /// <summary>Metres, for linear fog.</summary>
    public static float FogEndDistance { get; set; }

    /// <summary>The sky, a material of <see cref="ShaderKind.Sky"/>; its "_Rotation" turns it about the vertical, degrees.</summary>
    public static Material? Skybox { get; set; }

    /// <summary>The height of the sea's surface, metres; the fog thickens below and near it.</summary>
    public static float SeaLevel { get; set; }

    /// <summary>Seconds that drive the shaders' motion (waves, wind); the visibility system keeps it at game time.</summary>
    public static float AnimationTime { get; set; }

    /// <summary>What the renderer draws at, as it reports; full until a renderer says otherwise.</summary>
    public static LevelOfDetail Detail { get; set; }

    /// <summary>The sun as given, or else the brightest active light.</summary>
    public static Light? ResolveSun()
    {
        if (Sun is { IsActiveAndEnabled: true } sun)
        {
            return sun;
        }

        Light? best = null;
        foreach (var light in Light.AllActive)
        {
            if (best == null || light.Intensity > best.Intensity)
            {
                best = light;
            }
        }

        return best;
    }

    private static void Reset()
    {
        Sun = null;
        AmbientMode = AmbientMode.SkyEquatorGround;
        AmbientSkyColor = new Color(0.3f, 0.44f, 0.68f);
        AmbientEquatorColor = new Color(0.36f, 0.38f, 0.38f);
        AmbientGroundColor = new Color(0.42f, 0.33f, 0.2f);
        AmbientIntensity = 1f;
        Fog = true;
        FogMode = FogMode.Exponential;
        FogColor = new Color(0.46f, 0.72f, 1.05f);
        FogDensity = 0.0006f;
        FogStartDistance = 0f;
        FogEndDistance = 1000f;
        Skybox = null;
        SeaLevel = 55f;
        AnimationTime = 0f;
        Detail = LevelOfDetail.Full;
    }
}

public enum AmbientMode
{
    /// <summary>Sky above, equator at the horizon, ground below.</summary>
    SkyEquatorGround,

    /// <summary>The sky colour alone.</summary>
    Flat,
}

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
