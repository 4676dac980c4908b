/*
 * Builds the store's entries, each returning a StoreListItem that the constructor gathers into the
 * popup's items. Gem tiles fill a grid at the top of the list, placed by a running tile count,
 * while special and cash rows stack in the lower part through Slot, which advances lowerHeight.
 * The super row stands between the two and pushes the lower part down. Position therefore follows
 * the order of calls, and the popup, the list and the lower part must be set before the first one.
 */
using static Dwellora.StoreItem;

namespace Dwellora.Content.Store;

// The heights add up to the two measures that the store sets once the super package is owned.
public sealed partial class StorePanel
{
    private const float TileHeight = 194;
    private const float SuperHeight = 300;
    private const float SpecialHeight = 230;
    private const float CashHeight = 166;

    /// <summary>
    /// Set by the first cash row, so the heading is added once, above whichever cash pack comes
    /// first in the catalogue.
    /// </summary>
    private bool hasCashHeading;

    private static void PriceButton(StoreListItem row, Button button) =>
        (row.clickButton, row.priceText) = (button, button.Value("Price", Theme.ButtonText).Inset(6, 0, 6, Shapes.Lip));

    /// <summary>
    /// A coloured card with a package's picture on rays at its left, and its title and price at its right.
    /// </summary>
    private static StoreListItem Banner(RectNode slot, StoreItem package, Color color, float footHeight = 0)
    {
        // The foot height keeps a strip free at the bottom and lifts the buy button by as much:
        // its centre is 50 above the card's edge with no foot, and 158 with the super row's foot
        // of 108.
        var look = Packages.LookOf(package);
        var card = slot.Group(package.Name).Add(new Image { Sprite = Shapes.Raised(Theme.PillRadius), Color = color });
        var body = card.Group("Body").Inset(5, 5, 5, footHeight + 5 + Shapes.Lip);
        body.Add(new ClipArea()).Rays(Color.White.WithAlpha(0.45f)).At(Anchor.Left, 120, 0, 340);
        // The picture keeps a ratio of 4 to 3 and is capped at 168 high, which makes it 224 wide;
        // a shorter body shrinks both.
        var height = MathF.Min(body.Size.Y, 168);
        body.Image("Picture", look.Picture).At(Anchor.Left, 120, 0, height * 4 / 3, height);
        body.Text(look.Title, Theme.Outlined(28)).At(Anchor.TopRight, -128, -38, 240, 64);
        var row = card.Node.Add(new StoreListItem());
        PriceButton(row, card.Button("Buy", Theme.Cash).At(Anchor.BottomRight, -133, footHeight + 50, 200, 60));
        return row;
    }

    private Image Tile(string name, Sprite picture)
    {
        // Three tiles have only two gaps between them, so one gap is added before dividing and
        // taken off each share. A list 600 wide would give (600 - 36 + 12) / 3 - 12 = 180.
        var width = (list.Size.X - 2 * Margin + Gap) / TilesPerRow - Gap;
        var (line, column) = Math.DivRem(tileCount++, TilesPerRow);
        var y = -HeadingHeight - TileHeight / 2 - line * (TileHeight + Gap);
        var tile = list.Card(name).At(Anchor.Top, (column - 1) * (width + Gap), y, width, TileHeight);
        var well = tile.Plate("Well", Theme.Gem.Lighter(0.75f), 12).Across(Anchor.Top, -66, 120, 6);
        well.Image("Picture", picture).At(Anchor.Top, 0, -48, 108, 94);
        return well;
    }

    private StoreListItem GemTile(StoreItem package)
    {
        var well = Tile(package.Name, Packages.LookOf(package).Picture);
        // Tile returns the inner well, so the card that holds the button and the row is its
        // parent.
        var tile = well.Node.Parent!;
        var amount = well.Value("Amount", Theme.Outlined(26)).Across(Anchor.Bottom, 18, 34);
        var row = tile.Add(new StoreListItem { gemAmountText = amount });
        PriceButton(row, tile.Button("Buy", Theme.Cash).Across(Anchor.Bottom, 37, 52, 8));
        return row;
    }

    private StoreListItem FreeGemsTile()
    {
        var well = Tile("FreeGems", Art.Icon("free-gems"));
        var tile = well.Node.Parent!;
        var track = well.Plate("Videos", Theme.Ink, Theme.PillRadius).At(Anchor.BottomRight, -40, 18, 68, 24);
        // Added before the row, because the row's button needs this component's click handler.
        var videos = tile.Add(new FreeGemButton
        {
            GAEvent = "Store",
            fillImage = track.Bar(Theme.Gem),
            countText = track.Value("Count", Theme.Caption),
        });
        var amount = $"+{UtilityClass.AbbreviateNumber(GameData.Data.freeGemCount)}";
        return tile.Add(new StoreListItem
        {
            isFreeButton = true,
            rewardAmountText = well.Value("Amount", Theme.Outlined(26), amount).At(Anchor.BottomLeft, 36, 18, 64, 34),
            clickButton = tile.Button("Video", Theme.Video, videos.OnClickWatchVideo).Across(Anchor.Bottom, 37, 52, 8)
                .Caption("Free", "video", Theme.Outlined(20)),
        });
    }

