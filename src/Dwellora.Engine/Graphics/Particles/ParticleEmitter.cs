using System.Runtime.InteropServices;

namespace Dwellora.Engine.Graphics;

/// <summary>
/// Throws particles from its node. They live in world space, so moving the emitter leaves them behind.
/// </summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Component
{
    // Decoration has its own random source, so that it never shifts the draws of play.
    private static readonly Random Scatter = new(0);

    private readonly List<Particle> particles = [];
    private float timeLeft;
    private float owed;

    /// <summary>
    /// The shape of a particle in the 3D view, one unit across. Without one, something else draws them.
    /// </summary>
    public Mesh? Mesh { get; init; }

    /// <summary>How far particles shine by themselves; see <see cref="Material.Glow"/>.</summary>
    public float Glow { get; init; } = 0.5f;

    /// <summary>Whether it plays each time it is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Plays it, and with it the emitters on its node's children.</summary>
    public void Play()
    {
        timeLeft = settings.Duration;
        owed += settings.Burst;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<ParticleEmitter>()?.Play();
        }
    }

    protected override void OnEnable()
    {
        if (Mesh is not null)
        {
            Batcher.Emitters.Add(this);
        }

        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Batcher.Emitters.Remove(this);
        particles.Clear();
        timeLeft = owed = 0;
    }

    protected override void OnLateUpdate()
    {
        var delta = GameTime.Delta;
        if (timeLeft > 0)
        {
            timeLeft -= delta;
            owed += settings.Rate * delta;
        }

        for (; owed >= 1; owed--)
        {
            particles.Add(Spawn());
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity.Y -= settings.Gravity * delta;
            particle.Velocity /= 1 + settings.Drag * delta;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    private static Vector3 InsideCube() => new(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));

    private Particle Spawn() => new()
    {
        Position = Node.Position + Vector3.Transform(InsideCube() * settings.Spread, Node.Rotation),
        Velocity = Vector3.Normalize(InsideCube()) * Draw(settings.Speed) + settings.Push,
        Color = settings.Colors[Scatter.Next(settings.Colors.Length)],
        Spin = InsideCube() * settings.Spin,
        Life = Draw(settings.Life),
        Size = Draw(settings.Size),
    };
}
