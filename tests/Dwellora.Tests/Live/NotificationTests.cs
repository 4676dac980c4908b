/*
 * Runs the game as a first start and then as later starts, and reads what the device has shown or
 * scheduled after each. A single installation is played repeatedly while its clock is moved
 * between runs, so the order of the runs matters: each one starts from the preferences and the
 * time that the one before left. The two properties at the top measure the scheduled reminder
 * against the device's own clock.
 */
namespace Dwellora.Tests.Live;

public sealed class NotificationTests
{
    /// <summary>
    /// Reading it is itself a check: it fails unless exactly one notification is scheduled.
    /// </summary>
    private static Notification Pending => Assert.Single(Device.Notifications.Scheduled);

    private static double HoursAhead => (Pending.FireTime.ToUniversalTime() - DeviceClock.UtcNow).TotalHours;

    [Fact]
    public void TheFirstStartAnnouncesAndLaterOnesRemind()
    {
        using var install = new Install();
        install.Play(game =>
        {
            // The run still counts as the first although the stored flag is already 0; the default
            // of 1 would show a flag that was not stored.
            Assert.Equal((true, 0), (UserPrefs.isFirstLaunch, Preferences.GetInt("IsFirstLaunch", 1)));
            game.Wait(11);
            Assert.Equal([(Device.ProductName, "Christmas House Available To Build")], game.Desktop.Notified);
        });
        install.Play(_ =>
        {
            Assert.False(UserPrefs.isFirstLaunch);
            Assert.Equal(8, HoursAhead, 0.02);
            Assert.Equal(TimeSpan.FromDays(1), Pending.RepeatInterval);
        });

        // Two hours on, the reminder is 8 - 2 = 6 hours ahead, so a start does not push back one
        // that is still to come. After 7 more, 9 in all, its time has passed, and the start sets
        // it 8 hours ahead again.
        install.Clock.Pass(TimeSpan.FromHours(2));
        install.Play(_ => Assert.Equal(6, HoursAhead, 0.02));
        install.Clock.Pass(TimeSpan.FromHours(7));
        install.Play(_ => Assert.Equal(8, HoursAhead, 0.02));
    }

    [Fact]
    public void NoMessagesScheduleNoReminder() => Install.RunBare(game =>
    {
        // The flags describe a later start, so the list cannot be empty merely because the launch
        // is the first.
        UserPrefs.SetValue(UserPrefs.FirstLaunchKey, false);
        UserPrefs.SetValue("ChristmasNote", true);
        World.Add(new Node("Notifications")).Add(new MobileNotificationManager());
        game.Wait(1);
        Assert.Empty(Device.Notifications.Scheduled);
    });
}
