namespace Dwellora;

/// <summary>Where a menu goes back to.</summary>
public enum PreviousStateMode
{
    /// <summary>The menu that it was entered from.</summary>
    UseStack,

    /// <summary>The menu that it names.</summary>
    Custom,
}
