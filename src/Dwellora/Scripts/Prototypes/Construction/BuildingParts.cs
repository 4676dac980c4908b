namespace Dwellora;

/// <summary>One part of the <see cref="Building"/> prototype, with its pieces in order.</summary>
public sealed class BuildingParts
{
    public Node? partObject;
    public Node[] partsSubObjects = [];
}
