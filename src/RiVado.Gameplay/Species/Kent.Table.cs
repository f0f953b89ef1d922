/*
 * Defines Kent's body values, sounds, bone turns and animation states, including its tail attacks.
 * States() attaches TailAttack to every "Atk" state, and Swing as well to the two that turn the
 * body. The flag TailAttack raises is lowered by the ClearFlags hook, so a state has to raise it
 * again on each step. Sound cues in States() name rows of the Sounds table in Definition.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Gameplay.Creatures;
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Kent
{
    /// <summary>How far a tail swing turns the body on each physics step, in degrees.</summary>
    private const float SwingStep = 5;

    /// <summary>
    /// With headX = 20, headY = 10 and yaw_Max = 40, Ratio gives 10 × 20 / 40 = 5, so each neck
    /// bone and the head get (10, 5, 20). The tail does the same with the spine values but negates
    /// spineX, bending against the spine. "Delta" is cast to int, which drops the fraction toward
    /// zero: 12.9 becomes 12 and -0.7 becomes 0.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Kent),
        Body = IkType.Quad,
        Idles = [1, 2, 3, 0, 4, 5, 6],
        Rise = 0,
        MaxX = 40,
        FeetFactor = -0.3f,
        Attacker = true,
        Banking = (10, 0.1f, 20),
        Pain = [nameof(Kent1), nameof(Kent2), nameof(Kent3)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Kent1), nameof(Kent2), nameof(Kent3)), (1, 1.25f), (1, 1))
            .Add("Chew", Voice.Voice, Of(nameof(Chew)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Sniff", Voice.Voice, Of(nameof(Sniff1)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Medsplash), nameof(Medstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add("Hit", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), (1, 1.25f), (1, 1))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), 1, 1.25f, 1, 1) { Kills = true }),
        Turns = new BoneTurns()
            .Turn(c => new(0, 0, c.spineX), Legs.Numbered("Spine", 0, 4))
            .Turn(c => new(c.headY, Ratio(c.headY, c.headX, c.yaw_Max), c.headX), [.. Legs.Numbered("Neck", 0, 3), nameof(Head)])
            .Turn(c => new(c.spineY, Ratio(c.spineY, c.spineX, c.yaw_Max), -c.spineX), Legs.Numbered("Tail", 0, 5))
            .Turn(c => new(-c.roll, 0, 0), nameof(Right_Hips), nameof(Left_Hips), nameof(Right_Arm0))
            .Turn(c => new(0, c.roll, 0), nameof(Left_Arm1)),
        Legs = Legs.FourLegged,
        Hooks = new()
        {
            BeforeControl = c => c.anm.SetInteger("Delta", (int)c.delta),
            ClearFlags = c => c.onTailAttack = false,
        },
    };

    /// <summary>a × b / yaw_Max: the yaw that a pitched, turned bone adds.</summary>
    internal static float Ratio(float a, float b, float yawMax) => yawMax == 0 ? 0 : a * b / yawMax;

    /// <summary>
    /// Cue names must match rows in Definition's Sounds.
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
        states.On("ToIdle2C", "ToEatA").Push(Forward, 15).Sound("Step", 9);
        // Set apart from ToEatA because its work is bounded by Before(0.9f).
        states.On("ToEatC").Before(0.9f).Push(Forward, 15).Sound("Step", 9);
        states.On("Run").Bank().Push(Forward, 60).Sound("Step", 3, 9);
        states.On("RunGrowl").Bank().Push(Forward, 60).Sound("Growl", 2).Sound("Step", 3, 9);
        states.On("Step1-", "Step2-", "ToIdle1C", "ToSit1").Push(Back, 15).Sound("Step", 9);
        // The sign does not tell the side: Strafe1- and Strafe2+ push right, Strafe1+ and Strafe2-
        // push left.
        states.On("Strafe1-", "Strafe2+").Push(Right, 8).Sound("Step", 5, 12);
        states.On("Strafe1+", "Strafe2-").Push(Left, 8).Sound("Step", 5, 12);
        states.On("AtkIdle").Still().Does(TailAttack);
        // Adds Attacks(), which AtkIdle and AtkGrowl lack; the two AtkB states have onAttack set
        // by Swing instead.
        states.On("AtkA").Still().Does(TailAttack).Attacks().Sound("Growl", 2).Sound("Sniff", 3);
        states.On("AtkGrowl").Still().Does(TailAttack).Sound("Growl", 2);
        // A negative step turns the body counterclockwise seen from above, AtkB+ the other way.
        // TailAttack has no time limit, so onTailAttack is still raised after Swing stops at 0.9.
        states.On("AtkB-").Still().Does(TailAttack).Does(Swing(-SwingStep)).Sound("Hit", 8, 10).Sound("Sniff", 3).Sound("Growl", 2);
        states.On("AtkB+").Still().Does(TailAttack).Does(Swing(SwingStep)).Sound("Hit", 8, 10).Sound("Sniff", 3).Sound("Growl", 2);
        states.On("EatA").Sound("Chew", 10);
        states.On("EatB").Sound("Chew", 1, 4, 8, 12);
        states.On("EatC").Resets();
        states.On("ToSit", "SitIdle").Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        states.On("SitGrowl").Constrained().Sound("Growl", 2).Sound("Step", 8);
        states.On("Idle1B", "Idle1C", "Idle2B").Sound("Growl", 2);
        states.On("Idle2C").Resets().Sound("Sniff", 1);
        states.On("Die1-", "Die2-").Revives().Sound("Growl", 3);
        return states;
    }

    /// <summary>
    /// Ignores t, so the flag is raised on every call, whatever the progress of the state.
    /// </summary>
    private static void TailAttack(Creature c, float t) => c.onTailAttack = true;

    /// <summary>Until 0.9 of the swing the body turns about its own up axis (positive clockwise from above) and the heading follows.</summary>
    private static Action<Creature, float> Swing(float degrees) => (c, t) =>
    {
        // The bound is inclusive: at exactly 0.9 the body no longer turns, and neither onAttack
        // nor "Turn" is written.
        if (t >= 0.9f)
        {
            return;
        }

        // Multiplying on the right applies the turn in the body's own frame; with the operands
        // swapped, a tilted body would turn about the world's up axis. The step is per call, not
        // scaled by time, so ten calls turn it 50 degrees.
        c.body.Rotation *= Angles.AngleAxis(degrees, Vector3.UnitY);
        c.onAttack = true;
        // Read after the rotation changes, so "Turn" holds the new yaw rather than that of the
        // previous step.
        c.anm.SetFloat("Turn", Angles.ToEuler(c.body.Rotation).Y);
    };
}
