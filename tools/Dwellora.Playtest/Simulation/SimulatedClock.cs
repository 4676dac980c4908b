namespace Dwellora.Playtest.Simulation;

/// <summary>A machine whose time passes only when it is told to.</summary>
public sealed class SimulatedClock(DateTime utcStart) : IClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public TimeSpan Uptime { get; private set; }

    public string? BootId { get; private set; } = Guid.NewGuid().ToString();

    /// <summary>Lets time pass: both clocks move on.</summary>
    public void Pass(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }

    /// <summary>Resets the device clock, forwards or back, as a player might. No time passes.</summary>
    public void ShiftDeviceClock(TimeSpan shift) => UtcNow += shift;

    public void Reboot()
    {
        Uptime = TimeSpan.Zero;
        BootId = Guid.NewGuid().ToString();
    }
}
