/*
 * Checks the calendar of daily gifts: which day is on offer, what a claim pays, and how both
 * survive restarts and changes of the clock. Calendar holds the state, with lastReward as the day
 * last claimed and availableReward as the day on offer, or 0 when there is none. Time moves by
 * Clock.Pass between runs, by game.Return within one, or by ShiftDeviceClock, which changes only
 * what the device says. Some tests skip the waiting and write LastReward and LastRewardTime into
 * the preferences, which must happen before the calendar reads them.
 */
using static Dwellora.Tests.Live.LiveSteps;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Live;

public sealed class DailyRewardTests
{
    private const string Claim = "ClaimAndClose";
    private const int DaySeconds = 24 * 60 * 60;

    private static DailyRewards Calendar => DailyRewards.instance;

    private static DailyRewardsInterface Panel => The<DailyRewardsInterface>();

    [Fact]
    public void AGiftIsPaidOnceAndTheNextComesADayLaterWithoutLosingTheRun()
    {
        using var install = new Install();
        install.PlayUndisturbed(game =>
        {
            UserPrefs.SetValue(GameManager.DailyRewardUnlockedKey, true);
            game.Press("Button_DailyGift", "Day1/Foot/Claim");
            Assert.Equal(Calendar.rewards[0].amount, CashFrom(() => game.Tap(Claim)));
            // The gift was paid by the tap above, so claiming again through the panel must add
            // nothing.
            Assert.Equal(0, CashFrom(Panel.ClaimReward));

            // With no day on offer this click must neither open the claim panel nor move
            // lastReward on from 1.
            Panel.OnClaimClick();
            Assert.False(Panel.claimPanel.IsActive);
            Assert.Equal(1, Calendar.lastReward);
        });

        // 23.95 hours leave 0.05 of an hour, which is three minutes, so the countdown has just
        // dropped below 00:03:00.
        install.Clock.Pass(TimeSpan.FromHours(23.95));
        install.PlayUndisturbed(_ =>
        {
            Assert.False(Panel.Node.IsActive);
            Assert.True(UiSurvey.Shows("00:02:"));
        });

        // A long absence neither skips days nor starts the week again: after day 1 comes day 2,
        // however late.
        install.Clock.Pass(TimeSpan.FromDays(10));
        install.PlayUndisturbed(game =>
        {
            game.WaitUntil(() => Panel.Node.IsActive);
            Assert.Equal(2, Calendar.availableReward);
        });
    }

    [Fact]
    public void AfterAClaimTheTickedDayAndTheCountdownToTheNextStandOnTheCard() => PlayNew(game =>
    {
        game.Press("Button_DailyGift", "Day1/Foot/Claim", Claim);
        game.Wait(1);
        // The overlap must be as large as the part itself, less half a unit for rounding. A part
        // 100 wide passes with 99.6 inside and fails with 99.4.
        static bool IsWithin(RectNode part, RectNode whole) =>
            whole.ScreenRect.Intersect(part.ScreenRect).Size is var shared
            && shared.X >= part.ScreenRect.Width - 0.5f && shared.Y >= part.ScreenRect.Height - 0.5f;

        var countdown = Panel.txtTimeDue.Node.Parent!.AsRect();
        var card = countdown.Parent!.AsRect();
        Assert.True(countdown.IsLive && countdown.Size.Y > 0);
        var parts = Panel.dailyRewardsGroup.GetAllInChildren<Graphic>().Select(part => part.AsRect()).Append(countdown);
        Assert.All(parts, part => Assert.True(IsWithin(part, card), $"{part.Path} leaves the card."));

        // The tick sits on the day's lower rim, in the middle, as the padlocks of the days to come do.
        var first = Panel.dailyRewardsGroup.Children[0];
        var (day, tick) = (first.AsRect().ScreenRect, first.Require<DailyRewardButton>().imgBackground.AsRect().ScreenRect);
        Assert.True(day.Contains(tick.Center), $"The tick at {tick} is off its day at {day}.");
        // The last argument is a number of decimal places, not a tolerance of one unit.
        Assert.Equal(day.Center.X, tick.Center.X, 1);
    });

    [Fact]
    public void TimeAwayCountsButAChangeOfTheDeviceClockWaitsForTheNextStart() => PlayNew(game =>
    {
        game.Press("Button_DailyGift", "Days/Day1", "OpenAndClose", Claim);
        // The two days added here must not count in this run. Only the absence does, and it ends
        // 60 seconds short of a day, so the gift comes within the 70 seconds waited below.
        game.Clock.ShiftDeviceClock(TimeSpan.FromDays(2));
        game.Return(DaySeconds - 60);
        Assert.False(Calendar.isRewardAwailable);
        game.WaitUntil(() => game.CanTap("Day2/Foot/Claim"), 70);
    });

