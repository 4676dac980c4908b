/*
 * Covers what the shell does around the play: the stack of game states with its popups, the
 * question for a rating, the icons that fly to the cash counter, and the toast. Each test sets its
 * own start and calls the managers directly where no tap is needed, then steps or waits, because
 * popups, flights and delays only move on with the frames.
 */
using Dwellora.Tests.Houses;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Shell;

public class GameManagerTests
{
    [Fact]
    public void AStatesPopupOpensAndItsCloseGoesBackAsFarAsTheStackReaches() => Install.PlayNew(game =>
    {
        var manager = GameManager.Instance;
        Assert.Equal(GameState.GAMEPLAY, manager.currentState);
        manager.SetGameState(GameState.SETTINGS);
        game.Wait(SettleSeconds);
        // Closing the popup has to restore the state below it as well as remove the popup itself.
        World.Find<SettingsPopUp>()!.BackButton();
        game.Step();
        Assert.Null(World.Find<SettingsPopUp>());
        Assert.Equal((GameState.GAMEPLAY, GameState.NONE), (manager.currentState, manager.previousState));

        // Only GAMEPLAY is left on the stack, so two steps back go past its end; the state must
        // then rest at NONE.
        manager.OnClickBackButton();
        manager.OnClickBackButton();
        Assert.Equal(GameState.NONE, manager.currentState);
    });

    [Fact]
    public void TheRatingIsAskedForAtItsThresholdUntilThePlayerHasRated()
    {
        using var install = new Install();
        install.Store(("ReviewCount", 2));
        install.PlayModel(game =>
        {
            var panel = HUD.Instance.rateUsPanel;
            // With a stored count of 2 and an increment of 1, finishing one layer and visiting
            // house 0 leave the panel shut, and the second finished layer opens it.
            GameData.Data.reviewIndexIncreament = 1;
            game.Finish(Row(HomePartType.Walls, 0));
            game.Visit(0);
            Assert.False(panel.IsActive);
            game.Finish(Row(HomePartType.Roof, 0));
            Assert.True(panel.IsActive);

            panel.GetInChildren<RateUsPopUp>()!.OnClickRateUs();
            Assert.StartsWith("market://details?id=", Assert.Single(game.Desktop.Opened));
            // The player has rated by now, so another finished layer must not ask again.
            game.Finish(Row(HomePartType.Roof, 1));
            Assert.Equal((false, 4), (panel.IsActive, Preferences.GetInt("ReviewCount")));
        });
    }

    [Fact]
    public void AGainFliesToTheCounterAndItsIconsAreUsedAgain() => PlayModel(game =>
    {
        for (var gain = 0; gain < 2; gain++)
        {
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, 250, showEffect: true);
            game.Wait(0.2);
            Assert.Equal(20, World.FindAll<EffectItem>().Count);
            // The next gain waits until no icon is active. Were the flights to overlap, the second
            // could not reuse the icons of the first.
            game.WaitUntil(() => World.Find<EffectItem>() is null, 5);
        }

        // Two gains of 20 icons each leave 20 in all, inactive ones included, so the second made
        // no new ones.
        Assert.Equal(20, World.FindAll<EffectItem>(includeInactive: true).Count);
        Assert.Equal("1M", HUD.Instance.totalCash_Text.Text);
    });

    [Fact]
    public void ASecondToastRestartsTheDelay() => Install.PlayNew(game =>
    {
        Toast.Say("Not enough cash");
        game.Wait(1);
        Toast.Say("Not enough gems");
        // The second toast is 1.4 seconds old here and the first call 2.4. The text is gone at
        // 1.6, so the delay ends between 1.4 and 1.6 seconds after the latest call.
        game.Wait(1.4);
        Assert.True(UiSurvey.Shows("Not enough gems"));
        game.Wait(0.2);
        Assert.False(UiSurvey.Shows("Not enough gems"));
    });
}
