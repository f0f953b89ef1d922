/*
 * Keeps the running tweens in a list and moves them on in the frame's Late stage. Tweens.Play
 * rents a tween, sets it up and adds it; Tick then advances it until it ends or is killed. Ending
 * merely clears IsPlaying, and a sweep at the close of Tick takes the tween off the list and, with
 * recycling on, into the pool for Rent.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tweening;

/// <summary>Advances every running tween once a frame, after the scripts' routines.</summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> running = [];
    private readonly Stack<Tween> pool = new();

    public FrameStage Stage => FrameStage.Late;

    /// <summary>
    /// Counts by IsPlaying because a killed tween stays in the list until the next sweep.
    /// </summary>
    public int RunningCount => running.Count(t => t.IsPlaying);

    public void Run(Runtime runtime) => Tick(runtime.Clock.DeltaTime, runtime.Clock.RealDeltaTime);

    /// <summary>Moves every tween on by the given game and real seconds.</summary>
    public void Tick(float gameDelta, float realDelta)
    {
        var settings = Tweens.Settings;
        // Fixed before the loop, so a tween that a callback starts is appended past it and first
        // advances on the next Tick.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            if (!tween.IsPlaying)
            {
                continue;
            }

            if (tween.TargetGone)
            {
                if (settings.LogLevel >= TweenLogLevel.Warnings)
                {
                    Log.Warning($"A tween's target ({tween.Target}) was destroyed; the tween ends.");
                }

                // Ends without Finish, so neither the end value nor onComplete is applied.
                tween.IsPlaying = false;
                continue;
            }

            bool goesOn;
            if (settings.SafeMode)
            {
                try
                {
                    // Other exception types pass through the filter below and leave Tick before
                    // its sweep.
                    goesOn = tween.Advance(gameDelta, realDelta);
                }
                catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
                {
                    if (settings.LogLevel >= TweenLogLevel.ErrorsOnly)
                    {
                        Log.Error($"A tween failed and was ended: {e.Message}");
                    }

                    goesOn = false;
                }
            }
            else
            {
                goesOn = tween.Advance(gameDelta, realDelta);
            }

            if (!goesOn)
            {
                tween.IsPlaying = false;
            }
        }

        // Backwards, since RemoveAt(i) shifts just the entries after i, which are already checked.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (!running[i].IsPlaying)
            {
                var ended = running[i];
                running.RemoveAt(i);
                if (settings.RecycleTweens)
                {
                    pool.Push(ended);
                }
            }
        }
    }

    /// <summary>Kills every tween on <paramref name="target"/>; with <paramref name="complete"/> they jump to their ends.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        foreach (var t in running)
        {
            if (t.IsPlaying && ReferenceEquals(t.Target, target))
            {
                t.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal Tween Rent() => Tweens.Settings.RecycleTweens && pool.Count > 0 ? pool.Pop() : new Tween();

    internal void Add(Tween tween)
    {
        tween.IsPlaying = true;
        // A tween killed and restarted before the sweep is still listed; a second entry would
        // advance it twice a frame.
        if (!running.Contains(tween))
        {
            running.Add(tween);
        }
    }

    internal void Clear()
    {
        running.Clear();
        pool.Clear();
    }
}
