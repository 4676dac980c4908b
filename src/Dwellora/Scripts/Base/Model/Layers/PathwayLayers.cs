namespace Dwellora;

/// <summary>A layer of the path.</summary>
public sealed class PathwayLayers : PartLayer
{
    public PathwayType type;
}
