namespace ZQCore;

/// <summary>
/// The SDK's one configuration asset. It is shared, and remote configuration overwrites some of it in memory.
/// </summary>
public sealed class ZQCoreSettings() : Asset(ZQConstants.Core_Settings_Filename)
{
    public const string ZQCore_SDK_version = ZQConstants.Package_Version;

    private static ZQCoreSettings? cached;

    // Revenue thresholds are hundredths of a US dollar; count thresholds are impressions.
    public float default_ads_revenue_threshold1 = 5;
    public float default_ads_revenue_threshold2 = 3;
    public int default_ads_count_threshold1 = 7;
    public int default_ads_count_threshold2 = 4;
    public int default_ads_count_threshold3 = 15;

    public PublishingStores currentStore;
    public Studios currentStudio;
    public Orientaitons currentOrientation;
    public string privacyPolicyURL = "";
    public string tosURL = "";

    public bool useFirebase;
    public bool useGameanalytics;
    public GameAnalyticsKeys? gameanalyticsIOSKeys;
    public GameAnalyticsKeys? gameanalyticsPlaystoreKeys;
    public GameAnalyticsKeys? gameanalyticsAmazonKeys;
    public GameAnalyticsKeys? gameanalyticsHuaweiKeys;

    public bool useSolarEngine;
    public string solarIOSKey = "";
    public string solarAndroidKey = "";
    public string solarAmazonKey = "";
    public bool useSingular;
    public bool useFacebook;
    public string facebookAppId = "";
    public string facebookClientToken = "";

    public bool useCrossPromotion;

    // Delays are whole seconds.
    public bool isInterstitialAdActive = true;
    public int interstitialRetryDelay = 3;
    public int interstitialShowDelay = 35;
    public bool isRewardedAdActive = true;
    public int rewardedRetryDelay = 3;
    public bool isBannerAdActive;
    public int bannerRetryDelay = 3;
    public bool isAppOpenAdActive;
    public int appOpenRetryDelay = 3;
    public bool isNativeAdActive;
    public int nativeRetryDelay = 5;
    public bool isSquareBannerAdActive;
    public int squareBannerRetryDelay = 5;

    public SupportedMediations primaryAdSource;
    public SupportedMediations backfillAdsSource;
    public bool isAdmobActive;
    public bool isApplovinMaxActive;
    public ApplovinProviderSettings? applovinSettings;

    /// <summary>The asset, or null while there is none.</summary>
    /// <exception cref="InvalidCastException">Something else is registered under its name.</exception>
    public static ZQCoreSettings? Load() =>
        cached ??= (ZQCoreSettings?)Assets.Load<object>(ZQConstants.Core_Settings_Filename);

    /// <summary>The global switch of an ad format.</summary>
    public bool IsActive(ZQAdType format) => format switch
    {
        ZQAdType.Interstitial => isInterstitialAdActive,
        ZQAdType.RewardedVideo => isRewardedAdActive,
        ZQAdType.Banner => isBannerAdActive,
        ZQAdType.AppOpen => isAppOpenAdActive,
        ZQAdType.Native => isNativeAdActive,
        ZQAdType.SquareBanner => isSquareBannerAdActive,
        _ => false,
    };

    /// <summary>The seconds by which each further load attempt of a format waits longer.</summary>
    public float RetryDelay(ZQAdType format) => format switch
    {
        ZQAdType.Interstitial => interstitialRetryDelay,
        ZQAdType.RewardedVideo => rewardedRetryDelay,
        ZQAdType.Banner => bannerRetryDelay,
        ZQAdType.AppOpen => appOpenRetryDelay,
        ZQAdType.Native => nativeRetryDelay,
        _ => squareBannerRetryDelay,
    };
}
