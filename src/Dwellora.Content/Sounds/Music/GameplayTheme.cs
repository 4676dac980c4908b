/*
 * Writes the gameplay loop as text that Song parses when it renders. Each bar must add up to four
 * beats, or rendering throws. A phrase needs as many chords as bars, since Zip silently drops the
 * surplus.
 */
using static Dwellora.Content.Sounds.Music.Instruments;

namespace Dwellora.Content.Sounds.Music;

/// <summary>An easy, lightly swung stroll in C for marimba, with a flute in the bridge.</summary>
internal static class GameplayTheme
{
    private static readonly Phrase Call = new(
        "C Em F G", "E5:.5 G5 E5:.5 D5 C5 | B4:1.5 D5:.5 E5:2 | A4:.5 C5 A4:.5 C5 F5 | E5 D5:2 -");

    private static readonly Phrase OpenAnswer = new(
        "C Am Dm G", "E5:.5 G5 E5:.5 D5 C5 | A5:1.5 G5:.5 E5:2 | F5:.5 E5:.5 D5 A4 C5 | D5:3 -");

    private static readonly Phrase HomeAnswer = new(
        "Am F G C", "C5:.5 E5 G5:.5 A5 G5 | A5:1.5 G5:.5 F5 C5 | D5:.5 E5:.5 D5 G4 B4 | C5:3 -");

    /// <summary>
    /// Digits count chord voices from the lowest, not from the root: over "C", 1234 gives G3 C4 E4
    /// G4.
    /// </summary>
    private static readonly Figure[] Strolling =
    [
        new(Bass, 0.5, "R:1.5 R:.5 F:1.5 -:.5"),
        new(Harp, 0.2, "- 123:.5 - 123:.5 234"),
        new(Pad, 0.1, "123:4"),
    ];

    /// <summary>
    /// Must stay below Strolling, as static initialisers run in textual order. The shaker ignores
    /// its pitch, so each "1" is just one hit.
    /// </summary>
    private static readonly Figure[] Busy =
        [.. Strolling, new(Shaker, 0.06, "-:.5 1:.5 1:.5 1:.5 -:.5 1:.5 1:.5 1:.5")];

    private static readonly Figure[] Resting =
    [
        new(Bass, 0.5, "R:3 F"),
        new(Marimba, 0.22, "1:.5 2:.5 3:.5 4:.5 -:.5 3:.5 2:.5 3:.5"),
        new(Pad, 0.12, "123:4"),
    ];

    /// <summary>
    /// Lasts 32 bars of 2.4 s, or 76.8 s; swing delays offbeat notes by 0.06 s.
    /// </summary>
    public static Song Song { get; } = new(
        tempo: 100,
        beatsPerBar: 4,
        swing: 0.1,
        new Section(Marimba, 0.85, Strolling, Call, OpenAnswer),
        new Section(Marimba, 0.85, Busy, Call, HomeAnswer),
        new Section(
            Flute, 0.5, Resting,
            new("F G Em Am", "- A5 G5 F5 | G5:3 D5 | - G5 E5 D5 | E5:3 C5"),
            new("Dm Em F G", "- F5 E5 D5 | E5:1.5 G5:.5 B4:2 | A4 C5 E5 F5 | D5:3 -")),
        new Section(Celesta, 0.75, Busy, Call, HomeAnswer));
}
