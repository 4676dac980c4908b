/*
 * Checks what a loaded house makes of stored progress: pieces, half-laid sheets, older totals,
 * senseless values and completion. Progress comes either from presses followed by another Visit,
 * or from preferences stored before the run. Each case then compares the pieces shown, the stored
 * counts or the reports with what was left behind. Loading replays progress over some time, so
 * most checks follow a wait.
 */
using static Dwellora.HomePartType;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class RestoringTests
{
    [Fact]
    public void InEveryHouseSheetsComeBackAsTheyWereLeft() => PlayModel(game =>
    {
        for (var house = 0; house < GameData.Data.GetHouseDataLength(); house++)
        {
            game.Visit(house);
            // Refilled for each house, so that what the earlier ones cost cannot limit the
            // presses.
            Cash = 1e12f;
            game.Press(Row(Roof, 2), 2);
            game.Press(Row(Walls, 3), 2);
            game.Wait(2);
            // Two presses lay two sheets in some houses and one in the others, where a sheet takes
            // more than one press. The numbers differ between roof and walls, so both are checked
            // by house index.
            var expected = (house, Roof: house is 0 or 1 or 7 or 10 ? 2 : 1, Walls: house == 7 ? 2 : 1);
            Assert.Equal(expected, (house, PiecesShown(Roof, 2), PiecesShown(Walls, 3)));
            // Loads the same house again; the counts now come from the store and have to match
            // those just built.
            game.Visit(house);
            Assert.Equal(expected, (house, PiecesShown(Roof, 2), PiecesShown(Walls, 3)));
        }
    });

    [Fact]
    public void AHalfLaidSheetIsRestoredAndTheNextTapGoesOnFromThere()
    {
        using var install = new Install();
        // Eight presses at three to a sheet fill two sheets and leave the third at two thirds,
        // near 0.668. The press below is the ninth and brings it to 1.
        install.Store(("Walls3_House0", 8));
        install.PlayModel(game =>
        {
            var fills = Array.ConvertAll(ShownHouse.wallLayers[3].parts, piece => piece.Require<MeshRenderer>());
            float Fill(int piece) => fills[piece].Material.GetFloat(Material.FillRateProperty);

            Assert.True(Fill(0) >= 1 && Fill(1) >= 1);
            Assert.Equal(0.668, Fill(2), 0.03);
            game.Press(Row(Walls, 3));
            game.Wait(1);
            Assert.Equal((1, 3), (Fill(2), PiecesShown(Walls, 3)));
        });
    }

    /// <summary>
    /// The layer now has 22 pieces and 13 are stored. An old total of 0 or 22 leaves 13 alone,
    /// while 44 gives 13 * 22 / 44 = 6.5, kept as 6.
    /// </summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(22, 13)]
    [InlineData(44, 6)]
    public void AnOlderSaveIsRescaledOnceAndOnlyWhenItsTotalDiffers(int oldTotal, int expected)
    {
        using var install = new Install();
        install.Store(("IsFirstLaunch", 0), ("Walls1_House0", 13));
        install.PlayModel(
            game =>
            {
                // This is the second load of house 0 in the run. Rescaling again would bring 6
                // down to 3, so the count also shows that it happened once.
                game.Visit(0);
                Assert.Equal((expected, expected), (PiecesShown(Walls, 1), Preferences.GetInt("Walls1_House0")));
            },
            house =>
            {
                house.wallLayers[1].Resize(house.Node, 22);
                house.wallLayers[1].lastTotalCount = oldTotal;
            });
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void NonsenseInTheStoreStillGivesAHouseToBuild(int value)
    {
        using var install = new Install();
        string[] keys =
        [
            "selectedHouse", "Walls3_House0", "Roof0_House0", "TotalHouseComplete0", "totalCPS", "LevelNum",
            "UPWalls_Framing", "PiggyBankUpgrade", "OfflineTC", "FillAmount", "Cash",
        ];
        // Each key gets the same senseless value. The progress of wall layer 0 is not among them,
        // so two presses there have to show exactly two pieces.
        install.Store(Array.ConvertAll(keys, key => (key, value)));
        install.PlayModel(game =>
        {
            // Set after loading, so that no price, whatever the stored values make of it, stops
            // the presses.
            Cash = float.MaxValue;
            game.Press(Row(Walls, 0), 2);
            game.Wait(SettleSeconds);
            Assert.Equal((0, 2), (UserPrefs.selectedHouse, PiecesShown(Walls, 0)));
            Assert.True(Income >= 1);
        });
    }

    [Fact]
    public void ALayerFinishedInTheMomentOfLoadingCountsOnce() => PlayModel(game =>
    {
        game.Press(Row(Walls, 0), ModelHouse.Pieces - 1);
        // Unlike Visit, this does not wait, so the last press arrives while the first three pieces
        // are still being restored. The row is looked up again after the reload.
        References.Instance.houseList.OnClickSelectHouse(0, canReopen: true);
        game.Finish(Row(Walls, 0));
        Assert.Equal(1, HouseManager.Instance.upgradeCount);
    });

    [Fact]
    public void AMissingTemplateLeavesTheSelectionAndTheHouseAlone() => PlayModel(game =>
    {
        var shown = ShownHouse;
        // The template yields a string instead of a house. Visit unlocks house 1 first, so the
        // refusal comes from the template and not from a lock.
        Assets.Register("House/House1", () => "not a template");
        game.Visit(1);
        Assert.True(UiSurvey.Shows("House Not Found"));
        Assert.Same(shown, ShownHouse);
        Assert.Equal((0, 0), (UserPrefs.selectedHouse, Preferences.GetInt("selectedHouse")));

        // The old house must still take presses and save them under its own key.
        game.Press(Row(Walls, 0));
        Assert.Equal(1, Preferences.GetInt("Walls0_House0"));
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AHouseCompletesOnceAloudAndThenSilentlyAtEveryLoad(bool isEventHouse, int number) => PlayModel(
        game =>
        {
            var index = isEventHouse ? UserPrefs.eventHouseIndex + number : number;
            // Event houses number their flags and names from 0, apart from their house index. The
            // other flag is the one that a mix-up of the two would set, so it has to stay 0.
            var (flag, otherFlag, name) = isEventHouse
                ? ($"EHouseCompleted{number}", $"HouseCompleted{index}", $"Event_House_{number}")
                : ($"HouseCompleted{number}", $"EHouseCompleted{number}", $"{number}");
            game.Visit(index);
            game.Finish(Row(Walls, 0));
            Assert.False(ShownHouse.isCompleted);
            game.Finish(Row(Walls, 6));
            Assert.True(ShownHouse.isCompleted);

            // Loading again replays both layers. The house is complete once more, but the sound,
            // the reports and the counters must stay at one completion and two layers.
            game.Visit(index);
            Assert.True(ShownHouse.isCompleted);
            Assert.Single(game.Sounds, "HouseComplete");
            string[] reports =
            [
                $"GamePlay:HouseStart:{index}:Task0:Completed", $"GamePlay:HouseStart:{index}:Task1:Completed",
                $"GamePlay:HouseComplete:{name}",
            ];
            Assert.All(reports, report => Assert.Single(game.Events, line => line.Contains(report)));
            Assert.Equal((1, 0), (Preferences.GetInt(flag), Preferences.GetInt(otherFlag)));
            Assert.Equal((1, 2), (Preferences.GetInt($"TotalHouseComplete{index}"), UserPrefs.totalLayersDone));
        },
        house => house.Keep(house.wallLayers[0], house.wallLayers[6]));
}
