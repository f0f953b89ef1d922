/*
 * Defines Igua's body values, animation states, sounds and bone turns, and lends parts of them to
 * a twin species. States() names sound cues that Sounds() must supply, while the turns map head,
 * spine and roll values onto named bones. OuraTurns() starts from the finished Definition and
 * swaps the neck and head turns for a combined rotation. Static fields are initialised from top to
 * bottom, so their order matters.
 */
using System.Numerics;
using RiVado.Gameplay.Creatures;
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Igua
{
    /// <summary>
    /// These are the same five bones that the two neck turns and the head turn in Definition cover.
    /// OuraTurns hands the list to Replace, so a neck bone added to one belongs in the other.
    /// </summary>
    internal static readonly string[] Necks = [nameof(Neck0), nameof(Neck1), nameof(Neck2), nameof(Neck3), nameof(Head)];

    /// <summary>
    /// Must stay above Definition, whose initialiser reads it; placed below, it would still be null
    /// at that moment.
    /// </summary>
    private static readonly string[] Tails = [nameof(Tail0), nameof(Tail1), nameof(Tail2), nameof(Tail3), nameof(Tail4), nameof(Tail5), nameof(Tail6), nameof(Tail7), nameof(Tail8)];

    /// <summary>
    /// With headX = 20 and headY = 10, Neck0 and Neck1 get (10, 20, 20), Neck2 and Neck3 get (0,
    /// 20, 20) and the head gets (30, 0, 0). The tail takes spineX with the opposite sign to the
    /// spine, so the two bend against each other. Legs follows the slot order of Legs.FourLegged:
    /// hips or upper arm first, foot or hand last, right before left.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Igua),
        Body = IkType.Quad,
        Rise = 4,
        MaxX = 50,
        FeetFactor = -0.5f,
        Pain = [nameof(Igua1), nameof(Igua2), nameof(Igua3)],
        States = States(),
        Sounds = Sounds(Of(nameof(Igua1), nameof(Igua2), nameof(Igua3)), closesReward: true),
        Turns = FourLeggedTurns()
            .Turn(c => new(c.headY, c.headX, c.headX), nameof(Neck0), nameof(Neck1))
            .Turn(c => new(0, c.headX, c.headX), nameof(Neck2), nameof(Neck3))
            .Turn(c => new(3 * c.headY, 0, 0), nameof(Head))
            .Turn(c => new(0, 0, -c.spineX), Tails)
            .Turn(c => new(-c.roll, 0, 0), nameof(Right_Hips), nameof(Left_Hips), nameof(Right_Arm0))
            .Turn(c => new(0, c.roll, 0), nameof(Left_Arm1)),
        Legs = [nameof(Right_Hips), nameof(Right_Leg), nameof(Right_Foot), nameof(Left_Hips), nameof(Left_Leg), nameof(Left_Foot), nameof(Right_Arm0), nameof(Right_Arm1), nameof(Right_Hand), nameof(Left_Arm0), nameof(Left_Arm1), nameof(Left_Hand)],
    };

    private static BoneTurns FourLeggedTurns() => new BoneTurns()
        .Turn(c => new(0, 0, c.spineX), nameof(Spine0), nameof(Spine1), nameof(Spine2), nameof(Spine3), nameof(Spine4));

    /// <summary>
    /// Each name passed to Sound is the key of a row added in Sounds(), so a new cue needs a row
    /// there. Both death states cue "Die", the row flagged Kills, at 12 or 10.
    /// </summary>
    private static StateChain States()
    {
        var states = new StateChain();
        states.On("Idle1A", "Idle2A").Still();
        states.On("Die1").Still().Resets().Dying().Sound("Growl", 2).Sound("Die", 12);
        states.On("Die2").Still().Resets().Dying().Sound("Growl", 2).Sound("Die", 10);
        states.On("WalkGrowl").Push(Forward, 15).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Walk").Push(Forward, 15).Sound("Step", 6, 13);
        // The push is limited by until: 0.8, unlike the transitions on the next line, which push
        // with the same 15 but give no limit.
        states.On("Step1", "Step2").Push(Forward, 15, until: 0.8f).Sound("Step", 9);
        states.On("ToEatA", "ToEatC", "ToIdle1D").Push(Forward, 15).Sound("Step", 9);
        states.On("Run").Bank().Push(Forward, 80).Sound("Step", 5, 12);
        states.On("RunGrowl").Bank().Push(Forward, 80).Sound("Growl", 2).Sound("Step", 5, 12);
        states.On("Step1-", "Step2-", "ToSit1").Push(Back, 15).Sound("Step", 9);
        states.On("Strafe1+", "Strafe2+").Push(Right, 8).Sound("Step", 5, 12);
        states.On("Strafe1-", "Strafe2-").Push(Left, 8).Sound("Step", 5, 12);
        states.On("EatA").Sound("Chew", 10);
        states.On("EatB").Sound("Chew", 1, 4, 8, 12);
        states.On("EatC").Resets();
        states.On("ToSit", "SitIdle").Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        // Chains no work, so unlike ToSit it is not constrained.
        states.On("ToSit-");
        states.On("SitGrowl").Constrained().Sound("Growl", 2);
        states.On("Idle1B").Sound("Growl", 2);
        states.On("Idle1C").Sound("Growl", 1);
        states.On("Idle1D").Resets().Sound("Sniff", 1);
        states.On("Idle2B", "Idle2C").Sound("Growl", 2);
        states.On("ToRise1", "ToRise2").Resets().Sound("Sniff", 3).Sound("Growl", 1);
        states.On("ToRise1-", "ToRise2-").Sound("Hit", 7);
        states.On("Rise1Idle", "Rise2Idle").Resets();
        states.On("Rise1Growl", "Rise2Growl").Resets().Sound("Growl", 1);
        states.On("Die1-", "Die2-").Revives().Sound("Growl", 3);
        return states;
    }

    /// <summary>The sounds Igua and its twin share; only the growl clips and the death's reward differ.</summary>
    internal static SoundTable Sounds(SoundClips growl, bool closesReward) => new SoundTable()
        .Add("Growl", Voice.Voice, growl, (1, 1.25f), (1, 1))
        .Add("Chew", Voice.Voice, Of(nameof(Chew)), (1, 1.25f), (0.5f, 0.5f))
        .Add("Sniff", Voice.Voice, Of(nameof(Sniff2)), (1, 1.25f), (0.5f, 0.5f))
        .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
        .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Medsplash), nameof(Medstep)), (0.75f, 1.25f), (0.25f, 0.5f))
        .Add("Hit", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), (1, 1.25f), (1, 1))
        .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), 1, 1.25f, 1, 1) { Kills = true, ClosesReward = closesReward });

    /// <summary>
    /// Needs Definition to be initialised, since it derives from its turns; the spine, tail and
    /// limb turns are not in the replaced list.
    /// </summary>
    internal static BoneTurns OuraTurns() => Definition.Turns.Replace(
        Necks,
        new BoneTurns().Rotate(c => Neck(c), Necks));

    /// <summary>
    /// Adds a third angle that grows with both head angles: headX = 20, headY = 10 and yaw_Max = 40
    /// give -20 × 10 / 40 = -5. The zero test keeps a division by zero from putting NaN or infinity
    /// into the rotation.
    /// </summary>
    private static Quaternion Neck(Creature c) =>
        RiVado.Engine.Mathematics.Angles.FromEuler(c.headY, c.headX, c.yaw_Max == 0 ? 0 : -c.headX * c.headY / c.yaw_Max);

}
