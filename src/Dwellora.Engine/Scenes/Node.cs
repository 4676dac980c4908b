namespace Dwellora.Engine.Scenes;

/// <summary>
/// An object of a scene: a named place in a tree, with a pose and components. A new node lies outside the world, where
/// it can be built and wired at leisure; nothing on it wakes until it joins the <see cref="World"/>.
/// </summary>
public partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Marks geometry that mostly stands still and may be merged by static batching.</summary>
    public bool IsStatic { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive != value)
            {
                isActive = value;
                Activation.Refresh(this);
            }
        }
    }

    /// <summary>Whether it is in the world and it and all its parents are switched on.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>The place among its parent's children. Later UI siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsWorldRoot { get; set; }

    internal bool IsKept { get; set; }

    private bool IsInWorld => Parent?.IsInWorld ?? IsWorldRoot;

    /// <summary>Moves the node to the end of another's children, or to the top of its world.</summary>
    /// <param name="parent">The new parent, or null.</param>
    /// <param name="keepWorldPose">
    /// Whether it stays where it is in the world rather than keeping its local pose.
    /// </param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var becomesRoot = parent is null && IsInWorld;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (becomesRoot)
        {
            World.AddRoot(this);
        }

        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        }

        Activation.Refresh(this);
    }

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component. On a live node it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Lets the node outlast scene loads. It becomes a root of the world.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
        {
            SetParent(null);
        }

        IsKept = true;
    }

    /// <summary>
    /// Copies the node with everything under it. References within the tree lead to the copies; assets and
    /// everything outside are shared.
    /// </summary>
    /// <param name="parent">Where the copy goes; without one it joins the world as a root.</param>
    public Node Clone(Node? parent = null) => World.Place(Cloner.Copy(this), parent);

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsActive = false;
        while (components.Count > 0)
        {
            components[0].DestroyNow();
        }

        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        IsDestroyed = true;
        Detach();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    internal override SceneObject ShallowCopy()
    {
        var copy = (Node)base.ShallowCopy();
        copy.Parent = null;
        copy.IsLive = copy.IsWorldRoot = copy.IsKept = false;
        copy.isMoved = true;
        return copy;
    }

    /// <summary>Gives a copied node its copied parent, whose child list already holds it.</summary>
    internal void AdoptChildren()
    {
        foreach (var child in children)
        {
            child.Parent = this;
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (IsWorldRoot)
        {
            World.RemoveRoot(this);
        }
    }
}
