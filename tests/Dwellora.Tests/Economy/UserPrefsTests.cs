/*
 * Checks how saved progress, selection and time stamps behave, through UserPrefs itself and
 * through the rent, free-gem and free-pack buttons that depend on it. Most tests follow one
 * pattern: write a stamp, move the test clock, then read the span back. Pass lets time go by,
 * while ShiftDeviceClock changes what the device claims and so stands for a player setting the
 * clock. The order of the two matters, because a stamp written before a shift backwards lies in
 * the future afterwards.
 */
using Dwellora.Content;
using Dwellora.Tests.Live;
using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Economy;

public class UserPrefsTests
{
    [Fact]
    public void ProgressIsKeyedByHouseAndAnEventHouseIsNeverTheSavedSelection() => Install.RunBare(_ =>
    {
        GameContent.Register();
        UserPrefs.SetLayerUpgradeCount(2, "Walls0", 5);
        // While an event house is selected, counts go under an EHouse key, even though 7 is passed
        // as the house below.
        UserPrefs.selectedHouse = UserPrefs.eventHouseIndex + 1;
        UserPrefs.SetLayerUpgradeCount(7, "Roof0", 3);
        UserPrefs.Save();

        Assert.Equal(5, Preferences.GetInt("Walls0_House2"));
        Assert.Equal(3, Preferences.GetInt("Roof0_EHouse1"));
        Assert.False(Preferences.HasKey("Roof0_House7"));
        // The default of -1 tells a stored 0 from a missing key, so Save must have written 0 in
        // place of the event house.
        Assert.Equal(0, Preferences.GetInt("selectedHouse", -1));
    });

    [Fact]
    public void StampsMeasureTimeSinceAndTimeLeftAndUnreadableOnesCountAsMissing() => Install.RunBare(game =>
    {
        UserPrefs.SetValue("Broken", "yesterday");
        // With setIfNull, the unreadable text is replaced by the present moment, which is why the
        // same key reads 13 hours further down.
        Assert.Equal(TimeSpan.Zero, UserPrefs.GetGameTime("Broken", setIfNull: true, isInverse: false));
        Assert.Equal(TimeSpan.Zero, UserPrefs.GetFreeGemTime());
        UserPrefs.SetEventHouseActiveTime();
        UserPrefs.EnsureInstallDate();

        game.Clock.Pass(TimeSpan.FromHours(13));
        Assert.Equal(13, UserPrefs.GetGameTime("Broken", setIfNull: true, isInverse: false).TotalHours);
        Assert.Equal(TimeSpan.Zero, UserPrefs.GetFreeGemTime());
        // This span is time left and goes negative once it is over: a window of 5 hours less the
        // 13 that passed gives -8.
        Assert.Equal(-8, UserPrefs.GetEventHouseActiveTime().TotalHours);
        // Thirteen hours already count as one day, so the count is not one of full 24-hour
        // periods.
        Assert.Equal(1, UserPrefs.GetDaysSinceInstall());
    });

    [Fact]
    public void SettingTheDeviceClockEarnsNoOfflineTime() => Install.RunBare(game =>
    {
        UserPrefs.SetOfflineTime();
        game.Clock.Pass(TimeSpan.FromMinutes(5));
        game.Clock.ShiftDeviceClock(TimeSpan.FromDays(3));
        // Taken from the device clock, the span would be 3 days and 5 minutes, or 4325 minutes.
        Assert.Equal(5, UserPrefs.GetOfflineTime().TotalMinutes, 0.01);
    });

