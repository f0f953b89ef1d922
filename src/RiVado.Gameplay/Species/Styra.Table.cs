/*
 * Describes one species as data, in a single static definition of limits, sound rows, bone turns
 * and a state chain. It is built once, when the type is initialised, and the state method fills in
 * the chain during that step. States and sounds meet through plain strings: a name given to Sound
 * has to match a row of the sound table, and the compiler does not check it. The bone turns take
 * the creature as an argument, so they keep nothing between calls.
 */
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Styra
{
    /// <summary>
    /// Clips and single bones are named with nameof, so renaming the member changes the string too,
    /// while numbered bones rest on a text prefix that a rename leaves behind. The tail takes
    /// spineX with the opposite sign to the spine: a spineX of 10 puts 10 on the spine bones and
    /// -10 on the tail.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Styra),
        Body = IkType.Quad,
        Rise = 0,
        MaxX = 55,
        FeetFactor = -0.5f,
        Attacker = true,
        Banking = (10, 0.1f, 20),
        Pain = [nameof(Styra1), nameof(Styra2), nameof(Styra3), nameof(Styra4)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Styra1), nameof(Styra2), nameof(Styra3), nameof(Styra4)), (1, 1.25f), (1, 1))
            .Add("Chew", Voice.Voice, Of(nameof(Chew)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Sniff", Voice.Voice, Of(nameof(Sniff2)), (1.2f, 1.5f), (0.25f, 0.25f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Medsplash), nameof(Medstep)), (0.5f, 0.75f), (0.25f, 0.5f))
            .Add("Slip", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Slip)), (1, 1.25f), (0.5f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), 1.5f, 1.75f, 1, 1) { Kills = true }),
        Turns = new BoneTurns()
            .Turn(c => new(0, 0, c.spineX), Legs.Numbered("Spine", 0, 4))
            .Turn(c => new(c.headY, Kent.Ratio(c.headY, c.headX, c.yaw_Max), c.headX), [.. Legs.Numbered("Neck", 0, 3), nameof(Head)])
            .Turn(c => new(0, 0, -c.spineX), Legs.Numbered("Tail", 0, 8))
            .Turn(c => new(-c.roll, 0, 0), nameof(Right_Hips), nameof(Left_Hips), nameof(Right_Arm0))
            .Turn(c => new(0, c.roll, 0), nameof(Left_Arm1)),
        Legs = Legs.FourLegged,
    };

    /// <summary>
    /// Called from the initialiser of Definition, so it must not read Definition, which is still
    /// null at that point.
    /// </summary>
    private static StateChain States()
    {
        var states = new StateChain();
        states.On("Idle1A", "Idle2A").Still();
        states.On("Die1").Still().Resets().Dying().Sound("Growl", 2).Sound("Die", 12);
        states.On("Die2").Still().Resets().Dying().Sound("Growl", 2).Sound("Die", 10);
        states.On("WalkGrowl").Push(Forward, 15).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Walk").Push(Forward, 15).Sound("Step", 6, 13);
        states.On("Step1", "Step2").Push(Forward, 15, until: 0.8f).Sound("Step", 9);
        states.On("ToEatA", "ToEatC", "ToIdle2C").Push(Forward, 15).Sound("Step", 9);
        states.On("Run").Bank().Push(Forward, 100).Sound("Step", 3, 6);
        states.On("RunGrowl").Bank().Push(Forward, 100).Sound("Growl", 2).Sound("Step", 3, 6);
        states.On("StepAtk1", "StepAtk2").Bank().Push(Forward, 100, until: 0.3f, thenStill: true).Attacks().Sound("Growl", 2).Sound("Step", 3, 6);
        states.On("RunAtk1").Bank().Push(Forward, 100).Attacks().Sound("Growl", 2).Sound("Step", 3, 6);
        // RunAtk2 has no other row, so nothing else in the chain covers it outside the
        // Before(0.5f) window.
        states.On("RunAtk2").Before(0.5f).Bank().Push(Forward, 100).Attacks().Sound("Growl", 2).Sound("Slip", 6);
        states.On("Step1-", "Step2-", "ToSit1", "ToIdle1C", "ToIdle1D").Push(Back, 10).Sound("Step", 9);
        // The sign alone does not give the side: Strafe1 goes right on minus but Strafe2 goes
        // right on plus, and the next row holds the mirrored pair.
        states.On("Strafe1-", "Strafe2+").Push(Right, 8).Sound("Step", 5, 12);
        states.On("Strafe1+", "Strafe2-").Push(Left, 8).Sound("Step", 5, 12);
        states.On("EatA").Sound("Chew", 10);
        states.On("EatB").Sound("Chew", 1, 4, 8, 12);
        states.On("EatC").Resets();
        states.On("ToSit", "SitIdle").Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        states.On("SitGrowl").Constrained().Sound("Growl", 2);
        states.On("Idle1B").Sound("Growl", 2).Sound("Slip", 3);
        states.On("Idle1C").Sound("Growl", 2).Sound("Step", 5, 6).Sound("Sniff", 9);
        states.On("Idle1D").Sound("Sniff", 1).Sound("Growl", 4).Sound("Step", 9, 11);
        states.On("Idle2B").Sound("Growl", 2).Sound("Slip", 3);
        states.On("Idle2C").Resets().Sound("Sniff", 1);
        states.On("IdleAtk1", "IdleAtk2").Attacks().Sound("Growl", 2).Sound("Step", 5, 6);
        states.On("Die1-", "Die2-").Revives().Sound("Growl", 3);
        return states;
    }
}
