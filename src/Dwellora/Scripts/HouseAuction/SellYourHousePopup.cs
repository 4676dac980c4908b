namespace Dwellora;

/// <summary>The auction's popup, with a card for each house that has bids.</summary>
public sealed class SellYourHousePopup : Component
{
    public required Template auctionHousePrefab;
    public required Node noBidForHouse;
    public required Node listParent;

    public void ClosePopup() => Node.IsActive = false;

    /// <summary>Shows the bids as they are now, reusing the cards.</summary>
    public void Refresh()
    {
        noBidForHouse.IsActive = true;
        foreach (var card in listParent.Children)
        {
            card.IsActive = false;
        }

        for (var index = 0; index < HouseAuctionManager.Instance.houseData.Count; index++)
        {
            var card = (listParent.Children.ElementAtOrDefault(index) ?? auctionHousePrefab.Create(listParent))
                .Require<AuctionHouse>();
            card.popup = this;
            card.Init(index);
        }
    }

    protected override void OnEnable()
    {
        Log.Error($"{HouseAuctionManager.Instance.houseData.Count}");
        Refresh();
    }
}
