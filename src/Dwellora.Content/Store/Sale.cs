/*
 * Builds the sale's popup and the HUD button that opens it, and ties the two together. The popup
 * component comes first, because its product id picks the package and its methods serve as click
 * handlers. The dialog is then built on the same root, and its body and buttons are assigned back
 * to the popup.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Store;

/// <summary>The sale's HUD button and its popup.</summary>
public static class Sale
{
    public static void Build(GamePlayScene scene, PurchaseSheet sheet)
    {
        var root = scene.Popups.Group(MegaDealSalePopup.PanelName);
        var popup = root.Add(new MegaDealSalePopup());
        var package = Packages.InStore(popup.productID);
        var dialog = new PackageDialog(
            root, "11.11 Sale", Theme.Alert, package, () => sheet.Open(popup.productID, popup.ClosePopup));
        var body = dialog.Frame.Dialog;

        // The popup flies the dialog in itself.
        body.Require<Animator>().IsEnabled = false;
        var owned = body.Group("Owned").At(Anchor.Bottom, 0, 62, 260, 48);
        owned.Text("Purchased", Theme.Heading);
        // Taking the buy button's index puts the label beneath it. At 260 by 48 it lies within the
        // button's 280 by 70, so it shows only when the button is hidden.
        owned.SiblingIndex = dialog.Buy.Node.SiblingIndex;
        (popup.dialogContainer, popup.buyButton, popup.closeButton) =
            (body, dialog.Buy.Node, body.CloseButton(popup.ClosePopup));

        var button =
            scene.RightButtons.FeatureButton(SaleButtonAnim.ButtonName, "sale", null, Theme.Reward, popup.OpenPopup);
        button.Halo();
        button.Plate("Timer_Background", Theme.Alert, Theme.PillRadius).At(Anchor.Bottom, -9, 14, 106, 22)
            .Value("Text_Timer", new TextStyle(14, Color.White) { Wraps = false }).Inset(3, 0, 3, 0);
        button.Node.Add(new SaleButtonAnim { iconTransform = button.Body().Find("Icon"), salePopup = popup });
        popup.originButton = button.RectNode;
    }
}
