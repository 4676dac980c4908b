namespace Dwellora.Content.Building;

/// <summary>The boost panel: offline income, offline time, the piggy bank, and then the layers.</summary>
public static class BoostSheet
{
    public static FeatureUpgradeList Build(RectNode sheets)
    {
        var sheet = Sheet.Add(sheets, "Boosts").Lowered();
        var rows = sheet.Rows().Content;
        Fixed(rows, FeatureUpgradeButton.OfflineIncomeRow, "OfflineIncome", "offline-income", "OFFLINE INCOME");
        Fixed(rows, FeatureUpgradeButton.OfflineTimeRow, "OfflineTime", "offline-time", "OFFLINE TIME");
        Fixed(rows, FeatureUpgradeButton.PiggyBankRow, "PiggyBank", "piggy", "PIGGY BANK");
        return sheet.Add(new FeatureUpgradeList
        {
            anim = sheet.Require<Animator>(),
            listParent = rows,
            listItemPrefab = new Template("LayerBoost", LayerRow),
        });
    }

    private static void Fixed(RectNode rows, string kind, string name, string icon, string title)
    {
        var row = Row(name, height: 82);
        (row.buttonType, row.icon.Sprite, row.description.Text) = (kind, Art.Icon(icon), title.Localized());
        rows.AddChild(row.Node);
    }

    private static Node LayerRow()
    {
        var row = Row("LayerBoost", height: 108);
        var track = row.Plate("Progress", Theme.Well, 11).At(Anchor.BottomLeft, 228, 24, 288, 22);
        row.progressFill = track.Bar(Theme.Gem.Lighter(0.45f));
        row.boostPercentage = track.Value("Boost", Theme.Inked(14));
        return row.Hidden().Node;
    }

    private static FeatureUpgradeButton Row(string name, float height)
    {
        var card = new RectNode("Holder").Card(name).Sized(0, height);
        card.Node.SetParent(null);
        Button Action(string buttonName, Color color) =>
            card.Button(buttonName, color).At(Anchor.Right, -76, 2, 136, 62);

        var cash = Action("Boost", Theme.Cash);
        var video = Action("BoostWithVideo", Theme.Video).Caption("Free", "video");
        var price = cash.Amount("cash", Theme.ButtonText);

        // The spent bills pop out of the price's first child, on the button's top edge. It is switched off, so that the
        // price lays out only its notes and its amount.
        price.Node.Parent!.Group("BillsFrom").At(Anchor.Top, 0, 0, 0).Hidden().SiblingIndex = 0;
        var row = card.Node.Add(new FeatureUpgradeButton
        {
            button = cash,
            icon = card.Plate("IconBase", Color.Hex(0xF3E6FF), 14).At(Anchor.Left, 42, 2, 64)
                .Image("Icon", null).Sized(54, 54),
            // Two lines of the title, even at the least size that a small window sets, stand clear of the info.
            description = card.Value("Title", Theme.Inked(17).Left()).At(Anchor.TopLeft, 230, -24, 292, 44),
            boostRewardInfo = card.Value("Info", Theme.Note.Left() with { Wraps = false })
                .At(Anchor.TopLeft, 230, -57, 292, 22),
            upgradePriceText = price,
            upgradeWithCashButton = cash.Node,
            upgradeWithVideo = video.Node,
            upgradeButtonMax = card.Icon("crown").At(Anchor.Right, -76, 2, 56).Node,
        });
        cash.Clicked += row.OnClickUpgrade;
        video.Clicked += row.OnClickUpgrade;
        return row;
    }
}
