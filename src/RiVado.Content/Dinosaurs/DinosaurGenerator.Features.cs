using System.Numerics;
using RiVado.Content.Modelling;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Dinosaurs;

public static partial class DinosaurGenerator
{
    private static readonly Vector2 ClawShade = new(0.05f, 0.3f);
    private static readonly Vector2 ToothShade = new(0.8f, 1f);

    // A true-sized eye is a dark speck at the distances a player sees an animal from; it is drawn
    // larger and standing out of its socket, so that the chosen eyes can be told apart.
    private const float EyeEnlargement = 1.5f;
    private const float EyeSunk = 0.2f;

    private static void BuildFeatures(DinosaurModel m, MeshBuilder mesh, bool light)
    {
        var s = m.Species;
        var k = m.Skeleton;
        var body = BodySculpture(m);
        foreach (var h in s.Horns)
        {
            foreach (var sign in Sides(h.Mirrored))
            {
                // A mirrored part on a limb ("Side_Forearm") goes on each side's own bone.
                var bone = k[h.Bone.Replace("Side", sign > 0 ? "Right" : "Left", StringComparison.Ordinal)];
                Loft.Horn(mesh, bone, Side(h.Base, sign), Side(h.Tip, sign), Side(h.Bend, sign), h.Radius, h.Shade, h.Flat, h.Plume ? SkinTextures.PlumeStrip : Loft.HardStrip, leaf: h.Plume);
            }
        }

        foreach (var row in light ? [] : s.Teeth)
        {
            foreach (var sign in new[] { 1, -1 })
            {
                for (var i = 0; i < row.Count; i++)
                {
                    var t = i / (float)Math.Max(row.Count - 1, 1);
                    var p = Vector3.Lerp(row.Back, row.Front, MathF.Pow(t, 1.3f));
                    var length = row.Length * (0.8f + (0.4f * FieldMath.Hash(i, sign, row.Count))) * (0.75f + (0.5f * MathF.Sin(t * 2.6f)));
                    Loft.Horn(mesh, k[row.Bone], Side(p, sign), new Vector3(0, -length, 0.01f), new Vector3(0, 0, -0.3f * MathF.Abs(length)), row.Radius, ToothShade, 0.7f);
                }
            }
        }

        foreach (var sign in new[] { 1, -1 })
        {
            Claws(mesh, k, s.HindLeg, sign > 0 ? m.RightLeg : m.LeftLeg, sign, s.Plan != BodyPlan.Quad && (sign > 0 ? m.RightLeg : m.LeftLeg).Toes.Length > 0);
            Claws(mesh, k, s.ForeLimb, sign > 0 ? m.RightArm : m.LeftArm, sign, false);
            Eye(mesh, body, m.Head, s.Eye, sign);
            Cheek(mesh, m, sign);
        }

        foreach (var row in light ? [] : s.Studs)
        {
            Studs(mesh, body, row);
            if (row.X != 0)
            {
                Studs(mesh, body, row with { X = -row.X });
            }
        }
    }

    private static void Claws(MeshBuilder mesh, Skeleton k, Limb limb, LimbBones bones, int sign, bool ownToes)
    {
        var d = limb.Digits;
        if (d.Count == 0 || limb.Rings.Length < 4)
        {
            if (d.Count > 0)
            {
                // A short arm: small fingers off the hand.
                var hand = limb.Rings[^1].Centre;
                for (var i = 0; i < d.Count; i++)
                {
                    var t = i - ((d.Count - 1) / 2f);
                    var dir = new Vector3(t * 0.05f, (t * 0.02f) - 0.04f, d.Length);
                    Loft.Horn(mesh, bones.Lower, Side(hand, sign), Side(dir, sign), new Vector3(0, -0.6f * d.Length, -0.2f * d.Length), d.Radius, ClawShade);
                }

                if (d.ThumbSpike > 0)
                {
                    // A great hooked thumb claw on the inner side of the hand.
                    var inner = hand + new Vector3(-limb.Rings[^1].Radius * 0.8f, 0.02f, 0);
                    Loft.Horn(mesh, bones.Lower, Side(inner, sign), Side(new Vector3(-0.12f, 0.05f, 1f) * d.ThumbSpike, sign), new Vector3(0, -0.7f * d.ThumbSpike, -0.15f * d.ThumbSpike), d.ThumbSpike * 0.2f, ClawShade);
                }
            }

            return;
        }

        for (var i = 0; i < d.Count; i++)
        {
            var t = i - ((d.Count - 1) / 2f);
            var (b, dir) = DigitLine(limb, t, limb.Rings[3].Centre);
            var length = d.Length * (t == 0 ? 1f : 0.8f);
            var tip = b + (dir * length);
            var bone = ownToes ? bones.Toes[Math.Clamp(i, 0, bones.Toes.Length - 1)] : bones.Foot;
            Loft.Horn(mesh, bone, Side(tip - (dir * d.Claw * 0.6f), sign), Side(dir * d.Claw * 2.8f, sign), new Vector3(0, -d.Claw * 1.2f, 0), d.Claw, ClawShade);
        }

        if (d.Sickle > 0)
        {
            // The inner toe's great claw, held up and forward off the ground, hooking down at its tip.
            var (b, dir) = DigitLine(limb, -(d.Count - 1) / 2f, limb.Rings[3].Centre);
            var root = b + (dir * d.Length * 0.45f) + new Vector3(0, d.Radius * 1.4f, 0);
            var bone = ownToes ? bones.Toes[0] : bones.Foot;
            Loft.Horn(mesh, bone, Side(root, sign), Side(new Vector3(dir.X * 0.3f, 1f, 0.25f) * d.Sickle, sign), new Vector3(0, -0.2f, 0.85f) * d.Sickle, d.Sickle * 0.22f, ClawShade, 0.6f);
        }

        if (d.ThumbSpike > 0)
        {
            var wrist = limb.Rings[2].Centre;
            var basePoint = wrist + new Vector3(-limb.Rings[2].Radius * 0.9f, -0.05f, limb.Rings[2].Radius * 0.6f);
            Loft.Horn(mesh, bones.Lower, Side(basePoint, sign), Side(new Vector3(-0.35f, 0.55f, 0.6f) * d.ThumbSpike, sign), Vector3.Zero, d.ThumbSpike * 0.35f, new Vector2(0.3f, 0.85f));
        }
    }

