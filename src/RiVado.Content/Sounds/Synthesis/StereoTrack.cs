using System.Numerics;
using System.Runtime.CompilerServices;

namespace RiVado.Content.Sounds.Synthesis;

/// <summary>A stereo recording being made: parts are added in at their time and place, then it is finished as a whole.</summary>
internal sealed class StereoTrack(int frames)
{
    public float[] Left { get; } = new float[frames];

    public float[] Right { get; } = new float[frames];

    public int Frames => Left.Length;

    /// <summary>Adds a mono part at <paramref name="frame"/>, placed at <paramref name="pan"/> (−1 left, 1 right) at equal power.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> part, int frame, float gain, float pan = 0f)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        var left = MathF.Cos(angle) * MathF.Sqrt(2f) * gain;
        var right = MathF.Sin(angle) * MathF.Sqrt(2f) * gain;
        var count = Math.Min(part.Length, Frames - frame);
        MultiplyAdd(part[..count], left, Left.AsSpan(frame, count));
        MultiplyAdd(part[..count], right, Right.AsSpan(frame, count));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(StereoTrack other, float gain)
    {
        var count = Math.Min(Frames, other.Frames);
        MultiplyAdd(other.Left.AsSpan(0, count), gain, Left.AsSpan(0, count));
        MultiplyAdd(other.Right.AsSpan(0, count), gain, Right.AsSpan(0, count));
    }

    /// <summary>Removes rumble and offset below <paramref name="hz"/>.</summary>
    public void HighPass(float hz)
    {
        Filter(Left, Biquad.HighPass(hz));
        Filter(Right, Biquad.HighPass(hz));
    }

    /// <summary>
    /// Folds everything after <paramref name="loopFrames"/> back onto the start, as the ringing of
    /// the end sounds over the start when the piece repeats; then the loop joins without a seam.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public StereoTrack FoldAt(int loopFrames)
    {
        var loop = new StereoTrack(loopFrames);
        for (var i = 0; i < Frames; i++)
        {
            loop.Left[i % loopFrames] += Left[i];
            loop.Right[i % loopFrames] += Right[i];
        }

        return loop;
    }

    public float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < Frames; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        }

        return peak;
    }

    /// <summary>Interleaved samples scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Interleaved(float peak)
    {
        var loudest = Peak();
        var scale = loudest > 0 ? peak / loudest : 0f;
        var samples = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            samples[2 * i] = Left[i] * scale;
            samples[(2 * i) + 1] = Right[i] * scale;
        }

        return samples;
    }

    /// <summary><paramref name="into"/> += <paramref name="from"/> × <paramref name="gain"/>, several samples at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MultiplyAdd(ReadOnlySpan<float> from, float gain, Span<float> into)
    {
        var width = Vector<float>.Count;
        var i = 0;
        for (; i + width <= from.Length; i += width)
        {
            (new Vector<float>(into[i..]) + (new Vector<float>(from[i..]) * gain)).CopyTo(into[i..]);
        }

        for (; i < from.Length; i++)
        {
            into[i] += from[i] * gain;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Filter(float[] channel, Biquad filter)
    {
        for (var i = 0; i < channel.Length; i++)
        {
            channel[i] = filter.Process(channel[i]);
        }
    }
}
