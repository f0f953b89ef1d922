namespace RiVado.Engine.Audio;

/// <summary>
/// A sound: mono or stereo float samples at <see cref="SampleRate"/>. A clip made by code is
/// synthesised when first played or measured, so a run that never hears it never pays for it.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 48000;

    private readonly Lazy<float[]> samples;

    /// <summary>A clip whose samples are made on first use; <paramref name="lengthSeconds"/> must match what it makes.</summary>
    public AudioClip(string name, float lengthSeconds, Func<float[]> synthesise, int channels = 1, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Length = lengthSeconds;
        Channels = channels;
        SampleRate = sampleRate;

        // One thread makes the samples; any other that wants them meanwhile waits rather than making them again.
        samples = new Lazy<float[]>(synthesise, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.samples = new Lazy<float[]>(samples);
        Length = samples.Length / (float)(channels * sampleRate);
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public bool IsMade => samples.IsValueCreated;

    /// <summary>Interleaved samples, made now if they were not yet. Safe from any thread, so a loader may make them ahead of time.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Frames: samples per channel.</summary>
    public int FrameCount => (int)MathF.Round(Length * SampleRate);

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
