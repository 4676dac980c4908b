namespace Dwellora.Engine.Graphics;

/// <summary>How a surface is shaded. Vertex colours do most of the colouring, so few materials are needed.</summary>
public sealed class Material(string name) : Asset(name)
{
    /// <summary>The surface is drawn only where its v coordinate is at most this.</summary>
    public const string FillRateProperty = "_FillRate";

    /// <summary>Turns of the colour wheel; 0 leaves the colour as it is.</summary>
    public const string HueProperty = "_Hue";

    /// <summary>A factor; 0 is grey.</summary>
    public const string SaturationProperty = "_Saturation";

    /// <summary>Added to every channel, -1 to 1.</summary>
    public const string BrightnessProperty = "_Brightness";

    /// <summary>A factor on the distance from middle grey.</summary>
    public const string ContrastProperty = "_Contrast";

    private float fillRate = Shading.Unlimited;
    private float hue;
    private float saturation = 1;
    private float brightness;
    private float contrast = 1;

    /// <summary>Multiplies the vertex colours. An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the surface shines by itself: 0 is fully lit and shaded, 1 ignores all light.</summary>
    public float Glow { get; init; }

    public Shading Shading => new(Color, Glow, fillRate, new Vector4(hue, saturation, brightness, contrast));

    public float GetFloat(string property) => Property(property);

    public void SetFloat(string property, float value) => Property(property) = value;

    public Material Copy() => (Material)MemberwiseClone();

    private ref float Property(string property)
    {
        switch (property)
        {
            case FillRateProperty: return ref fillRate;
            case HueProperty: return ref hue;
            case SaturationProperty: return ref saturation;
            case BrightnessProperty: return ref brightness;
            case ContrastProperty: return ref contrast;
            default: throw new ArgumentException($"A material has no property {property}.", nameof(property));
        }
    }
}
