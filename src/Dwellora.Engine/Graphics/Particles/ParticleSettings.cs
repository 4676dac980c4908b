namespace Dwellora.Engine.Graphics;

/// <summary>What an emitter throws, and how. Each pair is a range to draw from.</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles thrown at once when the emitter is played.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that it plays for; infinity keeps it going.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    /// <summary>Units a second, in a random direction.</summary>
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>The scale at its largest: a particle swells at birth and shrinks to nothing.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.4f);

    /// <summary>Half the sides of the box in which particles are born.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>A velocity that every particle starts with besides its own, in world space.</summary>
    public Vector3 Push { get; init; }

    /// <summary>Units a second squared, downward.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    public Color[] Colors { get; init; } = [Color.White];
}
