/*
 * Builds the auction's UI and hands its nodes to the components that run it. Build fills a slot in
 * the left column with a button and a bid bubble, makes the popup, and gives slot and popup to a
 * HouseAuctionManager among the scene's timers. The popup receives BuildCard as a template for a
 * house, and the card receives BuildRow as a template for a bid. Fitting matches the dialog's
 * height to its cards. The size constants depend on one another and on the insets, so change them
 * together.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Live;

/// <summary>The auction: its HUD button with the bid bubble, and the popup with its cards and rows.</summary>
public static class Auction
{
    /// <summary>
    /// The drawings are numbered from 1, so bidder-1 to bidder-6 must exist among the icons.
    /// </summary>
    private const int PortraitCount = 6;
    /// <summary>
    /// The dialog's 480 less 18 on both sides leaves 444 for a card, whose padding of 10 on both
    /// sides leaves 424.
    /// </summary>
    private const float RowWidth = 424;

    /// <summary>The dialog's height when it shows that there are no bids, and the most that the cards may take.</summary>
    private const float EmptyHeight = 620;

    /// <summary>
    /// Caps the whole dialog, so at most 700 - 48 - 20 = 632 units of cards show at once.
    /// </summary>
    private const float MostHeight = 700;

    private const float BodyBottom = 20;

    /// <summary>Where a bid's texts begin, after the buyer's portrait, and the room that its buttons keep.</summary>
    private const float TextLeft = 78;

    /// <summary>
    /// Counted from the row's right edge, the cross covers 9 to 55 and the Sell button 61 to 163.
    /// </summary>
    private const float ButtonsWidth = 166;

    /// <summary>A bid's lines of cash and of gems, one under the other.</summary>
    private const float OfferWidth = RowWidth - TextLeft - ButtonsWidth;

    /// <summary>
    /// Two lines fill the 50 units that a row of 80 leaves between the offer's insets of 27 and 3.
    /// </summary>
    private const float OfferLine = 25;

    private static readonly AnimatorController Bubble = new(
        Motions.Scaling(HUD.BidShowState, 0.35f, t => float.Lerp(0.1f, 1, Ease.OutBack(t))),
        new AnimationClip(HUD.BidHideState, 0.2f, (bubble, t) =>
        {
            // InBack dips below zero first, so the bubble swells a little before it shrinks to
            // nothing.
            bubble.LocalScale = new Vector3(1 - Ease.InBack(t));
            // The clip's last step, at t = 1, switches the bubble off.
            bubble.IsActive = t < 1;
        }));

    public static void Build(GamePlayScene scene)
    {
        var slot = scene.LeftButtons.Slot("Auction");
        slot.FeatureButton("Button_Auction", "auction", "Auction", Theme.Quiet, scene.Hud.OnClickShowBidsPopup);
        BuildBubble(scene.Hud, slot);
        scene.Timers.Add(new HouseAuctionManager
        {
            auctionPanel = BuildPopup(scene.Popups),
            auctionHUDUI = slot,
            portraits = [.. Enumerable.Range(1, PortraitCount).Select(number => Art.Icon($"bidder-{number}"))],
        });
    }

    private static void BuildBubble(HUD hud, RectNode slot)
    {
        // The pivot on the left edge makes the bubble grow out of the side where the button is.
        var bubble = slot.Group("BidComment").At(Anchor.Right, 110, 8, 214, 62).Pivoted(Anchor.Left).Animated(Bubble)
            .Hidden();
        // The handlers run in the order they are added: the popup opens, then the bubble hides.
        bubble.Clickable(hud.OnClickShowBidsPopup).Clicked += hud.HideBidComment;
        // A square on its corner, half covered by the surface added next, which leaves a point
        // towards the button.
        bubble.Plate("Tail", Theme.Ink, 4).At(Anchor.Left, 2, 0, 20).Node.LocalEuler = new Vector3(0, 0, 45);
        bubble.Plate("Surface", Theme.Ink, 20);
        hud.bidCommentAnim = bubble.Require<Animator>();
        hud.bidCommentIcon = bubble.Image("Portrait", null).At(Anchor.Left, 32, 0, 52);
        hud.bidCommentDetail = bubble.Value("Detail", new TextStyle(16, Color.White).Left()).Inset(62, 3, 4, 3);
    }

    private static RectNode BuildPopup(RectNode popups)
    {
        var frame = new PopupFrame(popups.Group("SellYourHousePopup"), "Sell Your House", EmptyHeight, Theme.Quiet, 480);
        var body = frame.Dialog.Group("Body").Inset(18, PopupFrame.HeaderHeight, 18, BodyBottom);
        var empty = frame.Dialog.Group("NoBids");
        empty.Stage(Theme.Quiet.Lighter(0.35f), 340).Hero(Art.Icon("auction"), 220, 220);
        empty.Text("No bids yet", Theme.Inked(32)).Across(Anchor.Top, -444, 44, 30);
        empty.Text("Buyers bid on your completed houses every few minutes", Theme.Note with { Size = 22 })
            .Across(Anchor.Top, -522, 96, 44);

        var popup = frame.Root.Add(new SellYourHousePopup
        {
            auctionHousePrefab = new Template("AuctionHouse", BuildCard),
            noBidForHouse = empty,
            listParent = body.List("Houses", 14).Content,
        });
        // Comes after the popup component, whose method it calls, and after the contents, so that
        // the cross lies over them.
        frame.Dialog.CloseButton(popup.ClosePopup);
        // Sits on the dialog because Fitting resizes its own node.
        frame.Dialog.Add(new Fitting((RectNode)popup.listParent, empty));
        return frame.Root;
    }

    private static Node BuildCard()
    {
        // The height of zero is only a start: FitsChildren sets it from the title and the bids.
        var card = new RectNode("House").Sized(RowWidth, 0);
        card.Add(new Image { Sprite = Shapes.Rounded(Theme.PillRadius), Color = Theme.Well });
        card.Add(new StackLayout { IsVertical = true, Spacing = 8, Padding = 10, FitsChildren = true });
        var title = card.Plate("Title", Theme.Sky).Sized(RowWidth, 116);
        // Shares its centre with the house, which is 140 wide and so ends at 146, just before the
        // name at 148.
        title.Picture("glow").At(Anchor.Left, 76, 0, 116);
        title.Icon("auction").At(Anchor.Right, -34, 0, 52);
        card.Add(new AuctionHouse
        {
            houseTitleOb = title.Node,
            houseIcon = title.Image("House", null).At(Anchor.Left, 76, 0, 140, 112),
            houseTitle = title.Value("Name", Theme.Outlined(23)).Inset(148, 8, 64, 8),
            BidPrefab = new Template("Bid", BuildRow),
        });
        return card;
    }

    private static Node BuildRow()
    {
        var row = new RectNode("Bid").Sized(RowWidth, 80);
        var face = row.Card("Face");
        var offer = face.Column("Offer", 0, alignment: 0.5f).Inset(TextLeft, 27, ButtonsWidth, 3);
        var cash = offer.Value("Bid", OfferStyle(Theme.Cash)).Sized(OfferWidth, OfferLine);
        // Starts hidden, so a row shows only the line of cash until the gems are switched on.
        var gems = offer.Row("Gems", 0, alignment: 0).Sized(OfferWidth, OfferLine).Hidden();
        var bid = row.Add(new BidItem
        {
            portrait = face.Image("Portrait", null).At(Anchor.Left, 40, 2, 62),
            buyerName = face.Value("Buyer", Theme.Note.Left() with { Size = 16, Wraps = false })
                .Inset(TextLeft, 7, ButtonsWidth, 51),
            bidText = cash,
            gemBid = gems.Value("Amount", OfferStyle(Theme.Gem), "", OfferWidth - OfferLine)
                .Sized(OfferWidth - OfferLine, OfferLine),
        });
        // Added after the amount, so it stands to its right; 155 for the amount and 25 for the
        // icon make up the 180 of OfferWidth.
        gems.Icon("gem").Sized(OfferLine, OfferLine);
        row.Button("Sell", Theme.Cash, bid.OnClickSell).At(Anchor.Right, -112, 2, 102, 52).Caption("Sell");
        row.IconButton("Reject", "glyph-close", Theme.Alert, bid.OnClickCancel, 46).At(Anchor.Right, -32, 2, 46);
        return row;
    }

    private static TextStyle OfferStyle(Color color) => new TextStyle(24, color.Darker(0.2f)) { Wraps = false }.Left();

    /// <summary>Keeps the dialog as tall as its cards, up to a height at which they scroll.</summary>
    private sealed class Fitting(RectNode cards, RectNode empty) : Component
    {
        protected override void OnLateUpdate()
        {
            // Lays the cards out now, so that the size read below is this frame's.
            cards.Require<LayoutGroup>().Arrange();
            // A card with one bid is 10 + 116 + 8 + 80 + 10 = 224 tall, which gives 48 + 224 + 20
            // = 292. Three such cards with gaps of 14 would need 768, so the dialog stops at 700
            // and the list scrolls.
            var height = empty.IsActive
                ? EmptyHeight
                : MathF.Min(PopupFrame.HeaderHeight + cards.Size.Y + BodyBottom, MostHeight);
            var dialog = Node.AsRect();
            // Leaves the size untouched while the height stays the same.
            if (dialog.Size.Y != height)
            {
                dialog.Size = dialog.Size with { Y = height };
            }
        }
    }
}
