using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>A control point of a tube: its centre, radius (metres) and width over height.</summary>
public readonly record struct TubeRing(Vector3 Centre, float Radius, float Width = 1f)
{
    public TubeRing(float x, float y, float z, float radius, float width = 1f)
        : this(new Vector3(x, y, z), radius, width)
    {
    }

    /// <summary>The same ring on the other side of the midline.</summary>
    public TubeRing Mirrored => this with { Centre = Centre with { X = -Centre.X } };
}
