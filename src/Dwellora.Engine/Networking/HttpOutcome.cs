namespace Dwellora.Engine.Networking;

/// <summary>How a download stands or ended.</summary>
public enum HttpOutcome
{
    Pending,
    Success,

    /// <summary>No whole answer came: a bad address, no network, a refused or broken connection, a time-out.</summary>
    ConnectionFailed,

    /// <summary>The server answered with an error status.</summary>
    ErrorStatus,

    /// <summary>The body could not be taken in: too large, or wrongly compressed.</summary>
    BadData,
}
