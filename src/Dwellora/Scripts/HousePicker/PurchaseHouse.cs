/*
 * Puts one locked house on offer and turns a payment into an unlocked, loaded house. HouseList
 * sets houseIndex before it calls ShowPanel, since the prices, the video key and the logged events
 * all derive from it. Cash and gems are charged on the click, while videos take effect in the ad
 * callbacks: a normal house counts them up, and an event house starts after one. Each route ends
 * in CompletePurchase.
 */
namespace Dwellora;

/// <summary>The unlock panel, which sells a house for cash, gems or videos.</summary>
public sealed class PurchaseHouse : SlidingPanel
{
    /// <summary>The house that is sold for videos in place of gems.</summary>
    private const int VideoHouse = 9;

    private const int VideosForHouse = 5;

    public required Label houseTitle;
    public required Label houseCashPrice;
    public required Label houseGemPrice;

    /// <summary>Videos watched for the house on offer.</summary>
    public int hVidCount;

    public required Label videoWatched;

    /// <summary>The house on offer.</summary>
    public int houseIndex;

    public required Node gemButton;
    public required Node cashButton;
    public required Node videoButton;

    /// <summary>Switched on when an event house starts.</summary>
    public Node eventPanel = null!;

    private bool isEventHouse;

    /// <summary>Raised with the index of each house that is put on offer.</summary>
    public event Action<int>? onOffer;

    private HouseData Offered => GameData.Data.GetHouseData(houseIndex);

    /// <summary>
    /// Counts event houses from zero; it has a meaning only while an event house is on offer.
    /// </summary>
    private int EventNumber => houseIndex - UserPrefs.eventHouseIndex;

    private string VideoCountKey => $"HouseVideoWatched{houseIndex}";

    public void ShowPanel(bool isEHouse)
    {
        isEventHouse = isEHouse;
        Log.Info($"House Index {houseIndex}");
        // Houses 2 and 5 are translated as one whole phrase, the others as a name and the word
        // "house" apart.
        var name = houseIndex is 2 or 5
            ? $"{Offered.name} House".Localized()
            : $"{Offered.name.Localized()} {"house".Localized()}";
        houseTitle.Text = $"{"unlock".Localized()} {name}".ToUpperInvariant();
        houseCashPrice.Text = UtilityClass.AbbreviateNumber(Offered.cashPrice);
        houseGemPrice.Text = UtilityClass.AbbreviateNumber(Offered.GemPrice);
        cashButton.IsActive = !isEventHouse;
        // Videos replace gems, so these two buttons never show together: house 9 offers cash and
        // videos, an event house only videos, and other houses cash and gems.
        videoButton.IsActive = isEventHouse || houseIndex == VideoHouse;
        gemButton.IsActive = !videoButton.IsActive;
        ShowVideoCount();
        onOffer?.Invoke(houseIndex);
        ShowPanel();
    }

    public void OnClickPurchaseWithGem() => Buy(CurrencyType.Gem, Offered.GemPrice);

    public void OnClickPurchaseWithCash() => Buy(CurrencyType.Cash, Offered.cashPrice);

    public void OnClickPurchaseWithVideo()
    {
        if (!IsForSale())
        {
            return;
        }

        if (isEventHouse)
        {
            ZQCoreSDK.LogDesignEvent($"GamePlay:EHousePurchaseClickVideo:{EventNumber}");
            GameAds.ShowRewarded("EventHousePurchase", StartEventHouse);
        }
        else
        {
            ZQCoreSDK.LogDesignEvent($"GamePlay:HousePurchaseClickVideo:{houseIndex}");
            GameAds.ShowRewarded("HousePurchase", CountVideo);
        }
    }

    /// <summary>The panel can still be clicked while it slides away after a purchase.</summary>
    private bool IsForSale() => !HouseList.IsUnlocked(houseIndex) && HouseManager.CheckExists(houseIndex);

    private void ShowVideoCount()
    {
        hVidCount = UserPrefs.GetCount(VideoCountKey);
        videoWatched.Text = isEventHouse ? "START".Localized() : $"{hVidCount}/{VideosForHouse}";
    }

    /// <summary>
    /// The click is logged before the checks, so refused attempts count too. The price is passed on
    /// negated, as a deduction.
    /// </summary>
    private void Buy(CurrencyType currency, float price)
    {
        ZQCoreSDK.LogDesignEvent($"GamePlay:HousePurchaseClick{currency}:{houseIndex}");
        if (IsForSale() && CurrencyManager.Instance.CheckFunds(currency, price))
        {
            ZQCoreSDK.LogDesignEvent($"GamePlay:HousePurchasedWith{currency}:{houseIndex}");
            CurrencyManager.Instance.UpdateCurrency(currency, -price, false);
            CompletePurchase();
        }
    }

    private void CountVideo()
    {
        // ShowVideoCount reads the stored number back into hVidCount, so the test below sees the
        // new count: a stored 4 becomes 5, shows "5/5" and completes the purchase.
        UserPrefs.SetValue(VideoCountKey, hVidCount + 1);
        ShowVideoCount();
        if (hVidCount >= VideosForHouse)
        {
            ZQCoreSDK.LogDesignEvent($"GamePlay:HousePurchasedWithVideo:{houseIndex}");
            CompletePurchase();
        }
    }

    private void StartEventHouse()
    {
        ZQCoreSDK.LogDesignEvent($"GamePlay:EHousePurchasedWithVideo:{EventNumber}");
        CompletePurchase();
        eventPanel.IsActive = true;
        // HouseList points Instance at this house's card when it offers the house, so the timer
        // started is the right one.
        HouseEventTimer.Instance!.StartEventHouse(houseIndex);
    }

    private void CompletePurchase()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.HouseBuySound);
        ZQCoreSDK.LogDesignEvent(
            isEventHouse ? $"EventHouse:House{EventNumber}:Start" : $"GamePlay:HouseStart:{houseIndex}");
        // IsForSale reads this flag, so storing it blocks a second purchase. Enter then hides this
        // panel and loads the house without raising onHouseChange.
        UserPrefs.SetValue(UserPrefs.HouseUnlockKey(Offered), true);
        References.Instance.houseList.Enter(houseIndex, canReopen: false);
    }
}
