using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>
/// What makes a species: its body plan and constants, its state chain, its sounds and its bone
/// turns. One frame runs every species from such a description.
/// </summary>
public sealed record SpeciesDefinition
{
    /// <summary>The class name that starts every state name ("Igua" in "Igua|Walk").</summary>
    public required string Name { get; init; }

    public Creature.IkType Body { get; init; }

    /// <summary>The "Idle" values of idles 1 to 4, eating, drinking and sleeping.</summary>
    public int[] Idles { get; init; } = [1, 2, 3, 4, 5, 6, 7];

    public int Rise { get; init; }

    public float MaxX { get; init; }

    public float PostureRate { get; init; } = 0.5f;

    /// <summary>The foot lift as a factor of size.</summary>
    public float FeetFactor { get; init; }

    /// <summary>Clip fields the contacts draw the pain sound from.</summary>
    public string[] Pain { get; init; } = [];

    /// <summary>The step clears `onAttack` and the dead branch clears "Attack".</summary>
    public bool Attacker { get; init; }

    /// <summary>Run banking: roll eases toward gain × spineX by rate (the turn smoothing when null), within ±limit.</summary>
    public (float Gain, float? Rate, float Limit) Banking { get; init; } = (10, null, 20);

    /// <summary>+1 or −1: the sign of the jaw's x turn by `lastHit`.</summary>
    public float JawSign { get; init; } = -1;

    public required StateChain States { get; init; }

    public required SoundTable Sounds { get; init; }

    public required BoneTurns Turns { get; init; }

    /// <summary>Bone fields passed to ground sensing: right hip, knee, foot, left hip, knee, foot, then the front limbs' three joints each, right first.</summary>
    public required string?[] Legs { get; init; }

    public string Full(string state) => Name + "|" + state;
}
