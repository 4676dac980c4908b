/*
 * Applies the remote configuration to the ad settings and to the cooldown that is already running.
 * Initialize subscribes OnRemoteConfigsUpdatedCallback, and also calls it directly when the values
 * are ready by then. Settings are changed in place, so later checks in the manager work with the
 * new values.
 */
using System.Runtime.CompilerServices;
using static ZQCore.ZQConstants.RemoteConfigConstants;

namespace ZQCore;

public sealed partial class ZQAdsManager
{
    private bool invokeCallbacksOnMainThread = true;

    private static ZQAnalyticsManager Remote => ZQAnalyticsManager.Instance;

    /// <summary>
    /// Reads first, so that the providers get the new thread switch. During Initialize the provider
    /// list is still empty, and OnProviderInitialised hands the switch over later.
    /// </summary>
    public void OnRemoteConfigsUpdatedCallback()
    {
        GetRemoteConfigsValue();
        adProvidersList.ForEach(provider => provider.UpdateThreadSafeCallbacksStatus(invokeCallbacksOnMainThread));
    }

    /// <summary>
    /// The number starts from the current state, so a read that leaves it alone changes nothing.
    /// The compiler fills target with the caller's source text for isOn.
    /// </summary>
    private static void ReadSwitch(
        string key,
        ref bool isOn,
        bool isImportant = false,
        [CallerArgumentExpression(nameof(isOn))] string target = "")
    {
        var number = CommonUtils.BoolToInt(isOn);
        Remote.TryRead(key, ref number, isImportant, target);
        isOn = CommonUtils.IntToBool(number);
    }

    /// <summary>A value that is no whole number keeps the old one, and the others are still read.</summary>
    private void GetRemoteConfigsValue()
    {
        ZQCoreLog.Log(TAG, "GetRemoteConfigsValue", true);
        var settings = Settings;
        ReadSwitch(rc_iAd_active_key, ref settings.isInterstitialAdActive);
        ReadSwitch(rc_banner_active_key, ref settings.isBannerAdActive);
        ReadSwitch(rc_sqaureBanner_active_key, ref settings.isSquareBannerAdActive);
        ReadSwitch(rc_native_active_key, ref settings.isNativeAdActive);
        ReadSwitch(rc_rAd_active_key, ref settings.isRewardedAdActive);
        ReadSwitch(rc_appOpen_active_key, ref settings.isAppOpenAdActive);
        ReadSwitch(rc_appOpen_splash_show_key, ref canShowAppOpenAdOnSplash);
        ReadShowDelay(settings);
        Remote.TryRead(rc_iAd_retry_delay_key, ref settings.interstitialRetryDelay);
        Remote.TryRead(rc_rAd_retry_delay_key, ref settings.rewardedRetryDelay);
        Remote.TryRead(rc_banner_retry_delay_key, ref settings.bannerRetryDelay);
        Remote.TryRead(rc_sqaureBanner_retry_delay_key, ref settings.squareBannerRetryDelay);
        Remote.TryRead(rc_native_retry_delay_key, ref settings.nativeRetryDelay);
        Remote.TryRead(rc_appOpen_retry_delay_key, ref settings.appOpenRetryDelay);
        ReadSwitch(rc_thread_safe_calls_key, ref invokeCallbacksOnMainThread);
        ReadSwitch(rc_show_ads_low_memory_key, ref showAdsOnLowMemory, isImportant: true);
        // Has to follow the reads, which may have turned banners or native ads on again, or
        // showAdsOnLowMemory off.
        if (isOnLowMemory)
        {
            HandleLowMemoryForAds();
        }
    }

    /// <summary>Before the first interstitial, a new delay keeps the time that was already waited.</summary>
    private void ReadShowDelay(ZQCoreSettings settings)
    {
        var before = settings.interstitialShowDelay;
        Remote.TryRead(rc_iAd_show_delay_key, ref settings.interstitialShowDelay);
        if (!interstitialShownThisSession && settings.interstitialShowDelay != before)
        {
            // With an old delay of 30 and 20 left, 10 were waited, so a new delay of 60 leaves 50
            // and one of 5 leaves 0. The countdown stops at zero, so time after it ran out is not
            // counted.
            var waited = MathF.Max(0, before - interstitialShowDelay);
            interstitialShowDelay = MathF.Max(0, settings.interstitialShowDelay - waited);
            ZQCoreLog.Log(
                TAG,
                FormattableString.Invariant(
                    $"RemoteConfigsValue: adjusted first-IAD remaining delay: {interstitialShowDelay}"));
        }
    }
}
