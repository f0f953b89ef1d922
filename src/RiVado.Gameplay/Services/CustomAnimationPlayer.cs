/*
 * Picks an entry at random, plays its state and sound, waits out the state's length, then plays
 * the idle state for a set pause, and repeats. Activation starts this loop and deactivation stops
 * it; the handle kept in between ensures that one loop at a time drives the animator.
 */
using System.Collections;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>Plays random animation states with their sounds, each followed by an idle pause, while its object is active.</summary>
public sealed class CustomAnimationPlayer : Script
{
    public AnimationMachine? animator;
    public AnimationWithAudio[] animations = [];
    public string idleStateName = "Idle";
    public float idleDuration = 2f;
    public AudioSource? audioSource;
    private Routine? loop;

    public override void OnCreated() => audioSource ??= Object.GetComponent<AudioSource>();

    public override void OnActivated()
    {
        StopRoutine(loop);
        loop = null;
        // Checked only here: the loop itself indexes the array and uses the animator without
        // testing either.
        if (animator != null && animations.Length > 0 && !string.IsNullOrEmpty(idleStateName))
        {
            loop = StartRoutine(PlayRandomAnimationsLoop());
        }
    }

    public override void OnDeactivated()
    {
        StopRoutine(loop);
        loop = null;
    }

    private IEnumerator PlayRandomAnimationsLoop()
    {
        while (true)
        {
            var entry = animations[Engine.Random.Next(animations.Length)];
            animator!.Play(entry.animationStateName);
            if (audioSource != null && audioSource.IsAlive && entry.audioClip != null)
            {
                audioSource.Clip = entry.audioClip;
                audioSource.Play();
            }

            // The frame's wait lets the animator take up the new state before its length is read.
            yield return null;
            yield return Wait.Seconds(animator.GetCurrentStateInfo(0).Length);
            animator.Play(idleStateName);
            yield return null;
            yield return Wait.Seconds(idleDuration);
        }
    }
}
