namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Draws the UI. Sprites and glyphs are rasterised once at the window's scale, and rest on whole pixels.
/// </summary>
internal sealed class UiPainter(QuadBatch quads) : IPainter
{
    /// <summary>Past this the atlas starts afresh with what is on screen.</summary>
    private const int MaxPages = 5;

    private const float Tolerance = 0.01f;

    private readonly Atlas atlas = new();
    private readonly Dictionary<(Sprite, Vector2), AtlasRegion> sprites = [];
    private readonly Dictionary<Glyph, (AtlasRegion Region, Vector2 Offset)> glyphs = [];
    private float scale;

    public void Paint()
    {
        if (scale != Screen.PixelsPerUnit || atlas.PageCount > MaxPages)
        {
            Forget();
            scale = Screen.PixelsPerUnit;
        }

        quads.Begin(Screen.Width, Screen.Height);
        UiTree.Paint(this);
        quads.Flush();
    }

    /// <summary>Frees every picture; those still in use are made again.</summary>
    public void Forget()
    {
        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    public void Clip(Rect area) => quads.Clip = Rect.Between(Snap(area.Min * scale), Snap(area.Max * scale));

    public void DrawSprite(Sprite sprite, Vector2 restSize, in Quad corners, in Quad source, Color color)
    {
        var size = Vector2.Clamp(Snap(restSize * scale), Vector2.One, new Vector2(Atlas.MaxSide));
        if (!sprites.TryGetValue((sprite, size), out var region))
        {
            sprites[(sprite, size)] = region = atlas.Add(sprite.Rasterise((int)size.X, (int)size.Y));
        }

        var pixels = corners.Transformed(Matrix3x2.CreateScale(scale));
        var isUpright = MathF.Abs(corners.A.Y - corners.B.Y) < Tolerance
            && MathF.Abs(corners.A.X - corners.D.X) < Tolerance;
        if (isUpright && (sprite.Border > 0 || Vector2.Distance(corners.C - corners.A, restSize) < Tolerance))
        {
            pixels = Quad.Of(Snap(pixels.A), Snap(pixels.C));
        }

        var texels = source.Transformed(Matrix3x2.CreateScale(region.Size));
        var isTexelForPixel = IsTexelForPixel(pixels, texels) || (sprite.Border > 0 && IsStretched(pixels, texels));
        quads.Add(region.Page, pixels, source.Transformed(region.ToPage), color, color, isTexelForPixel);
    }

    public void DrawGlyph(Glyph glyph, Vector2 origin, in Matrix3x2 transform, Color color)
    {
        if (!glyphs.TryGetValue(glyph, out var known))
        {
            var (picture, offset) = glyph.Rasterise(scale);
            glyphs[glyph] = known = (atlas.Add(picture), new Vector2(offset.X, -offset.Y - picture.Height));
        }

        var start = Vector2.Transform(origin, transform) * scale;
        var isAtRest = transform is { M11: 1, M22: 1 };
        var pose = transform with { Translation = isAtRest ? Snap(start) : start };
        var corners = Quad.Of(known.Offset, known.Offset + known.Region.Size).Transformed(pose);
        var inPage = Quad.Of(Vector2.Zero, Vector2.One).Transformed(known.Region.ToPage);
        var texels = Quad.Of(Vector2.Zero, known.Region.Size);
        quads.Add(known.Region.Page, corners, inPage, color, color, IsTexelForPixel(corners, texels));
    }

    /// <summary>
    /// Whether a quad on screen and its source in the picture's texels are upright rectangles of the same size, both
    /// on whole pixels, so that each pixel's middle falls on a texel's.
    /// </summary>
    private static bool IsTexelForPixel(in Quad pixels, in Quad texels) =>
        IsWholeRectangle(pixels) && IsWholeRectangle(texels)
        && IsNear(Vector2.Abs(pixels.C - pixels.A), Vector2.Abs(texels.C - texels.A));

    /// <summary>
    /// Whether a quad on screen and its source in the picture's texels are upright rectangles on whole pixels, the
    /// one no smaller than the other: the edges and middle of a framed picture, which are even along their stretch,
    /// so that the texel under each pixel's middle is what filtering would give there.
    /// </summary>
    private static bool IsStretched(in Quad pixels, in Quad texels)
    {
        var growth = Vector2.Abs(pixels.C - pixels.A) - Vector2.Abs(texels.C - texels.A);
        return IsWholeRectangle(pixels) && IsWholeRectangle(texels) && growth.X > -Tolerance && growth.Y > -Tolerance;
    }

    private static bool IsWholeRectangle(in Quad quad) =>
        IsNear(quad.A, new Vector2(quad.D.X, quad.B.Y)) && IsNear(quad.C, new Vector2(quad.B.X, quad.D.Y))
        && IsNear(quad.A, Vector2.Round(quad.A)) && IsNear(quad.C, Vector2.Round(quad.C));

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tolerance * Tolerance;

    /// <summary>
    /// Halves, which centred layouts are full of, always go the same way whatever their rounding error.
    /// </summary>
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(Tolerance));
}
