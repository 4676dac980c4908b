namespace Dwellora.Engine.Platform;

/// <summary>Date arithmetic that every date a clock can show survives.</summary>
public static class Dates
{
    /// <summary>The time a span later, or earlier, held at the first or the last date there is.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span)
    {
        var ticks = Math.Clamp(span.Ticks, -time.Ticks, DateTime.MaxValue.Ticks - time.Ticks);
        return new DateTime(time.Ticks + ticks, time.Kind);
    }
}
