using System.Text.RegularExpressions;

namespace ZQCore.CrossPromotion.Api;

/// <summary>Turns cross-promotion's events into design events.</summary>
public static partial class CPEventsHandler
{
    private const string analyticsTAG = "ZQCore:CrossPromotion:";

    /// <summary>Sends an event under its name; a slot's, such as CPOverallClick, goes as "Overall:Click".</summary>
    public static void Log(CPEvents cpEvent)
    {
        if (Enum.IsDefined(cpEvent))
        {
            LogEvent(analyticsTAG + SlotPrefix().Replace(cpEvent.ToString(), "$1:"));
        }
    }

    public static void LogEvent(string text) => ZQAnalyticsManager.LogDesignEvent(text);

    [GeneratedRegex("^CP(Category|Overall|Backfill|Default)")]
    private static partial Regex SlotPrefix();
}
