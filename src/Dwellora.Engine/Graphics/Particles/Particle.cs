namespace Dwellora.Engine.Graphics;

/// <summary>One flying speck, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin;

    /// <summary>Seconds lived.</summary>
    public float Age;

    /// <summary>Seconds that it lives for.</summary>
    public float Life;

    /// <summary>Its scale at its largest.</summary>
    public float Size;

    /// <summary>Its scale now.</summary>
    public readonly float Scale =>
        Size * MathF.Min(Ease.OutQuad(Maths.Clamp01(Age / Life * 6)), 1 - Ease.InCubic(Age / Life));

    /// <summary>Its Euler angles now. The offset keeps a new burst from facing all one way.</summary>
    public readonly Vector3 Angles => Spin * (Age + 1);
}
