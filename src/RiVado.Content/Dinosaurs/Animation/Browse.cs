using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// A tall browser's eating, in place of its plan's grazing: it rears half up onto its hind legs
/// with its neck raised to the trees, chews there, and comes down again.
/// </summary>
public static class Browse
{
    public static readonly StateSet Set = new(Rows, () => []);

    /// <summary>How far it rears to browse, as a share of its full rearing.</summary>
    private const float Reach = 0.5f;

    /// <summary>Degrees the neck lifts while browsing (negative pitches raise the head).</summary>
    private const float NeckLift = -18f;

    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s) =>
    [
        new("EatA", 2f, false, new() { Rear = Rise(0.05f, 0.85f, Reach), NeckPitch = Rise(0.05f, 0.85f, NeckLift), HeadPitch = Rise(0.4f, 0.9f, 12f), Jaw = Chews(10f, 10) }),
        new("EatB", 1.6f, true, new() { Rear = Constant(Reach), NeckPitch = Sum(Constant(NeckLift), Wave(3f, 1)), HeadPitch = Constant(12f), Look = Wave(8f, 1), Jaw = Chews(10f, 2, 9), Breaths = 1 }),
        new("EatC", 2f, false, new() { Rear = t => Reach * (1f - Modelling.FieldMath.SmoothStep(0.15f, 0.95f, t)), NeckPitch = t => NeckLift * (1f - Modelling.FieldMath.SmoothStep(0.15f, 0.95f, t)), Jaw = Chews(10f, 1, 4, 8, 12) }),
    ];
}
