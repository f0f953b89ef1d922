using System.Numerics;
using RiVado.Content.Modelling;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// Turns a <see cref="Motion"/> into a pose at a clip time: feet planted by a two-bone solve in
/// the legs' plane, the body bobbing, breathing and swaying its tail, and head, jaw and body
/// gestures on top.
/// </summary>
public static class Gestures
{
    /// <summary>Degrees along its tail that a two-legged animal's full bow is taken back up by.</summary>
    private const float BowTail = 30f;

    /// <summary>How far a full tuck draws the feet up, as a share of the hips' height.</summary>
    private const float TuckReach = 0.4f;

    /// <param name="t">Clip time, 0..1.</param>
    /// <param name="length">The clip's seconds, which with the push's settled speed give the stride.</param>
    public static void Sample(DinosaurModel m, Motion motion, float t, float length, Pose pose)
    {
        if (m.Species.Plan == BodyPlan.Winged)
        {
            WingGestures.Sample(m, motion, t, length, pose);
            return;
        }

        pose.Clear();
        if (motion.Reversed)
        {
            t = 1f - t;
        }

        var s = m.Species;
        var quad = s.Plan == BodyPlan.Quad;
        var breath = MathF.Sin(t * motion.Breaths * MathF.Tau);
        var fall = motion.Fall(t);
        // A two-legged animal does not rear, but bows its body forward to reach the ground.
        var rear = quad ? motion.Rear(t) : Math.Min(motion.Rear(t), 0f);
        var up = Math.Max(rear, 0f);
        var lower = motion.Lower(t);
        var lunge = motion.Lunge(t);

        var speed = Gait.SettledSpeed(motion.Force, s.Size);
        var stride = speed * length / m.WorldScale;
        var running = motion.Force >= s.Gait.RunForce * 0.9f;
        var duty = running ? s.Gait.RunDuty : 0.62f;
        var rightLanding = motion.Landings.Length > 0 ? motion.Landings[0] / 16f : 0f;
        var leftLanding = motion.Landings.Length > 1 ? motion.Landings[1] / 16f : rightLanding + 0.5f;
        var moving = motion.Stride != Stride.None;
        // Highest over a planted leg, lowest as the legs spread at a landing; a little lower when
        // moving, so that a leg reaches the ends of its stride.
        var bobPhase = t - rightLanding - (duty / 2f);
        var bob = moving ? (s.Gait.BodyBob * (running ? 2.5f : 1f) * (0.5f - (0.5f * MathF.Cos(bobPhase * 2f * MathF.Tau)))) + (s.Spine[0].Centre.Y * 0.03f) : 0f;

        // The body: lowered, reared, fallen, lunging, breathing.
        var hip = s.Spine[0].Centre;
        var belly = float.MaxValue;
        var side = 0f;
        foreach (var r in s.Spine)
        {
            belly = Math.Min(belly, r.Centre.Y - r.Radius);
            side = Math.Max(side, r.Radius * r.Width);
        }

        var drop = (belly * 0.92f * lower) + bob + (fall * (hip.Y - side - (0.1f * lower)));
        var rootPitch = (-38f * rear) + (quad ? 0f : 4f * lower);
        var rootRoll = 82f * fall;
        pose.Turn(m.Root, rootPitch, 0f, rootRoll);
        pose.RootShift = new Vector3(0, -drop + (up * hip.Y * 0.05f), lunge * hip.Y * 0.12f);

        foreach (var b in m.Spine)
        {
            pose.Turn(b, (breath * 0.5f) + (up * 3f), 0, 0);
        }

        var walkSway = moving ? MathF.Sin((t - rightLanding) * MathF.Tau) * (running ? 2.5f : 4f) : 0f;
        var tailSwing = motion.TailSwing(t) / m.Tail.Length;
        for (var i = 0; i < m.Tail.Length; i++)
        {
            var sway = (MathF.Sin((t * motion.Breaths * MathF.Tau) - (i * 0.45f)) * 1.6f) + (walkSway * (0.3f + (i * 0.12f))) + tailSwing;
            // A two-legged animal's bow is taken up along its tail, which stays level.
            var lift = (running ? -1.5f : 0f) + (up * 4f) - (fall * 2f) - (lower * 1.5f) + (quad ? 0f : (lunge * -1.5f) + (rear * BowTail / m.Tail.Length));
            pose.Turn(m.Tail[i], lift, quad ? -sway : sway, 0);
        }

        var neckPitch = motion.NeckPitch(t) + (up * 30f) + (lunge * 12f) + (breath * 0.6f) - (lower * 4f);
        var look = motion.Look(t);
        foreach (var b in m.Neck)
        {
            pose.Turn(b, neckPitch / m.Neck.Length, look / m.Neck.Length, 0);
        }

        pose.Turn(m.Head, motion.HeadPitch(t) + (lunge * 6f), look * 0.2f, 0);
        pose.Turn(m.Jaw, Math.Max(motion.Jaw(t), 0f) + 1f + (breath * 0.4f));

        // Legs: planted feet, solved against the body's place.
        var ikWeight = 1f - SmoothStep(0.2f, 0.7f, fall);
        var height = s.Gait.StepHeight * (running ? 1.4f : 1f);
        var tuck = motion.Tuck(t) * hip.Y * TuckReach;
        Step(m, pose, motion.Stride, m.RightLeg, t - rightLanding, duty, stride, height, ikWeight, fall, tuck);
        Step(m, pose, motion.Stride, m.LeftLeg, t - leftLanding, duty, stride, height, ikWeight, fall, tuck);
        if (quad)
        {
            // The fore feet land with the other side's hind foot at a run, a quarter cycle after it at a walk.
            var lag = running ? 0f : 0.25f;
            Step(m, pose, motion.Stride, m.RightArm, t - leftLanding - lag, duty, stride, height * 0.8f, ikWeight * (1f - up), fall);
            Step(m, pose, motion.Stride, m.LeftArm, t - rightLanding - lag, duty, stride, height * 0.8f, ikWeight * (1f - up), fall);
            foreach (var arm in (ReadOnlySpan<LimbBones>)[m.RightArm, m.LeftArm])
            {
                pose.Turn(arm.Upper, up * -55f, 0, 0);
                pose.Turn(arm.Middle, up * 70f, 0, 0);
            }
        }
        else
        {
            foreach (var arm in (ReadOnlySpan<LimbBones>)[m.RightArm, m.LeftArm])
            {
                pose.Turn(arm.Upper, (breath * 2f) - (lunge * 20f) + (walkSway * 0.8f), 0, 0);
                pose.Turn(arm.Middle, 10f + (lunge * 15f), 0, 0);
            }
        }
    }

