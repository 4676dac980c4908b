namespace Dwellora.Engine.UI;

/// <summary>How an <see cref="Image"/> shows a share of itself.</summary>
public enum FillMode
{
    /// <summary>From the left. A sliced picture keeps both its ends.</summary>
    Horizontal,

    /// <summary>Clockwise from the top, like a slice of pie.</summary>
    Radial,
}
