namespace RiVado.Engine.Tweening;

/// <summary>How much the tween engine writes to the console.</summary>
public enum TweenLogLevel
{
    None,
    ErrorsOnly,
    Warnings,
    Verbose,
}

/// <summary>
/// The tween engine's settings. Recycling reuses finished tweens, so a handle kept past its tween's
/// end may come back as another tween. Safe mode ends a tween whose target was destroyed instead of
/// letting the error through.
/// </summary>
public sealed record TweenSettings(bool RecycleTweens = false, bool SafeMode = true, TweenLogLevel LogLevel = TweenLogLevel.ErrorsOnly);
