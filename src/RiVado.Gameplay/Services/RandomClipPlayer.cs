/*
 * Checks its source and clips once on the first frame, then runs an endless routine that picks a
 * clip, plays it and waits.
 */
using System.Collections;
using RiVado.Engine.Audio;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>Plays a random clip from its list, then another after a random pause, for as long as its object is active.</summary>
public sealed class RandomClipPlayer : Script
{
    public AudioSource? audioSource;
    public AudioClip[] clips = [];
    public float minDelay = 1f;
    public float maxDelay = 3f;

    public override void OnFirstFrame()
    {
        if (audioSource == null || clips.Length == 0)
        {
            Log.Warning($"{nameof(RandomClipPlayer)} on {Name}: no audio source or no clips; nothing plays.");
            return;
        }

        StartRoutine(PlayRandom());
    }

    private IEnumerator PlayRandom()
    {
        var random = Engine.Random;
        while (true)
        {
            // The source can be destroyed during a pause; the round is then skipped, but the
            // routine keeps running.
            if (audioSource!.IsAlive)
            {
                audioSource.Clip = clips[random.Next(clips.Length)];
                audioSource.Play();
            }

            // Ordering the two delays accepts them swapped: 3 and 1 give a pause from 1 up to 3
            // seconds, counted from the clip's start, not its end.
            var lo = Math.Min(minDelay, maxDelay);
            var hi = Math.Max(minDelay, maxDelay);
            yield return Wait.Seconds(lo + (random.NextSingle() * (hi - lo)));
        }
    }
}
