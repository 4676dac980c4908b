using System.Collections.Concurrent;
using SkiaSharp;

namespace Dwellora.Engine.UI;

/// <summary>Finds each character in the bundled bold face, or else in one of the system's.</summary>
internal static class Typefaces
{
    /// <summary>Widths are measured at a size where rounding does not matter.</summary>
    private const float MeasuringSize = 256;

    private static readonly SKTypeface Bundled = BundledFont.Load("Inter-Bold.ttf");
    private static readonly ConcurrentDictionary<int, Shape> Known = new();
    private static SKTypeface? lastFallback;

    /// <summary>Chinese, Japanese and Korean share characters that each draws in its own way.</summary>
    private static string LanguageTag => Device.Language switch
    {
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Korean => "ko",
        SystemLanguage.ChineseTraditional => "zh-TW",
        _ => "zh-CN",
    };

    public static Shape Find(int character) => Known.GetOrAdd(character, Search);

    public static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static Shape Search(int character)
    {
        if ((Lookup(Bundled, character) ?? Lookup(lastFallback, character)) is { } shape)
        {
            return shape;
        }

        lastFallback = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [LanguageTag], character)
            ?? lastFallback;
        return Lookup(lastFallback, character) ?? new Shape(Bundled, Id: 0, Advance: 1);
    }

    private static Shape? Lookup(SKTypeface? face, int character)
    {
        if (face is null)
        {
            return null;
        }

        using var font = FontOf(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return id == 0 ? null : new Shape(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <param name="Face">The face that has the character.</param>
    /// <param name="Id">Its number there; 0 when no face has it.</param>
    /// <param name="Advance">Its width as a share of the font size.</param>
    internal readonly record struct Shape(SKTypeface Face, ushort Id, float Advance);
}
