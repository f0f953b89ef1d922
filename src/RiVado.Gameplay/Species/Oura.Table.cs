using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Oura
{
    /// <summary>Igua with its own names and growls, no reverse sit, a death that leaves the reward alone, and a rolling neck.</summary>
    internal static readonly SpeciesDefinition Definition = Igua.Definition with
    {
        Name = nameof(Oura),
        Pain = [nameof(Oura1), nameof(Oura2), nameof(Oura3)],
        States = Igua.Definition.States.Without("ToSit-"),
        Sounds = Igua.Sounds(Of(nameof(Oura1), nameof(Oura2), nameof(Oura3)), closesReward: false),
        Turns = Igua.OuraTurns(),
    };
}
