using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.World;

/// <summary>
/// The world's clock: a time of day from 0 to 1 that turns the sun and the moon, lights one of them,
/// switches sky and fog between day and night, sets the ambient light, turns the sky, colours the
/// horizon and now and then brings a shower. Devices of the lowest memory tier get a fixed daytime.
/// </summary>
public sealed partial class DayNightCycle : Script
{
    public bool huntermode;
    public Light? sunLight;
    public Light? moonLight;
    public float dayLengthInMinutes = 1f;
    public DayNightPreset? preset;
    public EnvironmentMode environmentMode;
    public Material? dayMaterial;
    public Material? nightMaterial;
    public ColorGradient skyColor = DayNightPalette.AmbientSky();
    public ColorGradient equatorColor = DayNightPalette.AmbientEquator();
    public ColorGradient groundColor = DayNightPalette.AmbientGround();
    public StartMode startMode;
    public float customStartTime = 0.25f;
    public float timeMultiplier = 1f;
    public SceneObject? rainObj;
    public MeshRenderer? horizonRenderer;
    public Color topHorizonColorDay = DayNightPalette.TopHorizonDay;
    public Color topHorizonColorNight = DayNightPalette.TopHorizonNight;
    public Color bottomHorizonColorDay = DayNightPalette.BottomHorizonDay;
    public Color bottomHorizonColorNight = DayNightPalette.BottomHorizonNight;
    public Color dayFogColor = DayNightPalette.DayFog;
    public Color nightFogColor = DayNightPalette.NightFog;
    public bool cycleRunning = true;

    /// <summary>Degrees a second that the sky turns.</summary>
    public float rotation = 0.5f;

    /// <summary>The clock's and the frame counter's read-outs for developers; they change nothing in play.</summary>
    public bool showClock = true;
    public bool showFPS = true;
    public bool showRainDebug = true;

    private static readonly string RotationID = "_Rotation";

    private float timeOfDay;

    /// <summary>Fraction of a day a second.</summary>
    private float dayCycleSpeed;
    private MaterialPropertyBlock? _propBlock;
    private RainManager[] _rainManagers = [];
    private bool isNightCached;

    public enum EnvironmentMode
    {
        CubemapBlend = 0,
        Gradient = 1,
    }

    public enum StartMode
    {
        Random = 0,
        Custom = 1,
    }

    /// <summary>The time of day, 0 to 1: 0.15 is sunrise and 0.65 sunset.</summary>
    internal float TimeOfDay => timeOfDay;

    public override void OnCreated() => _propBlock = new MaterialPropertyBlock();

    public override void OnFirstFrame()
    {
        sunLight ??= RenderSettings.Sun;
        dayCycleSpeed = 1f / (dayLengthInMinutes * 60f);
        timeOfDay = startMode == StartMode.Custom ? Math.Clamp(customStartTime, 0f, 1f) : Engine.Random.NextSingle();
        RenderSettings.AmbientMode = AmbientMode.SkyEquatorGround;
        _rainManagers = [.. (Object.Scene?.AllObjects() ?? []).SelectMany(o => o.GetComponents<RainManager>())];
        UpdateLighting();
        MemoryBasedQuality.OnQualityDetermined += HandleQuality;
        MemoryBasedQuality.Reevaluate();
    }

    public override void OnDeactivated() => MemoryBasedQuality.OnQualityDetermined -= HandleQuality;

    public override void FrameUpdate()
    {
        if (cycleRunning)
        {
            timeOfDay += Clock.DeltaTime * dayCycleSpeed * timeMultiplier;
            if (timeOfDay >= 1f)
            {
                timeOfDay -= 1f;
            }

            HandleRain();
        }
        else if (isRaining)
        {
            ResetRain();
        }

        UpdateLighting();
    }

    /// <summary>The lowest tier shows a fixed afternoon with the clock stopped; the others change nothing.</summary>
    public void HandleQuality(MemoryBasedQuality.QualityLevel q)
    {
        if (q == MemoryBasedQuality.QualityLevel.Low)
        {
            SetTimeOfDayAndPause(0.6f, true);
        }
    }
}
