/*
 * Drives the settings dialog and checks what its switches, reset, pass code and rating button do
 * to the running game and to the next one. Each test reaches the dialog through Open, which taps
 * the settings button and hands back the popup. Where a restart matters, two runs share one
 * install, so the second sees what the first has stored.
 */
using Dwellora.Tests.Houses;
using Sorvane;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Shell;

public class SettingsTests
{
    [Fact]
    public void TheSwitchesSilenceTheGameAlsoAfterARestart()
    {
        using var install = new Install();
        install.PlayModel(game =>
        {
            var settings = Open(game);
            Array.ForEach(
                [settings.musicIcon, settings.soundIcon, settings.vibrationIcon],
                icon => game.TapAndSettle(icon.Node));
        });
        // The same install is played again, so the silence here can only come from stored
        // switches.
        install.PlayModel(game =>
        {
            game.Sounds.Clear();
            game.Finish(Row(HomePartType.Walls, 0));
            Assert.True(SoundManager.Instance.backgroundMusic.IsMuted);
            Assert.Empty(game.Sounds);
            Assert.Empty(game.Desktop.Haptics);
        });
    }

    [Fact]
    public void AfterAResetNothingOfTheOldGameComesBack()
    {
        static void AssertNewGame()
        {
            // Both runs use this check, so it holds only what is still true of a new game after a
            // restart; the first-launch flag and the cash are checked in the first run alone.
            Assert.Equal((0, 0, 1), (UserPrefs.selectedHouse, UserPrefs.totalLayersDone, Income));
            Assert.Equal((0, 0), (PiecesShown(HomePartType.Walls, 0), GameData.Data.piggyBankData.upgradeCount));
            Assert.False(HouseList.IsUnlocked(1));
            Assert.Equal(GameState.GAMEPLAY, Assert.Single(World.FindAll<GameManager>()).currentState);
        }

        using var install = new Install();
        install.PlayModel(game =>
        {
            // Each value is moved away from its starting state first, or the reset would have
            // nothing to undo.
            GameData.Data.piggyBankData.upgradeCount = 4;
            game.Finish(Row(HomePartType.Walls, 0));
            game.Visit(1);
            Open(game).OnClickResetConfirm();
            game.Wait(0.1);
            game.WaitForGamePlay();

            AssertNewGame();
            Assert.True(UserPrefs.isFirstLaunch);
            // Income is paid while the game loads, so the cash may stand slightly above its
            // default.
            Assert.InRange(Cash, GameData.Data.defaultCash, GameData.Data.defaultCash + 10);
            Open(game);
        });
        install.PlayModel(_ => AssertNewGame());
    }

    [Theory]
    [InlineData("12345678", 1.9, true)]
    [InlineData("12345678", 2.1, false)]
    [InlineData("", 0.1, false)]
    public void ThePassCodePaysOnlyWhenTypedWithoutAPause(string code, double pause, bool pays) => PlayModel(game =>
    {
        var settings = Open(game);
        settings.passCode = code;
        // Nine digits are typed for a code of eight, so the extra one must neither spoil the
        // payment nor repeat it. Pauses of 1.9 s still pay and 2.1 s do not, which puts the limit
        // between them.
        for (var digit = 1; digit <= 9; digit++)
        {
            settings.OnClickPassCode(digit);
            game.Wait(pause);
        }

        Assert.Equal(Fortune + (pays ? 1e10f : 0), Cash);
    });

    [Theory]
    [InlineData(new string[0], new[] { "market" }, null)]
    [InlineData(new[] { "market" }, new[] { "market", "https" }, null)]
    [InlineData(new[] { "market", "https" }, new[] { "market", "https" }, "The page could not be opened")]
    public void RateUsFallsBackOnTheStoresWebPageAndSaysWhenThatFailsToo(
        string[] unhandled, string[] opened, string? said) => PlayModel(game =>
    {
        // A scheme listed here fails to open, yet the attempt is still recorded in Opened, as the
        // third case shows with both schemes.
        game.Desktop.UnhandledSchemes.UnionWith(unhandled);
        Open(game);
        game.Tap("Settings/Dialog/Buttons/RateUs");
        game.Step();
        game.Step();

        Assert.Equal(opened, game.Desktop.Opened.Select(link => new Uri(link).Scheme));
        Assert.All(game.Desktop.Opened, link => Assert.EndsWith($"id={Device.Identifier}", link));
        Assert.Equal(said is not null, UiSurvey.Shows(said ?? "could not be opened"));
    });

    private static SettingsPopUp Open(TestGame game)
    {
        game.Tap("Settings");
        game.Wait(SettleSeconds);
        return Assert.Single(World.FindAll<SettingsPopUp>());
    }
}