    [Fact]
    public void AClaimDatedAheadOfTheClockCountsAsOneAsFarBehind()
    {
        using var install = new Install();
        install.Clock.ShiftDeviceClock(TimeSpan.FromDays(1_300));
        install.PlayUndisturbed(game => game.Press("Button_DailyGift", "Days/Day1", "OpenAndClose", Claim));
        // Setting the clock back leaves the claim dated 1,300 days ahead. Its distance counts as
        // if it lay in the past, which is more than a day, so day 2 is on offer.
        install.Clock.ShiftDeviceClock(TimeSpan.FromDays(-1_300));
        install.PlayUndisturbed(_ => Assert.Equal(2, Calendar.availableReward));

        // A claim ten hours ahead is a day and ten hours from the next gift, which the gift button counts down.
        install.Clock.ShiftDeviceClock(TimeSpan.FromHours(10));
        install.PlayUndisturbed(_ => Calendar.ClaimPrize(2));
        install.Clock.ShiftDeviceClock(TimeSpan.FromHours(-10));
        install.PlayUndisturbed(game =>
        {
            game.Wait(1);
            Assert.Equal(0, Calendar.availableReward);
            Assert.True(UiSurvey.Shows("1d 09:59:"));
        });
    }

    [Fact]
    public void AClaimedGiftOutlivesAKillOrAQuitAndIsPaidOnce()
    {
        // The gift is left unclaimed on the open panel, and the run then ends in an ordinary way
        // or by a kill.
        foreach (var quits in new[] { false, true })
        {
            using var install = new Install();
            install.Run(_ =>
            {
                // Day 6 claimed two days ago puts day 7, the last of the week, on offer.
                Preferences.SetInt("LastReward", 6);
                UserPrefs.SetStamp("LastRewardTime", DeviceClock.Now.AddDays(-2));
            });
            // Declared outside the run because the restarts below compare against them.
            var (gems, gift) = (0f, 0f);
            install.PlayUndisturbed(game =>
            {
                game.Press("Button_DailyGift", "Days/Day7", "OpenAndClose");
                Assert.True(Panel.claimPanel.IsActive);
                (gems, gift) = (Gems, Calendar.rewards[6].Worth);
                if (!quits)
                {
                    // Writes the preferences out before the kill, so the restart has to work from
                    // what was stored while the panel was open.
                    Preferences.Flush();
                    game.Kill();
                }
            });

            // The first restart shows that the gift was paid, and the second, with the same
            // expected sum, that it was not paid again.
            for (var restart = 0; restart < 2; restart++)
            {
                install.PlayUndisturbed(_ =>
                {
                    Assert.Equal((gems + gift, 1), (Gems, UserPrefs.dailyRewardRepeatCount));
                    Assert.Equal(0, Calendar.availableReward);
                });
            }
        }
    }

    [Fact]
    public void AWeekPaysEveryKindAndRaisesTheNextWeeksGifts() => PlayNew(game =>
    {
        // A repeat count of 2 makes this week pay 1.5 times the base amounts. Spins and gems start
        // from zero so that their totals are the week's sum, while cash is compared with its
        // starting value.
        UserPrefs.dailyRewardRepeatCount = 2;
        (WheelOfFortune.freeSpinCount, var cash) = (0, Cash);
        SetGems(0);
        game.Press("Button_DailyGift");
        Assert.Equal(
            ["Cash", "Spins", "Gems", "s of 2x income", "Cash", "Spins", "Gems"],
            UiSurvey.Texts.Where(label => label.Node.Name == "Kind").Select(label => label.Text));
        for (var day = 1; day <= 7; day++)
        {
            game.Press($"Day{day}/Foot/Claim", Claim);
            // Brings the next day on offer without any time passing on the clock.
            Panel.OnAdvanceDayClick();
            game.Wait(0.1);
        }

        Assert.Equal(Week(DailyRewards.RewardType.Cash), Cash - cash);
        Assert.Equal(Week(DailyRewards.RewardType.Gems), Gems);
        Assert.Equal(Week(DailyRewards.RewardType.Spins), WheelOfFortune.freeSpinCount);
        Assert.Equal(Week(DailyRewards.RewardType.Booster), BoosterButton.Instance.totalSeconds);
        // Day 7 closes the week: the repeat count goes from 2 to 3 and the offer returns to day 1.
        Assert.Equal((3, 1), (Preferences.GetInt("DailyRewardRepeatCount"), Calendar.availableReward));
        Assert.True(UiSurvey.Shows(UtilityClass.AbbreviateNumber(4 * Calendar.rewards[0].amount)));

        // Adds up the base amounts of one kind of reward over the week, raised by this week's
        // factor.
        static float Week(DailyRewards.RewardType type) =>
            1.5f * Calendar.rewards.Where(reward => reward.rewardType == type).Sum(reward => reward.amount);
    });

    [Fact]
    public void OddStoredClaimsStillGiveADayOfTheWeek() => PlayNew(_ =>
    {
        // Negative hours date the claim ahead of the clock. After day 3, 25 hours in either
        // direction offer day 4, while 23 hours ahead offer nothing. Stored days outside the week,
        // 99 and -4, lead back to day 1.
        foreach (var (lastDay, hoursAgo, available) in new[] { (3, -25, 4), (3, -30_000, 4), (3, -23, 0), (3, 25, 4), (99, 25, 1), (-4, 25, 1) })
        {
            Preferences.SetInt("LastReward", lastDay);
            // The date is set against the calendar's own timer, and both values must be stored
            // before CheckRewards looks at them.
            UserPrefs.SetStamp("LastRewardTime", Calendar.timer.AddHours(-hoursAgo));
            Calendar.CheckRewards();
            Assert.Equal(available, Calendar.availableReward);
        }
    });
}
