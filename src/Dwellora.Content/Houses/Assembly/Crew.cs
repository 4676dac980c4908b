using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>
/// A run of layers in which each unlocks the next. The three run side by side once the walls are framed.
/// </summary>
internal enum Crew
{
    Walls,
    Roof,
    Grounds,
}
