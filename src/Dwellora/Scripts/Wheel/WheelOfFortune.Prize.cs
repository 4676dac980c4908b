namespace Dwellora;

public sealed partial class WheelOfFortune
{
    private const int VideoMultiplier = 2;
    private const string OwedPrizeKey = "WheelPrize";
    private const string OwedPrizeTypeKey = "WheelPrizeType";

    public Node CongratulationsPanel = null!;
    public Button doubleRewardButton = null!;

    // The parent of each of these texts is the holder of that kind of prize.
    public Label gemRewardText = null!;
    public Label cashRewardText = null!;
    public Label boosterRewardText = null!;
    public Label spinsRewardText = null!;

    public int rewardMultiplier = 1;

    private DialRewardsType PrizeType => wheelSlice[currentSliceIndex].rewardType;

    private int PrizeAmount => wheelSlice[currentSliceIndex].Reward * rewardMultiplier;

    private bool IsPrizeWaiting => CongratulationsPanel.IsActive;

    public void OnClickDoubleReward() => GameAds.ShowRewarded("SpinnerDoubleReward", () =>
    {
        if (IsPrizeWaiting)
        {
            SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
            rewardMultiplier = VideoMultiplier;
            ShowPrize();
            doubleRewardButton.Node.IsActive = false;
        }
    });

    public void OnClickClaimReward()
    {
        if (!IsPrizeWaiting)
        {
            return;
        }

        Grant(PrizeType, PrizeAmount);
        OnClickCloseCongratsPanel();
    }

    /// <summary>
    /// Pays the prize of a spin that a kill or a quit cut short, once. A stored prize that no slice could pay is
    /// damage, and is dropped.
    /// </summary>
    public void PayOwedPrize()
    {
        var type = (DialRewardsType)UserPrefs.GetValue(OwedPrizeTypeKey, -1);
        var amount = UserPrefs.GetValue(OwedPrizeKey, 0);
        var largest = wheelSlice.Where(slice => slice.rewardType == type).Select(slice => slice.Largest).DefaultIfEmpty();
        if (amount > 0 && amount <= largest.Max() * VideoMultiplier)
        {
            Grant(type, amount);
        }
        else if (amount != 0 || Preferences.HasKey(OwedPrizeTypeKey))
        {
            Log.Warning($"A stored wheel prize of {amount} {type}, which no slice pays, is dropped.");
        }

        ForgetOwedPrize();
    }

    /// <summary>Returns to the dial, ready for the next spin.</summary>
    public void OnClickCloseCongratsPanel()
    {
        ForgetOwedPrize();
        isRotatingDial = false;
        SetBusy(false);
        CongratulationsPanel.IsActive = false;
        doubleRewardButton.Node.IsActive = wheelPanel.IsActive = true;
        RefreshWheel();
    }

    /// <summary>
    /// Stores the prize from the moment the spin is paid for until it is claimed, so that a kill or a quit in between
    /// leaves it owed. It is stored in the same frame as the spin's price and as the payment.
    /// </summary>
    private static void OwePrize(DialRewardsType type, int amount)
    {
        UserPrefs.SetValue(OwedPrizeTypeKey, (int)type);
        UserPrefs.SetValue(OwedPrizeKey, amount);
    }

    private static void ForgetOwedPrize()
    {
        Preferences.DeleteKey(OwedPrizeTypeKey);
        Preferences.DeleteKey(OwedPrizeKey);
    }

    private static void Grant(DialRewardsType type, int amount) => GameManager.Grant(
        type switch
        {
            DialRewardsType.Booster => StoreItem.ConsumableItems.Booster,
            DialRewardsType.FreeSpin => StoreItem.ConsumableItems.spins,
            DialRewardsType.Gem => StoreItem.ConsumableItems.Gem,
            _ => StoreItem.ConsumableItems.Cash,
        },
        amount);

    private void ShowPrize()
    {
        OwePrize(PrizeType, PrizeAmount);
        wheelPanel.IsActive = false;
        CongratulationsPanel.IsActive = true;
        SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
        var amount = PrizeAmount;
        FillHolder(DialRewardsType.Cash, cashRewardText, $"${amount}");
        FillHolder(DialRewardsType.Gem, gemRewardText, $"{amount}");
        FillHolder(DialRewardsType.Booster, boosterRewardText, $"{amount}\n<size=20>{"sec".Localized()}</size>");
        FillHolder(DialRewardsType.FreeSpin, spinsRewardText, $"{amount}");
    }

    private void FillHolder(DialRewardsType type, Label label, string text)
    {
        label.Text = text;
        label.Node.Parent!.IsActive = type == PrizeType;
    }
}
