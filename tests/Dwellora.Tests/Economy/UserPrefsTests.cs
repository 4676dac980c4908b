using Dwellora.Content;

namespace Dwellora.Tests.Economy;

public class UserPrefsTests
{
    [Fact]
    public void ProgressIsKeyedByHouseAndAnEventHouseIsNeverTheSavedSelection() => Install.RunBare(_ =>
    {
        GameContent.Register();
        UserPrefs.SetLayerUpgradeCount(2, "Walls0", 5);
        UserPrefs.selectedHouse = UserPrefs.eventHouseIndex + 1;
        UserPrefs.SetLayerUpgradeCount(7, "Roof0", 3);
        UserPrefs.Save();

        Assert.Equal(5, Preferences.GetInt("Walls0_House2"));
        Assert.Equal(3, Preferences.GetInt("Roof0_EHouse1"));
        Assert.False(Preferences.HasKey("Roof0_House7"));
        Assert.Equal(0, Preferences.GetInt("selectedHouse", -1));
    });

    [Fact]
    public void StampsMeasureTimeSinceAndTimeLeftAndUnreadableOnesCountAsMissing() => Install.RunBare(game =>
    {
        UserPrefs.SetValue("Broken", "yesterday");
        Assert.Equal(TimeSpan.Zero, UserPrefs.GetGameTime("Broken", setIfNull: true, isInverse: false));
        Assert.Equal(TimeSpan.Zero, UserPrefs.GetFreeGemTime());
        UserPrefs.SetEventHouseActiveTime();
        UserPrefs.EnsureInstallDate();

        game.Clock.Pass(TimeSpan.FromHours(13));
        Assert.Equal(13, UserPrefs.GetGameTime("Broken", setIfNull: true, isInverse: false).TotalHours);
        Assert.Equal(TimeSpan.Zero, UserPrefs.GetFreeGemTime());
        Assert.Equal(-8, UserPrefs.GetEventHouseActiveTime().TotalHours);
        Assert.Equal(1, UserPrefs.GetDaysSinceInstall());
    });

    [Fact]
    public void SettingTheDeviceClockEarnsNoOfflineTime() => Install.RunBare(game =>
    {
        UserPrefs.SetOfflineTime();
        game.Clock.Pass(TimeSpan.FromMinutes(5));
        game.Clock.ShiftDeviceClock(TimeSpan.FromDays(3));
        Assert.Equal(5, UserPrefs.GetOfflineTime().TotalMinutes, 0.01);
    });
}
