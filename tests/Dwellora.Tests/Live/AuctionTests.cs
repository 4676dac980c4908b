/*
 * Plays the auction of a finished house, from the arrival of bids to the sale, partly by taps on
 * the popup and partly by direct calls to the manager and its house data. Tests that need exact
 * bids first cancel the manager's calls and mark a house complete, and only then call
 * OnHouseComplete, which fills houseData. StoreBids writes bids for house 0 into the preferences,
 * where OnHouseComplete or a later LoadData picks them up. ShownBuyers and Shown read the result
 * back from the rows on screen.
 */
using static Dwellora.Tests.Live.LiveSteps;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Live;

public sealed class AuctionTests
{
    private static HouseAuctionManager Manager => HouseAuctionManager.Instance;

    /// <summary>
    /// Cuts the label's prefix off by its length, so a row whose text is shorter than the prefix
    /// makes the test throw.
    /// </summary>
    private static IEnumerable<string> ShownBuyers =>
        World.FindAll<BidItem>().Select(row => row.buyerName.Text["Name: ".Length..]);

    [Fact]
    public void BidsArriveUpToThreeOutliveTheRunAndSellTheHouseOnce()
    {
        using var install = new Install();
        var firstBuyer = "";
        install.PlayUndisturbed(game =>
        {
            Assert.False(game.CanTap("Button_Auction"));
            game.FinishHouse();
            Assert.True(game.CanTap("Button_Auction"));
            var house = Assert.Single(Manager.houseData);
            game.WaitUntil(() => house.totalBids == 1, 300);
            game.Wait(1);
            firstBuyer = house.buyerNames[0];
            Assert.Matches(@"^Person_\d{1,2}$", firstBuyer);
            Assert.True(UiSurvey.Shows(firstBuyer));
            // One bid has already come by itself, so "Second" and "Third" fill the three places
            // and "Fourth" is turned away.
            house.PlaceNewBid("Second", 7_000, 0);
            house.PlaceNewBid("Third", 9_000, 0);
            house.PlaceNewBid("Fourth", 11_000, 0);
            Assert.Equal(3, house.totalBids);
            // Rejecting index 1 drops "Second" and moves "Third" from index 2 to 1, where the next
            // run finds and sells it.
            game.Press("Button_Auction", "Bid1/Reject");
            Assert.Equal([firstBuyer, "Third"], ShownBuyers);
        });
        install.PlayUndisturbed(game =>
        {
            game.Press("Button_Auction");
            var house = Manager.houseData[0];
            Assert.Equal([firstBuyer, "Third"], ShownBuyers);
            Assert.True(UiSurvey.Shows("COTTAGE HOUSE AUCTION"));
            Assert.Equal(9_000, CashFrom(World.FindAll<BidItem>()[1].OnClickSell));
            // The first buyer's bid was still open, yet a second sale pays nothing. The house is
            // held in a variable because houseData is empty a moment later.
            Assert.Equal(0, CashFrom(() => house.OnClickSell(0)));

            game.Wait(1);
            Assert.Empty(Manager.houseData);
            // The default of -1 tells a stored count of 0 from a key that is missing.
            Assert.Equal((false, 0), (UserPrefs.IsHouseCompleted(0), Preferences.GetInt("TotalHids_0", -1)));
            Assert.All(Layers, layer => Assert.Equal(0, layer.currentUpgrade));
            Assert.True(game.CanTap("Walls_Framing"));
        });
    }

