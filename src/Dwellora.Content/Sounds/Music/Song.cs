using Dwellora.Content.Sounds.Synthesis;

namespace Dwellora.Content.Sounds.Music;

/// <summary>A piece of music that loops: whatever still rings at its end is heard under its first bar.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="beatsPerBar">The metre.</param>
/// <param name="swing">The share of a beat by which notes between the beats come late.</param>
/// <param name="sections">In order.</param>
internal sealed class Song(double tempo, int beatsPerBar, double swing, params Section[] sections) : Recipe
{
    /// <summary>At its loudest, music stays well under the effects.</summary>
    private const double Decibels = -24;

    private const double RoomSeconds = 1.6;
    private const float RoomWetness = 0.4f;
    private const double StrumSeconds = 0.014;

    /// <summary>The share by which a player's touch differs from note to note.</summary>
    private const double Unevenness = 0.1;

    private const double OffbeatGain = 0.8;

    public override double Seconds => Bars.Count() * beatsPerBar * BeatSeconds;

    private double BeatSeconds => 60 / tempo;

    private IEnumerable<(Section Section, string Chord, string Melody)> Bars =>
        from section in sections
        from phrase in section.Phrases
        from bar in phrase.Bars
        select (section, bar.Chord, bar.Melody);

    protected override float[] Render()
    {
        var track = new Track(Seconds, loops: true);
        foreach (var (bar, (section, chord, melody)) in Bars.Index())
        {
            foreach (var note in Note.ParseBar(melody, beatsPerBar))
            {
                Play(track, bar, note, section.Lead, section.LeadGain, [Pitch.Hertz(note.Symbol)]);
            }

            Accompany(track, bar, new Chord(chord), section.Backing);
        }

        new Room(RoomSeconds, RoomWetness).ApplyToLoop(track.Samples);
        Loudness.Match(track.Samples, Decibels);
        return track.Samples;
    }

    private void Accompany(Track track, int bar, Chord chord, Figure[] backing)
    {
        foreach (var figure in backing)
        {
            foreach (var note in Note.ParseBar(figure.Bar, beatsPerBar))
            {
                var pitches = note.Symbol.Select(symbol => Pitch.Hertz(chord.Tone(symbol)));
                Play(track, bar, note, figure.Instrument, figure.Gain, pitches);
            }
        }
    }

    private void Play(Track track, int bar, Note note, Instrument instrument, double gain, IEnumerable<double> pitches)
    {
        var (delay, accent) = double.IsInteger(note.Beat) ? (0, 1) : (swing, OffbeatGain);
        var at = (bar * beatsPerBar + note.Beat + delay) * BeatSeconds;
        foreach (var hertz in pitches)
        {
            track.Add(at, instrument(hertz, note.Beats * BeatSeconds), gain * accent * track.Vary(Unevenness));
            at += StrumSeconds;
        }
    }
}
