using System.Globalization;
using System.Text;

namespace Dwellora.Engine.UI;

/// <summary>
/// Reads the markup of a label: &lt;size=N&gt; and &lt;color=#RRGGBB&gt;, each ended by its closing tag.
/// </summary>
public static class RichText
{
    /// <summary>The text without its markup.</summary>
    public static string Plain(string text)
    {
        List<Letter> letters = [];
        Parse(text, 1, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));
    }

    internal static void Parse(ReadOnlySpan<char> text, float baseSize, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(0, baseSize, null);
        while (!text.IsEmpty)
        {
            var tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Restyle(style, text[1..tagEnd], baseSize) is { } restyled)
            {
                style = restyled;
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var used);
            letters.Add(style with { Character = rune.Value != '\n' && Rune.IsControl(rune) ? ' ' : rune.Value });
            text = text[used..];
        }
    }

    /// <summary>The style after a tag, or null when it is no tag of ours and shows as written.</summary>
    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag, float baseSize) => tag switch
    {
        "/size" => style with { Size = baseSize },
        "/color" => style with { Color = null },
        ['s', 'i', 'z', 'e', '=', .. var digits]
            when byte.TryParse(digits, CultureInfo.InvariantCulture, out var size) =>
            style with { Size = size },
        ['c', 'o', 'l', 'o', 'r', '=', '#', .. var hex]
            when int.TryParse(hex, NumberStyles.HexNumber, null, out var rgb) =>
            style with { Color = Color.Hex(rgb) },
        _ => null,
    };
}
