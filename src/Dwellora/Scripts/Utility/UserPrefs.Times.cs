using System.Globalization;

namespace Dwellora;

public static partial class UserPrefs
{
    private const string StampFormat = "O";
    /// <summary>Written at the first start and never deleted but with everything else.</summary>
    public const string InstallDateKey = "InstallDate";
    private const string OfflineTimeKey = "OfflineTime";
    private const string FreeGemTimeKey = "FreeGemTime";
    private const string FreeFundTimeKey = "FreeInstantFund";
    private const string EventActiveTimeKey = "EHouseActiveTime";
    private const string EventHouseTimeKey = "EHouseTime";
    private const float EventActiveHours = 5;

    /// <summary>A stored time, in UTC. One that does not parse counts as missing.</summary>
    public static DateTime? GetStamp(string key) => DateTimeOffset.TryParseExact(
        GetValue(key, ""), StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp)
        ? stamp.UtcDateTime
        : null;

    public static void SetStamp(string key, DateTime time) =>
        SetValue(key, time.ToString(StampFormat, CultureInfo.InvariantCulture));

    public static void SetGameTime(string key) => SetStamp(key, DeviceClock.Now);

    /// <summary>Stores the time by the clock that the player cannot change.</summary>
    public static void SetOfflineGameTime(string key) => SetStamp(key, TrustedClock.Now);

    /// <summary>
    /// The time since a stamp, or until it when inverse. A missing stamp gives zero. A start is never stamped ahead
    /// of the clock; one that lies ahead was stamped while the device clock ran fast, and counts from now.
    /// </summary>
    public static TimeSpan GetGameTime(string key, bool setIfNull, bool isInverse) =>
        GetGameTime(key, setIfNull, isInverse, FurthestAhead(isInverse));

    /// <summary>
    /// As the other, for a stamp that the game sets at most <paramref name="furthestAhead"/> from now (none: any
    /// distance). One further ahead is stored again at that distance, so that no wait outlasts its own length.
    /// </summary>
    public static TimeSpan GetGameTime(string key, bool setIfNull, bool isInverse, TimeSpan? furthestAhead) =>
        Span(key, DeviceClock.UtcNow, setIfNull, isInverse, furthestAhead);

    /// <summary>As <see cref="GetGameTime(string, bool, bool)"/>, by the clock that the player cannot change.</summary>
    public static TimeSpan GetOfflineGameTime(string key, bool setIfNull, bool isInverse) =>
        Span(key, TrustedClock.UtcNow, setIfNull, isInverse, FurthestAhead(isInverse));

    public static void SetOfflineTime() => SetOfflineGameTime(OfflineTimeKey);

    public static TimeSpan GetOfflineTime() => GetOfflineGameTime(OfflineTimeKey, setIfNull: false, isInverse: false);

    public static void SetFreeGemTime() => SetGameTime(FreeGemTimeKey);

    public static TimeSpan GetFreeGemTime() => GetGameTime(FreeGemTimeKey, setIfNull: false, isInverse: false);

    public static void SetFreeFundTime() => SetGameTime(FreeFundTimeKey);

    /// <summary>Whole hours since the free fund was last taken, or first asked about.</summary>
    public static int GetFreeFundTime() =>
        (int)GetGameTime(FreeFundTimeKey, setIfNull: true, isInverse: false).TotalHours;

    public static TimeSpan SetEventHouseActiveTime() => SetDeadline(EventActiveTimeKey, EventActiveHours);

    public static TimeSpan GetEventHouseActiveTime() => TimeLeft(EventActiveTimeKey);

    public static TimeSpan SetNewEventHouseTime(float hours) => SetDeadline(EventHouseTimeKey, hours);

    /// <summary>The time left until the offer comes back, which is never set further ahead than the given time.</summary>
    public static TimeSpan GetNewEventHouseTime(TimeSpan furthestAhead) =>
        GetGameTime(EventHouseTimeKey, setIfNull: false, isInverse: true, furthestAhead);

    public static TimeSpan SetNewEventHouseTime(float hours, int index) =>
        SetDeadline(EventHouseTimeKey + index, hours);

    public static TimeSpan GetNewEventHouseTime(int index) => TimeLeft(EventHouseTimeKey + index);

    public static void EnsureInstallDate()
    {
        if (GetStamp(InstallDateKey) is null)
        {
            SetStamp(InstallDateKey, DeviceClock.UtcNow);
            Preferences.Flush();
        }
    }

    /// <summary>Calendar days in UTC.</summary>
    public static int GetDaysSinceInstall()
    {
        EnsureInstallDate();
        return Math.Max((DeviceClock.UtcNow.Date - GetStamp(InstallDateKey)!.Value.Date).Days, 0);
    }

    /// <summary>A start lies no distance ahead; a deadline that is read without its length, any distance.</summary>
    private static TimeSpan? FurthestAhead(bool isInverse) => isInverse ? null : TimeSpan.Zero;

    private static TimeSpan Span(string key, DateTime utcNow, bool setIfNull, bool isInverse, TimeSpan? furthestAhead)
    {
        if (GetStamp(key) is { } stamp)
        {
            if (furthestAhead is { } lead && stamp - utcNow > lead)
            {
                var moved = utcNow.Plus(lead);
                Log.Warning(string.Create(CultureInfo.InvariantCulture,
                    $"A stored {key} of {stamp:O}, set while the clock ran fast, is moved to {moved:O}."));
                stamp = moved;
                SetStamp(key, stamp.ToLocalTime());
            }

            return isInverse ? stamp - utcNow : utcNow - stamp;
        }

        if (setIfNull)
        {
            SetStamp(key, utcNow.ToLocalTime());
        }

        return TimeSpan.Zero;
    }

    private static TimeSpan SetDeadline(string key, float hours)
    {
        var span = TimeSpan.FromHours(hours);
        SetStamp(key, DeviceClock.UtcNow.Plus(span).ToLocalTime());
        return span;
    }

    private static TimeSpan TimeLeft(string key) => GetGameTime(key, setIfNull: false, isInverse: true);
}
