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

    /// <summary>A square picture at half its size, which smooths its edges.</summary>
    public static Texture Halved(Texture picture)
    {
        var side = picture.Width / 2;
        var pixels = new byte[side * side * BytesPerPixel];
        for (var i = 0; i < side * side; i++)
        {
            // Colours count by their opacity, or the clear ground would darken the outline.
            var sum = Vector4.Zero;
            for (var corner = 0; corner < 4; corner++)
            {
                var (x, y) = (i % side * 2 + corner % 2, i / side * 2 + corner / 2);
                var from = picture.Pixels.Slice((y * picture.Width + x) * BytesPerPixel);
                sum += new Vector4(from[0], from[1], from[2], 1) * from[3];
            }

            var mean = sum / MathF.Max(sum.W, 1);
            ReadOnlySpan<byte> pixel = [(byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)(sum.W / 4)];
            pixel.CopyTo(pixels.AsSpan(i * BytesPerPixel));
        }

        return new Texture(side, side, pixels);
    }

    /// <summary>The square of a tall picture that starts at a row.</summary>
    public static Texture Square(Texture picture, int top)
    {
        var row = picture.Width * BytesPerPixel;
        return new Texture(
            picture.Width, picture.Width, picture.Pixels.Slice(top * row, picture.Width * row).ToArray());
    }
}
