namespace Dwellora;

/// <summary>One bid's row on a house's card.</summary>
public sealed class BidItem : Component
{
    public required Label bidText;
    public required Label buyerName;
    public required Image portrait;
    public AuctionHouse house = null!;

    /// <summary>The card's title comes before its rows.</summary>
    private int Position => Node.SiblingIndex - 1;

    public void Show(AuctionHouse card, string name, float cash)
    {
        house = card;
        buyerName.Text = $"{"Name:".Localized()} {name}";
        bidText.Text = $"{"BID:".Localized()}  {UtilityClass.AbbreviateNumber(cash)}";
        portrait.Sprite = HouseAuctionManager.Instance.PortraitOf(name);
        Node.IsActive = true;
    }

    public void OnClickSell() => house.OnClickSell(Position);

    public void OnClickCancel() => house.OnClickCancel(Position);
}
