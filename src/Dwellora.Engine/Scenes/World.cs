namespace Dwellora.Engine.Scenes;

/// <summary>Everything that is alive: the roots of the loaded scene and the nodes kept from earlier ones.</summary>
public static class World
{
    private static readonly List<Node> RootList = [];
    private static readonly Queue<SceneObject> Doomed = new();

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Brings a finished tree to life as a root of the current scene.</summary>
    public static T Add<T>(T root)
        where T : Node
    {
        AddTogether([root]);
        return root;
    }

    /// <summary>The first live node of that name anywhere, or null.</summary>
    public static Node? Find(string name)
    {
        foreach (var root in RootList)
        {
            if (FindLive(root, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a type, or null.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type, in tree order. This walks the world: not for use in every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
    [
        .. RootList.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    internal static Node Place(Node node, Node? parent) => parent is null ? Add(node) : parent.AddChild(node);

    internal static void AddTogether(Node[] roots)
    {
        foreach (var root in roots)
        {
            AddRoot(root);
        }

        Activation.Refresh(roots);
    }

    internal static void AddRoot(Node root)
    {
        root.IsWorldRoot = true;
        RootList.Add(root);
    }

    internal static void RemoveRoot(Node root)
    {
        root.IsWorldRoot = false;
        RootList.Remove(root);
    }

    /// <summary>Destroys the current scene. All of it is switched off before any of it goes.</summary>
    internal static void Unload()
    {
        var leaving = RootList.FindAll(root => !root.IsKept);
        leaving.ForEach(root => root.IsActive = false);
        leaving.ForEach(root => root.DestroyNow());
    }

    internal static void DestroyAtEndOfFrame(SceneObject item) => Doomed.Enqueue(item);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
        }
    }

    private static Node? FindLive(Node node, string name)
    {
        if (!node.IsLive)
        {
            return null;
        }

        var found = node.Name == name ? node : null;
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            found = FindLive(node.Children[i], name);
        }

        return found;
    }
}
