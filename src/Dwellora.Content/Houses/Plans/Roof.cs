namespace Dwellora.Content.Houses.Plans;

/// <summary>
/// The roof of a block. It climbs from some of the block's sides until the slopes meet; the other sides get gables.
/// </summary>
/// <param name="Eaves">The sides that it climbs from; none means every side.</param>
/// <param name="Slopes">
/// Each pitch in degrees, with the level distance from the wall at which the next takes over.
/// </param>
public sealed record Roof(int[] Eaves, params (float Pitch, float Until)[] Slopes)
{
    /// <summary>The distance of a last slope, which runs on until it meets another.</summary>
    public const float Ridge = 100;

    /// <summary>How far it reaches past the walls.</summary>
    public float Overhang { get; init; } = 0.6f;

    public Pattern Covering { get; init; } = Pattern.Tiles;

    /// <summary>A fixed colour of its own, in place of the palette's recolourable one.</summary>
    public Color? OwnColor { get; init; }

    /// <summary>The height of a low wall round the edge, which replaces edge boards and gutters.</summary>
    public float Parapet { get; init; }

    /// <summary>How high the hips curl up at the corners.</summary>
    public float Curl { get; init; }

    public bool HasGutters { get; init; } = true;

    /// <summary>Convex, flat, sloping faces in the house's space, to use in place of eaves and slopes.</summary>
    public Vector3[][]? Faces { get; init; }

    /// <summary>The ridge runs from left to right; a steep one on low walls is an A-frame.</summary>
    public static Roof Gable(float pitch) => new([Side.Front, Side.Back], (pitch, Ridge));

    /// <summary>The ridge runs from front to back.</summary>
    public static Roof FrontGable(float pitch) => new([Side.Right, Side.Left], (pitch, Ridge));

    /// <summary>Climbs from every side: a pyramid on a square, a spire on a many-sided tower.</summary>
    public static Roof Hip(float pitch) => new([], (pitch, Ridge));

    public static Roof LeanTo(int lowSide, float pitch) => new([lowSide], (pitch, Ridge));

    /// <summary>A barn's roof, its ridge from front to back.</summary>
    public static Roof Gambrel(float knee = 1) =>
        new([Side.Right, Side.Left], (60, knee), (26, Ridge)) { Overhang = 0.45f };

    public static Roof Mansard(float knee = 0.6f) => new([], (68, knee), (14, Ridge)) { Overhang = 0.35f };

    /// <summary>Hollow slopes with curled corners.</summary>
    public static Roof Upturned() =>
        new([], (14, 0), (30, 0.9f), (44, Ridge)) { Overhang = 1, Curl = 0.55f, HasGutters = false };

    /// <summary>All but level: a slight fall gives the tools a direction to work in.</summary>
    public static Roof Flat(float parapet = 0) =>
        new([Side.Front], (0.5f, Ridge))
        {
            Overhang = 0.25f,
            Covering = Pattern.Slabs,
            Parapet = parapet,
            HasGutters = false,
        };
}
