using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Dinosaurs;

/// <summary>The kinds of call: how the pitch moves and how long it lasts.</summary>
public enum CallShape
{
    /// <summary>A long rise and fall.</summary>
    Bellow,

    /// <summary>Low, nearly level and rough.</summary>
    Growl,

    /// <summary>A burst that glides down.</summary>
    Roar,

    /// <summary>Two short syllables.</summary>
    Honk,

    /// <summary>A short low grunt.</summary>
    Grunt,
}

/// <summary>
/// The making of animal sounds: calls from a pitch contour through formant filters with breath and
/// roughness, footfalls by weight, splashes, bites, chewing, sniffs, snores and hits. Each returns
/// the clip's length and the function that makes its samples, so that nothing is made until wanted.
/// </summary>
internal static class SoundRecipes
{
    /// <summary>The peak every sound is brought to, leaving room for several at once.</summary>
    private const float Peak = 0.8f;

    /// <summary>Seconds of fade at both ends, so that no sound starts or stops with a click.</summary>
    private const float Edge = 0.004f;

    /// <summary>The vocal tract's resonances of an 8 m animal, Hz, and their sharpness; larger animals' lie lower.</summary>
    private static readonly (float Hz, float Q, float Gain)[] Formants = [(320f, 3f, 1f), (900f, 5f, 0.55f), (2100f, 6f, 0.25f)];

    public static (float Length, Func<float[]> Make) Call(Voice voice, float weight, CallShape shape, uint seed)
    {
        var length = shape switch
        {
            CallShape.Bellow => 1.6f,
            CallShape.Growl => 1.2f,
            CallShape.Roar => 1.4f,
            CallShape.Honk => 0.9f,
            _ => 0.6f,
        } * Math.Clamp(weight, 0.6f, 1.6f);
        return (length, () => MakeCall(voice, weight, shape, length, seed));
    }

