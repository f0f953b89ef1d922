using static RiVado.Content.Dinosaurs.Animation.Conditions;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>A two-stance four-legged animal's way to the other stance's sniff: a step back out of the low stance, a step forward into it.</summary>
public static class StanceCrossing
{
    public static readonly StateSet Set = new(Rows, Links);

    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        var g = s.Gait;
        return
        [
            new("ToIdle1C", 1.2f, false, new() { Stride = Stride.Backward, Force = g.BackForce, Landings = [9, 1], NeckPitch = t => 12f * (1f - Modelling.FieldMath.SmoothStep(0.1f, 0.9f, t)) }, 2),
            new("ToIdle2C", 1.2f, false, new() { Stride = Stride.Forward, Force = g.WalkForce, Landings = [9, 1], NeckPitch = Rise(0.1f, 0.9f, 12f) }),
        ];
    }

    private static IEnumerable<Link> Links()
    {
        yield return new("Idle2A", "ToIdle1C", null, [IdleIs(2)]);
        yield return new("ToIdle1C", "Idle1C", 1f, []);
        yield return new("Idle1A", "ToIdle2C", null, [IdleIs(2)]);
        yield return new("ToIdle2C", "Idle2C", 1f, []);
    }
}
