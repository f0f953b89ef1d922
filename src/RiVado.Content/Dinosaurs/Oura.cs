/*
 * Describes one species as data, a copy of Igua's description with some properties replaced.
 * Whatever is not named here keeps Igua's value, so a change there reaches this animal too.
 * LivingDinosaurs finds the script to go with it by its Name and scales the animal by its Size.
 */
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Ouranosaurus: Iguanodon's kin at 7 m, with a tall sail along its back and a broad duck bill.</summary>
public static class Oura
{
    /// <summary>
    /// Ridges keeps Igua's list and adds the sail, while Horns, Studs, Skins and MissingStates
    /// replace theirs outright. The sail is three pieces on three bones, each starting with the
    /// ring that ends the piece before, such as (0, 3.35, -0.3), so both copies must change
    /// together or the sail breaks at the join.
    /// </summary>
    public static readonly SpeciesDescription Description = Igua.Description with
    {
        Name = "Oura",
        Length = 7f,
        Size = 0.5f,
        Cell = 0.04f,
        Skull = [new(0, 3.15f, 4.1f, 0.29f, 0.8f), new(0, 3.06f, 4.45f, 0.22f, 0.9f), new(0, 2.93f, 4.8f, 0.15f, 1.3f), new(0, 2.88f, 5.08f, 0.12f, 1.65f)],
        Ridges =
        [
            .. Igua.Description.Ridges,
            new("Tail1", [new(0, 3.1f, -1.9f, 0.15f, 0.2f), new(0, 3.3f, -1.0f, 0.55f, 0.08f), new(0, 3.35f, -0.3f, 0.85f, 0.06f)], 0.12f),
            new("Spine1", [new(0, 3.35f, -0.3f, 0.85f, 0.06f), new(0, 3.4f, 0.6f, 1.0f, 0.05f), new(0, 3.3f, 1.4f, 0.9f, 0.055f)], 0.12f),
            new("Spine3", [new(0, 3.3f, 1.4f, 0.9f, 0.055f), new(0, 3.1f, 2.2f, 0.55f, 0.08f), new(0, 2.8f, 2.8f, 0.15f, 0.2f)], 0.12f),
        ],
        Horns =
        [
            new("Head", new(0, 2.92f, 5.02f), new(0, -0.08f, 0.19f), new(0, -0.03f, 0), 0.15f, new(0.12f, 0.35f), 0.4f),
            new("Jaw", new(0, 2.8f, 4.97f), new(0, 0.03f, 0.15f), default, 0.1f, new(0.12f, 0.35f), 0.45f),
        ],
        Studs = [],
        Skins =
        [
            new("Sand", new(0.3f, 0.22f, 0.14f), new(0.62f, 0.5f, 0.34f), new(0.86f, 0.8f, 0.66f), new(0.66f, 0.36f, 0.16f), PatternKind.Bands, 0.5f),
            new("Dune", new(0.26f, 0.24f, 0.18f), new(0.58f, 0.54f, 0.42f), new(0.85f, 0.82f, 0.7f), new(0.55f, 0.42f, 0.22f), PatternKind.Spots, 0.7f),
            new("Reed", new(0.18f, 0.2f, 0.14f), new(0.46f, 0.47f, 0.34f), new(0.8f, 0.78f, 0.64f), new(0.6f, 0.5f, 0.2f), PatternKind.Saddle, 0.7f),
            new("Sunset", new(0.14f, 0.07f, 0.05f), new(0.5f, 0.24f, 0.12f), new(0.8f, 0.66f, 0.5f), new(0.76f, 0.22f, 0.06f), PatternKind.Bands, 1f),
        ],
        AccentAboveY = 3.5f,
        AccentFromZ = -2f,
        Voice = new Voice(Pitch: 130f, Roughness: 0.3f, Breath: 0.6f),
        MissingStates = ["ToSit-"],
    };
}