    public static (float Length, Func<float[]> Make) Step(float weight, uint seed)
    {
        var length = 0.25f + (0.2f * weight);
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            var thump = 38f + (55f / MathF.Max(weight, 0.3f));
            Tone(s, 0, thump, thump * 0.6f, 0.002f, 0.07f + (0.06f * weight), 1f);
            NoiseBurst(s, 0, Biquad.BandPass(450f / MathF.Sqrt(weight), 0.9f), 0.001f, 0.05f, 0.35f, seed);
            NoiseBurst(s, 0.01f, Biquad.BandPass(1800f, 1.5f), 0.001f, 0.02f, 0.12f, seed + 1);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Splash(float size, uint seed)
    {
        var length = 0.5f + (0.4f * size);
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            NoiseBurst(s, 0, Biquad.BandPass(900f / size, 0.7f), 0.01f, 0.25f * size, 1f, seed);
            NoiseBurst(s, 0.02f, Biquad.HighPass(2500f), 0.005f, 0.12f * size, 0.4f, seed + 1);
            Droplets(s, 0.05f, length * 0.8f, (int)(10 * size), seed + 2);
            Tone(s, 0, 120f / size, 70f / size, 0.004f, 0.1f, 0.5f);
            return Finish(s);
        }
        );
    }

    /// <summary>Water pushed aside by a wading animal: a long swash that swells and falls.</summary>
    public static (float Length, Func<float[]> Make) Wade(float weight, uint seed)
    {
        var length = 1.1f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            var noise = new Noise(seed);
            var band = Biquad.BandPass(700f / weight, 0.6f);
            for (var i = 0; i < s.Length; i++)
            {
                var t = i / (float)Sampling.Rate;
                var swell = MathF.Sin(MathF.PI * t / length);
                s[i] += band.Process(noise.Next()) * swell * swell;
            }

            Droplets(s, 0.2f, length * 0.9f, 8, seed + 1);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Bite(float weight, uint seed)
    {
        var length = 0.3f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            NoiseBurst(s, 0, Biquad.HighPass(3000f), 0.0005f, 0.008f, 0.8f, seed);
            Tone(s, 0.002f, 2600f / weight, 2200f / weight, 0.0005f, 0.012f, 0.4f);
            Tone(s, 0.03f, 2400f / weight, 2000f / weight, 0.0005f, 0.01f, 0.3f);
            NoiseBurst(s, 0.015f, Biquad.BandPass(650f, 1.2f), 0.003f, 0.07f, 0.9f, seed + 1);
            Tone(s, 0.01f, 110f / weight, 70f / weight, 0.002f, 0.06f, 0.5f);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Chew(float weight, uint seed)
    {
        var length = 1f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            for (var k = 0; k < 4; k++)
            {
                var at = 0.05f + (k * 0.23f);
                NoiseBurst(s, at, Biquad.BandPass(700f / weight, 1.4f), 0.02f, 0.06f, 0.8f, seed + (uint)k);
                NoiseBurst(s, at + 0.04f, Biquad.HighPass(2000f), 0.002f, 0.015f, 0.25f, seed + 10 + (uint)k);
            }

            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Swallow(float weight, uint seed)
    {
        var length = 0.6f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            Tone(s, 0.05f, 210f / weight, 90f / weight, 0.03f, 0.12f, 1f);
            NoiseBurst(s, 0.06f, Biquad.BandPass(400f / weight, 2f), 0.03f, 0.1f, 0.4f, seed);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Sniff(float weight, int puffs, uint seed)
    {
        var length = (0.22f * puffs) + 0.1f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            for (var k = 0; k < puffs; k++)
            {
                Breath(s, 0.02f + (k * 0.22f), 0.16f, Biquad.BandPass(2600f / MathF.Sqrt(weight), 1.2f), 1f, seed + (uint)k);
            }

            return Finish(s);
        }
        );
    }

    /// <summary>A slow rough inhale and a soft breathy exhale.</summary>
    public static (float Length, Func<float[]> Make) Snore(Voice voice, float weight, uint seed)
    {
        var length = 2.6f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            var noise = new Noise(seed);
            var throat = Biquad.BandPass(260f / weight, 2.5f);
            var rattle = voice.Pitch * 0.35f;
            for (var i = 0; i < Sampling.Frames(1.3f); i++)
            {
                var t = i / (float)Sampling.Rate;
                var env = MathF.Sin(MathF.PI * t / 1.3f);
                var flutter = 0.5f + (0.5f * MathF.Sin(MathF.Tau * rattle * t));
                s[i] += throat.Process(noise.Next()) * env * (0.4f + (0.6f * flutter * voice.Roughness)) * 1.5f;
            }

            Breath(s, 1.4f, 1.1f, Biquad.BandPass(900f / weight, 0.8f), 0.35f, seed + 1);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Hit(float weight, float crack, uint seed)
    {
        var length = 0.35f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            Tone(s, 0, 95f / weight, 55f / weight, 0.001f, 0.1f, 1f);
            NoiseBurst(s, 0, Biquad.BandPass(1200f, 1f), 0.0008f, 0.03f, 0.7f, seed);
            NoiseBurst(s, 0.002f, Biquad.HighPass(3500f), 0.0005f, 0.01f, 0.6f * crack, seed + 1);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Wingbeat(float weight, uint seed)
    {
        var length = 0.7f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            Breath(s, 0, 0.35f, Biquad.BandPass(350f / weight, 0.7f), 1f, seed);
            Breath(s, 0.3f, 0.3f, Biquad.BandPass(500f / weight, 0.7f), 0.6f, seed + 1);
            return Finish(s);
        }
        );
    }

    public static (float Length, Func<float[]> Make) Slip(float weight, uint seed)
    {
        var length = 0.45f;
        return (length, () =>
        {
            var s = new float[Sampling.Frames(length)];
            Breath(s, 0, 0.4f, Biquad.BandPass(1500f / weight, 0.9f), 1f, seed);
            return Finish(s);
        }
        );
    }

    private static float[] MakeCall(Voice voice, float weight, CallShape shape, float length, uint seed)
    {
        var s = new float[Sampling.Frames(length)];
        var noise = new Noise(seed);
        var wobble = new Noise(seed + 7);
        var formants = Formants.Select(f => (Filter: Biquad.BandPass(f.Hz / weight, f.Q), f.Gain)).ToArray();
        var breathBand = Biquad.BandPass(1600f / weight, 0.8f);
        var chest = Biquad.BandPass(voice.Pitch * 1.5f, 0.9f);
        var jitter = 0f;
        var phase = 0f;
        var topHarmonic = Math.Max(4, (int)(4500f / voice.Pitch));
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Sampling.Rate;
            var u = t / length;
            var (contour, level) = Contour(shape, u);

            // Roughness: a slow random drift of the pitch and a throb below it, as in a rattling throat.
            jitter += (wobble.Next() - jitter) * 0.002f;
            var f0 = voice.Pitch * contour * (1f + (jitter * 0.12f * voice.Roughness));
            phase += f0 / Sampling.Rate;
            phase -= MathF.Floor(phase);
            var throb = 1f - (voice.Roughness * 0.5f * (0.5f + (0.5f * MathF.Sin(MathF.Tau * f0 * 0.5f * t))));

            // A sawtooth of the harmonics that fit below the top formant's reach.
            var source = 0f;
            var harmonics = Math.Min(topHarmonic, (int)(Sampling.Rate * 0.45f / f0));
            for (var h = 1; h <= harmonics; h++)
            {
                source += MathF.Sin(MathF.Tau * phase * h) / h;
            }

            source *= throb;
            var voiced = chest.Process(source) * 0.6f;
            foreach (ref var f in formants.AsSpan())
            {
                voiced += f.Filter.Process(source) * f.Gain;
            }

            var air = breathBand.Process(noise.Next()) * voice.Breath * 1.2f;
            s[i] = ((voiced * (1f - (voice.Breath * 0.4f))) + air) * level;
        }

        return Finish(s);
    }

    /// <summary>The pitch (times the voice's) and level at a point 0..1 of a call.</summary>
    private static (float Pitch, float Level) Contour(CallShape shape, float u)
    {
        var rise = Math.Clamp(u / 0.12f, 0f, 1f);
        var fall = Math.Clamp((1f - u) / 0.3f, 0f, 1f);
        var level = rise * rise * fall;
        return shape switch
        {
            CallShape.Bellow => (0.85f + (0.35f * MathF.Sin(MathF.PI * u)), level),
            CallShape.Growl => (0.9f + (0.05f * MathF.Sin(MathF.Tau * 3f * u)), level),
            CallShape.Roar => (1.35f - (0.55f * u), Math.Clamp(u / 0.05f, 0f, 1f) * MathF.Pow(1f - u, 0.8f)),
            CallShape.Honk => (1.1f + (0.2f * MathF.Sin(MathF.PI * (u < 0.45f ? u / 0.45f : (u - 0.5f) / 0.5f))), u is > 0.42f and < 0.52f ? level * 0.1f : level),
            _ => (0.8f - (0.15f * u), level),
        };
    }

    /// <summary>Adds a sine whose pitch glides from <paramref name="from"/> to <paramref name="to"/> Hz, with a quick attack and an exponential decay.</summary>
    private static void Tone(float[] s, float start, float from, float to, float attack, float decay, float gain)
    {
        var phase = 0f;
        for (var i = Sampling.Frames(start); i < s.Length; i++)
        {
            var t = (i / (float)Sampling.Rate) - start;
            var env = Math.Clamp(t / attack, 0f, 1f) * MathF.Exp(-t / decay);
            if (env < 1e-4f && t > attack)
            {
                break;
            }

            var hz = to + ((from - to) * MathF.Exp(-t / decay));
            phase += hz / Sampling.Rate;
            s[i] += MathF.Sin(MathF.Tau * phase) * env * gain;
        }
    }

    /// <summary>Adds filtered noise with a quick attack and an exponential decay.</summary>
    private static void NoiseBurst(float[] s, float start, Biquad filter, float attack, float decay, float gain, uint seed)
    {
        var noise = new Noise(seed);
        for (var i = Sampling.Frames(start); i < s.Length; i++)
        {
            var t = (i / (float)Sampling.Rate) - start;
            var env = Math.Clamp(t / attack, 0f, 1f) * MathF.Exp(-t / decay);
            if (env < 1e-4f && t > attack)
            {
                break;
            }

            s[i] += filter.Process(noise.Next()) * env * gain;
        }
    }

    /// <summary>Adds a breath: filtered noise that swells and fades over <paramref name="length"/> seconds.</summary>
    private static void Breath(float[] s, float start, float length, Biquad filter, float gain, uint seed)
    {
        var noise = new Noise(seed);
        var first = Sampling.Frames(start);
        for (var i = first; i < Math.Min(s.Length, first + Sampling.Frames(length)); i++)
        {
            var u = (i - first) / (float)Sampling.Frames(length);
            var env = MathF.Sin(MathF.PI * MathF.Sqrt(u));
            s[i] += filter.Process(noise.Next()) * env * env * gain;
        }
    }

    /// <summary>Adds short rising pings of water drops at random times between <paramref name="from"/> and <paramref name="to"/> seconds.</summary>
    private static void Droplets(float[] s, float from, float to, int count, uint seed)
    {
        var random = new Noise(seed);
        for (var k = 0; k < count; k++)
        {
            var at = from + ((to - from) * (0.5f + (0.5f * random.Next())));
            var hz = 1400f + (1600f * (0.5f + (0.5f * random.Next())));
            Tone(s, at, hz * 0.7f, hz, 0.001f, 0.012f, 0.15f);
        }
    }

    /// <summary>Brings the sound to <see cref="Peak"/> and fades both ends.</summary>
    private static float[] Finish(float[] s)
    {
        var peak = 0f;
        foreach (var x in s)
        {
            peak = MathF.Max(peak, MathF.Abs(x));
        }

        var scale = peak > 1e-6f ? Peak / peak : 0f;
        var edge = Sampling.Frames(Edge);
        for (var i = 0; i < s.Length; i++)
        {
            var fade = Math.Min(1f, Math.Min(i, s.Length - 1 - i) / (float)edge);
            s[i] *= scale * fade;
        }

        return s;
    }
}
