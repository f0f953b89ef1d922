namespace RiVado.Gameplay.Ads;

/// <summary>The store page address of a game, its package id escaped.</summary>
public static class StoreLink
{
    public const string Prefix = "market://details?id=";

    public static string For(string packageId) => Prefix + Uri.EscapeDataString(packageId ?? "");
}
