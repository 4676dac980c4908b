namespace Dwellora.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Each copy is wired whole before anything in it wakes.</summary>
public sealed class Template(string name, Func<Node> build) : Asset(name)
{
    /// <summary>Makes a copy that stays outside the world, asleep.</summary>
    public Node Build() => build();

    /// <summary>Makes a copy under a parent, or as a root of the current scene.</summary>
    public Node Create(Node? parent = null) => World.Place(build(), parent);

    /// <summary>Makes a copy at a place in the world.</summary>
    public Node Create(Vector3 position, Quaternion rotation)
    {
        var node = build();
        (node.Position, node.Rotation) = (position, rotation);
        return World.Add(node);
    }
}
