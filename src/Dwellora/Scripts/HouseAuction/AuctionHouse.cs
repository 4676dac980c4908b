namespace Dwellora;

/// <summary>One house's card in the auction. Its first child is the title, and the others are rows of bids.</summary>
public sealed class AuctionHouse : Component
{
    public required Node houseTitleOb;
    public required Template BidPrefab;
    public required Label houseTitle;
    public required Image houseIcon;
    public SellYourHousePopup popup = null!;

    private AuctionHouseInfo info = null!;

    /// <summary>
    /// Shows a house of the manager's list with exactly its bids, or hides the card when it has none.
    /// </summary>
    public void Init(int index)
    {
        info = HouseAuctionManager.Instance.houseData[index];
        Node.IsActive = info.totalBids > 0;
        if (!Node.IsActive)
        {
            return;
        }

        popup.noBidForHouse.IsActive = false;
        houseTitle.Text = Title(info.HouseName);
        houseIcon.Sprite = References.Instance.houseIcons[info.houseIndex];
        foreach (var child in Node.Children)
        {
            child.IsActive = child == houseTitleOb;
        }

        for (var position = 0; position < info.totalBids; position++)
        {
            var row = Node.Children.ElementAtOrDefault(position + 1) ?? BidPrefab.Create(Node);
            row.Name = $"Bid{position}";
            row.Require<BidItem>()
                .Show(this, info.buyerNames[position], info.cashAmount[position], info.gemAmount[position]);
        }
    }

    public void OnClickSell(int index)
    {
        info.OnClickSell(index);
        popup.Refresh();
    }

    public void OnClickCancel(int index)
    {
        info.DeleteBid(index);
        popup.Refresh();
    }

    private static string Title(string houseName)
    {
        var saysHouse = houseName.Contains("HOUSE", StringComparison.OrdinalIgnoreCase);
        return Wording.Format(saysHouse ? "{0} AUCTION" : "{0} HOUSE AUCTION", houseName.Localized().ToUpperInvariant());
    }
}
