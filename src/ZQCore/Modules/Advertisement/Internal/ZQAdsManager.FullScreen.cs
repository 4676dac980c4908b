/*
 * Decides which provider shows an interstitial or rewarded ad, and what takes its place when that
 * provider fails. A show request passes its guards, picks a provider and hands over the callbacks.
 * A provider that can't show gives them back to one of the two failure handlers that Initialize
 * passes out. From there the chain runs through the backfill, then an interstitial for a missed
 * video, and ends in a cross promotion or a refusal. The cooldown runs down in OnUpdate and starts
 * again when an interstitial's closed callback reports true.
 */
using ZQCore.CrossPromotion;

namespace ZQCore;

public sealed partial class ZQAdsManager
{
    /// <summary>Seconds that a rewarded request waits for a load when no provider could take it.</summary>
    private const float RewardedLoadWait = 2;

    /// <summary>What is left of the cooldown between interstitials, in seconds of real time.</summary>
    private float interstitialShowDelay = 1;

    /// <summary>
    /// Set once an interstitial's closed callback reports true. ReadShowDelay then leaves the
    /// running cooldown alone, and a new remote delay counts from the next interstitial.
    /// </summary>
    private bool interstitialShownThisSession;

    public bool IsInterstitalAdReady() => LoadedProvider(ZQAdType.Interstitial) is not null;

    public bool IsRewardedAdReady() => LoadedProvider(ZQAdType.RewardedVideo) is not null;

    /// <summary>
    /// The countdown stops on the first frame at or below zero, so it can rest slightly under zero
    /// and must not be tested for equality.
    /// </summary>
    public bool ValidateInterstitialTimeCap() => interstitialShowDelay <= 0;

    public void RequestInterstitialAd()
    {
        if (!IsAdsRemoved()
            && Check(
                Settings.isInterstitialAdActive, "RequestInterstitialAd, isInterstitialAdActive=false, returning now"))
        {
            RequestFromAll(ZQAdType.Interstitial);
        }
    }

    public void RequestRewardedAd()
    {
        if (Check(Settings.isRewardedAdActive, "RequestRewardedAd, isRewardedAdActive=false, returning now"))
        {
            RequestFromAll(ZQAdType.RewardedVideo);
        }
    }

    /// <summary>
    /// One that carries a reward callback stands in for a video, and ignores the cooldown and removed ads.
    /// </summary>
    public void ShowInterstitialAd(
        ResponseCallback<bool>? _adClosedCallback = null,
        string _iAdPlacement = "Default",
        ResponseCallback<bool>? _rewardCallback = null,
        SupportedMediations preferredMediation = SupportedMediations.None)
    {
        // MayInterrupt comes last because it can log a time cap event, which should not count a
        // show that was refused for another reason.
        if (!Check(isInitialized, "ShowInterstitialAd, plugin not initialized, returning now")
            || !Check(
                Settings.isInterstitialAdActive, "ShowInterstitialAd, isInterstitialAdActive=false, returning now")
            || (_rewardCallback is null && !MayInterrupt(_iAdPlacement)))
        {
            Refuse(_rewardCallback, _adClosedCallback);
        }
        else if (GetPreferredAdProvider(ZQAdType.Interstitial, preferredMediation) is { } provider)
        {
            provider.ShowInterstitialAd(RestartingCooldown(_adClosedCallback), _iAdPlacement, _rewardCallback);
        }
        else
        {
            ZQAnalyticsManager.LogAdEvent(
                Settings.primaryAdSource,
                _rewardCallback is null ? ZQAdType.Interstitial : ZQAdType.RewardedVideo,
                ZQAdAction.InternalError);
            Refuse(_rewardCallback, _adClosedCallback);
        }
    }

    public void ShowRewardedAd(
        ResponseCallback<bool>? _rewardCallback,
        ResponseCallback<bool>? _adClosedCallback = null,
        string _rewardPlacement = "DefaultRewarded",
        SupportedMediations preferredMediation = SupportedMediations.None)
    {
        if (!Check(isInitialized, "ShowRewardedAd, plugin not initialized, returning now")
            || !Check(Settings.isRewardedAdActive, "ShowRewardedAd, isRewardedAdActive=false, returning now"))
        {
            _adClosedCallback?.Invoke(false);
            _rewardCallback?.Invoke(false);
            return;
        }

        Check(currentAppstate == AppState.Foreground, "Dont show rAd, App in background");
        if (GetPreferredAdProvider(ZQAdType.RewardedVideo, preferredMediation) is { } provider)
        {
            provider.ShowRewardedAd(_rewardCallback, _adClosedCallback, _rewardPlacement);
            return;
        }

        // Both callbacks stay unanswered while a load gets its chance. After the wait, whichever
        // provider is loaded shows the video; otherwise an interstitial carries the reward
        // callback. If that callback is null, it is a plain interstitial, bound by the cooldown
        // and by removed ads.
        RequestRewardedAd();
        Invoker.Invoke(this, ShowWhateverLoaded, RewardedLoadWait);

        void ShowWhateverLoaded()
        {
            if (LoadedProvider(ZQAdType.RewardedVideo) is { } loaded)
            {
                loaded.ShowRewardedAd(_rewardCallback, _adClosedCallback, _rewardPlacement);
            }
            else
            {
                ShowInterstitialAd(_adClosedCallback, _rewardPlacement, _rewardCallback);
            }
        }
    }

    /// <summary>
    /// Answers both callbacks with false, so that a caller waiting on either one still hears the
    /// outcome.
    /// </summary>
    private static void Refuse(ResponseCallback<bool>? reward, ResponseCallback<bool>? closed)
    {
        reward?.Invoke(false);
        closed?.Invoke(false);
    }

