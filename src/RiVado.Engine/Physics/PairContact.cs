using System.Numerics;

namespace RiVado.Engine.Physics;

/// <summary>Two colliders found touching in a step; <see cref="A"/> has the lower id and the normal points from B towards A.</summary>
internal struct PairContact : IComparable<PairContact>
{
    public long Key;
    public Collider A;
    public Collider B;
    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;

    /// <summary>A's velocity less B's before the two were pushed apart, metres a second.</summary>
    public Vector3 RelativeVelocity;

    /// <summary>One side is a trigger volume: the pair is an enter or leave, and nothing is pushed.</summary>
    public bool IsZone;

    public static PairContact Of(Collider a, Collider b, Vector3 point, Vector3 normal, float depth, bool isZone)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            normal = -normal;
        }

        return new PairContact
        {
            Key = ((long)a.Id << 32) | (uint)b.Id,
            A = a,
            B = b,
            Point = point,
            Normal = normal,
            Depth = depth,
            IsZone = isZone,
        };
    }

    public readonly int CompareTo(PairContact other)
    {
        var byKey = Key.CompareTo(other.Key);
        return byKey != 0 ? byKey : IsZone.CompareTo(other.IsZone);
    }
}
