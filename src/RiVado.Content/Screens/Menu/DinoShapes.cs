/*
 * Measures how far a point lies from a dinosaur's outline, negative inside, by combining a few
 * simple shapes. Distance picks a builder for the body plan; the builder places ellipses, segments
 * and tapering tubes in one shared coordinate frame, and Min joins them into a single outline. The
 * class keeps no state, so each call depends on its arguments alone. Parts are joined without
 * blending, so neighbours have to overlap or a gap shows between them. Since y points down,
 * heights above the ground are negative throughout.
 */
using System.Numerics;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Icons;

namespace RiVado.Content.Screens.Menu;

/// <summary>Side views of the dinosaurs by body plan, as signed distances in hip heights, feet at the origin, facing right, y down.</summary>
internal static class DinoShapes
{
    /// <summary>
    /// Multiplies every length handed to the stroke and divides its result again, which is sound
    /// because distances scale with the drawing. The horn's tip radius of 0.01 becomes 1 and so
    /// stays above the stroke's floor; unscaled it would be widened to a third of a hip height,
    /// thicker than the neck.
    /// </summary>
    private const float Fine = 100f;

    /// <summary>
    /// Plans that differ only in proportions share Biped. The last arm takes any plan not listed,
    /// so a new BodyPlan value is drawn as a flyer, with no exception, until it gets an arm of its
    /// own.
    /// </summary>
    public static float Distance(BodyPlan plan, Vector2 q) => plan switch
    {
        BodyPlan.Theropod => Biped(q, 1f, 0.62f, 0.34f, 0.5f),
        BodyPlan.Runner => Biped(q, 1.1f, 0.42f, 0.18f, 0.9f),
        BodyPlan.Domehead => MathF.Min(Biped(q, 1f, 0.5f, 0.2f, 0.45f), Sdf.Circle(q, new Vector2(0.98f, -1.7f), 0.2f)),
        BodyPlan.Ornithopod => Biped(q, 1f, 0.6f, 0.24f, 0.6f, lean: 0.35f),
        BodyPlan.Sailback => MathF.Min(Biped(q, 1f, 0.58f, 0.22f, 0.6f, lean: 0.3f), Sail(q)),
        BodyPlan.Horned => Horned(q),
        BodyPlan.Plated => Plated(q),
        BodyPlan.Sauropod => Silhouettes.Sauropod(q, Vector2.Zero, 1f, 0.1f),
        _ => Flyer(q),
    };

