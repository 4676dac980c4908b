namespace Dwellora.Engine.UI;

/// <summary>Places the switched-on children of its node, every frame, whatever their anchors and pivots.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly List<LayoutGroup> Running = [];

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The gap before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>
    /// Whether the node grows and shrinks to the length of its children, as a scroll view's content does.
    /// </summary>
    public bool FitsChildren { get; set; }

    /// <summary>Places the children now rather than when the frame ends.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Shown(i) is { } child)
            {
                child.Get<LayoutGroup>()?.Arrange();
                child.Get<Label>()?.Hug();
            }
        }

        PlaceChildren(this.AsRect());
    }

    internal static void ArrangeAll()
    {
        foreach (var group in Running)
        {
            // A group directly inside another is arranged by that one.
            if (group.Node.Parent?.Get<LayoutGroup>() is not { IsRunning: true })
            {
                group.Arrange();
            }
        }
    }

    /// <summary>Puts a child's top left corner at an offset, rightward and downward, from the group's.</summary>
    protected static void Place(RectNode child, Rect area, Vector2 offset)
    {
        var corner = new Vector2(area.X + offset.X, area.Max.Y - offset.Y - child.Size.Y);
        child.LocalPosition = new Vector3(corner + child.Pivot * child.Size, 0);
    }

    /// <summary>The child at an index if it takes part in the layout.</summary>
    protected RectNode? Shown(int index) => Node.Children[index] is RectNode { IsActive: true } child ? child : null;

    protected abstract void PlaceChildren(RectNode group);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
