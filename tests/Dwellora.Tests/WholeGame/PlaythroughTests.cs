using Xunit.Abstractions;

namespace Dwellora.Tests.WholeGame;

public class PlaythroughTests(ITestOutputHelper output)
{
    private const int EarlyHouses = 3;

    /// <summary>Five rebuilds add a half, and a full set of boosts at most doubles that.</summary>
    private const double UtmostGrowth = 1.5 * 2;

    [Fact]
    public void ANewPlayerTapsThroughAllSixteenHousesAtThePaceThatWasMeant()
    {
        using var install = new Install { HasTutorial = true, HasAdBreaks = true };
        var table = "";
        try
        {
            install.Play(game =>
            {
                var player = new SimulatedPlayer(game);
                for (var house = 0; house < GameData.Data.houseData.Length; house++)
                {
                    var report = player.Play(house);
                    table += $"{report}\n";
                    Assert.InRange(report.Minutes, house == 0 ? 10 : 20, house == 0 ? 20 : 75);
                    Assert.InRange(report.LongestWaitSeconds, 0, house < EarlyHouses ? 30 : 180);
                }

                Assert.True(TutorialManager.Instance.isTutorialEnd);
                for (var number = 0; number < GameData.Data.eHouseData.Length; number++)
                {
                    player.StartEvent(number);
                    var report = player.Build();
                    table += $"{report}\n";
                    Assert.InRange(report.LongestWaitSeconds, 0, 180);
                    Assert.True(UserPrefs.IsEventHouseCompleted(number));
                }

                Assert.InRange(UserPrefs.totalCPS * UtmostGrowth, 1, int.MaxValue / 10);
            });
        }
        finally
        {
            output.WriteLine(table);
        }
    }
}
