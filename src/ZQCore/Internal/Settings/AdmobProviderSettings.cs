/*
 * Gives out either the configured id or, with enableTestAds on, a sample id made from platform and
 * format. GetAdTypeStatus ignores that flag and still follows the units' own switches.
 */
namespace ZQCore;

/// <summary>The ad units of the second source of ads, with sample units for testing.</summary>
public sealed class AdmobProviderSettings : AdProviderSettings
{
    public bool enableTestAds;
    public string AndroidAppID = "";
    public string iOSAppID = "";
    public string AmazonAppID = "";

    public override string GetAdPlacementIds(PublishingStores _store, ZQAdType _adType)
    {
        // Amazon's store shares the Android samples, so AmazonAppstore with SquareBanner gives
        // "sample-android-banner".
        var platform = _store switch
        {
            PublishingStores.GooglePlayStore or PublishingStores.AmazonAppstore => "android",
            PublishingStores.AppleAppstore => "apple",
            _ => null,
        };
        var format = _adType switch
        {
            ZQAdType.Banner or ZQAdType.SquareBanner => "banner",
            ZQAdType.Interstitial => "interstitial",
            ZQAdType.RewardedVideo => "rewarded",
            ZQAdType.AppOpen => "app-open",
            ZQAdType.Native => "native",
            _ => null,
        };
        // In test mode a store or format without a sample, such as HuaweiAppsGallery, yields an
        // empty id.
        return !enableTestAds ? GetLivePlacementIds(_store, _adType)
            : platform is null || format is null ? ""
            : $"sample-{platform}-{format}";
    }
}
