/*
 * Lays the shown children out row by row, counting them first when the node has to fit its height
 * to them.
 */
namespace Dwellora.Engine.UI;

/// <summary>Gives children one size and sets them in rows from the top, the columns centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    protected override void PlaceChildren(RectNode group)
    {
        var pitch = CellSize + new Vector2(Spacing);
        if (FitsChildren)
        {
            var count = 0;
            for (var i = 0; i < group.Children.Count; i++)
            {
                count += Shown(i) is null ? 0 : 1;
            }

            // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
            var rows = (count + Columns - 1) / Columns;
            group.Size = group.Size with { Y = MathF.Max(rows * pitch.Y - Spacing + 2 * Padding, 0) };
        }

        // Read after the resize, since Place measures down from the rectangle's top edge.
        var area = group.Rect;
        var origin = new Vector2((area.Width - Columns * pitch.X + Spacing) / 2, Padding);
        for (int i = 0, cell = 0; i < group.Children.Count; i++)
        {
            if (Shown(i) is { } child)
            {
                // Only shown children advance the cell, so hidden ones leave no gap.
                var (row, column) = Math.DivRem(cell++, Columns);
                child.Size = CellSize;
                Place(child, area, origin + new Vector2(column, row) * pitch);
            }
        }
    }
}
