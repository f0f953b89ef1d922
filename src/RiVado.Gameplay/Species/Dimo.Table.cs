using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Dimo
{
    /// <summary>Quet with gentler forces, its own calls, a tail, wings that fold with the bank, and no wind.</summary>
    internal static readonly SpeciesDefinition Definition = Quet.Definition with
    {
        Name = nameof(Dimo),
        MaxX = 64,
        Pain = [nameof(Dimo1), nameof(Dimo2), nameof(Dimo3)],
        States = Quet.States(new(Walk: 10, Run: 40, Back: 5, Sideways: 8), Flyers.Flight(gain: 50, thrust: 100))
            .With("StatioGrowl", r => r.Quiet().Sound("Atk", 2))
            .With("FlyAtk", r => r.Quiet().Sound("Atk", 3).Sound("Bite", 8))
            .With("IdleB", r => r.Quiet().Sound("Atk", 2))
            .With("EatB", r => r.Quiet().Sound("Bite", 0))
            .With("ToSleep", r => r.Quiet().Sound("Sleep", 2))
            .With("Sleep", r => r.Quiet().Sound("Repose", 1)),
        Sounds = new SoundTable()
            .Add("Growl", Voice.Voice, Of(nameof(Dimo1), nameof(Dimo3)), (1.5f, 1.75f), (0.5f, 0.5f))
            .Add("Atk", Voice.Voice, Of(nameof(Dimo1), nameof(Dimo2), null, null), (1, 1.75f), (1, 1))
            .Add("Bite", Voice.Body, Of(nameof(Bite)), (1.5f, 1.75f), (0.5f, 0.5f))
            .Add(Quet.Sniff)
            .Add("Food", Voice.Voice, Of(nameof(Swallow)), (3, 3.25f), (0.1f, 0.1f))
            .Add("Repose", Voice.Voice, Of(nameof(Idlecarn)), (3, 3.25f), (0.25f, 0.25f))
            .Add("Sleep", Voice.Voice, Of(nameof(sleep)), (1, 1), (1, 1))
            .Add("Step", Voice.Body, Medium(nameof(Waterflush), nameof(Smallsplash), nameof(Smallstep)), (0.75f, 1.25f), (0.25f, 0.5f))
            .Add(new SoundRow("Die", Voice.Body, WetOrDry(nameof(Medsplash), nameof(Medstep)), 0.8f, 1, 0.5f, 0.5f) { Kills = true }),
        Turns = Quet.Wings(new BoneTurns()
            .Turn(c => new(c.roll / 2, Math.Clamp(c.roll, -35, 0), -Math.Clamp(c.pitch, 0, 35)), nameof(Right_Wing0))
            .Turn(c => new(c.roll / 2, -Math.Clamp(c.roll, 0, 35), Math.Clamp(c.pitch, 0, 35)), nameof(Left_Wing0))
            .Turn(c => new(0, 0, Math.Clamp(c.pitch, 0, 90) + (MathF.Abs(c.roll) / 3)), BoneTurns.FirstChild(nameof(Right_Wing0)))
            .Turn(c => new(0, 0, -Math.Clamp(c.pitch, 0, 90) - (MathF.Abs(c.roll) / 3)), BoneTurns.FirstChild(nameof(Left_Wing0)))
            .Turn(c => new(0, 0, -Math.Clamp(c.pitch, 0, 90) - (MathF.Abs(c.roll) / 2)), nameof(Right_Hand))
            .Turn(c => new(0, 0, Math.Clamp(c.pitch, 0, 90) + (MathF.Abs(c.roll) / 2)), nameof(Left_Hand)))
            .Turn(Quet.NeckTurn, [.. Legs.Numbered("Neck", 0, 3), nameof(Head)])
            .Turn(c => new(0, 0, -c.spineX), Legs.Numbered("Tail", 0, 5)),
        Hooks = Quet.Definition.Hooks with { AfterChain = null },
    };
}
