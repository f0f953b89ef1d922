/*
 * Supplies bone names as text for the species definitions: three twelve-slot lists, in threes from
 * hip or shoulder to foot or hand, and a helper for numbered bones.
 */
namespace RiVado.Gameplay.Species;

/// <summary>The bone fields most species hand to ground sensing, in its order.</summary>
internal static class Legs
{
    public static readonly string?[] FourLegged = ["Right_Hips", "Right_Leg", "Right_Foot", "Left_Hips", "Left_Leg", "Left_Foot", "Right_Arm0", "Right_Arm1", "Right_Hand", "Left_Arm0", "Left_Arm1", "Left_Hand"];

    /// <summary>
    /// The nulls fill the six arm slots, keeping the length at twelve.
    /// </summary>
    public static readonly string?[] TwoLegged = ["Right_Hips", "Right_Leg", "Right_Foot0", "Left_Hips", "Left_Leg", "Left_Foot0", null, null, null, null, null, null];

    public static readonly string?[] Winged = ["Right_Hips", "Right_Leg", "Right_Foot", "Left_Hips", "Left_Leg", "Left_Foot", "Right_Wing0", "Right_Wing1", "Right_Hand", "Left_Wing0", "Left_Wing1", "Left_Hand"];

    /// <summary>
    /// Both ends are included: ("Neck", 0, 3) gives Neck0 to Neck3.
    /// </summary>
    public static string[] Numbered(string bone, int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(i => bone + i)];
}
