using Dwellora.Content.Sounds.Synthesis;

namespace Dwellora.Content.Sounds.Music;

/// <summary>A triad. Its tones are folded into fixed octaves, so that they move little from chord to chord.</summary>
internal sealed class Chord
{
    private const int MinorThird = 3;
    private const int MajorThird = 4;
    private const int Fifth = 7;

    // F2 and G3.
    private const int LowestBass = 41;
    private const int LowestVoice = 55;

    private readonly int root;
    private readonly int[] voices;

    /// <param name="name">Such as "Bb" or "Am".</param>
    public Chord(string name)
    {
        root = Pitch.AboveC(name.TrimEnd('m'));
        int[] intervals = [0, name.EndsWith('m') ? MinorThird : MajorThird, Fifth];
        voices = [.. intervals.Select(interval => Fold(root + interval, LowestVoice)).Order()];
    }

    /// <summary>The pitch of 'R' (the bass root), 'F' (the bass fifth) or a voice counted upwards from '1'.</summary>
    public int Tone(char symbol) => symbol switch
    {
        'R' => Fold(root, LowestBass),
        'F' => Fold(root + Fifth, LowestBass),
        _ => voices[(symbol - '1') % voices.Length] + (symbol - '1') / voices.Length * Pitch.Octave,
    };

    private static int Fold(int aboveC, int lowest) =>
        lowest + (aboveC + Pitch.Octave - lowest % Pitch.Octave) % Pitch.Octave;
}
