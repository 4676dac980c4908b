/*
 * Builds the confirmation sheet that StoreFeature shares between the stores, the timed offers, the
 * sale and the ad offer. The card's picture and texts start empty and are handed to the sheet,
 * along with the lookup that turns a package into its title and picture.
 */
namespace Dwellora.Content.Store;

/// <summary>The plain sheet on which a package priced in dollars is confirmed.</summary>
public static class PurchaseDialog
{
    public static PurchaseSheet Build(RectNode popups)
    {
        var frame = new PopupFrame(popups.Group("PurchaseSheet"), "Confirm purchase", 380, Theme.Video);
        var card = frame.Dialog.Card("Package").Across(Anchor.Top, -128, 144, 20);
        // The sheet has to exist before the two buttons below, since their clicks are bound to its
        // cancel and confirm methods.
        var sheet = frame.Root.Add(new PurchaseSheet
        {
            picture = card.Image("Picture", null).At(Anchor.Left, 92, 2, 160, 120),
            titleText = card.Value("Title", Theme.Heading.Left()).At(Anchor.Right, -122, 26, 224, 60),
            priceText = card.Value("Price", new TextStyle(30, Theme.Cash.Darker(0.2f)).Left())
                .At(Anchor.Right, -122, -26, 224, 40),
            lookOf = Packages.LookOf,
        });
        frame.Dialog.Text("This purchase is simulated. No money is charged.", Theme.Body)
            .Across(Anchor.Bottom, 138, 64, 28);
        frame.Dialog.Button("PurchaseCancel", Theme.Quiet, sheet.OnClickCancel).At(Anchor.Bottom, -108, 56, 204, 66)
            .Caption("Cancel");
        frame.Dialog.Button("PurchaseConfirm", Theme.Cash, sheet.OnClickConfirm).At(Anchor.Bottom, 108, 56, 204, 66)
            .Caption("Confirm");
        return sheet;
    }
}
