namespace Dwellora.Engine.Graphics;

/// <summary>The light of the 3D view. It shines along its node's forward axis and casts the shadows.</summary>
public sealed class Sun : Component
{
    /// <summary>The sun switched on last, while it runs.</summary>
    public static Sun? Current { get; private set; }

    /// <summary>Direct light on a face turned squarely to the sun.</summary>
    public Color Color { get; init; } = new(0.58f, 0.50f, 0.38f);

    /// <summary>Fill light on faces that look up.</summary>
    public Color SkyFill { get; init; } = new(0.62f, 0.68f, 0.78f);

    /// <summary>Fill light on faces that look down.</summary>
    public Color GroundFill { get; init; } = new(0.52f, 0.50f, 0.50f);

    /// <summary>Shadows fall within this distance of the world's origin.</summary>
    public float ShadowRadius { get; init; } = 16;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
