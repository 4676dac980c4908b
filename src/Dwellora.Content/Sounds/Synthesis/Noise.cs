using NWaves.Filters.BiQuad;

namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>A band of noise that sweeps from one pitch to another: air, spray, scraping and tearing.</summary>
internal sealed record Noise(double FromHertz, double ToHertz, double Seconds) : Voice(Seconds, Envelope.Swell(Seconds))
{
    /// <summary>Samples between two retunings of the filters.</summary>
    private const int SweepStep = 64;

    /// <summary>Brings white noise to the strength of a full-scale tone once it has been filtered.</summary>
    private const double Strength = 0.7;

    /// <summary>The filters' Q: about 1 is a broad hiss, 5 nearly a whistle.</summary>
    public double Focus { get; init; } = 1;

    /// <summary>Grains a second that the noise is broken into: few crunch, many rasp, none leave it smooth.</summary>
    public double Grains { get; init; }

    /// <summary>A short burst, for the moment in which two things meet.</summary>
    public static Noise Burst(double hertz, double seconds) => new(hertz, hertz, seconds) { Envelope = Envelope.Hit };

    public override void Render(Span<float> samples, ref Dice dice)
    {
        foreach (ref var sample in samples)
        {
            sample = dice.Next();
        }

        if (Grains > 0)
        {
            Granulate(samples, ref dice);
        }

        Sweep(samples);
    }

    private void Granulate(Span<float> samples, ref Dice dice)
    {
        while (!samples.IsEmpty)
        {
            var length = Math.Min(samples.Length, Sampling.Count((1 + 0.35 * dice.Next()) / Grains));
            var strength = 1.8f + 0.7f * dice.Next();
            for (var i = 0; i < length; i++)
            {
                var left = 1 - (float)i / length;
                samples[i] *= strength * left * left;
            }

            samples = samples[length..];
        }
    }

    private void Sweep(Span<float> samples)
    {
        var first = new BandPassFilter(Sampling.CyclesPerSample(FromHertz), Focus);
        var second = new BandPassFilter(Sampling.CyclesPerSample(FromHertz), Focus);
        for (var start = 0; start < samples.Length; start += SweepStep)
        {
            var hertz = FromHertz * Math.Pow(ToHertz / FromHertz, (double)start / samples.Length);
            var centre = Sampling.CyclesPerSample(hertz);
            first.Change(centre, Focus);
            second.Change(centre, Focus);

            // A narrow or low band lets less of the noise through.
            var gain = (float)(Strength * Math.Sqrt(Focus / (2 * centre)));
            foreach (ref var sample in samples.Slice(start, Math.Min(SweepStep, samples.Length - start)))
            {
                sample = gain * second.Process(first.Process(sample));
            }
        }
    }
}
