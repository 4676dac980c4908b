namespace Dwellora.Content.Houses.Plans;

/// <summary>A straight flight of steps.</summary>
/// <param name="Top">The middle of the edge that it leads up to.</param>
/// <param name="Turn">
/// Degrees, clockwise from above; at 0 it comes down toward the front, at 90 toward the left.
/// </param>
public sealed record Stairs(Vector3 Top, float Turn = 0)
{
    public float Width { get; init; } = 1.5f;

    /// <summary>The height that it starts from.</summary>
    public float Bottom { get; init; }

    public bool HasRails { get; init; } = true;
}