    [Fact]
    public void OnlyStoredBidsThatABuyerCouldMakeAreShownAndSell() => PlayNew(game =>
    {
        // With its calls cancelled the manager adds no bid of its own, so the counts below depend
        // on the stored bids alone.
        Manager.CancelCalls();
        UserPrefs.canShowAuctionButton = true;
        UserPrefs.SetValue(UserPrefs.HouseCompletedKey(0), true);
        // Infinite cash and negative gems are dropped on loading, and the valid third bid moves to
        // index 0.
        StoreBids((float.PositiveInfinity, 0), (6_000, -1), (7_000, 0));
        Manager.OnHouseComplete();
        var house = Manager.houseData[0];
        Assert.Equal([7_000f], house.cashAmount);
        game.Wait(0.5);
        game.Press("Button_Auction");
        Assert.False(UiSurvey.Shows("Infinity"));

        var gemLimit = HouseAuctionManager.GemBidLimit;
        foreach (var (cash, gems, isKept) in new[]
        {
            (float.NaN, 0f, false), (-5_000, 0, false), (1e30f, 0, false), (0, 0, false), (0, -1, false),
            (0, 1e30f, false), (0, 1e-6f, false), (5_000, 2.5f, false), (0, gemLimit + 1, false),
            (0, gemLimit, true), (0, 20, true), (199_999, 0, true),
        })
        {
            // The one stored bid is replaced and the same house loaded again, so totalBids can
            // only be 0 or 1. The gem limit itself is still accepted, one gem more is not.
            StoreBids((cash, gems));
            house.LoadData();
            Assert.Equal(isKept ? 1 : 0, house.totalBids);
        }

        // Sells the bid of the last case above, so that case has to stay last and has to be one
        // that is kept.
        Assert.Equal(199_999, CashFrom(() => house.OnClickSell(0)));
    });

    [Fact]
    public void EachRowShowsTheCashAndTheGemsThatItsBidPays() => PlayNew(game =>
    {
        Manager.CancelCalls();
        UserPrefs.canShowAuctionButton = true;
        UserPrefs.SetValue(UserPrefs.HouseCompletedKey(0), true);
        StoreBids((150_000, 220), (0, 220), (12_000, 0));
        Manager.OnHouseComplete();
        game.Wait(0.5);
        game.Press("Button_Auction");
        var rows = World.FindAll<BidItem>();
        // A bid of gems alone hides the cash label and takes over the "BID:" wording, while gems
        // on top of cash show with a plus.
        Assert.Equal(
            [("BID:  150K", "+ 220"), (null, "BID:  220"), ("BID:  12K", null)],
            rows.Select(row => (Shown(row.bidText), Shown(row.gemBid))));
        Assert.All(rows, row => Assert.True(row.bidText.Fits && row.gemBid.Fits));

        var gems = Gems;
        Assert.Equal(0, CashFrom(() => game.Press("Bid1/Sell")));
        Assert.Equal(gems + 220, Gems);
    });

    [Fact]
    public void AReusedCardShowsOnlyItsOwnHousesBids() => PlayNew(game =>
    {
        Manager.CancelCalls();
        UserPrefs.canShowAuctionButton = true;
        UserPrefs.SetValue(UserPrefs.HouseCompletedKey(0), true);
        UserPrefs.SetValue(UserPrefs.HouseCompletedKey(1), true);
        Manager.OnHouseComplete();
        Array.ForEach(["A", "B", "C"], name => Manager.houseData[0].PlaceNewBid(name, 5_000, 0));
        Manager.houseData[1].PlaceNewBid("D", 5_000, 0);
        game.Wait(0.5);
        game.Press("Button_Auction");
        Assert.Equal(["A", "B", "C", "D"], ShownBuyers);

        // Selling house 0 leaves one house with one bid, so "B" or "C" would show here if rows of
        // the earlier list were left over.
        game.Press("Bid0/Sell", "Button_Auction");
        Assert.Equal(["D"], ShownBuyers);
        game.Press("Bid0/Reject");
        Assert.True(UiSurvey.Shows("No bids yet"));
        game.Press("SellYourHousePopup/Dialog/Close");
        Assert.False(Manager.auctionPanel.IsActive);
    });

    /// <summary>
    /// Null stands for a hidden label, which keeps it apart from a visible one with empty text.
    /// </summary>
    private static string? Shown(Label label) => label.Node.IsLive ? label.Text : null;

    /// <summary>
    /// Only positions below the new count are written. Keys of an earlier, longer list stay behind,
    /// and the count is what shuts them out.
    /// </summary>
    private static void StoreBids(params (float Cash, float Gems)[] bids)
    {
        Preferences.SetInt("TotalHids_0", bids.Length);
        foreach (var (position, (cash, gems)) in bids.Index())
        {
            Preferences.SetText($"Name{position}H0", $"Buyer{position}");
            Preferences.SetFloat($"Cash{position}H0", cash);
            Preferences.SetFloat($"Gem{position}H0", gems);
        }
    }
}
