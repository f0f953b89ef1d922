/*
 * Describes a winged creature for SpeciesFrame: ground and flight states, sounds, and turns that
 * bend wings and neck with pitch, roll and head angles. The frame plays the chain each physics
 * step, where ground rows push the body and flight rows hand the motion to Flyers' actions. After
 * the chain, Blow sets the wind from the speed, and the turns are applied later in the pose step.
 * Sniff, Wings, NeckTurn and States stand apart from Definition, so other species in the assembly
 * can use them.
 */
using RiVado.Gameplay.Creatures;
using static RiVado.Gameplay.Species.Push;
using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Quet
{
    /// <summary>The wind source's volume and pitch are the body's speed over this many sizes per second.</summary>
    private const float WindSpeed = 40;

    /// <summary>The sniff: a splash deep in water, a soft sniff elsewhere.</summary>
    internal static readonly SoundRow Sniff = new("Sniff", Voice.Body, InWaterOr(nameof(Waterflush), nameof(Sniff2)), 1.5f, 1.75f, 0.1f, 0.2f)
    {
        // These ranges replace the row's own 0.1 to 0.2 when the drawn clip is listed, which makes
        // the splash louder than the sniff.
        Volumes = new Dictionary<string, (float, float)> { [nameof(Waterflush)] = (0.25f, 0.5f), [nameof(Sniff2)] = (0.1f, 0.2f) },
    };

    /// <summary>
    /// Must stay below Sniff: static fields initialize in textual order, and adding a row that is
    /// still null would throw. Two of the four "Atk" entries are null, so about half its draws have
    /// no clip. As an example of the wing turns, pitch 50 and roll 10 give the right wing base (5,
    /// 0, -35), its first child (0, -10, 55) and the right hand (0, 0, -60); the left side mirrors
    /// the limits.
    /// </summary>
    internal static readonly SpeciesDefinition Definition = new()
    {
        Name = nameof(Quet),
        Body = IkType.Flying,
        Idles = [1, 2, 3, 0, 4, 5, 6],
        Rise = 0,
        MaxX = 32,
        FeetFactor = 0,
        Attacker = true,
        JawSign = 1,
        JawAxis = System.Numerics.Vector3.UnitY,
        Pain = [nameof(Quet1), nameof(Quet2), nameof(Quet3)],
        States = States(new(Walk: 20, Run: 100, Back: 10, Sideways: 16), Flyers.Flight(gain: 100, thrust: 200)),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Quet2)), (1, 1.25f), (1, 1))
            .Add("Atk", Voice.Voice, Of(nameof(Quet1), nameof(Quet3), null, null), (1, 1.25f), (1, 1))
            .Add("Bite", Voice.Body, Of(nameof(Bigstep)), (1.5f, 1.75f), (0.25f, 0.25f))
            .Add(Sniff)
            .Add("Food", Voice.Voice, Of(nameof(Swallow)), (1, 1.25f), (0.1f, 0.1f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Medsplash), nameof(Medstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Largesplash), nameof(Bigstep)), 1, 1.25f, 1, 1) { Kills = true }),
        Turns = Wings(new BoneTurns()
            .Turn(c => new(c.roll / 2, 0, -Math.Clamp(c.pitch, 0, 35)), nameof(Right_Wing0))
            .Turn(c => new(c.roll / 2, 0, Math.Clamp(c.pitch, 0, 35)), nameof(Left_Wing0))
            .Turn(c => new(0, -Math.Clamp(c.roll, -10, 15), Math.Clamp(c.pitch, 0, 90) + (MathF.Abs(c.roll) / 2)), BoneTurns.FirstChild(nameof(Right_Wing0)))
            .Turn(c => new(0, Math.Clamp(c.roll, -15, 10), -Math.Clamp(c.pitch, 0, 90) - (MathF.Abs(c.roll) / 2)), BoneTurns.FirstChild(nameof(Left_Wing0)))
            .Turn(c => new(0, 0, -Math.Clamp(c.pitch, 0, 90) - MathF.Abs(c.roll)), nameof(Right_Hand))
            .Turn(c => new(0, 0, Math.Clamp(c.pitch, 0, 90) + MathF.Abs(c.roll)), nameof(Left_Hand)))
            .Turn(NeckTurn, [.. Legs.Numbered("Neck", 0, 6), nameof(Head)]),
        Legs = Legs.Winged,
        Hooks = Flyers.Hooks with { AfterChain = Blow },
    };

    /// <summary>The root takes the body's pitch and bank whole; the wings follow within their limits.</summary>
    internal static BoneTurns Wings(BoneTurns wings) => new BoneTurns()
        .Turn(c => new(c.roll, c.pitch, 0), nameof(Root))
        .Then(wings);

    /// <summary>
    /// The frame evaluates this once per pose and gives the same turn to the neck bones and the
    /// head.
    /// </summary>
    internal static System.Numerics.Vector3 NeckTurn(Creature c) => new(-Kent.Ratio(c.headX, c.headY, c.yaw_Max), -c.headY, c.headX);

    /// <summary>The ground forces of a flyer.</summary>
    internal readonly record struct Forces(float Walk, float Run, float Back, float Sideways);

    /// <summary>
    /// The ground pushes come from f, while flight is run by the four Flight and Glide rows, which
    /// have no push of their own.
    /// </summary>
    internal static StateChain States(Forces f, Action<Creature, float> flight)
    {
        var states = new StateChain();
        states.On("IdleA").Still();
        states.On("Die1").Still().Resets().Dying().Sound("Growl", 1).Sound("Die", 11);
        // Dies at frame 0, with no cry first, whereas "Die1" waits until frame 11.
        states.On("Die2").Still().Resets().Dying().Sound("Die", 0);
        states.On("Fall").Still().Resets().Does(Flyers.Fall);
        states.On("Walk").Push(Forward, f.Walk).Sound("Step", 5, 12);
        // Three states share one row; Levitates runs after the push and before the sounds.
        states.On("Run", "FlightToRun", "RunToFlight").Push(Forward, f.Run).Does(Flyers.Levitates).Sound("Step", 5, 6).Sound("Sniff", 7, 8);
        states.On("Walk-").Push(Back, f.Back).Sound("Step", 5, 12);
        // The sign doesn't fix the side: here plus goes right, while in Pachy and Proto it goes
        // left.
        states.On("Strafe+").Push(Right, f.Sideways).Sound("Step", 5, 12);
        states.On("Strafe-").Push(Left, f.Sideways).Sound("Step", 5, 12);
        states.On("Takeoff").Does(Flyers.TakeOff).Sound("Sniff", 7, 8);
        states.On("Flight").Does(flight).Sound("Sniff", 5, 6);
        states.On("FlightGrowl").Does(flight).Sound("Atk", 2).Sound("Sniff", 5);
        states.On("Glide").Does(flight);
        states.On("GlideGrowl").Does(flight).Sound("Growl", 2);
        states.On("Statio").Does(Flyers.Hover).Sound("Sniff", 5, 6);
        states.On("StatioGrowl").Does(Flyers.Hover).Sound("Atk", 3);
        states.On("IdleD").Does(Flyers.Hover).Sound("Atk", 2).Sound("Step", 10);
        // A row's action runs before its flags are set, so onAttack is raised only after
        // HoverAttack returns.
        states.On("FlyAtk").Does(Flyers.HoverAttack).Attacks().Sound("Atk", 3).Sound("Bite", 7);
        states.On("Landing").Does(Flyers.Levitates).Sound("Step", 2, 3);
        states.On("IdleB").Sound("Atk", 2).Sound("Bite", 5, 8, 10);
        states.On("IdleC").Resets().Constrained();
        states.On("EatA").Resets().Constrained().Sound("Food", 1);
        states.On("EatB").Resets().Constrained().Sound("Step", 0);
        states.On("EatC").Resets();
        states.On("ToSleep").Resets().Constrained();
        states.On("Sleep").Resets().Constrained().Sound("Sleep", 1);
        states.On("Die-").Constrained().Revives().Sound("Atk", 2);
        return states;
    }

    /// <summary>The wind in the wings: heard while airborne, louder and higher the faster the flight.</summary>
    private static void Blow(Creature c)
    {
        // Source 2 lies outside the two Voice sources, so the pitch set here doesn't disturb the
        // frame's one-shots. The cast below needs a Quet: a definition copied for another class
        // must replace this hook.
        var wind = c.source[2];
        if (c.isOnLevitation)
        {
            if (!wind.IsPlaying)
            {
                // Played as the source's own clip, not a one-shot, so that it is started once and not again on every step.
                wind.Clip = ((Quet)c).Wind;
                wind.Play();
            }

            // At size 2 and speed 40 the level is 40 / 80 = 0.5. It isn't capped here and passes 1
            // above 40 sizes per second; size 0 gives 0 instead of a division by zero.
            var level = c.size == 0 ? 0 : c.body.Velocity.Length() / (WindSpeed * c.size);
            wind.Volume = level;
            wind.Pitch = level;
        }
        else if (wind.IsPlaying)
        {
            wind.Pause();
        }
    }
}
