namespace Dwellora.Desktop.Hosting;

/// <summary>A reason why the game cannot start, worded as one line for the player.</summary>
/// <param name="message">The line for the console, with what a developer needs to know.</param>
/// <param name="wording">What the player is shown in a window, as an English wording to translate; null for none.</param>
public sealed class StartupException(string message, string? wording = null) : Exception(message)
{
    public string? Wording { get; } = wording;
}
