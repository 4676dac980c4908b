/*
 * Wraps the preference store in typed overloads behind one lazily created instance. Creating that
 * instance also settles whether this is the first launch, so the answer stays fixed while the
 * instance lives. Booleans travel through the integer overloads, and Save flushes the store.
 */
namespace ZQCore;

/// <summary>The SDK's typed view of the preference store.</summary>
public sealed class ZQCorePrefs
{
    private const string FirstLaunchKey = "zq_firstLaunch";

    private static ZQCorePrefs? instance;

    private ZQCorePrefs()
    {
        // The read must come before the write: a missing key gives true, and the false stored next
        // makes later launches read false once it has been kept.
        isFirstLaunch = GetValue(FirstLaunchKey, true);
        if (isFirstLaunch)
        {
            SetValue(FirstLaunchKey, false);
        }
    }

    public static ZQCorePrefs Instance => instance ??= new ZQCorePrefs();

    public bool isFirstLaunch { get; }

    /// <summary>Only a stored 1 is true.</summary>
    public bool GetValue(string key, bool defaultValue) => GetValue(key, CommonUtils.BoolToInt(defaultValue)) == 1;

    public int GetValue(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public float GetValue(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public string GetValue(string key, string defaultValue) => Preferences.GetText(key, defaultValue);

    public void SetValue(string key, bool value) => SetValue(key, CommonUtils.BoolToInt(value));

    public void SetValue(string key, int value) => Preferences.SetInt(key, value);

    public void SetValue(string key, float value) => Preferences.SetFloat(key, value);

    public void SetValue(string key, string value) => Preferences.SetText(key, value);

    public void Save() => Preferences.Flush();
}
