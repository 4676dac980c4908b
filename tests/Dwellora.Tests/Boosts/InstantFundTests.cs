/*
 * Checks the cash packs of the instant fund: what the free, video and gem packs pay, how they
 * change with the day, and the larger help-out given to a player who is stuck. Buying has two
 * steps, obtaining a pack and claiming it, and the kill tests stop between them to see that the
 * next start pays once. Take does both steps and returns the cash gained. Stuck prepares an
 * install whose next start may bring the help-out.
 */
using Dwellora.Tests.Live;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

public sealed class InstantFundTests
{
    private const string Open = "Button_InstantFund";

    [Fact]
    public void TwoFreePacksThenAVideoPackUntilTheNextDay()
    {
        using var install = new Install();
        install.Play(game =>
        {
            Assert.Equal(21_500, Take(game, "FreePack"));
            Assert.Equal(205_000, Take(game, "FreePack"));
            // Claiming again with nothing obtained must pay nothing.
            Assert.Equal(0, CashFrom(The<InstantFund>().ClaimReward));

            game.Press(Open, "VideoPack");
            game.LeaveAd(after: 1);
            Assert.False(game.CanTap("ClaimAndClose"));
            game.WatchVideoOf("VideoPack");
            Assert.Equal(205_000, CashFrom(() => game.Press("ClaimAndClose")));

            // Just short of a day, so the free packs must still be used up.
            game.Away(23.9 * 3600);
            game.DismissWelcome();
            game.Press(Open);
            Assert.False(game.CanTap("FreePack"));
        });

        install.Clock.Pass(TimeSpan.FromDays(3));
        install.Play(game =>
        {
            game.DismissWelcome();
            // From the second day on there is a single free pack, as the check after the next
            // press shows.
            Assert.Equal(303_900, Take(game, "FreePack"));
            // The third and fourth amounts are 1.2 times the 2,030,000 and 10,130,000 that gem
            // packs pay on a new install.
            Assert.Equal([303_900, 455_850, 2_436_000, 12_156_000, 29_172_002], The<InstantFund>().RewardAmount);
            // Three days away move the index on by one only.
            Assert.Equal(1, UserPrefs.GetValue("activeDayIndex", 0));
            game.Press(Open);
            Assert.False(game.CanTap("FreePack"));
        });
    }

    [Fact]
    public void AGemPackNeedsItsWholePrice() => Install.PlayNew(game =>
    {
        SetGems(49);
        game.Press(Open, "GemPack50");
        Assert.True(UiSurvey.Shows("Not enough gems"));
        Assert.Equal(49, Gems);

        SetGems(50);
        // The panel opened by the failed purchase lies over the packs and has to be closed first.
        game.Press("OutOfGemsPanel/Dialog/Close", "GemPack50");
        // The label is shortened, but the claim pays the full 10,130,000.
        Assert.True(UiSurvey.Shows("10.1M"));
        Assert.Equal(10_130_000, CashFrom(() => game.Press("ClaimAndClose")));
        Assert.Equal(0, Gems);
    });

    [Theory]
    [InlineData(22, 1)]
    [InlineData(int.MaxValue, 4)]
    public void AmountsStopAtTheLargestInt(int day, int cappedPacks) => Install.PlayNew(game =>
    {
        UserPrefs.SetValue("activeDayIndex", day);
        game.Press(Open);
        var amounts = The<InstantFund>().RewardAmount;
        // An overflow would turn an amount negative, which this check catches beside the count of
        // capped ones.
        Assert.All(amounts, amount => Assert.True(amount > 0));
        Assert.Equal(cappedPacks, amounts.Count(amount => amount == int.MaxValue));
    });

    /// <summary>
    /// A stuck player is 25 hours away, with 500 cash, the tutorial ended and the house unfinished.
    /// Each row breaks one of these and keeps the other three, so a failing row names the
    /// condition.
    /// </summary>
    [Theory]
    [InlineData(23, 500f, true, false)]
    [InlineData(25, 100_000f, true, false)]
    [InlineData(25, 500f, false, false)]
    [InlineData(25, 500f, true, true)]
    public void NoHelpOutComesUnlessEveryConditionHolds(int hours, float cash, bool hasEndedTutorial, bool isHouseDone)
    {
        using var install = Stuck(hours, cash, hasEndedTutorial, isHouseDone);
        install.Play(_ => Assert.False(UserPrefs.GetValue("HelpOutGiven", false)));
    }

