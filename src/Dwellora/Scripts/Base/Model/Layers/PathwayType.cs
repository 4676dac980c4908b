namespace Dwellora;

/// <summary>The kinds of work on the path.</summary>
public enum PathwayType
{
    Gutter,
    Foundationing,
    Tiling,
    Count,
}
