namespace Dwellora;

/// <summary>Lists the completed houses, and has a buyer bid on one of them every five minutes.</summary>
public sealed class HouseAuctionManager : Component
{
    /// <summary>Above the largest cash that a buyer bids.</summary>
    public const int BidLimit = 200_000;

    private const float FirstBidSeconds = 5;
    private const float BidIntervalSeconds = 300;
    private const int BuyerCount = 100;
    private const int LowestBid = 5_000;

    public required Node auctionPanel;
    public required Node auctionHUDUI;
    public required Sprite[] portraits;
    public List<AuctionHouseInfo> houseData = [];

    public static HouseAuctionManager Instance { get; private set; } = null!;

    /// <summary>The most gems that a buyer offers: what the dearest house costs in gems.</summary>
    public static int GemBidLimit => GameData.Data.houseData.Select(house => house.GemPrice).DefaultIfEmpty().Max();

    /// <summary>Builds the list again from the stored completion flags.</summary>
    public void OnHouseComplete()
    {
        auctionHUDUI.IsActive = UserPrefs.canShowAuctionButton;
        var completed = Enumerable.Range(0, GameData.Data.GetDefaultHouseLength()).Where(UserPrefs.IsHouseCompleted);
        houseData = [.. completed.Select(index => new AuctionHouseInfo(index))];
        RefreshOpenPanel();
    }

    public void OnClickShowAuctionPanel() => auctionPanel.IsActive = true;

    /// <summary>A name always gets the same face.</summary>
    public Sprite PortraitOf(string buyerName) => portraits[buyerName.Sum(letter => letter) % portraits.Length];

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        OnHouseComplete();
        CallEvery(FirstBidSeconds, BidIntervalSeconds, StartBidding);
    }

    private void StartBidding()
    {
        if (houseData.Count > 0)
        {
            Rng.Pick(houseData).PlaceNewBid($"Person_{Rng.Range(0, BuyerCount)}", Rng.Range(LowestBid, BidLimit), 0);
            RefreshOpenPanel();
        }
    }

    private void RefreshOpenPanel()
    {
        if (auctionPanel.IsActive)
        {
            auctionPanel.Require<SellYourHousePopup>().Refresh();
        }
    }
}
