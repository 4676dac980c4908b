namespace ZQCore;

/// <summary>What the ads manager knows of a mediation provider, and the state that all providers share.</summary>
public abstract class AdsProvider : Component
{
    /// <summary>Seconds after which a request that could not be made yet is tried again.</summary>
    protected const float LoadCall_InitWaitDelay = 10;

    private const string TAG = nameof(AdsProvider);

    /// <summary>Start checks scheduled so far.</summary>
    protected int LoadCall_InitCallsCount;

    protected bool hasUserConsent;
    protected bool isTrackingAllowed;
    protected volatile bool isInitialized;
    protected volatile bool isInitCallSent;
    protected volatile bool isAdOpen;

    /// <summary>A full-screen ad was hidden, and its answers are due in the next frame.</summary>
    protected volatile bool isAdClosed;

    protected volatile bool rewardedCallbackCalled;
    protected bool isTimeScaleChanged;
    protected bool canInvokeCallbacksOnMainThread = true;
    protected BannerAdUtils? bannerAdUtils;
    protected SquareBannerAdUtils? squareBannerAdUtils;
    protected NativeAdUtils? nativeAdUtils;

    private readonly Dictionary<ZQAdType, AdSlot> slots =
        Enum.GetValues<ZQAdType>().ToDictionary(format => format, _ => new AdSlot());

    protected static ZQCoreSettings Settings => ZQCoreSDK.coreSettings!;

    protected static PublishingStores currentStore => Settings.currentStore;

    protected static ZQAdsManager handler => ZQAdsManager.Instance;

    /// <summary>Starts the network. The failure handler is raised whenever a show fails.</summary>
    public abstract void Initialize(
        bool hasConsent, bool isTrackingAllowed, Action<AdsProvider> initCallback, OnAdFailedToShow _onAdFailedToShow);

    public abstract void UpdateConsentAfterInitialize(bool hasConsent, bool isTrackingAllowed);

    /// <summary>Begins loading. The two callbacks are told whenever a banner or a native ad comes and goes.</summary>
    public abstract void StartAds(
        ResponseCallback<bool> _bannerDisplayedCallback, ResponseCallback<bool> _nativeDisplayedCallback);

    public abstract void ShowBannerAd();

    public abstract void HideBannerAd();

    public abstract void DestroyBannerAd();

    public abstract void ShowSquareBannerAd();

    public abstract void HideSquareBannerAd();

    public abstract void DestroySquareBannerAd();

    public abstract void ShowInterstitialAd(
        ResponseCallback<bool>? _adClosedCallback = null,
        string _iAdPlacement = "Default",
        ResponseCallback<bool>? _rewardCallback = null);

    public abstract void ShowRewardedAd(
        ResponseCallback<bool>? _radClaimedCallback,
        ResponseCallback<bool>? _adClosedCallback = null,
        string _rewardPlacement = "DefaultRewarded");

    public abstract void ShowAppOpenAd(ResponseCallback<bool>? _adClosedCallback);

    public abstract void ShowNativeAd();

    public abstract void HideNativeAd();

    public abstract void DestroyNativeAd();

    public abstract bool IsAdLoaded(ZQAdType _adTyp, bool canFallback = false);

    /// <summary>
    /// An ad counts as open until it has been answered, so that no later one takes over its answers. A video that
    /// only waits for a late reward no longer does: the next ad to show answers it first.
    /// </summary>
    public bool IsAdOpen() => isAdOpen || isAdClosed;

    public void UpdateThreadSafeCallbacksStatus(bool _status) => canInvokeCallbacksOnMainThread = _status;

    public void UnHideBanner() => Slot(ZQAdType.Banner).canShow = true;

    public void UnHideSquareBanner() => Slot(ZQAdType.SquareBanner).canShow = true;

    public void InitializeBannerAd(bool _isAdaptive, ZQAdPosition _bannerPosition, float _bannerWidth) => TakeLayout(
        ZQAdType.Banner,
        ref bannerAdUtils,
        new BannerAdUtils(_isAdaptive, _bannerPosition, _bannerWidth),
        layout => (layout.BannerPosition, layout.BannerWidth));

    public void InitializeSquareBannerAd(
        ZQAdPosition _bannerPosition, int _bannerWidth, int _bannerHeight) => TakeLayout(
        ZQAdType.SquareBanner,
        ref squareBannerAdUtils,
        new SquareBannerAdUtils(_bannerPosition, _bannerWidth, _bannerHeight),
        layout => (layout.BannerPosition, layout.BannerWidth));

    public void InitializeNativeAd(
        ZQAdPosition _nativeAdPosition,
        ZQNativeMediaAspectRatio _nativeMediaAR,
        ZQNativeTemplateStyle _nativeTemplateStyle,
        int _nativeWidth,
        int _nativeHeight) => TakeLayout(
        ZQAdType.Native,
        ref nativeAdUtils,
        new NativeAdUtils(_nativeAdPosition, _nativeMediaAR, _nativeTemplateStyle, _nativeWidth, _nativeHeight),
        layout => (layout.NativeAdPosition, layout.Width, layout.Height));

    /// <summary>
    /// The one gate of every load request. Removing ads never stops interstitials and rewarded ads loading.
    /// </summary>
    public void RequestAd(ZQAdType _adType, bool isFirstLoad = false)
    {
        Action<bool>? request = _adType switch
        {
            _ when !Settings.IsActive(_adType) => null,
            ZQAdType.Interstitial => RequestInterstitialAd,
            ZQAdType.RewardedVideo => RequestRewardedAd,
            _ when IsAdsRemoved() => null,
            ZQAdType.Banner => RequestBannerAd,
            ZQAdType.AppOpen => RequestAppOpenAd,
            ZQAdType.Native => RequestNativeAd,
            _ => RequestSquareBannerAd,
        };
        request?.Invoke(isFirstLoad);
    }

    protected static bool IsAdsRemoved() => ZQCorePrefs.Instance.GetValue(ZQConstants.RemoveAdsPrefsKey, false);

    protected AdSlot Slot(ZQAdType format) => slots[format];

    protected abstract void RequestBannerAd(bool isFirstCall = false);

    protected abstract void RequestSquareBannerAd(bool isFirstCall = false);

    protected abstract void RequestInterstitialAd(bool isFirstCall = false);

    protected abstract void RequestRewardedAd(bool isFirstCall = false);

    protected abstract void RequestAppOpenAd(bool isFirstCall = false);

    protected abstract void RequestNativeAd(bool isFirstCall = false);

    /// <summary>Stores a layout and loads for it, unless what matters of it is as before.</summary>
    private void TakeLayout<T>(ZQAdType format, ref T? stored, T layout, Func<T, object> whatMatters)
        where T : class
    {
        if (stored is not null && whatMatters(stored).Equals(whatMatters(layout)))
        {
            ZQCoreLog.Log(TAG, $"Initialize{format}Ad, already Init with same settings.", true);
            return;
        }

        stored = layout;
        ZQCoreLog.Log(TAG, $"Initialize{format}Ad", true);
        if (isInitialized)
        {
            Slot(format).retryAttempts = 0;
            RequestAd(format, true);
        }
    }
}
