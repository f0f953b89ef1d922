using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The coin burst that flies to the counter; the caller credits the coins.</summary>
public sealed class CollectingCoin : Singleton<CollectingCoin>
{
    /// <summary>How many bursts have played in this scene.</summary>
    public int bursts;

    public void CollectCoins() => bursts++;
}
