using System.Numerics;
using System.Runtime.CompilerServices;
using RiVado.Content.Modelling;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// The winged plan's poses: on the ground the body rears onto the folded wings, whose knuckles
/// are planted by a two-bone solve while the wing finger lies back along the arm; in the air the
/// wings spread and beat, the beat travelling out to the finger, the legs trail and the neck
/// stretches forward.
/// </summary>
public static class WingGestures
{
    /// <summary>Degrees the body rears, nose up, when it stands on its folded wings.</summary>
    public const float StandPitch = -30f;

    /// <summary>Degrees the neck reaches forward in flight, the head held level.</summary>
    private const float Reach = 42f;

    private static readonly string RightFinger = DinosaurGenerator.FingerBone("Right", 0);
    private static readonly string LeftFinger = DinosaurGenerator.FingerBone("Left", 0);
    private static readonly string RightTip = "Right_FingerTip";
    private static readonly string LeftTip = "Left_FingerTip";

    private static readonly WingMotion Standing = new() { Fold = Curve.Constant(1f) };

    /// <summary>Each model's membrane-gathering bones and their axes, found once rather than on every pose.</summary>
    private static readonly ConditionalWeakTable<DinosaurModel, MembraneGathers> Gathers = [];

    public static void Sample(DinosaurModel m, Motion motion, float t, float length, Pose pose)
    {
        pose.Clear();
        if (motion.Reversed)
        {
            t = 1f - t;
        }

        var s = m.Species;
        var w = motion.Wings ?? Standing;
        var fold = Saturate(w.Fold(t));
        var fall = motion.Fall(t);
        var lower = motion.Lower(t);
        var lunge = motion.Lunge(t);
        // A fallen flyer's legs lie stretched behind it, as in flight.
        var trail = Math.Max(Saturate(w.Trail(t)), Saturate(fall) * 0.9f);
        var stretch = w.Stretch(t);
        var breath = MathF.Sin(t * motion.Breaths * MathF.Tau);
        var hipY = s.Spine[0].Centre.Y;
        var belly = 0f;
        foreach (var r in s.Spine)
        {
            belly = Math.Max(belly, r.Radius * 0.8f);
        }

        var strides = Math.Max(w.Strides, 1);
        var speed = Gait.SettledSpeed(motion.Force, s.Size);
        var stride = speed * length / strides / m.WorldScale;
        var running = motion.Force >= s.Gait.RunForce * 0.9f;
        var duty = running ? 0.3f : 0.62f;
        var gait = t * strides;
        var rightLanding = motion.Landings.Length > 0 ? motion.Landings[0] / 16f : 0f;
        var leftLanding = motion.Landings.Length > 1 ? motion.Landings[1] / 16f : rightLanding + 0.5f;
        var moving = motion.Stride != Stride.None;
        var bob = moving ? s.Gait.BodyBob * (running ? 2f : 1f) * (0.5f - (0.5f * MathF.Cos((gait - rightLanding) * 2f * MathF.Tau))) + (fold * hipY * 0.04f) : 0f;

        // The body: reared onto its wings, lowered, lifted off, fallen on its side.
        var phase = t * w.Beats * MathF.Tau;
        var flap = w.Flap(t);
        var beat = MathF.Sin(phase + (0.35f * MathF.Sin(phase)));
        var bodyPitch = (StandPitch * fold * (1f - fall)) + w.Pitch(t) + (breath * 0.6f);
        // A flyer dies on its belly, its wings sprawled, rather than on a wing.
        pose.Turn(m.Root, bodyPitch + (fall * 8f), 0f, 14f * fall);
        var heave = -flap / 60f * beat * hipY * 0.08f;
        pose.RootShift = new Vector3(0, (w.Lift(t) * hipY) - (lower * hipY * 0.5f) - (fall * (hipY - belly)) - bob + heave, lunge * hipY * 0.12f);

        var neckPitch = motion.NeckPitch(t) + (stretch * Reach) - (bodyPitch * 0.7f) + (lunge * 25f) + (breath * 0.8f);
        var look = motion.Look(t);
        foreach (var b in m.Neck)
        {
            pose.Turn(b, neckPitch / m.Neck.Length, look / m.Neck.Length, 0);
        }

        pose.Turn(m.Head, motion.HeadPitch(t) - (stretch * Reach) - (bodyPitch * 0.3f) - (lunge * 12f), look * 0.2f, 0);
        pose.Turn(m.Jaw, Math.Max(motion.Jaw(t), 0f) + 1f + (breath * 0.3f));

        var walkSway = moving ? MathF.Sin((gait - rightLanding) * MathF.Tau) * 4f : 0f;
        for (var i = 0; i < m.Tail.Length; i++)
        {
            var sway = (MathF.Sin((t * motion.Breaths * MathF.Tau) - (i * 0.5f)) * 1.5f * (1f - trail)) + (walkSway * (0.3f + (i * 0.1f)));
            pose.Turn(m.Tail[i], (fold * 4f) - (fall * 3f) - (beat * flap * 0.04f), sway, 0);
        }

        // Legs: planted while standing, trailing straight behind in flight.
        var ikWeight = (1f - trail) * (1f - SmoothStep(0.2f, 0.7f, fall));
        var height = s.Gait.StepHeight * (running ? 1.3f : 1f);
        for (var side = 0; side < 2; side++)
        {
            var leg = side == 0 ? m.RightLeg : m.LeftLeg;
            var landing = side == 0 ? rightLanding : leftLanding;
            Gestures.Step(m, pose, motion.Stride, leg, gait - landing, duty, stride, height, ikWeight, fall);
            pose.Turn(leg.Upper, trail * 78f, 0, 0);
            pose.Turn(leg.Lower, trail * 12f, 0, 0);
            foreach (var toe in leg.Toes)
            {
                pose.Turns[toe] = pose.Turns[leg.Foot] * Quaternion.CreateFromAxisAngle(Vector3.UnitX, trail * 0.6f);
            }
        }

        // Wings: spread and beating, or folded and walked on, and anything between.
        var lag = running ? 0f : 0.25f;
        Span<Quaternion> spread = stackalloc Quaternion[4];
        Span<Quaternion> folded = stackalloc Quaternion[4];
        for (var sign = 1; sign >= -1; sign -= 2)
        {
            var arm = sign > 0 ? m.RightArm : m.LeftArm;
            var landing = sign > 0 ? leftLanding : rightLanding;
            var finger = m.Skeleton[sign > 0 ? RightFinger : LeftFinger];
            var (along, liftHand) = Gestures.Foot(motion.Stride, gait - landing - lag, duty, stride, height * 0.8f);
            var sideways = motion.Stride is Stride.Left or Stride.Right;
            Beat(w, phase, beat, flap, sign, t, spread);
            Folded(m, pose, sign, sideways ? Vector3.UnitX * along : Vector3.UnitZ * along, liftHand, folded);
            pose.Turns[arm.Upper] = Quaternion.Slerp(spread[0], folded[0], fold);
            pose.Turns[arm.Middle] = Quaternion.Slerp(spread[1], folded[1], fold);
            pose.Turns[arm.Lower] = Quaternion.Slerp(spread[2], folded[2], fold);
            pose.Turns[finger] = Quaternion.Slerp(spread[3], folded[3], fold);

            // The membrane behind the hand and the finger gathers in against them as the wing
            // folds: half a turn about each of their pieces.
            var gathers = Gathers.GetValue(m, static k => new MembraneGathers(k));
            var bones = sign > 0 ? gathers.Right : gathers.Left;
            for (var piece = 0; piece < bones.Length; piece++)
            {
                var axis = gathers.Axes[piece];
                axis.X *= sign;
                pose.Turns[bones[piece]] = Quaternion.CreateFromAxisAngle(axis, MathF.PI * fold * (1f - fall));
            }

            if (fall > 0)
            {
                // Limp: the wings sprawl flat beside the body as it goes down.
                pose.Turns[arm.Upper] = Quaternion.Slerp(pose.Turns[arm.Upper], Turn(sign * 35f, 0, sign * -8f), fall);
                pose.Turns[arm.Middle] = Quaternion.Slerp(pose.Turns[arm.Middle], Turn(sign * -70f, 0, 0), fall);
                pose.Turns[arm.Lower] = Quaternion.Slerp(pose.Turns[arm.Lower], Turn(sign * 60f, 0, 0), fall);
                pose.Turns[finger] = Quaternion.Slerp(pose.Turns[finger], Turn(sign * 40f, 0, 0), fall);
            }
        }
    }

