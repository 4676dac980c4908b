namespace Dwellora.Engine.Graphics;

/// <summary>
/// The window's drawing area. UI and pointer positions are in units from its lower left corner, scaled so that the
/// design size always fits: a wider or taller window has more units that way.
/// </summary>
public static class Screen
{
    /// <summary>The size in units that every screen is designed for.</summary>
    public static Vector2 DesignSize => new(540, 960);

    /// <summary>
    /// Design widths across from which a screen stands its lower part beside its upper part, and so needs less than
    /// the design's height.
    /// </summary>
    public const float WideFrom = 1.5f;

    /// <summary>
    /// The fewest units of height that a wide screen is given, so that a short window draws larger: the least window's
    /// height at <see cref="ReadableScale"/>.
    /// </summary>
    public static float WideHeight => LeastWindow.Y / ReadableScale;

    /// <summary>The scale at which a caption's 14 units are 12 pixels, the least that reads well.</summary>
    public const float ReadableScale = 12f / 14;

    /// <summary>
    /// The smallest window in pixels. In it the design is drawn at two thirds of its size, so letters are set at 18
    /// units at least to stay 12 pixels high.
    /// </summary>
    public static Vector2 LeastWindow => new(360, 640);

    /// <summary>Pixels.</summary>
    public static int Width { get; private set; } = (int)DesignSize.X;

    /// <summary>Pixels.</summary>
    public static int Height { get; private set; } = (int)DesignSize.Y;

    public static float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Units.</summary>
    public static Vector2 Size { get; private set; } = DesignSize;

    /// <summary>The pixels that nothing of the device covers, which in a window is all of them.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Called by the host with the size in pixels.</summary>
    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        PixelsPerUnit = MathF.Min(Width / DesignSize.X, Height / DesignSize.Y);

        // A window too short for the design height at a readable scale, but wide enough to stand the design's parts
        // side by side, is given fewer units of height instead.
        var larger = MathF.Min(ReadableScale, Height / WideHeight);
        if (larger > PixelsPerUnit && Width / larger >= WideFrom * DesignSize.X)
        {
            PixelsPerUnit = larger;
        }

        Size = new Vector2(Width, Height) / PixelsPerUnit;
    }

    /// <summary>A pixel counted from the top left, in units.</summary>
    public static Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X, Height - pixel.Y) / PixelsPerUnit;

    /// <summary>A point in units, as a pixel counted from the top left.</summary>
    public static Vector2 ToPixels(Vector2 point) => new(point.X * PixelsPerUnit, Height - point.Y * PixelsPerUnit);
}
