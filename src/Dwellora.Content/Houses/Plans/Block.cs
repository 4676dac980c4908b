namespace Dwellora.Content.Houses.Plans;

/// <summary>
/// One convex volume of a house, with its roof. Blocks may touch and overlap: whatever of one lies inside another is
/// left out, which makes wings, valleys and towers.
/// </summary>
/// <param name="footprint">Convex and anticlockwise, about the block's own origin.</param>
public sealed class Block(Polygon footprint)
{
    public Block(float width, float depth)
        : this(Polygon.Rectangle(-width / 2, -depth / 2, width / 2, depth / 2))
    {
    }

    public (float X, float Z) At { get; init; }

    /// <summary>Degrees, clockwise from above.</summary>
    public float Turn { get; init; }

    /// <summary>The height of its lowest floor.</summary>
    public float Floor { get; init; } = 0.5f;

    public Footing Footing { get; init; }

    public int Storeys { get; init; } = 1;

    public float StoreyHeight { get; init; } = 2.8f;

    /// <summary>How far every wall has moved inward by the top.</summary>
    public float Taper { get; init; }

    /// <summary>How far the top is shifted from the bottom.</summary>
    public (float X, float Z) Lean { get; init; }

    /// <summary>Posts in place of walls and no floor: a porch or a veranda, to stand over a deck.</summary>
    public bool IsOpen { get; init; }

    /// <summary>Set on the tiled roof whole, in one step, rather than built layer by layer.</summary>
    public bool IsDormer { get; init; }

    public Cladding Cladding { get; init; } = Cladding.Lap;

    /// <summary>None for a block that another covers entirely.</summary>
    public Roof? Roof { get; init; }

    /// <summary>The height of the top of its walls.</summary>
    public float Top => Floor + Storeys * StoreyHeight;

    internal List<(Opening Opening, int Side, int Storey, float Offset)> Openings { get; } = [];

    internal List<(int Side, int Storey, float Offset)> Lamps { get; } = [];

    /// <summary>
    /// Puts an opening at each offset from the middle of a side, counted to the right as seen from outside. The storey
    /// above the last is the gable.
    /// </summary>
    public Block With(Opening opening, int side, int storey, params float[] offsets)
    {
        Openings.AddRange(offsets.Select(offset => (opening, side, storey, offset)));
        return this;
    }

    public Block WithLamps(int side, int storey, params float[] offsets)
    {
        Lamps.AddRange(offsets.Select(offset => (side, storey, offset)));
        return this;
    }

    /// <summary>Its outline on the house's ground plan at a height.</summary>
    public Polygon OutlineAt(float height)
    {
        var share = (height - Floor) / (Top - Floor);
        var shift = new Vector2(At.X + Lean.X * share, At.Z + Lean.Z * share);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-Turn));
        return new Polygon(
            footprint.Grown(-Taper * share).Points.Select(point => Vector2.Transform(point, turn) + shift));
    }
}
