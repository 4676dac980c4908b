namespace Dwellora.Content.Houses.Plans;

/// <summary>A window or a door.</summary>
/// <param name="Shape">Convex, centred from left to right, with 0 at the floor of its storey.</param>
public sealed record Opening(Polygon Shape)
{
    public static Opening Window { get; } = Square(1.1f, 1.2f, sill: 0.9f);

    public static Opening Door { get; } = Square(1.15f, 2.05f, sill: 0) with { IsDoor = true };

    public bool IsDoor { get; init; }

    /// <summary>The columns and rows of a window's panes.</summary>
    public (int Across, int Up) Panes { get; init; } = (2, 2);

    public bool HasShutters { get; init; }

    public bool HasFlowerBox { get; init; }

    public bool HasStormDoor { get; init; }

    public static Opening Square(float width, float height, float sill) =>
        new(Polygon.Rectangle(-width / 2, sill, width / 2, sill + height));

    public static Opening Arched(float width, float height, float sill) => new(Polygon.Around(
    [
        new(-width / 2, sill),
        new(width / 2, sill),
        .. Polygon.Regular(10, width / 2).Moved(0, sill + height - width / 2).Points,
    ]));

    public static Opening Round(float diameter, float sill) =>
        new(Polygon.Regular(10, diameter / 2).Moved(0, sill + diameter / 2));
}
