using System.Runtime.CompilerServices;

namespace RiVado.Content.Sounds.Synthesis;

/// <summary>One cycle of a waveform made from a few harmonics, read at any pitch without aliasing.</summary>
internal sealed class Wavetable
{
    private const int Size = 2048;
    private readonly float[] cycle = new float[Size + 1];

    /// <summary>A cycle whose harmonic n has amplitude <paramref name="amplitudes"/>[n − 1].</summary>
    public Wavetable(params float[] amplitudes)
    {
        var peak = 0f;
        for (var i = 0; i < Size; i++)
        {
            var sum = 0f;
            for (var n = 0; n < amplitudes.Length; n++)
            {
                sum += amplitudes[n] * MathF.Sin(MathF.Tau * (n + 1) * i / Size);
            }

            cycle[i] = sum;
            peak = Math.Max(peak, Math.Abs(sum));
        }

        for (var i = 0; i < Size; i++)
        {
            cycle[i] /= peak;
        }

        cycle[Size] = cycle[0];
    }

    /// <summary>The wave at <paramref name="phase"/> cycles (0..1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float phase)
    {
        var position = phase * Size;
        var i = (int)position;
        var t = position - i;
        return cycle[i] + ((cycle[i + 1] - cycle[i]) * t);
    }
}
