namespace Dwellora.Desktop.Hosting;

/// <summary>How one run of the game is set up.</summary>
/// <param name="Data">The data folder; null for the user's own.</param>
/// <param name="Scene">The scene to open after boot in place of the intro.</param>
/// <param name="Language">A language tag to use in place of the system's.</param>
public sealed record HostOptions(string? Data = null, string? Scene = null, string? Language = null)
{
    /// <summary>Where the log is echoed, besides its file.</summary>
    public TextWriter? Console { get; init; }

    /// <summary>Whether frames may run faster than real time, so that other threads must keep in step.</summary>
    public bool IsSimulated { get; init; }
}
