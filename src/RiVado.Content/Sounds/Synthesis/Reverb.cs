using System.Runtime.CompilerServices;
namespace RiVado.Content.Sounds.Synthesis;

/// <summary>
/// A small room: parallel damped feedback delays, then two all-pass diffusers, for each ear with
/// slightly different lengths so that the tail is wide.
/// </summary>
internal static class Reverb
{
    /// <summary>Delays in frames at 48 kHz, chosen without common factors.</summary>
    private static readonly int[] Combs = [1213, 1293, 1391, 1476, 1557, 1637];

    private static readonly int[] AllPasses = [605, 480];

    /// <summary>The reverberation of <paramref name="dry"/>; <paramref name="feedback"/> sets its length, <paramref name="damping"/> its darkness.</summary>
    public static StereoTrack Of(StereoTrack dry, float feedback = 0.8f, float damping = 0.35f)
    {
        var wet = new StereoTrack(dry.Frames);
        Channel(dry.Left, wet.Left, 0, feedback, damping);
        Channel(dry.Right, wet.Right, 23, feedback, damping);
        return wet;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Channel(float[] input, float[] output, int spread, float feedback, float damping)
    {
        foreach (var length in Combs)
        {
            var line = new float[length + spread];
            var at = 0;
            var low = 0f;
            for (var i = 0; i < input.Length; i++)
            {
                var delayed = line[at];
                low = (delayed * (1f - damping)) + (low * damping);
                line[at] = input[i] + (low * feedback);
                output[i] += delayed / Combs.Length;
                at = at + 1 == line.Length ? 0 : at + 1;
            }
        }

        foreach (var length in AllPasses)
        {
            var line = new float[length + spread];
            var at = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var delayed = line[at];
                var x = output[i];
                line[at] = x + (delayed * 0.5f);
                output[i] = delayed - (x * 0.5f);
                at = at + 1 == line.Length ? 0 : at + 1;
            }
        }
    }
}
