using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Modelling;

/// <summary>Lofted hard parts: tapering, curving cones for teeth, horns, claws, studs and beaks.</summary>
public static class Loft
{
    /// <param name="tip">From the base centre to the tip, metres.</param>
    /// <param name="bend">How far the tip curves off the straight line.</param>
    /// <param name="flat">Squash of the section across its second axis (a blade below 1).</param>
    /// <param name="shade">Where in the texture's strip its colour is read, base to tip (0..1).</param>
    /// <param name="strip">The u of the texture's strip: the hard parts' unless given.</param>
    /// <param name="leaf">Widest near the middle and round at the tip, as a feather's vane, instead of tapering from the base.</param>
    public static void Horn(MeshBuilder mesh, int bone, Vector3 basePoint, Vector3 tip, Vector3 bend, float radius, Vector2 shade, float flat = 1f, float strip = HardStrip, bool leaf = false)
    {
        var sides = radius > 0.05f ? 9 : 6;
        var rings = radius > 0.05f || leaf ? 6 : 3;
        var first = mesh.VertexCount;
        var axis0 = Vector3.Normalize(tip);
        var u = Vector3.Normalize(Vector3.Cross(axis0, MathF.Abs(axis0.X) > 0.8f ? Vector3.UnitZ : Vector3.UnitX));
        var w = Vector3.Cross(axis0, u);
        for (var i = 0; i <= rings; i++)
        {
            var t = i / (float)rings;
            var along = Vector3.Normalize(tip + (bend * 2f * t));
            var r = radius * (leaf ? MathF.Sqrt(MathF.Max(MathF.Sin(MathF.PI * (0.08f + (0.92f * t))), 0f)) : 1.02f - MathF.Pow(t, 1.5f));
            for (var j = 0; j < sides; j++)
            {
                var a = j * MathF.Tau / sides;
                var radial = (u * MathF.Cos(a)) + (w * MathF.Sin(a) * flat);
                var normal = Vector3.Normalize(Vector3.Normalize(radial) + (along * 0.3f));
                mesh.Vertex(basePoint + (tip * t) + (bend * t * t) + (radial * r), normal, new Vector2(strip, FieldMath.Mix(shade.X, shade.Y, t)), new Color(1f, 0.5f, 0f, 0f), bone);
            }
        }

        for (var i = 0; i < rings; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = first + (i * sides) + j;
                var b = first + (i * sides) + ((j + 1) % sides);
                mesh.Quad(a, b, b + sides, a + sides);
            }
        }
    }

    /// <summary>The u of the texture column that holds the hard parts' colours, bottom dark to top ivory.</summary>
    public const float HardStrip = 0.97f;

    /// <summary>An eyeball cap looking along <paramref name="look"/>; its texture place is the iris map's.</summary>
    public static void Eye(MeshBuilder mesh, int bone, Vector3 centre, Vector3 look, float radius, int part)
    {
        look = Vector3.Normalize(look);
        var u = Vector3.Normalize(Vector3.Cross(look, Vector3.UnitY));
        var w = Vector3.Cross(u, look);
        var first = mesh.VertexCount;
        const int Rings = 6;
        const int Sides = 12;
        for (var i = 0; i < Rings; i++)
        {
            var a = (i * 0.38f) + 0.001f;
            for (var j = 0; j < Sides; j++)
            {
                var q = new Vector2(MathF.Cos(j * MathF.Tau / Sides), MathF.Sin(j * MathF.Tau / Sides)) * MathF.Sin(a);
                var normal = (look * MathF.Cos(a)) + (u * q.X) + (w * q.Y);
                mesh.Vertex(centre + (normal * radius), normal, new Vector2(0.5f + (q.X * 0.5f), 0.5f - (q.Y * 0.5f)), Color.White, bone);
            }
        }

        for (var i = 0; i < Rings - 1; i++)
        {
            for (var j = 0; j < Sides; j++)
            {
                var a = first + (i * Sides) + j;
                var b = first + (i * Sides) + ((j + 1) % Sides);
                mesh.Quad(a, b, b + Sides, a + Sides, part);
            }
        }
    }
}
