/*
 * Turns requests for each format into delayed loads, one at a time per format. The format
 * overrides lead to Request, which asks MayLoadNow, marks the format's slot and schedules Load.
 * The network's notices then clear the mark, and a failed load comes back through
 * RequestAdInternal for another try. Conditions that may pass, such as an open ad, lead to a later
 * retry instead of a refusal.
 */
namespace ZQCore;

public sealed partial class ApplovinMaxMediationProvider
{
    private const float FirstLoadDelay = 1;

    /// <summary>
    /// Asks for a load on the main thread, putting it off for as long as the device is offline. Any thread.
    /// </summary>
    public void RequestAdInternal(ZQAdType _adType, bool isFirstLoad = false) => MainThread.Post(() =>
    {
        if (ZQCoreSDK.IsNetworkConnectivity())
        {
            RequestAd(_adType, isFirstLoad);
        }
        else
        {
            RequestLater(_adType, isFirstLoad);
        }
    });

    /// <param name="_adTyp">The format.</param>
    /// <param name="canFallback">Whether a loaded interstitial counts as a rewarded ad.</param>
    public override bool IsAdLoaded(ZQAdType _adTyp, bool canFallback = false) => IsOn(_adTyp) && _adTyp switch
    {
        ZQAdType.RewardedVideo when canFallback && IsAdLoaded(ZQAdType.Interstitial) => true,
        ZQAdType.Interstitial or ZQAdType.RewardedVideo or ZQAdType.AppOpen =>
            Network.IsReady(_adTyp, GetPlacementId(_adTyp)),
        _ => Slot(_adTyp).isLoaded,
    };

    protected override void RequestInterstitialAd(bool isFirstCall = false) =>
        Request(ZQAdType.Interstitial, isFirstCall);

    protected override void RequestRewardedAd(bool isFirstCall = false) => Request(ZQAdType.RewardedVideo, isFirstCall);

    protected override void RequestAppOpenAd(bool isFirstCall = false) => Request(ZQAdType.AppOpen, isFirstCall);

    protected override void RequestBannerAd(bool isFirstCall = false) => Request(ZQAdType.Banner, isFirstCall);

    protected override void RequestSquareBannerAd(bool isFirstCall = false) =>
        Request(ZQAdType.SquareBanner, isFirstCall);

    protected override void RequestNativeAd(bool isFirstCall = false) =>
        ZQCoreLog.LogWarning(TAG, "RequestNativeAd, not supported");

    private static bool IsView(ZQAdType format) => format is ZQAdType.Banner or ZQAdType.SquareBanner;

    /// <summary>
    /// Goes back through RequestAdInternal, so the connection is tested again on each try.
    /// </summary>
    private void RequestLater(ZQAdType format, bool isFirstLoad = false) =>
        Invoker.Invoke(this, () => RequestAdInternal(format, isFirstLoad), LoadCall_InitWaitDelay);

    /// <summary>The one scheme of every format's request.</summary>
    private void Request(ZQAdType format, bool isFirstCall)
    {
        // Interstitials and videos load even when ads are removed, because a player may still ask
        // for a reward and an interstitial can stand in for the video.
        var isWanted = IsOn(format)
            && (format is ZQAdType.Interstitial or ZQAdType.RewardedVideo || !handler.IsAdsRemoved());
        if (isWanted || format == ZQAdType.Interstitial)
        {
            CheckInitAfterDelay();
        }

        if (isWanted && MayLoadNow(format, isFirstCall))
        {
            var slot = Slot(format);
            // Marked before the wait, so that further ordinary calls in the meantime are turned
            // away instead of scheduling a second load.
            slot.isRequested = true;
            slot.retryAttempts++;
            // With a retry delay of 5, a first call waits 1 second; if loads keep failing, the
            // next waits are 10 and 15. OnLoaded sets the count back to 0, so the next ordinary
            // call waits 5.
            Invoker.Invoke(
                this,
                () => Load(format),
                isFirstCall ? FirstLoadDelay : Settings.RetryDelay(format) * slot.retryAttempts);
        }
    }

    private bool MayLoadNow(ZQAdType format, bool isFirstCall)
    {
        var lines = FormatLines.Of(format);
        if (!isInitialized)
        {
            return PutOff(lines.NotStarted);
        }

        // Not put off like the other cases, since waiting would not supply a layout.
        if ((format == ZQAdType.Banner && bannerAdUtils is null)
            || (format == ZQAdType.SquareBanner && squareBannerAdUtils is null))
        {
            ZQCoreLog.LogWarning(
                TAG,
                $"Request{format}Ad, {format}AdUtils not defined, call Initialize{format}Ad() first, returning now");
            return false;
        }

        // A view's first call follows a new layout, which has to be built whatever was there.
        if (!(IsView(format) && isFirstCall) && (IsAdLoaded(format) || Slot(format).isRequested))
        {
            Say(IsAdLoaded(format) ? lines.AlreadyLoaded : lines.AlreadyRequested);
            return false;
        }

        // An open ad from any provider holds the load up, and PutOff returns false after
        // scheduling the retry.
        return !handler.IsAnyAdOpen() || PutOff(lines.AdIsOpen);

        bool PutOff(string reason)
        {
            Say(reason);
            // The retry is an ordinary call, even if this was the first one, so it uses the retry
            // delay.
            RequestLater(format);
            return false;
        }
    }

    /// <summary>
    /// Runs after the delay without repeating the checks of MayLoadNow. Views are built here, while
    /// full screen formats are only loaded and wait for a show call.
    /// </summary>
    private void Load(ZQAdType format)
    {
        Report(format, ZQAdAction.Request, format == ZQAdType.RewardedVideo ? "rAd_LoadCall" : "");
        Say(FormatLines.Of(format).Loading);
        if (IsView(format))
        {
            BuildView(format);
        }
        else
        {
            Network.Load(format, GetPlacementId(format));
        }
    }
}
