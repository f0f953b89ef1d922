using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>Round parts: rings along the barrel's axis, turned from a profile; a cylinder is one with rounded ends.</summary>
public static partial class GunMeshes
{
    /// <summary>One ring of a turned part: where along z, its two radii and how far its middle is raised.</summary>
    private readonly record struct Ring(float Z, float Rx, float Ry, float Lift);

    /// <summary>A cylinder's rings: its back cap, a rounded edge, the side tapering and lifting to the front, and the front's rounded edge and cap.</summary>
    private static Ring[] CylinderRings(GunPartShape part)
    {
        var (rx, ry, h) = (part.Size.X / 2, part.Size.Y / 2, part.Size.Z / 2);
        var bevel = MathF.Min(MathF.Min(0.22f * MathF.Min(rx, ry), 0.0025f), 0.3f * h);
        Ring At(float z, float inward)
        {
            var t = (z + h) / (2 * h);
            return new(z, (rx * (1f + ((part.Taper.X - 1f) * t))) - inward, (ry * (1f + ((part.Taper.Y - 1f) * t))) - inward, part.Lift * t);
        }

        return
        [
            At(-h, rx) with { Rx = 0, Ry = 0 },
            At(-h, bevel),
            At(-h + bevel, 0),
            At(h - bevel, 0),
            At(h, bevel),
            At(h, 0) with { Rx = 0, Ry = 0 },
        ];
    }

    private static void AddLathe(GunPartShape part, Ring[] rings, Surface surface)
    {
        var segments = rings.Max(r => MathF.Max(r.Rx, r.Ry)) > 0.01f ? 12 : 8;
        var k = rings.Length;

        // Each span's normal in the (z, radius) plane, and whether the span before it turns in smoothly.
        var spans = new Vector2[k - 1];
        for (var s = 0; s < k - 1; s++)
        {
            var d = new Vector2(rings[s + 1].Z - rings[s].Z, ((rings[s + 1].Rx + rings[s + 1].Ry) - (rings[s].Rx + rings[s].Ry)) / 2);
            spans[s] = d.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(new Vector2(-d.Y, d.X));
        }

        Vector2 Meridian(int ring, int span)
        {
            var own = spans[span];
            var other = ring == span ? (span > 0 ? spans[span - 1] : Vector2.Zero) : (span + 1 < spans.Length ? spans[span + 1] : Vector2.Zero);
            return other != Vector2.Zero && own != Vector2.Zero && MathF.Acos(Math.Clamp(Vector2.Dot(own, other), -1f, 1f)) < SmoothTurn ? Vector2.Normalize(own + other) : own;
        }

        var along = 0f;
        for (var s = 0; s < k - 1; s++)
        {
            if (spans[s] == Vector2.Zero)
            {
                continue;
            }

            var length = Vector2.Distance(new(rings[s].Z, rings[s].Rx), new(rings[s + 1].Z, rings[s + 1].Rx));
            var first = surface.Count;
            foreach (var (ring, v) in new[] { (s, along), (s + 1, along + length) })
            {
                var r = rings[ring];
                var meridian = Meridian(ring, s);
                for (var i = 0; i <= segments; i++)
                {
                    var a = MathF.Tau * i / segments;
                    var (c, sn) = (MathF.Cos(a), MathF.Sin(a));
                    var radial = r.Rx > 0 && r.Ry > 0 ? Vector3.Normalize(new Vector3(c * r.Ry, sn * r.Rx, 0)) : new Vector3(c, sn, 0);
                    var normal = Vector3.Normalize(Vector3.Transform((radial * meridian.Y) + new Vector3(0, 0, meridian.X), part.Rotation));
                    var u = a / MathF.Tau * MathF.PI * (r.Rx + r.Ry + 0.01f) / TextureSpan;
                    surface.Vertex(part.Place(new Vector3(c * r.Rx, (sn * r.Ry) + r.Lift, r.Z)), normal, new Vector2(u, v / TextureSpan));
                }
            }

            along += length;
            for (var i = 0; i < segments; i++)
            {
                var (a, b) = (first + i, first + segments + 1 + i);
                surface.Quad(a, a + 1, b + 1, b);
            }
        }
    }
}