    /// <summary>A two-legged animal: a deep body, an S-neck leaning forward, head and jaw, a tail that tapers to a point, and two legs.</summary>
    private static float Biped(Vector2 q, float height, float headSize, float jaw, float neck, float lean = 0)
    {
        // Body, neck, head, tail and thigh hang from this point, so a taller animal is raised as a
        // whole while its feet stay on the ground.
        var hip = new Vector2(0, -height);
        var body = Sdf.Ellipse(q, hip + new Vector2(0.38f, -0.02f), new Vector2(0.78f, 0.56f - (lean * 0.06f)), -0.12f - (lean * 0.15f));
        var chest = hip + new Vector2(0.92f, -0.12f - (lean * 0.1f));
        // The neck factor moves the head mostly upwards. A theropod (height 1, neck 0.5) has its
        // chest at (0.92, -1.12) and its head base at (1.295, -1.72); a runner (height 1.1, neck
        // 0.9) has its head base at (1.355, -2.02).
        var headBase = chest + new Vector2(0.3f + (0.15f * neck), -0.35f - (0.5f * neck));
        var neckD = Tube(q, chest, chest + new Vector2(0.28f, -0.05f - (0.3f * neck)), headBase, 0.27f, 0.15f, 6);
        var head = Sdf.Ellipse(q, headBase + new Vector2(headSize * 0.42f, 0), new Vector2(headSize * 0.6f, headSize * 0.3f), 0.08f);
        var jawD = Sdf.Ellipse(q, headBase + new Vector2(headSize * 0.4f, headSize * 0.24f), new Vector2(headSize * 0.5f, (jaw * 0.35f) + 0.05f), 0.18f);
        var tail = Tube(q, hip + new Vector2(-0.1f, -0.02f), hip + new Vector2(-0.9f, 0.02f), hip + new Vector2(-2.0f, 0.2f - (lean * 0.3f)), 0.3f, 0.02f, 8);
        var thigh = Sdf.Ellipse(q, hip + new Vector2(0.16f, 0.28f), new Vector2(0.28f, 0.44f), 0.35f);
        // Fixed to the ground, not to the hip: the shin runs from the hip's frame to this point,
        // so a change of height stretches the leg and does not lift the foot.
        var ankle = new Vector2(0.02f, -0.16f);
        var shin = Sdf.Segment(q, hip + new Vector2(0.32f, 0.62f), ankle, 0.095f);
        var foot = MathF.Min(Sdf.Segment(q, ankle, new Vector2(0.12f, -0.03f), 0.065f), Sdf.Segment(q, new Vector2(0.02f, -0.03f), new Vector2(0.36f, -0.02f), 0.045f));
        var backHip = hip + new Vector2(-0.05f, 0.35f);
        var farLeg = MathF.Min(Sdf.Segment(q, backHip, new Vector2(-0.32f, -0.16f), 0.085f), Sdf.Segment(q, new Vector2(-0.32f, -0.16f), new Vector2(-0.12f, -0.03f), 0.055f));
        // Lean also lengthens and thickens the arm. At 0 the hand is (0.22, 0.45) from the chest;
        // at 0.35 it is about (0.31, 0.61), low enough to suit an animal that leans on its
        // forelimbs.
        var arm = Sdf.Segment(q, chest + new Vector2(0, 0.2f), chest + new Vector2(0.22f + (lean * 0.25f), 0.45f + (lean * 0.45f)), 0.05f + (lean * 0.035f));
        return Min(body, neckD, head, jawD, tail, thigh, shin, foot, farLeg, arm);
    }

    /// <summary>
    /// The second term is negative only above y = -1.15, so the intersection drops the lower part
    /// of the ellipse, which would otherwise reach down to -0.75. The cut edge is hidden by the
    /// body and the root of the tail.
    /// </summary>
    private static float Sail(Vector2 q) =>
        Sdf.Intersect(Sdf.Ellipse(q, new Vector2(0.2f, -1.3f), new Vector2(0.7f, 0.55f)), q.Y + 1.15f);

    private static float Horned(Vector2 q)
    {
        var body = Sdf.Ellipse(q, new Vector2(0, -0.95f), new Vector2(0.95f, 0.5f));
        var head = Sdf.Ellipse(q, new Vector2(1.05f, -0.85f), new Vector2(0.35f, 0.25f), 0.35f);
        var frill = Sdf.Ellipse(q, new Vector2(0.85f, -1.15f), new Vector2(0.18f, 0.42f), -0.4f);
        var horn = Tube(q, new Vector2(1.05f, -1.0f), new Vector2(1.3f, -1.2f), new Vector2(1.55f, -1.45f), 0.06f, 0.01f, 4);
        var beak = Sdf.Ellipse(q, new Vector2(1.35f, -0.72f), new Vector2(0.12f, 0.1f), 0.5f);
        var tail = Tube(q, new Vector2(-0.8f, -1f), new Vector2(-1.3f, -0.85f), new Vector2(-1.7f, -0.55f), 0.22f, 0.02f, 6);
        return Min(body, head, frill, horn, beak, tail, Legs(q, 0.6f, 0.14f));
    }

