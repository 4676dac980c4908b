using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class CottageTests
{
    /// <summary>A prime, so that runs end at all sorts of places in the layers.</summary>
    private const int TapsPerRun = 61;

    [Fact]
    public void TappedFromThePlotToCompletionItComesBackTheSameAfterEveryRestart()
    {
        using var install = new Install();
        var (left, isCompleted) = ((string?)null, false);
        for (var run = 0; run < 10 && !isCompleted; run++)
        {
            install.Play(game =>
            {
                Assert.Equal(left ?? State(), State());
                for (var tap = 0; tap < TapsPerRun && Rows.Find(row => row.IsOpen) is { } row; tap++)
                {
                    Cash = Fortune;
                    game.Step();
                    DismissPopups(game, row.button);
                    var before = row.buttonData.currentUpgrade;
                    game.Tap(row.button);
                    game.WaitUntil(
                        () => row.buttonData.currentUpgrade > before && row.isDone == row.buttonData.IsComplete, 5);
                    game.Wait(row.isDone ? SettleSeconds : 0);
                }

                game.Wait(SettleSeconds);
                (left, isCompleted) = (State(), ShownHouse.isCompleted);
            });
        }

        Assert.True(isCompleted);
        install.Play(_ => Assert.Equal((true, left), (ShownHouse.isCompleted, State())));
    }

    /// <summary>
    /// Closes what covers a button, and brings the pointer back to it: the list holds still under the pointer, and
    /// takes presses once the gaps held under the popups, which may have begun to close, stand still.
    /// </summary>
    private static void DismissPopups(TestGame game, Button covered)
    {
        if (UiSurvey.IsReachable(covered))
        {
            return;
        }

        do
        {
            game.WaitUntil(() => game.CanTap("Close"), 10);
            game.Tap("Close");
            game.Wait(SettleSeconds);
        }
        while (!UiSurvey.IsReachable(covered));

        game.Wheel(Screen.ToPixels(covered.RectNode.ScreenRect.Center), 0);
        game.WaitUntil(() => covered.IsUsable, 5);
    }

    private static string State() => $"{Income}/sec, " + string.Join(", ", Rows.Select(row =>
    {
        var data = row.buttonData;
        var visible = ShownHouse.LayersOf(data.buttonType)[data.layerIndex].parts.Count(piece => piece.IsLive);
        return $"{row.Node.Name} {data.currentUpgrade} {visible} {row.IsOpen}";
    }));
}
