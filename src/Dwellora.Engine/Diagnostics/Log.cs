namespace Dwellora.Engine.Diagnostics;

/// <summary>The console log. Any thread may write to it; the host decides where the lines go.</summary>
public static class Log
{
    private static int exceptionCount;

    /// <summary>Raised on the writer's thread for every line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Switches the log off as a whole. Uncaught exceptions are written regardless.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Uncaught exceptions so far in this run.</summary>
    public static int ExceptionCount => exceptionCount;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records an exception that escaped game code, with its stack.</summary>
    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref exceptionCount);
        Written?.Invoke(LogLevel.Exception, exception.ToString());
    }

    private static void Write(LogLevel level, string message)
    {
        if (IsEnabled)
        {
            Written?.Invoke(level, message);
        }
    }
}