    internal static void Step(DinosaurModel m, Pose pose, Stride kind, LimbBones limb, float phase, float duty, float stride, float height, float weight, float fall, float tuck = 0f)
    {
        var (along, lift) = Foot(kind, phase, duty, stride, height);
        var sideways = kind is Stride.Left or Stride.Right;
        Solve(m, pose, limb, sideways ? 0f : along, lift + tuck, weight, fall);
        if (sideways && limb.Foot >= 0)
        {
            // Sideways, the leg swings out from the hip and the foot stays flat.
            var drop = Math.Max(At(m, limb.Upper).Y - At(m, limb.Foot).Y, 0.1f);
            var roll = MathF.Asin(Math.Clamp(along / drop, -0.9f, 0.9f)) * 180f / MathF.PI * weight;
            pose.Turn(limb.Upper, 0, 0, roll);
            pose.Turn(limb.Foot, 0, 0, -roll);
        }
    }

    /// <summary>Where a foot is along its stride (metres, forward or right positive) and how high, at a phase after its landing; <paramref name="length"/> is the distance the body goes in a cycle.</summary>
    public static (float Dz, float Lift) Foot(Stride stride, float phase, float duty, float length, float height)
    {
        if (stride == Stride.None)
        {
            return (0f, 0f);
        }

        phase -= MathF.Floor(phase);
        var reach = stride switch
        {
            Stride.Forward => 1f,
            Stride.Backward => -1f,
            Stride.Right => 1f,
            Stride.Left => -1f,
            _ => 0f,
        };
        // A planted foot moves back as fast as the body goes forward, so it covers the stride's
        // stance share on the ground and swings the same way back.
        var h = stride == Stride.Shuffle ? height * 0.4f : height;
        var sweep = length * duty * reach;
        if (phase < duty)
        {
            return (sweep * (0.5f - (phase / duty)), 0f);
        }

        var u = (phase - duty) / (1f - duty);
        return (sweep * (-0.5f + SmoothStep(0f, 1f, u)), h * MathF.Sin(MathF.PI * u));
    }

