namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>A round tone that slides from one pitch to another: pops, bubbles and thuds.</summary>
internal sealed record Glide(double FromHertz, double ToHertz, double Seconds) : Voice(Seconds, new(0.004, 0.02, 22))
{
    /// <summary>How much each overtone keeps of the one below it: 0 is a pure tone, 0.6 a reedy one.</summary>
    public double Buzz { get; init; } = 0.12;

    public override void Render(Span<float> samples, ref Dice dice)
    {
        var angle = Math.Tau * Sampling.CyclesPerSample(FromHertz);
        var slide = Math.Pow(ToHertz / FromHertz, 1.0 / samples.Length);
        var phase = 0.0;
        foreach (ref var sample in samples)
        {
            // The closed form of the endless sum of those overtones.
            var (sin, cos) = Math.SinCos(phase);
            sample = (float)(sin * (1 - Buzz * Buzz) / (1 - 2 * Buzz * cos + Buzz * Buzz));
            phase += angle;
            angle *= slide;
        }
    }
}
