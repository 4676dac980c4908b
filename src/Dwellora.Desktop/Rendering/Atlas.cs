/*
 * Copies each picture into a 2048-pixel page and returns the transform that finds it there. Add
 * looks for a shelf with room and falls back on OpenShelf, which stacks a new one on the last
 * page, or loads another page when that is full. Clear frees the textures, so regions returned
 * before it must not be drawn afterwards.
 */
using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>Packs pictures into shelves on a few large textures, with premultiplied alpha.</summary>
internal sealed unsafe class Atlas
{
    private const int PageSide = 2048;

    /// <summary>The longest side that a picture may have, in pixels: a page less the repeated edge.</summary>
    public const int MaxSide = PageSide - 2;

    private readonly List<uint> pages = [];
    private readonly List<Shelf> shelves = [];
    /// <summary>
    /// Starting full makes the first OpenShelf load a page, which its pages[^1] relies on.
    /// </summary>
    private int nextShelfY = PageSide;

    public int PageCount => pages.Count;

    public AtlasRegion Add(Texture picture)
    {
        // The edge pixels are repeated all round, so that filtering never reaches a neighbour.
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        // First fit, by the bordered height: a shelf 40 high takes 21 to 40, since 20 * 2 is not
        // above 40.
        var shelf = shelves.Find(shelf => shelf.Takes(width, height)) ?? OpenShelf(height);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            // For a picture 10 wide, x runs from 0 to 11 and reads columns 0, 0, 1 and so on up to
            // 9, 9.
            var from = Math.Clamp(y - 1, 0, picture.Height - 1) * picture.Width
                + Math.Clamp(x - 1, 0, picture.Width - 1);
            var source = picture.Pixels.Slice(from * 4, 4);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = channel == 3 ? source[3] : (byte)(source[channel] * source[3] / 255);
            }
        }

        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(shelf.Page, shelf.Used, shelf.Y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }

        // Rows are stored from the top down, so the unit square is flipped: a picture 50 high at
        // shelf Y 0 has its lower edge at 51, and y = 1 leads back to 51 - 50 = 1, just inside the
        // border.
        var lowerLeft = new Vector2(shelf.Used + 1, shelf.Y + 1 + picture.Height);
        var size = new Vector2(picture.Width, picture.Height);
        shelf.Used += width;
        return new AtlasRegion(
            shelf.Page,
            size,
            Matrix3x2.CreateScale(size.X / PageSide, -size.Y / PageSide)
                * Matrix3x2.CreateTranslation(lowerLeft / PageSide));
    }

    public void Clear()
    {
        pages.ForEach(Rlgl.UnloadTexture);
        pages.Clear();
        shelves.Clear();
        nextShelfY = PageSide;
    }

    private Shelf OpenShelf(int height)
    {
        if (nextShelfY + height > PageSide)
        {
            var page = Rlgl.LoadTexture(null, PageSide, PageSide, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.TextureParameters(page, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(page, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            pages.Add(page);
            nextShelfY = 0;
        }

        shelves.Add(new Shelf(pages[^1], nextShelfY, height));
        nextShelfY += height;
        return shelves[^1];
    }

    private sealed record Shelf(uint Page, int Y, int Height)
    {
        public int Used { get; set; }

        /// <summary>A picture much lower than the shelf would waste it.</summary>
        public bool Takes(int width, int height) => height <= Height && height * 2 > Height && Used + width <= PageSide;
    }
}
