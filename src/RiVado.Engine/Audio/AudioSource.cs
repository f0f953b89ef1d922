using RiVado.Engine.Scenes;

namespace RiVado.Engine.Audio;

/// <summary>
/// Plays clips from its object's place: one clip at a time through <see cref="Play"/>, and any
/// number of overlapping one-shots. The engine mixes every playing source into the output.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioSystem? system;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Playback speed and pitch together; 1 is as recorded.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Start playing <see cref="Clip"/> when the source is created, and again whenever it is switched back on.</summary>
    public bool PlayOnCreated { get; set; }

    /// <summary>0 plays flat (interface sounds, music); 1 places the sound at the object, heard from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres beyond which the sound is no longer heard.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Whether the main clip is playing (one-shots do not count).</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Seconds into the main clip; setting it while playing jumps there.</summary>
    public float Time { get; set; }

    /// <summary>Raised with each request the mixer must carry out; the audio system listens.</summary>
    internal event Action<AudioSource, AudioRequest>? Requested;

    /// <summary>Plays <see cref="Clip"/> from its start. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Time = 0;
        IsPlaying = Clip != null && IsActiveAndEnabled;
        Requested?.Invoke(this, new AudioRequest(AudioRequestKind.Play, Clip, 1f));
    }

    /// <summary>Silences the source, one-shots included, and rewinds the main clip.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        Requested?.Invoke(this, new AudioRequest(AudioRequestKind.Stop, null, 0f));
    }

    /// <summary>Silences the source, one-shots included, keeping <see cref="Time"/> where it was.</summary>
    public void Pause()
    {
        IsPlaying = false;
        Requested?.Invoke(this, new AudioRequest(AudioRequestKind.Pause, null, 0f));
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever else this source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip != null && IsActiveAndEnabled)
        {
            Requested?.Invoke(this, new AudioRequest(AudioRequestKind.OneShot, clip, volumeScale));
        }
    }

    private protected override void OnEnabled()
    {
        var found = Object.Runtime?.GetSystem<AudioSystem>();
        if (found != null)
        {
            AttachTo(found);
        }

        if (PlayOnCreated && !IsPlaying && Clip != null)
        {
            Play();
        }
    }

    /// <summary>Puts the source into <paramref name="mixer"/>, once.</summary>
    internal void AttachTo(AudioSystem mixer)
    {
        if (system == null)
        {
            system = mixer;
            mixer.Track(this);
        }
    }

    private protected override void OnDisabled() => Silence();

    private protected override void OnRemoved() => Silence();

    private void Silence()
    {
        IsPlaying = false;
        system?.Untrack(this);
        system = null;
    }
}
