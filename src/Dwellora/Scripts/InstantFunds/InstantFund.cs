namespace Dwellora;

/// <summary>The popup of instant cash packs: a free one, one for a video and three for gems.</summary>
public sealed partial class InstantFund : PopUp
{
    public const int FreePack = 0;
    public const int VideoPack = 1;
    public const int FirstGemPack = 2;

    internal const string FreeCountKey = "FreeFundCount";
    internal const string HelpOutKey = "HelpOutCash";
    internal const int FirstFreeCount = 2;

    private const string DayKey = "activeDayIndex";

    /// <summary>Cash of a pack that was obtained and not yet claimed.</summary>
    private const string OwedKey = "InstantFundOwed";

    private const int HoursPerClaim = 24;
    private const int Nothing = -1;

    public readonly int[] GemPrice = [15, 50, 80];

    public Node offerHolder = null!;
    public Node outOfGemPanel = null!;

    /// <summary>The packs' buttons. Each one's parent is its pack's tile, whose first label is the amount.</summary>
    public Button[] freeButton = [];

    public Label[] rewardAmountText = [];
    public Node freeCashClaimPanel = null!;
    public Label freeCashClaimText = null!;
    public bool isHelpOutAvailable;
    public int freeFundCount;
    public int claimDayCount;

    /// <summary>The amount that was obtained and waits to be claimed.</summary>
    public int rewardAmount = Nothing;

    public void OnClickPurchas(int index)
    {
        if (index == FreePack)
        {
            TakeFreePack();
        }
        else if (index == VideoPack)
        {
            ZQCoreSDK.LogDesignEvent("InstantFund:Video:Click");
            GameAds.ShowRewarded("InstantFund", () => OnPurchaseSucess(VideoPack));
        }
        else if (index >= FirstGemPack && index < RewardAmount.Length)
        {
            BuyGemPack(index);
        }
    }

    /// <summary>Pays the pack that was obtained; the claim panel's button.</summary>
    public void ClaimReward()
    {
        if (isHelpOutAvailable)
        {
            UserPrefs.SetValue(HelpOutKey, false);
            isHelpOutAvailable = false;
            InitializeData();
        }

        PayOwed();
        rewardAmount = Nothing;
    }

    /// <summary>
    /// The claim of a pack that an earlier run obtained and did not claim before it ended: it ends a pending help-out,
    /// as the claim panel's does. Called when the game wakes, before a new help-out may be given.
    /// </summary>
    public static void EndHelpOutOfEarlierClaim()
    {
        if (Owed > 0)
        {
            UserPrefs.SetValue(HelpOutKey, false);
        }
    }

    /// <summary>Pays, once, the cash of a pack that was obtained and not claimed.</summary>
    public static void PayOwed()
    {
        var owed = Owed;
        Preferences.DeleteKey(OwedKey);
        if (owed > 0)
        {
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, owed, true);
        }
    }

    /// <summary>What is owed; a negative stored amount is damage, and counts as none.</summary>
    private static int Owed => UserPrefs.GetValueWithin(OwedKey, 0, 0, int.MaxValue);

    protected override void OnEnable()
    {
        var isNewDay = UserPrefs.GetFreeFundTime() >= HoursPerClaim;
        freeFundCount = UserPrefs.GetCount(FreeCountKey, FirstFreeCount);
        claimDayCount = UserPrefs.GetCount(DayKey) + (isNewDay ? 1 : 0);
        OfferFreePack(freeFundCount > 0 || isNewDay);
    }

    protected override void OnStart()
    {
        isHelpOutAvailable = UserPrefs.GetValue(HelpOutKey, false);
        Log.Info("HelpOut Available");
        InitializeData();
    }

    private void TakeFreePack()
    {
        OnPurchaseSucess(FreePack);
        AdvanceFreeAmount();
        if (freeFundCount >= 1)
        {
            UserPrefs.SetValue(FreeCountKey, --freeFundCount);
        }
        else
        {
            Log.Error($"claimDayCount:{claimDayCount}");
            UserPrefs.SetValue(DayKey, claimDayCount);
            UserPrefs.SetFreeFundTime();
        }

        OfferFreePack(freeFundCount > 0);
    }

    private void BuyGemPack(int index)
    {
        var price = GemPrice[index - FirstGemPack];
        ZQCoreSDK.LogDesignEvent($"InstantFund:{price}Gems:Click");
        if (CurrencyManager.Instance.GetCurrency(CurrencyType.Gem) < price)
        {
            outOfGemPanel.IsActive = true;
            return;
        }

        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, -price, false);
        OnPurchaseSucess(index);
    }

    private void OnPurchaseSucess(int index)
    {
        ZQCoreSDK.LogDesignEvent(index switch
        {
            FreePack => "InstantFund:Free",
            VideoPack => "InstantFund:Video:Success",
            _ => $"InstantFund:{GemPrice[index - FirstGemPack]}Gems:Success",
        });
        rewardAmount = RewardAmount[index];

        // Stored in the frame of the charge, so that a kill or a quit before the claim leaves the cash owed.
        UserPrefs.SetValue(OwedKey, int.CreateSaturating((long)Owed + rewardAmount));
        SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
        freeCashClaimText.Text = rewardAmountText[index].Text;
        freeCashClaimPanel.IsActive = true;
        Node.IsActive = false;
    }

    /// <summary>The free pack and the video pack share one place.</summary>
    private void OfferFreePack(bool isFree)
    {
        freeButton[FreePack].Node.Parent!.IsActive = isFree;
        freeButton[VideoPack].Node.Parent!.IsActive = !isFree;
    }
}
