namespace Dwellora.Engine.Platform;

/// <summary>The date and time as the device shows them. Game code asks here, never <see cref="DateTime"/>.</summary>
public static class DeviceClock
{
    private static IClock clock = new SystemClock();

    public static DateTime UtcNow => clock.UtcNow;

    /// <summary>Local time.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Called by the host before the game starts.</summary>
    public static void Attach(IClock hostClock) => clock = hostClock;
}
