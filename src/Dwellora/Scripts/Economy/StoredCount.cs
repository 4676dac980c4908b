namespace Dwellora;

/// <summary>A counter of the preferences that is read once and written through.</summary>
internal sealed class StoredCount(string key)
{
    private int? cached;

    public int Value
    {
        get => cached ??= UserPrefs.GetCount(key);
        set
        {
            cached = value;
            UserPrefs.SetValue(key, value);
        }
    }

    public void Forget() => cached = null;
}
