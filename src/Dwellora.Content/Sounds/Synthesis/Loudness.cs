using NWaves.Filters.BiQuad;

namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>Levels sounds by how loud they seem, which their peaks say little about.</summary>
internal static class Loudness
{
    /// <summary>About the time over which the ear adds up a sound, in seconds.</summary>
    private const double Window = 0.1;

    // The ear's weighting: deaf to rumble, keen on treble.
    private const double RumbleHertz = 100;
    private const double TrebleHertz = 1700;
    private const double TrebleDecibels = 4;
    private const double GentleQ = 0.707;

    // Peaks above the knee are rounded off and never reach the ceiling.
    private const float Knee = 0.55f;
    private const float Ceiling = 0.85f;

    /// <summary>Scales samples so that their loudest moment has a level in decibels below full scale.</summary>
    public static void Match(Span<float> samples, double decibels)
    {
        var gain = (float)(Sampling.Gain(decibels) / LoudestMoment(samples));
        foreach (ref var sample in samples)
        {
            sample = Limit(sample * gain);
        }
    }

    private static double LoudestMoment(ReadOnlySpan<float> samples)
    {
        var rumble = new HighPassFilter(Sampling.CyclesPerSample(RumbleHertz), GentleQ);
        var treble = new HighShelfFilter(Sampling.CyclesPerSample(TrebleHertz), GentleQ, TrebleDecibels);
        var recent = new DelayLine(Sampling.Count(Window));
        var (energy, most) = (0.0, 0.0);
        foreach (var sample in samples)
        {
            var heard = treble.Process(rumble.Process(sample));
            energy += heard * heard - recent.Oldest;
            recent.Write(heard * heard);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / Sampling.Count(Window));
    }

    private static float Limit(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
