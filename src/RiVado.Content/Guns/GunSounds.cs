using System.Collections.Concurrent;
using RiVado.Content.Sounds.Synthesis;
using RiVado.Engine.Audio;

namespace RiVado.Content.Guns;

/// <summary>
/// Each gun's three sounds, made from its voice: the report (the blast's crack, the chamber's thump
/// bending down, and the roll of the echo), the reload (magazine out, magazine in, the action worked)
/// and the dry click of an empty chamber.
/// </summary>
public static class GunSounds
{
    private static readonly ConcurrentDictionary<(string Gun, string Kind), AudioClip> Made = new();

    /// <summary>Seconds into the reload of each click, and its loudness: out, in, and the action.</summary>
    private static readonly (float At, float Gain, float Pitch)[] ReloadClicks = [(0.05f, 0.7f, 1f), (0.55f, 1f, 0.8f), (0.85f, 0.9f, 1.25f)];

    public static AudioClip Report(GunDescription gun) => Clip(gun, "Report", ReportParts(gun.Voice), 0.9f);

    public static AudioClip Reload(GunDescription gun) => Clip(gun, "Reload", ReloadParts(gun.Voice), 0.5f);

    public static AudioClip DryFire(GunDescription gun) => Clip(gun, "DryFire", [(0f, 1f, 1.6f, Click(gun.Voice))], 0.35f);

    private static (float At, float Gain, float Pitch, Strike Strike)[] ReportParts(GunVoice voice) =>
    [
        (0f, 1f, 1f, new Strike([new Mode(voice.Thump, 1f, 0.05f), new Mode(voice.Thump * 2.3f, 0.5f, 0.025f)])
        {
            Noise = 3.5f, NoiseBand = voice.Crack, NoiseQ = 0.45f, NoiseDecay = 0.014f, Bend = 1.2f, BendTime = 0.012f, Attack = 0.0003f,
        }),
        (0.004f, 0.55f, 1f, new Strike([]) { Noise = 1f, NoiseBand = voice.Crack * 0.3f, NoiseQ = 0.35f, NoiseDecay = voice.Tail / 3f, Attack = 0.006f }),
    ];

    private static (float At, float Gain, float Pitch, Strike Strike)[] ReloadParts(GunVoice voice) =>
        [.. ReloadClicks.Select(c => (c.At, c.Gain, c.Pitch, Click(voice)))];

    /// <summary>Steel on steel: a few bright modes that die fast, over a short hiss of the blow.</summary>
    private static Strike Click(GunVoice voice) => new([new Mode(voice.Mechanism, 1f, 0.008f), new Mode(voice.Mechanism * 2.71f, 0.6f, 0.005f), new Mode(voice.Mechanism * 0.43f, 0.5f, 0.012f)])
    {
        Noise = 1.8f,
        NoiseBand = voice.Mechanism * 2.2f,
        NoiseQ = 0.7f,
        NoiseDecay = 0.004f,
        Attack = 0.0004f,
    };

    private static AudioClip Clip(GunDescription gun, string kind, (float At, float Gain, float Pitch, Strike Strike)[] parts, float peak) =>
        Made.GetOrAdd((gun.Name, kind), _ => new AudioClip($"{gun.Name} {kind}", Sampling.Frames(Length(parts)) / (float)Sampling.Rate, () => Render(parts, peak, (uint)gun.Name.Length)));

    private static float Length((float At, float Gain, float Pitch, Strike Strike)[] parts) => parts.Max(p => p.At + p.Strike.Length);

    private static float[] Render((float At, float Gain, float Pitch, Strike Strike)[] parts, float peak, uint seed)
    {
        var samples = new float[Sampling.Frames(Length(parts))];
        foreach (var (at, gain, pitch, strike) in parts)
        {
            strike.AddTo(samples.AsSpan(Sampling.Frames(at)), gain, pitch, seed++);
        }

        // Scaled to the peak, the last two milliseconds closed to nothing so that the end cannot click.
        var loudest = samples.Max(MathF.Abs);
        var close = Sampling.Frames(0.002f);
        for (var i = 0; i < samples.Length; i++)
        {
            var toEnd = samples.Length - 1 - i;
            samples[i] *= peak / loudest * (toEnd < close ? toEnd / (float)close : 1f);
        }

        return samples;
    }
}
