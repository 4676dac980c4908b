/*
 * Picks a store's units and asks them for an id or a status. Subclasses decide in
 * GetAdPlacementIds which id to give, and can call GetLivePlacementIds for the configured one.
 */
namespace ZQCore;

/// <summary>A provider's ad units in each store.</summary>
public abstract class AdProviderSettings
{
    public AdPlacementIds googlePlayStore { private get; init; } = new();

    public AdPlacementIds appleAppstore { private get; init; } = new();

    public AdPlacementIds amazonStore { private get; init; } = new();

    public abstract string GetAdPlacementIds(PublishingStores _store, ZQAdType _adType);

    public bool GetAdTypeStatus(PublishingStores _store, ZQAdType _adType) =>
        UnitsOf(_store)?.IsAdTypeActive(_adType) ?? false;

    protected string GetLivePlacementIds(PublishingStores _store, ZQAdType _adType) =>
        UnitsOf(_store)?.GetAdPlacementIds(_adType) ?? "";

    /// <summary>
    /// None and HuaweiAppsGallery have no units here, so their status is false and their live id is
    /// empty.
    /// </summary>
    private AdPlacementIds? UnitsOf(PublishingStores store) => store switch
    {
        PublishingStores.GooglePlayStore => googlePlayStore,
        PublishingStores.AppleAppstore => appleAppstore,
        PublishingStores.AmazonAppstore => amazonStore,
        _ => null,
    };
}
