namespace Dwellora.HouseViewer;

/// <summary>Cuts and joins pictures.</summary>
internal static class ContactSheet
{
    private const int BytesPerPixel = 4;

    /// <summary>Lays square pictures of one size out in rows.</summary>
    public static Texture Of(List<Texture> views)
    {
        var (side, columns) = (views[0].Width, (int)Math.Ceiling(Math.Sqrt(views.Count)));
        var (width, height) = (columns * side, (views.Count + columns - 1) / columns * side);
        var pixels = new byte[width * height * BytesPerPixel];
        foreach (var (i, view) in views.Index())
        {
            for (var y = 0; y < side; y++)
            {
                var start = ((i / columns * side + y) * width + i % columns * side) * BytesPerPixel;
                view.Pixels.Slice(y * side * BytesPerPixel, side * BytesPerPixel).CopyTo(pixels.AsSpan(start));
            }
        }

        return new Texture(width, height, pixels);
    }

    /// <summary>The square of a tall picture that starts at a row.</summary>
    public static Texture Square(Texture picture, int top)
    {
        var row = picture.Width * BytesPerPixel;
        return new Texture(
            picture.Width, picture.Width, picture.Pixels.Slice(top * row, picture.Width * row).ToArray());
    }
}
