/*
 * Reshuffles the hierarchy just below its node when one of its menu operations is run. Some change
 * the order, parents or active state of the children; the marker ones go through AddMarker, which
 * places an empty node by the piece's bounds. Nothing is remembered between runs, so marking twice
 * leaves two sets of markers.
 */
namespace Dwellora;

/// <summary>Rearranges the children of a layer, and adds the markers that the renovation tools follow.</summary>
public sealed class Arrrangment : Component
{
    private const string MarkerName = "LowerEnd";

    [EditorOperation]
    public void ReverseOrderOfChildren()
    {
        // Sends the current first child to an ever lower place: A B C becomes B C A, then C B A.
        // Place 0 needs no move, and an empty layer skips the loop.
        for (var place = Node.Children.Count - 1; place > 0; place--)
        {
            Node.Children[0].SiblingIndex = place;
        }
    }

    /// <summary>Marks the top and the bottom of the node's own mesh.</summary>
    [EditorOperation]
    public void InsulationChilds()
    {
        AddMarker(Node, Node.Name, bounds => bounds.Center with { Y = bounds.Max.Y });
        AddMarker(Node, MarkerName, BottomOf);
    }

    /// <summary>Has each child trade places with its own first child.</summary>
    [EditorOperation]
    public void DeattachChildReParent()
    {
        // The list is a copy because the loop changes the layer's children. With P holding Q and
        // R, Q takes P's place in the layer and P goes under Q, still holding R.
        foreach (var child in Node.Children.Where(child => child.Children.Count > 0).ToList())
        {
            var grandchild = child.Children[0];
            grandchild.SetParent(Node, keepWorldPose: true);
            grandchild.SiblingIndex = child.SiblingIndex;
            child.SetParent(grandchild, keepWorldPose: true);
        }
    }

    [EditorOperation]
    public void ReparentChild() =>
        Node.Children.FirstOrDefault()?.Children.FirstOrDefault()?.SetParent(Node, keepWorldPose: true);

    [EditorOperation]
    public void RemoveScript() => Node.Children.FirstOrDefault()?.Get<Arrrangment>()?.DestroyNow();

    [EditorOperation]
    public void AddChildLowerEndWater() => MarkChildren(bounds => new Vector3(bounds.Center.X, 0, bounds.Max.Z));

    [EditorOperation]
    public void AddChildLowerEndPaint() => MarkChildren(BottomOf);

    [EditorOperation]
    public void AddChildLowerEndTape() => MarkChildren(bounds => bounds.Center with { X = bounds.Min.X });

    [EditorOperation]
    public void MakeChildsActive()
    {
        foreach (var grandchild in Node.Children.SelectMany(child => child.Children.Take(1)))
        {
            grandchild.IsActive = true;
        }
    }

    [EditorOperation]
    public void MakeChildsHide()
    {
        foreach (var child in Node.Children)
        {
            child.IsActive = false;
        }
    }

    /// <summary>Destroys the first half of the children, and the middle one of an odd number.</summary>
    [EditorOperation]
    public void RemoveFirstChild()
    {
        // The count falls while the counter rises, so they meet halfway: of five children three
        // go, of four, two.
        for (var removed = 0; removed < Node.Children.Count; removed++)
        {
            Node.Children[0].DestroyNow();
        }
    }

    private static Vector3 BottomOf(Bounds bounds) => bounds.Center with { Y = bounds.Min.Y };

    /// <summary>
    /// The bounds come from the piece's own mesh or else the meshes below it; a piece with neither
    /// throws before a marker is added.
    /// </summary>
    private static void AddMarker(Node piece, string name, Func<Bounds, Vector3> place) =>
        piece.AddChild(new Node(name) { LocalPosition = place(PieceBounds.Local(piece)) });

    private void MarkChildren(Func<Bounds, Vector3> place)
    {
        foreach (var child in Node.Children)
        {
            AddMarker(child, MarkerName, place);
        }
    }
}
