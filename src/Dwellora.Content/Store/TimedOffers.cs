/*
 * Builds the HUD's offer button and a hidden panel holding one dialog per timed offer. The manager
 * is created first, with the panel and button it works on, because its titles are then paired with
 * the catalogue's offers and the accents. Each dialog's buy button opens the shared purchase sheet
 * with its package's id.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Store;

/// <summary>The HUD's offer button, and the panel with a dialog for each timed offer.</summary>
public static class TimedOffers
{
    /// <summary>
    /// Paired with the offers by position, so its length also limits how many dialogs are built.
    /// </summary>
    private static readonly Color[] Accents = [Theme.Quiet, Theme.Video];

    public static void Build(GamePlayScene scene, PurchaseSheet sheet)
    {
        var panel = scene.Popups.Group("IAPOfferPanel").Hidden();
        var button = scene.RightButtons.FeatureButton(
            "Button_Offer", "offer", null, Theme.Quiet, scene.Hud.OnClickIAPOfferButton).Hidden();
        button.Halo();
        var manager = scene.Timers.Add(new IAPOfferManager
        {
            // Two lines of the least size that a small window sets.
            offerTitle = button.Body().Plate("Tag", Theme.Alert, 10).Across(Anchor.Bottom, 26, 46, 2)
                .Value("Title", Theme.Caption).Inset(3, 1, 3, 1),
            iapOfferPanel = panel,
            iapOfferButton = button.Node,
        });
        // Zip stops at the shortest of the three sequences: four offers with two accents would
        // give two dialogs.
        var offers = GameData.Data.purcaseOffers.Zip(manager.offerStrings, Accents);
        panel.Add(new IAPOfferPopup { offerPanels = [.. offers.Select(Layout)] });

        Node Layout((StoreItem Package, string Title, Color Accent) offer)
        {
            var (package, title, accent) = offer;
            var root = panel.Group(package.Name);
            var frame = new PackageDialog(root, title, accent, package, () => sheet.Open(package.PurchaseID)).Frame;
            // Closing hides the panel that holds the dialogs, not just this one.
            frame.Dialog.CloseButton(() => panel.IsActive = false);
            return frame.Root;
        }
    }
}
