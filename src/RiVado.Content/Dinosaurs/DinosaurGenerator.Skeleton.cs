using System.Numerics;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

public static partial class DinosaurGenerator
{
    /// <summary>The name of the root bone; its body collider is the object "root".</summary>
    public const string RootBone = "Pelvis";

    private static (int Root, int[] Spine, int[] Neck, int[] Tail, int Head, int Jaw, LimbBones RightLeg, LimbBones LeftLeg, LimbBones RightArm, LimbBones LeftArm) BuildSkeleton(SpeciesDescription s, Skeleton k)
    {
        if (s.Plan == BodyPlan.Winged)
        {
            return WingedSkeleton(s, k);
        }

        var axial = s.Plan == BodyPlan.Quad ? Frames.LeftBackDown : Frames.RightForwardDown;
        var root = k.Add(RootBone, -1, s.Spine[0].Centre, axial);
        var spine = Chain(k, "Spine", root, s.Spine, axial);
        var neck = Chain(k, "Neck", spine[^1], s.Neck, axial);
        var head = k.Add("Head", neck[^1], s.Skull[0].Centre, axial);

        // The jaw must be the head's first child, and its own first child the head's tip.
        var jaw = k.Add("Jaw", head, s.JawPivot, s.JawMirrored ? Frames.LeftForwardUp : axial);
        var tipZ = s.Jaw.SelectMany(r => r.Rings).Max(r => r.Centre.Z);
        k.Add("JawTip", jaw, new Vector3(0, s.JawPivot.Y, tipZ), axial);
        var tail = Chain(k, "Tail", root, s.Tail, axial);
        var rightLeg = Leg(k, s, root, "Right", 1);
        var leftLeg = Leg(k, s, root, "Left", -1);
        var rightArm = Arm(k, s, spine[^1], "Right", 1);
        var leftArm = Arm(k, s, spine[^1], "Left", -1);
        return (root, spine, neck, tail, head, jaw, rightLeg, leftLeg, rightArm, leftArm);
    }

    private static int[] Chain(Skeleton k, string name, int parent, TubeRing[] rings, Quaternion frame)
    {
        var bones = new int[rings.Length - 1];
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = k.Add(name + i, i == 0 ? parent : bones[i - 1], rings[i].Centre, frame);
        }

