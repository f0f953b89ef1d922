using System.Numerics;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

public static partial class DinosaurGenerator
{
    /// <summary>A flyer's root, neck, head and tail: x back, y right, z down (−x is the way it flies, +y dives, +z turns left).</summary>
    public static readonly Quaternion BackRightDown = Frames.From(-Vector3.UnitZ, Vector3.UnitX);

    /// <summary>A flyer's shin: x down its length, y right (+y swings it back), z forward (+z tips the right edge up).</summary>
    public static readonly Quaternion DownRightForward = Frames.From(-Vector3.UnitY, Vector3.UnitX);

    /// <summary>The name of a flyer's root bone, which its script turns by its pitch and bank.</summary>
    public const string WingedRoot = "Root";

    /// <summary>
    /// The bone that shares the membrane behind a piece of the leading edge (0 the hand, then the
    /// finger's pieces), a child of that piece at its near joint: spread, it lies with the piece;
    /// folded, it rolls half a turn about the piece's length, so that the membrane it shares half
    /// and half with the piece gathers in against it instead of hanging from it as a flat sheet.
    /// </summary>
    public static string MembraneFold(string side, int piece) => $"{side}_MembraneFold{piece}";

    /// <summary>The joints of the hand and finger, wrist to tip, right side: the pieces that <see cref="MembraneFold"/> gathers behind.</summary>
    public static Vector3[] FoldJoints(SpeciesDescription s) => [s.ForeLimb.Rings[2].Centre, s.ForeLimb.Rings[3].Centre, .. s.Wing!.Finger];

    /// <summary>The wing finger's bones after the knuckle's, in order, for a side ("Right" or "Left").</summary>
    public static string FingerBone(string side, int i) => $"{side}_Finger{i}";

    /// <summary>
    /// The winged plan's skeleton: the torso is the root alone, necks and tail hang off it; each wing
    /// is shoulder, elbow and hand (whose first child is the wing finger and second the knuckle that
    /// walks on the ground), each leg hip, knee and shin with four toes under the shin.
    /// </summary>
    private static (int Root, int[] Spine, int[] Neck, int[] Tail, int Head, int Jaw, LimbBones RightLeg, LimbBones LeftLeg, LimbBones RightArm, LimbBones LeftArm) WingedSkeleton(SpeciesDescription s, Skeleton k)
    {
        var axial = BackRightDown;
        var root = k.Add(WingedRoot, -1, s.Spine[0].Centre, axial);
        var neck = Chain(k, "Neck", root, s.Neck, axial);
        var head = k.Add("Head", neck[^1], s.Skull[0].Centre, axial);
        var jaw = k.Add("Jaw", head, s.JawPivot, axial);
        var tipZ = s.Jaw.SelectMany(r => r.Rings).Max(r => r.Centre.Z);
        k.Add("JawTip", jaw, new Vector3(0, s.JawPivot.Y, tipZ), axial);
        var tail = Chain(k, "Tail", root, s.Tail, axial);
        var rightLeg = WingedLeg(k, s, root, "Right", 1);
        var leftLeg = WingedLeg(k, s, root, "Left", -1);
        var rightArm = WingArm(k, s, root, "Right", 1);
        var leftArm = WingArm(k, s, root, "Left", -1);

        // Last among their bones' children, so that no child index before them moves: the bones
        // that gather the membrane behind the hand and the finger in against them as the wing folds.
        foreach (var (arm, side, sign) in new[] { (rightArm, "Right", 1), (leftArm, "Left", -1) })
        {
            var joints = FoldJoints(s);
            for (var i = 0; i < joints.Length - 1; i++)
            {
                k.Add(MembraneFold(side, i), i == 0 ? arm.Lower : k[FingerBone(side, i - 1)], Side(joints[i], sign), axial);
            }
        }

        return (root, [root], neck, tail, head, jaw, rightLeg, leftLeg, rightArm, leftArm);
    }

    private static LimbBones WingedLeg(Skeleton k, SpeciesDescription s, int root, string side, int sign)
    {
        var r = s.HindLeg.Rings;
        var hips = k.Add(side + "_Hips", root, Side(r[0].Centre, sign), Frames.ForwardRightUp);
        var leg = k.Add(side + "_Leg", hips, Side(r[1].Centre, sign), Frames.ForwardRightUp);
        var shin = k.Add(side + "_Foot", leg, Side(r[2].Centre, sign), DownRightForward);
        var count = s.HindLeg.Digits.Count;
        var toes = new int[count];
        for (var t = 0; t < count; t++)
        {
            var (b, _) = DigitLine(s.HindLeg, t - ((count - 1) / 2f), r[3].Centre);
            toes[t] = k.Add($"{side}_Toe{t}", shin, Side(b, sign), Frames.ForwardRightUp);
        }

        var reference = toes[Math.Min(2, count - 1)];
        return new LimbBones(hips, leg, shin, reference, reference, toes);
    }

    private static LimbBones WingArm(Skeleton k, SpeciesDescription s, int root, string side, int sign)
    {
        var r = s.ForeLimb.Rings;
        var wing = s.Wing!;
        var axial = BackRightDown;
        var shoulder = k.Add(side + "_Wing0", root, Side(r[0].Centre, sign), axial);
        var elbow = k.Add(side + "_Wing1", shoulder, Side(r[1].Centre, sign), axial);
        var hand = k.Add(side + "_Hand", elbow, Side(r[2].Centre, sign), axial);
        var finger = k.Add(FingerBone(side, 0), hand, Side(r[3].Centre, sign), axial);
        var knuckle = k.Add(side + "_HandTip", hand, Side(r[3].Centre - new Vector3(0, r[3].Radius, 0), sign), axial);
        for (var i = 0; i < wing.Finger.Length; i++)
        {
            var name = i == wing.Finger.Length - 1 ? side + "_FingerTip" : FingerBone(side, i + 1);
            finger = k.Add(name, finger, Side(wing.Finger[i], sign), axial);
        }

        return new LimbBones(shoulder, elbow, hand, hand, knuckle, []);
    }
}
