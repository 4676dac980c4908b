namespace Dwellora;

/// <summary>Names the roller for one tile of undercoat.</summary>
public sealed class UndercoatTile : Component
{
    public string rollerName = "";
}
