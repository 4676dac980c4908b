using ZQCore.CrossPromotion.Api;

namespace ZQCore.CrossPromotion;

/// <summary>One of a campaign's three placements: how it finds its ad, and what it reports and logs.</summary>
/// <param name="Show">The first event of its group. Every group lists its events in the same order.</param>
/// <param name="Choose">Finds the ad in a campaign; the flag says whether it is for a tile.</param>
/// <param name="Next">The slot to which a full-screen request passes when this one has nothing to show.</param>
internal sealed record PromotionSlot(
    CPEvents Show, Func<CPCampaignInfo, bool, CrossPromotionAd?> Choose, PromotionSlot? Next)
{
    public static PromotionSlot Backfill { get; } =
        new(CPEvents.CPBackfillShow, (campaign, isTile) => campaign.GetBackfillCP(isTile), null)
        {
            ClickedMessage = "Backfill Ad already clicked, will show defaultCP instead...",
            UsedUpMessage = "Backfill Ad already max show reached, will show backfill instead...",
            TileMissingMessage = "Backfill CP not found, will show defaultCP instead...",
            TileClickedMessage = "Backfill CP already clicked, will show defaultCP instead...",
        };

    public static PromotionSlot Overall { get; } =
        new(CPEvents.CPOverallShow, (campaign, _) => campaign.GetOverallCP(), Backfill)
        {
            ClickedMessage = "Overall Ad already clicked, will show BackfillCP instead...",
            UsedUpMessage = "Overall Ad already max show reached, will show backfill instead...",
            TileMissingMessage = "Overall CP not found, will show backfill instead...",
            TileClickedMessage = "Overall CP already clicked, will show backfill instead...",
        };

    public static PromotionSlot Category { get; } =
        new(CPEvents.CPCategoryShow, (campaign, _) => campaign.GetCategoryCP(), Overall)
        {
            ClickedMessage = "Level Ad already clicked, will show Overall instead...",
            UsedUpMessage = "Level Ad already max show reached, will show Overall instead...",
            TileMissingMessage = "Level CP not found, will show Backfill instead...",
            TileClickedMessage = "Level CP already clicked, will show Backfill instead...",
        };

    public required string ClickedMessage { get; init; }

    public required string UsedUpMessage { get; init; }

    public required string TileMissingMessage { get; init; }

    public required string TileClickedMessage { get; init; }

    public CPEvents SmallShow => Own(CPEvents.CPCategorySmallShow);

    public CPEvents NoInventory => Own(CPEvents.CPCategoryNoInventory);

    public CPEvents Displayed => Own(CPEvents.CPCategoryDisplayed);

    public CPEvents Click => Own(CPEvents.CPCategoryClick);

    public CPEvents SmallClick => Own(CPEvents.CPCategorySmallClick);

    public CPEvents Close => Own(CPEvents.CPCategoryClose);

    public CPEvents Error => Own(CPEvents.CPCategoryError);

    private CPEvents Own(CPEvents categoryEvent) => Show + (categoryEvent - CPEvents.CPCategoryShow);
}
