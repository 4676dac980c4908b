using NWaves.Transforms;

namespace Dwellora.Content.Tests.Sounds;

/// <summary>Measurements of rendered sound, made independently of the synthesis kit.</summary>
internal static class Ear
{
    private const int Frame = 1024;

    /// <summary>The unweighted level in decibels of each stretch of a length, at steps of a quarter of it.</summary>
    public static IEnumerable<double> Levels(float[] samples, double seconds)
    {
        var length = (int)(seconds * AudioClip.SampleRate);
        for (var start = 0; start + length <= samples.Length; start += length / 4)
        {
            yield return 10 * Math.Log10(new ArraySegment<float>(samples, start, length).Average(x => x * x));
        }
    }

    /// <summary>The magnitudes of the first seconds' spectrogram, scaled to a vector of length 1.</summary>
    public static float[] Fingerprint(float[] samples)
    {
        var powers = new Stft(Frame, Frame / 2)
            .Spectrogram([.. samples.Take(4 * AudioClip.SampleRate)])
            .SelectMany(spectrum => spectrum)
            .ToArray();
        var total = powers.Sum();
        return [.. powers.Select(power => MathF.Sqrt(power / total))];
    }

    /// <summary>1 for fingerprints of the same sound, 0 for sounds that share no pitch at any moment.</summary>
    public static float Likeness(float[] first, float[] second) => first.Zip(second, (a, b) => a * b).Sum();
}
