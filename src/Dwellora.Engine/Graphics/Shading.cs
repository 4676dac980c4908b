namespace Dwellora.Engine.Graphics;

/// <summary>The values of a material at one moment. Surfaces with equal shading can be drawn in one call.</summary>
/// <param name="Color">See <see cref="Material.Color"/>.</param>
/// <param name="Glow">See <see cref="Material.Glow"/>.</param>
/// <param name="FillRate">The highest v coordinate that is drawn.</param>
/// <param name="Grading">Hue, saturation, brightness and contrast.</param>
public readonly record struct Shading(Color Color, float Glow, float FillRate, Vector4 Grading)
{
    /// <summary>A fill rate beyond every mesh.</summary>
    public const float Unlimited = 1e6f;

    public static Shading Plain => new(Color.White, 0, Unlimited, new Vector4(0, 1, 0, 1));

    public bool IsCutOff => FillRate < Unlimited;

    public bool IsSeeThrough => Color.A < 1;
}
