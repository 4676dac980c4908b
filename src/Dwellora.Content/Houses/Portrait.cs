namespace Dwellora.Content.Houses;

/// <summary>The renders that are kept of every house.</summary>
public enum Portrait
{
    /// <summary>The building alone.</summary>
    Bare,

    /// <summary>The building on a patch of lawn hardly wider than itself.</summary>
    Lawn,

    /// <summary>The whole plot, with its garden and garnish.</summary>
    Garden,
}
