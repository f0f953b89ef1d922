using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>
/// A pose as turns in the model's own axes: each bone turns about its rest pivot on top of its
/// parent's pose, and the root may also shift (metres). Clips write one into a buffer they are given.
/// </summary>
public sealed class Pose(int boneCount)
{
    public Quaternion[] Turns { get; } = Enumerable.Repeat(Quaternion.Identity, boneCount).ToArray();

    public Vector3 RootShift { get; set; }

    public void Clear()
    {
        Array.Fill(Turns, Quaternion.Identity);
        RootShift = Vector3.Zero;
    }

    /// <summary>Turns a bone further by pitch (about x, positive down), yaw (about y, positive right) and roll (about z), in degrees.</summary>
    public void Turn(int bone, float pitch, float yaw = 0f, float roll = 0f)
    {
        if (bone < 0)
        {
            return;
        }

        const float D = MathF.PI / 180f;
        Turns[bone] = Quaternion.CreateFromYawPitchRoll(yaw * D, pitch * D, roll * D) * Turns[bone];
    }

    /// <summary>Blends <paramref name="other"/> into this pose by <paramref name="t"/>.</summary>
    public void BlendToward(Pose other, float t)
    {
        for (var i = 0; i < Turns.Length; i++)
        {
            Turns[i] = Quaternion.Slerp(Turns[i], other.Turns[i], t);
        }

        RootShift = Vector3.Lerp(RootShift, other.RootShift, t);
    }

    /// <summary>The bone's local rotation under its parent bone for this pose.</summary>
    public Quaternion LocalRotation(Skeleton skeleton, int i)
    {
        var b = skeleton.Bones[i];
        return b.Parent < 0 ? Turns[i] * b.Rest : Quaternion.Inverse(skeleton.Bones[b.Parent].Rest) * Turns[i] * b.Rest;
    }
}
