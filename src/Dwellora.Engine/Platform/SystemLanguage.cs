namespace Dwellora.Engine.Platform;

/// <summary>The device's language, by the platform's codes. Any language not listed is <see cref="Other"/>.</summary>
public enum SystemLanguage
{
    Other = 0,
    English = 10,
    French = 14,
    Japanese = 22,
    Korean = 23,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