    [Fact]
    public void AStampFromAClockThatRanFastIsBroughtBackAsFarAsTheGameEverSetsIt() => Install.RunBare(game =>
    {
        var firstOfferWait = TimeSpan.FromHours(6);
        UserPrefs.SetGameTime("Start");
        UserPrefs.SetGameTime("Past");
        UserPrefs.SetStamp("Window", DeviceClock.UtcNow.Plus(TimeSpan.FromHours(4)).ToLocalTime());
        UserPrefs.SetNewEventHouseTime(6);
        UserPrefs.SetEventHouseActiveTime();
        game.Clock.ShiftDeviceClock(TimeSpan.FromDays(-365));
        // Written after the shift, so this stamp really lies three hours in the past and must not
        // be moved.
        UserPrefs.SetStamp("Past", DeviceClock.Now.Plus(TimeSpan.FromHours(-3)));

        Assert.Equal(TimeSpan.Zero, UserPrefs.GetGameTime("Start", setIfNull: false, isInverse: false));
        // Elapsed time is negative for a stamp ahead. This one is now a year and four hours ahead,
        // and is cut to the six hours passed as the limit.
        Assert.Equal(-firstOfferWait, UserPrefs.GetGameTime("Window", false, false, firstOfferWait));
        Assert.Equal(TimeSpan.FromHours(6), UserPrefs.GetNewEventHouseTime(TimeSpan.FromHours(6)));
        // The event window is not cut back: 365 days and 5 hours remain, within the half day of
        // tolerance.
        Assert.Equal(365, UserPrefs.GetEventHouseActiveTime().TotalDays, 0.5);

        // What was moved stays moved, and counts on from there; a stamp in the past is read as it stands.
        game.Clock.Pass(TimeSpan.FromHours(1));
        Assert.Equal(
            [1, -5, 5, 4],
            [.. new[]
            {
                UserPrefs.GetGameTime("Start", setIfNull: false, isInverse: false),
                UserPrefs.GetGameTime("Window", false, false, firstOfferWait),
                UserPrefs.GetNewEventHouseTime(TimeSpan.FromHours(6)),
                UserPrefs.GetGameTime("Past", setIfNull: false, isInverse: false),
            }.Select(span => span.TotalHours)]);
    });

    [Fact]
    public void RentFreeGemsAndTheFreePackWaitNoLongerThanTheirPeriodsOnceAClockThatRanFastIsPutRight()
    {
        const string collectRent = "CollectRent";
        const string instantFund = "Button_InstantFund";
        using var install = new Install();
        install.Clock.ShiftDeviceClock(TimeSpan.FromDays(365));
        install.PlayUndisturbed(game =>
        {
            game.FinishHouse();
            game.Press("Action/RentOut");
            game.WatchVideoOf("Dialog/Yes");
            // Uses up the whole allowance of videos, so that the wait for new ones begins under
            // the fast clock.
            for (var video = 0; video < FreeGemButton.totalVideo; video++)
            {
                game.WatchVideoOf("Button_FreeGems");
                game.Press("ClaimAndClose");
            }

            game.Press(instantFund, "FreePack", "ClaimAndClose", instantFund, "FreePack", "ClaimAndClose");
        });

        install.Clock.ShiftDeviceClock(TimeSpan.FromDays(-365));
        install.PlayUndisturbed(game =>
        {
            var period = TimeSpan.FromMinutes(GameData.Data.houseData[0].rentTimeInMinutes);
            // Uncorrected, the timer would show about a year more than the rent period.
            Assert.InRange(References.Instance.rentOut.timer, period - TimeSpan.FromMinutes(1), period);
            Assert.True(UiSurvey.Shows("5/5"));
            game.Press(instantFund);
            Assert.False(game.CanTap("FreePack"));
        });

        install.Clock.Pass(TimeSpan.FromHours(8));
        install.PlayUndisturbed(game =>
        {
            Assert.True(game.CanTap(collectRent));
            Assert.True(UiSurvey.Shows("0/5"));
            game.Press(instantFund);
            Assert.False(game.CanTap("FreePack"));
        });

        // Together with the 8 hours before, this makes 24, when the free pack is due again
        // although it was not at 8.
        install.Clock.Pass(TimeSpan.FromHours(16));
        install.PlayUndisturbed(game =>
        {
            game.Press(instantFund);
            Assert.True(game.CanTap("FreePack"));
        });
    }
}
