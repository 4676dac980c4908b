/*
 * Assembles the panel on which garnish is bought: a popup, hidden at first, that holds a sheet
 * with a heading, a close button and a scrolling grid. Build stores the popup on the HUD as
 * garnishPanel and returns the list component that works on the grid. Item makes the one hidden
 * card that this list receives as its first child, with the card's parts wired into a
 * GarnishUpgradeButton.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Building;

/// <summary>The garnish on offer, on a sheet that leaves the finished house in view.</summary>
public static class GarnishSheet
{
    public static GarnishUpgradeList Build(GamePlayScene scene)
    {
        var popup = scene.Popups.Group("GarnishPanel").Hidden();
        // Tall enough to cover both the bottom sheet and the strip of houses over it, with 4 units
        // to spare. Docked needs the same height as the sheet.
        const float Height = GamePlayScene.SheetHeight + GamePlayScene.StripHeight + 4;
        var sheet = Sheet.Add(popup, "Sheet", Height, HUD.GarnishClip);
        sheet.Add(new Docked(Height, movesAside: true));
        popup.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        sheet.Icon("garnish").At(Anchor.TopLeft, 44, -32, 48);
        sheet.Text("Garnish", Theme.Inked(26).Left()).Across(Anchor.Top, -32, 40, 78);
        sheet.CloseButton(() => popup.IsActive = false).At(Anchor.TopRight, -40, -32, 52);
        // The cell size matches the card that Item builds. Three columns take 3 * 166 + 2 * 8 + 2
        // * 6 = 526 units across.
        var grid = new GridLayout { Columns = 3, CellSize = new Vector2(166, 176), Spacing = 8, Padding = 6 };
        var items = sheet.Scrolling("Items", isVertical: true, grid).Inset(Sheet.Margin, 62, Sheet.Margin, 0).Content;
        scene.Hud.garnishPanel = popup;
        // The list sits on scene.Timers and not on the popup, so closing the popup does not
        // disable it.
        return scene.Timers.Add(new GarnishUpgradeList
        {
            anim = sheet.Require<Animator>(),
            listParent = items,
            listFirstChild = Item(items),
        });
    }

    private static Node Item(RectNode grid)
    {
        var card = grid.Card("Item").Sized(166, 176).Hidden();

        // The tick lies under the button, and shows once the item is owned.
        card.Icon("check").At(Anchor.Bottom, 0, 38, 38);
        var buy = card.Button("Buy", Theme.Cash).At(Anchor.Bottom, 0, 38, 146, 50);
        // The three ways to pay lie on top of one another in the same button, each with its own
        // colour, and GarnishUpgradeButton holds their nodes separately.
        Image Way(string name, Color color) =>
            buy.Group(name).Add(new Image { Sprite = Shapes.Raised(Theme.ButtonRadius), Color = color });
        // Leaves out the raised lip at the bottom, so that contents are centred on the visible
        // face.
        RectNode Face(Image way) => way.Group("Face").Inset(0, 0, 0, Shapes.Lip);

        var (cash, gems, video) = (Way("Cash", Theme.Cash), Way("Gems", Theme.Gem), Way("Video", Theme.Video));
        Face(video).Icon("video").Sized(36, 36);
        return card.Node.Add(new GarnishUpgradeButton
        {
            button = buy,
            icon = card.Image("Icon", null).At(Anchor.Top, 0, -44, 76),
            title = card.Value("Title", Theme.Inked(16) with { Wraps = false }).Across(Anchor.Top, -97, 24, 4),
            cash = cash.Node,
            gem = gems.Node,
            videoButton = video.Node,
            cashPrice = Face(cash).Amount("cash", Theme.Outlined(20)),
            gemPrice = Face(gems).Amount("gem", Theme.Outlined(20)),
            freeText = buy.Text("Free", Theme.Outlined(20)).Inset(6, 0, 6, Shapes.Lip),
        }).Node;
    }
}
