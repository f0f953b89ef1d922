/*
 * Derives its description from Styra's with a record copy, replacing the name, foot factor, pain
 * clips, states and sounds. What isn't listed, such as the bone turns and leg names, is the same
 * object Styra holds, so a change there reaches this species too. The inherited bone names are
 * looked up on this class' own fields, and a turn skips those it lacks.
 */
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Proto
{
    /// <summary>Styra with its own chain and sounds, lower feet and its own pain cries.</summary>
    internal static readonly SpeciesDefinition Definition = Styra.Definition with
    {
        Name = nameof(Proto),
        FeetFactor = -0.25f,
        Pain = [nameof(Proto1), nameof(Proto2), nameof(Proto3), nameof(Proto4)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Proto1), nameof(Proto2), nameof(Proto3), nameof(Proto4)), (1, 1.25f), (1, 1))
            .Add("Chew", Voice.Voice, Of(nameof(Chew)), (2, 2.25f), (0.5f, 0.5f))
            .Add("Sniff", Voice.Voice, Of(nameof(Sniff2)), (2, 2.5f), (0.25f, 0.25f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Medsplash), nameof(Smallstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add("Slip", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Slip)), (2, 2.25f), (0.5f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Medsplash), nameof(Smallstep)), 1, 1.25f, 0.5f, 0.75f) { Kills = true }),
    };

    /// <summary>
    /// A fresh chain replaces Styra's whole, so a state without a row here gets no push, flag or
    /// sound from the chain. SpeciesFrame adds the "Proto|" prefix itself.
    /// </summary>
    private static StateChain States()
    {
        var states = new StateChain();
        states.On("IdleA").Still();
        states.On("Die").Still().Resets().Constrained().Dying().Sound("Growl", 2).Sound("Die", 12);
        states.On("WalkGrowl").Push(Forward, 15).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Walk").Push(Forward, 15).Sound("Step", 6, 13);
        states.On("Run").Bank().Push(Forward, 80).Sound("Step", 3, 6);
        states.On("RunGrowl").Bank().Push(Forward, 80).Sound("Growl", 2).Sound("Step", 3, 6);
        states.On("RunAtk1").Bank().Push(Forward, 80).Attacks().Sound("Growl", 2).Sound("Step", 3, 6);
        // Unlike "RunAtk1", this acts only before normalized time 0.5; afterwards no row matches,
        // so the push and the attack flag end while the animation plays on.
        states.On("RunAtk2").Before(0.5f).Bank().Push(Forward, 80).Attacks().Sound("Growl", 2).Sound("Slip", 6);
        states.On("Walk-").Push(Back, 15).Sound("Step", 4, 11);
        states.On("WalkGrowl-").Push(Back, 15).Sound("Growl", 1).Sound("Step", 4, 11);
        states.On("Strafe-").Push(Right, 8).Sound("Step", 5, 12);
        states.On("Strafe+").Push(Left, 8).Sound("Step", 5, 12);
        states.On("EatA").Sound("Chew", 10);
        // Four chews per pass of the animation, each with its own pitch draw from 2 to 2.25.
        states.On("EatB").Sound("Chew", 1, 4, 8, 12);
        states.On("EatC").Resets();
        states.On("ToSit", "SitIdle").Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        states.On("ToSit-").Constrained();
        states.On("SitGrowl").Constrained().Sound("Growl", 2);
        states.On("IdleB").Resets().Constrained().Sound("Sniff", 2, 5, 8);
        states.On("IdleC").Sound("Growl", 2).Sound("Step", 5, 6).Sound("Sniff", 9);
        states.On("IdleD").Sound("Growl", 2).Sound("Slip", 3);
        states.On("IdleE").Sound("Sniff", 1).Sound("Growl", 4).Sound("Step", 9, 11);
        states.On("IdleAtk").Attacks().Sound("Growl", 2).Sound("Step", 5, 6);
        // Clears the dead mark on each step this state plays, which undoes what the "Die" sound
        // set.
        states.On("Die-").Constrained().Revives().Sound("Growl", 3);
        return states;
    }
}
