namespace Dwellora.Content.Sounds.Synthesis;

/// <summary>Pitches as semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    private static readonly string[] Names = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"];

    /// <summary>Semitones from C up to a note named without its octave, such as "Bb".</summary>
    public static int AboveC(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var index ? index : throw new FormatException($"No note '{name}'.");

    /// <summary>The frequency of a note such as "Bb4".</summary>
    public static double Hertz(string note) => Hertz(AboveC(note[..^1]) + Octave * (note[^1] - '0' + 1));

    public static double Hertz(int pitch) => ConcertHertz * Math.Pow(2, (double)(pitch - ConcertA) / Octave);
}
