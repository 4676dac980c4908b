namespace Dwellora;

/// <summary>Holds a camera position for each side of a roof, and the tile count at which to move on.</summary>
public sealed class TilingCamPositions : Component
{
    public Node[] positionsForTilingSides = [];
    public int changeAfterCount;
    public int PositionNumber;
}
