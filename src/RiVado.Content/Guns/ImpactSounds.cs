/*
 * Synthesises three short impact sounds from struck modes and noise, and picks one by what was
 * hit. Each clip is built once, at class initialisation, and shared by callers. Make gives it a
 * duration and a function that renders, levels and fades its samples.
 */
using RiVado.Content.Sounds.Synthesis;
using RiVado.Engine.Audio;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Guns;

/// <summary>Where a bullet lands, heard: a wet thud in flesh, a dry puff of earth, a short splash.</summary>
public static class ImpactSounds
{
    public static AudioClip Flesh { get; } = Make("Impact Flesh", new Strike([new Mode(170f, 1f, 0.03f), new Mode(410f, 0.4f, 0.015f)])
    {
        Noise = 1.2f,
        NoiseBand = 700f,
        NoiseQ = 0.6f,
        NoiseDecay = 0.02f,
        Attack = 0.002f,
        Bend = 0.5f,
    });

    public static AudioClip Ground { get; } = Make("Impact Ground", new Strike([new Mode(260f, 0.5f, 0.015f)])
    {
        Noise = 2.5f,
        NoiseBand = 1600f,
        NoiseQ = 0.5f,
        NoiseDecay = 0.025f,
        Attack = 0.001f,
    });

    public static AudioClip Water { get; } = Make("Impact Water", new Strike([new Mode(900f, 0.3f, 0.02f), new Mode(1450f, 0.2f, 0.015f)])
    {
        Noise = 2f,
        NoiseBand = 2600f,
        NoiseQ = 0.4f,
        NoiseDecay = 0.07f,
        Attack = 0.006f,
        Bend = 0.6f,
        BendTime = 0.03f,
    });

    /// <summary>
    /// Kinds other than flesh and water fall through to the ground sound.
    /// </summary>
    public static AudioClip For(ImpactKind kind) => kind switch
    {
        ImpactKind.Flesh => Flesh,
        ImpactKind.Water => Water,
        _ => Ground,
    };

    /// <summary>
    /// The duration comes from whole frames, so it matches the length of the rendered array.
    /// </summary>
    private static AudioClip Make(string name, Strike strike) =>
        new(name, Sampling.Frames(strike.Length) / (float)Sampling.Rate, () =>
        {
            var samples = new float[Sampling.Frames(strike.Length)];
            strike.AddTo(samples, 1f, 1f, (uint)name.Length);
            var loudest = samples.Max(MathF.Abs);
            var close = Sampling.Frames(0.002f);
            for (var i = 0; i < samples.Length; i++)
            {
                var toEnd = samples.Length - 1 - i;
                // Brings the peak to 0.6 and fades the last 2 ms linearly so the end does not
                // click: were close 96, toEnd 48 would halve a sample and toEnd 0 silence it.
                samples[i] *= 0.6f / loudest * (toEnd < close ? toEnd / (float)close : 1f);
            }

            return samples;
        });
}