    private static void LogFailure(string handler, ZQAdType format, AdsProvider provider) =>
        ZQCoreLog.Log(TAG, $"{handler}: provider : {provider.GetType().Name}, type : {format}");

    private void RequestFromAll(ZQAdType format) => adProvidersList.ForEach(provider => provider.RequestAd(format));

    /// <summary>
    /// The primary wins when both are loaded. A missing provider yields null, which is not equal to
    /// true, and is passed over.
    /// </summary>
    private AdsProvider? LoadedProvider(ZQAdType format) =>
        primaryAdsProvider?.IsAdLoaded(format) == true ? primaryAdsProvider
        : backfillAdsProvider?.IsAdLoaded(format) == true ? backfillAdsProvider
        : null;

    /// <summary>
    /// Only the last case asks whether an ad is loaded. The others may return a provider with
    /// nothing to show, whose reported failure then sets off the fallback chain. ApplovinMax falls
    /// back to the primary when it is not in the list.
    /// </summary>
    private AdsProvider? GetPreferredAdProvider(ZQAdType adType, SupportedMediations preferred) => preferred switch
    {
        SupportedMediations.None or SupportedMediations.GoogleMobileAds => primaryAdsProvider,
        SupportedMediations.ApplovinMax =>
            adProvidersList.Find(provider => provider is ApplovinMaxMediationProvider) ?? primaryAdsProvider,
        _ => LoadedProvider(adType),
    };

    /// <summary>Whether an interstitial that the player did not ask for may show now.</summary>
    private bool MayInterrupt(string placement)
    {
        // Tested before the cooldown, so a player who removed ads adds nothing to the TimeCapped
        // events.
        if (!Check(!IsAdsRemoved(), "IsAdsRemoved true, wont show"))
        {
            return false;
        }

        if (!ValidateInterstitialTimeCap())
        {
            ZQCoreLog.Log(TAG, "ShowInterstitialAd, time cap, returning call");
            ZQAnalyticsManager.LogAdEvent(
                Settings.primaryAdSource, ZQAdType.Interstitial, ZQAdAction.TimeCapped, placement);
        }

        return ValidateInterstitialTimeCap();
    }

    /// <summary>
    /// Wraps the caller's callback so that the cooldown starts when the ad reports back, not when
    /// it is requested; a report of false leaves it as it was. The state changes before the caller
    /// runs, so a caller that asks ValidateInterstitialTimeCap at once sees the new delay. An
    /// interstitial standing in for a video restarts the cooldown too.
    /// </summary>
    private ResponseCallback<bool> RestartingCooldown(ResponseCallback<bool>? closed) => wasShown =>
    {
        if (wasShown)
        {
            (interstitialShownThisSession, interstitialShowDelay) = (true, Settings.interstitialShowDelay);
        }

        closed?.Invoke(wasShown);
    };

    /// <summary>
    /// Example: a video with a reward callback fails on the primary, and the backfill has none
    /// loaded. ShowInterstitialAd then tries the primary again; if that fails too, this method runs
    /// with Interstitial, tries the backfill, and otherwise lets GiveUp refuse both callbacks. The
    /// format changes only from video to interstitial, so the chain ends.
    /// </summary>
    private void HandlePrimaryMediatorAdFailedToShow(
        ZQAdType adType, AdsProvider provider, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        LogFailure(nameof(HandlePrimaryMediatorAdFailedToShow), adType, provider);

        // A provider that is its own backfill has just failed, and would hand the show back here for ever.
        if (backfillAdsProvider != provider && backfillAdsProvider?.IsAdLoaded(adType) == true)
        {
            ShowBackfillAd(backfillAdsProvider, adType, closed, reward);
        }
        else if (adType == ZQAdType.RewardedVideo)
        {
            ShowInterstitialAd(closed, "RewardedFallback", reward);
        }
        else
        {
            GiveUp(adType, closed, reward);
        }
    }

    private void HandleBackfillMediatorAdFailedToShow(
        ZQAdType adType, AdsProvider provider, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        LogFailure(nameof(HandleBackfillMediatorAdFailedToShow), adType, provider);
        GiveUp(adType, closed, reward);
    }

    /// <summary>The end of the chain, where only a plain interstitial still has something to stand in for it.</summary>
    private void GiveUp(ZQAdType adType, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        // A reward callback rules out the cross promotion, which takes only the closed callback
        // and would leave the reward unanswered.
        if (adType == ZQAdType.Interstitial && reward is null)
        {
            ShowCrossPromotionAdAsBackfill(closed);
        }
        else
        {
            Refuse(reward, closed);
        }
    }

    private void ShowBackfillAd(
        AdsProvider backfill, ZQAdType adType, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        switch (adType)
        {
            case ZQAdType.AppOpen:
                // Without a callback, the result goes to the app open feed, so its subscribers
                // still hear of it.
                backfill.ShowAppOpenAd(closed ?? onAppOpenAdDisplayed.Report);
                break;
            case ZQAdType.RewardedVideo:
                backfill.ShowRewardedAd(reward, closed, "");
                break;
            case ZQAdType.Interstitial:
                backfill.ShowInterstitialAd(closed, "", reward);
                break;
        }
    }

    private static void ShowCrossPromotionAdAsBackfill(ResponseCallback<bool>? closed) =>
        ZQCrosspromotionsManager.Instance.ShowCrossPromotionAd(
            isDisplayed =>
            {
                // A display that worked is not answered here, because the next callback does that;
                // answering in both would invoke closed twice for one show.
                if (!isDisplayed)
                {
                    closed?.Invoke(false);
                }
            },
            () => closed?.Invoke(true),
            SkipAppOpenAdForOneTime);
}
