using System.Globalization;

namespace Dwellora;

/// <summary>Puts translated words together.</summary>
public static class Wording
{
    /// <summary>
    /// Fills the translation of a pattern such as "{0} AUCTION", in which each language puts the words and the
    /// blanks between them where it writes them.
    /// </summary>
    public static string Format(string pattern, params object[] parts) =>
        string.Format(CultureInfo.InvariantCulture, pattern.Localized(), parts);
}
