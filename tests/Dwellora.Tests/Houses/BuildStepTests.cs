/*
 * Checks how taps on the layer rows turn into pieces, payments, animations and camera moves. A tap
 * reaches HouseManager.HouseUpgrade through the row, or directly where a test needs the callback.
 * Some layers queue quick taps and pay for them one by one as the work goes on, while others take
 * them at once, so the tests differ in whether they let game time pass before looking. Cash, the
 * speed factor and the shown house are shared state that the tests set up first.
 */
using static Dwellora.HomePartType;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class BuildStepTests
{
    [Fact]
    public void EveryKindOfStepShowsAPieceIsStoredAndCostsItsPriceUnlessItIsFree() => PlayModel(game =>
    {
        // Steps of these rows leave the cash untouched, although GetUpdatePrice gives them a price
        // as well.
        string[] free = ["Roof_Taping", "Doors_Door Frame", "Doors_Fix Door", "Doors_Fix Storm Door"];
        foreach (var house in (int[])[0, 2, 5, 7, 10, UserPrefs.eventHouseIndex + 1])
        {
            game.Visit(house);
            foreach (var row in Rows)
            {
                // The assignment gives the player exactly the price and keeps that amount as the
                // balance before the tap, so a paid step ends at zero.
                var (data, before) = (row.buttonData, Cash = row.buttonData.GetUpdatePrice());
                var price = free.Contains(row.Node.Name) ? 0 : data.GetUpdatePrice();
                row.OnUpgradeButtonClick();

                var stored = UserPrefs.GetLayerUpgradeCount(house, $"{data.buttonType}{data.layerIndex}");
                // House and row stand on both sides just so that a failure tells where it
                // happened.
                Assert.Equal(
                    (house, row.Node.Name, 1, 1, price),
                    (house, row.Node.Name, PiecesShown(data.buttonType, data.layerIndex), stored, before - Cash));
            }
        }
    });

    [Fact]
    public void WhichLayersQueueTheirTapsDependsOnTheHouse() => PlayModel(game =>
    {
        const string Everywhere = "Roof3 Doors0 Doors1 Walls3 Walls4 Walls5 Walls6";
        (int House, string Queued)[] cases =
        [
            (0, ""), (1, ""), (10, ""), (4, "Roof2 Roof5"), (UserPrefs.eventHouseIndex, "Roof2 Roof5"),
            (5, "Roof2 Roof5 Walls1"), (9, "Roof2 Roof5 Walls1"), (7, "Roof0 Roof1 Roof2 Roof5 Walls1"),
        ];
        foreach (var (house, queued) in cases)
        {
            game.Visit(house);
            Cash = 1e12f;
            Rows.ForEach(row => row.OnUpgradeButtonClick());
            // No frame passes between the two rounds. A layer that queues has done its first step
            // and holds the second back, so it stands at 1 while the others have moved on.
            Rows.ForEach(row => row.OnUpgradeButtonClick());
            // Both lists are sorted, since the rows come in another order. Removing empty entries
            // deals with houses that add no layers of their own.
            var expected = $"{Everywhere} {queued}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Order();
            var waiting = Rows.Select(row => row.buttonData).Where(data => data.currentUpgrade == 1)
                .Select(data => $"{data.buttonType}{data.layerIndex}").Order();
            Assert.Equal((house, string.Join(' ', expected)), (house, string.Join(' ', waiting)));
        }
    });

    /// <summary>
    /// Reports need not be evenly spaced: Walls 5 at speed 1 reports after 0.5, then 0.25, then 0.5
    /// seconds. Speed 2 halves each time.
    /// </summary>
    [Theory]
    [InlineData(Walls, 5, 1, 0.5, 0.75, 1.25)]
    [InlineData(Walls, 5, 2, 0.25, 0.375, 0.625)]
    [InlineData(Walls, 3, 1, 0.5, 1.0, 1.5)]
    [InlineData(Walls, 4, 1, 0.8, 1.4, 2.2)]
    [InlineData(Roof, 3, 1, 0.8, 1.45, 2.25)]
    [InlineData(Doors, 0, 1, 1.2, 2.1, 3.3)]
    public void ThreeQuickTapsAreReportedAtTheActivitysPace(
        HomePartType part, int layer, int speed, double first, double second, double third) => PlayModel(game =>
    {
        HouseUpgrades.speedDivisibleFactor = speed;
        var (start, reports) = (GameTime.Now, new List<double>());
        for (var tap = 0; tap < 3; tap++)
        {
            HouseManager.Instance.HouseUpgrade(Row(part, layer).buttonData, () => reports.Add(GameTime.Now - start));
        }

        game.Wait(4);
        // The tolerance is a little over two frames of a sixtieth of a second, since reports can
        // come only on a frame.
        Assert.Equal([first, second, third], reports, (expected, actual) => Math.Abs(expected - actual) < 0.04);
    });

    [Theory]
    [InlineData(Walls, 5, 3)]
    [InlineData(Roof, 5, 2)]
    public void AQueueIsDroppedWhenTheCashRunsOut(
        HomePartType part, int layer, int expectedReports) => PlayModel(game =>
    {
        game.Visit(2);
        var (data, reports) = (Row(part, layer).buttonData, 0);
        // Enough for steps 0 and 1 with 1 left over, so the third of the five taps cannot be paid.
        Cash = data.GetUpdatePrice() + GameData.Data.currentHouseData.GetUpdatePrice(part, 1, data.totalUpgrade, 0) + 1;
        for (var tap = 0; tap < 5; tap++)
        {
            HouseManager.Instance.HouseUpgrade(data, () => reports++);
        }

        game.Wait(2);
        Assert.Equal(1, Cash, 0.01);
        // Fresh cash must not wake the dropped taps: the layer stays at two steps.
        Cash = Fortune;
        game.Wait(2);
        Assert.Equal((2, expectedReports), (data.currentUpgrade, reports));
    });

    [Theory]
    [InlineData(Walls, 0)]
    [InlineData(Walls, 3)]
    [InlineData(Walls, 6)]
    [InlineData(Roof, 6)]
    public void TapsBeyondTheLastStepCostNothingAndFinishTheLayerOnce(HomePartType part, int layer) => PlayModel(game =>
    {
        var (row, house) = (Row(part, layer), GameData.Data.currentHouseData);
        var total = row.buttonData.totalUpgrade;
        // Ten times as many taps as the layer has steps, so most of them arrive when nothing is
        // left to buy.
        game.Press(row, 10 * total);
        game.Wait(10);

        Assert.Equal((total, 1), (row.buttonData.currentUpgrade, HouseManager.Instance.upgradeCount));
        // What is gone must equal the prices of steps 0 to total - 1, each charged once.
        Assert.Equal(
            Enumerable.Range(0, total).Sum(step => house.GetUpdatePrice(part, step, total, 0)),
            Fortune - Cash,
            1.0);
        // Full scale shows that each piece finished growing and was not left part way by the flood
        // of taps.
        Assert.All(ShownHouse.LayersOf(part)[layer].parts, piece => Assert.Equal(Vector3.One, piece.LocalScale));
    });

    [Fact]
    public void ATapWithoutTheCashBuildsNothingAndSaysSo() => PlayModel(game =>
    {
        var row = Row(Walls, 0);
        // One short of the price, the nearest case that must be refused.
        Cash = row.buttonData.GetUpdatePrice() - 1;
        game.Press(row);
        Assert.Equal((0, false), (PiecesShown(Walls, 0), row.button.IsInteractable));
        Assert.True(UiSurvey.Shows("Not enough cash"));
    });

    [Fact]
    public void ATapSwingsTheCameraToThePieceAndTheRollerRidesItsTopEdge() => PlayModel(game =>
    {
        var piece = ShownHouse.wallLayers[6].parts[0];
        game.Press(Row(Walls, 6));
        // Half way through the piece's half second of growth, hence the height of 0.5 checked
        // next.
        game.Wait(0.25);
        Assert.Equal(0.5, piece.LocalScale.Y, 0.1);
        Assert.Equal(piece.Children[0].Position.Y, References.Instance.rollerPaint!.Node.Position.Y, 0.05);

        game.Wait(4);
        Assert.Equal(-1, References.Instance.cameraParent.Node.Forward.X, 0.01);
        Assert.Equal(ShownHouse.cameraSettings.targetFovLayerStart, Camera.Main!.FieldOfView, 0.5);
    });

    [Fact]
    public void TheSheetRollerIsInHandFromOnePieceToTheNextAndGoneAfterTheLast() => PlayModel(game =>
    {
        var row = Row(Walls, 3);
        game.Press(row, row.buttonData.totalUpgrade);
        for (var step = 0; step < row.buttonData.totalUpgrade; step++)
        {
            Assert.True(References.Instance.roller.Exists(), $"No roller at step {step}");
            // A step of this layer takes half a second, so each round of the loop looks at the
            // next piece.
            game.Wait(0.5);
        }

        Assert.False(References.Instance.roller.Exists());
    });

    [Fact]
    public void LeavingAHouseMidActivityTakesNoWorkOrToolAlong() => PlayModel(game =>
    {
        game.Press(Row(Walls, 6), 4);
        game.Visit(1);
        game.Wait(3);
        // One of the four taps was paid before leaving, and the waiting ones cost nothing. The
        // price is taken from house 0 by index, because the current house is now house 1.
        Assert.Equal(
            (Fortune, 0),
            (Cash + GameData.Data.houseData[0].GetUpdatePrice(Walls, 0, 4, 0), PiecesShown(Walls, 6)));
        Assert.False(References.Instance.rollerPaint.Exists());

        game.Press(Row(Walls, 6));
        game.Wait(2);
        // Exactly one piece: a queue carried over from the old house would have added more or
        // blocked this tap.
        Assert.Equal(1, PiecesShown(Walls, 6));
    });
}
