/*
 * Passes the game's ad calls to ZQAdsManager and decides which of them must wait until start-up
 * has finished. Early interstitial and rewarded requests answer false through their callbacks, so
 * a caller that waits for an answer is not left hanging, and the readiness queries return false.
 * Creating or showing a banner, square banner or native ad goes through WhenOpen, which drops an
 * early request without queueing it or telling the caller. Hiding, the remove-ads flag and the
 * event subscriptions reach the manager at any time.
 */
namespace ZQCore;

public sealed partial class ZQCoreSDK
{
    private static ZQAdsManager Ads => ZQAdsManager.Instance;

    /// <summary>The callback is told, when the ad closes, whether one was shown.</summary>
    public static void ShowInterstitialAd(ResponseCallback<bool>? _displayedCallback, string _placement)
    {
        if (isInitialized)
        {
            Ads.ShowInterstitialAd(_displayedCallback, _placement);
        }
        else
        {
            // Answered within the call itself, so the caller's code after a close runs even though
            // nothing was shown.
            _displayedCallback?.Invoke(false);
        }
    }

    /// <summary>
    /// An earned reward is answered just before the close. A video that is left early answers only the close.
    /// </summary>
    public static void ShowRewardedAd(
        ResponseCallback<bool>? _rewardCallback, ResponseCallback<bool>? _displayedCallback, string _placement)
    {
        if (isInitialized)
        {
            Ads.ShowRewardedAd(_rewardCallback, _displayedCallback, _placement);
        }
        else
        {
            // Keeps the order of a video that was watched, reward before close, so callers need to
            // handle only one sequence.
            _rewardCallback?.Invoke(false);
            _displayedCallback?.Invoke(false);
        }
    }

    /// <summary>
    /// The gate is tested first, so the manager is not touched before it opens.
    /// </summary>
    public static bool IsInterstitalAdReady() => isInitialized && Ads.IsInterstitalAdReady();

    /// <summary>Whether the cooldown between interstitials has run out.</summary>
    public static bool IsInterstitialTimeCapReady() => isInitialized && Ads.ValidateInterstitialTimeCap();

    public static bool IsRewardedAdReady() => isInitialized && Ads.IsRewardedAdReady();

    /// <summary>
    /// Not gated: a call during start-up reaches the manager instead of being dropped.
    /// </summary>
    public static void SetRemoveAds(bool status) => Ads.SetRemoveAds(status);

    public static void SkipAppOpenAdForOneTime() => ZQAdsManager.SkipAppOpenAdForOneTime();

    public static bool IsAnyAdOpen() => Ads.IsAnyAdOpen();

    /// <summary>
    /// An early call is lost, not remembered, so the caller has to repeat it once isInitialized is
    /// true.
    /// </summary>
    public static void InitializeBannerAd(bool _isAdaptive, ZQAdPosition _bannerPosition, float _bannerWidth) =>
        WhenOpen(() => Ads.InitializeBannerAd(_isAdaptive, _bannerPosition, _bannerWidth));

    public static void ShowBannerAd() => WhenOpen(() => Ads.ShowBannerAd());

    public static void HideBannerAd() => Ads.HideBannerAd();

    public static void InitializeSquareBannerAd(ZQAdPosition _bannerPosition, int _bannerWidth, int _bannerHeight) =>
        WhenOpen(() => Ads.InitializeSquareBannerAd(_bannerPosition, _bannerWidth, _bannerHeight));

    public static void ShowSquareBannerAd() => WhenOpen(() => Ads.ShowSquareBannerAd());

    public static void HideSquareBannerAd() => Ads.HideSquareBannerAd();

    public static void InitializeNativeAds(
        ZQAdPosition _nativeAdPosition,
        ZQNativeMediaAspectRatio _nativeMediaAR,
        ZQNativeTemplateStyle _nativeTemplateStyle,
        int _nativeWidth,
        int _nativeHeight) =>
        WhenOpen(() => Ads.InitializeNativeAd(
            _nativeAdPosition, _nativeMediaAR, _nativeTemplateStyle, _nativeWidth, _nativeHeight));

    public static void ShowNativeAd() => WhenOpen(() => Ads.ShowNativeAd());

    public static void HideNativeAd() => Ads.HideNativeAd();

    /// <summary>
    /// Subscriptions are not gated, so a listener can be in place before start-up ends. Behind
    /// WhenOpen an early one would vanish without a word.
    /// </summary>
    public static void SubscribeGoogleMobileAdsInitializedEvent(ResponseCallback<bool>? _callback) =>
        Ads.SubscribeGoogleMobileAdsInitializedEvent(_callback);

    public static void UnSubscribeGoogleMobileAdsInitializedEvent(ResponseCallback<bool>? _callback) =>
        Ads.UnSubscribeGoogleMobileAdsInitializedEvent(_callback);

    public static void SubscribeApplovinMaxInitializedEvent(ResponseCallback<bool>? _callback) =>
        Ads.SubscribeApplovinMaxInitializedEvent(_callback);

    public static void UnSubscribeApplovinMaxInitializedEvent(ResponseCallback<bool>? _callback) =>
        Ads.UnSubscribeApplovinMaxInitializedEvent(_callback);

    public static void SubscribeBannerDisplayingEvent(ResponseCallback<bool>? _callback) =>
        Ads.SubscribeBannerDisplayingEvent(_callback);

    /// <summary>
    /// Pass the same method on the same object as was subscribed, since delegates are matched by
    /// those two; a lambda written anew does not match.
    /// </summary>
    public static void UnSubscribeBannerDisplayingEvent(ResponseCallback<bool>? _callback) =>
        Ads.UnSubscribeBannerDisplayingEvent(_callback);

    public static void SubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool>? _callback) =>
        Ads.SubscribeAppOpenAdDisplayedEvent(_callback);

    public static void UnSubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool>? _callback) =>
        Ads.UnSubscribeAppOpenAdDisplayedEvent(_callback);

    public static void SubscribeNativeAdDisplayingEvent(ResponseCallback<bool>? _callback) =>
        Ads.SubscribeNativeAdDisplayingEvent(_callback);

    public static void UnSubscribeNativeAdDisplayingEvent(ResponseCallback<bool>? _callback) =>
        Ads.UnSubscribeNativeAdDisplayingEvent(_callback);
}
