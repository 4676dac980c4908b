/*
 * Lays out one package for sale inside a popup frame, with its picture and title on a stage above
 * its contents and price button. The frame and the button stay reachable, so a caller can add a
 * close button or place something behind the price.
 */
namespace Dwellora.Content.Store;

/// <summary>A dialog that presents one package: its picture on a stage, its contents and its price.</summary>
public sealed class PackageDialog
{
    private const float Height = 600;

    public PackageDialog(RectNode root, string title, Color accent, StoreItem package, Action onBuy)
    {
        var look = Packages.LookOf(package);
        Frame = new PopupFrame(root, title, Height, accent);
        Stage = Frame.Dialog.Stage(accent.Lighter(0.35f), 280);
        Stage.Hero(look.Picture, 288, 216, rise: 18);
        Stage.Text(look.Title, Theme.Outlined(26)).Across(Anchor.Bottom, 28, 38, 16);
        // The group is given its size first, because Contents divides that width among the
        // package's items.
        Packages.Contents(Frame.Dialog.Group("Holds").Across(Anchor.Bottom, 186, 128, 20), package);
        Buy = Packages.PriceButton(Frame.Dialog, package, onBuy);
    }

    public PopupFrame Frame { get; }

    public RectNode Stage { get; }

    public Button Buy { get; }
}
