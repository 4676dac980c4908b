/*
 * Follows the offer of event houses from the moment its button appears to the reward for a
 * finished house. Two countdowns of five hours matter here: the window of the event, in
 * HouseEventButton.timer, and the house's own, in HouseEventTimer.timer. Tests let time go by with
 * Clock.Pass between runs or game.Return within one, and start the event by video, through the
 * manager or with SimulatedPlayer. The reward depends on how late the house is finished, from five
 * times its base amount down to one.
 */
using System.Globalization;
using static Dwellora.Tests.Live.LiveSteps;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Live;

public sealed class EventHouseTests
{
    private const string HudButton = "Button_Event";
    private const string ListButton = "EventHouses";
    private const int Hour = 60 * 60;

    private static HouseEventRewardPopup RewardPopup => The<HouseEventRewardPopup>();

    [Fact]
    public void TheOfferComesAfterTwelveMinutesAndSixMinutesAfterACancel()
    {
        using var install = new Install();
        install.PlayUndisturbed(game => Assert.False(game.CanTap(HudButton)));
        install.Clock.Pass(TimeSpan.FromMinutes(11));
        install.PlayUndisturbed(game =>
        {
            // Eleven of the twelve minutes went by with the game closed, so at most one is left to
            // wait.
            Assert.InRange(game.WaitUntil(() => game.CanTap(HudButton)), 1, 60);
            Assert.False(game.CanTap(ListButton));

            // With house 0 complete the popup must offer house 1, at the fivefold reward for
            // finishing in time.
            UserPrefs.SetValue(UserPrefs.EventHouseCompletedKey(0), true);
            game.Press(HudButton);
            Assert.True(UiSurvey.Shows(UtilityClass.AbbreviateNumber(5 * GameData.Data.eHouseData[1].reward)));
            game.Press("HouseEventPopup/Dialog/Cancel");
            // 350 of the 360 seconds after the cancel are spent away, which leaves about nine,
            // give or take one.
            game.Return(350);
            Assert.Equal(9, game.WaitUntil(() => game.CanTap(HudButton)), 1.0);
        });
    }

    [Fact]
    public void TheOfferAndTheWheelComeAndGoWithoutMovingTheButtonsThatStay() => PlayNew(game =>
    {
        // Switched on by hand, since no house has been finished and the button must be among those
        // whose places are compared.
        HouseAuctionManager.Instance.auctionHUDUI.IsActive = true;
        game.Return(12 * 60);
        var staying = new[] { "Button_DailyGift", "Button_Auction", "Button_AutoBuild" };
        var places = Places(staying);
        Assert.False(game.CanTap("Button_Wheel"));

        // The places were noted while the wheel's button was missing, so its arrival is what could
        // shift them.
        game.WaitUntil(() => The<WheelOfFortuneButton>().isButtonVisible);
        game.Wait(0.5);
        Assert.True(game.CanTap(HudButton) && game.CanTap("Button_Wheel"));
        Assert.Equal(places, Places(staying));

        var wheel = Places(["Button_Wheel"]);
        game.Press(HudButton, "HouseEventPopup/Dialog/Cancel");
        game.Wait(0.5);
        Assert.False(game.CanTap(HudButton));
        Assert.Equal(places, Places(staying));

        // Nor does the wheel: each button has a place of its own.
        Assert.Equal(wheel, Places(["Button_Wheel"]));

        static Rect[] Places(string[] buttons) =>
            Array.ConvertAll(buttons, button => UiSurvey.Find(button)!.RectNode.ScreenRect);
    });

    [Fact]
    public void AWholeVideoOpensAWindowThatRunsOnWhileTheGameIsClosed()
    {
        using var install = new Install();
        install.PlayUndisturbed(game =>
        {
            // An hour is well past the twelve minutes, so the offer is there to be pressed.
            game.Return(Hour);
            game.Press(HudButton);
            // The check runs after the abandoned video, which must not start the event. The video
            // watched to its end then does.
            game.AbandonThenWatch("Dialog/Start", () => Assert.False(HouseEventManager.isEventStarted));
            Assert.True(game.CanTap(ListButton));

            // Both buttons show the window, which must not run down twice as fast.
            var before = HouseEventButton.timer;
            game.Wait(10);
            Assert.Equal(10, (before - HouseEventButton.timer).TotalSeconds, 0.1);
        });

        // Two hours closed leave just under three of the window's five. The three hours spent away
        // further down use those up.
        install.Clock.Pass(TimeSpan.FromHours(2));
        install.PlayUndisturbed(game =>
        {
            Assert.True(UiSurvey.Shows("02:59:"));
            game.Press(HudButton, "HouseEventPopup/Dialog/Go");
            Assert.True(game.CanTap($"EventHouse{GameData.Data.eHouseData.Length - 1}"));
            game.Return(3 * Hour);
            Assert.True(UiSurvey.Shows("EXPIRED"));
        });
    }

    [Fact]
    public void AHouseStartedByVideoAndFinishedLateInOneRunPaysLessAndOnce() => PlayNew(game =>
    {
        HouseEventManager.Instance.OnHouseEventStart();
        game.Step();
        game.Press(ListButton);
        game.AbandonThenWatch("BuyWithVideo", () => Assert.False(UserPrefs.IsEventHouseSelected));
        game.Press("EventStartedPanel/Dialog/Close");
        game.Return(2 * Hour);
        Assert.Equal(3, HouseEventTimer.Instance!.timer.TotalHours, 0.01);
        Assert.True(HouseEventTimer.Instance.houseTimer.IsLive);

        // 2 hours and 3.5 hours make 5.5, half an hour past the five-hour deadline. That lowers
        // the reward from five to four times the base, which the video then doubles.
        game.Return(3.5 * Hour);
        HouseManager.Instance.OnHouseComplete(isStart: false);
        game.Wait(1);
        Assert.Equal(2 * 4 * GameData.Data.eHouseData[0].reward, CashFrom(() =>
        {
            game.AbandonThenWatch("Buttons/Double", () => Assert.True(RewardPopup.Node.IsActive));
            // Closing the panel inside the same measurement would show up as extra cash if the
            // reward were paid a second time.
            RewardPopup.OnClickClosePanel();
        }));
    });

