using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dwellora.Engine.Graphics;

/// <summary>A picture in memory: rows from the top down, four bytes (R, G, B, straight alpha) to a pixel.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    /// <summary>The longest side that a decoded picture may have, in pixels.</summary>
    public const int MaxSide = 4096;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlySpan<byte> Pixels => pixels;

    public static Texture Filled(int width, int height, Color color)
    {
        var pixels = new byte[width * height * 4];
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(color.ToRgba32());
        return new Texture(width, height, pixels);
    }

    /// <summary>Reads a PNG or JPEG; null when it is broken or larger than <see cref="MaxSide"/>.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info)
        {
            return null;
        }

        return codec.GetPixels(Format(info.Width, info.Height), out var pixels) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, pixels)
            : null;
    }

    /// <summary>The size of a PNG or JPEG, read from its header without decoding it; null when it is neither.</summary>
    public static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: > 0, Height: > 0 } info ? (info.Width, info.Height) : null;
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Paints a new picture on a clear ground.</summary>
    internal static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format(width, height).WithAlphaType(SKAlphaType.Premul));
        paint(surface.Canvas);
        using var straight = new SKBitmap(Format(width, height));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new Texture(width, height, straight.Bytes);
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), pixels);

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
