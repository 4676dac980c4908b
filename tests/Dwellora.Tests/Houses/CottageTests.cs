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

    private static void DismissPopups(TestGame game, Button covered)
    {
        while (!UiSurvey.IsReachable(covered))
        {
            game.WaitUntil(() => game.CanTap("Close"), 10);
            game.Tap("Close");
            game.Wait(SettleSeconds);
        }
    }

    private static string State() => $"{Income}/sec, " + string.Join(", ", Rows.Select(row =>
    {
        var data = row.buttonData;
        var visible = ShownHouse.LayersOf(data.buttonType)[data.layerIndex].parts.Count(piece => piece.IsLive);
        return $"{row.Node.Name} {data.currentUpgrade} {visible} {row.IsOpen}";
    }));
}
