using System.Buffers;

namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>The samples that voices are mixed into.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="loops">Whether what rings past the end goes on at the start, or is dropped.</param>
internal sealed class Track(double seconds, bool loops)
{
    private Dice dice = new(Sampling.Count(seconds));

    public float[] Samples { get; } = new float[Sampling.Count(seconds)];

    /// <summary>Mixes a voice in from a time in seconds.</summary>
    public Track Add(double at, Voice voice, double gain = 1)
    {
        var length = Sampling.Count(voice.Seconds);
        var buffer = ArrayPool<float>.Shared.Rent(length);
        var rendered = buffer.AsSpan(0, length);
        rendered.Clear();
        voice.Render(rendered, ref dice);
        voice.Envelope.Apply(rendered);

        var start = Sampling.Count(at);
        var fitting = Math.Min(length, Samples.Length - start);
        Mix(rendered[..fitting], Samples.AsSpan(start), (float)gain);
        if (loops)
        {
            Mix(rendered[fitting..], Samples, (float)gain);
        }

        ArrayPool<float>.Shared.Return(buffer);
        return this;
    }

    /// <summary>A random factor within a share of 1, so that no two repeats are quite alike.</summary>
    public double Vary(double share) => 1 + share * dice.Next();

    private static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += gain * source[i];
        }
    }
}
