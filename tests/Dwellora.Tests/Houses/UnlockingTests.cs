/*
 * Checks which rows of the build list are open, and where the list stands when they open. The
 * first cases wire dependencies between a few layers of a model house and compare OpenRows before
 * and after building and reloading. The last two play without models and measure the scroll
 * position on screen. They rely on the geometry helpers at the end, which compare a row's
 * rectangle with that of the list's view.
 */
using static Dwellora.HomePartType;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class UnlockingTests
{
    [Fact]
    public void ALayerOpensItsDependantsThroughDisabledLayersAndAgainAfterAReload() => PlayModel(
        game =>
        {
            Assert.Equal(["Walls_Framing"], OpenRows());
            game.Finish(Row(Walls, 0));
            // The finished walls drop out of the list and two dependants take their place.
            Assert.Equal(["Lawn_Statues", "Roof_Framing"], OpenRows());
            Assert.Contains("Unlocked", Toast.current.layer_Text.Text);
            Assert.False(ShownHouse.Node.Find("Scaffold")!.IsActive);

            game.Visit(0);
            Assert.Equal(["Lawn_Statues", "Roof_Framing"], OpenRows());
            Assert.False(ShownHouse.Node.Find("Scaffold")!.IsActive);
        },
        house =>
        {
            house.Keep(house.wallLayers[0], house.roofLayers[0], house.LawnLayer[1]);
            house.wallLayers[0].hideLayerOnCompletion = house.Node.AddChild(new Node("Scaffold"));
            // Roof and deck wait for the walls, and the lawn layer waits for the deck. Keep has
            // disabled the deck, so finishing the walls has to pass through it and open the lawn
            // too.
            house.roofLayers[0].dependency = house.DeckLayer[0].dependency = After(Walls, 0);
            house.LawnLayer[1].dependency = After(Deck, 0);
        });

    [Fact]
    public void ADisabledLayerThatWaitsForNothingHoldsNoLaterLayerLocked() => PlayModel(
        _ => Assert.Equal(["Lawn_Statues"], OpenRows()),
        house =>
        {
            // Roof layer 0 is disabled and has no dependency, so the lawn layer that waits for it
            // is open from the start, without a press.
            house.Keep(house.LawnLayer[1]);
            house.LawnLayer[1].dependency = After(Roof, 0);
        });

    [Fact]
    public void ThirtyPercentOfAMarkedLayerOpensItsListenersAlsoAfterAReload() => PlayModel(
        game =>
        {
            // Two of ten pieces are 20 percent, and the third press makes 30. The reload in
            // between shows that restored pieces count towards the threshold.
            game.Press(Row(Walls, 0), 2);
            game.Visit(0);
            Assert.Equal(["Walls_Framing"], OpenRows());
            game.Press(Row(Walls, 0));
            Assert.Equal(["Roof_Framing", "Walls_Framing"], OpenRows());
            game.Visit(0);
            Assert.Equal(["Roof_Framing", "Walls_Framing"], OpenRows());
        },
        house =>
        {
            house.Keep(house.wallLayers[0], house.roofLayers[0], house.DeckLayer[0]);
            house.wallLayers[0].Resize(house.Node, 10);
            // Despite the names, the threshold is 30 percent. The deck waits for the same walls
            // but does not listen, so it stays closed in the lists above.
            house.wallLayers[0].triggerOnHalf = house.roofLayers[0].listenHalProgress = true;
            house.roofLayers[0].dependency = house.DeckLayer[0].dependency = After(Walls, 0);
        });

    [Fact]
    public void AHouseWithFewerSlotsShowsNoRowOfTheHouseBefore() => PlayModel(
        game =>
        {
            // House 0 has lawn rows, which makes leftovers visible once house 1, built without a
            // lawn, is loaded.
            game.Finish(Row(Lawn, 5));
            game.Visit(1);
            Assert.DoesNotContain(Rows, row => row.buttonData.buttonType == Lawn);
            // Searching the whole world also finds rows that left the list but were not removed
            // from the scene.
            Assert.Equal(Rows.Count, World.FindAll<UpgradeButton>().Count);
        },
        house => house.LawnLayer = UserPrefs.GetValue("selectedHouse", 0) == 1 ? [] : house.LawnLayer);

    [Fact]
    public void AnUnlockLeavesTheListWhereThePlayerScrolledIt() => Install.PlayNew(game =>
    {
        var list = References.Instance.layerUpdatePanel;
        Cash = 1e6f;

        // The auto-build goes on while the player looks at the end of the list.
        game.Wheel(Screen.ToPixels(ListView.ScreenRect.Center), -30);
        game.Wait(3);
        // Taken after the wait, when the wheel's movement has come to rest, so that later movement
        // can be put down to the unlock.
        var scrolled = list.listParent.AnchoredPosition;
        var framing = Row(Walls, 0);
        // The condition does the work: each check presses the framing row again, until a second
        // row is open.
        game.WaitUntil(() =>
        {
            game.Press(framing);
            return list.upgradeButtonsListInOrder.Count(row => row.IsOpen) > 1;
        });
        game.Wait(SettleSeconds);
        Assert.Equal(scrolled, list.listParent.AnchoredPosition);
    });

    /// <summary>
    /// The rows that open next lie below the fold. Built up to the roof's taping, the cash buys every row; built up to
    /// the deck's rail poles, it buys the deck's rails but not the first open row, the window frames.
    /// </summary>
    [Theory]
    [InlineData(12, Fortune)]
    [InlineData(14, 6000)]
    public void AHouseRestoredPartWayOpensTheListOnItsFirstOpenRowAlsoWhenTheFirstFrameOfPlayIsSlow(int built, float cash)
    {
        using var install = new Install();
        install.Play(_ =>
        {
            Cash = cash;
            // Writes full counts for the first rows straight to the store, without building them.
            // The next run then restores the house part way.
            foreach (var data in Rows.Take(built).Select(row => row.buttonData))
            {
                var layer = $"{data.buttonType}{data.layerIndex}";
                UserPrefs.SetLayerUpgradeCount(UserPrefs.selectedHouse, layer, data.totalUpgrade);
            }
        });

        install.Run(game =>
        {
            Veteran.SkipTutorial();
            game.Host.Boot();
            // Steps by hand up to the first frame that has rows, so that the slow frame below is
            // the very next one. The Accept prompt is tapped away if it appears, as it would block
            // the start.
            game.WaitUntil(
                () =>
                {
                    if (game.CanTap("Accept"))
                    {
                        game.Tap("Accept");
                    }

                    return World.Find<UpgradeButtonList>() is { upgradeButtonsListInOrder.Count: > 0 };
                },
                limit: 60);

            // As long as a slow machine takes to draw the house it has just loaded, the longest frame the clock counts:
            // the rows' replay and the list's scroll fall due in the same one.
            game.Host.Step(1f / 3);
            game.Wait(SettleSeconds);
            var list = References.Instance.layerUpdatePanel;
            var first = list.upgradeButtonsListInOrder.Find(row => row.IsOpen)!;
            // Confirms the set-up before the scroll is judged. With 6000 the first open row is too
            // dear while a later one is affordable, so a list that looked for an affordable row
            // would stop at the wrong place.
            Assert.True(cash == Fortune || first.buttonData.GetUpdatePrice() > Cash, "The cash buys the first open row.");
            Assert.True(list.upgradeButtonsListInOrder.Exists(row => row.IsOpen && row.buttonData.GetUpdatePrice() <= Cash));
            Assert.True(list.listParent.AnchoredPosition.Y > 0, "The list did not scroll.");
            AssertListStartsWholeAt(first);
        });
    }

    /// <summary>
    /// The parent of the moving list is the window through which its rows are seen.
    /// </summary>
    private static RectNode ListView => References.Instance.layerUpdatePanel.listParent.Parent!.AsRect();

    /// <summary>
    /// The height of the row inside the list's view, or 0 when the two do not overlap.
    /// </summary>
    private static float Shown(Node row) => ListView.ScreenRect.Intersect(row.AsRect().ScreenRect) is { IsEmpty: false } part
        ? part.Height
        : 0;

    /// <summary>
    /// Half a unit is allowed for rounding in the layout.
    /// </summary>
    private static bool IsWhole(Node row) => Shown(row) >= row.AsRect().Size.Y - 0.5f;

    /// <summary>The row stands whole at the top of the list, with no sliver of the one before it.</summary>
    private static void AssertListStartsWholeAt(UpgradeButton row)
    {
        Assert.True(IsWhole(row.Node), $"{row.Node.Name} shows {Shown(row.Node)} units.");
        // Needs a row with another before it; for the first child the index would be -1. The
        // caller has already checked that the list scrolled.
        Assert.Equal(0, Shown(row.Node.Parent!.Children[row.Node.SiblingIndex - 1]), 0.5);
    }

    private static PartDependency After(HomePartType part, int layer) => new() { type = part, index = layer };

    /// <summary>
    /// Sorted by name, so expected lists are alphabetical and do not depend on the order of the
    /// rows on screen. Finished rows are left out although they stay unlocked.
    /// </summary>
    private static IEnumerable<string> OpenRows() =>
        Rows.Where(row => row.buttonData.isUnlocked && !row.isDone).Select(row => row.Node.Name).Order();
}
