namespace Dwellora.Engine.Graphics;

/// <summary>
/// The window's drawing area. UI and pointer positions are in units from its lower left corner, scaled so that the
/// design size always fits: a wider or taller window has more units that way.
/// </summary>
public static class Screen
{
    /// <summary>The size in units that every screen is designed for.</summary>
    public static Vector2 DesignSize => new(540, 960);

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
        Size = new Vector2(Width, Height) / PixelsPerUnit;
    }

    /// <summary>A pixel counted from the top left, in units.</summary>
    public static Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X, Height - pixel.Y) / PixelsPerUnit;

    /// <summary>A point in units, as a pixel counted from the top left.</summary>
    public static Vector2 ToPixels(Vector2 point) => new(point.X * PixelsPerUnit, Height - point.Y * PixelsPerUnit);
}
