using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>The video widget's playback: a clip plays for its length of real time; <see cref="ClipStarted"/> lets the game draw it.</summary>
public sealed class LocalVideo(LocalScheduler scheduler) : IVideoPlayback
{
    public event Action<VideoClip>? ClipStarted;

    public void Play(VideoClip clip, Action onEnded)
    {
        ClipStarted?.Invoke(clip);
        scheduler.After(clip.Seconds, onEnded);
    }
}
