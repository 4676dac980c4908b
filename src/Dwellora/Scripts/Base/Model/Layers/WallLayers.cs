namespace Dwellora;

/// <summary>A layer of the walls.</summary>
public sealed class WallLayers : PartLayer
{
    public WallPartType type;
}
