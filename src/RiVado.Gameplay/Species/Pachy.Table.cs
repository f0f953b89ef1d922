/*
 * Builds the static description from which SpeciesFrame runs this two-legged creature: constants,
 * a state chain, sounds by name, and bone turns. Clips and bones are given as field names, which
 * the frame looks up by reflection on the live creature; a name it can't find gives null. The
 * names passed to Sound in States() must match rows in the sound table, because the frame passes
 * over an unknown one without an error.
 */
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Pachy
{
    /// <summary>
    /// Banking eases roll by 0.05 of the gap each step: with spineX at 2 the target is 20, so roll
    /// goes from 0 to 1 on the first step, and it stays within 30 either way.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Pachy),
        Body = IkType.LgBiped,
        Idles = [1, 2, 3, 0, 4, 5, 6],
        Rise = 0,
        MaxX = 65,
        Attacker = true,
        Banking = (10, 0.05f, 30),
        Pain = [nameof(Pachy1), nameof(Pachy2), nameof(Pachy3), nameof(Pachy4)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Pachy1), nameof(Pachy3)), (1, 1.25f), (1, 1))
            .Add("Atk", Voice.Voice, Of(nameof(Pachy2), nameof(Pachy4)), (1, 1.25f), (1, 1))
            .Add("Chew", Voice.Voice, Of(nameof(Chew)), (1, 1.25f), (0.5f, 0.5f))
            .Add("Sniff", Voice.Voice, Of(nameof(Sniff2)), (1.25f, 1.5f), (0.5f, 0.5f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Medsplash), nameof(Medstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Medsplash), nameof(Medstep)), 1, 1.25f, 1, 1) { Kills = true }),
        Turns = new BoneTurns()
            .Turn(c => new(-c.headY, 0, c.headX), nameof(Spine0), nameof(Spine1), nameof(Spine2))
            .Turn(c => new(-c.headY, -Kent.Ratio(c.headX, c.headY, c.yaw_Max), c.headX), nameof(Neck0), nameof(Neck1), nameof(Neck2), nameof(Head))
            .Turn(c => new(0, 0, -c.spineX), Legs.Numbered("Tail", 2, 6))
            .Turn(c => new(-c.roll, 0, 0), nameof(Right_Hips), nameof(Left_Hips)),
        Legs = Legs.TwoLegged,
    };

    private static StateChain States()
    {
        var states = new StateChain();
        states.On("IdleA").Still();
        // The "Die" sound at frame 12 also marks the creature dead, after which Dying() keeps this
        // row's sounds silent.
        states.On("Die").Still().Resets().Dying().Sound("Atk", 1).Sound("Die", 12);
        states.On("WalkGrowl").Push(Forward, 48).Sound("Growl", 1).Sound("Step", 6, 13);
        states.On("Walk").Push(Forward, 48).Sound("Step", 6, 13);
        states.On("Run").Bank().Push(Forward, 128).Sound("Step", 4, 12);
        states.On("RunGrowl").Bank().Push(Forward, 128).Sound("Step", 4, 12).Sound("Growl", 1);
        // No other row names "RunAtk", so from normalized time 0.6 on nothing pushes, banks or
        // sets the attack flag.
        states.On("RunAtk").Before(0.6f).Bank().Push(Forward, 128).Attacks().Sound("Step", 4, 12).Sound("Atk", 3);
        states.On("Walk-").Push(Back, 40).Sound("Step", 4, 12);
        states.On("WalkGrowl-").Push(Back, 40).Sound("Step", 4, 12).Sound("Growl", 1);
        states.On("Strafe-").Push(Right, 20).Sound("Step", 4, 10);
        states.On("Strafe+").Push(Left, 20).Sound("Step", 4, 10);
        states.On("IdleAtk").Still().Attacks().Sound("Atk", 2).Sound("Step", 3);
        states.On("EatA").Sound("Chew", 10);
        states.On("EatB").Sound("Chew", 1, 4, 8, 12);
        states.On("EatC").Resets();
        states.On("ToSleep").Resets().Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 2);
        states.On("ToSleep-").Constrained().Sound("Sniff", 1);
        states.On("IdleB").Sound("Growl", 2);
        states.On("IdleC").Resets().Sound("Sniff", 1);
        states.On("IdleD").Sound("Growl", 2);
        states.On("Die-").Constrained().Revives().Sound("Growl", 3);
        return states;
    }
}
