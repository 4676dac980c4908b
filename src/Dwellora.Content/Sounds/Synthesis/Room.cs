namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>A light reverberation: parallel echoes that lose their treble, blurred by all-pass stages.</summary>
/// <param name="seconds">The time in which the echoes fall by 60 dB.</param>
/// <param name="wetness">The gain of the echoes beside the direct sound.</param>
internal sealed class Room(double seconds, float wetness)
{
    private const float Brightness = 0.55f;
    private const float Blur = 0.6f;

    /// <summary>Keeps dying echoes out of the subnormal numbers, which are slow to compute with.</summary>
    private const float Floor = 1e-15f;

    // In samples; primes, so that the echoes seldom coincide.
    private static readonly int[] EchoLengths = [1031, 1213, 1399, 1583, 1777, 1973];
    private static readonly int[] BlurLengths = [149, 389];

    private readonly DelayLine[] echoes = [.. EchoLengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] blurs = [.. BlurLengths.Select(length => new DelayLine(length))];
    private readonly float[] dulled = new float[EchoLengths.Length];

    private readonly float[] feedback =
        [.. EchoLengths.Select(length => (float)Sampling.Gain(-60.0 * length / Sampling.Count(seconds)))];

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            sample += wetness * Reflect(sample);
        }
    }

    /// <summary>Applies the room to a loop, whose start is reached with the echoes of its end in the air.</summary>
    public void ApplyToLoop(Span<float> samples)
    {
        foreach (var sample in samples[^Sampling.Count(2 * seconds)..])
        {
            Reflect(sample);
        }

        Apply(samples);
    }

    private float Reflect(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            dulled[i] += Brightness * (echoes[i].Oldest - dulled[i]);
            echoes[i].Write(sample + Floor + feedback[i] * dulled[i]);
            sum += dulled[i];
        }

        foreach (var blur in blurs)
        {
            var delayed = blur.Oldest;
            var fed = sum + Blur * delayed;
            blur.Write(fed);
            sum = delayed - Blur * fed;
        }

        return sum / echoes.Length;
    }
}