    private StoreListItem SuperRow(StoreItem package)
    {
        const float TilesHeight = 96;
        // The slot takes the spot where the lower part now begins, so it must be placed before the
        // lower part moves down by 312. With the lower part at -600, the slot would span -600 to
        // -900 and the lower part would go to -912. The constructor measures the list afterwards,
        // so the shift is counted in its length.
        var slot = list.Group("Super")
            .Across(Anchor.Top, lower.AnchoredPosition.Y - SuperHeight / 2, SuperHeight, Margin);
        lower.AnchoredPosition -= new Vector2(0, SuperHeight + Gap);
        var row = Banner(slot, package, Theme.Reward, TilesHeight + Gap);
        var amounts = Packages.Contents(
            row.Group("Holds").Across(Anchor.Bottom, 16 + TilesHeight / 2, TilesHeight, Gap), package);
        // A kind that the package doesn't hold leaves its label null.
        row.gemAmountText = amounts.GetValueOrDefault(ConsumableItems.Gem);
        row.cashAmountText = amounts.GetValueOrDefault(ConsumableItems.Cash);
        row.boosterAmountText = amounts.GetValueOrDefault(ConsumableItems.Booster);
        row.spinAmountText = amounts.GetValueOrDefault(ConsumableItems.spins);
        // The whole slot is handed over here, whereas the special rows hand over only their banner
        // and keep the slot in place.
        Popup.superOfferOb = slot;
        return row;
    }

    private StoreListItem AllHousesRow(StoreItem package)
    {
        var row = SpecialRow(package, Theme.Video, "Unlock every house at once");
        Popup.grandOffer = row.Node;
        return row;
    }

    private StoreListItem RemoveAdsRow(StoreItem package)
    {
        var row = SpecialRow(package, Theme.Alert, AdBreaks.Promise);
        Popup.NoAdObjects = [row.Node];
        return row;
    }

    /// <summary>
    /// A banner that a receipt takes the place of once it is bought, so that buying it leaves no hole in a list of
    /// fixed length.
    /// </summary>
    private StoreListItem SpecialRow(StoreItem package, Color color, string promise)
    {
        var slot = Slot("Special", SpecialHeight);
        // Created before the banner, so that the banner is drawn over it.
        var receipt = slot.Plate("Receipt", Theme.Well, Theme.PillRadius).Inset(2);
        var picture = receipt.Image("Picture", Packages.LookOf(package).Picture).At(Anchor.Left, 124, 0, 192, 144);
        picture.Color = Color.White.WithAlpha(0.6f);
        receipt.Icon("check").At(Anchor.Right, -132, 28, 64);
        receipt.Text("Purchased", Theme.Heading).At(Anchor.Right, -132, -30, 230, 36);

        var row = Banner(slot, package, color);
        row.Text(promise, Theme.Outlined(18)).At(Anchor.Right, -133, 4, 244, 68);
        // The component sits on the slot rather than on either of the nodes it compares, so hiding
        // one of them doesn't stop it.
        slot.Add(new Receipt(row.Node, receipt.Node));
        return row;
    }

    /// <summary>
    /// Shows a receipt only where its banner has gone, so that nothing lies hidden under the banner and its price.
    /// It follows the banner after the frame's updates, in which a purchase hides it.
    /// </summary>
    private sealed class Receipt(Node banner, Node receipt) : Component
    {
        /// <summary>
        /// Settles the state on waking, so a banner that is already hidden doesn't wait for the
        /// first late update.
        /// </summary>
        protected override void OnWake() => receipt.IsActive = !banner.IsActive;

        protected override void OnLateUpdate() => receipt.IsActive = !banner.IsActive;
    }

    private StoreListItem CashRow(StoreItem package)
    {
        // The heading adds its 48 without a gap, so the first card follows it directly. After two
        // special rows lowerHeight is 484; the heading makes it 532, and the first card is centred
        // at -532 - 83 = -615.
        if (!hasCashHeading)
        {
            hasCashHeading = true;
            Heading(lower, lowerHeight, "Cash", "cash");
            lowerHeight += HeadingHeight;
        }

        var card = Slot("Cash", CashHeight).Card(package.Name);
        card.Plate("Well", Theme.Cash.Lighter(0.75f), 12).At(Anchor.Left, 116, 2, 216, CashHeight - 20)
            .Image("Picture", Packages.LookOf(package).Picture).Inset(4);
        var button = card.Button("Buy", Theme.Gem).At(Anchor.BottomRight, -138, 50, 200, 60);
        // Cash packs are paid for in gems, so the price is an amount with a gem icon instead of
        // the plain label that PriceButton makes.
        return card.Node.Add(new StoreListItem
        {
            cashAmountText = card.Group("Gives").At(Anchor.TopRight, -138, -44, 250, 56)
                .Amount("cash", Theme.Inked(34)),
            priceText = button.Amount("gem", Theme.ButtonText),
            clickButton = button,
        });
    }
}
