namespace Dwellora.Content.Sounds.Music;

/// <summary>A few bars of a song.</summary>
/// <param name="Chords">One for each bar, such as "C Am F G".</param>
/// <param name="Melody">The bars of the tune, parted by "|".</param>
internal sealed record Phrase(string Chords, string Melody)
{
    public IEnumerable<(string Chord, string Melody)> Bars => Chords.Split(' ').Zip(Melody.Split('|'));
}
