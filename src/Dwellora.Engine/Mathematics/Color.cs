namespace Dwellora.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t),
        Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t),
        Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixes in white; 1 gives white.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Mixes in black; 1 gives black.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The four bytes in memory order R, G, B, A.</summary>
    public uint ToRgba32() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The colour as "#RRGGBB".</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
