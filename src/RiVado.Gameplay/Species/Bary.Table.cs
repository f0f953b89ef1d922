using static RiVado.Gameplay.Species.SoundClips;

namespace RiVado.Gameplay.Species;

public sealed partial class Bary
{
    /// <summary>Carn with its own names, all four of its cries as pain, and its own growl and attack call.</summary>
    internal static readonly SpeciesDefinition Definition = Carn.Definition with
    {
        Name = nameof(Bary),
        Pain = [nameof(Bary1), nameof(Bary2), nameof(Bary3), nameof(Bary4)],
        Sounds = Carn.Definition.Sounds.Copy()
            .Add("Growl", Voice.Voice, Of(nameof(Bary1), nameof(Bary2)), (1, 1.25f), (1, 1))
            .Add(new SoundRow("Atk", Voice.Voice, Of(nameof(Bary3), nameof(Bary4)), 0.75f, 1.75f, 0.5f, 0.5f)
            {
                Volumes = new Dictionary<string, (float, float)> { [nameof(Bary3)] = (0.5f, 0.5f), [nameof(Bary4)] = (0.6f, 0.6f) },
            }),
    };
}
