namespace Dwellora;

public sealed partial class WheelOfFortune
{
    private const int VideoMultiplier = 2;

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

        switch (PrizeType)
        {
            case DialRewardsType.Booster:
                BoosterButton.Instance.InitializeTimer(PrizeAmount);
                break;
            case DialRewardsType.FreeSpin:
                AddFreeSpins(PrizeAmount);
                break;
            default:
                var currency = PrizeType == DialRewardsType.Gem ? CurrencyType.Gem : CurrencyType.Cash;
                CurrencyManager.Instance.UpdateCurrency(currency, PrizeAmount, true);
                break;
        }

        OnClickCloseCongratsPanel();
    }

    /// <summary>Returns to the dial, ready for the next spin.</summary>
    public void OnClickCloseCongratsPanel()
    {
        isRotatingDial = false;
        SetBusy(false);
        CongratulationsPanel.IsActive = false;
        doubleRewardButton.Node.IsActive = wheelPanel.IsActive = true;
        RefreshWheel();
    }

    private void ShowPrize()
    {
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
