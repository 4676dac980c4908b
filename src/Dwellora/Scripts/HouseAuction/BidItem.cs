namespace Dwellora;

/// <summary>One bid's row on a house's card.</summary>
public sealed class BidItem : Component
{
    /// <summary>The cash of the bid, shown unless the bid pays only gems.</summary>
    public required Label bidText;

    /// <summary>The gems of the bid. Its parent, with their icon, shows only for a bid that pays gems.</summary>
    public required Label gemBid;

    public required Label buyerName;
    public required Image portrait;
    public AuctionHouse house = null!;

    /// <summary>The card's title comes before its rows.</summary>
    private int Position => Node.SiblingIndex - 1;

    /// <summary>Shows what a sale to this buyer pays: the cash, the gems, or both.</summary>
    public void Show(AuctionHouse card, string name, float cash, float gems)
    {
        house = card;
        buyerName.Text = $"{"Name:".Localized()} {name}";
        var bid = "BID:".Localized();
        bidText.Text = $"{bid}  {UtilityClass.AbbreviateNumber(cash)}";
        bidText.Node.IsActive = cash > 0 || gems <= 0;
        var gemAmount = UtilityClass.AbbreviateNumber(gems);
        gemBid.Text = cash > 0 ? $"+ {gemAmount}" : $"{bid}  {gemAmount}";
        gemBid.Node.Parent!.IsActive = gems > 0;
        portrait.Sprite = HouseAuctionManager.Instance.PortraitOf(name);
        Node.IsActive = true;
    }

    public void OnClickSell() => house.OnClickSell(Position);

    public void OnClickCancel() => house.OnClickCancel(Position);
}
