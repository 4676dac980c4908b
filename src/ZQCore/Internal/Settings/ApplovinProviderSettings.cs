namespace ZQCore;

/// <summary>
/// The mediation network's ad units. Its keys serve the set-up of a build, and nothing reads them in play.
/// </summary>
public sealed class ApplovinProviderSettings : AdProviderSettings
{
    public string MaxSDKKey = "";
    public string GoogleAdsAppIdAndroid = "";
    public string GoogleAdsAppIdIOS = "";
    public bool enableAutoInstallNetworks = true;

    public override string GetAdPlacementIds(PublishingStores _store, ZQAdType _adType) =>
        GetLivePlacementIds(_store, _adType);
}
