/*
 * Writes the menu's looping waltz as bars of three beats, which Song parses and mixes on
 * rendering. The figures must be declared above Song, which would otherwise capture null.
 */
using static Dwellora.Content.Sounds.Music.Instruments;

namespace Dwellora.Content.Sounds.Music;

/// <summary>A slow waltz in F for celesta and harp.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// Over "F" the harp breaks the chord into A3 C4 F4 A4 F4, starting half a beat after the bass.
    /// </summary>
    private static readonly Figure[] Flowing =
    [
        new(Bass, 0.5, "R:3"),
        new(Harp, 0.3, "-:.5 1:.5 2:.5 3:.5 4:.5 3:.5"),
        new(Pad, 0.1, "123:3"),
    ];

    private static readonly Figure[] Waltzing =
    [
        new(Bass, 0.5, "R:2 F"),
        new(Harp, 0.2, "- 123 234"),
        new(Pad, 0.12, "123:3"),
    ];

    /// <summary>
    /// Lasts 24 bars of 2 s. The closing G4 is a pickup that leads into the opening A4 when the
    /// loop restarts.
    /// </summary>
    public static Song Song { get; } = new(
        tempo: 90,
        beatsPerBar: 3,
        swing: 0,
        new Section(
            Celesta, 0.85, Flowing,
            new("F Am Bb F", "A4 C5 F5 | E5:2 C5 | D5:1.5 F5:.5 D5 | C5:3"),
            new("Gm Dm Bb C", "Bb4 D5 G5 | F5:1.5 E5:.5 D5 | D5 C5 Bb4 | G4:2 -")),
        new Section(
            Flute, 0.5, Waltzing,
            new("Dm Am Bb F", "A5:2 F5 | E5:1.5 D5:.5 C5 | F5:1.5 G5:.5 F5 | C5:2 A4"),
            new("Gm Am Bb C", "Bb4 D5 F5 | E5:2 C5 | D5 F5 A5 | G5:2 -")),
        new Section(
            Celesta, 0.85, Flowing,
            new("F Am Bb F", "A4 C5 F5 | E5:2 C5 | D5:1.5 F5:.5 Bb5 | A5:2 F5"),
            new("Gm C F C", "G5:1.5 F5:.5 D5 | E5 C5 E5 | F5:3 | -:2 G4")));
}
