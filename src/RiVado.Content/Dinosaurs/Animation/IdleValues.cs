namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// The "Idle" values a species' script writes for each of its idle roles; 0 where it has no
/// such role. The plans' links are written in the standard numbering (idles B, C and D 1 to 3,
/// rearing 4, eating 5, drinking 6, sleeping 7), and a species that numbers them otherwise has its
/// links renumbered when its machine is built.
/// </summary>
public sealed record IdleValues(int B, int C, int D, int Rise, int Eat, int Drink, int Sleep)
{
    public static readonly IdleValues Standard = new(1, 2, 3, 4, 5, 6, 7);

    /// <summary>This species' value for the role that the standard numbering calls <paramref name="standard"/>; other values stay.</summary>
    public int Of(int standard) => standard switch
    {
        1 => B,
        2 => C,
        3 => D,
        4 => Rise,
        5 => Eat,
        6 => Drink,
        7 => Sleep,
        _ => standard,
    };
}
