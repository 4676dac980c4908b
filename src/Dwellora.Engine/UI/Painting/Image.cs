namespace Dwellora.Engine.UI;

/// <summary>Shows a sprite, or a plain rectangle without one. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Its colour tints the image further.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the picture keeps its shape inside the rectangle instead of stretching to it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Whether the picture keeps its shape and fills the rectangle, losing its edges.</summary>
    public bool Covers { get; init; }

    public FillMode FillMode { get; init; }

    /// <summary>
    /// Whether the middle of a sliced sprite is left out while nothing fades it: for a shadow whose caster, drawn over
    /// it, covers that middle solid.
    /// </summary>
    public bool IsMiddleCovered { get; init; }

    /// <summary>The share shown, kept from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the node the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        RectNode.AnchorMax = RectNode.AnchorMin;
        RectNode.ExtraSize = Sprite?.Size ?? RectNode.ExtraSize;
    }

    internal override void Paint(in Brush brush, Color color)
    {
        var sprite = Sprite ?? Shapes.Plain;
        var area = RectNode.Rect;
        color *= Material?.Color ?? Color.White;
        if (Fill <= 0 || color.A <= 0 || area.IsEmpty)
        {
            return;
        }

        if (sprite.Border > 0)
        {
            // Any share at all shows at least the rounded ends, so that a first step is seen.
            var width = MathF.Max(area.Width * Fill, MathF.Min(area.Height, area.Width));
            PaintSliced(brush, sprite, area with { Width = width }, color, IsMiddleCovered && brush.Alpha >= 1);
            return;
        }

        var stretch = area.Size / sprite.Size;
        var size = Covers ? sprite.Size * MathF.Max(stretch.X, stretch.Y)
            : KeepsAspect ? sprite.Size * MathF.Min(stretch.X, stretch.Y)
            : area.Size;
        var toArea = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(area.Center - size / 2);
        if (FillMode == FillMode.Horizontal)
        {
            var crop = Vector2.Max(Vector2.One - area.Size / size, Vector2.Zero) / 2;
            var source = Quad.Of(crop, (Vector2.One - crop) * new Vector2(Fill, 1));
            brush.Draw(sprite, size, source.Transformed(toArea), source, color);
            return;
        }

        for (var octant = 0; octant < Fill * Octants; octant++)
        {
            var end = RimPoint(MathF.Min((octant + 1f) / Octants, Fill));
            var source = new Quad(Anchor.Center, end, RimPoint((float)octant / Octants), Anchor.Center);
            brush.Draw(sprite, size, source.Transformed(toArea), source, color);
        }
    }

    /// <summary>Where a clock hand meets the edge of the unit square after a share of a turn.</summary>
    private static Vector2 RimPoint(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private static void PaintSliced(in Brush brush, Sprite sprite, Rect area, Color color, bool isMiddleCovered)
    {
        var rim = Vector2.Min(new Vector2(MathF.Min(sprite.Border, area.Height / 2)), area.Size / 2);
        var cut = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (isMiddleCovered && row == 1 && column == 1)
                {
                    continue;
                }

                brush.Draw(sprite, sprite.Size, Cell(lines, column, row), Cell(cuts, column, row), color);
            }
        }
    }

    private static Quad Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Quad.Of(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
