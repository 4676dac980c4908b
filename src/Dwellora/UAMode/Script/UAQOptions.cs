namespace Dwellora;

/// <summary>One answer to a question of the showcase.</summary>
public sealed class UAQOptions
{
    public required string name;
    public required Sprite icon;

    /// <summary>Switched on when the answer is chosen. A layer to build carries a <see cref="UAHouseLayer"/>.</summary>
    public Node? objectToActive;
}
