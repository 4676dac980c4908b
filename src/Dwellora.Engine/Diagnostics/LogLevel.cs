namespace Dwellora.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that no game code caught.</summary>
    Exception,
}
