namespace RiVado.Content.Dinosaurs;

/// <summary>The frame indexes (of 16 a clip) of a species' footfalls and falls.</summary>
/// <param name="Back">The backward walk's two footfalls, where they are not <see cref="BackStep"/> and seven frames on.</param>
public sealed record SoundFrames(int[] Walk, int[] Run, int[] Strafe, int Step, int BackStep, int Die1, int Die2, int[]? Back = null)
{
    /// <summary>The backward walk's footfalls.</summary>
    public int[] BackWalk => Back ?? [BackStep, BackStep + 7];

    public const int PerClip = 16;

    /// <summary>The clip time (0..1) at which frame <paramref name="index"/> begins, plus a little into it.</summary>
    public static float TimeOf(int index) => (index + 0.3f) / PerClip;
}
