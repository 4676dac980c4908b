using System.Globalization;
using System.Text;

namespace ZQCore.Utilities;

/// <summary>
/// Cross-promotion's own typed store: one line of "key : value : type" entries in a file, which is read on first use
/// and written only by <see cref="Flush"/>. Reading a value as another type throws. Main thread only.
/// </summary>
public static class CrossPromotionPrefs
{
    private const string TAG = "CrossPromotionPrefs";
    private const string PARAMETERS_SEPERATOR = ";";
    private const string KEY_VALUE_SEPERATOR = ":";
    private const string BetweenEntries = $" {PARAMETERS_SEPERATOR} ";
    private const string BetweenFields = $" {KEY_VALUE_SEPERATOR} ";
    private const int FieldCount = 3;

    /// <summary>The file keeps the cached pictures in base64: room for sixteen of the largest downloaded.</summary>
    private const long MaxFileBytes = 128 * 1024 * 1024;

    private static readonly string fileName;
    private static readonly Dictionary<string, object> Values = [];
    private static bool hashTableChanged;

    static CrossPromotionPrefs()
    {
        fileName = Device.DataFolder + "/zqcps.data";
        try
        {
            var text = File.Exists(fileName) ? BoundedFile.ReadAllText(fileName, MaxFileBytes) : "";
            Deserialize(text[..(text.IndexOf('\n') is >= 0 and var end ? end : text.Length)].TrimEnd('\r'));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            ZQCoreLog.LogWarning(TAG, $"Opening the file for reading failed: {fileName}");
        }
    }

    public static string getFileName() => fileName;

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static string? GetString(string key) => Values.TryGetValue(key, out var value) ? TextOf(value) : null;

    public static int GetInt(string key) => (int)Values.GetValueOrDefault(key, 0);

    public static float GetFloat(string key) => (float)Values.GetValueOrDefault(key, 0f);

    public static bool GetBool(string key) => (bool)Values.GetValueOrDefault(key, false);

    /// <summary>Like every getter that takes a default, this stores the default under a key that is missing.</summary>
    public static string GetString(string key, string defaultValue) => TextOf(GetOrInsert(key, defaultValue));

    public static int GetInt(string key, int defaultValue) => (int)GetOrInsert(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => (float)GetOrInsert(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => (bool)GetOrInsert(key, defaultValue);

    public static void DeleteKey(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Removes every key that matches, and gives their number. Unlike one delete, it is flushed.</summary>
    public static int DeleteKeys(Func<string, bool> match)
    {
        var doomed = Values.Keys.Where(match).ToList();
        doomed.ForEach(key => Values.Remove(key));
        hashTableChanged |= doomed.Count > 0;
        return doomed.Count;
    }

    /// <summary>Replaces the file whole, provided that anything was stored in this run.</summary>
    public static void Flush()
    {
        if (!hashTableChanged)
        {
            return;
        }

        try
        {
            AtomicFile.Write(fileName, Encoding.UTF8.GetBytes(Serialize() + Environment.NewLine));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            ZQCoreLog.LogWarning(TAG, $"Opening the file for writing failed: {fileName}");
        }
    }

    /// <summary>The value that a text stands for; null when the type is unknown or the text is not of it.</summary>
    public static object? GetTypeValue(string typeName, string value)
    {
        switch (typeName)
        {
            case "System.String":
                return value;
            case "System.Int32":
                return int.TryParse(value, CultureInfo.InvariantCulture, out var whole) ? whole : null;
            case "System.Boolean":
                return bool.TryParse(value, out var flag) ? flag : null;
            case "System.Single":
                return float.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : null;
            default:
                ZQCoreLog.LogError(TAG, $"Unsupported type: {typeName}");
                return null;
        }
    }

    private static void Set(string key, object value)
    {
        Values[key] = value;
        hashTableChanged = true;
    }

    private static object GetOrInsert(string key, object defaultValue)
    {
        hashTableChanged |= Values.TryAdd(key, defaultValue);
        return Values[key];
    }

    private static string Serialize() => string.Join(BetweenEntries, Values.Select(entry =>
        string.Join(BetweenFields, Escape(entry.Key), Escape(TextOf(entry.Value)), entry.Value.GetType().FullName)));

    /// <summary>Takes in every entry that can be read, and passes over the rest.</summary>
    private static void Deserialize(string line)
    {
        foreach (var fields in line.Split(BetweenEntries).Select(entry => entry.Split(BetweenFields)))
        {
            if (fields.Length > FieldCount)
            {
                ZQCoreLog.LogWarning(TAG, $"An entry has {fields.Length} fields");
            }

            if (fields is [var key, var text, var type, ..] && GetTypeValue(type, Unescape(text)) is { } value)
            {
                Values[Unescape(key)] = value;
            }
        }
    }

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The format has no escape for a line break, so one is written as a blank.</summary>
    private static string Escape(string text) => text.ReplaceLineEndings(" ")
        .Replace(KEY_VALUE_SEPERATOR, $@"\{KEY_VALUE_SEPERATOR}")
        .Replace(PARAMETERS_SEPERATOR, $@"\{PARAMETERS_SEPERATOR}");

    private static string Unescape(string text) => text
        .Replace($@"\{KEY_VALUE_SEPERATOR}", KEY_VALUE_SEPERATOR)
        .Replace($@"\{PARAMETERS_SEPERATOR}", PARAMETERS_SEPERATOR);
}
