using System.Numerics;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Icons;

namespace RiVado.Content.Screens.Menu;

/// <summary>Side views of the dinosaurs by body plan, as signed distances in hip heights, feet at the origin, facing right, y down.</summary>
internal static class DinoShapes
{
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

    /// <summary>A two-legged animal: body, S-neck, head, jaw and a long tail held level.</summary>
    private static float Biped(Vector2 q, float height, float headSize, float jaw, float neck, float lean = 0)
    {
        var hip = new Vector2(0, -height);
        var body = Sdf.Ellipse(q, hip + new Vector2(0.25f, -0.05f + (lean * 0.1f)), new Vector2(0.62f, 0.34f), -0.15f - (lean * 0.2f));
        var chest = new Vector2(0.75f, -height - 0.15f - (lean * 0.1f));
        var headAt = chest + new Vector2(0.25f + (neck * 0.3f), -0.35f - (neck * 0.35f));
        var neckD = Silhouettes.Stroke(q, chest, chest + new Vector2(0.15f, -0.3f * neck), headAt, 0.22f, 0.12f, 6);
        var head = Sdf.Ellipse(q, headAt + new Vector2(headSize * 0.35f, 0), new Vector2(headSize * 0.55f, headSize * 0.28f), 0.1f);
        var jawD = Sdf.Ellipse(q, headAt + new Vector2(headSize * 0.35f, headSize * 0.2f), new Vector2(headSize * 0.45f, jaw * 0.3f + 0.04f), 0.2f);
        var tail = Silhouettes.Stroke(q, hip + new Vector2(-0.3f, 0), hip + new Vector2(-1.0f, 0.05f), hip + new Vector2(-1.9f, -0.05f - (lean * 0.2f)), 0.26f, 0.02f, 8);
        var thigh = Sdf.Ellipse(q, hip + new Vector2(0.1f, 0.3f), new Vector2(0.26f, 0.38f), 0.3f);
        var shin = Sdf.Segment(q, hip + new Vector2(0.2f, 0.55f), new Vector2(-0.05f, -0.12f), 0.075f);
        var foot = Sdf.Segment(q, new Vector2(-0.08f, -0.04f), new Vector2(0.22f, -0.02f), 0.05f);
        var arm = Sdf.Segment(q, chest + new Vector2(0.05f, 0.15f), chest + new Vector2(0.25f + lean * 0.2f, 0.4f + lean * 0.4f), 0.045f + lean * 0.03f);
        var back = hip + new Vector2(-0.12f, 0.35f);
        var farLeg = Sdf.Segment(q, back, new Vector2(-0.3f, -0.05f), 0.07f);
        return Min(body, neckD, head, jawD, tail, thigh, shin, foot, arm, farLeg);
    }

    private static float Sail(Vector2 q) =>
        Sdf.Intersect(Sdf.Ellipse(q, new Vector2(0.2f, -1.3f), new Vector2(0.7f, 0.55f)), q.Y + 1.15f);

    private static float Horned(Vector2 q)
    {
        var body = Sdf.Ellipse(q, new Vector2(0, -0.95f), new Vector2(0.95f, 0.5f));
        var head = Sdf.Ellipse(q, new Vector2(1.05f, -0.85f), new Vector2(0.35f, 0.25f), 0.35f);
        var frill = Sdf.Ellipse(q, new Vector2(0.85f, -1.15f), new Vector2(0.18f, 0.42f), -0.4f);
        var horn = Silhouettes.Stroke(q, new Vector2(1.05f, -1.0f), new Vector2(1.3f, -1.2f), new Vector2(1.55f, -1.45f), 0.06f, 0.01f, 4);
        var beak = Sdf.Ellipse(q, new Vector2(1.35f, -0.72f), new Vector2(0.12f, 0.1f), 0.5f);
        var tail = Silhouettes.Stroke(q, new Vector2(-0.8f, -1f), new Vector2(-1.3f, -0.85f), new Vector2(-1.7f, -0.55f), 0.22f, 0.02f, 6);
        return Min(body, head, frill, horn, beak, tail, Legs(q, 0.6f, 0.14f));
    }

    private static float Plated(Vector2 q)
    {
        var body = Sdf.Ellipse(q, new Vector2(0, -1f), new Vector2(0.9f, 0.45f));
        var neck = Silhouettes.Stroke(q, new Vector2(0.7f, -0.95f), new Vector2(1.05f, -0.85f), new Vector2(1.3f, -0.7f), 0.18f, 0.1f, 4);
        var head = Sdf.Ellipse(q, new Vector2(1.38f, -0.68f), new Vector2(0.18f, 0.1f), 0.2f);
        var tail = Silhouettes.Stroke(q, new Vector2(-0.75f, -1.05f), new Vector2(-1.3f, -1.05f), new Vector2(-1.9f, -0.8f), 0.2f, 0.02f, 6);
        var plates = float.MaxValue;
        for (var i = 0; i < 7; i++)
        {
            var x = -1.5f + (i * 0.38f);
            var top = -1.35f - (0.3f * MathF.Exp(-x * x * 1.5f)) + (i > 4 ? 0.05f : 0);
            var baseY = -1.0f - (0.42f * MathF.Exp(-x * x * 0.9f)) + (x < -0.8f ? 0.1f : 0);
            plates = MathF.Min(plates, Sdf.Segment(q, new Vector2(x, baseY), new Vector2(x + 0.05f, top), i > 3 ? 0.035f : 0.07f));
        }

        return Min(body, neck, head, tail, plates, Legs(q, 0.58f, 0.13f));
    }

    private static float Flyer(Vector2 q)
    {
        var body = Sdf.Ellipse(q, new Vector2(0, -1.2f), new Vector2(0.35f, 0.18f), -0.2f);
        var neck = Silhouettes.Stroke(q, new Vector2(0.25f, -1.3f), new Vector2(0.5f, -1.6f), new Vector2(0.7f, -1.75f), 0.09f, 0.05f, 4);
        var head = Sdf.Ellipse(q, new Vector2(0.95f, -1.75f), new Vector2(0.3f, 0.06f), 0.1f);
        var crest = Sdf.Ellipse(q, new Vector2(0.62f, -1.88f), new Vector2(0.16f, 0.05f), -0.7f);
        var wing = Sdf.Polygon(q, [new Vector2(0.1f, -1.3f), new Vector2(-0.5f, -2.1f), new Vector2(-1.6f, -2.35f), new Vector2(-0.9f, -1.7f), new Vector2(-0.3f, -1.1f)]);
        var arm = Sdf.Segment(q, new Vector2(0.15f, -1.1f), new Vector2(0.3f, -0.05f), 0.05f);
        var leg = Sdf.Segment(q, new Vector2(-0.25f, -1.1f), new Vector2(-0.35f, -0.05f), 0.045f);
        return Min(body, neck, head, crest, wing, arm, leg);
    }

    private static float Legs(Vector2 q, float length, float width) => Min(
        Sdf.Segment(q, new Vector2(0.55f, -length - 0.2f), new Vector2(0.6f, -0.05f), width),
        Sdf.Segment(q, new Vector2(0.35f, -length - 0.2f), new Vector2(0.3f, -0.05f), width * 0.9f),
        Sdf.Segment(q, new Vector2(-0.5f, -length - 0.2f), new Vector2(-0.55f, -0.05f), width * 1.1f),
        Sdf.Segment(q, new Vector2(-0.3f, -length - 0.2f), new Vector2(-0.25f, -0.05f), width));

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
