using System.Numerics;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Engine.Tweening;

/// <summary>Starts tweens: moves and punches of UI positions, punches of scale. Each plays at once.</summary>
public static class Tweens
{
    private const int DefaultVibrato = 10;

    static Tweens() => StaticState.Register(() => Settings = new TweenSettings());

    public static TweenSettings Settings { get; private set; } = new();

    /// <summary>The running runtime's tween system, added to it when it has none.</summary>
    public static TweenSystem System
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
            return runtime.GetSystem<TweenSystem>() ?? runtime.AddSystem(new TweenSystem());
        }
    }

    /// <summary>Sets up the engine: recycling, safe mode and log level. Running tweens keep going.</summary>
    public static void Init(TweenSettings settings)
    {
        Settings = settings;
        if (settings.LogLevel >= TweenLogLevel.Verbose)
        {
            Log.Info($"Tweens: recycling {(settings.RecycleTweens ? "on" : "off")}, safe mode {(settings.SafeMode ? "on" : "off")}.");
        }
    }

    /// <summary>Moves a UI element's anchored position to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public static Tween MoveAnchored(RectTransform rect, Vector2 to, float duration)
    {
        var from = Vector2.Zero;
        return Play(rect, duration, true, () => from = rect.AnchoredPosition, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t), () => rect.AnchoredPosition = from);
    }

    /// <summary>Shakes a UI element's anchored position by up to <paramref name="punch"/> and back to where it was.</summary>
    public static Tween PunchAnchored(RectTransform rect, Vector2 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1f)
    {
        var from = Vector2.Zero;
        return Play(rect, duration, false, () => from = rect.AnchoredPosition, t => rect.AnchoredPosition = from + (punch * Punch(t, vibrato, elasticity)), () => rect.AnchoredPosition = from);
    }

    /// <summary>Swells and shrinks an object's local scale by up to <paramref name="punch"/> and back to where it was.</summary>
    public static Tween PunchScale(Transform transform, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1f)
    {
        var from = Vector3.One;
        return Play(transform.Owner, duration, false, () => from = transform.LocalScale, t => transform.LocalScale = from + (punch * Punch(t, vibrato, elasticity)), () => transform.LocalScale = from);
    }

    /// <summary>Changes any value: <paramref name="apply"/> gets the eased progress 0..1 each frame, and 1 at the end.</summary>
    public static Tween To(Component? target, Action<float> apply, float duration) => Play(target, duration, true, () => { }, apply, () => apply(0f));

    /// <summary>Kills every tween on <paramref name="target"/>: a component, or the object of a scale punch.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    /// <summary>
    /// The punch curve: <paramref name="vibrato"/> half-swings that die away to 0 at the end; a swing
    /// past the start is scaled by <paramref name="elasticity"/> (0 never goes back past it).
    /// </summary>
    internal static float Punch(float t, int vibrato, float elasticity)
    {
        if (t >= 1f)
        {
            return 0f;
        }

        var swing = MathF.Sin(t * MathF.PI * Math.Max(1, vibrato));
        if (swing < 0)
        {
            swing *= Math.Clamp(elasticity, 0f, 1f);
        }

        return swing * (1f - t);
    }

    private static Tween Play(object? target, float duration, bool usesEase, Action begin, Action<float> apply, Action rewind)
    {
        var system = System;
        var tween = system.Rent();
        tween.Setup(target, duration, begin, apply, rewind, usesEase);
        system.Add(tween);
        return tween;
    }
}
