using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Geometry;

/// <summary>The materials that a house is drawn with.</summary>
public enum Finish
{
    Plain,
    Walls,
    Roof,
    Trim,
    Door,

    /// <summary>Shines by itself: lamps and lit windows.</summary>
    Glow,
}
