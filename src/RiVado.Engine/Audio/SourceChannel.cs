namespace RiVado.Engine.Audio;

/// <summary>What the mixer knows of one source: its gains and pitch this frame, and its main voice.</summary>
internal sealed class SourceChannel(AudioSource source)
{
    public AudioSource Source { get; } = source;

    /// <summary>The voice of the main clip, or null; read and written under the mixer's lock.</summary>
    public Voice? Main { get; set; }

    /// <summary>The clip the main voice plays, which may differ from the source's current clip.</summary>
    public AudioClip? PlayingClip { get; set; }

    /// <summary>Set by a start in this frame, so that the frame's time is not counted against it.</summary>
    public bool JustStarted { get; set; }

    /// <summary>The time this system last wrote; a different value means a script moved it.</summary>
    public float WrittenTime { get; set; }

    public float GainLeft { get; set; }

    public float GainRight { get; set; }

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }
}
