/*
 * Checks that CoinCredit adds to the stored coin count and stops at int.MaxValue, where a plain
 * int sum would wrap to a negative number.
 */
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class CoinCreditTests
{
    [Theory]
    [InlineData(null, 40, 40)]
    [InlineData(100, 40, 140)]
    [InlineData(int.MaxValue - 10, 40, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(-5, 40, 35)]
    public void A_credit_adds_to_the_wallet_and_a_full_wallet_stays_full_instead_of_turning_negative(int? stored, int amount, int expected)
    {
        using var world = new TestWorld();
        // Null leaves the key unset, which then counts as 0. A negative balance is added to as it
        // stands: -5 + 40 = 35.
        if (stored is { } coins)
        {
            Preferences.SetInt("Coins", coins);
        }

        CoinCredit.Add(amount);
        Assert.Equal(expected, Preferences.GetInt("Coins"));
    }
}
