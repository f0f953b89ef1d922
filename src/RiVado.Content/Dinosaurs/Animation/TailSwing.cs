using static RiVado.Content.Dinosaurs.Animation.Conditions;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// A tail fighter's states: a guard with the tail cocked, a swipe, a growl on guard, and swings
/// that turn the body toward the side "Delta" names, sweeping the tail round behind it.
/// </summary>
public static class TailSwing
{
    public static readonly StateSet Set = new(Rows, Links);

    /// <summary>Degrees of bearing beyond which the guard swings round rather than swipes.</summary>
    private const int Wide = 20;

    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        Func<float, float> sweep = t => 55f * MathF.Sin(MathF.PI * Modelling.FieldMath.SmoothStep(0.15f, 0.75f, t));
        Func<float, float> Swing(float side) => t => side * 60f * MathF.Sin(MathF.PI * Modelling.FieldMath.SmoothStep(0.1f, 0.85f, t));
        return
        [
            new("AtkIdle", 1.6f, true, new() { TailSwing = Wave(12f, 1), NeckPitch = Constant(8f), Look = Wave(10f, 1) }),
            new("AtkA", 1.2f, false, new() { TailSwing = sweep, Stride = Stride.Shuffle, Landings = [4, 12], Jaw = Snap(2, 6, 15), Look = Hump(0.1f, 0.3f, 0.6f, 0.9f, -15f) }),
            new("AtkGrowl", 1.6f, false, new() { TailSwing = Wave(18f, 1), Jaw = Snap(2, 9, 24), NeckPitch = Hump(0.05f, 0.25f, 0.6f, 0.9f, -10f) }),
            new("AtkB-", 1.2f, false, new() { TailSwing = Swing(-1f), Stride = Stride.Shuffle, Landings = [8, 10], Jaw = Snap(2, 6, 15), Look = Constant(12f) }),
            new("AtkB+", 1.2f, false, new() { TailSwing = Swing(1f), Stride = Stride.Shuffle, Landings = [8, 10], Jaw = Snap(2, 6, 15), Look = Constant(-12f) }),
        ];
    }

    private static IEnumerable<Link> Links()
    {
        yield return new("Idle1A", "AtkIdle", null, [Attacking]);
        yield return new("Idle2A", "AtkIdle", null, [Attacking]);
        yield return new("AtkIdle", "AtkB-", null, [Attacking, DeltaAbove(Wide)]);
        yield return new("AtkIdle", "AtkB+", null, [Attacking, DeltaBelow(-Wide)]);
        yield return new("AtkIdle", "AtkGrowl", 1f, [IdleIs(1)]);
        yield return new("AtkIdle", "AtkA", 1f, [Attacking]);
        yield return new("AtkIdle", "Idle1A", null, [NotAttacking]);
        foreach (var state in new[] { "AtkA", "AtkGrowl", "AtkB-", "AtkB+" })
        {
            yield return new(state, "AtkIdle", 1f, []);
        }
    }
}