        return bones;
    }

    private static Vector3 Side(Vector3 p, int side) => p with { X = p.X * side };

    private static LimbBones Leg(Skeleton k, SpeciesDescription s, int root, string side, int sign)
    {
        var r = s.HindLeg.Rings;
        if (s.Plan == BodyPlan.SmBiped)
        {
            return MirroredLeg(k, s, root, side, sign);
        }

        var hips = k.Add(side + "_Hips", root, Side(r[0].Centre, sign), Frames.ForwardRightUp);
        var leg = k.Add(side + "_Leg", hips, Side(r[1].Centre, sign), Frames.ForwardRightUp);
        if (s.Plan == BodyPlan.Quad)
        {
            var foot = k.Add(side + "_Foot", leg, Side(r[2].Centre, sign), Frames.ForwardLeftDown);
            var toe = k.Add(side + "_Toe", foot, Side(r[3].Centre, sign), Frames.ForwardLeftDown);
            var tip = k.Add(side + "_ToeTip", toe, Side(r[4].Centre, sign), Frames.ForwardLeftDown);
            return new LimbBones(hips, leg, foot, toe, tip, []);
        }

        var shin = k.Add(side + "_Foot0", leg, Side(r[2].Centre, sign), Frames.ForwardRightUp);
        var pad = k.Add(side + "_Foot1", shin, Side(r[3].Centre, sign), Frames.ForwardLeftDown);
        var toes = new int[3];
        var toeFrame = sign > 0 ? Frames.ForwardLeftDown : Frames.RightForwardDown;
        for (var t = 0; t < 3; t++)
        {
            var (b, d) = DigitLine(s.HindLeg, t - 1, r[3].Centre);
            toes[t] = k.Add($"{side}_Toe{t}", pad, Side(b + (d * s.HindLeg.Digits.Length * 0.5f), sign), toeFrame);
        }

        return new LimbBones(hips, leg, shin, pad, toes[1], toes);
    }

    /// <summary>
    /// The small biped's leg: hips, knee and shin, a foot at the ball and one toe bone for all its
    /// digits. Its leg solver bends the right leg about local y and the left about local x, and
    /// pitches the right toe about y and the left about z, so the left side's frames are mirrored.
    /// The toe bone stands where the digits meet the ground, which the knee target measures from.
    /// </summary>
    private static LimbBones MirroredLeg(Skeleton k, SpeciesDescription s, int root, string side, int sign)
    {
        var r = s.HindLeg.Rings;
        var upper = sign > 0 ? Frames.ForwardRightUp : Frames.RightBackUp;
        var hips = k.Add(side + "_Hips", root, Side(r[0].Centre, sign), upper);
        var leg = k.Add(side + "_Leg", hips, Side(r[1].Centre, sign), upper);
        var shin = k.Add(side + "_Foot0", leg, Side(r[2].Centre, sign), upper);
        var foot = k.Add(side + "_Foot1", shin, Side(r[3].Centre, sign), Frames.ForwardLeftDown);
        var (b, d) = DigitLine(s.HindLeg, 0, r[3].Centre);
        var toe = k.Add(side + "_Toe", foot, Side(b + (d * s.HindLeg.Digits.Length * 0.5f), sign), sign > 0 ? Frames.ForwardLeftDown : Frames.DownForwardLeft);
        return new LimbBones(hips, leg, shin, foot, toe, [toe]);
    }

    private static LimbBones Arm(Skeleton k, SpeciesDescription s, int chest, string side, int sign)
    {
        var r = s.ForeLimb.Rings;
        if (s.Plan == BodyPlan.SmBiped)
        {
            // The small biped's arms, "Arm2" the right and "Arm1" the left, swing about the axis
            // across the body: local y on the right, local x on the left.
            var frame = sign > 0 ? Frames.ForwardRightUp : Frames.RightBackUp;
            var shoulder = k.Add(sign > 0 ? "Arm2" : "Arm1", chest, Side(r[0].Centre, sign), frame);
            var forearm = k.Add(side + "_Forearm", shoulder, Side(r[1].Centre, sign), frame);
            var palm = k.Add(side + "_Hand", forearm, Side(r[2].Centre, sign), Frames.ForwardLeftDown);
            return new LimbBones(shoulder, forearm, palm, -1, palm, []);
        }

        var upperFrame = s.Plan == BodyPlan.Quad && sign < 0 ? Frames.RightForwardDown : Frames.ForwardRightUp;
        var arm0 = k.Add(side + "_Arm0", chest, Side(r[0].Centre, sign), upperFrame);
        var arm1 = k.Add(side + "_Arm1", arm0, Side(r[1].Centre, sign), upperFrame);
        var hand = k.Add(side + "_Hand", arm1, Side(r[2].Centre, sign), Frames.ForwardLeftDown);
        if (r.Length < 5)
        {
            return new LimbBones(arm0, arm1, hand, -1, hand, []);
        }

        var finger = k.Add(side + "_Finger", hand, Side(r[3].Centre, sign), Frames.ForwardLeftDown);
        var tip = k.Add(side + "_FingerTip", finger, Side(r[4].Centre, sign), Frames.ForwardLeftDown);
        return new LimbBones(arm0, arm1, hand, finger, tip, []);
    }

    /// <summary>A digit's base and direction (right side) for digit <paramref name="t"/> of −1, 0, 1 (more for wider hands).</summary>
    private static (Vector3 Base, Vector3 Direction) DigitLine(Limb limb, float t, Vector3 joint)
    {
        var d = limb.Digits;
        var angle = t * d.Spread;
        var dir = Vector3.Normalize(new Vector3(MathF.Sin(angle), -0.12f, MathF.Cos(angle)));
        var b = joint + new Vector3(t * d.Radius * 0.6f, 0, 0);
        return (b, dir);
    }
}
