namespace Dwellora.Engine.UI;

/// <summary>
/// Sets children of any size side by side from the top left, starting a new row when one does not fit.
/// </summary>
public sealed class FlowLayout : LayoutGroup
{
    /// <summary>The gap between rows.</summary>
    public float RowSpacing { get; init; }

    protected override void PlaceChildren(RectNode group)
    {
        var (cursor, rowHeight) = (Vector2.Zero, 0f);
        for (var i = 0; i < group.Children.Count; i++)
        {
            if (Shown(i) is not { } child)
            {
                continue;
            }

            if (cursor.X > 0 && cursor.X + child.Size.X > group.Size.X)
            {
                (cursor, rowHeight) = (new Vector2(0, cursor.Y + rowHeight + RowSpacing), 0);
            }

            Place(child, group.Rect, cursor);
            cursor.X += child.Size.X + Spacing;
            rowHeight = MathF.Max(rowHeight, child.Size.Y);
        }
    }
}
