namespace Dwellora.Engine.Storage;

/// <summary>
/// The key-value store that survives restarts. A key holds one value; read as another type it gives the default.
/// Main thread only. Writes are in memory and reach the disk within a second.
/// </summary>
public static class Preferences
{
    private static PreferenceStore store = new();

    /// <summary>Every stored key with its value.</summary>
    public static IReadOnlyDictionary<string, PreferenceValue> All => store.Values;

    /// <summary>
    /// Raised as each save is taken, on the main thread, for values that must be as new as every save but are no reason
    /// to save on their own, such as the time the game was last seen running. What it sets is in that save.
    /// </summary>
    public static event Action? Saving
    {
        add => store.Saving += value;
        remove => store.Saving -= value;
    }

    /// <summary>Called by the host before the game starts. Until then values are kept in memory only.</summary>
    public static void Attach(PreferenceStore hostStore) => store = hostStore;

    public static int GetInt(string key, int defaultValue = 0) => store.Get(key).Int ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) => store.Get(key).Float ?? defaultValue;

    public static string GetText(string key, string defaultValue = "") => store.Get(key).Text ?? defaultValue;

    public static void SetInt(string key, int value) => store.Set(key, new PreferenceValue(Int: value));

    public static void SetFloat(string key, float value) => store.Set(key, new PreferenceValue(Float: value));

    public static void SetText(string key, string? value) => store.Set(key, new PreferenceValue(Text: value ?? ""));

    public static bool HasKey(string key) => store.Values.ContainsKey(key);

    public static void DeleteKey(string key) => store.Delete(key);

    public static void DeleteAll() => store.DeleteAll();

    /// <summary>Whether the disk refused the latest save. The store tries again until it takes one.</summary>
    public static bool IsSaveFailing => store.IsSaveFailing;

    /// <summary>Takes the oldest thing about the save that the player has not yet been told, if any.</summary>
    public static bool TryTakeNotice(out SaveNotice notice) => store.TryTakeNotice(out notice);

    /// <summary>
    /// Has every change so far on disk before the next frame is drawn, for what the player was just paid. Other
    /// changes reach the disk within a second.
    /// </summary>
    public static void SaveBeforeNextFrame() => store.SaveBeforeNextFrame();

    /// <summary>Returns once every change so far is on disk, or the disk has refused it.</summary>
    public static void Flush() => store.Flush();
}
