/*
 * Layers struck bodies, gliding tones and noise at set times into the sounds for coins, gifts,
 * houses and finished activities. Names such as Celesta and Coin are mode tables from Bodies here,
 * not the band's instruments. SoundBank merges Recipes into its named clips and makes separate
 * clips of the two answers.
 */
using Dwellora.Content.Sounds.Synthesis;
using Sorvane;
using static Dwellora.Content.Sounds.Synthesis.Bodies;

namespace Dwellora.Content.Sounds.Effects;

/// <summary>Coins, gifts and fanfares, in the key of the gameplay music.</summary>
internal static class RewardEffects
{
    public static Effect CorrectAnswer { get; } = new(0.95, track => track
        .Notes(0, 0.14, Celesta, "E6 C6", 0.3, 0.8)
        .Notes(0.28, 0, Celesta, "C6 G6", 0.65, 0.6));

    /// <summary>
    /// Slides down about a semitone, then, after a gap of 0.04 s, about four. Decays of 4 and 8 dB
    /// instead of a Glide's usual 22 let both tones hold.
    /// </summary>
    public static Effect WrongAnswer { get; } = new(0.9, track => track
        .Add(0, new Glide(311, 294, 0.22) { Buzz = 0.5, Envelope = new(0.02, 0.06, 4) })
        .Add(0.26, new Glide(262, 208, 0.5) { Buzz = 0.5, Envelope = new(0.02, 0.2, 8) }));

    /// <summary>
    /// A key must not recur in the other effect tables, nor be MenuBG or GamePlayBG: SoundBank's
    /// ToDictionary throws on duplicates. HouseComplete's harp chords on F, G and C start 0.27 s
    /// apart.
    /// </summary>
    public static Dictionary<SoundNames, Effect> Recipes { get; } = new()
    {
        [SoundNames.CoinCollect] = new(0.42, track => track
            .Notes(0, 0, Coin, "G6", 0.14, 0.7)
            .Notes(0.06, 0, Coin, "C7", 0.35)),

        // Paper rustles, the lid pops, something glitters.
        [SoundNames.GiftSound] = new(1.15, track => track
            .Add(0, new Noise(2000, 3600, 0.16) { Grains = 70 }, 0.3)
            .Add(0.12, new Glide(280, 840, 0.09))
            .Notes(0.2, 0.055, Celesta, "G5 A5 C6 D6 E6 G6 A6", 0.6, 0.5)),

        [SoundNames.ActivityComplete] = new(1.15, track => track
            .Notes(0, 0.09, Marimba, "C5 E5 G5", 0.4)
            .Notes(0.27, 0, Celesta, "E5 C6", 0.85, 0.7)),

        // A till: the drawer, its bell and the change.
        [SoundNames.HouseBuySound] = new(1.25, track => track
            .Knock(0, Steel, 620, 0.08, 0.8)
            .Add(0.02, new Noise(1200, 2400, 0.12) { Grains = 60 }, 0.5)
            .Notes(0.14, 0, Glass, "E6 A6", 1.05, 0.7)
            .Scatter(0.2, 0.05, 7, pitch => new Strike(Coin, 2700 * pitch, 0.2), 0.3)
            .Notes(0.14, 0.03, Harp, "C4 G4 E5", 0.9, 0.4)),

        [SoundNames.HouseComplete] = new(2.7, track => track
            .Notes(0, 0.12, Marimba, "G4 C5 E5 G5", 0.45)
            .Notes(0, 0, Harp, "C3 E4", 0.9, 0.5)
            .Notes(0.54, 0.015, Harp, "F3 C4 F5 A5", 0.6, 0.55)
            .Notes(0.81, 0.015, Harp, "G3 D4 G5 B5", 0.6, 0.55)
            .Notes(1.08, 0.015, Harp, "C3 G3 E4 G5 C6", 1.55, 0.6)
            .Add(1.08, new Noise(6000, 4500, 1.2) { Envelope = new(0.03, 0.4, 30) }, 0.08)
            .Notes(1.25, 0.08, Celesta, "E6 G6 C7 E7", 1, 0.25)),
    };
}
