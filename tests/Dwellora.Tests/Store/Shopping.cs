namespace Dwellora.Tests.Store;

/// <summary>A shopper's steps, and what they have in hand.</summary>
internal static class Shopping
{
    /// <summary>Plays a later run, from when the welcome back has been dismissed.</summary>
    public static void Return(this Install install, Action<TestGame> steps) => install.Play(game =>
    {
        new SimulatedPlayer(game).CloseEverything();
        steps(game);
    });

    public static void OpenStore(this TestGame game)
    {
        game.Tap("Button_Store");
        game.Wait(1);
    }

    /// <summary>Taps a price in dollars and confirms the sheet.</summary>
    public static void Buy(this TestGame game, string priceButton) => game.Press(priceButton, "PurchaseConfirm");

    /// <summary>Checks that some steps bring what a package shows, less a price in gems.</summary>
    public static void AssertGrants(StoreItem package, Action steps)
    {
        // Income is paid and the timers run while the steps take their moments.
        const float Drift = 20;
        var before = Enum.GetValues<StoreItem.ConsumableItems>().ToDictionary(type => type, Holding);
        var gemPrice = package.purchaseType == StoreItem.PurchaseType.Gem ? package.Price : 0;
        steps();
        foreach (var (type, held) in before)
        {
            var price = type == StoreItem.ConsumableItems.Gem ? gemPrice : 0;
            var expected = package.items.Where(item => item.type == type).Sum(item => item.amount) - price;
            var drifts = type is StoreItem.ConsumableItems.Booster or StoreItem.ConsumableItems.AutoTap;
            var slack = type == StoreItem.ConsumableItems.Cash ? MathF.Max(Drift, expected / 100) : drifts ? Drift : 0;
            Assert.True(
                MathF.Abs(Holding(type) - held - expected) <= slack,
                $"{package.Name}: {type} went from {held} to {Holding(type)}");
        }
    }

    private static float Holding(StoreItem.ConsumableItems type) => type switch
    {
        StoreItem.ConsumableItems.Gem => CurrencyManager.Instance.currentGems,
        StoreItem.ConsumableItems.Cash => CurrencyManager.Instance.currentCash,
        StoreItem.ConsumableItems.Booster => (float)BoosterButton.Instance.timer.TotalSeconds,
        StoreItem.ConsumableItems.AutoTap => (float)AutoTapFeature.Instance.autoPiggy.timer.TotalSeconds,
        StoreItem.ConsumableItems.spins => UserPrefs.GetValue(UserPrefs.FreeSpinsKey, 0),
        StoreItem.ConsumableItems.RemoveAd => UserPrefs.isRemoveAd ? 1 : 0,
        _ => Enumerable.Range(0, GameData.Data.GetDefaultHouseLength()).All(HouseList.IsUnlocked) ? 1 : 0,
    };
}
