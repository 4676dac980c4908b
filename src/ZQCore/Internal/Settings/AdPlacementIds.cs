/*
 * Holds a switch and an id for each ad format of a store. The getters are private, so callers go
 * through GetAdPlacementIds and IsAdTypeActive, which both look the format up in Unit.
 */
namespace ZQCore;

/// <summary>One store's ad units, each with a switch of its own.</summary>
public sealed class AdPlacementIds
{
    public bool isBannerAdActive { private get; init; }

    public string bannerAdId { private get; init; } = "";

    public bool isInterstitialAdActive { private get; init; } = true;

    public string interstitialAdId { private get; init; } = "";

    public bool isAppOpenAdActive { private get; init; }

    public string appOpenAdId { private get; init; } = "";

    public bool isRewardedAdActive { private get; init; } = true;

    public string rewardedAdId { private get; init; } = "";

    public bool isNativeAdActive { private get; init; }

    public string nativeAdId { private get; init; } = "";

    public bool isSquareBannerAdActive { private get; init; }

    public string squareBannerAdId { private get; init; } = "";

    /// <summary>
    /// Returns the id whether or not the format is switched on; IsAdTypeActive answers that.
    /// </summary>
    public string GetAdPlacementIds(ZQAdType _adType) => Unit(_adType).Id;

    /// <summary>Whether the format is on both here and in the settings as they now stand.</summary>
    public bool IsAdTypeActive(ZQAdType _adType) =>
        Unit(_adType).IsActive && ZQCoreSDK.coreSettings?.IsActive(_adType) == true;

    /// <summary>
    /// Ties a format to its switch and id for both public methods. A new format needs an arm here,
    /// or it counts as switched off with an empty id.
    /// </summary>
    private (bool IsActive, string Id) Unit(ZQAdType format) => format switch
    {
        ZQAdType.Interstitial => (isInterstitialAdActive, interstitialAdId),
        ZQAdType.RewardedVideo => (isRewardedAdActive, rewardedAdId),
        ZQAdType.Banner => (isBannerAdActive, bannerAdId),
        ZQAdType.AppOpen => (isAppOpenAdActive, appOpenAdId),
        ZQAdType.Native => (isNativeAdActive, nativeAdId),
        ZQAdType.SquareBanner => (isSquareBannerAdActive, squareBannerAdId),
        _ => (false, ""),
    };
}
