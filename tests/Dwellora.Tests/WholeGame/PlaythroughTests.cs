/*
 * Plays a new game from the tutorial through all normal houses and then the event houses, and
 * holds the pace to set limits. Each house yields a report whose minutes and longest wait are
 * checked, and which joins a table shown with later failures. At the end the income must leave
 * room for growth.
 */
using Xunit.Abstractions;

namespace Dwellora.Tests.WholeGame;

public class PlaythroughTests(ITestOutputHelper output)
{
    private const int EarlyHouses = 3;

    /// <summary>Five rebuilds add a half, and a full set of boosts at most doubles that.</summary>
    private const double UtmostGrowth = 1.5 * 2;

    [Fact]
    public void ANewPlayerTapsThroughEveryHouseAtThePaceThatWasMeant()
    {
        using var install = new Install { HasTutorial = true, HasAdBreaks = true };

        // The game hands the table back only when it ends well, so a failure carries it in its message.
        var table = "";
        try
        {
            install.Play(game =>
            {
                var player = new SimulatedPlayer(game);
                // The houses follow each other in one game, so what the earlier ones earn carries
                // over into the times of the later ones.
                for (var house = 0; house < GameData.Data.houseData.Length; house++)
                {
                    var report = player.Play(house);
                    table += $"{report}\n";
                    // The first house is meant to be quick, 10 to 20 minutes; the others may take
                    // from 20 to 75.
                    var (least, most) = house == 0 ? (10, 20) : (20, 75);
                    Assert.True(
                        report.Minutes >= least && report.Minutes <= most,
                        $"House {house} took {report.Minutes:0.0} minutes, saving for it included, where {least} to "
                        + $"{most} are meant: {(report.Minutes < least ? "raise" : "lower")} its economyMultiplier, "
                        + $"which scales every step's price, or its cashPrice, the saving. So far:\n{table}");
                    // Houses 0 to 2 may keep the player waiting half a minute at most, later ones
                    // three minutes.
                    AssertWaits(report, $"House {house}", house < EarlyHouses ? 30 : 180, table);
                }

                Assert.True(TutorialManager.Instance.isTutorialEnd);
                for (var number = 0; number < GameData.Data.eHouseData.Length; number++)
                {
                    // Build works on the house that is selected, so the event has to be started
                    // first.
                    player.StartEvent(number);
                    var report = player.Build();
                    table += $"{report}\n";
                    AssertWaits(report, $"Event house {number}", 180, table);
                    Assert.True(UserPrefs.IsEventHouseCompleted(number), $"Event house {number} was never completed");
                }

                // The growth factor is 3 and the upper limit 214,748,364, so an income of up to
                // about 71.5 million a second passes. That leaves a further factor of ten below
                // int.MaxValue.
                Assert.True(
                    UserPrefs.totalCPS * UtmostGrowth is >= 1 and <= int.MaxValue / 10,
                    $"An income of {UserPrefs.totalCPS} a second leaves too little room for rebuilds and boosts: lower "
                    + "the cpsMultiplier of the last houses");
            });
        }
        finally
        {
            output.WriteLine(table);
        }
    }

    /// <summary>
    /// Judges the longest single wait, which a house can fail even when its total time is within
    /// limits.
    /// </summary>
    private static void AssertWaits(HouseReport report, string house, int mostSeconds, string table) => Assert.True(
        report.LongestWaitSeconds <= mostSeconds,
        $"{house} kept the player waiting {report.LongestWaitSeconds:0} seconds for a step, where {mostSeconds} at "
        + "most are meant: lower the updateStartPrice of its dearest parts, or raise its cpsMultiplier. "
        + $"So far:\n{table}");
}
