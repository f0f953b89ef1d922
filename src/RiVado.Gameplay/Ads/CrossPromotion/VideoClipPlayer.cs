/*
 * Starts a clip on the platform's video service and keeps a playing flag that the end callback
 * clears. Play and Stop both raise generation.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>Plays a promotion clip through the platform's video playback and tells whether it still plays.</summary>
public sealed class VideoClipPlayer : Component
{
    private volatile bool playing;
    private int generation;

    public VideoClip? clip;

    public bool isPlaying => playing;

    public void Play()
    {
        if (clip == null)
        {
            return;
        }

        var mine = Interlocked.Increment(ref generation);
        playing = true;
        PlatformServices.Video.Play(clip, () =>
        {
            // A late callback from an earlier clip holds an older number and so cannot clear the
            // flag of the clip now playing.
            if (Volatile.Read(ref generation) == mine)
            {
                playing = false;
            }
        });
    }

    public void Stop()
    {
        Interlocked.Increment(ref generation);
        playing = false;
    }
}
