namespace Dwellora.Desktop.Hosting;

/// <summary>A reason why the game cannot start, worded as one line for the player.</summary>
/// <param name="message">The line for the console, with what a developer needs to know.</param>
/// <param name="wording">
/// What the player is shown in a window, as an English wording to translate, with places for the arguments; null for
/// none.
/// </param>
/// <param name="arguments">What goes into the wording's places once it is translated, such as a path.</param>
public sealed class StartupException(string message, string? wording = null, params object[] arguments)
    : Exception(message)
{
    public string? Wording { get; } = wording;

    public IReadOnlyList<object> Arguments { get; } = arguments;
}
