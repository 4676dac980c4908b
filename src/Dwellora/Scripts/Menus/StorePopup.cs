using System.Collections;
using static Dwellora.StoreItem;

namespace Dwellora;

/// <summary>
/// The store: a row for each package of the edition's catalogue. Packages priced in gems are paid here, in cash.
/// </summary>
public sealed class StorePopup : PopUp
{
    private const string SuperPackageKey = "SuperPackage";
    private const float OfferHolderDelay = 0.5f;

    /// <summary>The rows, in the catalogue's order.</summary>
    public List<StoreListItem?> items = [];

    /// <summary>The scroll view of all that is on sale. It appears once the store has slid in.</summary>
    public required RectNode offerHolder;

    public Node[] NoAdObjects = [];

    /// <summary>The all-houses package's row, in an edition that sells it.</summary>
    public Node? grandOffer;

    public Node? superOfferOb;

    /// <summary>Everything below the super package's row.</summary>
    public required RectNode allOfferHolder;

    public required RectNode list;
    public required PurchaseSheet purchaseSheet;

    /// <summary>The list's size once the super package's row is gone.</summary>
    public static Vector2 ShortListSize => new(540, 1900);

    /// <summary>Where the rows below the super package move up to.</summary>
    public static Vector2 RaisedOffersPosition => new(0, -460);

    /// <summary>Takes away the rows of what the player owns.</summary>
    public void HideRemoveAd()
    {
        if (UserPrefs.isRemoveAd)
        {
            Array.ForEach(NoAdObjects, row => row.IsActive = false);
        }

        if (UserPrefs.GetValue(GameData.Data.AllHousePurchaseId, false))
        {
            grandOffer?.IsActive = false;
        }

        if (UserPrefs.GetValue(SuperPackageKey, false))
        {
            list.Size = ShortListSize;
            superOfferOb?.IsActive = false;
            allOfferHolder.AnchoredPosition = RaisedOffersPosition;
        }
    }

    public void OpenOfferHolder() => StartRoutine(WaitForOfferHolder());

    public IEnumerator WaitForOfferHolder()
    {
        yield return Wait.Seconds(OfferHolderDelay);
        offerHolder.IsActive = true;
    }

    /// <summary>Scrolls back to the top.</summary>
    public void CloseOfferHolder() => offerHolder.Require<ScrollView>().NormalizedPosition = Vector2.UnitY;

    public void OnClickBack() => MenuManager.Instance.Previous();

    public void OnClickPurchase(StoreItem item)
    {
        if (item.purchaseType != PurchaseType.Gem)
        {
            purchaseSheet.Open(item.PurchaseID);
            return;
        }

        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        ZQCoreSDK.LogDesignEvent($"Store:{item.Name}:Click");
        if (item.items is not { Length: > 0 } contents)
        {
            Log.Warning($"StorePopup: Package '{item.Name}' holds nothing, so it is not sold.");
            return;
        }

        var wallet = CurrencyManager.Instance;
        if (!wallet.CheckFunds(CurrencyType.Gem, item.Price))
        {
            ZQCoreSDK.LogDesignEvent($"Store:{item.Name}:NoGem");
            return;
        }

        // A gem-priced package is a cash pack: its first amount is paid as cash, whatever its type.
        wallet.UpdateCurrency(CurrencyType.Gem, -item.Price, false);
        wallet.UpdateCurrency(CurrencyType.Cash, contents[0].amount, true);
        ZQCoreSDK.LogDesignEvent($"Store:{item.Name}:Purchased");
    }

    protected override void OnEnable() => HideRemoveAd();

    protected override void OnStart()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.PopupAppear);
        PopulateList();
    }

    protected override void OnDisable() => offerHolder.IsActive = false;

    private static void Write(StoreListItem row, Label? label, string field, string text)
    {
        if (label is null)
        {
            Log.Warning($"StorePopup: '{row.Node.Name}' is missing its {field} Text reference.");
            return;
        }

        label.Text = text;
    }

    private void PopulateList()
    {
        var catalogue = UserPrefs.isChineseBuild ? GameData.Data.chineseStoreItems : GameData.Data.storeItems;
        var next = 0;
        foreach (var (index, row) in items.Index().Where(entry => entry.Item is not { isFreeButton: true }))
        {
            if (row is null)
            {
                Log.Warning($"StorePopup: Store row {index} is not assigned.");
            }
            else if (next < catalogue.Length)
            {
                Fill(row, catalogue[next++]);
            }
            else
            {
                var edition = UserPrefs.isChineseBuild ? "Chinese " : "";
                Log.Warning($"StorePopup: No {edition}store item is configured for row '{row.Node.Name}'.");
            }
        }
    }

    private void Fill(StoreListItem row, StoreItem package)
    {
        if (row.clickButton is { } button)
        {
            button.ClearListeners();
            button.Clicked += () => OnClickPurchase(package);
        }
        else
        {
            Log.Warning($"StorePopup: Store row '{row.Node.Name}' has no Click Button assigned.");
        }

        foreach (var item in package.items)
        {
            var (label, field) = item.type switch
            {
                ConsumableItems.Gem => (row.gemAmountText, "Gem Amount"),
                ConsumableItems.Cash => (row.cashAmountText, "Cash Amount"),
                ConsumableItems.Booster => (row.boosterAmountText, "Booster Amount"),
                ConsumableItems.spins => (row.spinAmountText, "Spin Amount"),
                _ => (null, null),
            };
            if (field is not null)
            {
                Write(row, label, field, PackageText.Amount(item));
            }
        }

        Write(row, row.priceText, "Price", PackageText.Price(package));
    }
}
