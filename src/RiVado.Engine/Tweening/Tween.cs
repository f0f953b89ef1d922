using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tweening;

/// <summary>
/// One running change of a value over time: it waits its delay, starts (reading where it begins
/// from), applies its eased progress each frame and completes exactly at its end value.
/// </summary>
public sealed class Tween
{
    private Action? onStart;
    private Action? onComplete;
    private Action? begin;
    private Action<float>? apply;
    private Action? rewind;
    private bool started;

    internal Tween()
    {
    }

    /// <summary>Seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>Seconds before it starts.</summary>
    public float Delay { get; private set; }

    public Ease Ease { get; private set; }

    /// <summary>Runs on real time, so a paused game (time scale 0.001 or 0) does not slow it.</summary>
    public bool IgnoresTimeScale { get; private set; }

    /// <summary>What it changes: a component, or the object whose transform it changes.</summary>
    public object? Target { get; private set; }

    /// <summary>Whether what it changes has been destroyed.</summary>
    internal bool TargetGone => Target switch
    {
        Component c => !c.IsAlive,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };

    /// <summary>Seconds since it was started or restarted, the delay included.</summary>
    public float Elapsed { get; private set; }

    public bool IsPlaying { get; internal set; }

    public bool IsComplete { get; private set; }

    /// <summary>Whether the eased curve applies; a punch shapes its own motion and ignores it.</summary>
    internal bool UsesEase { get; private set; }

    internal int Generation { get; private set; }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>With true, runs on real time, whatever the time scale.</summary>
    public Tween SetUpdate(bool independentOfTimeScale)
    {
        IgnoresTimeScale = independentOfTimeScale;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Puts the value back where the tween began and plays it again from the start, delay included.</summary>
    public void Restart()
    {
        if (started)
        {
            rewind?.Invoke();
        }

        Elapsed = 0;
        started = false;
        IsComplete = false;
        if (!IsPlaying)
        {
            Tweens.System.Add(this);
        }
    }

    /// <summary>Stops it where it stands; with <paramref name="complete"/>, jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (complete)
        {
            Finish();
        }

        IsPlaying = false;
    }

    internal void Setup(object? target, float duration, Action begin, Action<float> apply, Action rewind, bool usesEase)
    {
        Generation++;
        Target = target;
        Duration = Math.Max(0f, duration);
        Delay = 0;
        Ease = Ease.OutQuad;
        IgnoresTimeScale = false;
        Elapsed = 0;
        IsComplete = false;
        IsPlaying = false;
        started = false;
        onStart = null;
        onComplete = null;
        this.begin = begin;
        this.apply = apply;
        this.rewind = rewind;
        UsesEase = usesEase;
    }

    /// <summary>Moves the tween on; returns false once it has ended.</summary>
    internal bool Advance(float gameDelta, float realDelta)
    {
        Elapsed += IgnoresTimeScale ? realDelta : gameDelta;
        if (Elapsed < Delay)
        {
            return true;
        }

        if (!started)
        {
            started = true;
            begin?.Invoke();
            onStart?.Invoke();
        }

        var t = Duration <= 0 ? 1f : Math.Clamp((Elapsed - Delay) / Duration, 0f, 1f);
        if (t >= 1f)
        {
            Finish();
            return false;
        }

        apply?.Invoke(UsesEase ? Easing.Evaluate(Ease, t) : t);
        return true;
    }

    private void Finish()
    {
        if (!started)
        {
            started = true;
            begin?.Invoke();
            onStart?.Invoke();
        }

        apply?.Invoke(1f);
        IsComplete = true;
        onComplete?.Invoke();
    }
}
