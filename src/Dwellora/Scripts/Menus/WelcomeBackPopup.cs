using System.Collections;
using System.Globalization;

namespace Dwellora;

/// <summary>
/// Offers the income of the time away, and pays it when it is closed, twice over after a video. What it offers is
/// kept by <see cref="OfflineEarnings"/> until then.
/// </summary>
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

    /// <summary>The offer's multiplier, as stored with the offer.</summary>
    public int rewardMl => OfflineEarnings.Multiplier;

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
            if (isRewardWaiting)
            {
                OfflineEarnings.Double();
                ShowDoubled();
            }
        });
    }

    public void OnClickClose()
    {
        if (!isRewardWaiting)
        {
            return;
        }

        isRewardWaiting = false;
        OfflineEarnings.Pay();
        GameAds.ShowInterstitial("WelcomeBackClose");
        Node.IsActive = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        var isFirstRun = Preferences.GetInt(FirstRunKey) == 0;
        if (isFirstRun)
        {
            Preferences.SetInt(FirstRunKey, 1);
        }

        // The HUD would open the popup again for a stamp that is older than the first run.
        OfflineEarnings.Reckon(pays: !isFirstRun);
        offlineTime = OfflineEarnings.AwayTime;
        Node.IsActive = offlineTime > TimeSpan.Zero && !isFirstRun;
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
        offlineTime = OfflineEarnings.AwayTime;
        var rates = CurrencyManager.Instance.data.offlineRewardData;
        currentCurrencyReward = OfflineEarnings.Offer;
        isRewardWaiting = true;

        awayTimeText.Text = ClockText.TotalHours(offlineTime);
        maxOfflineTimeText.Text = ClockText.TotalHours(OfflineEarnings.LongestPaidTime);
        maxOfflineEarningText.Text =
            string.Create(CultureInfo.InvariantCulture, $"{rates.GetOfflineIcomePercentage():0.#}%");
        currentEarningText.Text = UtilityClass.AbbreviateNumber(currentCurrencyReward);

        // An offer that a video doubled before a restart is still doubled.
        if (rewardMl == VideoMultiplier)
        {
            ShowDoubled();
        }
        else
        {
            defaultUI.IsActive = true;
        }

        StartRoutine(ShowCloseButtonLate());
    }

    private void ShowDoubled()
    {
        defaultUI.IsActive = false;
        UIAfterDoubleReward.IsActive = true;
        doubleCurrentEarningText.Text = UtilityClass.AbbreviateNumber(currentCurrencyReward * rewardMl);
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
