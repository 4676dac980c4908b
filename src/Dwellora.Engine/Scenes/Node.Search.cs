namespace Dwellora.Engine.Scenes;

public partial class Node
{
    /// <summary>The node's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The node's first component of a type, which it must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on the node or above it, or null.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on the node or under it, or null.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on the node or under it, in tree order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Tree(includeInactive).SelectMany(node => node.components).OfType<T>();

    /// <summary>The node at a path of child names joined by slashes, switched on or not; or null.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var childName = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The node itself and then everything under it, depth first.</summary>
    /// <param name="includeInactive">Whether to enter branches that are switched off.</param>
    public List<Node> Tree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.isActive)
            {
                child.Collect(nodes, includeInactive);
            }
        }
    }
}
