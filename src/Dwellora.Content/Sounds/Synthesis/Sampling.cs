namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>Converts times, frequencies and levels to the units that samples are computed in.</summary>
internal static class Sampling
{
    public static int Count(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public static double CyclesPerSample(double hertz) => hertz / AudioClip.SampleRate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
