/*
 * Measures how far a point lies from the outline of a palm, a long-necked animal or a flyer,
 * negative inside, for Canvas2D.Shape to turn into coverage. Curved parts are built by Stroke from
 * short segments along a Bezier, and parts are joined by taking the smallest distance. The methods
 * run for each pixel and keep no state, which lets Shape call them from parallel rows. Y grows
 * downwards, so negative offsets point up.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;

namespace RiVado.Content.Screens.Backdrops;

/// <summary>Distances, in pixels, to the silhouettes of the island's backdrop: palms, a long-necked herd, gliding flyers.</summary>
internal static class Silhouettes
{
    /// <summary>A curved stroke from <paramref name="a"/> through the pull of <paramref name="c"/> to <paramref name="b"/>, thinning from <paramref name="r0"/> to <paramref name="r1"/>.</summary>
    public static float Stroke(Vector2 p, Vector2 a, Vector2 c, Vector2 b, float r0, float r1, int pieces = 8, float serration = 0)
    {
        var best = float.MaxValue;
        var previous = a;
        for (var i = 1; i <= pieces; i++)
        {
            var t = i / (float)pieces;
            var point = Bezier(a, c, b, t);
            // Each piece has one radius, taken at its middle. Thinning from 12 to 6.4 over ten
            // pieces, the first gets 11.72.
            var r = r0 + ((r1 - r0) * (t - (0.5f / pieces)));
            if (serration > 0)
            {
                r *= 1 - serration + (serration * MathF.Abs(MathF.Sin(t * 38)));
            }

            best = MathF.Min(best, Sdf.Segment(p, previous, point, MathF.Max(r, 0.3f)));
            previous = point;
        }

        return best;
    }

    /// <summary>A palm: a leaning trunk from its foot to its crown, and drooping feathered fronds.</summary>
    public static float Palm(Vector2 p, Vector2 foot, Vector2 crown, float size, int seed)
    {
        // Pushes the control point towards the foot's side by a quarter of the lean, so the trunk
        // starts steeply and leans more near the crown.
        var bend = ((foot + crown) / 2) + new Vector2((foot.X - crown.X) * 0.25f, 0);
        var d = Stroke(p, foot, bend, crown, size * 0.15f, size * 0.08f, 10);
        // Far from the crown the trunk's distance is enough, which spares these pixels the costly
        // fronds; no frond is drawn past this radius.
        if (Vector2.Distance(p, crown) > size * 2.9f)
        {
            return d;
        }

        const int fronds = 9;
        for (var i = 0; i < fronds; i++)
        {
            // Spreads nine fronds about 44 degrees apart, each shifted by up to 0.175 radians by
            // the hash, so palms with different seeds differ.
            var angle = (-MathF.PI * 0.97f) + (i * MathF.PI * 1.94f / (fronds - 1)) + ((Noise1D.Hash(i, seed) - 0.5f) * 0.35f);
            // No frond stands straight up: each arches over to one side or the other.
            var cos = MathF.Cos(angle);
            var side = MathF.Max(MathF.Abs(cos), 0.5f);
            var length = size * (1.6f + (Noise1D.Hash(i + 20, seed) * 0.7f)) * (0.6f + (0.4f * side));
            var dir = new Vector2((cos < 0 || (cos == 0 && i % 2 == 0) ? -1 : 1) * side, MathF.Sin(angle) * 0.5f);
            // The tip sinks by 0.675 to 0.85 of the length while the control point below is
            // lifted, and this gives the drooping arch.
            var tip = crown + (dir * length) + new Vector2(0, length * (0.5f + (0.35f * side)));
            var pull = crown + (dir * length * 0.65f) - new Vector2(0, length * 0.25f);
            d = MathF.Min(d, Frond(p, crown, pull, tip, size));
        }

        return MathF.Min(d, Sdf.Circle(p, crown, size * 0.13f));
    }

    private static float Frond(Vector2 p, Vector2 a, Vector2 c, Vector2 b, float size)
    {
        var middle = Bezier(a, c, b, 0.5f);
        var reach = (Vector2.Distance(a, b) * 0.6f) + (size * 0.6f);
        // A circle around the frond's middle stands in for it when the point is outside. The value
        // returned is at least 2, well beyond the half pixel where Shape's coverage ends at
        // softness 1, so nothing is painted.
        var far = Vector2.Distance(p, middle) - reach;
        if (far > 0)
        {
            return MathF.Max(far, 2);
        }

        var d = Stroke(p, a, c, b, size * 0.05f, size * 0.015f, 8);
        const int leaflets = 19;
        for (var j = 1; j <= leaflets; j++)
        {
            var t = j / (leaflets + 1f);
            var at = Bezier(a, c, b, t);
            // The stem's direction, taken from a second point slightly further along.
            var along = Vector2.Normalize(Bezier(a, c, b, t + 0.01f) - at);
            var across = new Vector2(-along.Y, along.X);
            // Leaflets are longest a little before the middle, near t 0.43, and shorten towards
            // both ends; the floor of 0.05 keeps the sine positive for the power.
            var length = size * 0.58f * MathF.Pow(MathF.Max(0.05f, MathF.Sin(MathF.PI * MathF.Min(0.97f, t * 1.15f))), 0.6f);
            for (var side = -1; side <= 1; side += 2)
            {
                // The downward 1.35 outweighs the other two terms, which together reach at most
                // 0.86, so each leaflet hangs and the vector is never zero.
                var way = Vector2.Normalize((across * side * 0.7f) + (along * 0.5f) + new Vector2(0, 1.35f));
                d = MathF.Min(d, Sdf.Segment(p, at, at + (way * length), size * 0.024f));
            }
        }

        return d;
    }

    /// <summary>A long-necked plant-eater standing with its feet at <paramref name="feet"/>, facing right, <paramref name="unit"/> pixels to its hip's height.</summary>
    public static float Sauropod(Vector2 p, Vector2 feet, float unit, float neckRaise)
    {
        // Works in hip heights with the feet at the origin, then multiplies the distance by unit
        // to return to pixels; unit must be above zero.
        var q = (p - feet) / unit;
        var body = Sdf.Ellipse(q, new Vector2(-0.08f, -1.1f), new Vector2(0.8f, 0.56f));
        var shoulder = Sdf.Ellipse(q, new Vector2(0.38f, -1.22f), new Vector2(0.42f, 0.46f));
        // neckRaise lifts the control point and the end but not the root, so the neck stays joined
        // to the shoulder; the head takes the same shift.
        var neck = Stroke(q, new Vector2(0.5f, -1.25f), new Vector2(0.82f, -1.6f - neckRaise), new Vector2(0.98f, -2.3f - neckRaise), 0.2f, 0.07f, 7);
        var head = Sdf.Ellipse(q, new Vector2(1.07f, -2.33f - neckRaise), new Vector2(0.14f, 0.075f), 0.3f);
        var tail = Stroke(q, new Vector2(-0.65f, -1.0f), new Vector2(-1.3f, -0.9f), new Vector2(-2.0f, -0.45f), 0.24f, 0.015f, 7);
        var legs = MathF.Min(
            MathF.Min(Sdf.Segment(q, new(0.4f, -0.9f), new(0.43f, -0.06f), 0.13f), Sdf.Segment(q, new(0.18f, -0.9f), new(0.14f, -0.06f), 0.12f)),
            MathF.Min(Sdf.Segment(q, new(-0.4f, -0.9f), new(-0.44f, -0.06f), 0.15f), Sdf.Segment(q, new(-0.18f, -0.9f), new(-0.22f, -0.06f), 0.14f)));
        body = MathF.Min(body, shoulder);
        return MathF.Min(MathF.Min(body, neck), MathF.Min(MathF.Min(head, tail), legs)) * unit;
    }

    /// <summary>A gliding flyer seen from afar: two swept wings.</summary>
    public static float Flyer(Vector2 p, Vector2 at, float span)
    {
        // The control point lies above the body and the tip slightly below it, which arches the
        // wing.
        var left = Stroke(p, at, at + new Vector2(-span * 0.3f, -span * 0.2f), at + new Vector2(-span * 0.5f, span * 0.05f), span * 0.05f, span * 0.01f, 5);
        var right = Stroke(p, at, at + new Vector2(span * 0.3f, -span * 0.2f), at + new Vector2(span * 0.5f, span * 0.05f), span * 0.05f, span * 0.01f, 5);
        return MathF.Min(left, right);
    }

    private static Vector2 Bezier(Vector2 a, Vector2 c, Vector2 b, float t)
    {
        // The curve meets a and b but is only drawn towards c: at t 0.5 the weights are 0.25, 0.5
        // and 0.25.
        var u = 1 - t;
        return (u * u * a) + (2 * u * t * c) + (t * t * b);
    }
}
