namespace RiVado.Engine.Audio;

/// <summary>
/// One clip being played into the mix: a read position that moves at the clip's rate times the
/// pitch, gains that glide to their targets, and short fades where it starts and stops.
/// </summary>
internal sealed class Voice
{
    /// <summary>Output frames of the fade-in at a start (2 ms).</summary>
    public const int StartFadeFrames = 96;

    /// <summary>Output frames of the fade-out at a stop (10 ms).</summary>
    public const int StopFadeFrames = 480;

    /// <summary>Clip frames over which a clip that ends without looping is faded to nothing (1 ms).</summary>
    private const int EndFadeFrames = 48;

    /// <summary>Per output frame, the share of the way a gain moves towards its target (about 5 ms).</summary>
    private const float GainGlide = 1f / 240f;

    private readonly float[] samples;
    private readonly int clipChannels;
    private readonly int frames;
    private readonly double rateRatio;
    private readonly bool isMain;
    private double position;
    private float gainLeft;
    private float gainRight;
    private float envelope;
    private float envelopeStep = 1f / StartFadeFrames;

    public Voice(SourceChannel channel, AudioClip clip, float volumeScale, bool isMain, double startFrame)
    {
        Channel = channel;
        samples = clip.Samples;
        clipChannels = Math.Max(1, clip.Channels);
        frames = samples.Length / clipChannels;
        rateRatio = clip.SampleRate / (double)AudioSystem.SampleRate;
        VolumeScale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f;
        this.isMain = isMain;
        position = Math.Clamp(startFrame, 0, Math.Max(0, frames - 1));
        gainLeft = channel.GainLeft * VolumeScale;
        gainRight = channel.GainRight * VolumeScale;
        Finished = frames == 0;
    }

    public SourceChannel Channel { get; }

    public float VolumeScale { get; }

    public bool Finished { get; private set; }

    public bool Stopping => envelopeStep < 0;

    /// <summary>Fades the voice out; it is dropped when silent.</summary>
    public void Stop() => envelopeStep = -1f / StopFadeFrames;

    /// <summary>Moves on by <paramref name="outFrames"/> output frames without sound, as when nothing plays the mix.</summary>
    public void Skip(double outFrames)
    {
        if (Finished)
        {
            return;
        }

        envelope = (float)Math.Clamp(envelope + (envelopeStep * outFrames), 0, 1);
        if (envelopeStep < 0 && envelope <= 0f)
        {
            Finished = true;
            return;
        }

        if (envelope >= 1f)
        {
            envelopeStep = 0f;
        }

        position += rateRatio * Channel.Pitch * outFrames;
        if (position >= frames)
        {
            if (isMain && Channel.Loop)
            {
                position %= frames;
            }
            else
            {
                Finished = true;
            }
        }
    }

    /// <summary>Adds this voice into interleaved stereo <paramref name="mix"/>.</summary>
    public void Render(Span<float> mix)
    {
        var outFrames = mix.Length / 2;
        var loop = isMain && Channel.Loop;
        var step = rateRatio * Channel.Pitch;
        var targetLeft = Channel.GainLeft * VolumeScale;
        var targetRight = Channel.GainRight * VolumeScale;
        for (var f = 0; f < outFrames && !Finished; f++)
        {
            envelope += envelopeStep;
            if (envelope >= 1f)
            {
                envelope = 1f;
                envelopeStep = 0f;
            }
            else if (envelope <= 0f)
            {
                Finished = true;
                break;
            }

            gainLeft += (targetLeft - gainLeft) * GainGlide;
            gainRight += (targetRight - gainRight) * GainGlide;

            var i = (int)position;
            var t = (float)(position - i);
            var next = i + 1 < frames ? i + 1 : loop ? 0 : -1;
            var fade = envelope;
            if (!loop && frames - position < EndFadeFrames)
            {
                fade *= (float)((frames - position) / EndFadeFrames);
            }

            var a = i * clipChannels;
            var left = samples[a];
            var right = clipChannels > 1 ? samples[a + 1] : left;
            var nextLeft = 0f;
            var nextRight = 0f;
            if (next >= 0)
            {
                var b = next * clipChannels;
                nextLeft = samples[b];
                nextRight = clipChannels > 1 ? samples[b + 1] : nextLeft;
            }

            mix[2 * f] += (left + ((nextLeft - left) * t)) * gainLeft * fade;
            mix[(2 * f) + 1] += (right + ((nextRight - right) * t)) * gainRight * fade;

            position += step;
            if (position >= frames)
            {
                if (loop)
                {
                    position %= frames;
                }
                else
                {
                    Finished = true;
                }
            }
        }
    }
}
