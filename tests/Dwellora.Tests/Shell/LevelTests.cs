/*
 * Plays the level bar from its first step to the claim of a reward, which can be taken plain,
 * doubled by a video or tripled for gems. The tests reach a level-up through the helper at the
 * end, which also resets the cash to a known sum, so that a payment shows as the difference from
 * it. Where a reward has to outlast a restart, one installation is played several times, and the
 * order of the runs is part of the test.
 */
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Shell;

public class LevelTests
{
    private const float FirstReward = 5000;

    private static LevelManager Levels => LevelManager.Instance;

    [Fact]
    public void ALevelUpWaitsThroughARestartAndStopsTheBarUntilItIsClaimed()
    {
        using var install = new Install();
        install.PlayModel(game =>
        {
            LevelUp(game);
            // Three more steps while the reward waits must leave the bar empty and the level at 2.
            game.Press(Row(HomePartType.Roof, 0), 3);
            Assert.Equal((2, 0), (Preferences.GetInt("LevelNum"), Levels.fillBar.Fill));
        });
        install.PlayModel(game =>
        {
            game.TapAndSettle(Levels.levelUpButton);
            // Closing the panel is how the plain reward is taken.
            game.Tap(Levels.claimPanel.GetAllInChildren<Button>().First(button => button.Node.Name.Contains("Close")));
            Assert.Equal(Fortune + FirstReward, Cash);
            game.Press(Row(HomePartType.Walls, 0));
            Assert.True(Levels.fillBar.Fill > 0);
        });
        // A claimed level-up must not be offered again after another start.
        install.PlayModel(_ => Assert.False(Levels.levelUpButton.IsActive));
    }

    [Fact]
    public void TheBarFillsBesideTheStarWhereEvenTheFirstStepShows() => PlayModel(game =>
    {
        game.Press(Row(HomePartType.Walls, 0));
        var star = Levels.currentLevel.Node.Parent!.AsRect().ScreenRect;
        // The smallest positive float as the lower bound rules out an empty bar, while the upper
        // one keeps the first step small.
        Assert.InRange(Levels.fillBar.Fill, float.Epsilon, 0.1f);
        Assert.True(Levels.fillBar.RectNode.ScreenRect.X >= star.Max.X, "the fill starts under the star");
    });

    [Fact]
    public void OnlyAVideoWatchedToItsEndDoublesTheReward() => PlayModel(game =>
    {
        LevelUp(game);
        game.TapAndSettle(Levels.levelUpButton);
        game.TapAndSettle(Levels.videoButton);
        // A video left early pays nothing and leaves the panel open, so the offer can be tried
        // again.
        game.LeaveAd(after: 1);
        Assert.Equal((Fortune, true), (Cash, Levels.claimPanel.IsActive));
        game.WatchVideo(Levels.videoButton);
        Assert.Equal((Fortune + 2 * FirstReward, false), (Cash, Levels.claimPanel.IsActive));
    });

    [Theory]
    [InlineData(10, 3, 0)]
    [InlineData(9, 0, 9)]
    public void TheTripleRewardNeedsTenGemsWhenItIsPressed(int gems, int timesPaid, int gemsLeft) => PlayModel(game =>
    {
        var wallet = CurrencyManager.Instance;
        // The panel opens with enough gems in both cases, and the amount under test is set only
        // just before the press. With 9, the price must therefore be checked at the press: nothing
        // is paid, no gem is taken and the toast appears. With 10, the cash grows by 3 * 5000 =
        // 15000 and no gem is left.
        wallet.currentGems = 10;
        LevelUp(game);
        game.TapAndSettle(Levels.levelUpButton);
        wallet.currentGems = gems;
        game.TapAndSettle(Levels.gemsButton);
        Assert.Equal((Fortune + timesPaid * FirstReward, gemsLeft), (Cash, wallet.currentGems));
        Assert.Equal(timesPaid == 0, UiSurvey.Shows("Not enough gems"));
    });

    [Fact]
    public void RestartsWhileARewardWaitsNeverChangeWhatALevelPays()
    {
        using var install = new Install();
        List<float> paid = [];
        install.PlayModel(game =>
        {
            LevelUp(game);
            paid.Add(Claim(game));
            // Left unclaimed, so that the reward has to wait through the next two starts.
            LevelUp(game);
        });
        // A start that neither claims nor plays. If starting raised the reward, the next claim
        // would show it.
        install.PlayModel(_ => Assert.True(Levels.levelUpButton.IsActive));
        install.PlayModel(game =>
        {
            paid.Add(Claim(game));
            LevelUp(game);
            paid.Add(Claim(game));
        });
        install.PlayModel(game =>
        {
            LevelUp(game);
            paid.Add(Claim(game));
        });
        // Each level pays 1.2 times the one before: 5000, 6000, 7200, 8640. The restarts in
        // between leave no trace in the row.
        Assert.Equal([FirstReward, 6000, 7200, 8640], paid);
    }

    /// <summary>Takes the plain reward, and tells how much it paid.</summary>
    private static float Claim(TestGame game)
    {
        var before = Cash;
        game.TapAndSettle(Levels.levelUpButton);
        game.Tap(Levels.claimPanel.GetAllInChildren<Button>().First(button => button.Node.Name.Contains("Close")));
        return Cash - before;
    }

    private static void LevelUp(TestGame game)
    {
        // Just short of full, so that the single press below completes the level.
        Levels.fillBar.Fill = 0.979f;
        game.Press(Row(HomePartType.Roof, 0));
        game.Wait(SettleSeconds);
        // Comes last, because the press has changed the cash; claims are then measured from this
        // sum.
        Cash = Fortune;
    }
}
