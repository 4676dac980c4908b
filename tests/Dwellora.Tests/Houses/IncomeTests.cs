/*
 * Checks the income per second that comes from layers under construction, against a formula or
 * against a total noted earlier. A case builds with presses, waits for the income to be summed,
 * and then reloads houses or starts the install again. The total has to survive those reloads,
 * because progress is replayed when a house loads and must be neither lost nor added twice.
 */
using static Dwellora.HomePartType;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class IncomeTests
{
    [Fact]
    public void TheTotalIsOnePlusEachStartedLayerTimesItsBoost()
    {
        using var install = new Install();
        install.Store(("UPRoof_Framing", 4));
        install.PlayModel(game =>
        {
            // With nothing built the income is 1, the base that the formula below starts from.
            Assert.Equal(1, Income);
            game.Finish(Row(Walls, 0));
            game.Press(Row(Roof, 0));
            game.Wait(SettleSeconds);

            var house = GameData.Data.currentHouseData;
            // Finished walls count as 4 of 4 pieces and the roof, pressed once, as 1 of 4. The
            // stored roof upgrade brings the factor 1.2. The cast comes after the sum, so
            // fractions of the single terms add up before they are cut off.
            Assert.Equal(
                (int)(1 + house.GetCashPerSecond(Walls, 4, 4) + 1.2f * house.GetCashPerSecond(Roof, 1, 4)),
                Income);
        });
    }

    [Fact]
    public void TheTotalIsTheSameInAnyHouseAndAfterAKillOrARestart()
    {
        using var install = new Install();
        var total = 0;
        install.Store(("UPRoof_Framing", 3));
        install.PlayModel(
            game =>
            {
                // Two houses get the same progress, and the total is noted once both have been
                // built.
                foreach (var house in (int[])[0, 1])
                {
                    game.Visit(house);
                    game.Finish(Row(Walls, 0));
                    game.Press(Row(Roof, 0), 3);
                    game.Wait(SettleSeconds);
                }

                total = Income;
                // Covers built and unbuilt houses, an event house and direct returns. The house is
                // part of the compared tuple so that a failure names it.
                foreach (var house in (int[])[0, 2, UserPrefs.eventHouseIndex, 1, 0, 1])
                {
                    game.Visit(house);
                    Assert.Equal((house, total), (house, Income));
                }

                game.Wait(2);
                game.Kill();
            },
            RoofAfterWalls);
        // The first of these runs follows the kill, the second a run that was not killed.
        install.PlayModel(_ => Assert.Equal(total, Income), RoofAfterWalls);
        install.PlayModel(_ => Assert.Equal(total, Income), RoofAfterWalls);
    }

    [Fact]
    public void AFinishedHouseLoadedWithTheRatesOfItsRebuildRaisesNoTotal()
    {
        using var install = new Install();
        var total = 0;
        install.PlayModel(
            game =>
            {
                game.Finish(Row(Walls, 0));
                game.Finish(Row(Roof, 0));
                Assert.True(ShownHouse.isCompleted);
                total = Income;
                // Leaving and coming back loads house 0 with a complete count of 1, which must not
                // change the income its layers give.
                game.Visit(1);
                game.Visit(0);
                Assert.Equal((1, total), (UserPrefs.currentHouseTotalCompleteCount, Income));
            },
            TwoLayers);
        install.PlayModel(
            game =>
            {
                Assert.Equal(total, Income);
                game.Visit(1);
                Assert.Equal(total, Income);
            },
            TwoLayers);
    }

    [Fact]
    public void FlickingThroughHousesFasterThanTheyRestoreLosesNoIncome() => PlayModel(
        game =>
        {
            // Visit unlocks a house before it loads it. The loop below selects houses directly, so
            // both have to be unlocked by now.
            game.Visit(1);
            game.Visit(0);
            game.Finish(Row(Walls, 0));
            game.Press(Row(Roof, 0), 3);
            game.Wait(SettleSeconds);

            var total = Income;
            for (var frames = 1; frames <= 20; frames++)
            {
                // Odd rounds select house 1 and even ones house 0, with waits growing from 1 to 20
                // frames, so restoring is cut off at different moments. Round 20 ends on house 0,
                // whose finished walls are the one upgrade counted below.
                References.Instance.houseList.OnClickSelectHouse(frames % 2);
                game.Wait(frames * GameDriver.FrameSeconds);
            }

            game.Wait(SettleSeconds);
            Assert.Equal((total, 1), (Income, HouseManager.Instance.upgradeCount));
        },
        RoofAfterWalls);

    /// <summary>
    /// With two layers enabled, finishing both completes the house.
    /// </summary>
    private static void TwoLayers(House house) => house.Keep(house.wallLayers[0], house.roofLayers[0]);

    /// <summary>A layer that waits for another pays only once the replay has unlocked it.</summary>
    private static void RoofAfterWalls(House house) =>
        house.roofLayers[0].dependency = new PartDependency { type = Walls, index = 0 };
}
