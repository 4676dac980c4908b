namespace Dwellora.Engine.Platform;

/// <summary>The date and time, unmoved by changes of the device clock and never running backwards.</summary>
public static class TrustedClock
{
    private static AnchoredClock? clock;

    public static DateTime UtcNow => clock?.Read() ?? DeviceClock.UtcNow;

    /// <summary>Local time.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Called by the host before the game starts.</summary>
    public static void Attach(AnchoredClock hostClock) => clock = hostClock;
}
