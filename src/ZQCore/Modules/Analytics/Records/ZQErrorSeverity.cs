namespace ZQCore;

/// <summary>How grave a reported error is.</summary>
public enum ZQErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}
