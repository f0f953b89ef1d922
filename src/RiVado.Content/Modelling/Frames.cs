using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>Rest frames of bones, named for where their local axes point in the model (x right, y up, z forward).</summary>
public static class Frames
{
    /// <summary>The four-legged's spine, neck, head and tail: x left, y back, z down (+z turns left, +x lifts).</summary>
    public static readonly Quaternion LeftBackDown = From(-Vector3.UnitX, -Vector3.UnitZ);

    /// <summary>The two-legged's spine, neck, head and tail: x right, y forward, z down (+z turns left, −x lifts).</summary>
    public static readonly Quaternion RightForwardDown = From(Vector3.UnitX, Vector3.UnitZ);

    /// <summary>Hips, knees and the right elbow: x forward, y right, z up (+y swings a hanging bone back).</summary>
    public static readonly Quaternion ForwardRightUp = From(Vector3.UnitZ, Vector3.UnitX);

    /// <summary>Feet and hands: x forward, y left, z down (+y lifts the toes, +x tips the right edge up).</summary>
    public static readonly Quaternion ForwardLeftDown = From(Vector3.UnitZ, -Vector3.UnitX);

    /// <summary>The left hips, knee and shin of a mirrored leg, and the left arm: x right, y back, z up (+x swings a hanging bone back).</summary>
    public static readonly Quaternion RightBackUp = From(Vector3.UnitX, -Vector3.UnitZ);

    /// <summary>The left toe of a mirrored leg: x down, y forward, z left (+z lifts the toe).</summary>
    public static readonly Quaternion DownForwardLeft = From(-Vector3.UnitY, Vector3.UnitZ);

    /// <summary>A two-legged jaw that opens with −x: x left, y forward, z up.</summary>
    public static readonly Quaternion LeftForwardUp = From(-Vector3.UnitX, Vector3.UnitZ);

    /// <summary>The frame whose local x and y point along <paramref name="x"/> and <paramref name="y"/> (z follows).</summary>
    public static Quaternion From(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
