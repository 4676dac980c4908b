/*
 * Shows app-open ads on two occasions: the return to the foreground and the splash screen. A focus
 * change reaches OnAppStateChanged, which schedules ShowAppOpenAd on the main thread after a short
 * delay; the splash calls its own method. Both test AreAppOpenAdsOn and let TryShowLoaded choose a
 * provider, whose answer goes to the onAppOpenAdDisplayed feed. Only the foreground path heeds the
 * one-time skip and other open ads.
 */
namespace ZQCore;

public sealed partial class ZQAdsManager
{
    /// <summary>Seconds of real time from the return to the foreground to the app-open ad.</summary>
    private const float AppOpenDelay = 0.12f;

    private static volatile bool skipAppOpenForOnce;
    private static bool canShowAppOpenAdOnSplash;

    private readonly StatusFeed onAppOpenAdDisplayed = new();
    private AppState currentAppstate = AppState.Foreground;

    /// <summary>For a player who left by clicking an ad, and is not to come back to another. Any thread.</summary>
    public static void SkipAppOpenAdForOneTime()
    {
        skipAppOpenForOnce = true;
        ZQCoreLog.Log(TAG, "AppOpenAd, will skip AppOpen for next Show()");
    }

    public void OnBannerAdClicked() => SkipAppOpenAdForOneTime();

    public void OnSquareBannerAdClicked() => SkipAppOpenAdForOneTime();

    public void OnNativeAdClicked() => SkipAppOpenAdForOneTime();

    /// <summary>
    /// The callback runs before this returns, with false if nothing has been reported yet.
    /// Subscribing it again does not make it run twice per report.
    /// </summary>
    public void SubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool>? _callback) =>
        onAppOpenAdDisplayed.Subscribe(_callback);

    public void UnSubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool>? _callback) =>
        onAppOpenAdDisplayed.Unsubscribe(_callback);

    public void RequestAppOpenAd(float _delay = 0)
    {
        if (Check(Settings.isAppOpenAdActive, "LoadAppOpenAd, canShowAppOpenAd=false, returning now")
            && !IsAdsRemoved())
        {
            RequestFromAll(ZQAdType.AppOpen);
        }
    }

    public void ShowAppOpenAd()
    {
        if (!AreAppOpenAdsOn())
        {
            return;
        }

        // The skip is used up here even if an open ad then stops the show, but it survives when
        // AreAppOpenAdsOn has already refused.
        var isSkipped = skipAppOpenForOnce;
        skipAppOpenForOnce = false;
        if (Check(!isSkipped, "ShowAppOpenAd,skipping AppOpen for one time, returning now")
            && Check(!IsAnyAdOpen(), "ShowAppOpenAd,an Ad is open, returning now"))
        {
            TryShowLoaded(ZQAdType.AppOpen, provider => provider.ShowAppOpenAd(onAppOpenAdDisplayed.Report));
        }
    }

    /// <summary>Calls back when the ad has closed, or at once when there is none to show.</summary>
    public void ShowAppOpenAdOnSplash(Action? closedCallback)
    {
        var isHandedOver = AreAppOpenAdsOn()
            && Check(canShowAppOpenAdOnSplash, "ShowAppOpenAd, canShowAppOpenAdOnSplash=false")
            && TryShowLoaded(ZQAdType.AppOpen, provider => provider.ShowAppOpenAd(wasShown =>
            {
                onAppOpenAdDisplayed.Report(wasShown);
                closedCallback?.Invoke();
            }));
        // Once a provider has taken the show, its answer runs the callback; calling it here as
        // well would let the splash continue twice.
        if (!isHandedOver)
        {
            closedCallback?.Invoke();
        }
    }

    private bool AreAppOpenAdsOn() => Check(isInitialized, "ShowAppOpenAd, plugin not initialized, returning now")
        && Check(Settings.isAppOpenAdActive, "ShowAppOpenAd, canShowAppOpenAd=false, returning now")
        && Check(!IsAdsRemoved(), "ShowAppOpenAd, RemoveAds done, returning now");

    /// <summary>Shows on the first provider that has the format loaded, and asks each one before it to load.</summary>
    private bool TryShowLoaded(ZQAdType format, Action<AdsProvider> show, Action<AdsProvider>? prepare = null)
    {
        // If only the second of three providers is loaded, the first is asked to load, the second
        // shows and the third is left alone. True means that the show was handed over, not that
        // the ad appeared.
        foreach (var provider in adProvidersList)
        {
            prepare?.Invoke(provider);
            if (provider.IsAdLoaded(format))
            {
                show(provider);
                return true;
            }

            provider.RequestAd(format);
        }

        return false;
    }

    private void OnAppStateChanged(bool hasFocus)
    {
        var state = hasFocus ? AppState.Foreground : AppState.Background;
        ZQCoreLog.Log(TAG, $"OnAppStateChanged, currentState : {state}, lastState : {currentAppstate}", true);
        // Before initialization the state is not recorded either: an app that went to the
        // background too early still counts as in front, so its return is no change and brings no
        // ad.
        if (!isInitialized || state == currentAppstate)
        {
            return;
        }

        // Recorded before the settings are checked, so that the state stays right while app-open
        // ads are off.
        currentAppstate = state;
        if (state != AppState.Foreground || !Settings.isAppOpenAdActive)
        {
            return;
        }

        // Stopping here, before ShowAppOpenAd runs, keeps a pending skip for a later return.
        if (IsAnyAdOpen())
        {
            ZQCoreLog.Log(TAG, "ZQ >> ShowAppOpenAd, AdOpen is true, returning now");
        }
        else
        {
            // ShowAppOpenAd repeats the checks after the delay, since another ad may have opened
            // meanwhile.
            MainThread.Post(() => Invoker.InvokeRealtime(this, ShowAppOpenAd, AppOpenDelay));
        }
    }
}
