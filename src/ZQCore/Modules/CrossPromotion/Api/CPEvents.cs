/*
 * Lists the events that CPEventsHandler.Log sends by member name, so renaming a member changes the
 * path that is reported.
 */
namespace ZQCore.CrossPromotion.Api;

/// <summary>What cross-promotion reports. The names become the paths of design events.</summary>
public enum CPEvents
{
    /// <summary>
    /// Names without a slot stay whole, as in "ZQCore:CrossPromotion:Initialize".
    /// </summary>
    Initialize,
    FetchCampaignsFromServer,
    FetchCampaignsFromFile,
    FetchCampaignsError,
    CampaignsFileReady,
    LoadCampaignData,
    CampaignDataReady,
    CampaignDataError,

    /// <summary>
    /// The slot is split off: CPCategorySmallShow is sent as
    /// "ZQCore:CrossPromotion:Category:SmallShow". A new slot must also join the handler's pattern.
    /// </summary>
    CPCategoryShow,
    CPCategorySmallShow,
    CPCategoryNoInventory,
    CPCategoryDisplayed,
    CPCategoryClick,
    CPCategorySmallClick,
    CPCategoryClose,
    CPCategoryError,

    CPOverallShow,
    CPOverallSmallShow,
    CPOverallNoInventory,
    CPOverallDisplayed,
    CPOverallClick,
    CPOverallSmallClick,
    CPOverallClose,
    CPOverallError,

    CPBackfillShow,
    CPBackfillSmallShow,
    CPBackfillNoInventory,
    CPBackfillDisplayed,
    CPBackfillClick,
    CPBackfillSmallClick,
    CPBackfillClose,
    CPBackfillError,

    CPDefaultShow,
    CPDefaultSmallShow,
    CPDefaultDisplayed,
    CPDefaultClick,
    CPDefaultSmallClick,
    CPDefaultClose,
    CPDefaultError,
}
