namespace Dwellora.Content.Houses.Assembly;

/// <summary>
/// How a build step brings a piece in, which decides the pivot, axes and children that the piece needs.
/// </summary>
internal enum Reveal
{
    /// <summary>Swells from its pivot.</summary>
    Pop,

    /// <summary>Its children drop in one by one.</summary>
    Tiles,

    /// <summary>Grows along y behind a roller or trowel that follows its first child.</summary>
    Coat,

    /// <summary>Grows along y behind a spray gun that follows its second child.</summary>
    Spray,

    /// <summary>Its material fills along y, in three steps, behind a roll.</summary>
    Sheet,

    /// <summary>Grows along x behind a roll of tape that follows its first child.</summary>
    Tape,

    /// <summary>Grows along x from its hinge.</summary>
    Swing,
}
