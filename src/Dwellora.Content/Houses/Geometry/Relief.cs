/*
 * Splits what is left of a surface into the cells of a pattern, then draws chosen cells as raised
 * and shaded facets. The constructor clips its grid to surface.Parts, so the surface must be fully
 * cut by then. Draw slices each cell at the pattern's knots, across and then up, and DrawFacet
 * asks Sample for the rise and light at each corner of a slice.
 */
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Geometry;

/// <summary>A pattern laid out over a surface, as cells that can be drawn a few at a time.</summary>
internal sealed class Relief
{
    private readonly Surface surface;
    private readonly Pattern pattern;
    private readonly Vector2 size;

    public Relief(Surface surface, Pattern pattern)
    {
        (this.surface, this.pattern) = (surface, pattern);
        var outline = surface.Outline;
        // Row height gives way so that whole rows fill the outline: a height of 2.5 with a pattern
        // height of 0.3 makes 8 rows of 0.3125.
        var rows = Drafting.Count(outline.Size.Y, pattern.Height);
        size = new Vector2(pattern.Width, outline.Size.Y / rows);
        for (var row = 0; row < rows; row++)
        {
            // Columns keep to multiples of the width from u = 0 and start at or before the left
            // edge. From -1.5 with width 0.4, even rows start at -1.6, and odd rows with a stagger
            // of 0.5 at -1.8.
            var start = (MathF.Floor(outline.Min.X / size.X) - row % 2 * pattern.Stagger) * size.X;
            for (var left = start; left < outline.Max.X; left += size.X)
            {
                var corner = new Vector2(left, outline.Min.Y + row * size.Y);
                var shapes = surface.Parts.Within(Polygon.Rectangle(left, corner.Y, left + size.X, corner.Y + size.Y));
                if (shapes.Count > 0)
                {
                    Cells.Add(new Cell(corner, shapes));
                }
            }
        }
    }

    /// <summary>Row by row from the bottom.</summary>
    public List<Cell> Cells { get; } = [];

    /// <summary>Draws cells, or only what of them lies in a window.</summary>
    public void Draw(MeshBuilder mesh, IEnumerable<Cell> cells, float depth, Color color, Polygon? window = null)
    {
        foreach (var (corner, shapes) in cells)
        {
            // Seeded by the uncut cell's corner, so the pieces of one cell share a tint, whichever
            // call draws them.
            var tint = color.Varied(corner.X, corner.Y, pattern.Variation);
            foreach (var shape in window is null ? shapes : shapes.Within(window))
            {
                foreach (var column in Slices(shape, Vector2.UnitX, corner.X, size.X, pattern.Across))
                {
                    foreach (var facet in Slices(column, Vector2.UnitY, corner.Y, size.Y, pattern.Up))
                    {
                        DrawFacet(mesh, facet, corner, depth, tint);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Cuts at the inner knots alone, so two knots leave the shape whole. Within a slice, rise and
    /// light run straight from one knot to the next, which is why its corners are enough to draw
    /// it.
    /// </summary>
    private static IEnumerable<Polygon> Slices(
        Polygon shape, Vector2 axis, float start, float length, Pattern.Knot[] knots)
    {
        for (var i = 1; i < knots.Length - 1; i++)
        {
            var cut = start + knots[i].At * length;
            yield return shape.Clip(axis, cut);
            shape = shape.Clip(-axis, -cut);
        }

        yield return shape;
    }

    /// <summary>
    /// Needs at least two knots in rising order. Past the last knot the end pair still serves.
    /// </summary>
    private static Pattern.Knot Sample(Pattern.Knot[] knots, float at)
    {
        var next = 1;
        while (next < knots.Length - 1 && knots[next].At < at)
        {
            next++;
        }

        var (low, high) = (knots[next - 1], knots[next]);
        var share = Maths.InverseLerp(low.At, high.At, at);
        return new Pattern.Knot(at, float.Lerp(low.Rise, high.Rise, share), float.Lerp(low.Light, high.Light, share));
    }

    private void DrawFacet(MeshBuilder mesh, Polygon facet, Vector2 corner, float depth, Color tint)
    {
        var count = facet.Points.Count;
        Span<Vector3> points = stackalloc Vector3[count];
        Span<Color> colors = stackalloc Color[count];
        for (var i = 0; i < count; i++)
        {
            // Reverses the winding, since Face is given no direction to look toward.
            var point = facet.Points[count - 1 - i];
            var share = (point - corner) / size;
            var (across, up) = (Sample(pattern.Across, share.X), Sample(pattern.Up, share.Y));
            points[i] = surface.At(point, depth + pattern.Depth * across.Rise * up.Rise);
            colors[i] = tint.Times(across.Light * up.Light);
        }

        mesh.Face(points, colors);
    }

    /// <summary>One board, brick or tile: its lower left corner and what is left of it after cutting.</summary>
    public readonly record struct Cell(Vector2 Corner, List<Polygon> Shapes);
}
