namespace Dwellora.Content.Houses.Plans;

/// <summary>What the walls of a block are finished with.</summary>
/// <param name="Pattern">Its relief.</param>
/// <param name="Bare">Its colour before undercoat and paint; without one it goes up in its final colour.</param>
public sealed record Cladding(Pattern Pattern, Color? Bare = null)
{
    public static Cladding Lap { get; } = new(Pattern.Lap, Color.Hex(0xC98F5A));

    public static Cladding Boards { get; } = new(Pattern.Boards, Color.Hex(0xC98F5A));

    public static Cladding Stucco { get; } = new(Pattern.Smooth, Color.Hex(0xA9A6A4));

    public static Cladding Brick { get; } = new(Pattern.Brick);

    public static Cladding Stone { get; } = new(Pattern.Stone);

    public static Cladding Log { get; } = new(Pattern.Log);

    /// <summary>A fixed colour of its own, in place of the palette's recolourable one.</summary>
    public Color? OwnColor { get; init; }
}
