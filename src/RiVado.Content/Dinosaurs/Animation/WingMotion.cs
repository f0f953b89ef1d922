namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// A winged gesture as curves over the clip's time (0..1): how far the wings are folded for
/// walking, how hard and how often they beat, how far back they sweep, the body's pitch, the
/// legs' trail behind and the neck's stretch forward in flight, and a vault off the ground.
/// </summary>
public sealed record WingMotion
{
    /// <summary>Gait cycles a clip: a fast run fits several strides of short legs into a clip long enough for its sounds.</summary>
    public int Strides { get; init; } = 1;

    /// <summary>0 spread for flight, 1 folded and walked on.</summary>
    public Func<float, float> Fold { get; init; } = Curve.Zero;

    /// <summary>The beat's amplitude, degrees at the shoulder.</summary>
    public Func<float, float> Flap { get; init; } = Curve.Zero;

    /// <summary>Wing beats a clip, a whole number so that loops join.</summary>
    public int Beats { get; init; } = 1;

    /// <summary>The beat sweeps the wings forward and back by this share of its amplitude (the hover's stroke).</summary>
    public float Stroke { get; init; }

    /// <summary>Degrees the wings sweep back.</summary>
    public Func<float, float> Sweep { get; init; } = Curve.Zero;

    /// <summary>Degrees the body pitches down (below 0 it rears up), on top of the walking stance's.</summary>
    public Func<float, float> Pitch { get; init; } = Curve.Zero;

    /// <summary>0 legs under the body, 1 trailing straight behind.</summary>
    public Func<float, float> Trail { get; init; } = Curve.Zero;

    /// <summary>0 the neck as it stands, 1 stretched forward as in flight.</summary>
    public Func<float, float> Stretch { get; init; } = Curve.Zero;

    /// <summary>The body rises by this share of its hip's height (a vault, a hop).</summary>
    public Func<float, float> Lift { get; init; } = Curve.Zero;
}
