/*
 * Describes the Carn species as one static SpeciesDefinition: States() sets what goes with each
 * animation state, Sounds holds the clips behind the sound names used there, and Turns bends bones
 * by the creature's angles. Bary's definition starts from this one and sets its own name, pain
 * cries, Growl and Atk, so other changes here reach Bary too, and the bone and clip names it takes
 * over must also be fields of Bary.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Carn
{
    /// <summary>
    /// Must stay above Definition: static fields are initialised in textual order, and States()
    /// reads this array while Definition is being built. Placed below, it would still be null then.
    /// </summary>
    private static readonly string[] Steps = ["Step1+", "Step2+", "ToIdle1C", "ToIdle2B", "ToIdle2D", "ToEatA", "ToEatC"];

    /// <summary>
    /// Legs lists the right leg, then the left, each from hips to foot, and fills the slots a
    /// two-legged body doesn't use with null. In Turns the tail takes spineX negated, and both hips
    /// take the roll negated.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Carn),
        Body = IkType.LgBiped,
        Rise = 0,
        MaxX = 65,
        Attacker = true,
        Banking = (5, 0.05f, 20),
        JawSign = 1,
        Pain = [nameof(Carn1), nameof(Carn3), nameof(Carn4)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Carn1), nameof(Carn2)), (1, 1.25f), (1, 1))
            .Add("Atk", Voice.Voice, Of(nameof(Carn3), nameof(Carn4)), (0.75f, 1.75f), (0.5f, 0.5f))
            .Add("Bite", Voice.Body, Of(nameof(Bite)), (0.5f, 0.75f), (2, 2))
            .Add("Sniff", Voice.Voice, Of(nameof(Sniff1)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Food", Voice.Voice, Of(nameof(Swallow)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Largesplash), nameof(Bigstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), 1, 1.25f, 1, 1) { Kills = true }),
        Turns = new BoneTurns()
            .Rotate(c => Angles.AngleAxis(c.headX, Vector3.UnitZ) * Angles.AngleAxis(-c.headY, Vector3.UnitX), nameof(Spine0), nameof(Spine2), nameof(Neck0), nameof(Neck1), nameof(Neck2), nameof(Head))
            .Turn(c => new(0, 0, -c.spineX), nameof(Tail2), nameof(Tail3), nameof(Tail4), nameof(Tail5), nameof(Tail6))
            .Turn(c => new(-c.roll, 0, 0), nameof(Right_Hips), nameof(Left_Hips)),
        Legs = [nameof(Right_Hips), nameof(Right_Leg), nameof(Right_Foot0), nameof(Left_Hips), nameof(Left_Leg), nameof(Left_Foot0), null, null, null, null, null, null],
    };

    private static StateChain States()
    {
        var states = new StateChain();
        states.On("Idle1A", "Idle2A").Still();
        states.On("Die1").Still().Resets().Dying().Sound("Atk", 2).Sound("Die", 12);
        states.On("Die2").Still().Resets().Dying().Sound("Atk", 2).Sound("Die", 10);
        // The states in Steps have two rows: this one, with After(0.5), gives the footstep, and
        // the one with Before(0.5) gives the push, so the two limits belong together. StepAtk1 and
        // StepAtk2 have their push under Before(0.6), which overlaps this row.
        states.On([.. Steps, "StepAtk1", "StepAtk2"]).After(0.5f).Sound("Step", 9);
        states.On("WalkGrowl").Push(Forward, 50).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Walk").Push(Forward, 50).Sound("Step", 6, 13);
        states.On(Steps).Before(0.5f).Push(Forward, 50);
        states.On("RunGrowl").Bank().Push(Forward, 128).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Run").Bank().Push(Forward, 128).Sound("Step", 6, 13);
        states.On("WalkAtk1", "WalkAtk2").Bank().Push(Forward, 128).Attacks().Sound("Atk", 2).Sound("Step", 6).Sound("Bite", 9).Sound("Step", 13);
        states.On("StepAtk1", "StepAtk2").Before(0.6f).Bank().Push(Forward, 128).Attacks().Sound("Atk", 2).Sound("Bite", 5);
        states.On("Step1-", "Step2-", "ToSleep2").Between(0.4f, 0.8f).Push(Back, 50).Sound("Step", 12);
        // The sign swaps sides between the two pairs: Strafe1- and Strafe2+ push right, Strafe1+
        // and Strafe2- push left.
        states.On("Strafe1-", "Strafe2+").Push(Right, 25).Sound("Step", 6, 13);
        states.On("Strafe1+", "Strafe2-").Push(Left, 25).Sound("Step", 6, 13);
        states.On("IdleAtk1", "IdleAtk2").Still().Attacks().Sound("Atk", 1).Sound("Step", 3).Sound("Bite", 6);
        states.On("EatA").Resets().Constrained().Sound("Food", 4).Sound("Bite", 5);
        states.On("EatB", "EatC").Resets().Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        // ToSleep2 also stands in the Between(0.4, 0.8) row above, which gives it a push back and
        // a footstep.
        states.On("ToSleep1", "ToSleep2").Resets().Constrained();
        states.On("ToIdle2A").Sound("Sniff", 1);
        states.On("Idle1B").Sound("Growl", 2);
        states.On("Idle1C").Sound("Sniff", 4, 7, 10);
        states.On("Idle2B").Resets().Sound("Bite", 4, 6, 8);
        states.On("Idle2C").Sound("Growl", 2);
        states.On("Idle2D").Resets().Sound("Atk", 2);
        // Counterpart of the Die1 and Die2 rows, which call Dying; one row serves the way back
        // from both.
        states.On("Die1-", "Die2-").Constrained().Revives().Sound("Growl", 3);
        return states;
    }
}
