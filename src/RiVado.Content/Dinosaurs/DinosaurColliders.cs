using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Contact colliders that follow the bones, named for contact damage: "root" for the trunk (no
/// damage), "head" (and the head's horns), "jaw" and "jaw_tip" for the weapons, and tail, neck and
/// leg pieces.
/// </summary>
public static class DinosaurColliders
{
    public static void Add(DinosaurModel m, Transform[] bones)
    {
        var s = m.Species;
        var spineFront = s.Spine[^1].Centre;
        var spineBack = s.Spine[0].Centre;
        var trunk = s.Spine.Max(r => r.Radius) * 0.85f;
        Capsule(m, bones, m.Root, "root", spineBack, spineFront + new Vector3(0, 0, -trunk * 0.2f), trunk);
        var skullBack = s.Skull[0].Centre;
        var skullFront = s.Skull[^1].Centre;
        Sphere(m, bones, m.Head, "head", Vector3.Lerp(skullBack, skullFront, 0.35f), s.Skull.Max(r => r.Radius) * 0.9f);
        var jawRings = s.Jaw.SelectMany(r => r.Rings).ToArray();
        var jawBack = new Vector3(0, jawRings.Average(r => r.Centre.Y), jawRings.Min(r => r.Centre.Z));
        var jawFront = new Vector3(0, jawBack.Y, jawRings.Max(r => r.Centre.Z));
        var jawRadius = jawRings.Max(r => r.Radius) * 0.9f;
        Capsule(m, bones, m.Jaw, "jaw", jawBack, jawFront, jawRadius);
        Capsule(m, bones, m.Neck[m.Neck.Length / 2], "neck", s.Neck[0].Centre, s.Neck[^1].Centre, s.Neck.Average(r => r.Radius) * 0.85f);
        for (var i = 1; i < m.Tail.Length - 1; i += 2)
        {
            Capsule(m, bones, m.Tail[i], $"tail{i}", s.Tail[i].Centre, s.Tail[i + 1].Centre, s.Tail[i].Radius * 0.8f);
        }

        // Spikes on the tail strike as tail pieces.
        var spike = 0;
        foreach (var h in s.Horns.Where(h => !h.Plume && h.Bone.StartsWith("Tail", StringComparison.Ordinal)))
        {
            var bone = m.Skeleton[h.Bone];
            foreach (var sign in h.Mirrored ? new[] { 1, -1 } : [1])
            {
                var b = h.Base with { X = h.Base.X * sign };
                Capsule(m, bones, bone, $"tail_spike{spike++}", b, b + (h.Tip with { X = h.Tip.X * sign }), h.Radius * 0.8f);
            }
        }

        // A lone horn on the front of the head (a nose horn, a beak) strikes as the head.
        var skullMiddle = (skullBack.Z + skullFront.Z) / 2;
        var horn = 0;
        foreach (var h in s.Horns.Where(h => h.Bone == "Head" && !h.Mirrored && h.Base.Z > skullMiddle))
        {
            Capsule(m, bones, m.Head, $"head_horn{horn++}", h.Base, h.Base + h.Tip, h.Radius * 0.8f);
        }

        foreach (var (leg, side) in new[] { (m.RightLeg, "right"), (m.LeftLeg, "left") })
        {
            var sign = side == "right" ? 1 : -1;
            Vector3 P(int ring) => s.HindLeg.Rings[ring].Centre with { X = s.HindLeg.Rings[ring].Centre.X * sign };
            Capsule(m, bones, leg.Upper, $"thigh_{side}", P(0), P(1), s.HindLeg.Rings[0].Radius * 0.7f);
            Capsule(m, bones, leg.Middle, $"shin_{side}", P(1), P(2), s.HindLeg.Rings[1].Radius * 0.8f);
        }

        if (s.Wing != null)
        {
            // A wing strikes as a body blow, along the forearm that carries it.
            foreach (var (arm, side) in new[] { (m.RightArm, "right"), (m.LeftArm, "left") })
            {
                var sign = side == "right" ? 1 : -1;
                Vector3 P(int ring) => s.ForeLimb.Rings[ring].Centre with { X = s.ForeLimb.Rings[ring].Centre.X * sign };
                Capsule(m, bones, arm.Middle, $"wing_{side}", P(1), P(2), s.ForeLimb.Rings[1].Radius);
            }
        }
    }

    private static Vector3 Local(DinosaurModel m, int bone, Vector3 p)
    {
        var b = m.Skeleton.Bones[bone];
        return Vector3.Transform((p - b.Position) * m.Scale, Quaternion.Inverse(b.Rest));
    }

    private static void Sphere(DinosaurModel m, Transform[] bones, int bone, string name, Vector3 centre, float radius)
    {
        var obj = new SceneObject(name, bones[bone].Owner);
        obj.Transform.LocalPosition = Local(m, bone, centre);
        obj.AddComponent<SphereCollider>().Radius = radius * m.Scale;
    }

    /// <summary>A capsule from <paramref name="a"/> to <paramref name="b"/> (metres of the sculpture) on the bone axis nearest their line.</summary>
    private static void Capsule(DinosaurModel m, Transform[] bones, int bone, string name, Vector3 a, Vector3 b, float radius)
    {
        var la = Local(m, bone, a);
        var lb = Local(m, bone, b);
        var d = lb - la;
        var ad = Vector3.Abs(d);
        var direction = ad.X >= ad.Y && ad.X >= ad.Z ? 0 : ad.Y >= ad.Z ? 1 : 2;
        var obj = new SceneObject(name, bones[bone].Owner);
        obj.Transform.LocalPosition = (la + lb) / 2f;
        var capsule = obj.AddComponent<CapsuleCollider>();
        capsule.Direction = direction;
        capsule.Radius = radius * m.Scale;
        capsule.Height = d.Length() + (2f * radius * m.Scale);
    }
}