    private static Vector3 At(DinosaurModel m, int bone) => m.Skeleton.Bones[bone].Position;

    /// <summary>Bends hip, knee and ankle so that the foot joint meets its target in the leg's plane.</summary>
    private static void Solve(DinosaurModel m, Pose pose, LimbBones limb, float dz, float lift, float weight, float fall)
    {
        if (limb.Foot < 0)
        {
            return;
        }

        var h = At(m, limb.Upper);
        var k = At(m, limb.Middle);
        var a = At(m, limb.Lower);
        var f = At(m, limb.Foot);

        // Target in the root's frame: undo the root's pitch and shift about the pelvis.
        var pelvis = At(m, m.Root);
        var world = f + new Vector3(0, lift, dz);
        var rootTurn = pose.Turns[m.Root];
        var local = Vector3.Transform(world - pelvis - pose.RootShift, Quaternion.Inverse(rootTurn)) + pelvis;
        var metatarsal = a - f;
        // The foot folds as it lifts, no further than a right angle (a tucked jump lifts it far).
        var flex = Math.Max(-lift * 60f / Math.Max(m.Species.Gait.StepHeight, 0.01f), -90f);
        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, flex * MathF.PI / 180f);
        var ankle = local + Vector3.Transform(metatarsal, rot);

        float l1 = Vector3.Distance(h, k), l2 = Vector3.Distance(k, a);
        var toAnkle = new Vector2(ankle.Z - h.Z, ankle.Y - h.Y);
        var d = Math.Clamp(toAnkle.Length(), MathF.Abs(l1 - l2) + 0.01f, (l1 + l2) * 0.999f);
        var baseAngle = MathF.Atan2(toAnkle.Y, toAnkle.X);
        var cosKnee = Math.Clamp(((l1 * l1) + (d * d) - (l2 * l2)) / (2f * l1 * d), -1f, 1f);
        var knee0 = new Vector2(k.Z - h.Z, k.Y - h.Y);
        var ankle0 = new Vector2(a.Z - h.Z, a.Y - h.Y);
        var bendSide = MathF.Sign((knee0.X * ankle0.Y) - (knee0.Y * ankle0.X));
        var kneeAngle = baseAngle - (bendSide * MathF.Acos(cosKnee));
        var kneeNew = new Vector2(MathF.Cos(kneeAngle), MathF.Sin(kneeAngle)) * l1;
        var ankleNew = Vector2.Normalize(toAnkle) * d;

        static float Deg(Vector2 v) => MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
        static float Wrap(float x) => x - (360f * MathF.Round(x / 360f));
        var a1 = -Wrap(Deg(kneeNew) - Deg(knee0));
        var a2 = -Wrap(Deg(ankleNew - kneeNew) - Deg(ankle0 - knee0)) - a1;
        var metaNew = new Vector2(local.Z - ankle.Z, local.Y - ankle.Y);
        var metaRest = new Vector2(f.Z - a.Z, f.Y - a.Y);
        var a3 = -Wrap(Deg(metaNew) - Deg(metaRest)) - a1 - a2;
        var a4 = -(a1 + a2 + a3) + (lift > 0 ? lift * 40f : 0f);

        var limp = fall * 25f;
        pose.Turn(limb.Upper, (a1 * weight) + (limp * 0.5f), 0, 0);
        pose.Turn(limb.Middle, (a2 * weight) + limp, 0, 0);
        pose.Turn(limb.Lower, (a3 * weight) - limp, 0, 0);
        pose.Turn(limb.Foot, a4 * weight, 0, 0);
    }
}
