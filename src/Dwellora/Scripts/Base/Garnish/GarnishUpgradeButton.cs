/*
 * Sells one garnish item and remembers the purchase for the selected house. GarnishUpgradeList
 * fills in the type and prices and then switches the entry on, which makes OnEnable show the
 * matching price. A click goes by economy type to a video, to Buy or straight to Grant, and all
 * successful ways end in Grant, which shows the item and stores it as owned.
 */
using static Dwellora.GarnishLayers;

namespace Dwellora;

/// <summary>One item of garnish, bought once: for nothing, a video, cash or gems.</summary>
public sealed class GarnishUpgradeButton : Component
{
    public HomePartType partType = HomePartType.Garnish;
    public GarnishType garnishType;
    public ButtonEconomyType economyType;
    public required Button button;
    public required Label title;
    public required Label cashPrice;
    public required Label gemPrice;
    public required Image icon;
    public float cashPriceOfGarnish;
    public float gemPriceOfGarnish;
    public required Node cash;
    public required Node gem;
    public required Node videoButton;
    public required Label freeText;

    /// <summary>Whether the selected house has an item.</summary>
    public static bool IsOwned(GarnishType type) => UserPrefs.GetValue(OwnedKey(type), false);

    public void OnGarnishClick()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        switch (economyType)
        {
            case ButtonEconomyType.Video:
                Log.Info("Calling Garnish Button");
                // Nothing is granted here; that is left to the callback.
                GameAds.ShowRewarded("Garnish", GrantIfStillShown);
                break;
            case ButtonEconomyType.Gem:
                Buy(CurrencyType.Gem, gemPriceOfGarnish);
                break;
            case ButtonEconomyType.Cash:
                Buy(CurrencyType.Cash, cashPriceOfGarnish);
                break;
            // Free items, and any type without a case of its own, are granted at once.
            default:
                Grant();
                break;
        }
    }

    protected override void OnEnable()
    {
        cashPrice.Text = UtilityClass.AbbreviateNumber(cashPriceOfGarnish);
        gemPrice.Text = UtilityClass.AbbreviateNumber(gemPriceOfGarnish);
        videoButton.IsActive = economyType == ButtonEconomyType.Video;
        gem.IsActive = economyType == ButtonEconomyType.Gem;
        cash.IsActive = economyType == ButtonEconomyType.Cash;
        freeText.Node.IsActive = economyType == ButtonEconomyType.Free;
        // An owned item keeps its row and loses only the button, so it cannot be bought twice.
        button.Node.IsActive = !IsOwned(garnishType);
    }

    protected override void OnStart() => button.Clicked += OnGarnishClick;

    /// <summary>
    /// Ownership is kept per house and by the enum member's name, so renaming a GarnishType member
    /// would lose stored purchases.
    /// </summary>
    private static string OwnedKey(GarnishType type) => $"HouseGarnish{UserPrefs.selectedHouse}{type}";

    private void Buy(CurrencyType currency, float price)
    {
        // With too little money nothing is taken and nothing granted.
        if (CurrencyManager.Instance.CheckFunds(currency, price))
        {
            CurrencyManager.Instance.UpdateCurrency(currency, -price, false);
            Grant();
        }
    }

    /// <summary>
    /// The panel may have closed while the video ran; in that case the item is neither shown nor
    /// stored.
    /// </summary>
    private void GrantIfStillShown()
    {
        if (HUD.Instance.garnishPanel.IsActive)
        {
            Grant();
        }
    }

    private void Grant()
    {
        // The enum's number is used as the index, so GarnishLayer must be in the order of
        // GarnishType, whatever the order of the rows.
        HUD.Instance.OnGarnishCancel(HouseManager.Instance.currentHouse.GarnishLayer[(int)garnishType].parent!);
        button.Node.IsActive = false;
        UserPrefs.SetValue(OwnedKey(garnishType), true);
        ZQCoreSDK.LogDesignEvent($"GARNISH:House{UserPrefs.selectedHouse}:{garnishType}:{economyType}");
    }
}
