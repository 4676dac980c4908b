/*
 * Maps the names of interface sounds to effects, each with a length in seconds and a function that
 * adds voices to an empty track. Nothing is composed when the table is built; the function runs
 * when the effect is rendered. Loudness is matched afterwards, so the gains here set only the
 * balance between voices, not how loud the effect is.
 */
using Dwellora.Content.Sounds.Synthesis;
using Sorvane;
using static Dwellora.Content.Sounds.Synthesis.Bodies;

namespace Dwellora.Content.Sounds.Effects;

/// <summary>Buttons and panels: round pops and soft mallets, in the key of the gameplay music.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// A name entered twice keeps the later effect without an error. Timings depend on each other:
    /// in WheelButtonShow the last of 6 pegs clacks at about 0.258 s, just before the first note at
    /// 0.26.
    /// </summary>
    public static Dictionary<SoundNames, Effect> Recipes { get; } = new()
    {
        [SoundNames.ButtonClick] = new(0.16, track => track
            .Add(0, new Glide(760, 520, 0.07))
            .Knock(0, Marimba, 1047, 0.06, 0.35)),

        [SoundNames.UpgradeButtonClick] = new(0.26, track => track
            .Add(0, new Glide(330, 520, 0.06))
            .Notes(0.045, 0, Marimba, "G5", 0.2, 0.8)),

        [SoundNames.ButtonLock] = new(0.36, track => track
            .Knock(0, Steel, 540, 0.06, 0.35)
            .Add(0, new Glide(233, 220, 0.1) { Buzz = 0.45 })
            .Add(0.12, new Glide(185, 165, 0.15) { Buzz = 0.45 })),

        [SoundNames.ButtonAppear] = new(0.45, track => track
            .Add(0, new Glide(420, 1150, 0.09))
            .Notes(0.07, 0, Celesta, "E6", 0.36, 0.55)),

        [SoundNames.PopupAppear] = new(0.45, track => track
            .Add(0, new Noise(500, 1800, 0.16), 0.25)
            .Add(0.02, new Glide(240, 620, 0.14) { Envelope = Envelope.Swell(0.14) }, 0.7)
            .Notes(0.12, 0, Marimba, "E5 A5", 0.3, 0.5)),

        // A drawer sliding out to its stop.
        [SoundNames.ActivityScrollerShow] = new(0.42, track => track
            .Add(0, new Noise(420, 2100, 0.27) { Focus = 2 })
            .Notes(0.22, 0, Marimba, "D5", 0.15, 0.7)),

        [SoundNames.WheelButtonShow] = new(0.75, track => track
            .Ratchet(0.3, 6)
            .Notes(0.26, 0.07, Celesta, "A5 D6", 0.42, 0.7)),

        [SoundNames.SpinnerSound] = new(4.1, track => track
            .Add(0, new Noise(900, 300, 2.2) { Envelope = new(0.1, 1.5, 10) }, 0.08)
            .Ratchet(4.1, 46)),
    };
}
