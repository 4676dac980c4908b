namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>How a sound comes and goes. It always starts and ends in silence.</summary>
/// <param name="Attack">Seconds of fading in.</param>
/// <param name="Release">Seconds of fading out.</param>
/// <param name="Decay">Decibels lost steadily over the whole length.</param>
internal readonly record struct Envelope(double Attack, double Release, double Decay = 0)
{
    /// <summary>Sudden, and dying away at once.</summary>
    public static Envelope Hit => new(0.002, 0.008, 36);

    /// <summary>Rises and falls over a length in seconds, like a stroke of the hand.</summary>
    public static Envelope Swell(double seconds) => new(seconds * 0.4, seconds * 0.6);

    public void Apply(Span<float> samples)
    {
        var attack = Math.Min(Sampling.Count(Attack), samples.Length);
        for (var i = 0; i < attack; i++)
        {
            samples[i] *= Ease((float)i / attack);
        }

        var release = Math.Min(Sampling.Count(Release), samples.Length);
        for (var i = 0; i < release; i++)
        {
            samples[^(i + 1)] *= Ease((float)i / release);
        }

        if (Decay > 0)
        {
            var step = Sampling.Gain(-Decay / samples.Length);
            var gain = 1.0;
            foreach (ref var sample in samples)
            {
                sample *= (float)gain;
                gain *= step;
            }
        }
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
