using System.Globalization;

namespace Dwellora;

/// <summary>Lists the completed houses, and has a buyer bid on one of them every five minutes.</summary>
public sealed class HouseAuctionManager : Component
{
    /// <summary>Above the largest cash that a buyer bids.</summary>
    public const int BidLimit = 200_000;

    private const float FirstBidSeconds = 5;
    private const float BidIntervalSeconds = 300;
    private const int BuyerCount = 100;

    /// <summary>A bid stores its buyer as this and the buyer's number.</summary>
    private const string BuyerPrefix = "Person_";
    private const int LowestBid = 5_000;

    public required Node auctionPanel;
    public required Node auctionHUDUI;

    /// <summary>Who each stored buyer is, by their number, in the player's language.</summary>
    public required Buyer[] buyers;

    public List<AuctionHouseInfo> houseData = [];

    public static HouseAuctionManager Instance { get; private set; } = null!;

    /// <summary>Builds the list again from the stored completion flags.</summary>
    public void OnHouseComplete()
    {
        auctionHUDUI.IsActive = UserPrefs.canShowAuctionButton;
        var completed = Enumerable.Range(0, GameData.Data.GetDefaultHouseLength()).Where(UserPrefs.IsHouseCompleted);
        houseData = [.. completed.Select(index => new AuctionHouseInfo(index))];
        RefreshOpenPanel();
    }

    public void OnClickShowAuctionPanel() => auctionPanel.IsActive = true;

    /// <summary>The name that the player reads for a stored buyer. One stored some other way shows as it is.</summary>
    public string NameOf(string buyerName) => BuyerOf(buyerName)?.name ?? buyerName;

    /// <summary>A buyer always has the same face.</summary>
    public Sprite PortraitOf(string buyerName) =>
        (BuyerOf(buyerName) ?? buyers[buyerName.Sum(letter => letter) % buyers.Length]).portrait;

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
            Rng.Pick(houseData).PlaceNewBid($"{BuyerPrefix}{Rng.Range(0, BuyerCount)}", Rng.Range(LowestBid, BidLimit), 0);
            RefreshOpenPanel();
        }
    }

    private Buyer? BuyerOf(string buyerName) =>
        buyerName.StartsWith(BuyerPrefix, StringComparison.Ordinal)
        && int.TryParse(buyerName.AsSpan(BuyerPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < buyers.Length
            ? buyers[number]
            : null;

    private void RefreshOpenPanel()
    {
        if (auctionPanel.IsActive)
        {
            auctionPanel.Require<SellYourHousePopup>().Refresh();
        }
    }
}
