using System.Collections;
using System.Globalization;

namespace Dwellora;

/// <summary>Pays the income of the time away when it is closed, twice over after a video.</summary>
public sealed class WelcomeBackPopup : PopUp
{
    private const string FirstRunKey = "FirstRun";
    private const float FillDelaySeconds = 0.2f;
    private const float CloseDelaySeconds = 3;
    private const int VideoMultiplier = 2;

    public Label awayTimeText = null!;
    public Label maxOfflineTimeText = null!;
    public Label maxOfflineEarningText = null!;
    public Label currentEarningText = null!;
    public Label doubleCurrentEarningText = null!;
    public TimeSpan offlineTime;

    /// <summary>The start-up splash, which the close button waits for.</summary>
    public Node? UISplash;

    public Node defaultUI = null!;
    public Node UIAfterDoubleReward = null!;
    public Button noThanksButton = null!;
    public Button doubleRewardButton = null!;

    /// <summary>The reward before the multiplier.</summary>
    public float currentCurrencyReward;

    public int rewardMl = 1;

    private bool isRewardWaiting;

    public void OnClickDoubleReward()
    {
        if (!ZQCoreSDK.IsRewardedAdReady())
        {
            Toast.current.Show("Rewarded ad not available", Toast.BriefDelay, true);
        }

        GameAds.ShowRewarded("OfflineDoubleReward", () =>
        {
            ZQCoreSDK.LogDesignEvent("OfflineMenu:Claim:Videosucces");
            rewardMl = VideoMultiplier;
            defaultUI.IsActive = false;
            UIAfterDoubleReward.IsActive = true;
            doubleCurrentEarningText.Text = UtilityClass.AbbreviateNumber(currentCurrencyReward * VideoMultiplier);
        });
    }

    public void OnClickClose()
    {
        if (!isRewardWaiting)
        {
            return;
        }

        isRewardWaiting = false;
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, currentCurrencyReward * rewardMl, true);

        // Without a new stamp, a kill or a scene reload would pay the same hours again.
        UserPrefs.SetOfflineTime();
        GameAds.ShowInterstitial("WelcomeBackClose");
        Node.IsActive = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        offlineTime = UserPrefs.GetOfflineTime();
        var isFirstRun = Preferences.GetInt(FirstRunKey) == 0;
        var wasAway = offlineTime > TimeSpan.Zero;
        if (isFirstRun)
        {
            Preferences.SetInt(FirstRunKey, 1);
            if (wasAway)
            {
                // The HUD would open the popup again for a stamp that is older than the first run.
                UserPrefs.SetOfflineTime();
            }
        }

        Node.IsActive = wasAway && !isFirstRun;
    }

    protected override void OnEnable()
    {
        // Until the panel is filled it would show, and offer, the last opening's reward.
        defaultUI.IsActive = UIAfterDoubleReward.IsActive = noThanksButton.Node.IsActive = false;
        CallAfter(FillDelaySeconds, FillPanel);
    }

    protected override void OnDisable() => CancelCall(nameof(FillPanel));

    private void FillPanel()
    {
        _ = ZQCoreSDK.IsRewardedAdReady();
        Log.Info("is changed event available");
        offlineTime = UserPrefs.GetOfflineTime();
        var rates = CurrencyManager.Instance.data.offlineRewardData;
        var maxTime = rates.GetCurrentOffline_Time();
        var paidSeconds = Math.Max(0, (int)Math.Min(maxTime, offlineTime.TotalSeconds));
        currentCurrencyReward = rates.GetCurrentOffline_RewardPerSecond() * paidSeconds;
        rewardMl = 1;
        isRewardWaiting = true;

        awayTimeText.Text = ClockText.TotalHours(offlineTime);
        maxOfflineTimeText.Text = ClockText.TotalHours(TimeSpan.FromSeconds(maxTime));
        maxOfflineEarningText.Text =
            string.Create(CultureInfo.InvariantCulture, $"{rates.GetOfflineIcomePercentage():0.#}%");
        currentEarningText.Text = UtilityClass.AbbreviateNumber(currentCurrencyReward);
        defaultUI.IsActive = true;
        StartRoutine(ShowCloseButtonLate());
    }

    private IEnumerator ShowCloseButtonLate()
    {
        while (UISplash.OrNull() is { IsLive: true })
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(CloseDelaySeconds);
        noThanksButton.Node.IsActive = true;
    }
}
