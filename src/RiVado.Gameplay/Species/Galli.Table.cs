/*
 * Builds Galli's definition by copying Troo's and replacing what differs, so a property not set
 * here keeps Troo's value. States() describes the work, pushes and sound cues of each animation
 * state, and the cues name rows of the Sounds table. The jump states hand over to Jumping, whose
 * Medium hook is kept and refreshes the facing that those states push along.
 */
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Galli
{
    /// <summary>Troo without attacks: its own chain, growls and pain cries, one idle fewer, and a dead branch that leaves "Attack" alone.</summary>
    internal static readonly SpeciesDefinition Definition = Troo.Definition with
    {
        Name = nameof(Galli),
        Idles = [1, 2, 3, 0, 4, 5, 6],
        Attacker = false,
        Pain = [nameof(Galli1), nameof(Galli2), nameof(Galli3), nameof(Galli4)],
        States = States(),
        Sounds = new SoundTable()
            .Add("GrowlA", Voice.Voice, Of(nameof(Galli1), nameof(Galli2)), (1, 1.25f), (1, 1))
            .Add("GrowlB", Voice.Voice, Of(nameof(Galli3), nameof(Galli4)), (1, 1.25f), (1, 1))
            .Add("Bite", Voice.Body, Of(nameof(Bite)), (1, 1.25f), (0.75f, 0.75f))
            .Add("Food", Voice.Voice, Of(nameof(Chew)), (3, 3.5f), (0.5f, 0.5f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Smallsplash), nameof(Smallstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Smallsplash), nameof(Smallstep)), 0.8f, 1, 1, 1) { Kills = true }),
        Hooks = Jumping.Hooks with { ClearFlags = c => c.onAttack = false },
    };

    private static StateChain States()
    {
        var states = new StateChain();
        states.On("IdleA").Still();
        states.On("Die").Still().Resets().Dying().Sound("Die", 12);
        // Start marks the jump up to t = 0.4 and kicks upward after it. It pushes along the facing
        // stored while grounded, so the Jumping hook must have run before.
        states.On("IdleJumpStart", "RunJumpStart").Does(Jumping.Start).Sound("Step", 1, 2);
        states.On("IdleJumpEnd").Does(Jumping.End(running: false)).Sound("Step", 3, 4);
        states.On("RunJumpEnd").Does(Jumping.End(running: true)).Sound("Step", 3, 4);
        states.On("JumpIdle").Does(Jumping.Airborne);
        // Walk and run push with 32 and 160, the same as WalkPush and RunPush in Jumping; change
        // them together or a jump start pushes differently from the stride before it.
        states.On("WalkGrowl").Push(Forward, 32).Sound("GrowlB", 2).Sound("Step", 6, 14);
        states.On("Walk").Push(Forward, 32).Sound("Step", 6, 14);
        states.On("Run").Bank().Push(Forward, 160).Sound("Step", 4, 12);
        states.On("RunGrowl").Bank().Push(Forward, 160).Sound("GrowlB", 2).Sound("Step", 4, 12);
        // BackStride gates the push by t: at 0.3 or 0.8 the body is pushed, at 0.5 it is not.
        states.On("Walk-").Push(Back, 32, Jumping.BackStride).Sound("Step", 6, 13);
        // The minus state pushes right and the plus state left.
        states.On("Strafe-").Push(Right, 16).Sound("Step", 6, 14);
        states.On("Strafe+").Push(Left, 16).Sound("Step", 6, 14);
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        states.On("SitGrowl").Constrained().Sound("GrowlB", 3);
        states.On("SitIdle", "ToSit").Constrained();
        states.On("EatA").Resets().Sound("Food", 5, 7);
        states.On("EatB").Resets().Sound("Step", 3, 6, 11);
        states.On("EatC").Resets();
        states.On("IdleC").Sound("GrowlB", 4).Sound("Bite", 3, 8);
        states.On("IdleD").Sound("GrowlA", 1, 4, 8);
        states.On("Die-").Resets().Revives().Sound("GrowlB", 1);
        return states;
    }
}
