namespace Dwellora.Engine.Scenes;

/// <summary>Passes a switch down a tree. All nodes change first, so no component sees a tree that is half on.</summary>
internal static class Activation
{
    // Waking a component may switch further nodes, so each level of that nesting borrows a list of its own.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    public static void Refresh(params ReadOnlySpan<Node> roots)
    {
        spareLists ??= new Stack<List<Component>>();
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            Collect(root, root.Parent?.IsLive ?? root.IsWorldRoot, affected);
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        spareLists.Push(affected);
    }

    private static void Collect(Node node, bool isParentLive, List<Component> affected)
    {
        if (node.IsLive == (isParentLive && node.IsActive))
        {
            return;
        }

        node.IsLive = !node.IsLive;
        for (var i = 0; i < node.Components.Count; i++)
        {
            InsertInWakeOrder(node.Components[i], affected);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], node.IsLive, affected);
        }
    }

    private static void InsertInWakeOrder(Component component, List<Component> affected)
    {
        var index = affected.Count;
        while (index > 0 && affected[index - 1].WakeOrder > component.WakeOrder)
        {
            index--;
        }

        affected.Insert(index, component);
    }
}
