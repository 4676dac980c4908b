using System.Globalization;

namespace Dwellora;

/// <summary>Puts translated words together.</summary>
public static class Wording
{
    /// <summary>
    /// Two wordings with a blank between them, except where both sides of the join are Chinese or Japanese, which
    /// are written without blanks between words.
    /// </summary>
    public static string Join(string first, string second) =>
        first.Length > 0 && second.Length > 0 && IsWrittenSolid(first[^1]) && IsWrittenSolid(second[0])
            ? first + second
            : $"{first} {second}";

    /// <summary>
    /// Fills the translation of a pattern such as "{0} Unlocked", in which each language puts the words and the
    /// blanks between them where it writes them: "Framing Unlocked", "骨組み解放！", "第2天".
    /// </summary>
    public static string Format(string pattern, params object[] parts) =>
        string.Format(CultureInfo.InvariantCulture, pattern.Localized(), parts);

    /// <summary>Kana, kanji and the punctuation and full-width forms of their scripts.</summary>
    private static bool IsWrittenSolid(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
