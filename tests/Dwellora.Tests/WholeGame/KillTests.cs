/*
 * Kills one install again and again, each time after 1 to 59 random actions. Each frame stores the
 * seconds played so far, so the next run can tell from the stored stamp how much the kill lost.
 */
namespace Dwellora.Tests.WholeGame;

public class KillTests
{
    private const string StampKey = "Stamp";
    private const float AllowedLossSeconds = 2;

    [Fact]
    public void AKillAtAnyMomentLosesAtMostTwoSeconds()
    {
        using var install = new Install();
        // Held by the test and not by the game, so it survives the kill as the true total.
        var played = 0f;
        for (var run = 0; run < Effort.Of(usual: 4, soak: 101); run++)
        {
            var seed = run;
            install.Play(game =>
            {
                Assert.InRange(played - Preferences.GetFloat(StampKey), 0, AllowedLossSeconds);
                Promises.MoneyIsSound();

                GameLoop.FrameEnded += () => Preferences.SetFloat(StampKey, played += GameDriver.FrameSeconds);
                var player = new RandomPlayer(game, seed) { SparesTheSave = true };
                for (var actions = new Random(seed).Next(1, 60); actions > 0; actions--)
                {
                    player.Act();
                }

                game.Kill();
            });
        }
    }
}
