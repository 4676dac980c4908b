/*
 * Resizes the window of a running game and checks, in screen units, where the layer list and the
 * boost sheet lie. Both tests play a new install, change it with Resize or Slide, which wait
 * before they return, and then compare rectangles through Near. The sheets and rows are measured
 * anew at every read, so a value kept in a local is a snapshot from before the next change.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Tests.WholeGame;

/// <summary>How the house strip and its sheets use a window much wider than tall, and give the width back.</summary>
public sealed class WideScreenTests
{
    private static UpgradeButtonList Layers => References.Instance.layerUpdatePanel;

    private static Rect Sheet => Layers.Node.AsRect().ScreenRect;

    private static Rect BoostSheet => References.Instance.featureUpgradePanel.Node.AsRect().ScreenRect;

    [Fact]
    public void AWideWindowShowsManyMoreRowsInAColumnAndAPortraitOneTheBandOfTheDesign() => Install.PlayNew(game =>
    {
        // Taken before the first resize, as the baseline that the portrait windows below must come
        // back to.
        var (design, rows) = (Sheet, WholeRows());
        Near(new Rect(0, 0, 540, GamePlayScene.SheetHeight), design);

        // Portrait windows follow wide ones here, so the wide layout has to be undone as well as
        // made. 720 x 960 counts as portrait, though it is broader in shape than the design.
        foreach (var (width, height, isWide) in new[]
        {
            (1200, 700, true), (360, 640, false), (1920, 1080, true), (720, 960, false), (540, 960, false),
        })
        {
            Resize(game, width, height);
            if (!isWide)
            {
                Near(design with { X = (Screen.Size.X - 540) / 2 }, Sheet);
                Assert.Equal(rows, WholeRows());
                continue;
            }

            // A column at the right, from under the strip below the top bar down to the bottom.
            Near(new Rect(Screen.Size.X - 540, 0, 540, ColumnTop), Sheet);
            Assert.True(WholeRows() > 2 * rows, $"{WholeRows()} rows against {rows}.");
        }
    });

    [Fact]
    public void ASheetSlidesTheWholeHeightOfTheColumnAndALoweredOneStaysOutOfSightAsTheWindowChanges() =>
        Install.PlayNew(game =>
        {
            Resize(game, 1200, 700);
            Slide(game, References.Instance.featureUpgradePanel, Layers);
            Near(new Rect(Screen.Size.X - 540, 0, 540, ColumnTop), BoostSheet);
            // Y grows upwards from the bottom edge, so a top edge at or below 0 means that nothing
            // of the sheet shows.
            Assert.True(Sheet.Max.Y <= 0, $"The lowered list reaches {Sheet.Max.Y} units up.");

            Resize(game, 540, 960);
            Near(new Rect(0, 0, 540, GamePlayScene.SheetHeight), BoostSheet);
            Assert.True(Sheet.Max.Y <= 0, $"The lowered list reaches {Sheet.Max.Y} units up.");

            // The roles are swapped, so the boost sheet now meets a change of size while lowered.
            Slide(game, Layers, References.Instance.featureUpgradePanel);
            Resize(game, 1200, 700);
            Near(new Rect(Screen.Size.X - 540, 0, 540, ColumnTop), Sheet);
            Assert.True(BoostSheet.Max.Y <= 0, $"The lowered boosts reach {BoostSheet.Max.Y} units up.");
        });

    /// <summary>Where the sheets' column ends under the strip, in units.</summary>
    private static float ColumnTop => Screen.Size.Y - GamePlayScene.TopBarHeight - GamePlayScene.StripHeight;

    private static void Near(Rect expected, Rect actual)
    {
        foreach (var (want, got) in new[]
        {
            (expected.X, actual.X), (expected.Y, actual.Y), (expected.Width, actual.Width),
            (expected.Height, actual.Height),
        })
        {
            Assert.True(MathF.Abs(want - got) < 0.01f, $"{actual} where {expected} was due.");
        }
    }

    private static void Resize(TestGame game, int width, int height)
    {
        Screen.Resize(width, height);
        game.Wait(1);
    }

    private static void Slide(TestGame game, SlidingPanel up, SlidingPanel down)
    {
        down.HidePanel();
        up.ShowPanel();
        game.Wait(1);
    }

    /// <summary>The rows of the layer list that show whole.</summary>
    private static int WholeRows()
    {
        // The list's parent is the view that rows are measured against. A row may lack half a unit
        // and still count: of 100 units, 99.6 in view is whole and 99.4 is not.
        var view = Layers.listParent.Parent!.AsRect().ScreenRect;
        bool IsWhole(RectNode row) => view.Intersect(row.ScreenRect).Height >= row.Size.Y - 0.5f;
        return Layers.upgradeButtonsListInOrder.Count(row => IsWhole(row.Node.AsRect()));
    }
}
