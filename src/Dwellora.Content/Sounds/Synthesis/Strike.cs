namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>A struck or plucked body: the sum of its modes, each dying away at its own pace.</summary>
/// <param name="Body">One of <see cref="Bodies"/>.</param>
/// <param name="Hertz">Its pitch.</param>
/// <param name="Seconds">How long it rings.</param>
internal sealed record Strike(Mode[] Body, double Hertz, double Seconds) : Voice(Seconds, new(0.0015, Seconds / 8))
{
    /// <summary>Decibels that a mode loses over its ring time.</summary>
    private const double RingDecay = 50;

    /// <summary>Ring times after which a mode is too faint to be worth computing.</summary>
    private const double AudibleRings = 1.6;

    private const double HighestHertz = 14000;

    public override void Render(Span<float> samples, ref Dice dice)
    {
        foreach (var mode in Body)
        {
            if (Hertz * mode.Ratio <= HighestHertz)
            {
                Ring(mode, samples);
            }
        }
    }

    // A two-pole resonator yields a decaying sine for two multiplications a sample.
    private void Ring(Mode mode, Span<float> samples)
    {
        var ringLength = samples.Length * mode.Ring;
        var angle = Math.Tau * Sampling.CyclesPerSample(Hertz * mode.Ratio);
        var radius = Sampling.Gain(-RingDecay / ringLength);
        var pull = 2 * radius * Math.Cos(angle);
        var drag = radius * radius;
        var (current, next) = (0.0, mode.Gain * Math.Sin(angle));
        foreach (ref var sample in samples[..Math.Min(samples.Length, (int)(ringLength * AudibleRings))])
        {
            sample += (float)current;
            (current, next) = (next, pull * next - drag * current);
        }
    }
}
