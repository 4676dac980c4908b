/*
 * Builds the bottom sheet that lists the layers of a house, each with its progress, income and
 * build button. Build sets up the scrolling list and returns the UpgradeButtonList that drives it,
 * giving it one hidden card from Row as its first child. Row wires the card's parts into an
 * UpgradeButton, and StateLook then reads that button's state each frame to show the row as
 * locked, open or done.
 */
namespace Dwellora.Content.Building;

/// <summary>The list of the house's layers, which is where the game is played.</summary>
public static class LayerSheet
{
    /// <summary>
    /// The border equals the corner radius, so stretching the card to a row's size leaves its
    /// corners round and only widens the 4 units between them.
    /// </summary>
    private static readonly Sprite DoneCard = Sprite.FromSvg(
        "DoneCard",
        "<svg xmlns='http://www.w3.org/2000/svg' width='32' height='32'>"
        + "<rect width='32' height='32' rx='14' fill='#DDF2CC'/></svg>",
        border: 14);

    public static UpgradeButtonList Build(RectNode sheets)
    {
        var sheet = Sheet.Add(sheets, "Layers");
        var rows = sheet.Scrolling("List", isVertical: true, new WaitingRows(Sheet.RowSpacing, Sheet.RowPadding))
            .Inset(Sheet.Margin, Sheet.Margin, Sheet.Margin, 0).Content;
        rows.Add(new Arrival());
        return sheet.Add(new UpgradeButtonList
        {
            anim = sheet.Require<Animator>(),
            listParent = rows,
            listFirstChild = Row(rows),
        });
    }

    /// <summary>
    /// Positions are centres measured from the card's edge. The title (230 - 146) and the progress
    /// track (152 - 68) therefore both begin at 84, 10 units past the icon's plate, which ends at
    /// 74.
    /// </summary>
    private static Node Row(RectNode list)
    {
        var card = list.Card("Layer").Sized(0, 82).Hidden();
        var plate = card.Group("IconBase").At(Anchor.Left, 42, 2, 64).Add(new Image { Sprite = Shapes.Rounded(14) });
        plate.Material = new Material("Plate") { Color = Color.Hex(0xE4F6FF) };
        var track = card.Plate("Progress", Theme.Well, 11).At(Anchor.BottomLeft, 152, 28, 136, 24);
        var progress = track.Bar(Theme.Reward);

        var tick = card.Icon("check").At(Anchor.Right, -30, 0, 30);
        var buy = card.Button("Build", Theme.Cash).At(Anchor.Right, -76, 2, 136, 62);

        // The spent bills pop out of the button's first child, on its top edge.
        buy.Group("BillsFrom").At(Anchor.Top, 0, 0, 0);
        var price = buy.Amount("cash", Theme.Outlined(24));
        // Shares the button's middle with the price; StateLook shows one of the two at a time.
        var padlock = buy.Icon("lock").At(Anchor.Center, 0, 2, 40);

        var row = card.Node.Add(new UpgradeButton
        {
            button = buy,
            iconBase = plate,
            icon = plate.Image("Icon", null).Sized(54, 54),
            baseImage = card,
            compltBaseImage = DoneCard,
            Title = card.Value("Title", Theme.Inked(19).Left() with { Wraps = false })
                .At(Anchor.TopLeft, 230, -20, 292, 26),
            upgradeProgressImage = progress,
            upgradeProgressText = track.Value("Steps", Theme.Inked(15)),
            cashIcon = card.Icon("cash").At(Anchor.BottomLeft, 242, 28, 26),
            cashPerSecond = card.Value("Income", new TextStyle(17, Theme.Cash.Darker(0.25f)) { Wraps = false }.Left())
                .At(Anchor.BottomLeft, 316, 28, 118, 24),
            buttonText = price,
            off30perc = buy.Icon("discount").At(Anchor.TopLeft, 4, -8, 38).Hidden().Node,
        });
        var group = card.Node.Add(new CanvasGroup());
        // Passes the parent of the price text, so that whatever stands beside the figure is hidden
        // with it.
        card.Node.Add(new StateLook(row, price.Node.Parent!, padlock.Node, tick.Node, group));
        return card.Node;
    }

    /// <summary>Fades a locked row and puts a padlock in place of its price; ticks a finished one.</summary>
    private sealed class StateLook(UpgradeButton row, Node price, Node padlock, Node tick, CanvasGroup group)
        : Component
    {
        /// <summary>
        /// Polls the row instead of waiting for an event, and runs late so that it sees the state
        /// that this frame's updates have left.
        /// </summary>
        protected override void OnLateUpdate()
        {
            // A done row never counts as locked, even if its data says it is not unlocked, so it
            // gets the tick and full opacity and no padlock.
            var isLocked = !row.buttonData.isUnlocked && !row.isDone;
            (price.IsActive, padlock.IsActive, tick.IsActive) = (!isLocked, isLocked, row.isDone);
            row.Title.Color = isLocked ? Theme.SoftInk : Theme.Ink;
            group.Alpha = isLocked ? 0.75f : 1;
        }
    }
}
