using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Services;

/// <summary>Adds to the wallet "Coins"; a sum past the largest integer stays at the largest, so that a rich wallet never turns negative.</summary>
public static class CoinCredit
{
    public static void Add(int amount) =>
        Preferences.SetInt(SharedPref.Coins, (int)Math.Clamp((long)Preferences.GetInt(SharedPref.Coins, 0) + amount, int.MinValue, int.MaxValue));
}
