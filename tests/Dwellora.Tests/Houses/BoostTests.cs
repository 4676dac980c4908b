/*
 * Checks the upgrade sheet, whose rows raise a layer's income or one of the fixed offline and
 * piggy-bank features. OpenRow opens the sheet and picks a row; the tests then buy by tap, by
 * video or as a gift, and compare the stored level with the cash spent.
 */
using static Dwellora.HomePartType;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class BoostTests
{
    [Fact]
    public void FiveLevelsOfALayerAreSoldForCashAndRaiseItsIncome() => PlayModel(game =>
    {
        game.Finish(Row(Walls, 0));
        // Income holds a fixed 1 besides what the layers earn, so that 1 is taken off before the
        // boost is worked out.
        var (plain, row) = (Income - 1, OpenRow(game, row => row.Node.Name == "Walls_Framing"));
        Cash = Fortune;
        for (var level = 0; level < 5; level++)
        {
            game.TapAndSettle(row.button.Node);
        }

        // The prices of the five levels add up to 144 times the layer's start price.
        Assert.Equal(144 * GameData.Data.currentHouseData.houseLayers[(int)Walls].upgradeStartPrice, Fortune - Cash);
        Assert.Equal((5, (int)(1 + 1.25f * plain)), (Preferences.GetInt("UPWalls_Framing"), Income));
        // After the fifth level the row stops selling for cash and offers a video instead.
        Assert.Equal((false, true), (row.upgradeWithCashButton.IsActive, row.upgradeWithVideo.IsActive));
    });

    [Fact]
    public void ALayersLevelStopsAtTen()
    {
        using var install = new Install();
        install.Store(("UPWalls_Framing", 9));
        install.PlayModel(game =>
        {
            var row = OpenRow(game, row => row.Node.Name == "Walls_Framing");
            game.WatchVideo(row.upgradeWithVideo);
            // The video has already brought level 9 to 10, so this gift must change nothing.
            row.OnClickUpgrade(isFree: true);
            game.Wait(SettleSeconds);
            Assert.False(game.CanTap("AdClose"));
            Assert.Equal((10, "MAX"), (Preferences.GetInt("UPWalls_Framing"), row.boostPercentage!.Text));
        });
    }

    [Fact]
    public void NoRowOfTheHouseBeforeIsLeftForAGiftToPick() => PlayModel(game =>
    {
        var boost = OpenRow(game, row => row.Node.Name == "Walls_Framing");
        game.Visit(1);
        Assert.False(boost.Node.IsActive);
    });

    [Theory]
    [InlineData("UC", "OfflineRC")]
    [InlineData("UT", "OfflineTC")]
    [InlineData("UPig", "PiggyBankUpgrade")]
    public void AFixedRowSellsALevelRefusesThePoorAndGrantsAFreeOne(string type, string key) => PlayModel(game =>
    {
        var row = OpenRow(game, row => row.buttonType == type);
        // The price is 2000, so one purchase leaves 1 and the second attempt is refused.
        Cash = 2001;
        game.TapAndSettle(row.button.Node);
        row.OnClickUpgrade();
        Assert.Equal((1, 1), (Preferences.GetInt(key), Cash));
        row.OnClickUpgrade(isFree: true);
        Assert.Equal((2, 1), (Preferences.GetInt(key), Cash));
    });

    /// <summary>
    /// The sheet has to be opened before the search. If no row matches, the result is null and the
    /// test fails at its first use.
    /// </summary>
    private static FeatureUpgradeButton OpenRow(TestGame game, Predicate<FeatureUpgradeButton> isWanted)
    {
        game.TapAndSettle(References.Instance.houseList.upgrade.Node);
        return World.FindAll<FeatureUpgradeButton>().Find(isWanted)!;
    }
}
