/*
 * Describes a two-legged species that jumps, as one static definition which the constructor of the
 * class hands to its base, so its creatures share it. The state method builds the chain during
 * type initialisation and must not read the definition, still null then. Jumping is split in two:
 * the chain names the jump steps state by state, and the hooks add work to the shared step, with
 * the creature lending its facing through IJumper. Sound names in the chain have to match the
 * sound rows by text.
 */
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Troo
{
    /// <summary>
    /// Numbered bones cover both ends of the range, matching the fields of the class: "Tail", 0, 11
    /// stands for Tail0 to Tail11. The two arms follow the head at eight times headY, on different
    /// axes, so a headY of 2 gives 16. Some clips serve several rows, such as Troo4 in AtkB and
    /// Call, so replacing one changes more than one sound.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Troo),
        Body = IkType.SmBiped,
        Rise = 0,
        MaxX = 60,
        FeetFactor = 0,
        Attacker = true,
        Banking = (15, 0.1f, 30),
        JawSign = 1,
        Pain = [nameof(Troo1), nameof(Troo2), nameof(Troo3), nameof(Troo5)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Troo5), nameof(Troo6)), (1, 1.25f), (1, 1))
            .Add("AtkA", Voice.Voice, Of(nameof(Troo2), nameof(Troo3)), (1, 1.25f), (1, 1))
            .Add("AtkB", Voice.Voice, Of(nameof(Troo1), nameof(Troo6), nameof(Troo4)), (1, 1.25f), (1, 1))
            .Add("Call", Voice.Voice, Of(nameof(Troo4)), (0.9f, 1.1f), (1, 1))
            .Add("Bite", Voice.Body, Of(nameof(Bite)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Food", Voice.Voice, Of(nameof(Swallow)), (3, 3.5f), (0.025f, 0.025f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Smallsplash), nameof(Smallstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Smallsplash), nameof(Smallstep)), 0.8f, 1, 1, 1) { Kills = true }),
        Turns = new BoneTurns()
            .Turn(c => new(-c.headY, -Kent.Ratio(c.headX, c.headY, c.yaw_Max), c.headX), Legs.Numbered("Spine", 0, 5))
            .Turn(c => new(8 * c.headY, 0, 0), nameof(Arm1))
            .Turn(c => new(0, 8 * c.headY, 0), nameof(Arm2))
            .Turn(c => new(-c.headY, -Kent.Ratio(c.headX, c.headY, c.yaw_Max), c.headX), [.. Legs.Numbered("Neck", 0, 3), nameof(Head)])
            .Turn(c => new(0, 0, -c.spineX), Legs.Numbered("Tail", 0, 11))
            .Turn(c => new(-c.roll, 0, 0), nameof(Right_Hips))
            .Turn(c => new(0, c.roll, 0), nameof(Left_Hips)),
        Legs = Legs.TwoLegged,
        Hooks = Jumping.Hooks,
    };

    private static StateChain States()
    {
        var states = new StateChain();
        states.On("IdleA").Still();
        states.On("Die").Still().Resets().Dying().Sound("AtkB", 2).Sound("Die", 12);
        states.On("IdleJumpStart", "RunJumpStart").Does(Jumping.Start).Sound("Step", 1, 2);
        // End is called while the chain is being built, and its result becomes the step; the flag
        // is what separates the standing landing from the running one in the next row.
        states.On("IdleJumpEnd").Does(Jumping.End(running: false)).Sound("Step", 3, 4);
        states.On("RunJumpEnd").Does(Jumping.End(running: true)).Sound("Step", 3, 4);
        states.On("JumpAtk").Does(Jumping.Attack).Attacks().Sound("AtkB", 1).Sound("Bite", 9);
        states.On("JumpIdle").Does(Jumping.Airborne);
        states.On("WalkGrowl").Push(Forward, 32).Sound("Growl", 2).Sound("Step", 6, 14);
        states.On("Walk").Push(Forward, 32).Sound("Step", 6, 14);
        states.On("Run").Bank().Push(Forward, 160).Sound("Step", 4, 12);
        // Despite the state's name the sound is AtkB, not the Growl row that WalkGrowl uses, so a
        // change to the Growl clips is not heard here.
        states.On("RunGrowl").Bank().Push(Forward, 160).Sound("AtkB", 2).Sound("Step", 4, 12);
        states.On("RunAtk1").Bank().Push(Forward, 160).Attacks().Sound("AtkB", 2).Sound("Step", 4, 12);
        states.On("RunAtk2").Before(0.9f).Bank().Push(Forward, 160).Attacks().Sound("AtkA", 2).Sound("Step", 4).Sound("Bite", 9).Sound("Step", 12);
        // IdleAtk3 has two rows: this one pushes forward and is limited to 0.5 to 0.9, while the
        // later one has no window and stands still. A change to this attack has to consider both,
        // and their order.
        states.On("IdleAtk3").Between(0.5f, 0.9f).Bank().Push(Forward, 160).Attacks().Sound("AtkA", 2).Sound("Step", 4).Sound("Bite", 9).Sound("Step", 12);
        // The two backward walks hand Push a further argument, Jumping.BackStride, which the
        // forward and sideways rows do without.
        states.On("Walk-").Push(Back, 32, Jumping.BackStride).Sound("Step", 6, 13);
        states.On("WalkGrowl-").Push(Back, 32, Jumping.BackStride).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Strafe-").Push(Right, 16).Sound("Step", 6, 14);
        states.On("Strafe+").Push(Left, 16).Sound("Step", 6, 14);
        states.On("IdleAtk3").Still().Attacks().Sound("AtkB", 1);
        states.On("GroundAtk").Attacks().Sound("AtkB", 2).Sound("Bite", 4);
        states.On("IdleAtk1", "IdleAtk2").Still().Attacks().Sound("AtkB", 2).Sound("Bite", 9);
        states.On("ToSleep").Resets().Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 1);
        states.On("EatA").Resets().Constrained().Sound("Food", 1);
        states.On("EatB").Resets().Constrained().Sound("Bite", 3);
        states.On("EatC").Resets();
        states.On("IdleC").Sound("Growl", 1);
        states.On("IdleD").Sound("Call", 1, 4, 8);
        states.On("IdleE").Resets().Sound("Bite", 4, 7, 9);
        states.On("Die-").Resets().Revives().Sound("AtkA", 1);
        return states;
    }
}
