namespace Dwellora.Engine.Storage;

/// <summary>One stored value: exactly one of an int, a float and a text.</summary>
public readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null)
{
    public object Boxed => (object?)Int ?? (object?)Float ?? Text ?? "";
}