    [Theory]
    [InlineData("en", "{0}d")]
    [InlineData("es", "{0} d")]
    [InlineData("fr", "{0} j")]
    [InlineData("ja", "{0}日")]
    [InlineData("ko", "{0}일")]
    [InlineData("ru", "{0} д")]
    [InlineData("zh-Hans", "{0}天")]
    [InlineData("zh-Hant", "{0}天")]
    public void ADeadlineDaysAwayShowsItsDaysInThePlayersWordsOnTheHudAndTheList(string language, string days)
    {
        string Days(int count) => string.Format(CultureInfo.InvariantCulture, days, count);
        using var install = new Install { Language = language };
        install.PlayUndisturbed(game =>
        {
            // A day count appears only from 24 hours on: 23:59:59 has none, and exactly one day
            // shows it in front of 00:00:00.
            Assert.Equal(
                ["00:00:00", "23:59:59", $"{Days(1)} 00:00:00", $"{Days(3)} 01:59:30", $"{Days(3652)} 00:00:00"],
                [.. new[] { TimeSpan.Zero, new(23, 59, 59), TimeSpan.FromDays(1), new(3, 1, 59, 30), TimeSpan.FromDays(3652) }
                    .Select(ClockText.TimeLeft)]);
            new SimulatedPlayer(game).StartEvent(0);
        });

        // A clock set back three days leaves the window and the house's own clock more than three days to run.
        install.Clock.ShiftDeviceClock(TimeSpan.FromDays(-3));
        // Three days and the five hours of the countdown, less the moments played, give three days
        // and 04:5x.
        var shown = $"{Days(3)} 04:5";
        install.PlayUndisturbed(game =>
        {
            // Inactive objects are included because the list, which holds the second of the two
            // buttons, is not open at this point.
            var buttons = World.FindAll<HouseEventButton>(includeInactive: true);
            Assert.Equal(2, buttons.Count);
            Assert.All(buttons.Select(button => button.timerOBj.Children[0].Require<Label>()), label =>
                Assert.True(label.Text.StartsWith(shown, StringComparison.Ordinal) && label.Fits, label.Text));
            game.Press(HudButton, "HouseEventPopup/Dialog/Go");
            Assert.StartsWith(shown, HouseEventTimer.Instance!.currentHouseTime.Text);
            Assert.True(HouseEventTimer.Instance.currentHouseTime.Fits);
        });
    }

    [Fact]
    public void AHousesOwnCountdownRunsOnWhileTheGameIsClosed()
    {
        using var install = new Install();
        install.PlayUndisturbed(game => new SimulatedPlayer(game).StartEvent(0));
        install.Clock.Pass(TimeSpan.FromHours(2));
        install.PlayUndisturbed(game =>
        {
            game.Press(HudButton, "HouseEventPopup/Dialog/Go");
            // Two of the five hours passed while the game was closed. The tolerance of 0.02 hours
            // is 72 seconds.
            Assert.Equal(3, The<HouseEventTimer>().timer.TotalHours, 0.02);
        });
    }

    [Fact]
    public void TheRewardFollowsTheStoredDeadlineAndTheLastHouseEndsTheOffer() => PlayNew(game =>
    {
        HouseEventManager.Instance.OnHouseEventStart();
        // Seven hours outlast the five-hour window, so the houses below are finished after it has
        // closed.
        game.Return(7 * Hour);
        (double HoursLate, int Multiplier)[] finishes = [(-0.001, 5), (0.5, 4), (1.5, 3), (2.9, 2), (30, 1)];
        for (var number = 0; number < GameData.Data.eHouseData.Length; number++)
        {
            // The five cases repeat in turn if there are more houses than cases.
            var (hoursLate, multiplier) = finishes[number % finishes.Length];
            Assert.True(game.CanTap(HudButton));
            UserPrefs.selectedHouse = UserPrefs.eventHouseIndex + number;
            // Takes the hours still left, so lateness is negated: 0.5 hours late is stored as
            // -0.5, and -0.001 leaves 3.6 seconds. Deadline and completion must be stored before
            // OnHouseComplete works out the reward.
            UserPrefs.SetNewEventHouseTime((float)-hoursLate, number);
            UserPrefs.SetValue(UserPrefs.EventHouseCompletedKey(number), true);
            HouseEventManager.Instance.OnHouseComplete();
            game.Wait(0.5);

            // From nothing, since a float holds the sum of several rewards only roughly.
            CurrencyManager.Instance.currentCash = 0;
            var paid = CashFrom(() => game.Press("ClaimAndClose"));
            Assert.Equal(multiplier * GameData.Data.eHouseData[number].reward, paid);
            // The button has already paid and closed the popup, so closing it again must bring
            // nothing.
            Assert.Equal(0, CashFrom(RewardPopup.OnClickClosePanel));
        }

        // The same absence as at the start brings no offer now, because all event houses are
        // complete.
        game.Return(7 * Hour);
        Assert.False(game.CanTap(HudButton));
    });
}
