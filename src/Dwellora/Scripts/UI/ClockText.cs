using System.Globalization;

namespace Dwellora;

/// <summary>Writes a time into a label, building the text only when its whole seconds change.</summary>
/// <param name="format">One of this class's formats, or another that shows no fractions of a second.</param>
public sealed class ClockText(Func<TimeSpan, string> format)
{
    private long shownSeconds = -1;

    /// <summary>
    /// "01:02:03", and before it the whole days when there are any, with the player's unit: "3d 01:02:03".
    /// </summary>
    public static string TimeLeft(TimeSpan time) => time.Days == 0
        ? Join("{0:D2}:{1:D2}:{2:D2}", time.Hours, time.Minutes, time.Seconds)
        : Join("{0} {1:D2}:{2:D2}:{3:D2}", Wording.Format("{0}d", time.Days), time.Hours, time.Minutes, time.Seconds);

    /// <summary>"30:02:03", with all the hours.</summary>
    public static string TotalHours(TimeSpan time) =>
        Join("{0:D2}:{1:D2}:{2:D2}", (int)time.TotalHours, time.Minutes, time.Seconds);

    /// <summary>"02:03", with the minutes that are left over from whole hours.</summary>
    public static string Minutes(TimeSpan time) => Join("{0:D2}:{1:D2}", time.Minutes, time.Seconds);

    /// <summary>"2:03", with all the minutes.</summary>
    public static string TotalMinutes(TimeSpan time) => Join("{0}:{1:D2}", (int)time.TotalMinutes, time.Seconds);

    /// <summary>Shows a time; one that has run out shows as zero.</summary>
    public void Show(Label label, TimeSpan time)
    {
        var seconds = Math.Max(0, (long)time.TotalSeconds);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            label.Text = format(TimeSpan.FromSeconds(seconds));
        }
    }

    private static string Join(string pattern, params ReadOnlySpan<object?> parts) =>
        string.Format(CultureInfo.InvariantCulture, pattern, parts);
}
