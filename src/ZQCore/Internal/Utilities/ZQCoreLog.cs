/*
 * Formats the SDK's messages and hands them to the engine's log. Two switches act in turn: the
 * debugging flag decides here whether an ordinary message is passed on, and the engine's own
 * IsEnabled is set through EnableLogs and DisableLogs. Initialize stores the level and turns the
 * engine's log on; the level itself filters nothing in this class.
 */
using EngineLog = Dwellora.Engine.Diagnostics.Log;

namespace ZQCore;

/// <summary>The SDK's logger. Unless debugging is on, it prints only errors and important information.</summary>
public static class ZQCoreLog
{
    private const string ProductTag = "ZQCore";

    private static ZQCoreLogLevel _logLevel;
    /// <summary>
    /// Volatile because messages also come from other threads, such as the ad network's when an
    /// impression is paid.
    /// </summary>
    private static volatile bool _isAnalyticsDebuggingEnabled;

    /// <summary>The level that was asked for. A player's build prints by importance, whatever it is.</summary>
    public static ZQCoreLogLevel Level => _logLevel;

    public static void Initialize(ZQCoreLogLevel level)
    {
        _logLevel = level;
        EnableLogs();
    }

    public static void Log(string tag, string message, bool isImportant = false)
    {
        if (isImportant || _isAnalyticsDebuggingEnabled)
        {
            EngineLog.Info(Format(tag, message));
        }
    }

    /// <summary>Prints only while debugging, and never when marked important.</summary>
    public static void LogWarning(string tag, string message, bool isImportant = false)
    {
        if (!isImportant && _isAnalyticsDebuggingEnabled)
        {
            EngineLog.Warning(Format(tag, message));
        }
    }

    /// <summary>
    /// Passes every error on, whatever the debugging flag or isImportant says.
    /// </summary>
    public static void LogError(string tag, string message, bool isImportant = false) =>
        EngineLog.Error(Format(tag, message));

    /// <summary>
    /// Sent without the important mark, so it appears only while debugging.
    /// </summary>
    public static void Log3rdParty(string wrapperName, string eventName, IReadOnlyDictionary<string, object>? param) =>
        Log(wrapperName, $"{eventName} , {Describe(param)}");

    public static void Log3rdPartyException(
        string wrapperName, string eventName, IReadOnlyDictionary<string, object>? param, Exception e) =>
        LogWarning(wrapperName, $"{e.Message} , {Describe(param)}");

    public static void EnableLogs() => EngineLog.IsEnabled = true;

    public static void DisableLogs() => EngineLog.IsEnabled = false;

    public static bool IsLogsEnabled() => EngineLog.IsEnabled;

    public static void SetAnalyticsDebugging(bool enabled) => _isAnalyticsDebuggingEnabled = enabled;

    /// <summary>
    /// A tag of AdsProvider and a message of Ready end as "ZQCore/AdsProvider: Ready" after the
    /// time.
    /// </summary>
    private static string Format(string tag, string message) => $"{DeviceClock.Now} - {ProductTag}/{tag}: {message}";

    /// <summary>
    /// Each pair prints in brackets, so a=1 and b=2 become "[a, 1], [b, 2]".
    /// </summary>
    private static string Describe(IReadOnlyDictionary<string, object>? param) =>
        param is null ? "" : string.Join(", ", param);
}
