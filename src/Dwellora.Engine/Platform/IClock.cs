namespace Dwellora.Engine.Platform;

/// <summary>The machine's two kinds of time, as a host supplies them.</summary>
public interface IClock
{
    /// <summary>The time that the player can set.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since the machine started, sleep included. Nobody can set it.</summary>
    TimeSpan Uptime { get; }

    /// <summary>Names the start from which <see cref="Uptime"/> counts; null when the system does not say.</summary>
    string? BootId { get; }
}
