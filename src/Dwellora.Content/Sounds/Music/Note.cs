using System.Globalization;

namespace Dwellora.Content.Sounds.Music;

/// <summary>A symbol placed in a bar.</summary>
/// <param name="Symbol">A pitch in a melody, tones of the chord in a <see cref="Figure"/>.</param>
/// <param name="Beat">Beats from the start of the bar.</param>
/// <param name="Beats">Its length.</param>
internal readonly record struct Note(string Symbol, double Beat, double Beats)
{
    private const string Rest = "-";

    /// <summary>Reads a bar such as "E5:1.5 D5:.5 C5 -": a length follows a colon, else it is one beat.</summary>
    /// <exception cref="FormatException">The lengths do not add up to the bar.</exception>
    public static List<Note> ParseBar(string bar, int beatsPerBar)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != Rest)
            {
                notes.Add(new(parts[0], beat, beats));
            }

            beat += beats;
        }

        return beat == beatsPerBar ? notes : throw new FormatException($"'{bar}' is not {beatsPerBar} beats long.");
    }
}
