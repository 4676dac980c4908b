namespace Dwellora.Content.Houses.Plans;

/// <summary>A boarded platform: a porch floor, a balcony or a jetty.</summary>
/// <param name="Outline">Convex and anticlockwise, on the house's ground plan.</param>
/// <param name="Height">Of the top of its boards.</param>
/// <param name="Railed">The sides with a railing. It leaves a gap wherever stairs arrive.</param>
public sealed record Deck(Polygon Outline, float Height, params int[] Railed)
{
    /// <summary>Hangs from the walls rather than standing on posts.</summary>
    public bool IsBalcony { get; init; }
}
