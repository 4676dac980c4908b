/*
 * Works out the payment when the panel is enabled, from the time left for the featured house, and
 * keeps it in rewardValue until a button pays it. Both ways out go through Pay, which switches the
 * panel off; the handlers check that same active state, so one showing pays once.
 */
namespace Dwellora;

/// <summary>Pays for a completed event house: less for each hour past its deadline, and double after a video.</summary>
public sealed class HouseEventRewardPopup : Component
{
    public const int OnTimeMultiplier = 5;

    private const int VideoMultiplier = 2;

    public Button doubleRewardButton = null!;
    public Label rewardText = null!;

    /// <summary>One for each step of the multiplier; those earned are switched on.</summary>
    public Node[] stars = [];

    public float rewardValue;

    public void OnClickClosePanel()
    {
        if (Node.IsActive)
        {
            GameAds.ShowInterstitial("EventHouseRewardClose");
            Pay(rewardValue);
        }
    }

    public void OnClickDoubleReward()
    {
        ZQCoreSDK.LogDesignEvent("EventHouse:DoubleReward:Click");
        GameAds.ShowRewarded("EventHouseDoubleReward", () =>
        {
            // The panel may have been closed, and the plain reward paid, before the video's
            // callback arrives.
            if (Node.IsActive)
            {
                ZQCoreSDK.LogDesignEvent("EventHouse:DoubleReward:VideoShown");
                Pay(rewardValue * VideoMultiplier);
            }
        });
    }

    protected override void OnEnable()
    {
        var number = HouseEventManager.FeaturedHouse;
        ZQCoreSDK.LogDesignEvent($"EventHouse:House{number}:Complete");
        var multiplier = Multiplier(UserPrefs.GetNewEventHouseTime(number));
        rewardValue = multiplier * GameData.Data.eHouseData[number].reward;
        rewardText.Text = UtilityClass.AbbreviateNumber(rewardValue);
        foreach (var (index, star) in stars.Index())
        {
            star.IsActive = index < multiplier;
        }
    }

    /// <summary>
    /// The cast drops part hours: 30 minutes late gives 4, 2.5 hours late gives 4 - 2 = 2, and from
    /// 3 hours on the result stays at 1.
    /// </summary>
    private static int Multiplier(TimeSpan timeLeft) =>
        timeLeft >= TimeSpan.Zero ? OnTimeMultiplier : Math.Max(OnTimeMultiplier - 1 + (int)timeLeft.TotalHours, 1);

    private void Pay(float cash)
    {
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, cash, true);
        Node.IsActive = false;
    }
}
