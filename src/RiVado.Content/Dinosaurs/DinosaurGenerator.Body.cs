using System.Numerics;
using RiVado.Content.Modelling;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs;

public static partial class DinosaurGenerator
{
    /// <summary>Where the skin texture's body ends; beyond it lie the mouth strip and the hard-part strip.</summary>
    public const float BodyStripEnd = 0.92f;

    /// <summary>The u of the mouth lining's column.</summary>
    public const float MouthStrip = 0.945f;

    private static float DetailScale(SpeciesDescription s) => s.Spine[0].Centre.Y / 2.3f;

    /// <summary>The body's field: trunk, tail, neck, skull, limbs, muscles, then cuts, then brows.</summary>
    public static Sculpture BodySculpture(DinosaurModel m)
    {
        var s = m.Species;
        var k = m.Skeleton;
        var sc = new Sculpture();
        sc.Tube(s.Spine, 0.1f, m.Spine);
        sc.Tube(s.Tail, 0.08f, m.Tail);
        sc.Tube(s.Neck, 0.15f, m.Neck);
        sc.Tube(s.Skull, 0.08f, m.Head);
        foreach (var sign in new[] { 1, -1 })
        {
            var leg = sign > 0 ? m.RightLeg : m.LeftLeg;
            var arm = sign > 0 ? m.RightArm : m.LeftArm;
            LimbShapes(sc, k, s.HindLeg, leg, sign, [leg.Upper, leg.Middle, leg.Lower, leg.Foot], hind: s.Plan == BodyPlan.Quad || leg.Toes.Length == 0 ? null : leg.Toes);
            LimbShapes(sc, k, s.ForeLimb, arm, sign, [arm.Upper, arm.Middle, arm.Lower, arm.Foot < 0 ? arm.Lower : arm.Foot], hind: null);
        }

        foreach (var mu in s.Muscles)
        {
            foreach (var sign in Sides(mu.Mirrored))
            {
                sc.Ellipsoid(k[mu.Bone], mu.Blend, Side(mu.Centre, sign), mu.Radii, mu.Pitch);
            }
        }

        AddRidges(sc, k, s.Ridges);
        foreach (var c in s.Carvings)
        {
            foreach (var sign in Sides(c.Mirrored))
            {
                sc.Carve(c.Blend, Side(c.Centre, sign), c.Radii, c.Pitch);
            }
        }

        AddRidges(sc, k, s.Brows);
        return sc;
    }

    private static void AddRidges(Sculpture sc, Skeleton k, IEnumerable<Ridge> ridges)
    {
        foreach (var r in ridges)
        {
            foreach (var sign in Sides(r.Mirrored))
            {
                sc.Tube(r.Rings.Select(x => sign > 0 ? x : x.Mirrored).ToArray(), r.Blend, k[r.Bone]);
            }
        }
    }

    private static int[] Sides(bool mirrored) => mirrored ? [1, -1] : [1];

    private static void LimbShapes(Sculpture sc, Skeleton k, Limb limb, LimbBones bones, int sign, int[] segmentBones, int[]? hind)
    {
        var rings = limb.Rings.Select(r => sign > 0 ? r : r.Mirrored).ToArray();
        sc.Tube(rings, limb.Blend, segmentBones, smooth: false);
        foreach (var mu in limb.Muscles)
        {
            sc.Ellipsoid(k[mu.Bone.Replace("Side", sign > 0 ? "Right" : "Left", StringComparison.Ordinal)], mu.Blend, Side(mu.Centre, sign), mu.Radii, mu.Pitch);
        }

        var d = limb.Digits;
        if (d.Count == 0 || limb.Rings.Length < 4)
        {
            return;
        }

        for (var i = 0; i < d.Count; i++)
        {
            var t = i - ((d.Count - 1) / 2f);
            var (b, dir) = DigitLine(limb, t, limb.Rings[3].Centre);
            var bone = hind != null ? hind[Math.Clamp(i, 0, hind.Length - 1)] : segmentBones[^1];
            var length = d.Length * (t == 0 ? 1f : 0.8f);
            TubeRing[] digit =
            [
                new(Side(b, sign), d.Radius),
                new(Side(b + (dir * length * 0.55f), sign), d.Radius * 0.95f),
                new(Side(b + (dir * length), sign), d.Radius * 0.7f),
            ];
            sc.Tube(digit, 0.04f * (d.Radius / 0.08f), bone, smooth: false);
        }
    }

