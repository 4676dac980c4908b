using Dwellora.Content.Scenes;
using Sorvane;
using static Dwellora.StoreItem;

namespace Dwellora.Content.Store;

/// <summary>
/// The store of one edition. It slides up to just under the top bar, so that the wallet stays in view, and lists the
/// gem packs, the special packages and the cash packs.
/// </summary>
public sealed partial class StorePanel
{
    private const float TopBarHeight = 126;
    private const float Margin = 18;
    private const float Gap = 12;
    private const float HeadingHeight = 48;
    private const int TilesPerRow = 3;

    private static readonly AnimatorController SlideUp = AnimatorController.Playing(new AnimationClip(
        "SlideUp",
        0.5f,
        (node, t) => node.AsRect().AnchoredPosition = new Vector2(0, (Ease.OutCubic(t) - 1) * Screen.Size.Y)));

    private static readonly AnimatorController FadeIn = AnimatorController.Playing(
        new AnimationClip("FadeIn", 0.15f, (node, t) => node.Require<CanvasGroup>().Alpha = t));

    private readonly RectNode list;
    private readonly RectNode lower;
    private int tileCount;

    /// <summary>How much of <see cref="lower"/> is taken, from its top.</summary>
    private float lowerHeight;

    /// <param name="root">The popup's own node, which covers the screen.</param>
    /// <param name="catalogue">The edition's packages, in the order of the list.</param>
    /// <param name="purchaseSheet">Where dollar prices are confirmed.</param>
    public StorePanel(RectNode root, StoreItem[] catalogue, PurchaseSheet purchaseSheet)
    {
        var sheet = Sheet(root.Hidden());
        var view = sheet.Group("Offers").Inset(0, PopupFrame.HeaderHeight - 8, 0, 0).Hidden();
        list = view.Group("List").At(Anchor.TopLeft, 0, 0, 0).Pivoted(Anchor.TopLeft);
        list.Size = StorePopup.ShortListSize;
        view.Add(new ScrollView(list) { IsVertical = true });
        view.Add(new CanvasGroup()).Animated(FadeIn);
        lower = list.Group("AllOffers").Across(Anchor.Top, StorePopup.RaisedOffersPosition.Y, 0);
        Popup = root.Add(new StorePopup
        {
            MenuType = GameState.STORE,
            offerHolder = view,
            allOfferHolder = lower,
            list = list,
            purchaseSheet = purchaseSheet,
        });
        sheet.IconButton("Close", "glyph-close", Theme.Alert, Close).At(Anchor.TopRight, -38, -4, 56);

        Heading(list, 0, "Gems", "gem");

        // The sale's package closes the catalogue, and is sold only by the sale's popup.
        var listed = catalogue.TakeWhile(item => item.PurchaseID != MegaDealSalePopup.PackageId);
        Popup.items = [FreeGemsTile(), .. listed.Select(Row)];
        list.Size = list.Size with { Y = lowerHeight + Margin - lower.AnchoredPosition.Y };
        AddPlaces(sheet, view, list, lower);
    }

    public StorePopup Popup { get; }

    private static RectNode Sheet(RectNode root)
    {
        root.Add(new Image { Color = Theme.Dimmer.WithAlpha(0.3f), CatchesPointer = true });
        var sheet = root.Group("Slide").Animated(SlideUp).Group("Sheet").Inset(0, TopBarHeight, 0, 0);
        (sheet.AnchorMin, sheet.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        sheet.ExtraSize = sheet.ExtraSize with { X = StorePopup.ShortListSize.X };
        sheet.Add(new InView());
        sheet.Panel("Panel").Inset(0, 0, 0, -Theme.PanelRadius);
        sheet.Group("Cover").Inset(0, Theme.PanelRadius, 0, 0).Add(new ViewCover());
        sheet.Group("Ribbon").At(Anchor.Top, 0, -2, 300, 64)
            .Add(new Image { Sprite = Shapes.Raised(22), Color = Theme.Gem })
            .Text("Store", Theme.Title).Inset(16, 2, 16, 2 + Shapes.Lip);
        return sheet;
    }

    private static void Heading(RectNode parent, float top, string wording, string icon)
    {
        var heading = parent.Group("Heading").Across(Anchor.Top, -top - HeadingHeight / 2, HeadingHeight, Margin);
        heading.Icon(icon).At(Anchor.Left, 20, 0, 34);
        heading.Text(wording, Theme.Heading.Left()).Inset(44, 0, 0, 0);
    }

    private StoreListItem Row(StoreItem package) => package switch
    {
        { purchaseType: PurchaseType.Gem } => CashRow(package),
        { items: [{ type: ConsumableItems.Gem }] } => GemTile(package),
        { items: [{ type: ConsumableItems.House }] } => AllHousesRow(package),
        { items: [{ type: ConsumableItems.RemoveAd }] } => RemoveAdsRow(package),
        _ => SuperRow(package),
    };

    /// <summary>The next free place in the lower part of the list.</summary>
    private RectNode Slot(string name, float height)
    {
        var slot = lower.Group(name).Across(Anchor.Top, -lowerHeight - height / 2, height, Margin);
        lowerHeight += height + Gap;
        return slot;
    }

    /// <summary>Puts the store away, and has the menu shell go back to play behind its fade.</summary>
    private void Close()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        Popup.CloseOfferHolder();
        Popup.Node.IsActive = false;
        Popup.OnClickBack();
    }
}
