using RiVado.Content.Screens.Menu;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Guns;

/// <summary>
/// The three skins every gun comes in, as the shop shows and sells them: its metal colour on a worn
/// plain coat, and its wood colour as grain, or on the jungle skin as camouflage.
/// </summary>
public static class GunSkins
{
    /// <summary>The shop's skin that is painted in camouflage rather than grain.</summary>
    private const string Camouflaged = "Jungle";

    public static GunSkinStyle[] Shop { get; } = [.. GunRows.Skins.Select(Style)];

    private static GunSkinStyle Style(SkinRow row)
    {
        var metal = Color.FromHex(row.Body);
        var wood = Color.FromHex(row.Stripe);
        var furniture = row.Name == Camouflaged
            ? new SkinFinish(SkinPattern.Camouflage, Color.Lerp(metal, wood, 0.5f), wood, Color.Lerp(metal, Color.White, 0.15f))
            : new SkinFinish(SkinPattern.Grain, wood, Color.Lerp(wood, Color.Black, 0.35f), default);
        return new GunSkinStyle(row.Name, new SkinFinish(SkinPattern.Plain, metal, Color.Lerp(metal, Color.White, 0.2f), default), furniture);
    }
}
