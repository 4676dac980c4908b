namespace Dwellora.Content.Houses.Plans;

/// <summary>What a block stands on.</summary>
public enum Footing
{
    /// <summary>A foundation from the ground to its floor, there from the start.</summary>
    Slab,

    /// <summary>Braced posts, put up with the framing.</summary>
    Stilts,

    /// <summary>A block, or a piece of framing, that was added before it.</summary>
    Carried,
}