    private static float Plated(Vector2 q)
    {
        var body = Sdf.Ellipse(q, new Vector2(0, -1f), new Vector2(0.9f, 0.45f));
        var neck = Tube(q, new Vector2(0.7f, -0.95f), new Vector2(1.05f, -0.85f), new Vector2(1.3f, -0.7f), 0.18f, 0.1f, 4);
        var head = Sdf.Ellipse(q, new Vector2(1.38f, -0.68f), new Vector2(0.18f, 0.1f), 0.2f);
        var tail = Tube(q, new Vector2(-0.75f, -1.05f), new Vector2(-1.3f, -1.05f), new Vector2(-1.9f, -0.8f), 0.2f, 0.02f, 6);
        var plates = float.MaxValue;
        for (var i = 0; i < 7; i++)
        {
            // Seven plates run from x = -1.5 over the tail to 0.78 at the neck. The exponentials
            // peak at x = 0, so the plate at i = 4 (x = 0.02) stands highest, from about -1.42 to
            // -1.65, and those towards both ends sink with the back.
            var x = -1.5f + (i * 0.38f);
            var top = -1.35f - (0.3f * MathF.Exp(-x * x * 1.5f)) + (i > 4 ? 0.05f : 0);
            // The extra 0.1 applies to the first two plates (x = -1.5 and -1.12) and lowers their
            // bases to meet the tail.
            var baseY = -1.0f - (0.42f * MathF.Exp(-x * x * 0.9f)) + (x < -0.8f ? 0.1f : 0);
            plates = MathF.Min(plates, Sdf.Segment(q, new Vector2(x, baseY), new Vector2(x + 0.05f, top), i > 3 ? 0.035f : 0.07f));
        }

        return Min(body, neck, head, tail, plates, Legs(q, 0.58f, 0.13f));
    }

    private static float Flyer(Vector2 q)
    {
        var body = Sdf.Ellipse(q, new Vector2(0, -1.2f), new Vector2(0.35f, 0.18f), -0.2f);
        var neck = Tube(q, new Vector2(0.25f, -1.3f), new Vector2(0.5f, -1.6f), new Vector2(0.7f, -1.75f), 0.09f, 0.05f, 4);
        var head = Sdf.Ellipse(q, new Vector2(0.95f, -1.75f), new Vector2(0.3f, 0.06f), 0.1f);
        var crest = Sdf.Ellipse(q, new Vector2(0.62f, -1.88f), new Vector2(0.16f, 0.05f), -0.7f);
        var wing = Sdf.Polygon(q, [new Vector2(0.1f, -1.3f), new Vector2(-0.5f, -2.1f), new Vector2(-1.6f, -2.35f), new Vector2(-0.9f, -1.7f), new Vector2(-0.3f, -1.1f)]);
        // Arm and leg both end at y = -0.05, about their own radius above the ground, so the
        // animal stands on all fours with its wing raised behind.
        var arm = Sdf.Segment(q, new Vector2(0.15f, -1.1f), new Vector2(0.3f, -0.05f), 0.05f);
        var leg = Sdf.Segment(q, new Vector2(-0.25f, -1.1f), new Vector2(-0.35f, -0.05f), 0.045f);
        return Min(body, neck, head, crest, wing, arm, leg);
    }

    /// <summary>
    /// The tops lie 0.2 above the given length so that they sink into the body: a length of 0.6
    /// starts at y = -0.8, while the horned body reaches down to -0.45.
    /// </summary>
    private static float Legs(Vector2 q, float length, float width) => Min(
        Sdf.Segment(q, new Vector2(0.55f, -length - 0.2f), new Vector2(0.6f, -0.05f), width),
        Sdf.Segment(q, new Vector2(0.35f, -length - 0.2f), new Vector2(0.3f, -0.05f), width * 0.9f),
        Sdf.Segment(q, new Vector2(-0.5f, -length - 0.2f), new Vector2(-0.55f, -0.05f), width * 1.1f),
        Sdf.Segment(q, new Vector2(-0.3f, -length - 0.2f), new Vector2(-0.25f, -0.05f), width));

    /// <summary>A tapering tube along a curve; drawn at a hundred times the scale, as the stroke keeps a floor of a third of a unit on its radius.</summary>
    private static float Tube(Vector2 q, Vector2 a, Vector2 c, Vector2 b, float r0, float r1, int pieces) =>
        Silhouettes.Stroke(q * Fine, a * Fine, c * Fine, b * Fine, r0 * Fine, r1 * Fine, pieces) / Fine;

    /// <summary>
    /// The smallest signed distance is that of the union of the shapes. With no values it returns
    /// float.MaxValue, meaning nothing is near.
    /// </summary>
    private static float Min(params ReadOnlySpan<float> values)
    {
        var m = float.MaxValue;
        foreach (var v in values)
        {
            m = MathF.Min(m, v);
        }

        return m;
    }
}