    private static void Eye(MeshBuilder mesh, Sculpture body, int head, EyePlacement eye, int sign)
    {
        var from = Side(eye.Near, sign) + new Vector3(sign * 0.5f, 0, 0);
        var hit = body.Hit(from, new Vector3(-sign, 0, 0));
        var look = new Vector3(sign, 0.05f, eye.Forward);
        var radius = eye.Radius * EyeEnlargement;
        Loft.Eye(mesh, head, hit - (Vector3.Normalize(look) * radius * EyeSunk), look, radius, part: 1);
    }

    /// <summary>A membrane from the skull's edge to the jaw's, weighted from head to jaw so that it stretches.</summary>
    private static void Cheek(MeshBuilder mesh, DinosaurModel m, int sign)
    {
        var c = m.Species.Cheek;
        var first = mesh.VertexCount;
        const int Rows = 5;
        for (var i = 0; i < Rows; i++)
        {
            var t = i / (float)(Rows - 1);
            for (var j = 0; j < 2; j++)
            {
                var y = FieldMath.Mix(j == 0 ? c.HeadY0 : c.HeadY1, j == 0 ? c.JawY0 : c.JawY1, t);
                var z = j == 0 ? c.FromZ : c.ToZ - (0.2f * (c.ToZ - c.FromZ) * MathF.Sin(t * MathF.PI));
                var v = mesh.Vertex(new Vector3(sign * c.X, y, z), new Vector3(sign, 0, 0), new Vector2(MouthStrip, 0.35f), new Color(0.6f, 0.5f, 1f, 0f), m.Head);
                mesh.Bones[v] = new Engine.Rendering.BoneQuad((ushort)m.Head, (ushort)m.Jaw, 0, 0);
                mesh.Weights[v] = new Vector4(1f - t, t, 0, 0);
            }
        }

        for (var i = 0; i < Rows - 1; i++)
        {
            var a = first + (i * 2);
            mesh.RawTriangle(a, a + 1, a + 3);
            mesh.RawTriangle(a, a + 3, a + 2);
            mesh.RawTriangle(a, a + 3, a + 1);
            mesh.RawTriangle(a, a + 2, a + 3);
        }
    }

    private static void Studs(MeshBuilder mesh, Sculpture body, StudRow row)
    {
        var skinEnd = mesh.VertexCount;
        for (var z = row.FromZ; z < row.ToZ; z += row.Step)
        {
            var e = 0.45f + (0.55f * MathF.Sin(MathF.PI * (z - row.FromZ) / (row.ToZ - row.FromZ)));
            var p = body.Hit(new Vector3(row.X * e, 14f, z), -Vector3.UnitY);
            if (MathF.Abs(body.Distance(p)) > 0.02f)
            {
                continue;
            }

            var n = body.Normal(p, 0.03f);
            var nearest = Nearest(mesh, p, skinEnd);
            var first = mesh.VertexCount;
            var size = row.Size * e * (0.75f + (0.5f * FieldMath.Hash((int)(z * 99), (int)(row.X * 99))));
            Loft.Horn(mesh, 0, p - (n * size * 0.3f), n * size * 1.2f, new Vector3(0, 0, -size * 0.45f), size * 0.62f, new Vector2(0.15f, 0.45f), 0.55f);
            mesh.Bind(first, nearest);
        }
    }

    private static int Nearest(MeshBuilder mesh, Vector3 p, int count)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < count; i += 3)
        {
            var d = (mesh.Positions[i] - p).LengthSquared();
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }

        return best;
    }
}