    private static SkinPaint BodyPaint(DinosaurModel m)
    {
        var s = m.Species;
        var front = s.Skull.Max(r => r.Centre.Z + r.Radius);
        var back = s.Tail.Min(r => r.Centre.Z - r.Radius);
        var mouth = s.Mouth;
        float Line(float z) => Mix(mouth.BackY, mouth.FrontY, Saturate((z - mouth.FromZ) / Math.Max(front - mouth.FromZ, 0.01f)));
        return new SkinPaint
        {
            Mouth = (p, n) => SmoothStep(mouth.FromZ - 0.05f, mouth.FromZ + 0.05f, p.Z)
                * SmoothStep(-0.45f, -0.85f, n.Y)
                * SmoothStep(0.09f, 0.03f, MathF.Abs(p.Y - Line(p.Z) - 0.02f))
                * SmoothStep(mouth.HalfWidth + 0.02f, mouth.HalfWidth - 0.02f, MathF.Abs(p.X)),
            Accent = (p, _) => SmoothStep(s.AccentAboveY, s.AccentAboveY + 0.2f, p.Y) * SmoothStep(s.AccentFromZ, s.AccentFromZ + 0.4f, p.Z),
            Uv = (p, dorsal) => new Vector2(Saturate((p.Z - back) / (front - back)) * BodyStripEnd, dorsal),
        };
    }

    private static SkinPaint JawPaint(DinosaurModel m)
    {
        var s = m.Species;
        var front = s.Skull.Max(r => r.Centre.Z + r.Radius);
        var back = s.Tail.Min(r => r.Centre.Z - r.Radius);
        return new SkinPaint
        {
            Mouth = (p, n) => SmoothStep(0.35f, 0.7f, n.Y) * SmoothStep(s.Mouth.HalfWidth * 0.95f, s.Mouth.HalfWidth * 0.75f, MathF.Abs(p.X)) * SmoothStep(s.JawPivot.Y - 0.12f, s.JawPivot.Y - 0.06f, p.Y),
            Dorsal = (_, d) => (d * 0.8f) + 0.03f,
            Uv = (p, dorsal) => new Vector2(Saturate((p.Z - back) / (front - back)) * BodyStripEnd, dorsal),
        };
    }

    private static void BuildBody(DinosaurModel m, MeshBuilder mesh, float coarsening)
    {
        var first = mesh.VertexCount;
        SkinBaker.Bake(mesh, BodySculpture(m), m.Species.Cell * coarsening, m.Skeleton.Count, BodyPaint(m), DetailScale(m.Species));
        MouthToStrip(mesh, first);
        if (m.Species.AccentCap)
        {
            AccentToStrip(mesh, first);
        }
    }

    /// <summary>Moves the accent's vertices onto the plumage column's accent end, so that a cap takes its colour outright.</summary>
    private static void AccentToStrip(MeshBuilder mesh, int first)
    {
        for (var i = first; i < mesh.VertexCount; i++)
        {
            if (mesh.Colors[i].A > 0.5f && mesh.Colors[i].B <= 0.5f)
            {
                mesh.Uvs[i] = new Vector2(SkinTextures.PlumeStrip, 0.7f + (0.3f * mesh.Colors[i].A));
            }
        }
    }

    private static void BuildJaw(DinosaurModel m, MeshBuilder mesh, float coarsening)
    {
        var sc = new Sculpture();
        AddRidges(sc, m.Skeleton, m.Species.Jaw);
        var first = mesh.VertexCount;
        SkinBaker.Bake(mesh, sc, m.Species.Cell * 0.75f * Math.Min(coarsening, 2f), m.Skeleton.Count, JawPaint(m), DetailScale(m.Species) * 0.5f);
        for (var i = first; i < mesh.VertexCount; i++)
        {
            mesh.Bones[i] = new Engine.Rendering.BoneQuad((ushort)m.Jaw, 0, 0, 0);
            mesh.Weights[i] = new Vector4(1, 0, 0, 0);
        }

        MouthToStrip(mesh, first);
    }

    /// <summary>Moves mouth-lined vertices onto the texture's mouth column.</summary>
    private static void MouthToStrip(MeshBuilder mesh, int first)
    {
        for (var i = first; i < mesh.VertexCount; i++)
        {
            if (mesh.Colors[i].B > 0.5f)
            {
                mesh.Uvs[i] = new Vector2(MouthStrip, mesh.Colors[i].B);
            }
        }
    }
}
