namespace Dwellora.Content.Houses.Plans;

/// <summary>A relief that repeats over a wall or roof: one board, brick or tile, as two crossed profiles.</summary>
/// <param name="Width">Of one cell.</param>
/// <param name="Height">Of one row; it is stretched so that whole rows fit.</param>
/// <param name="Depth">Of the relief at its highest.</param>
/// <param name="Across">The profile from left to right. It must end at the rise at which it starts.</param>
/// <param name="Up">The profile from bottom to top. Where rows are staggered it starts and ends at a rise of 0.</param>
public sealed record Pattern(float Width, float Height, float Depth, Pattern.Knot[] Across, Pattern.Knot[] Up)
{
    private static readonly Knot[] Level = [new(0, 1, 1), new(1, 1, 1)];
    private static readonly Knot[] Lapped = [new(0, 0, 0.55f), new(0.1f, 1, 1.02f), new(1, 0, 0.88f)];
    private static readonly Knot[] Grooved = [new(0, 0.5f, 0.72f), new(0.1f, 1, 1), new(1, 0.5f, 1)];
    private static readonly Knot[] Ribbed = [new(0, 0, 0.8f), new(0.1f, 1, 1.08f), new(0.22f, 0, 0.97f), new(1, 0, 1)];
    private static readonly Knot[] Pillow = [new(0, 0, 0.66f), new(0.14f, 1, 1), new(0.86f, 1, 1), new(1, 0, 0.8f)];
    private static readonly Knot[] Round =
        [new(0, 0, 0.55f), new(0.25f, 0.9f, 0.95f), new(0.7f, 1, 1.04f), new(1, 0, 0.8f)];
    private static readonly Knot[] Barrel =
        [new(0, 0.3f, 0.8f), new(0.28f, 1, 1), new(0.72f, 1, 1.02f), new(1, 0.3f, 0.8f)];
    private static readonly Knot[] Jointed = [new(0, 0, 0.68f), new(0.14f, 1, 1), new(1, 0, 1)];

    public static Pattern Smooth { get; } = new(1.3f, 1.4f, 0.02f, Level, Level) { Stagger = 0, Variation = 0.008f };

    public static Pattern Lap { get; } = new(2.9f, 0.36f, 0.07f, Level, Lapped) { Variation = 0.025f };

    public static Pattern Boards { get; } = new(0.5f, 3, 0.06f, Ribbed, Level) { Stagger = 0, Variation = 0.03f };

    public static Pattern Brick { get; } = new(0.68f, 0.32f, 0.03f, Grooved, Jointed) { Variation = 0.09f };

    public static Pattern Stone { get; } =
        new(0.9f, 0.52f, 0.09f, Pillow, Pillow) { Stagger = 0.4f, Variation = 0.11f };

    public static Pattern Log { get; } = new(30, 0.42f, 0.14f, Level, Round) { Stagger = 0, Variation = 0.07f };

    public static Pattern Tiles { get; } = new(0.56f, 0.54f, 0.13f, Barrel, Lapped) { Variation = 0.07f };

    public static Pattern Shingles { get; } = new(0.62f, 0.46f, 0.08f, Grooved, Lapped) { Variation = 0.08f };

    public static Pattern Thatch { get; } = new(0.3f, 0.85f, 0.22f, Grooved, Lapped) { Variation = 0.08f };

    public static Pattern Metal { get; } = new(0.66f, 2.2f, 0.08f, Ribbed, Level) { Stagger = 0, Variation = 0.025f };

    public static Pattern Slabs { get; } = new(1, 1, 0.02f, Grooved, Jointed) { Stagger = 0, Variation = 0.04f };

    /// <summary>The share of a cell by which every second row is shifted.</summary>
    public float Stagger { get; init; } = 0.5f;

    /// <summary>How far a cell's brightness may stray.</summary>
    public float Variation { get; init; }

    /// <summary>A point of a profile: its place and rise, both from 0 to 1, and its brightness.</summary>
    public readonly record struct Knot(float At, float Rise, float Light);
}
