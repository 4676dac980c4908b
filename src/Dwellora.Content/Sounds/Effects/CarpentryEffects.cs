using Dwellora.Content.Sounds.Synthesis;
using Sorvane;
using static Dwellora.Content.Sounds.Synthesis.Bodies;

namespace Dwellora.Content.Sounds.Effects;

/// <summary>Hard things going into place: timber, sheets, tiles, doors and glass.</summary>
internal static class CarpentryEffects
{
    public static Dictionary<SoundNames, Effect> Recipes { get; } = new()
    {
        [SoundNames.HammerSoundShort] = new(0.24, track => track
            .Hammer(0, 430)),

        [SoundNames.HammerSoundLoud] = new(0.5, track => track
            .Hammer(0, 290, 0.75)
            .Hammer(0.16, 255)
            .Add(0.16, new Strike(Panel, 128, 0.3), 0.4)),

        // A stud is stood up and tapped home.
        [SoundNames.FramingSound] = new(0.52, track => track
            .Knock(0, Timber, 215, 0.2)
            .Hammer(0.14, 350, 0.7)
            .Hammer(0.27, 375, 0.8)),

        // Plywood slaps against the frame; a nail gun answers.
        [SoundNames.SheetingSound] = new(0.52, track => track
            .Add(0, new Noise(350, 800, 0.09), 0.3)
            .Knock(0.06, Panel, 150, 0.32)
            .Add(0.24, Noise.Burst(3000, 0.11), 0.6)
            .Knock(0.24, Timber, 520, 0.07, 0.7)),

        // A board slides in and snaps over the one below.
        [SoundNames.SidingSound] = new(0.44, track => track
            .Add(0, new Noise(800, 1700, 0.17) { Focus = 2.5, Grains = 190 }, 0.3)
            .Knock(0.15, Panel, 410, 0.09, 0.6)
            .Knock(0.19, Panel, 315, 0.18)),

        // A plank is dropped and bounces.
        [SoundNames.StepsPlanksSound] = new(0.48, track => track
            .Knock(0, Timber, 178, 0.24)
            .Knock(0.12, Timber, 238, 0.16, 0.6)
            .Knock(0.2, Timber, 186, 0.14, 0.35)
            .Knock(0.25, Timber, 242, 0.12, 0.18)),

        [SoundNames.TilingSound] = new(0.34, track => track
            .Knock(0, Clay, 1180, 0.09, 0.7)
            .Knock(0.075, Clay, 930, 0.16)
            .Thud(0.075, 220, 0.3)),

        // A hollow cap tile grinds along the ridge and settles.
        [SoundNames.RidgeRoofSound] = new(0.5, track => track
            .Add(0, new Noise(1500, 950, 0.16) { Focus = 2, Grains = 110 }, 0.28)
            .Knock(0.13, Clay, 560, 0.22)
            .Knock(0.24, Clay, 690, 0.16, 0.55)),

        // A jamb is wedged in and screwed tight.
        [SoundNames.DoorFrameSound] = new(0.58, track => track
            .Knock(0, Timber, 265, 0.2)
            .Add(0.14, new Glide(270, 430, 0.28) { Buzz = 0.62, Envelope = new(0.05, 0.06) }, 0.25)
            .Add(0.14, new Noise(1700, 2700, 0.28) { Focus = 3, Grains = 85 }, 0.14)),

        // The hinge creaks, the leaf closes, the latch catches.
        [SoundNames.FixDoorSound] = new(0.7, track => track
            .Add(0, new Noise(640, 1050, 0.28) { Focus = 9, Grains = 55 }, 0.3)
            .Knock(0.29, Panel, 112, 0.3)
            .Knock(0.3, Steel, 1250, 0.05, 0.3)
            .Knock(0.38, Steel, 1650, 0.07, 0.45)),

        // A sash runs down its groove and is tapped twice.
        [SoundNames.WindowsFrameSound] = new(0.5, track => track
            .Add(0, new Noise(1100, 600, 0.17) { Focus = 3 }, 0.25)
            .Knock(0.15, Timber, 580, 0.13)
            .Knock(0.27, Timber, 655, 0.13, 0.8)),

        [SoundNames.WindowsGlass] = new(0.75, track => track
            .Thud(0, 300, 0.3)
            .Add(0, new Strike(Glass, 1840, 0.3), 0.7)
            .Add(0.1, new Strike(Glass, 2350, 0.62))),

        // The switch, a hum, and the glow.
        [SoundNames.LightBulbSound] = new(0.8, track => track
            .Knock(0, Steel, 1400, 0.03, 0.8)
            .Knock(0.045, Steel, 1000, 0.04, 0.8)
            .Add(0.06, new Glide(110, 110, 0.25) { Buzz = 0.65, Envelope = Envelope.Swell(0.25) }, 0.18)
            .Notes(0.16, 0, Celesta, "G6", 0.6, 0.7)),
    };
}
