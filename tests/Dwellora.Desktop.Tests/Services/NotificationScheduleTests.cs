/*
 * Checks how device notifications come due, survive a restart and cope with a damaged save file.
 * The tests schedule through the helper at the end, let time pass in the game or on the install's
 * clock, and read what the desktop was asked to show. Runs on the one install share its folder and
 * clock, which is what carries a schedule from one run to the next.
 */
namespace Dwellora.Desktop.Tests.Services;

public sealed class NotificationScheduleTests : IDisposable
{
    private const double Hour = 3600;

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void ANotificationIsShownOnceWhenDueUnlessCancelled() => install.Run(game =>
    {
        Schedule("cancelled", 5);
        Device.Notifications.CancelAll();
        Schedule("once", 10);
        // This one is due at once, but its channel was not registered, so it must not appear at
        // all.
        Device.Notifications.Schedule(new Notification("unregistered", "Title", "lost", DeviceClock.Now));

        game.Wait(9);
        Assert.Empty(game.Desktop.Notified);
        game.Wait(20);
        Assert.Equal([("Title", "once")], game.Desktop.Notified);
    });

    [Fact]
    public void ARepeatSurvivesARestartAndKeepsItsTimeOfDay()
    {
        var start = install.Clock.UtcNow;
        install.Run(_ =>
        {
            Schedule("missed", Hour);
            Schedule("daily", 8 * Hour, TimeSpan.FromDays(1));
        });
        // Both times pass while the game is closed, at 1 and 8 hours, and neither may be shown
        // late.
        install.Clock.Pass(TimeSpan.FromHours(10));

        install.Run(game =>
        {
            game.Wait(2);
            Assert.Empty(game.Desktop.Notified);

            // The daily times at 32, 56 and 80 hours pass in one absence, yet a single
            // notification is shown. The next is due at 104 hours, 4 days and 8 hours after the
            // start.
            game.Away(72 * Hour);
            Assert.Equal([("Title", "daily")], game.Desktop.Notified);
            var next = Assert.Single(Device.Notifications.Scheduled);
            Assert.Equal(start.AddDays(4).AddHours(8), next.FireTime.ToUniversalTime());
        });
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"Channels": null, "Scheduled": null}""")]
    [InlineData("""{"Channels": [null], "Scheduled": [null]}""")]
    public void ADamagedScheduleIsAnEmptyOne(string damage)
    {
        // The file has to be in place before the run, so that the game meets it when it starts.
        File.WriteAllText(Path.Combine(install.Folder, "notifications.json"), damage);
        install.Run(game =>
        {
            Schedule("new", 1);
            game.Wait(3);
            Assert.Single(game.Desktop.Notified);
        });
    }

    private static void Schedule(string text, double seconds, TimeSpan? repeat = null)
    {
        var time = DeviceClock.UtcNow.AddSeconds(seconds).ToLocalTime();
        Device.Notifications.RegisterChannel(new NotificationChannel("news", "News", 4, ""));
        Device.Notifications.Schedule(new Notification("news", "Title", text, time) { RepeatInterval = repeat });
    }
}