    /// <summary>The spread wing's turns at a point of its beat: down fast, up with the hand tucked, the wave running out along the finger.</summary>
    private static void Beat(WingMotion w, float phase, float beat, float flap, int sign, float t, Span<Quaternion> turns)
    {
        var tuck = Math.Max(0f, -MathF.Cos(phase)) * flap / 35f;
        var sweep = w.Sweep(t) + (w.Stroke * flap * MathF.Cos(phase));
        turns[0] = Turn(sign * sweep, 0, sign * flap * beat);
        turns[1] = Turn(sign * ((tuck * 12f) - (sweep * 0.3f)), 0, sign * flap * 0.25f * MathF.Sin(phase - 0.6f));
        turns[2] = Turn(sign * tuck * -14f, 0, sign * flap * 0.2f * MathF.Sin(phase - 1f));
        turns[3] = Turn(sign * tuck * 16f, 0, sign * flap * 0.35f * MathF.Sin(phase - 1.4f));
    }

    /// <summary>
    /// The folded wing's turns: the knuckle planted beside and ahead of the shoulder (moved by the
    /// step), the elbow out and back by a two-bone solve, the finger laid back along the arm.
    /// </summary>
    private static void Folded(DinosaurModel m, Pose pose, int sign, Vector3 step, float lift, Span<Quaternion> turns)
    {
        var r = m.Species.ForeLimb.Rings;
        Vector3 P(int i) => r[i].Centre with { X = r[i].Centre.X * sign };
        var pivot = At(m, m.Root);
        var rootTurn = pose.Turns[m.Root];
        var shoulder = pivot + pose.RootShift + Vector3.Transform(P(0) - pivot, rootTurn);
        var a = Vector3.Distance(P(0), P(1));
        var b = Vector3.Distance(P(1), P(2)) + Vector3.Distance(P(2), P(3));
        var reach = a + b;
        var knuckle = new Vector3(sign * (r[0].Centre.X + (0.15f * reach)), r[3].Radius + lift, shoulder.Z + (0.15f * reach)) + step;

        var toKnuckle = knuckle - shoulder;
        var d = Math.Clamp(toKnuckle.Length(), MathF.Abs(a - b) + 0.01f, reach * 0.995f);
        var u = Vector3.Normalize(toKnuckle);
        knuckle = shoulder + (u * d);
        var pole = Vector3.Normalize(new Vector3(sign * 0.7f, 0.4f, -0.6f));
        var v = pole - (Vector3.Dot(pole, u) * u);
        v = v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : Vector3.UnitY;
        var cos = Math.Clamp(((a * a) + (d * d) - (b * b)) / (2f * a * d), -1f, 1f);
        var elbow = shoulder + (a * ((u * cos) + (v * MathF.Sqrt(1f - (cos * cos)))));

        var c0 = Aim(rootTurn, P(1) - P(0), elbow - shoulder);
        var c1 = Aim(c0, P(2) - P(1), knuckle - elbow);
        var c2 = Aim(c1, P(3) - P(2), knuckle - elbow);
        var tip = m.Skeleton.Bones[m.Skeleton[sign > 0 ? RightTip : LeftTip]].Position;
        // The finger lies back up along the arm, its tip over the back, folding the membrane into a narrow flap behind the arm.
        var along = Vector3.Normalize(Vector3.Normalize(elbow - knuckle) + new Vector3(sign * 0.1f, 0f, -0.55f));
        var c3 = Aim(c2, tip - P(3), along);
        turns[0] = Quaternion.Inverse(rootTurn) * c0;
        turns[1] = Quaternion.Inverse(c0) * c1;
        turns[2] = Quaternion.Inverse(c1) * c2;
        turns[3] = Quaternion.Inverse(c2) * c3;
    }

    /// <summary>The whole turn of a bone whose parent is turned by <paramref name="parent"/>, so that its rest direction points along <paramref name="want"/>.</summary>
    private static Quaternion Aim(Quaternion parent, Vector3 rest, Vector3 want) =>
        FromTo(Vector3.Normalize(Vector3.Transform(rest, parent)), Vector3.Normalize(want)) * parent;

    private static Quaternion FromTo(Vector3 a, Vector3 b)
    {
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-10f)
        {
            return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }

    private static Quaternion Turn(float yaw, float pitch, float roll)
    {
        const float D = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(yaw * D, pitch * D, roll * D);
    }

    private static Vector3 At(DinosaurModel m, int bone) => m.Skeleton.Bones[bone].Position;
}
