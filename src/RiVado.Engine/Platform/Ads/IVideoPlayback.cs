namespace RiVado.Engine.Platform.Ads;

/// <summary>A clip of a promotion video: its name and its length in seconds.</summary>
public sealed record VideoClip(string Name, float Seconds);

/// <summary>Plays promotion clips; the end is reported once, possibly on another thread.</summary>
public interface IVideoPlayback
{
    void Play(VideoClip clip, Action onEnded);
}
