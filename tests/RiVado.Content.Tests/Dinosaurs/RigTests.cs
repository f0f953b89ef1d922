/*
 * Checks that the generated skeletons, clips and scripts fit together by moving them and measuring
 * where the bones end up. Each test opens a TestWorld and instantiates a species' template, then
 * either turns a bone directly or plays a clip at a chosen moment. Playing only sets the machine's
 * state; the PoseWriter's Apply must follow before bone positions are read. Clip moments are
 * fractions of the clip's length, with frames counted in sixteenths. The last tests check that a
 * species script's bone fields are filled from bones of the same name.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Content.Tests.Dinosaurs;

/// <summary>The rig proved by what the posing and leg code's turns do to it.</summary>
public sealed class RigTests
{
    /// <summary>
    /// Thirteen species. Tests whose axes or signs differ by species use their own tables instead.
    /// </summary>
    public static TheoryData<string> Species => ["Igua", "Oura", "Carn", "Bary", "Styra", "Proto", "Kent", "Arge", "Troo", "Galli", "Pachy", "Quet", "Dimo"];

    [Theory]
    [MemberData(nameof(Species))]
    public void The_head_turns_towards_either_side_with_z_and_lifts_with_the_plans_x(string species)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var head = Bone(root, "Head");
        // Head's first child is the jaw and the jaw's first child its tip, so the tip shows the
        // head's turn at the end of a long lever.
        var tip = head.GetChild(0).GetChild(0);
        var rest = Local(root, tip.Position);

        var turns = new Dictionary<string, float>();
        // Left and right use the same axis for every species, while the lifting turn depends on
        // the body plan.
        foreach (var (name, euler) in new[] { ("left", new Vector3(0, 0, 30)), ("right", new Vector3(0, 0, -30)), ("lift", Lift(DinosaurArt.Find(species).Plan)) })
        {
            // Kept and put back after each turn, so that the three turns start from the same pose
            // instead of adding up.
            var r = head.Rotation;
            // Multiplying on the right turns the bone about its own axes rather than the world's.
            head.Rotation = r * Angles.FromEuler(euler);
            var moved = Local(root, tip.Position) - rest;
            // A lift is judged by height, the other two by movement across.
            turns[name] = name == "lift" ? moved.Y : moved.X;
            head.Rotation = r;
        }

        // x points to the animal's right, so a turn to the left must carry the tip towards
        // negative x.
        Assert.True(turns["left"] < -0.05f, $"+z moved the tip {turns["left"]} across");
        Assert.True(turns["right"] > 0.05f, $"−z moved the tip {turns["right"]} across");
        Assert.True(turns["lift"] > 0.05f, $"the lift moved the tip {turns["lift"]} up");
    }

    /// <summary>
    /// The sign is the direction of the 25 degree turn that opens the jaw. It differs between
    /// species because their jaw bones' axes do, so a new species needs its own measured sign.
    /// </summary>
    [Theory]
    [InlineData("Igua", -1)]
    [InlineData("Carn", 1)]
    [InlineData("Bary", 1)]
    [InlineData("Styra", -1)]
    [InlineData("Arge", -1)]
    [InlineData("Troo", 1)]
    [InlineData("Galli", 1)]
    [InlineData("Pachy", -1)]
    [InlineData("Quet", 1)]
    public void The_jaw_opens_with_the_species_sign_of_the_hit_turn(string species, float sign)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var jaw = Bone(root, "Head").GetChild(0);
        var tip = jaw.GetChild(0);
        var rest = Local(root, tip.Position);

        // A flyer's jaw hinges about its y axis, the others' about x.
        jaw.Rotation *= DinosaurArt.Find(species).Plan == BodyPlan.Winged ? Angles.FromEuler(0, sign * 25f, 0) : Angles.FromEuler(sign * 25f, 0, 0);

        // Opening means that the tip drops, here by more than 10 cm.
        Assert.True(Local(root, tip.Position).Y < rest.Y - 0.1f);
    }

    /// <summary>
    /// In this table axis 0 means the bone's y and 1 its x, sign is the direction that bends the
    /// joint, and footGoes is 1 where the lower limb must swing forward and −1 where it must swing
    /// back. The rows for Troo and Galli show mirrored sides: the right leg bends about y, the left
    /// about x.
    /// </summary>
    [Theory]
    [InlineData("Igua", "Right_Leg", 0, 1, -1)]
    [InlineData("Igua", "Left_Leg", 0, 1, -1)]
    [InlineData("Igua", "Right_Arm1", 0, -1, 1)]
    [InlineData("Igua", "Left_Arm1", 1, -1, 1)]
    [InlineData("Carn", "Right_Leg", 0, 1, -1)]
    [InlineData("Carn", "Left_Leg", 0, 1, -1)]
    [InlineData("Bary", "Right_Leg", 0, 1, -1)]
    [InlineData("Styra", "Right_Leg", 0, 1, -1)]
    [InlineData("Styra", "Left_Arm1", 1, -1, 1)]
    [InlineData("Kent", "Right_Leg", 0, 1, -1)]
    [InlineData("Arge", "Left_Leg", 0, 1, -1)]
    [InlineData("Arge", "Right_Arm1", 0, -1, 1)]
    [InlineData("Troo", "Right_Leg", 0, 1, -1)]
    [InlineData("Troo", "Left_Leg", 1, 1, -1)]
    [InlineData("Galli", "Right_Leg", 0, 1, -1)]
    [InlineData("Galli", "Left_Leg", 1, 1, -1)]
    [InlineData("Pachy", "Left_Leg", 0, 1, -1)]
    [InlineData("Quet", "Right_Leg", 0, 1, -1)]
    [InlineData("Quet", "Left_Leg", 0, 1, -1)]
    public void A_bending_knee_or_elbow_folds_the_limb_the_anatomical_way(string species, string bone, int axis, float sign, float footGoes)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var knee = Bone(root, bone);
        var foot = knee.GetChild(0);
        var rest = Local(root, foot.Position);

        // The leg solvers turn knees by −2 × X1 (hind) or 2 × X1 (front) about these axes, X1 ≤ 0.
        var angle = new Vector3(axis == 0 ? 0 : sign * 30, axis == 0 ? sign * 30 : 0, 0);
        // For Troo's Right_Leg, axis 0 and sign 1 give (0, 30, 0); for its Left_Leg, axis 1 gives
        // (30, 0, 0).
        knee.Rotation *= Angles.FromEuler(angle.X, angle.Y, 0);
        var moved = Local(root, foot.Position) - rest;

        Assert.True(moved.Y > 0.05f, $"{bone}: the foot went {moved.Y} up");
        // Multiplying by footGoes makes the wanted direction positive: a knee that carries the
        // foot 0.2 m back gives −0.2 × −1 = 0.2 and passes.
        Assert.True(moved.Z * footGoes > 0.05f, $"{bone}: the foot went {moved.Z} forward");
    }

    [Theory]
    [InlineData("Troo")]
    [InlineData("Galli")]
    public void A_small_bipeds_mirrored_sides_move_alike_under_each_sides_own_axes(string species)
    {
        using var world = new TestWorld();
        var root = Posed(species);

        // The leg solver lifts a toe that points down by turning the right one about +y and the
        // left one about +z; at rest the measured axes lie level, so that flat ground asks for nothing.
        var right = Bone(root, "Right_Toe");
        // The two toes are measured along different axes, Right for the right one and Up for the
        // left, because the sides are mirrored.
        var left = Bone(root, "Left_Toe");
        // The y part of a unit axis is the sine of its slope, so 0.05 allows about 3 degrees from
        // level.
        Assert.InRange(right.Right.Y, -0.05f, 0.05f);
        Assert.InRange(left.Up.Y, -0.05f, 0.05f);
        Assert.InRange(Bone(root, "Right_Foot1").Up.Y, -0.05f, 0.05f);
        Assert.InRange(Bone(root, "Left_Foot1").Up.Y, -0.05f, 0.05f);
        right.Rotation *= Angles.FromEuler(0, 20, 0);
        left.Rotation *= Angles.FromEuler(0, 0, 20);
        // A level axis tilted by 20 degrees rises by sin 20° ≈ 0.34, so 0.25 leaves some slack but
        // fails a turn about the wrong axis.
        Assert.True(right.Right.Y > 0.25f, $"the right toe points {right.Right}");
        Assert.True(left.Up.Y > 0.25f, $"the left toe points {left.Up}");

        // Banking turns the right hips by (−roll, 0, 0) and the left by (0, roll, 0): both feet swing the same way.
        var feet = new[] { Bone(root, "Right_Foot1"), Bone(root, "Left_Foot1") };
        // Taken after the toe turns above, so that only the hips' turn shows in the difference.
        var before = feet.Select(f => f.Position.X).ToArray();
        Bone(root, "Right_Hips").Rotation *= Angles.FromEuler(-10, 0, 0);
        Bone(root, "Left_Hips").Rotation *= Angles.FromEuler(0, 10, 0);
        var moved = feet.Select((f, i) => f.Position.X - before[i]).ToArray();
        // Testing the first foot's distance is enough to rule out stillness: a second foot that
        // stayed put would have sign 0 and not match.
        Assert.True(MathF.Abs(moved[0]) > 0.02f && MathF.Sign(moved[0]) == MathF.Sign(moved[1]), $"the feet moved {moved[0]} and {moved[1]} across");

        // The arms swing with the head's pitch, Arm1 by (8 × headY, 0, 0) and Arm2 by (0, 8 × headY, 0): both hands the same way.
        var hands = new[] { Bone(root, "Left_Hand"), Bone(root, "Right_Hand") };
        var was = hands.Select(h => h.Position).ToArray();
        // 40 degrees is the arms' swing for a headY of 5.
        Bone(root, "Arm1").Rotation *= Angles.FromEuler(40, 0, 0);
        Bone(root, "Arm2").Rotation *= Angles.FromEuler(0, 40, 0);
        var swung = hands.Select((h, i) => h.Position - was[i]).ToArray();
        Assert.True(MathF.Abs(swung[0].Z) > 0.02f && MathF.Sign(swung[0].Z) == MathF.Sign(swung[1].Z), $"the hands moved {swung[0]} and {swung[1]}");
        // The hands must also rise or fall together, within 1 cm, or the swing would look
        // lopsided.
        Assert.InRange(swung[0].Y - swung[1].Y, -0.01f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void The_template_has_the_renderer_machine_two_sources_and_damage_colliders(string species)
    {
        using var world = new TestWorld();
        var root = DinosaurTemplate.For(DinosaurArt.Find(species)).Instantiate();

        Assert.NotNull(root.GetComponent<Engine.Rendering.SkinnedMeshRenderer>());
        // The machine must carry its description, as other tests look up states and clip lengths
        // in it.
        Assert.NotNull(root.GetComponent<Engine.Animation.AnimationMachine>()?.Description);
        // Flyers carry a third audio source.
        Assert.Equal(DinosaurArt.Find(species).Plan == BodyPlan.Winged ? 3 : 2, root.GetComponents<Engine.Audio.AudioSource>().Count());
        var names = root.GetComponentsInChildren<Engine.Physics.Collider>().Select(c => c.Object.Name).ToArray();
        Assert.Contains("root", names);
        Assert.Contains("head", names);
        // The comparison is ordinal and so case-sensitive: a collider on the bone named Jaw would
        // not count, only one whose name starts in lower case.
        Assert.Contains(names, n => n.StartsWith("jaw", StringComparison.Ordinal));
        Assert.Contains(names, n => n.StartsWith("tail", StringComparison.Ordinal) || n.StartsWith("wing", StringComparison.Ordinal));
        // Other tests reach the jaw as Head's first child, so this order of children must hold.
        Assert.Equal("Jaw", Bone(root, "Head").GetChild(0).Owner.Name);
    }

    /// <summary>The flyer's root flies along −x, dives with +y, turns left with +z and banks right with +x; its wings fold back with the turns the pose gives them for a dive.</summary>
    [Theory]
    [InlineData("Quet")]
    [InlineData("Dimo")]
    public void A_flyers_root_and_wings_turn_the_way_its_flight_needs(string species)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var body = Bone(root, DinosaurGenerator.WingedRoot);
        var head = Bone(root, "Head");
        // A dot product of 0.7 allows about 45 degrees between the bone's −x and straight ahead.
        Assert.True(Vector3.Dot(-body.Right, Vector3.UnitZ) > 0.7f, $"−x points {-body.Right}");

        // Turns one bone, measures how far another moves in world axes, and puts the rotation
        // back, so the calls can follow one another without adding up.
        Vector3 Moved(Transform bone, Transform tip, Vector3 euler)
        {
            var r = bone.Rotation;
            var before = tip.Position;
            bone.Rotation = r * Angles.FromEuler(euler);
            var moved = tip.Position - before;
            bone.Rotation = r;
            return moved;
        }

        Assert.True(Moved(body, head, new Vector3(0, 20, 0)).Y < -0.05f, "+y does not dive");
        Assert.True(Moved(body, head, new Vector3(0, 0, 20)).X < -0.05f, "+z does not turn left");
        // Spread, at the top of the glide.
        root.GetComponent<Engine.Animation.AnimationMachine>()!.Play($"{species}|Glide", 0f);
        // Writes the glide pose to the bones; without it the wing checks below would still measure
        // the standing pose.
        root.GetComponent<PoseWriter>()!.Apply();
        var rightTip = Bone(root, "Right_FingerTip");
        var leftTip = Bone(root, "Left_FingerTip");
        // The right wing tip falls when the body banks to the right.
        Assert.True(Moved(body, rightTip, new Vector3(20, 0, 0)).Y < -0.05f, "+x does not bank the right wing down");
        // The wings are mirrored, so the right one folds back with −z and the left one with +z.
        Assert.True(Moved(Bone(root, "Right_Wing0"), rightTip, new Vector3(0, 0, -30)).Z < -0.05f, "the right wing does not sweep back");
        Assert.True(Moved(Bone(root, "Left_Wing0"), leftTip, new Vector3(0, 0, 30)).Z < -0.05f, "the left wing does not sweep back");
        // Hand and foot children are found by position, so their order is part of what is checked
        // here.
        Assert.Equal("Right_HandTip", Bone(root, "Right_Hand").GetChild(1).Owner.Name);
        Assert.Equal(4, Enumerable.Range(0, 4).Count(i => Bone(root, "Right_Foot").GetChild(i).Owner.Name.StartsWith("Right_Toe", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Standing on its folded wings, a flyer's membrane behind the hand and finger lies gathered in
    /// against them: taken over all of it, less than half as far from the bone it hangs from as it
    /// would stand if that bone carried it stiffly, as a flat panel. Spread, it is the sheet as made.
    /// </summary>
    [Theory]
    [InlineData("Quet")]
    [InlineData("Dimo")]
    public void A_folded_wings_membrane_gathers_against_the_hand_and_finger(string species)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var renderer = root.GetComponent<Engine.Rendering.SkinnedMeshRenderer>()!;
        // The mesh's bone indices point into this array, and the skin matrices below follow the
        // same order.
        var bones = renderer.Bones;

        (float Gathered, float Stiff) Spread()
        {
            var skin = new Matrix4x4[bones.Length];
            // Computed anew on each call, because the function runs once for the standing pose and
            // once for the glide.
            renderer.ComputeSkinMatrices(skin);
            var mesh = renderer.Mesh!;
            var (gathered, stiff) = (0f, 0f);
            for (var v = 0; v < mesh.VertexCount; v++)
            {
                var q = mesh.BoneIndices![v];
                var w = mesh.BoneWeights![v];
                var shares = new[] { (q.A, w.X), (q.B, w.Y), (q.C, w.Z), (q.D, w.W) };
                // Finds the first gathering bone with more than a 5% share in the vertex. When
                // there is none, the default pair has weight 0, which the next test uses; its
                // index 0 could be a real bone and would prove nothing.
                var fold = shares.FirstOrDefault(s => s.Item2 > 0.05f && bones[s.Item1].Owner.Name.Contains("MembraneFold", StringComparison.Ordinal));
                if (fold.Item2 == 0)
                {
                    continue;
                }

                // The piece it gathers to runs from the gathering bone's parent to that piece's first child.
                var piece = bones[fold.Item1].Parent!;
                var (a, b) = (piece.Position, piece.GetChild(0).Position);
                // The length of the cross product with a unit vector is the distance from the line
                // through a and b: a point 3 along the line and 2 to its side gives 2. Position
                // along the line does not count.
                float Off(Vector3 p) => Vector3.Cross(p - a, Vector3.Normalize(b - a)).Length();
                // The vertex as drawn: each bone's matrix moves it, and the results are mixed by
                // weight.
                var at = shares.Aggregate(Vector3.Zero, (sum, s) => sum + (Vector3.Transform(mesh.Positions[v], skin[s.Item1]) * s.Item2));
                gathered += Off(at);
                // The same vertex moved by the arm piece alone, as if the membrane were a rigid
                // board fixed to it. This is the yardstick for the gathered sum.
                stiff += Off(Vector3.Transform(mesh.Positions[v], skin[Array.IndexOf(bones, piece)]));
            }

            return (gathered, stiff);
        }

        var standing = Spread();
        // With no such vertices both sums would be 0 and the ratio below meaningless, so this
        // fails first with its own message.
        Assert.True(standing.Stiff > 0f, "no membrane is shared with a gathering bone");
        // The sums cover the whole membrane, so single vertices may lie further out as long as the
        // total stays below half.
        Assert.True(standing.Gathered < 0.5f * standing.Stiff, $"standing, the membrane lies {standing.Gathered / standing.Stiff:P0} as far from the arm as a stiff panel would");

        root.GetComponent<Engine.Animation.AnimationMachine>()!.Play($"{species}|Glide", 0f);
        root.GetComponent<PoseWriter>()!.Apply();
        var gliding = Spread();
        // Spread, the gathering bones must change next to nothing: both sums agree within 2%.
        Assert.InRange(gliding.Gathered / gliding.Stiff, 0.98f, 1.02f);
    }

    [Fact]
    public void Arges_root_bone_stands_above_eight_metres_and_rises_higher_to_browse()
    {
        using var world = new TestWorld();
        var root = Posed("Arge");
        var machine = root.GetComponent<Engine.Animation.AnimationMachine>()!;
        var poser = root.GetComponent<PoseWriter>()!;
        var pelvis = Bone(root, DinosaurGenerator.RootBone);
        var head = Bone(root, "Head");
        // Measured from the animal's root object, which makes it the height above the ground.
        Assert.True(Local(root, pelvis.Position).Y > 8f, $"the root stands at {Local(root, pelvis.Position).Y} m");
        // Stored as a number now, since Apply will move the head.
        var standing = Local(root, head.Position).Y;

        // Half way through the clip, where the animal is expected to be reared up.
        machine.Play("Arge|RiseIdle", 0.5f);
        poser.Apply();

        Assert.True(Local(root, head.Position).Y > standing + 2f, $"rearing lifted the head from {standing} to {Local(root, head.Position).Y} m");
    }

    [Fact]
    public void Kents_tail_spikes_are_tail_pieces_that_swing_with_its_tail()
    {
        using var world = new TestWorld();
        var root = Posed("Kent");
        var machine = root.GetComponent<Engine.Animation.AnimationMachine>()!;
        var poser = root.GetComponent<PoseWriter>()!;
        var spike = Bone(root, "tail_spike10");
        // The spike needs a collider of its own to be able to hit something.
        Assert.NotNull(spike.Owner.GetComponent<Engine.Physics.CapsuleCollider>());
        // Hanging from Tail5 is what makes it follow the tail; nothing else here moves it.
        Assert.Equal("Tail5", spike.Parent!.Owner.Name);
        var rest = spike.Position;

        machine.Play("Kent|AtkB+", 0.5f);
        poser.Apply();

        // The distance is taken in any direction, because only the swing matters and not its side.
        Assert.True(Vector3.Distance(spike.Position, rest) > 0.3f, $"the spike moved {Vector3.Distance(spike.Position, rest)} m");
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Walking_feet_land_on_the_step_frames_and_stay_planted_at_the_settled_speed(string species)
    {
        using var world = new TestWorld();
        var s = DinosaurArt.Find(species);
        var root = DinosaurTemplate.For(s).Instantiate();
        var machine = root.GetComponent<Engine.Animation.AnimationMachine>()!;
        var poser = root.GetComponent<PoseWriter>()!;
        var foot = Bone(root, Foot(s.Plan));
        // States are keyed by species and clip name joined with a bar, for example Carn|Walk.
        var walk = machine.Description!.States[$"{species}|Walk"];

        // Poses the animal at a moment of the walk and returns the foot's place. The root object
        // is not moved, so the foot slides backwards under a body that stays where it is.
        Vector3 At(float t)
        {
            machine.Play(walk.Name, t);
            poser.Apply();
            return foot.Position;
        }

        // The first walk frame is a footfall; as a fraction of the clip, frame 4 would be 0.25.
        var land = s.Frames.Walk[0] / 16f;
        var ground = At(land).Y;
        // Three quarters of a cycle after landing, the foot must be in the air by more than 5 cm.
        Assert.True(At(land + 0.75f).Y > ground + 0.05f, "the foot does not lift in its swing");

        // Planted: while the body moves forward at the settled speed, the foot moves back as fast.
        var dt = 0.15f;
        // The measurement starts just after landing, so that the foot is down at both ends.
        // Dividing by the real time between them gives a speed: in a 1.2 s clip 0.15 is 0.18 s,
        // and a slide of 0.36 m means 2 m/s.
        var slide = (At(land + 0.05f).Z - At(land + 0.05f + dt).Z) / (dt * walk.Length);
        var speed = Gait.SettledSpeed(s.Gait.WalkForce, s.Size);
        // A foot that slid slower or faster than the body travels would skate visibly on the
        // ground; 15% is allowed.
        Assert.InRange(slide, speed * 0.85f, speed * 1.15f);
        // The foot must also stay within 3 cm of its landing height.
        Assert.InRange(At(land + 0.05f + dt).Y - ground, -0.03f, 0.03f);
    }

    /// <summary>
    /// The last column is the side the body moves to, 1 for right and −1 for left. It can't be read
    /// from the state's name: Igua goes right with Strafe1+, Carn with Strafe1-.
    /// </summary>
    [Theory]
    [InlineData("Igua", "Strafe1+", 1)]
    [InlineData("Igua", "Strafe1-", -1)]
    [InlineData("Carn", "Strafe1-", 1)]
    [InlineData("Carn", "Strafe2-", -1)]
    [InlineData("Styra", "Strafe1-", 1)]
    [InlineData("Styra", "Strafe1+", -1)]
    [InlineData("Proto", "Strafe-", 1)]
    [InlineData("Troo", "Strafe-", 1)]
    [InlineData("Troo", "Strafe+", -1)]
    [InlineData("Galli", "Strafe-", 1)]
    [InlineData("Pachy", "Strafe+", -1)]
    [InlineData("Quet", "Strafe+", 1)]
    [InlineData("Dimo", "Strafe-", -1)]
    public void Strafing_feet_stay_planted_while_the_body_goes_sideways(string species, string state, int right)
    {
        using var world = new TestWorld();
        var s = DinosaurArt.Find(species);
        var root = Posed(species);
        var machine = root.GetComponent<Engine.Animation.AnimationMachine>()!;
        var poser = root.GetComponent<PoseWriter>()!;
        var foot = Bone(root, Foot(s.Plan));
        var clip = machine.Description!.States[$"{species}|{state}"];

        Vector3 At(float t)
        {
            machine.Play(clip.Name, t);
            poser.Apply();
            return foot.Position;
        }

        var land = s.Frames.Strafe[0] / 16f;
        var dt = 0.15f;
        // As for walking, but across: the body stays in place and the planted foot moves along x.
        var slide = (At(land + 0.05f + dt).X - At(land + 0.05f).X) / (dt * clip.Length);
        var speed = Gait.SettledSpeed(s.Gait.SideForce, s.Size);
        // A planted foot slides opposite to the body. Moving right, a slide of −1 gives 1; moving
        // left, a slide of 1 gives 1 as well.
        Assert.InRange(-slide * right, speed * 0.75f, speed * 1.25f);
    }

    /// <summary>
    /// The number is the frame on which the bite lands, so a change to a strike clip's timing must
    /// be matched here.
    /// </summary>
    [Theory]
    [InlineData("Carn", "IdleAtk1", 6)]
    [InlineData("Carn", "StepAtk1", 5)]
    [InlineData("Carn", "WalkAtk1", 9)]
    [InlineData("Troo", "IdleAtk1", 9)]
    [InlineData("Troo", "IdleAtk2", 9)]
    [InlineData("Troo", "RunAtk2", 9)]
    [InlineData("Troo", "JumpAtk", 9)]
    public void A_strike_carries_the_shutting_jaw_beyond_its_reach_on_the_bite_frame(string species, string state, int biteFrame)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var machine = root.GetComponent<Engine.Animation.AnimationMachine>()!;
        var poser = root.GetComponent<PoseWriter>()!;
        var model = DinosaurArt.For(DinosaurArt.Find(species)).Model;
        var jaw = Bone(root, "Jaw");
        var tip = jaw.GetChild(0);

        // Half a frame past the start of the bite frame: for frame 6 that is 6.5 / 16 ≈ 0.41 of
        // the clip.
        machine.Play($"{species}|{state}", (biteFrame + 0.5f) / 16f);
        poser.Apply();
        var bite = Local(root, tip.Position);
        // A little over a frame before the bite, 4.8 / 16 = 0.3 for frame 6, when the jaw should
        // still be open.
        machine.Play($"{species}|{state}", (biteFrame - 1.2f) / 16f);
        poser.Apply();
        var open = Local(root, tip.Position);

        // Beyond the reach by a fortieth of its length: 20 cm for the 8 m Carn.
        var beyond = model.Species.Length / 40f;
        Assert.True(bite.Z > model.JawReach + beyond, $"the jaw reached {bite.Z} m of {model.JawReach} m");
        // An open jaw hangs lower, so its tip must lie below the biting one by half the margin, 10
        // cm for Carn.
        Assert.True(open.Y < bite.Y - (beyond / 2f), $"the jaw was not open before the bite ({open.Y} against {bite.Y})");
    }

    [Theory]
    [InlineData("Igua", "Walk")]
    [InlineData("Carn", "WalkAtk1")]
    public void Posing_from_the_machine_allocates_nothing_once_warm(string species, string state)
    {
        using var world = new TestWorld();
        var root = Posed(species);
        var machine = root.GetComponent<Engine.Animation.AnimationMachine>()!;
        var poser = root.GetComponent<PoseWriter>()!;
        machine.Play($"{species}|{state}");
        machine.SetInteger("Move", 1);
        // One pose before counting starts, so that first-time allocations are not charged to the
        // loop.
        poser.Apply();

        var allocated = 0L;
        for (var i = 0; i < 100; i++)
        {
            machine.Advance(1f / 60f);
            // Read after Advance, so only Apply is measured. The counter belongs to this thread,
            // so work on other threads does not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            poser.Apply();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Garbage made for every animal on every frame would add up to collection pauses, hence
        // exactly zero.
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_species_scripts_bone_fields_are_wired_by_name()
    {
        using var world = new TestWorld();
        var root = Posed("Igua");
        var igua = root.AddComponent<Gameplay.Species.Igua>();

        var set = BoneWiring.Wire(igua, root);

        Assert.Same(Bone(root, "Head"), igua.Head);
        Assert.Same(Bone(root, "Tail8"), igua.Tail8);
        Assert.Same(Bone(root, "Left_Hand"), igua.Left_Hand);
        // The grapple fields get the bones whose names are held in GrapplePoints, the same names
        // the scripts' fields bear.
        Assert.Same(Bone(root, GrapplePoints.Left), igua.grappleAttachPointA);
        Assert.Same(Bone(root, GrapplePoints.Right), igua.grappleAttachPointB);
        // Wire returns how many fields it filled; adding or removing a bone field on this script
        // changes the number.
        Assert.Equal(33, set);
    }

    [Theory]
    [InlineData(typeof(Gameplay.Species.Bary))]
    [InlineData(typeof(Gameplay.Species.Styra))]
    [InlineData(typeof(Gameplay.Species.Proto))]
    [InlineData(typeof(Gameplay.Species.Kent))]
    [InlineData(typeof(Gameplay.Species.Arge))]
    [InlineData(typeof(Gameplay.Species.Troo))]
    [InlineData(typeof(Gameplay.Species.Galli))]
    [InlineData(typeof(Gameplay.Species.Pachy))]
    [InlineData(typeof(Gameplay.Species.Quet))]
    [InlineData(typeof(Gameplay.Species.Dimo))]
    public void Every_bone_field_of_a_species_script_is_wired(Type script)
    {
        using var world = new TestWorld();
        // The script's class name doubles as the species name, so the two must stay the same.
        var root = Posed(script.Name);
        var creature = root.AddComponent((Component)Activator.CreateInstance(script)!);
        // Only public instance fields of type Transform count as bone fields; properties and
        // private fields are ignored.
        var fields = script.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance).Where(f => f.FieldType == typeof(Transform)).ToArray();

        var set = BoneWiring.Wire(creature, root);

        // The bones and the two points a grappler holds on to.
        Assert.Contains(fields, f => f.Name == GrapplePoints.Left);
        // Each field must hold the bone that bears exactly its name. The check before this one
        // also proves that the list is not empty, since Assert.All passes on an empty one.
        Assert.All(fields, f => Assert.Same(Bone(root, f.Name), f.GetValue(creature)));
        // The count must match too, so that Wire reports neither more nor fewer fields than the
        // script declares.
        Assert.Equal(fields.Length, set);
    }

    /// <summary>The turn that lifts the head: about x for the walkers, about the flyer's y (whose +y dives).</summary>
    private static Vector3 Lift(BodyPlan plan) => plan switch
    {
        BodyPlan.Quad => new(20, 0, 0),
        BodyPlan.Winged => new(0, -20, 0),
        _ => new(-20, 0, 0),
    };

    /// <summary>The bone whose place a foot's stride is measured by.</summary>
    private static string Foot(BodyPlan plan) => plan switch
    {
        BodyPlan.Quad => "Right_Toe",
        BodyPlan.Winged => "Right_Toe2",
        _ => "Right_Foot1",
    };

    /// <summary>
    /// The instantiated template's own pose is what the tests call rest; no clip is played here.
    /// </summary>
    private static SceneObject Posed(string species) => DinosaurTemplate.For(DinosaurArt.Find(species)).Instantiate();

    /// <summary>
    /// The ! only quiets the compiler: a name for which the search gives null ends the test with an
    /// exception here, not with a failed assertion later.
    /// </summary>
    private static Transform Bone(SceneObject root, string name) => root.FindDescendant(name)!.Transform;

    /// <summary>A point in the animal's own axes: x right, y up, z forward, metres.</summary>
    private static Vector3 Local(SceneObject root, Vector3 world) => world - root.Transform.Position;
}
