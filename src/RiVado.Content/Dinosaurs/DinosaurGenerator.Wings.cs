using System.Numerics;
using RiVado.Content.Modelling;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs;

public static partial class DinosaurGenerator
{
    /// <summary>Sides of the wing finger's tube.</summary>
    private const int FingerSides = 7;

    /// <summary>The gathering bones' share of the membrane at the trailing edge: half, which a half-turn gathers onto the leading edge.</summary>
    private const float FoldShare = 0.5f;

    /// <summary>The share of the span over which the body lets go of the membrane before the wrist, and the gathering comes in after it.</summary>
    private const float FoldRamp = 0.04f;

    /// <summary>
    /// The wings' membranes and fingers, lofted rather than sculpted, since they are far thinner
    /// than the skin's grid: two faces of a cambered sheet from arm and finger back to a bowed
    /// trailing edge and in to the leg, carried by the arm's bones at its leading edge and by the
    /// body and leg toward its root, so that it folds with the finger; behind the hand and finger
    /// it is shared half and half, toward the trailing edge, with the gathering bones that roll
    /// half a turn as the wing folds, which draws it in against them instead of leaving it spread.
    /// </summary>
    private static void BuildWings(DinosaurModel m, MeshBuilder mesh, bool light)
    {
        foreach (var (sign, side) in new[] { (1, "Right"), (-1, "Left") })
        {
            var edge = LeadingEdge(m, sign, side);
            Finger(m, mesh, edge, light);
            var folds = new Dictionary<int, int>();
            for (var i = 2; i < edge.Length - 1; i++)
            {
                folds[edge[i].Bone] = m.Skeleton[MembraneFold(side, i - 2)];
            }

            Membrane(m, mesh, edge, sign, sign > 0 ? m.RightLeg : m.LeftLeg, folds, light);
        }
    }

    /// <summary>The leading edge's joints from shoulder to finger tip, each with the bone that carries the piece after it.</summary>
    private static (Vector3 At, int Bone)[] LeadingEdge(DinosaurModel m, int sign, string side)
    {
        var s = m.Species;
        var k = m.Skeleton;
        var r = s.ForeLimb.Rings;
        var arm = sign > 0 ? m.RightArm : m.LeftArm;
        var points = new List<(Vector3, int)>
        {
            (Side(r[0].Centre, sign), arm.Upper),
            (Side(r[1].Centre, sign), arm.Middle),
            (Side(r[2].Centre, sign), arm.Lower),
        };
        for (var i = 0; i <= s.Wing!.Finger.Length; i++)
        {
            var at = i == 0 ? r[3].Centre : s.Wing.Finger[i - 1];
            var bone = i == s.Wing.Finger.Length ? k[side + "_FingerTip"] : k[FingerBone(side, i)];
            points.Add((Side(at, sign), bone));
        }

        return [.. points];
    }

