using ZQCore.CrossPromotion.Api;
using ZQCore.CrossPromotion.UI;

namespace ZQCore.CrossPromotion;

public sealed partial class ZQCrosspromotionsManager
{
    /// <summary>Full-screen requests allowed in a run.</summary>
    private const int MaxAdsCounter = 8;

    /// <summary>Every so many requests start at the overall slot in place of the category's.</summary>
    private const int overallLargeFrequency = 3;

    private int currentAdCounter = 1;

    /// <summary>Shows a promoted game over the whole screen.</summary>
    /// <param name="_displayCallback">Told once whether an ad came up.</param>
    /// <param name="_closedCallback">Called when an ad that came up closes.</param>
    /// <param name="_clickedCallback">Called before that, if the player went to the store.</param>
    public void ShowCrossPromotionAd(
        Action<bool>? _displayCallback = null, Action? _closedCallback = null, Action? _clickedCallback = null)
    {
        ZQCoreLog.Log(TAG, "ShowCrossPromotionAd");
        var refusal = !coreSettings.useCrossPromotion ? ModuleOff
            : cpRemoteValue == noShowRemoteValue ? "RemoteCP value set for NoShow, wont Show CP"
            : currentAdCounter > MaxAdsCounter ? "MaxCPAds limit reached, wont Show CP"
            : null;
        if (IsRefused(refusal, _displayCallback))
        {
            return;
        }

        var first = currentAdCounter++ % overallLargeFrequency == 0 ? PromotionSlot.Overall : PromotionSlot.Category;
        if (campaignInfo is null)
        {
            ZQCoreLog.Log(TAG, "CrossPromotion API not initialized yet...");
            Invoker.Invoke(this, InitInternal, GetInitRetryDelay());
            _displayCallback?.Invoke(false);
            CPEventsHandler.Log(first.Error);
            return;
        }

        for (var slot = first; slot is not null; slot = slot.Next)
        {
            CPEventsHandler.Log(slot.Show);
            if (slot.Choose(campaignInfo, false) is { } ad && MayShow(slot, ad) && CreatePanel(ad) is { } panel)
            {
                ShowLargeCP(panel, slot, ad, _displayCallback, _closedCallback, _clickedCallback);
                return;
            }

            CPEventsHandler.Log(slot.NoInventory);
        }

        _displayCallback?.Invoke(false);
    }

    private static bool MayShow(PromotionSlot slot, CrossPromotionAd ad) => !IsRefused(
        ad.GetClickedStatus() ? slot.ClickedMessage : ad.CanDisplay() ? null : slot.UsedUpMessage, answer: null);

    /// <summary>A filled panel that is not yet in the world; null when none can be made for the ad.</summary>
    private static CrossPromotionPanel? CreatePanel(CrossPromotionAd ad)
    {
        var template = Assets.Load<Template>(CrossPromotionPanel.TemplatePath(currentOrientation));
        return template?.Build().Get<CrossPromotionPanel>() is { } panel && panel.SetCrossPromotionAd(ad)
            ? panel
            : null;
    }

    private static void ShowLargeCP(
        CrossPromotionPanel panel,
        PromotionSlot slot,
        CrossPromotionAd ad,
        Action<bool>? displayed,
        Action? closed,
        Action? clicked)
    {
        // A scene change must not take the panel away: it holds the game still and owes its caller an answer.
        World.Add(panel.Node).KeepAcrossScenes();
        CPEventsHandler.Log(slot.Displayed);
        displayed?.Invoke(true);
        ad.SetShowStatus();
        panel.DisplayAd(
            () =>
            {
                CPEventsHandler.Log(slot.Close);
                closed?.Invoke();
            },
            () =>
            {
                ad.SetClickedStatus(true);
                CPEventsHandler.Log(slot.Click);
                clicked?.Invoke();
            });
    }
}
