using System.Numerics;

namespace RiVado.Engine.Audio;

public sealed partial class AudioSystem
{
    /// <summary>How far a sound at the listener's side pans: 1 would leave the far ear silent.</summary>
    private const float PanWidth = 0.8f;

    /// <summary>Highest pitch the mixer follows.</summary>
    private const float MaximumPitch = 4f;

    /// <summary>
    /// Loudness at <paramref name="distance"/> metres: full within <paramref name="minDistance"/>, then
    /// falling as minDistance / distance, tapered so that it reaches nothing at <paramref name="maxDistance"/>.
    /// </summary>
    public static float Attenuation(float distance, float minDistance, float maxDistance)
    {
        minDistance = Math.Max(minDistance, 0.01f);
        if (!float.IsFinite(distance) || distance >= maxDistance)
        {
            return 0f;
        }

        if (distance <= minDistance)
        {
            return 1f;
        }

        var inverse = minDistance / distance;
        var share = (distance - minDistance) / (maxDistance - minDistance);
        return inverse * (1f - (share * share));
    }

    /// <summary>Left and right gains for a sound at <paramref name="side"/>: −1 full left, 0 ahead, 1 full right.</summary>
    public static (float Left, float Right) Pan(float side)
    {
        var angle = (Math.Clamp(side * PanWidth, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (Math.Min(1f, MathF.Sqrt(2f) * MathF.Cos(angle)), Math.Min(1f, MathF.Sqrt(2f) * MathF.Sin(angle)));
    }

    private static float ClampPitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0f, MaximumPitch) : 1f;

    private void UpdateGains()
    {
        var listener = Listener;
        lock (gate)
        {
            foreach (var channel in channels)
            {
                UpdateGains(channel, listener);
            }
        }
    }

    private void UpdateGains(SourceChannel channel, AudioListener? listener)
    {
        var source = channel.Source;
        var volume = source.Mute || !float.IsFinite(source.Volume) ? 0f : Math.Clamp(source.Volume, 0f, 1f);
        var pitch = ClampPitch(source.Pitch);
        var left = 1f;
        var right = 1f;
        var blend = float.IsFinite(source.SpatialBlend) ? Math.Clamp(source.SpatialBlend, 0f, 1f) : 0f;
        if (listener != null && blend > 0f)
        {
            var ears = listener.Transform;
            var offset = source.Transform.Position - ears.Position;
            var distance = offset.Length();
            var loudness = Attenuation(distance, source.MinDistance, source.MaxDistance);
            var side = distance > 1e-4f ? Vector3.Dot(offset / distance, ears.Right) : 0f;
            var (panLeft, panRight) = Pan(float.IsFinite(side) ? side : 0f);
            left = 1f + (blend * ((loudness * panLeft) - 1f));
            right = 1f + (blend * ((loudness * panRight) - 1f));
        }

        // A pitch of 0 holds the voice still, which would sound as a constant offset: hear nothing.
        var audible = pitch > 0f ? volume : 0f;
        lock (gate)
        {
            channel.GainLeft = audible * left;
            channel.GainRight = audible * right;
            channel.Pitch = pitch;
            channel.Loop = source.Loop;
        }
    }
}
