namespace ZQCore;

/// <summary>How a banner or a medium rectangle is laid out.</summary>
/// <param name="Position">Where it lies.</param>
/// <param name="IsAdaptive">Whether a banner takes the screen's width.</param>
/// <param name="Width">The width of a banner that is not adaptive.</param>
/// <param name="Background">What shows round a banner.</param>
public sealed record AdViewOptions(
    ZQAdPosition Position, bool IsAdaptive = false, float? Width = null, Color? Background = null);
