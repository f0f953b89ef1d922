using RiVado.Engine.Scenes;

namespace RiVado.Engine.Audio;

/// <summary>
/// Plays clips from its object's place: one clip at a time through <see cref="Play"/>, and any
/// number of overlapping one-shots. The engine mixes every playing source into the output.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Playback speed and pitch together; 1 is as recorded.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Start playing <see cref="Clip"/> when the source is created.</summary>
    public bool PlayOnCreated { get; set; }

    /// <summary>0 plays flat (interface sounds, music); 1 places the sound at the object, heard from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres beyond which the sound is no longer heard.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Whether the main clip is playing (one-shots do not count).</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Seconds into the main clip.</summary>
    public float Time { get; set; }

    /// <summary>Raised with each request the mixer must carry out; the audio system listens.</summary>
    internal event Action<AudioSource, AudioRequest>? Requested;

    public void Play()
    {
        Time = 0;
        IsPlaying = Clip != null;
        Requested?.Invoke(this, new AudioRequest(AudioRequestKind.Play, Clip, 1f));
    }

    public void Stop()
    {
        IsPlaying = false;
        Requested?.Invoke(this, new AudioRequest(AudioRequestKind.Stop, null, 0f));
    }

    public void Pause()
    {
        IsPlaying = false;
        Requested?.Invoke(this, new AudioRequest(AudioRequestKind.Pause, null, 0f));
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever else this source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip != null)
        {
            Requested?.Invoke(this, new AudioRequest(AudioRequestKind.OneShot, clip, volumeScale));
        }
    }
}

internal enum AudioRequestKind
{
    Play,
    Stop,
    Pause,
    OneShot,
}

internal readonly record struct AudioRequest(AudioRequestKind Kind, AudioClip? Clip, float VolumeScale);

/// <summary>The ears of the scene, usually on the camera; 3D sounds are heard from here.</summary>
public sealed class AudioListener : Component
{
}
