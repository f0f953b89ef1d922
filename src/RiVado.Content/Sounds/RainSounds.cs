using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Sounds;

/// <summary>
/// A shower's steady hiss: noise in two bands, the patter of near drops as short bright ticks over
/// it, made seamless by folding the tail over the start.
/// </summary>
internal static class RainSounds
{
    public const float Length = 4f;

    /// <summary>Seconds of the tail laid over the start so that the loop has no seam.</summary>
    private const float Fold = 0.3f;

    /// <summary>The loop, its loudest sample at <paramref name="level"/>.</summary>
    public static float[] MakeShower(float level)
    {
        var frames = Sampling.Frames(Length);
        var fold = Sampling.Frames(Fold);
        var raw = new float[frames + fold];
        var noise = new Noise(71);
        var hiss = Biquad.BandPass(2600f, 0.6f);
        var wash = Biquad.HighPass(500f);
        var tick = Biquad.BandPass(5200f, 1.5f);
        var drops = new Noise(72);
        var drop = 0f;
        for (var i = 0; i < raw.Length; i++)
        {
            var n = noise.Next();

            // A near drop now and then, about forty a second, each fading in a few milliseconds.
            if (drops.Next() > 1f - (2f * 40f / Sampling.Rate))
            {
                drop = 0.5f + (0.5f * MathF.Abs(drops.Next()));
            }

            drop *= 0.994f;
            raw[i] = (0.55f * hiss.Process(n)) + (0.25f * wash.Process(n)) + (drop * tick.Process(n) * 1.6f);
        }

        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var s = raw[i];
            if (i < fold)
            {
                var t = i / (float)fold;
                s = (s * t) + (raw[frames + i] * (1 - t));
            }

            samples[i] = s;
        }

        var peak = samples.Max(MathF.Abs);
        for (var i = 0; i < frames; i++)
        {
            samples[i] *= level / peak;
        }

        return samples;
    }
}
