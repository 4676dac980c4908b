namespace Dwellora.Tests.WholeGame;

/// <summary>What must hold whatever the player has done and whatever the save contains.</summary>
internal static class Promises
{
    public static void MoneyIsSound()
    {
        if (CurrencyManager.Instance.OrNull() is { } wallet)
        {
            Assert.InRange(wallet.currentCash, 0, float.MaxValue);
            Assert.InRange(wallet.currentGems, 0, float.MaxValue);
            Assert.InRange(wallet.cashPerSecond, 0, int.MaxValue);
        }
    }

    /// <summary>Closing whatever is open leads back to a running game.</summary>
    public static void ThereIsAWayBack(TestGame game)
    {
        game.WaitForGamePlay();
        new SimulatedPlayer(game).CloseEverything();
        Assert.Equal((1, GameState.GAMEPLAY), (GameTime.Scale, GameManager.Instance.currentState));
        Assert.True(game.CanTap("TopBar/Settings"));
        MoneyIsSound();
    }
}
