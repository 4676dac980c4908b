/*
 * Turns a language tag into the game's language and a region code. Parse does the work for every
 * kind of tag, and OfSystem calls it twice, since display language and formats can differ.
 */
using System.Globalization;

namespace Dwellora.Desktop.Services;

/// <summary>The language and region that a tag such as "fr", "en-GB", "zh-Hant" or "ja_JP.UTF-8" names.</summary>
public readonly record struct Locale(SystemLanguage Language, string Region)
{
    /// <summary>The user's display language, with the region of their formats.</summary>
    public static Locale OfSystem => new(
        Parse(CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? tag : "en").Language,
        Parse(CultureInfo.CurrentCulture.Name).Region);

    public static Locale Parse(string tag)
    {
        // The encoding or modifier goes first, so "ja_JP.UTF-8" becomes JA and JP.
        var parts = tag.Split('.', '@')[0].ToUpperInvariant().Split('-', '_');
        var region = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        // Script outranks region: "zh-Hans-HK" is simplified, "zh-TW" traditional. A bare "zh"
        // tells neither and falls to Other.
        var language = parts[0] switch
        {
            "EN" => SystemLanguage.English,
            "ES" => SystemLanguage.Spanish,
            "FR" => SystemLanguage.French,
            "JA" => SystemLanguage.Japanese,
            "KO" => SystemLanguage.Korean,
            "RU" => SystemLanguage.Russian,
            "ZH" when parts.Contains("HANS") => SystemLanguage.ChineseSimplified,
            "ZH" when parts.Contains("HANT") || region is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
            "ZH" when region.Length > 0 => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Other,
        };
        return new Locale(language, region);
    }
}