    [Fact]
    public void AStuckPlayerIsHelpedOutOnce()
    {
        using var install = Stuck(25, 500, hasEndedTutorial: true, isHouseDone: false);
        install.Play(game =>
        {
            game.DismissWelcome();
            Assert.True(The<HelpOutCash>().instantFundHand.IsLive);
            // The help-out replaces the amount of one free pack; the next take pays the usual
            // first 21,500.
            Assert.Equal(2_000_000, Take(game, "FreePack"));
            Assert.False(The<HelpOutCash>().instantFundHand.IsLive);
            Assert.Equal(21_500, Take(game, "FreePack"));
            // The cash is emptied so that the player is poor again at the next start, and being
            // poor alone must not bring a second help-out.
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, -Cash, false);
        });
        // Two packs were taken but the count is 1, so the help-out does not use up a regular free
        // pack.
        install.Play(_ => Assert.Equal(1, UserPrefs.GetValue("FreeFundCount", 0)));
    }

    [Theory]
    [InlineData("FreePack", 0, 21_500)]
    [InlineData("GemPack15", 15, 2_030_000)]
    public void APackObtainedAndNotClaimedBeforeAKillIsPaidOnceAtTheNextStart(string pack, int price, int amount)
    {
        // The income of a boot.
        const float Slack = 100;
        using var install = new Install();
        // Declared outside the runs, because it carries the cash of one run into the check of the
        // next.
        var held = 0f;
        install.PlayUndisturbed(game =>
        {
            // Exactly the price, so any gems found after the restart would mean a refund on top of
            // the pack.
            SetGems(price);
            game.Press(Open, pack);
            // The pack is obtained here but the claim is not pressed, which is the state that the
            // kill must preserve.
            Assert.True(game.CanTap("ClaimAndClose"));
            held = Cash;
            Preferences.Flush();
            game.Kill();
        });
        install.PlayUndisturbed(game =>
        {
            Assert.InRange(Cash - held, amount, amount + Slack);
            Assert.Equal(0, Gems);
            Assert.False(game.CanTap("ClaimAndClose"));
            held = Cash;
        });
        // A third start gains no more than the income of a boot, so the pack was not paid twice.
        install.PlayUndisturbed(_ => Assert.InRange(Cash - held, 0, Slack));
    }

    [Fact]
    public void AHelpOutObtainedBeforeAKillIsPaidOnceAndEndsTheHelpOut()
    {
        using var install = Stuck(25, 500, hasEndedTutorial: true, isHouseDone: false);
        var held = 0f;
        install.PlayUndisturbed(game =>
        {
            game.Press(Open, "FreePack");
            held = Cash;
            Preferences.Flush();
            game.Kill();
        });
        install.PlayUndisturbed(game =>
        {
            Assert.InRange(Cash - held, 2_000_000, 2_000_100);
            // The default is true, so a missing key fails as well: the flag must have been stored
            // as false.
            Assert.False(UserPrefs.GetValue("HelpOutCash", true));
            Assert.Equal(21_500, Take(game, "FreePack"));
        });
    }

    private static float Take(TestGame game, string pack) => CashFrom(() => game.Press(Open, pack, "ClaimAndClose"));

    private static Install Stuck(int hours, float cash, bool hasEndedTutorial, bool isHouseDone)
    {
        // The empty first run makes this an install that has been played. The values are then
        // overwritten while no game is playing, and the clock moves last, so the hours count from
        // that run. The caller owns the install and disposes of it.
        var install = new Install();
        install.Play(_ => { });
        install.Run(_ =>
        {
            UserPrefs.SaveVirtualCurrency(CurrencyType.Cash, cash);
            UserPrefs.SetValue("TutorialEnd", hasEndedTutorial);
            UserPrefs.SetValue(UserPrefs.HouseCompletedKey(0), isHouseDone);
        });
        install.Clock.Pass(TimeSpan.FromHours(hours));
        return install;
    }
}
