using SkiaSharp;

namespace Dwellora.Engine.UI;

/// <summary>
/// The shape of one character at one size. Equal glyphs give equal pictures, so it serves as a cache key.
/// </summary>
/// <param name="Character">The code point.</param>
/// <param name="Size">The font size in units.</param>
/// <param name="Outline">Units by which the shape is fattened all round; 0 for the letter itself.</param>
public readonly record struct Glyph(int Character, float Size, float Outline)
{
    /// <summary>
    /// The glyph in white on a clear ground, and the offset in pixels, rightward and downward, from the start of its
    /// baseline to the picture's top left corner.
    /// </summary>
    public (Texture Picture, Vector2 Offset) Rasterise(float pixelsPerUnit)
    {
        var shape = Typefaces.Find(Character);
        using var font = Typefaces.FontOf(shape.Face, Size * pixelsPerUnit);
        using var path = font.GetGlyphPath(shape.Id) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * Outline * pixelsPerUnit,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var margin = Outline * pixelsPerUnit + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var picture = Texture.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        return (picture, new Vector2(box.Left, box.Top));
    }
}
