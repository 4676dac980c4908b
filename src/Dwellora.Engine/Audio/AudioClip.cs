namespace Dwellora.Engine.Audio;

/// <summary>A mono sound of known length whose samples are made when they are first needed.</summary>
/// <param name="name">The clip's name.</param>
/// <param name="length">Its duration in seconds, known without rendering it.</param>
/// <param name="render">Makes the samples, each within -1..1. May run on any thread.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render) : Asset(name)
{
    /// <summary>Samples per second of every clip.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    /// <summary>Duration in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>The samples. The first reader renders them; any other waits for it.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsRendered => samples.IsValueCreated;
}
