namespace Dwellora.Engine.UI;

/// <summary>Places a rectangle in one chained call. Each works on a node or on any component of one.</summary>
public static class Placement
{
    /// <summary>Gives it a fixed size, with its centre at (x, y) from a point of the parent.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x, float y, float width, float height)
        where T : SceneObject => item.Place(anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Makes it a square, with its centre at (x, y) from a point of the parent.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x, float y, float side)
        where T : SceneObject => item.At(anchor, x, y, side, side);

    /// <summary>Gives it a fixed size in the parent's middle, or wherever a layout puts it.</summary>
    public static T Sized<T>(this T item, float width, float height)
        where T : SceneObject => item.At(Anchor.Center, 0, 0, width, height);

    /// <summary>Stretches it over the parent, less a margin at each side.</summary>
    public static T Inset<T>(this T item, float left, float top, float right, float bottom)
        where T : SceneObject => item.Place(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom));

    public static T Inset<T>(this T item, float margin)
        where T : SceneObject => item.Inset(margin, margin, margin, margin);

    /// <summary>Stretches it across the parent, with its middle at y from the parent's top, middle or bottom.</summary>
    public static T Across<T>(this T item, Vector2 anchor, float y, float height, float margin = 0)
        where T : SceneObject =>
        item.Place(anchor with { X = 0 }, anchor with { X = 1 }, new Vector2(0, y), new Vector2(-2 * margin, height));

    /// <summary>Stretches it from the parent's bottom to its top, with a fixed width in the middle.</summary>
    public static T Upright<T>(this T item, float width)
        where T : SceneObject => item.Place(Anchor.Bottom, Anchor.Top, Vector2.Zero, new Vector2(width, 0));

    /// <summary>Moves the pivot without moving the rectangle.</summary>
    public static T Pivoted<T>(this T item, Vector2 pivot)
        where T : SceneObject
    {
        var rect = item.AsRect();
        rect.AnchoredPosition += (pivot - rect.Pivot) * rect.ExtraSize;
        rect.Pivot = pivot;
        return item;
    }

    /// <summary>Switches its node off.</summary>
    public static T Hidden<T>(this T item)
        where T : SceneObject
    {
        item.AsRect().IsActive = false;
        return item;
    }

    /// <summary>The UI node itself, or the one that a component is on.</summary>
    public static RectNode AsRect(this SceneObject item) => item as RectNode ?? (RectNode)((Component)item).Node;

    private static T Place<T>(this T item, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
        where T : SceneObject
    {
        var rect = item.AsRect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, Anchor.Center);
        (rect.AnchoredPosition, rect.ExtraSize) = (position, size);
        return item;
    }
}
