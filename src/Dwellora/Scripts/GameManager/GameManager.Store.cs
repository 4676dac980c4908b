using static Dwellora.StoreItem;

namespace Dwellora;

public sealed partial class GameManager
{
    private const string Dollars = "USD";
    private const float CentsPerDollar = 100;

    /// <summary>
    /// The package of an identifier: from the store's list, else from the offers; the last entry wins.
    /// </summary>
    public StoreItem? GetStoreItem(string purcahseID) =>
        GameData.Data.storeItems.LastOrDefault(package => package.PurchaseID == purcahseID)
        ?? GameData.Data.purcaseOffers.LastOrDefault(package => package.PurchaseID == purcahseID);

    /// <summary>
    /// Gives the player what a package holds, and reports the purchase. It is on disk when this returns.
    /// </summary>
    public void OnItemPurchased(string productIdentifier, string? orderReference)
    {
        var store = World.Find<StorePopup>();
        if (GetStoreItem(productIdentifier) is not { } package)
        {
            return;
        }

        var isOffer = !GameData.Data.storeItems.Contains(package);
        Report(package, string.IsNullOrEmpty(orderReference) ? productIdentifier : orderReference, isOffer);
        if (package.itemType != ItemType.NonConsumeAble || TakeOwnership(package))
        {
            Array.ForEach(package.items, item => Grant(item.type, item.amount));
        }

        WithdrawFromSale(package, isOffer);
        store?.HideRemoveAd();
        Preferences.Flush();
    }

    /// <summary>
    /// Gives the player a reward by its type: what a package holds, a daily gift or a prize of the wheel. Booster
    /// seconds and spins count whole; anything outside the types is gems. It is on disk before the next frame is drawn.
    /// </summary>
    public static void Grant(ConsumableItems type, float amount)
    {
        Preferences.SaveBeforeNextFrame();
        switch (type)
        {
            case ConsumableItems.Cash:
                CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, amount, true);
                break;
            case ConsumableItems.Booster:
                BoosterButton.Instance.OrNull()?.InitializeTimer((int)amount);
                break;
            case ConsumableItems.RemoveAd:
                UserPrefs.isRemoveAd = true;
                ZQCoreSDK.SetRemoveAds(true);
                break;
            case ConsumableItems.spins:
                WheelOfFortune.AddFreeSpins((int)amount);
                break;
            case ConsumableItems.AutoTap:
                AutoTapFeature.Instance.autoPiggy.AddActiveTime(amount);
                break;
            case ConsumableItems.House:
                UnlockAllHouses();
                break;
            default:
                CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, amount, true);
                break;
        }
    }

    private static void Report(StoreItem package, string order, bool isOffer)
    {
        ZQCoreSDK.LogSolarPurchaseEvent(package.PurchaseID, package.Name, package.Price, Dollars, order, false);
        ZQCoreSDK.LogIAPEvent(new BusinessEventParameters
        {
            currency = Dollars,
            amount = (int)MathF.Round(package.Price * CentsPerDollar),
            itemType = "IAP",
            itemId = package.PurchaseID,
            cartType = isOffer ? "OfferMenu" : "shop",
        });
        FirebaseEvents.Instance.OrNull()?.LogCustomInAppPurchase(
            package.Name.Replace(" ", ""), package.Price, Dollars, 1);
        var count = UserPrefs.IncrementIAPPurchaseCount();
        ZQCoreSDK.LogDesignEvent($"IAP:Purchase:{count}:Day:{UserPrefs.GetDaysSinceInstall()}");
    }

    /// <summary>Marks a one-time package as owned. False when it was owned already.</summary>
    private static bool TakeOwnership(StoreItem package)
    {
        var wasOwned = UserPrefs.GetValue(package.PurchaseID, false);
        UserPrefs.SetValue(package.PurchaseID, true);
        UserPrefs.Save();
        if (wasOwned)
        {
            Log.Info(
                $"[GameManager] Non-consumable {package.PurchaseID} was already owned, skipping reward distribution.");
        }

        return !wasOwned;
    }

    private static void UnlockAllHouses()
    {
        foreach (var house in GameData.Data.houseData)
        {
            UserPrefs.SetValue(UserPrefs.HouseUnlockKey(house), true);
        }

        References.Instance.houseList.OnAllHouseUnlocked();
    }

    /// <summary>Sets the flags by which the store, the offers and the sale know not to offer a package again.</summary>
    private static void WithdrawFromSale(StoreItem package, bool isOffer)
    {
        if (isOffer || package.PurchaseID == GameData.Data.SuperPackPurchaseId)
        {
            UserPrefs.SetValue(package.Name, true);
        }

        if (package.PurchaseID == MegaDealSalePopup.PackageId)
        {
            UserPrefs.SetValue(MegaDealSalePopup.PurchasedKey, true);
        }

        if (IAPOfferManager.Instance.OrNull() is { } offers && offers.CurrentOffer == package)
        {
            offers.OnOfferPurchased();
        }
    }
}
