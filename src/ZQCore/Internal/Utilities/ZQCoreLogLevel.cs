namespace ZQCore;

/// <summary>How much the SDK logs.</summary>
public enum ZQCoreLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}
