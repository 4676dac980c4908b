using Dwellora.Content.Sounds.Synthesis;
using Sorvane;
using static Dwellora.Content.Sounds.Synthesis.Bodies;

namespace Dwellora.Content.Sounds.Effects;

/// <summary>Soft things being spread, sprayed, stuck down and dug in.</summary>
internal static class CoatingEffects
{
    public static Dictionary<SoundNames, Effect> Recipes { get; } = new()
    {
        // One long pull off the roll, and the tear.
        [SoundNames.TapeSound] = new(0.52, track => track
            .Add(0, new Noise(900, 2500, 0.33) { Focus = 3, Grains = 170, Envelope = new(0.04, 0.04) })
            .Add(0.35, Noise.Burst(3200, 0.06), 1.2)),

        // Two short pulls, and a pat to press the seam down.
        [SoundNames.TapingSound] = new(0.58, track => track
            .Add(0, new Noise(1300, 2100, 0.13) { Focus = 3.5, Grains = 230, Envelope = new(0.02, 0.03) })
            .Add(0.17, new Noise(1500, 3000, 0.18) { Focus = 3.5, Grains = 270, Envelope = new(0.02, 0.03) })
            .Thud(0.39, 260, 0.9)),

        // A wet sheet is shaken out.
        [SoundNames.WaterSheet] = new(0.62, track => track
            .Add(0, new Noise(450, 1100, 0.24) { Grains = 24 })
            .Add(0.18, new Noise(2600, 1200, 0.32) { Envelope = new(0.015, 0.1, 22) }, 0.8)
            .Bubbles(0.17, 6, 950, 0.55)),

        // Crinkling wrap comes off its rumbling roll.
        [SoundNames.WaterProofingSound] = new(0.6, track => track
            .Add(0, new Noise(2300, 3400, 0.48) { Focus = 1.4, Grains = 48 }, 0.7)
            .Add(0, new Noise(230, 340, 0.48) { Focus = 3, Grains = 17 }, 0.8)),

        // The trigger, a jet of foam, and its swelling.
        [SoundNames.InsulationSound] = new(0.62, track => track
            .Knock(0, Steel, 900, 0.03, 0.5)
            .Add(0.01, new Noise(4400, 3000, 0.45) { Focus = 1.3, Envelope = new(0.03, 0.2, 5) }, 0.7)
            .Add(0.14, new Noise(280, 620, 0.36) { Focus = 2 }, 0.55)),

        // A dollop of plaster, spread with a ringing trowel.
        [SoundNames.UnderCoatSound] = new(0.6, track => track
            .Thud(0, 230)
            .Add(0, Noise.Burst(750, 0.1))
            .Add(0.1, new Noise(1900, 1000, 0.4) { Focus = 1.6, Grains = 320 }, 0.6)
            .Add(0.11, new Strike(Steel, 1750, 0.25), 0.1)),

        // A sticky roller goes up and comes down.
        [SoundNames.PaintSound] = new(0.66, track => track
            .Add(0, new Noise(650, 1400, 0.3) { Focus = 1.5, Grains = 95 })
            .Add(0.26, new Noise(1300, 560, 0.32) { Focus = 1.5, Grains = 80 }, 0.85)
            .Bubbles(0, 10, 520, 0.35)),

        // A spade bites into gravel and throws it.
        [SoundNames.LandScapingSound] = new(0.66, track => track
            .Add(0, new Noise(2100, 800, 0.2) { Grains = 65, Envelope = new(0.012, 0.1, 8) })
            .Knock(0, Steel, 760, 0.14, 0.4)
            .Thud(0.28, 170)
            .Add(0.28, new Noise(600, 400, 0.2) { Grains = 45, Envelope = Envelope.Hit })
            .Scatter(0.27, 0.04, 5, pitch => new Strike(Clay, 1500 * pitch, 0.04), 0.25)),

        // The soil is patted, a shoot springs up, its leaves shake.
        [SoundNames.PlantingSound] = new(0.56, track => track
            .Thud(0, 200, 0.8)
            .Add(0, Noise.Burst(500, 0.09), 0.5)
            .Add(0.1, new Glide(300, 900, 0.16) { Envelope = new(0.02, 0.06, 6) }, 0.7)
            .Add(0.17, new Noise(3400, 4600, 0.3) { Grains = 55 }, 0.18)),
    };
}
