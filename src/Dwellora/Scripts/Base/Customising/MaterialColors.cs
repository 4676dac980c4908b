/*
 * Sets four colour values on materials and keeps them in the user's preferences. ApplyStoredColors
 * and StoreColors both walk StoredValues, so they agree on keys and channels. Recolor changes a
 * material without storing anything; StoreColors later reads the values back from the materials.
 */
namespace Dwellora;

/// <summary>
/// The hue, saturation, brightness and contrast of a house's recolourable materials, and their storage.
/// </summary>
public static class MaterialColors
{
    /// <summary>
    /// The order must match the components of Neutral and of the vector given to Recolor: index 1
    /// is saturation, neutral at 1. Changing a KeyEnd loses the values stored under it.
    /// </summary>
    private static readonly (string Property, string KeyEnd)[] Channels =
    [
        (Material.HueProperty, "Hue"), (Material.SaturationProperty, "Sat"),
        (Material.BrightnessProperty, "Bri"), (Material.ContrastProperty, "Con"),
    ];

    /// <summary>The values that leave a material as it was made.</summary>
    public static Vector4 Neutral => new(0, 1, 0, 1);

    public static void Recolor(this Material material, Vector4 values)
    {
        foreach (var (index, channel) in Channels.Index())
        {
            material.SetFloat(channel.Property, values[index]);
        }
    }

    public static void ApplyStoredColors(this CustomizationData house)
    {
        foreach (var (material, property, key, neutral) in StoredValues(house))
        {
            var stored = UserPrefs.GetValue(key, neutral);
            // A stored NaN or infinity is replaced by the channel's neutral value and never
            // reaches the material.
            material.SetFloat(property, float.IsFinite(stored) ? stored : neutral);
        }
    }

    public static void StoreColors(this CustomizationData house)
    {
        foreach (var (material, property, key, _) in StoredValues(house))
        {
            UserPrefs.SetValue(key, material.GetFloat(property));
        }
    }

    private static IEnumerable<(Material, string, string, float)> StoredValues(CustomizationData house) =>
        from entry in house.data.SelectMany(part => part.matData)
        from channel in Channels.Index()
        let key = Constants.GetMaterialName(entry.material.Name) + channel.Item.KeyEnd
        select (entry.material, channel.Item.Property, key, Neutral[channel.Index]);
}
