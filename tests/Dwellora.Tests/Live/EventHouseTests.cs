using static Dwellora.Tests.Live.LiveSteps;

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
            Assert.InRange(game.WaitUntil(() => game.CanTap(HudButton)), 1, 60);
            Assert.False(game.CanTap(ListButton));

            UserPrefs.SetValue(UserPrefs.EventHouseCompletedKey(0), true);
            game.Press(HudButton);
            Assert.True(UiSurvey.Shows(UtilityClass.AbbreviateNumber(5 * GameData.Data.eHouseData[1].reward)));
            game.Press("HouseEventPopup/Dialog/Cancel");
            game.Return(350);
            Assert.Equal(9, game.WaitUntil(() => game.CanTap(HudButton)), 1.0);
        });
    }

    [Fact]
    public void TheRewardFollowsTheStoredDeadlineAndTheLastHouseEndsTheOffer() => PlayNew(game =>
    {
        UserPrefs.isRemoveAd = true;
        HouseEventManager.Instance.OnHouseEventStart();
        game.Return(7 * Hour);
        (double HoursLate, int Multiplier)[] finishes = [(-0.001, 5), (0.5, 4), (1.5, 3), (2.9, 2), (30, 1)];
        foreach (var (number, (hoursLate, multiplier)) in finishes.Index())
        {
            Assert.True(game.CanTap(HudButton));
            UserPrefs.selectedHouse = UserPrefs.eventHouseIndex + number;
            UserPrefs.SetNewEventHouseTime((float)-hoursLate, number);
            UserPrefs.SetValue(UserPrefs.EventHouseCompletedKey(number), true);
            HouseEventManager.Instance.OnHouseComplete();
            game.Wait(0.5);
            var paid = CashFrom(() => game.Press("ClaimAndClose"));
            Assert.Equal(multiplier * GameData.Data.eHouseData[number].reward, paid);
            Assert.Equal(0, CashFrom(RewardPopup.OnClickClosePanel));
        }

        game.Return(7 * Hour);
        Assert.False(game.CanTap(HudButton));
    });
}
