/*
 * Plays the house picker and the purchase panel by tapping them, then checks which house is
 * selected and what was paid. Preferences that a case needs are stored in a run of their own, so
 * the game meets them while loading. Selection is read back through UserPrefs, and in the purchase
 * test once more in a second run on the same install.
 */
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class HouseListTests
{
    private static HouseList Picker => References.Instance.houseList;

    private static PurchaseHouse Offer => References.Instance.housePurchasePanel;

    [Theory]
    [InlineData(CurrencyType.Cash, "Not enough cash")]
    [InlineData(CurrencyType.Gem, "Not enough gems")]
    public void ALockedHouseIsOfferedOverTheShownOneAndPaidForOnce(CurrencyType currency, string refusal)
    {
        using var install = new Install();
        install.PlayModel(game =>
        {
            var (wallet, house, shown) = (CurrencyManager.Instance, GameData.Data.houseData[2], ShownHouse);
            // The theory runs the same steps for both currencies; this pair picks the button and
            // the price that belong together.
            var (button, price) = currency == CurrencyType.Cash
                ? (Offer.cashButton, house.cashPrice)
                : (Offer.gemButton, house.GemPrice);
            // One short of the price, so the tap on the button has to be refused and the shown
            // house has to stay.
            wallet.currentCash = wallet.currentGems = price - 1;
            // The picker's children run one ahead of the house indexes: child 3 is house 2, and
            // child 10 below is house 9.
            game.TapAndSettle(Picker.listParent.Children[3]);
            game.TapAndSettle(button);
            Assert.True(UiSurvey.Shows(refusal));
            Assert.Same(shown, ShownHouse);

            // Three times the price tells one payment from two: a single one leaves 2 * price, a
            // second would leave 1 * price.
            wallet.currentCash = wallet.currentGems = 3 * price;
            game.Tap(button.Require<Button>());
            game.Tap(button.Require<Button>());
            game.Wait(SettleSeconds);
            Assert.Equal((2, 2 * price), (UserPrefs.selectedHouse, wallet.GetCurrency(currency)));
        });
        // A new run on the same install shows that the selection was saved.
        install.PlayModel(_ => Assert.Equal(2, UserPrefs.selectedHouse));
    }

    [Fact]
    public void TheFifthVideoBuysTheVillaCountingThoseOfEarlierRuns()
    {
        using var install = new Install();
        // Three videos are already counted, so the first one here gives 4/5 and selects nothing,
        // and the second reaches five and selects house 9.
        install.Store(("HouseVideoWatched9", 3));
        install.PlayModel(game =>
        {
            game.TapAndSettle(Picker.listParent.Children[10]);
            Assert.False(Offer.gemButton.IsActive);
            game.WatchVideo(Offer.videoButton);
            Assert.Equal((0, "4/5"), (UserPrefs.selectedHouse, Offer.videoWatched.Text));
            game.WatchVideo(Offer.videoButton);
            Assert.Equal(9, UserPrefs.selectedHouse);
        });
    }

    [Fact]
    public void AStoredSelectionThatIsLockedIsOfferedOverTheFirstHouse()
    {
        using var install = new Install();
        install.Store(("selectedHouse", 4));
        install.PlayModel(_ =>
        {
            // The selection falls back to house 0, while the panel offers the stored house 4.
            Assert.Equal((0, 4), (UserPrefs.selectedHouse, Offer.houseIndex));
            Assert.True(UiSurvey.IsReachable(Offer.cashButton.Require<Button>()));
        });
    }

    [Fact]
    public void TheChinaEditionStartsWithTheCourtyardAndSellsTheCottage()
    {
        using var install = new Install();
        install.Store(("IsFirstLaunch", 0), ("HouseOrder", 1));
        install.Run(game =>
        {
            game.Host.Boot();
            ModelHouse.Register();
            // Set between boot and the wait for play, so the flag is in force when the starting
            // house is chosen.
            GameData.Data.isChineseVersion = true;
            game.WaitForGamePlay();
            Assert.Equal(3, UserPrefs.selectedHouse);
            Assert.False(HouseList.IsUnlocked(0));
            Assert.True(GameData.Data.houseData[0].cashPrice > 0);
        });
    }
}
