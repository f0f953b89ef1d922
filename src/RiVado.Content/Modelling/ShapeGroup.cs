using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>
/// Shapes joined hard into one piece (a tube and its spline pieces, or one ellipsoid); groups are
/// blended smoothly into the field over <see cref="Blend"/> metres, or carved out of it.
/// </summary>
public sealed class ShapeGroup(float blend, bool carves)
{
    private readonly List<Shape> shapes = [];

    public float Blend { get; } = blend;

    /// <summary>Carves the group out of what was added before it (sockets, nostrils, a mouth line).</summary>
    public bool Carves { get; } = carves;

    public IReadOnlyList<Shape> Shapes => shapes;

    public Vector3 Min { get; private set; } = new(float.MaxValue);

    public Vector3 Max { get; private set; } = new(float.MinValue);

    public void Add(Shape shape)
    {
        shapes.Add(shape);
        Min = Vector3.Min(Min, shape.Min);
        Max = Vector3.Max(Max, shape.Max);
    }

    /// <summary>Distance from the group's bounding box, 0 inside it.</summary>
    public float BoxDistance(Vector3 p) => Vector3.Max(Vector3.Max(Min - p, p - Max), Vector3.Zero).Length();

    public float Distance(Vector3 p)
    {
        var d = float.MaxValue;
        foreach (var s in shapes)
        {
            d = Math.Min(d, s.Distance(p));
        }

        return d;
    }
}
