namespace ZQCore;

public sealed partial class ApplovinMaxMediationProvider
{
    /// <summary>The answers that are owed for the full-screen ad on show. They end with it, however it ends.</summary>
    private volatile ResponseCallback<bool>? adClosedCallback;

    private volatile ResponseCallback<bool>? rewardCallback;

    // The app-open caps count on the trusted clock. Game time stands still while an ad holds the game, frames stop in
    // the background, and the device clock may be set back: none of these should stretch a wait of a few seconds.
    // The last show starts long before the provider, so that the first is never capped, even with a clock at year 1.
    private DateTime lastOpenAdShowTime = DateTime.MinValue;

    /// <summary>
    /// Seconds that must lie between two app-open ads. It runs down once, from the provider's creation.
    /// </summary>
    private float openAds_delay = 5;

    /// <summary>Seconds of that wait which an app-open ad closed during it left over. It runs down too.</summary>
    private float openAd_otherAds_delay;

    private DateTime countedDownAt = TrustedClock.UtcNow;

    public override void ShowInterstitialAd(
        ResponseCallback<bool>? _adClosedCallback = null,
        string _iAdPlacement = "Default",
        ResponseCallback<bool>? _rewardCallback = null)
    {
        var show = new Show(ZQAdType.Interstitial, _iAdPlacement, _adClosedCallback, _rewardCallback);
        if (!IsShowable(
            show,
            "ShowInterstitialAd:, wont show iAD, Init not done",
            "ShowInterstitialAd:, wont show iAD, not loaded"))
        {
            return;
        }

        if (handler.IsAnyAdOpen())
        {
            Fail(show, ZQAdAction.FailShowAdOpen, "ShowInterstitialAd, An Ad is open, delaying call");
        }
        else
        {
            Open(show, "ShowInterstitialAd:Shown");
        }
    }

    public override void ShowRewardedAd(
        ResponseCallback<bool>? _radClaimedCallback,
        ResponseCallback<bool>? _adClosedCallback = null,
        string _rewardPlacement = "DefaultRewarded")
    {
        var show = new Show(ZQAdType.RewardedVideo, _rewardPlacement, _adClosedCallback, _radClaimedCallback);
        if (!IsShowable(show, "ShowRewardedAd, Init not done", "ShowRewardedAd, not loaded"))
        {
            return;
        }

        if (handler.IsAnyAdOpen())
        {
            Say("ShowRewardedAd, An Ad is open, returning call");
            Report(show.Format, ZQAdAction.FailShowAdOpen, show.Placement);
            _radClaimedCallback?.Invoke(false);
            _adClosedCallback?.Invoke(false);
        }
        else
        {
            Open(show, "ShowRewardedAd : Showing");
        }
    }

    /// <summary>A show that is refused answers false too, so that a splash which waits for it goes on.</summary>
    public override void ShowAppOpenAd(ResponseCallback<bool>? _adClosedCallback)
    {
        var show = new Show(ZQAdType.AppOpen, "", _adClosedCallback, null);
        if (!IsOn(show.Format) || !IsShowable(
            show,
            "ShowAppOpenAd, AppOpenAd not loaded or Adsmanager not init, returning now",
            "ShowAppOpenAd, AppOpenAd not loaded, returning now"))
        {
            return;
        }

        if (handler.IsAnyAdOpen())
        {
            Fail(show, ZQAdAction.FailShowAdOpen, "ShowAppOpenAd, An Ad is open, returning call");
        }
        else if ((TrustedClock.UtcNow - lastOpenAdShowTime).TotalSeconds < openAds_delay)
        {
            Fail(show, ZQAdAction.TimeCapped, "ShowAppOpenAd, Cant show AppOpenAd, 10 seconds delay");
        }
        else if (openAd_otherAds_delay > 1)
        {
            Fail(show, ZQAdAction.TimeCapped, "ShowAppOpenAd, Cant show AppOpenAd, due to OpenAd-otherAds time delay");
        }
        else
        {
            lastOpenAdShowTime = TrustedClock.UtcNow;
            Open(show, "ShowAppOpenAd");
        }
    }

    protected override void OnUpdate()
    {
        // The network reports the reward before the close, so whatever the close finds was earned with this ad.
        var isOver = isAdClosed;
        if (isAdOpen && !isOver)
        {
            (GameTime.Scale, isTimeScaleChanged) = (0, true);
        }

        var now = TrustedClock.UtcNow;
        var passed = (float)(now - countedDownAt).TotalSeconds;
        countedDownAt = now;
        openAds_delay = RunDown(openAds_delay, passed);
        openAd_otherAds_delay = RunDown(openAd_otherAds_delay, passed);
        if (isOver)
        {
            var isEarned = rewardedCallbackCalled;
            var (closed, reward) = EndShow();
            (isEarned ? reward : null)?.Invoke(true);
            Say("customAdClosedCallback on ad closed");
            closed?.Invoke(true);
        }
    }

    /// <summary>A countdown ends just below 0, and stays there.</summary>
    private static float RunDown(float seconds, float passed) => seconds >= 0 ? seconds - passed : seconds;

    private void WaitAfterAppOpenAd() => openAd_otherAds_delay = openAds_delay;

    /// <summary>The checks that every full-screen show begins with. One that fails them has been handed back.</summary>
    private bool IsShowable(Show show, string notStarted, string notLoaded)
    {
        if (!IsOn(show.Format))
        {
            onAdFailedToShow?.Invoke(show.Format, this, show.Closed, show.Reward);
            return false;
        }

        Report(show.Format, ZQAdAction.Show, show.Placement);
        Say(FormatLines.Of(show.Format).Showing);
        CheckInitAfterDelay();
        if (isInitialized && IsAdLoaded(show.Format))
        {
            return true;
        }

        Fail(
            show,
            isInitialized ? ZQAdAction.AwaitingLoad : ZQAdAction.AwaitingInit,
            isInitialized ? notLoaded : notStarted);
        RequestAdInternal(show.Format);
        return false;
    }

    private void Fail(Show show, ZQAdAction why, string line)
    {
        Say(line);
        Report(show.Format, why, show.Placement);
        onAdFailedToShow?.Invoke(show.Format, this, show.Closed, show.Reward);
    }

    private void Open(Show show, string line)
    {
        (adClosedCallback, rewardCallback, rewardedCallbackCalled) = (show.Closed, show.Reward, false);
        Say(line);
        Report(show.Format, ZQAdAction.WillShow, show.Placement);
        isAdOpen = true;
        Slot(show.Format).isRequested = false;
        Network.Show(show.Format, GetPlacementId(show.Format));
    }

    /// <summary>Forgets the ad on show, lets the game run, and gives up its answers to be used once.</summary>
    private (ResponseCallback<bool>? Closed, ResponseCallback<bool>? Reward) EndShow()
    {
        var answers = (adClosedCallback, rewardCallback);
        adClosedCallback = rewardCallback = null;
        isAdOpen = isAdClosed = rewardedCallbackCalled = false;

        // Now, not next frame: whoever is answered may stop the game for something of its own.
        if (isTimeScaleChanged)
        {
            (GameTime.Scale, isTimeScaleChanged) = (1, false);
        }

        return answers;
    }

    /// <summary>One request to show a full-screen ad.</summary>
    private sealed record Show(
        ZQAdType Format, string Placement, ResponseCallback<bool>? Closed, ResponseCallback<bool>? Reward);
}
