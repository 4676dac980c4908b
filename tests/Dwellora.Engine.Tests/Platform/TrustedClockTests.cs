/*
 * Checks that the trusted clock follows real passing time when the player changes the device's
 * clock, across kills, reboots and a damaged anchor file. An Install keeps its folder and clock
 * between runs, so a test can end one run, alter the clock and see what the next run believes. The
 * last test looks at the real machine's clock instead.
 */
namespace Dwellora.Engine.Tests.Platform;

public sealed class TrustedClockTests : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void FollowsTimeThatPassesButNotTheDeviceClock() => install.Run(game =>
    {
        var start = TrustedClock.UtcNow;
        game.Clock.ShiftDeviceClock(TimeSpan.FromDays(3));
        game.Wait(10);
        game.Away(50);

        // Waiting 10 seconds and being away for 50 makes 60, while the three-day shift shows only
        // in the device clock.
        Assert.InRange((TrustedClock.UtcNow - start).TotalSeconds, 60, 60.1);
        Assert.Equal(TimeSpan.FromDays(3), DeviceClock.UtcNow - TrustedClock.UtcNow);
    });

    /// <summary>
    /// Without a reboot the two hours are counted whatever the device clock says. After one, the
    /// device clock is used: with no shift it gives 2 hours, but set back 48 it lies before the
    /// stamp, and the trusted time stays at the stamp rather than going back.
    /// </summary>
    [Theory]
    [InlineData(false, 48, 2)]
    [InlineData(false, -48, 2)]
    [InlineData(true, 0, 2)]
    [InlineData(true, -48, 0)]
    public void TwoHoursAfterAKilledRun(bool isRebooted, int deviceShiftHours, int trustedHours)
    {
        DateTime stamp = default;
        install.Run(game =>
        {
            game.Away(600);
            stamp = TrustedClock.UtcNow;
            Preferences.SetInt("played", 1);
            // Clearing the preferences must not clear the time that the next run starts from.
            Preferences.DeleteAll();
            Preferences.Flush();
            game.Kill();
        });
        if (isRebooted)
        {
            install.Clock.Reboot();
        }

        install.Clock.Pass(TimeSpan.FromHours(2));
        install.Clock.ShiftDeviceClock(TimeSpan.FromHours(deviceShiftHours));

        install.Run(_ => Assert.Equal(TimeSpan.FromHours(trustedHours), TrustedClock.UtcNow - stamp));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"Time": "9999-12-31T23:59:59Z", "Uptime": "00:00:00"}""")]
    public void ADamagedAnchorGivesWayToTheDeviceClock(string anchor)
    {
        // The second anchor is valid JSON, but it lies one second before the end of DateTime's
        // range, so adding more uptime to it would overflow.
        File.WriteAllText(Path.Combine(install.Folder, "clock.json"), anchor);
        install.Run(_ => Assert.Equal(DeviceClock.UtcNow, TrustedClock.UtcNow));
    }

    [Fact]
    public void TheRealMachineHasAnUptimeAndNamesItsBoot()
    {
        var clock = new SystemClock();
        var awake = TimeSpan.FromMilliseconds(Environment.TickCount64);

        // The tick count was read first, so the uptime read here can't be smaller merely because
        // time went on.
        Assert.True(clock.Uptime >= awake);
        Assert.False(string.IsNullOrEmpty(clock.BootId));
    }
}
