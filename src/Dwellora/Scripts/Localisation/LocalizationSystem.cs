namespace Dwellora;

/// <summary>Turns an English wording into the player's language. A text without an entry stays English.</summary>
public static class LocalizationSystem
{
    public static Language language = Language.Korean;
    public static bool useSystemLanguage = true;

    private static readonly (Language Language, string Label)[] Columns =
    [
        (Language.English, "English"), (Language.Spanish, "Spanish"), (Language.French, "French"),
        (Language.Japanese, "Japanese"), (Language.ChineseTraditional, "CN-Tr"), (Language.ChineseSimplified, "CN-Si"),
        (Language.Korean, "Korean"), (Language.Russian, "Russian"),
    ];

    private static Dictionary<Language, Dictionary<string, string>> dictionaries = [];
    private static bool initialized;

    /// <summary>Raised with each key that the current language has no wording for.</summary>
    public static event Action<string>? onKeyNotFound;

    /// <summary>The values are those of <see cref="SystemLanguage"/>.</summary>
    public enum Language
    {
        English = 10,
        French = 14,
        Japanese = 22,
        Korean = 23,
        Russian = 30,
        Spanish = 34,
        ChineseSimplified = 40,
        ChineseTraditional = 41,
    }

    /// <summary>The player's language, which the first lookup settles.</summary>
    public static Language Current
    {
        get
        {
            if (!initialized)
            {
                Initialize();
            }

            return language;
        }
    }

    public static void Initialize()
    {
        var table = new Localization();
        table.LoadFile();
        dictionaries = Columns.ToDictionary(column => column.Language, column => table.GetDictionary(column.Label));
        if (useSystemLanguage)
        {
            language = UserPrefs.isChineseBuild ? Language.ChineseSimplified : (Language)Device.Language;
            Log.Info(language.ToString());
        }

        initialized = true;
    }

    public static string GetLocalizedValue(string key)
    {
        // The language first, since finding it builds the dictionaries.
        var current = Current;
        if (!dictionaries.TryGetValue(current, out var wordings))
        {
            return key;
        }

        if (wordings.GetValueOrDefault(key) is { Length: > 0 } wording)
        {
            return wording;
        }

        Log.Info("ZQ>> Key Not Found");
        onKeyNotFound?.Invoke(key);
        return key;
    }

    /// <summary>The short form of <see cref="GetLocalizedValue"/>.</summary>
    public static string Localized(this string key) => GetLocalizedValue(key);
}