    private static void Finger(DinosaurModel m, MeshBuilder mesh, (Vector3 At, int Bone)[] edge, bool light)
    {
        var wing = m.Species.Wing!;
        var joints = edge[3..];
        var sides = light ? 5 : FingerSides;
        var start = mesh.VertexCount;
        for (var i = 0; i < joints.Length; i++)
        {
            var t = i / (float)(joints.Length - 1);
            var along = Vector3.Normalize(joints[Math.Min(i + 1, joints.Length - 1)].At - joints[Math.Max(i - 1, 0)].At);
            var u = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
            var w = Vector3.Cross(u, along);
            var radius = wing.FingerRadius * Mix(1f, 0.3f, t);
            for (var j = 0; j < sides; j++)
            {
                var a = j * MathF.Tau / sides;
                var n = (u * MathF.Cos(a)) + (w * MathF.Sin(a) * 0.8f);
                var v = mesh.Vertex(joints[i].At + (n * radius), Vector3.Normalize(n), new Vector2(Loft.HardStrip, Mix(0.25f, 0.45f, t)), new Color(0.9f, 0.6f, 0f, 0f), joints[i].Bone);
                var previous = joints[Math.Max(i - 1, 0)].Bone;
                mesh.Bones[v] = new BoneQuad((ushort)joints[i].Bone, (ushort)previous, 0, 0);
                mesh.Weights[v] = i == 0 || i == joints.Length - 1 ? new Vector4(1, 0, 0, 0) : new Vector4(0.6f, 0.4f, 0, 0);
            }
        }

        for (var i = 0; i < joints.Length - 1; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = start + (i * sides) + j;
                var b = start + (i * sides) + ((j + 1) % sides);
                mesh.Quad(a, b, b + sides, a + sides);
            }
        }
    }

    private static void Membrane(DinosaurModel m, MeshBuilder mesh, (Vector3 At, int Bone)[] edge, int sign, LimbBones leg, Dictionary<int, int> folds, bool light)
    {
        var s = m.Species;
        var wing = s.Wing!;
        var hind = s.HindLeg.Rings;
        var attach = Side(Vector3.Lerp(hind[1].Centre, hind[2].Centre, wing.LegAttach), sign);
        var tip = edge[^1].At;
        var lengths = new float[edge.Length];
        for (var i = 1; i < edge.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(edge[i - 1].At, edge[i].At);
        }

        var total = lengths[^1];
        var knuckle = lengths[3] / total;
        var wrist = lengths[2] / total;
        var bow = Vector3.Lerp(attach, tip, 0.5f) - new Vector3(0, 0, wing.Trailing);
        var front = s.Skull.Max(r => r.Centre.Z + r.Radius);
        var back = s.Tail.Min(r => r.Centre.Z - r.Radius);
        var spans = light ? 16 : 34;
        var chords = light ? 5 : 9;

        // One face up and one down, a membrane's thickness apart, each wound to its own side.
        foreach (var face in new[] { 1, -1 })
        {
            var first = mesh.VertexCount;
            for (var i = 0; i <= spans; i++)
            {
                var sp = i / (float)spans;
                var (lead, weights) = Lead(edge, lengths, sp * total);
                var tb = Bezier(attach, bow, tip, MathF.Pow(sp, 0.85f));

                // Ahead of the arm, between shoulder and wrist, the fore membrane.
                var fore = wing.Propatagium * MathF.Sin(MathF.PI * Saturate(sp / Math.Max(lengths[2] / total, 0.01f))) * (sp < lengths[2] / total ? 1f : 0f);
                for (var j = 0; j <= chords; j++)
                {
                    var c = (j / (float)chords) - (fore > 0 ? 0.12f * (1f - (j / (float)chords)) : 0f);
                    var chord = tb - lead;
                    var p = lead + (chord * Math.Max(c, 0f)) + (c < 0 ? new Vector3(0, 0, fore * -c / 0.12f) : Vector3.Zero);
                    p.Y += chord.Length() * 0.04f * MathF.Sin(MathF.PI * Saturate(c));
                    // The body holds the sheet behind the arm up to the wrist; from there each bone
                    // shares it with its gathering bone, more toward the trailing edge.
                    var body = MathF.Pow(Saturate(c), 1.5f) * Saturate(1f - (sp / knuckle)) * Saturate((wrist - sp) / FoldRamp);
                    var gathered = FoldShare * MathF.Pow(Saturate(c), 0.6f) * Saturate((sp - wrist) / FoldRamp);
                    var dorsal = face > 0 ? 0.78f - (0.1f * sp) : 0.22f;
                    var v = mesh.Vertex(p, new Vector3(0, face, 0), new Vector2(Saturate((p.Z - back) / (front - back)) * BodyStripEnd, dorsal), new Color(Mix(0.8f, 1f, sp), dorsal, 0f, 0f), weights.Bone0);
                    var legShare = body * Saturate(c) * Saturate(c);
                    if (sp >= wrist)
                    {
                        var f0 = folds.GetValueOrDefault(weights.Bone0, -1);
                        var f1 = folds.GetValueOrDefault(weights.Bone1, -1);
                        var g0 = f0 < 0 ? 0f : gathered;
                        var g1 = f1 < 0 ? 0f : gathered;
                        mesh.Bones[v] = new BoneQuad((ushort)weights.Bone0, (ushort)weights.Bone1, (ushort)Math.Max(f0, 0), (ushort)Math.Max(f1, 0));
                        mesh.Weights[v] = new Vector4(weights.W0 * (1f - g0), weights.W1 * (1f - g1), weights.W0 * g0, weights.W1 * g1);
                    }
                    else
                    {
                        mesh.Bones[v] = new BoneQuad((ushort)weights.Bone0, (ushort)weights.Bone1, (ushort)m.Root, (ushort)leg.Middle);
                        mesh.Weights[v] = new Vector4(weights.W0 * (1f - body), weights.W1 * (1f - body), body - legShare, legShare);
                    }
                }
            }

            var rows = chords + 1;
            var flat = new Vector3[rows * (spans + 1)];
            mesh.Positions.CopyTo(first, flat, 0, flat.Length);
            Vector3 At(int i, int j) => flat[(Math.Clamp(i, 0, spans) * rows) + Math.Clamp(j, 0, chords)];
            for (var i = 0; i <= spans; i++)
            {
                for (var j = 0; j <= chords; j++)
                {
                    var n = Vector3.Cross(At(i, j + 1) - At(i, j - 1), At(i + 1, j) - At(i - 1, j));
                    n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
                    n *= n.Y * face >= 0 ? 1 : -1;
                    var v = first + (i * rows) + j;
                    mesh.Normals[v] = n;
                    mesh.Positions[v] += n * (wing.Thickness * 0.5f);
                }
            }

            for (var i = 0; i < spans; i++)
            {
                for (var j = 0; j < chords; j++)
                {
                    var a = first + (i * rows) + j;
                    mesh.Quad(a, a + rows, a + rows + 1, a + 1);
                }
            }
        }
    }

    /// <summary>The leading edge's point at arc length <paramref name="at"/>, and the bones that carry it, shared at the joints.</summary>
    private static (Vector3 At, (int Bone0, float W0, int Bone1, float W1) Weights) Lead((Vector3 At, int Bone)[] edge, float[] lengths, float at)
    {
        var i = 0;
        while (i < edge.Length - 2 && lengths[i + 1] < at)
        {
            i++;
        }

        var t = Saturate((at - lengths[i]) / Math.Max(lengths[i + 1] - lengths[i], 1e-5f));
        var p = Vector3.Lerp(edge[i].At, edge[i + 1].At, t);
        if (t > 0.5f && i + 1 < edge.Length - 1)
        {
            return (p, (edge[i].Bone, 1.5f - t, edge[i + 1].Bone, t - 0.5f));
        }

        if (t < 0.5f && i > 0)
        {
            return (p, (edge[i].Bone, 0.5f + t, edge[i - 1].Bone, 0.5f - t));
        }

        return (p, (edge[i].Bone, 1f, edge[i].Bone, 0f));
    }

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, float t) =>
        (a * (1 - t) * (1 - t)) + (b * 2 * t * (1 - t)) + (c * t * t);
}
