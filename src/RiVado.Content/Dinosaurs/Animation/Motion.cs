namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>Which way the feet carry the body in a clip.</summary>
public enum Stride
{
    None,
    Forward,
    Backward,
    Left,
    Right,

    /// <summary>The feet shift their weight in place.</summary>
    Shuffle,
}

/// <summary>
/// A gesture as data: a stride, and curves over the clip's time (0..1) for the head, jaw and
/// body. Angles are degrees, pitch positive down; fractions are 0..1.
/// </summary>
public sealed record Motion
{
    public Stride Stride { get; init; }

    /// <summary>The push the state gives (its settled speed sets the stride).</summary>
    public float Force { get; init; }

    /// <summary>Frame indexes on which the hind feet land.</summary>
    public int[] Landings { get; init; } = [];

    /// <summary>Steps a clip (1 or 2 for a gait cycle, 1 for a single step).</summary>
    public int Steps { get; init; } = 2;

    public Func<float, float> NeckPitch { get; init; } = Curve.Zero;

    public Func<float, float> HeadPitch { get; init; } = Curve.Zero;

    public Func<float, float> Look { get; init; } = Curve.Zero;

    public Func<float, float> Jaw { get; init; } = Curve.Zero;

    /// <summary>Lowers the body toward lying on its belly.</summary>
    public Func<float, float> Lower { get; init; } = Curve.Zero;

    /// <summary>Rears the front up on the hind legs (four-legged); below 0 it dips the front to graze (two-legged too).</summary>
    public Func<float, float> Rear { get; init; } = Curve.Zero;

    /// <summary>Falls over onto the side; 1 is lying on the ground.</summary>
    public Func<float, float> Fall { get; init; } = Curve.Zero;

    /// <summary>Carries the head forward into a strike.</summary>
    public Func<float, float> Lunge { get; init; } = Curve.Zero;

    /// <summary>Draws the feet up under the body, as a share of the hips' height (a jump's tuck).</summary>
    public Func<float, float> Tuck { get; init; } = Curve.Zero;

    /// <summary>Swings the tail to the side, degrees over its whole length (a tail blow).</summary>
    public Func<float, float> TailSwing { get; init; } = Curve.Zero;

    /// <summary>Plays the same gesture backward (the reverse states).</summary>
    public bool Reversed { get; init; }

    /// <summary>Breaths and tail sways in a clip, whole numbers so that loops join.</summary>
    public int Breaths { get; init; } = 1;

    /// <summary>What the wings do, for the winged plan.</summary>
    public WingMotion? Wings { get; init; }
}
