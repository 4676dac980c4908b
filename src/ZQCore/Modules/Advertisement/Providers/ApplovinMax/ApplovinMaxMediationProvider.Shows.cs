namespace ZQCore;

public sealed partial class ApplovinMaxMediationProvider
{
    /// <summary>The answers that are owed for the full-screen ad on show. They end with it, however it ends.</summary>
    private volatile ResponseCallback<bool>? adClosedCallback;

    private volatile ResponseCallback<bool>? rewardCallback;

    /// <summary>
    /// Real seconds for which a video closed before its reward waits for it: some networks report the reward only
    /// just after the close.
    /// </summary>
    private const float LateRewardGrace = 1;

    /// <summary>Real seconds that a closed video still waits for its reward; below 0 while none waits.</summary>
    private float rewardGraceLeft = -1;

    // The last show starts long before the provider, so that the first is never capped, even with a clock at year 1.
    // It is read on the clock that cannot be set back, so that setting the device clock back caps no ad.
    private DateTime lastOpenAdShowTime = DateTime.MinValue;

    /// <summary>
    /// Seconds that must lie between two app-open ads. It runs down once, in game time, from the provider's creation.
    /// </summary>
    private volatile float openAds_delay = 5;

    /// <summary>What was left of that wait when the last app-open ad was hidden.</summary>
    private volatile float openAd_otherAds_delay;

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
        // The network reports the reward before the close, or else within the grace that a video closed without it
        // waits. Whatever has come by the answer was earned with this ad.
        if (isAdClosed && rewardCallback is not null && !rewardedCallbackCalled && rewardGraceLeft < 0)
        {
            rewardGraceLeft = LateRewardGrace;
            isAdOpen = isAdClosed = false;
            LetTheGameRun();
        }

        var isOver = isAdClosed;
        if (rewardGraceLeft >= 0)
        {
            rewardGraceLeft -= GameTime.RealDelta;
            isOver = rewardedCallbackCalled || rewardGraceLeft < 0;
        }

        if (isAdOpen && !isOver)
        {
            (GameTime.Scale, isTimeScaleChanged) = (0, true);
        }

        if (isOver)
        {
            Answer();
        }

        // Game time, so that the wait stands still while the game does.
        if (openAds_delay >= 0)
        {
            openAds_delay -= GameTime.Delta;
        }
    }

    /// <summary>Answers the ad that has ended: its reward when it was earned, then its close.</summary>
    private void Answer()
    {
        var isEarned = rewardedCallbackCalled;
        var (closed, reward) = EndShow();
        (isEarned ? reward : null)?.Invoke(true);
        Say("customAdClosedCallback on ad closed");
        closed?.Invoke(true);
    }

    /// <summary>
    /// A video that waits for a late reward is answered as it stands before another full-screen ad is shown, so that a
    /// reward which comes after that is no longer its own. An ad that is asked for and refused leaves the wait alone.
    /// </summary>
    private void AnswerVideoWaitingForReward()
    {
        if (rewardGraceLeft >= 0)
        {
            Answer();
        }
    }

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
        AnswerVideoWaitingForReward();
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
        rewardGraceLeft = -1;

        // Now, not next frame: whoever is answered may stop the game for something of its own.
        LetTheGameRun();
        return answers;
    }

    private void LetTheGameRun()
    {
        if (isTimeScaleChanged)
        {
            (GameTime.Scale, isTimeScaleChanged) = (1, false);
        }
    }

    /// <summary>One request to show a full-screen ad.</summary>
    private sealed record Show(
        ZQAdType Format, string Placement, ResponseCallback<bool>? Closed, ResponseCallback<bool>? Reward);
}
