/*
 * Describes the Arge species as data: one static SpeciesDefinition, which the class's constructor
 * hands to SpeciesCreature. States() builds what goes with each animation state, and the sounds it
 * names are keys of the Sounds table. Bones and clips are given as field names, partly through
 * nameof and partly as a prefix with a number range, so the fields and this table must change
 * together.
 */
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Arge
{
    /// <summary>
    /// Turns shares the head's angles along the neck: the Neck row from 0 to 7 takes headX, Neck8
    /// and Neck9 take both angles, and Neck10 onwards headY, with NeckYaw added from Neck12 to the
    /// head. With headX 20, headY 30 and yaw_Max 60 that yaw is −20 × 30 / 60 = −10 degrees; a
    /// yaw_Max of 0 gives 0 instead of a division by zero. The tail takes spineX with the opposite
    /// sign to the spine.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Arge),
        Body = IkType.Quad,
        Idles = [1, 4, 0, 0, 2, 3, 5],
        Rise = 4,
        MaxX = 40,
        PostureRate = 0.1f,
        FeetFactor = -0.1f,
        Pain = [nameof(Arge1), nameof(Arge2), nameof(Arge3), nameof(Arge4)],
        States = States(),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Arge1), nameof(Arge2), nameof(Arge3), nameof(Arge4)), (1, 1.25f), (1, 1))
            .Add("Chew", Voice.Voice, Of(nameof(Chew)), (1, 1.25f), (0.75f, 0.75f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Largesplash), nameof(Largestep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add("Hit", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), (1, 1.25f), (1.5f, 1.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Largestep)), 1, 1.25f, 1, 1) { Kills = true }),
        Turns = new BoneTurns()
            .Turn(c => new(0, 0, c.spineX), Legs.Numbered("Spine", 0, 4))
            .Turn(c => new(0, 0, c.headX), Legs.Numbered("Neck", 0, 7))
            .Turn(c => new(c.headY, 0, c.headX), nameof(Neck8), nameof(Neck9))
            .Turn(c => new(c.headY, 0, 0), nameof(Neck10), nameof(Neck11))
            .Turn(c => new(c.headY, NeckYaw(c), 0), [.. Legs.Numbered("Neck", 12, 16), nameof(Head)])
            .Turn(c => new(0, 0, -c.spineX), Legs.Numbered("Tail", 0, 8)),
        Legs = Legs.FourLegged,
    };

    /// <summary>The yaw that the head end of the neck adds: −headX × headY / yaw_Max.</summary>
    private static float NeckYaw(Creatures.Creature c) => c.yaw_Max == 0 ? 0 : -c.headX * c.headY / c.yaw_Max;

    private static StateChain States()
    {
        var states = new StateChain();
        states.On("IdleA").Still();
        // The Die sound is more than a noise: its row in Sounds has Kills set, so it can't be
        // dropped like a plain cue.
        states.On("Die").Still().Resets().Dying().Sound("Growl", 3).Sound("Die", 12);
        states.On("Walk").Push(Forward, 12).Sound("Step", 5, 12);
        states.On("WalkGrowl").Push(Forward, 12).Sound("Growl", 1).Sound("Step", 5, 12);
        states.On("Run").Push(Forward, 30).Sound("Step", 5, 12);
        states.On("RunGrowl").Push(Forward, 30).Sound("Growl", 2).Sound("Step", 5, 12);
        states.On("Walk-").Push(Back, 11).Sound("Step", 5, 12);
        states.On("WalkGrowl-").Push(Back, 11).Sound("Growl", 4).Sound("Step", 5, 12);
        // The suffix is no fixed direction: here - pushes right and + pushes left, while Walk-
        // pushes back.
        states.On("Strafe-").Push(Right, 5).Sound("Step", 5, 12);
        states.On("Strafe+").Push(Left, 5).Sound("Step", 5, 12);
        states.On("EatA").Sound("Chew", 10);
        states.On("EatB").Resets();
        states.On("EatC").Resets().Sound("Chew", 1, 4, 8, 12);
        states.On("ToSit", "ToSit-", "SitIdle").Resets().Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 1);
        states.On("SitGrowl").Resets().Constrained().Sound("Growl", 2);
        states.On("IdleB").Sound("Growl", 2);
        states.On("RiseIdle").Resets();
        states.On("RiseGrowl").Resets().Sound("Growl", 2);
        states.On("ToRise").Resets().Sound("Growl", 5);
        states.On("ToRise-").Resets().Sound("Growl", 1).Sound("Hit", 4);
        states.On("Die-").Revives().Sound("Growl", 3);
        return states;
    }
}
