using Dwellora.Content.Scenes;

namespace Dwellora.Content.Store;

/// <summary>The two ways into a timed ad: the offer to remove ads, and the countdown.</summary>
public static class AdBreaks
{
    public const string Promise = "Build without ad breaks, forever";

    public static void Build(GamePlayScene scene, PurchaseSheet sheet)
    {
        var package = Packages.InStore(GameData.Data.RemoveAdsPurchaseId);
        var look = Packages.LookOf(package);
        var frame = new PopupFrame(scene.Popups.Group("RemoveAdsOffer"), look.Title, 540, Theme.Alert);
        var offer = frame.Root.Add(new RemoveAdsInterstitialOffer());
        frame.Dialog.Stage(Theme.Sky, 250).Hero(look.Picture, 272, 204);
        frame.Dialog.Text(Promise, Theme.Heading).Across(Anchor.Bottom, 198, 66, 28);
        frame.Dialog.Text("Videos for rewards stay available", Theme.Note with { Size = 17 })
            .Across(Anchor.Bottom, 136, 44, 28);
        Packages.PriceButton(frame.Dialog, package, () => sheet.Open(offer.productId));
        frame.Dialog.CloseButton(offer.OnClosePressed);
        scene.Timers.Add(new IADTimerPopup { removeAdsInterstitialOffer = offer });
    }

    /// <summary>
    /// The countdown's panel, for the intro scene to keep. It is clear, and lets clicks through, until a break.
    /// </summary>
    public static RectNode Panel()
    {
        var panel = Ui.Canvas(IADTimerPopup.AdBreakPanelName, IADTimerPopup.AdBreakSortingOrder);
        panel.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false });
        panel.Group("Dimmer").Add(new Image { Color = Theme.Dimmer, CatchesPointer = true });
        var card = panel.Panel("Overlay").Sized(420, 340);
        card.Plate("Stage", Theme.Sky, Theme.PillRadius).Inset(16, 16, 16, 92).Picture("ad-break").Inset(12);
        card.Value("Message", Theme.Inked(28) with { Wraps = false }).Across(Anchor.Bottom, 48, 48, 20);
        return panel;
    }
}
