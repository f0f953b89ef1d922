/*
 * Runs an endless loop that switches on one of two animator groups, triggers it, waits out its
 * longest clip, then pauses for a random time and sometimes plays the shines. StartSparkles and
 * StopSparkles control that loop through the routine kept in sparkleRoutine. The loop ends only by
 * being stopped, since SparkleLoop has no exit of its own.
 */
using System.Collections;
using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The sparkle effect that marks the selected item: bursts of star or plain sparkles at random pauses, and now and then a shine.</summary>
public sealed class SparkleHandler : Script
{
    public const string PlayTrigger = "Play";

    public ShineEffect[] shineEffects = [];
    public AnimationMachine[] sparkles = [];
    public AnimationMachine[] starSparkle = [];

    /// <summary>Seconds.</summary>
    public float minExtraDelay = 0.5f;

    /// <summary>Seconds.</summary>
    public float maxExtraDelay = 2f;

    public bool autoStart = true;
    public Routine? sparkleRoutine;

    /// <summary>Read by no operation; kept for the scenes that set it.</summary>
    public bool debug;

    /// <summary>
    /// Derived from the routine itself, so it needs no separate flag to be kept in step.
    /// </summary>
    public bool IsSparkling => sparkleRoutine is { IsRunning: true };

    public override void OnFirstFrame()
    {
        if (autoStart)
        {
            StartSparkles();
        }
    }

    public void StartSparkles()
    {
        // A second call while the loop runs does nothing, which keeps two loops from switching the
        // same animators against each other.
        if (!Object.ActiveInHierarchy || IsSparkling)
        {
            return;
        }

        sparkleRoutine = StartRoutine(SparkleLoop());
    }

    public void StopSparkles()
    {
        StopRoutine(sparkleRoutine);
        sparkleRoutine = null;
        // Stopping the routine leaves the animators as they were, so both groups are switched off
        // here.
        SetActiveAnimators(sparkles, false);
        SetActiveAnimators(starSparkle, false);
    }

    private static void SetActiveAnimators(AnimationMachine[] animators, bool active)
    {
        foreach (var animator in animators)
        {
            animator?.Object.SetActive(active);
        }
    }

    private IEnumerator SparkleLoop()
    {
        while (true)
        {
            if (Engine.Random.NextSingle() > 0.5f)
            {
                SetActiveAnimators(starSparkle, true);
                SetActiveAnimators(sparkles, false);
                yield return PlayAndWaitAll(starSparkle);
            }
            else
            {
                SetActiveAnimators(sparkles, true);
                SetActiveAnimators(starSparkle, false);
                yield return PlayAndWaitAll(sparkles);
            }

            // With the default bounds a draw of 0.4 gives 0.5 + 0.4 * 1.5 = 1.1 seconds.
            yield return Wait.Seconds(minExtraDelay + (Engine.Random.NextSingle() * (maxExtraDelay - minExtraDelay)));
            // About three rounds in ten pass this draw.
            if (shineEffects.Length > 0 && Engine.Random.NextSingle() > 0.7f)
            {
                foreach (var shine in shineEffects)
                {
                    shine?.Play();
                }
            }
        }
    }

    private static IEnumerator PlayAndWaitAll(AnimationMachine[] animators)
    {
        // Stays 0 for an empty or all-null group; the pause in SparkleLoop then still spaces the
        // rounds.
        var longest = 0f;
        foreach (var animator in animators)
        {
            if (animator == null)
            {
                continue;
            }

            animator.ResetTrigger(PlayTrigger);
            animator.SetTrigger(PlayTrigger);
            longest = Math.Max(longest, animator.GetCurrentStateInfo(0).Length);
        }

        yield return Wait.Seconds(longest);
    }
}
