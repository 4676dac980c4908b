/*
 * Checks the wallet's arithmetic, its income over time and what it keeps across runs. Each test
 * opens a CurrencyManager on a fresh node through OpenWallet, changes amounts or lets game time
 * pass, and reads the balances back. The wallet takes its starting balances from storage, so a
 * value stored beforehand or by an earlier run shows up in the next one opened.
 */
using Dwellora.Content;

namespace Dwellora.Tests.Economy;

public class WalletTests
{
    [Fact]
    public void GainsAndSpendsSurviveAKillAndNeverGoBelowZero()
    {
        using var install = new Install();
        install.Run(game =>
        {
            var wallet = OpenWallet();
            wallet.UpdateCurrency(CurrencyType.Cash, -1e9f, false);
            wallet.UpdateCurrency(CurrencyType.Cash, 250, false);
            wallet.UpdateCurrency(CurrencyType.Gem, -1e9f, false);
            // Amounts that are not finite must leave the balance alone; a single NaN let through
            // would spoil every later sum.
            Array.ForEach(
                [float.NaN, float.PositiveInfinity, float.NegativeInfinity],
                amount => wallet.UpdateCurrency(CurrencyType.Cash, amount, false));
            game.Wait(2);
            game.Kill();
        });
        install.Run(_ =>
        {
            var wallet = OpenWallet();
            Assert.Equal((250, 0), (wallet.currentCash, wallet.currentGems));
        });
    }

    [Fact]
    public void IncomeIsPaidEachSecondTimesTheMultiplierAndTheShownCashCatchesUp() => Install.RunBare(game =>
    {
        // A negative stored balance is read as zero, as the first check shows.
        UserPrefs.SetValue("Cash", -5f);
        var wallet = OpenWallet();
        wallet.cashPerSecond = 100;
        game.Wait(0.9);
        Assert.Equal(0, wallet.currentCash);
        game.Wait(0.2);
        Assert.Equal(100, wallet.currentCash);
        Assert.InRange(wallet.displayCash, 1, 99);

        // Listeners hear the new multiplier while the field still holds the old one, so they can
        // compare the two.
        CurrencyManager.onCashMLChange += announced => Assert.Equal((2, 1), (announced, wallet.cashPerSecondML));
        wallet.SetBootsterMultiplier(2);
        // Two more payments fall in this time, each 100 times 2, which brings 100 to 500.
        game.Wait(2);
        wallet.cashPerSecond = 0;
        game.Wait(3);
        Assert.Equal("500", wallet.GetCurrencyFormate(CurrencyType.Cash));
    });

    [Fact]
    public void TestersSpendGemsButNoCash() => Install.RunBare(_ =>
    {
        var wallet = OpenWallet();
        // Set after OpenWallet, which switches the flag off.
        UserPrefs.enableTestBuild = true;
        wallet.UpdateCurrency(CurrencyType.Cash, -100, false);
        wallet.UpdateCurrency(CurrencyType.Gem, -3, false);
        Assert.Equal((wallet.data.defaultCash, wallet.data.defaultGems - 3), (wallet.currentCash, wallet.currentGems));
    });

    private static CurrencyManager OpenWallet()
    {
        GameContent.Register();
        UserPrefs.enableTestBuild = false;
        return World.Add(new Node("Wallet")).Add(new CurrencyManager { data = GameData.Data });
    }
}
