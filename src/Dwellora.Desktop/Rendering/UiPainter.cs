namespace Dwellora.Desktop.Rendering;

/// <summary>
/// Draws the UI. Sprites and glyphs are rasterised once at the window's scale, and rest on whole pixels.
/// </summary>
internal sealed class UiPainter(QuadBatch quads) : IPainter
{
    /// <summary>Past this the atlas starts afresh with what is on screen, however much that takes.</summary>
    private const int MaxPages = 5;

    private const float Tolerance = 0.01f;

    private readonly Atlas atlas = new();
    private readonly Dictionary<(Sprite, Vector2), AtlasRegion> sprites = [];
    private readonly Dictionary<Glyph, (AtlasRegion Region, Vector2 Offset)> glyphs = [];
    private float scale;

    /// <summary>
    /// The pages that what was on screen took when the atlas last started afresh. It starts afresh again rather than
    /// open more: a page holds what a screen shows, and pictures and words that lie on one page draw in one call.
    /// </summary>
    private int pagesOnScreen = 1;

    public void Paint()
    {
        var startsAfresh = scale != Screen.PixelsPerUnit || atlas.PageCount > pagesOnScreen;
        if (startsAfresh)
        {
            Forget();
            scale = Screen.PixelsPerUnit;
        }

        quads.Begin(Screen.Width, Screen.Height);
        UiTree.Paint(this);
        quads.Flush();
        if (startsAfresh)
        {
            pagesOnScreen = Math.Clamp(atlas.PageCount, 1, MaxPages);
        }
    }

    /// <summary>Frees every picture; those still in use are made again.</summary>
    public void Forget()
    {
        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    public void Cover(float height) => quads.CoveredHeight = height * scale;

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

        quads.Add(region.Page, pixels, source.Transformed(region.ToPage), color, color);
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
        quads.Add(known.Region.Page, corners, inPage, color, color);
    }

    /// <summary>
    /// Halves, which centred layouts are full of, always go the same way whatever their rounding error.
    /// </summary>
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(Tolerance));
}
