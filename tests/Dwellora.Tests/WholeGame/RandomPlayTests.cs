/*
 * Lets a seeded random player act a thousand times a run, in several languages and with little or
 * vast wealth. Money is checked after each action, the texts and the way back to the running game
 * at intervals. Text flaws are gathered and reported together at the end.
 */
namespace Dwellora.Tests.WholeGame;

public class RandomPlayTests
{
    private const int ActionsPerRun = 1000;

    [Theory]
    [InlineData(1, "en", 0)]
    [InlineData(2, "ru", 1e9f)]
    [InlineData(3, "ja", 1e9f)]
    [InlineData(4, "fr", 1e30f)]
    public void NothingThatAPlayerDoesBreaksTheGame(int seed, string language, float gift)
    {
        using var install = new Install { Language = language, HasTutorial = seed % 2 == 1, HasAdBreaks = true };
        for (var run = 0; run < Effort.Of(usual: 2, soak: 50); run++)
        {
            // Seed 2 gives 2000, 2001 and so on, so no two cases share a run. As the thousands are
            // even, the parity is that of the run: the first is killed at its end, the second is
            // not.
            var runSeed = seed * 1000 + run;
            install.Play(game =>
            {
                CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, gift, false);
                CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, MathF.Min(gift, 500), false);
                // A set, because the same label is surveyed many times over and should be reported
                // once.
                HashSet<string> flaws = [];
                LocalizationSystem.onKeyNotFound += key => flaws.Add($"untranslated: {key}");
                var player = new RandomPlayer(game, runSeed);
                for (var action = 1; action <= ActionsPerRun; action++)
                {
                    player.Act();
                    Promises.MoneyIsSound();
                    if (action % 5 == 0)
                    {
                        flaws.UnionWith(
                            UiSurvey.Texts.Where(label => !label.Fits).Select(label => $"clipped: {label.Text}"));
                    }

                    if (action % 250 == 0)
                    {
                        Promises.ThereIsAWayBack(game);
                    }
                }

                Assert.True(flaws.Count == 0, string.Join("\n", flaws));
                if (runSeed % 2 == 0)
                {
                    game.Kill();
                }
            });
        }
    }
}
