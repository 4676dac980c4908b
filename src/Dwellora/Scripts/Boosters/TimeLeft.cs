namespace Dwellora;

/// <summary>The arithmetic that the timed rewards share.</summary>
internal static class TimeLeft
{
    /// <summary>A grant on top of the whole seconds that are left; the fraction of a second is dropped.</summary>
    public static TimeSpan Extended(this TimeSpan left, double seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, Math.Truncate(left.TotalSeconds)) + seconds);

    public static TimeSpan LessThisFrame(this TimeSpan left) => left - TimeSpan.FromSeconds(GameTime.Delta);
}
