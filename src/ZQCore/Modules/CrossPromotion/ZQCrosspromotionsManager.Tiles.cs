/*
 * Places small promotion tiles in host rectangles and takes them away again. Both public show
 * methods go through ShowTile, which checks the refusals, clears the host, and tries the requested
 * slot and then the backfill. TryPlaceTile builds the tile and records it in activeSmallAds, which
 * HideCP_Small later empties.
 */
using ZQCore.CrossPromotion.Api;
using ZQCore.CrossPromotion.UI;

namespace ZQCore.CrossPromotion;

public sealed partial class ZQCrosspromotionsManager
{
    /// <summary>The lowest remote value that allows tiles besides full-screen ads.</summary>
    private const int allCPsRemoteValue = 1;

    /// <summary>Fills a host rectangle with the tile of the category's game.</summary>
    public void ShowLevelCP_Small(RectNode? parent, Action<bool>? _smallShownCallback, Action? _smallClickedCallback) =>
        ShowTile(PromotionSlot.Category, parent, _smallShownCallback, _smallClickedCallback);

    /// <summary>Fills a host rectangle with the tile of the game that is promoted overall.</summary>
    public void ShowOverallCP_Small(
        RectNode? parent, Action<bool>? _smallShownCallback, Action? _smallClickedCallback) =>
        ShowTile(PromotionSlot.Overall, parent, _smallShownCallback, _smallClickedCallback);

    public void HideCP_Small()
    {
        // CleanUpSmallAdParent destroys tiles without taking them off this list, so OrNull has to
        // pass over those already gone.
        activeSmallAds.ForEach(tile => tile.OrNull()?.HideAd(false));
        activeSmallAds.Clear();
    }

    private static void CleanUpSmallAdParent(RectNode? host)
    {
        // The copy keeps the loop steady while HideAd(true) destroys children of the host.
        foreach (var child in host?.Children.ToArray() ?? [])
        {
            child.Get<CrossPromotionPanelSmall>()?.HideAd(true);
        }
    }

    private void ShowTile(PromotionSlot first, RectNode? host, Action<bool>? shown, Action? clicked)
    {
        // A remote value below 1 stops tiles here, though full-screen requests are refused only at
        // noShowRemoteValue.
        var refusal = !isCPInitialized ? "CP API not initialized, wont show"
            : !coreSettings.useCrossPromotion ? ModuleOff
            : cpRemoteValue == noShowRemoteValue ? "CP index set to noShowRemoteValue, wont show"
            : cpRemoteValue < allCPsRemoteValue ? "CP index set to only backfill, wont show"
            : null;
        if (IsRefused(refusal, shown))
        {
            return;
        }

        CleanUpSmallAdParent(host);
        // Slot.Next is not followed: a category request goes straight to the backfill and skips
        // the overall slot.
        foreach (var slot in (PromotionSlot[])[first, PromotionSlot.Backfill])
        {
            CPEventsHandler.Log(slot.SmallShow);
            var ad = slot.Choose(campaignInfo!, true);
            // Only a past click rules an ad out; tiles neither check nor raise the full-screen
            // display count.
            if (ad is not null && !ad.GetClickedStatus())
            {
                // The first unclicked ad settles the answer, even when its tile cannot be placed.
                var isShown = TryPlaceTile(slot, ad, host, clicked);
                shown?.Invoke(isShown);
                return;
            }

            ZQCoreLog.Log(TAG, ad is null ? slot.TileMissingMessage : slot.TileClickedMessage);
        }

        shown?.Invoke(false);
    }

    private bool TryPlaceTile(PromotionSlot slot, CrossPromotionAd ad, RectNode? host, Action? clicked)
    {
        var template = Assets.Load<Template>(CrossPromotionPanelSmall.TemplatePath);
        if (template?.Build().Get<CrossPromotionPanelSmall>() is not { } tile || !tile.SetCrossPromotionAd(ad, host))
        {
            return false;
        }

        activeSmallAds.Add(tile);
        tile.DisplayAd(() =>
        {
            // The click is saved first, so later requests pass over this game.
            ad.SetClickedStatus(true);
            tile.Node.IsActive = false;
            CPEventsHandler.Log(slot.SmallClick);
            clicked?.Invoke();
        });
        return true;
    }
}
