/*
 * Lays out, shows, hides and destroys banners, square banners and native ads across the providers.
 * The banner and native layouts are also kept in fields, because a provider may finish starting
 * after they were given; OnProviderInitialised then passes them on through HandLayoutsTo, before
 * StartAds. Show calls pass the guards in ShowView, while hide calls go to each provider in the
 * list.
 */
namespace ZQCore;

public sealed partial class ZQAdsManager
{
    private readonly StatusFeed onBannerAdDisplayed = new();
    private readonly StatusFeed onNativeAdDisplayed = new();
    private BannerAdUtils? bannerAdUtils;
    private NativeAdUtils? nativeAdUtils;
    /// <summary>
    /// Remembered so that Initialize and GetRemoteConfigsValue can apply the low memory policy
    /// later.
    /// </summary>
    private bool isOnLowMemory;
    /// <summary>
    /// Starts as true, so low memory takes no ads away until the remote configuration turns this
    /// off.
    /// </summary>
    private bool showAdsOnLowMemory = true;

    public void SubscribeBannerDisplayingEvent(ResponseCallback<bool>? _callback) =>
        onBannerAdDisplayed.Subscribe(_callback);

    public void UnSubscribeBannerDisplayingEvent(ResponseCallback<bool>? _callback) =>
        onBannerAdDisplayed.Unsubscribe(_callback);

    public void SubscribeNativeAdDisplayingEvent(ResponseCallback<bool>? _callback) =>
        onNativeAdDisplayed.Subscribe(_callback);

    public void UnSubscribeNativeAdDisplayingEvent(ResponseCallback<bool>? _callback) =>
        onNativeAdDisplayed.Unsubscribe(_callback);

    public void InitializeBannerAd(bool _isAdaptive, ZQAdPosition _bannerPosition, float _bannerWidth = 320)
    {
        if (!IsAdsRemoved())
        {
            // Kept before it is handed on: until Initialize has filled the provider list, this
            // copy is the only way for the layout to reach a provider.
            bannerAdUtils = new BannerAdUtils(_isAdaptive, _bannerPosition, _bannerWidth);
            HandLayout(
                ZQAdType.Banner, provider => provider.InitializeBannerAd(_isAdaptive, _bannerPosition, _bannerWidth));
        }
    }

    public void InitializeSquareBannerAd(ZQAdPosition _bannerPosition, int _bannerWidth = 300, int _bannerHeight = 250)
    {
        if (!IsAdsRemoved())
        {
            HandLayout(
                ZQAdType.SquareBanner,
                provider => provider.InitializeSquareBannerAd(_bannerPosition, _bannerWidth, _bannerHeight));
        }
    }

    public void InitializeNativeAd(
        ZQAdPosition _nativeAdPosition,
        ZQNativeMediaAspectRatio _nativeMediaAR,
        ZQNativeTemplateStyle _nativeTemplateStyle,
        int _nativeWidth,
        int _nativeHeight)
    {
        // Stored even when ads are removed, since ShowView makes that check before a native ad is
        // shown.
        nativeAdUtils =
            new NativeAdUtils(_nativeAdPosition, _nativeMediaAR, _nativeTemplateStyle, _nativeWidth, _nativeHeight);
        HandLayout(ZQAdType.Native, HandNativeLayoutTo);
    }

    public void ShowBannerAd() =>
        ShowView(ZQAdType.Banner, provider => provider.ShowBannerAd(), provider => provider.UnHideBanner());

    public void ShowSquareBannerAd() =>
        ShowView(
            ZQAdType.SquareBanner,
            provider => provider.ShowSquareBannerAd(),
            provider => provider.UnHideSquareBanner());

    public void ShowNativeAd() => ShowView(ZQAdType.Native, provider => provider.ShowNativeAd());

    public void HideBannerAd() => adProvidersList.ForEach(provider => provider.HideBannerAd());

    public void HideSquareBannerAd() => adProvidersList.ForEach(provider => provider.HideSquareBannerAd());

    public void HideNativeAd() => adProvidersList.ForEach(provider => provider.HideNativeAd());

    /// <summary>
    /// Gives up banners and native ads for the rest of the run, if the remote configuration asks for that.
    /// </summary>
    public void HandleLowMemoryForAds()
    {
        // Set ahead of the early return, so that a later call can still act once the settings
        // exist or the remote switch has changed.
        isOnLowMemory = true;
        if (showAdsOnLowMemory || ZQCoreSDK.coreSettings is not { } settings)
        {
            return;
        }

        // The setting doubles as the guard against repeats: a second call finds it off and skips
        // the teardown. Turning it off also makes ShowView refuse later banners.
        if (settings.isBannerAdActive)
        {
            settings.isBannerAdActive = false;
            HideBannerAd();
            adProvidersList.ForEach(provider => provider.DestroyBannerAd());
        }

        if (settings.isNativeAdActive)
        {
            settings.isNativeAdActive = false;
            HideNativeAd();
            adProvidersList.ForEach(provider => provider.DestroyNativeAd());
        }
    }

    /// <summary>
    /// A provider that is listed but still starting gets the layout here, and the kept ones again
    /// from HandLayoutsTo when it is ready.
    /// </summary>
    private void HandLayout(ZQAdType format, Action<AdsProvider> hand)
    {
        ZQCoreLog.Log(TAG, $"Initialize{format}Ad, adProvidersList.Count : {adProvidersList.Count}");
        adProvidersList.ForEach(hand);
    }

    private void HandLayoutsTo(AdsProvider provider)
    {
        if (bannerAdUtils is { } banner)
        {
            provider.InitializeBannerAd(banner.IsAdaptive, banner.BannerPosition, banner.BannerWidth);
        }

        HandNativeLayoutTo(provider);
    }

    private void HandNativeLayoutTo(AdsProvider provider)
    {
        // The positional pattern does not match null, even with var, so nothing is handed over
        // before InitializeNativeAd has been called.
        if (nativeAdUtils is var (position, aspectRatio, style, width, height))
        {
            provider.InitializeNativeAd(position, aspectRatio, style, width, height);
        }
    }

    /// <summary>
    /// Removed ads are tested last and without a warning. A null unhide, as for native ads, means
    /// there is no separate call to bring a hidden view back.
    /// </summary>
    private void ShowView(ZQAdType format, Action<AdsProvider> show, Action<AdsProvider>? unhide = null)
    {
        if (Check(isInitialized, $"Show{format}Ad, plugin not initialized, returning now")
            && Check(Settings.IsActive(format), $"Show{format}Ad, is{format}AdActive=false, returning now")
            && !IsAdsRemoved())
        {
            TryShowLoaded(format, show, unhide);
        }
    }
}
