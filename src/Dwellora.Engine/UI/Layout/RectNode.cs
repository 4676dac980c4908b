namespace Dwellora.Engine.UI;

/// <summary>
/// A node of the UI: a rectangle anchored in its parent's, or in the screen when it has no such parent. Lengths are in
/// <see cref="Screen"/> units and y points up. A new one fills its parent.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 extraSize;

    /// <summary>Where the lower left corner is tied, as shares of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>Where the upper right corner is tied, as shares of the parent's size.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that it is placed by, and turns and scales about, as shares of its own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>What it measures beyond the span of its anchors: its whole size when they meet.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + extraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    /// <summary>The rectangle on the screen, for a node that is not turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            return Rect.Between(ToWorld(new Vector3(rect.Min, 0)).XY(), ToWorld(new Vector3(rect.Max, 0)).XY());
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? new Rect(Vector2.Zero, Screen.Size);

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    /// <summary>Whether a point of the screen lies in the rectangle.</summary>
    public bool Contains(Vector2 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));
}
