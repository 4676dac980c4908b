using Dwellora.Content.Sounds.Synthesis;

namespace Dwellora.Content.Sounds.Music;

/// <summary>The band. Each rings on a little past the written end of its note.</summary>
internal static class Instruments
{
    public static Voice Celesta(double hertz, double seconds) =>
        new Strike(Bodies.Celesta, hertz, 1.5 + seconds) { Envelope = new(0.004, 0.4) };

    public static Voice Marimba(double hertz, double seconds) =>
        new Strike(Bodies.Marimba, hertz, 0.9 + 0.8 * seconds) { Envelope = new(0.003, 0.2) };

    public static Voice Flute(double hertz, double seconds) =>
        new Strike(Bodies.Reed, hertz, seconds + 0.1) { Envelope = new(0.07, 0.2) };

    public static Voice Harp(double hertz, double seconds) =>
        new Strike(Bodies.Harp, hertz, 0.7 + 1.5 * seconds) { Envelope = new(0.006, 0.3) };

    public static Voice Pad(double hertz, double seconds) =>
        new Strike(Bodies.Reed, hertz, seconds + 0.4) { Envelope = new(0.5, 0.7) };

    public static Voice Bass(double hertz, double seconds) =>
        new Strike(Bodies.BassString, hertz, seconds + 0.05) { Envelope = new(0.012, 0.12) };

    /// <summary>Has no pitch, and the same short length for every note.</summary>
    public static Voice Shaker(double hertz, double seconds) =>
        new Noise(5500, 6500, 0.09) { Focus = 1.5, Envelope = new(0.015, 0.04, 18) };
}
