using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>What the build steps do with each layer, which depends on the house's index.</summary>
internal static class Reveals
{
    /// <summary>The house whose tools face along the negative right axis of a piece.</summary>
    public const int MirroredToolHouse = 2;

    /// <summary>The house whose insulation grows sideways, along z, rather than upward.</summary>
    public const int SidewaysSprayHouse = 5;

    /// <summary>The house that is built with mud, cement and water coats, and sprayed with the second gun.</summary>
    public const int CoatedHouse = 7;

    public static Reveal Of(Work work, int house) => (work, house) switch
    {
        (Work.RoofFraming or Work.RoofSheeting or Work.RoofWaterProofing or Work.WallWaterProofing, CoatedHouse) =>
            Reveal.Coat,
        (Work.RoofWaterProofing or Work.RoofUndercoat, 0 or 1 or 10) => Reveal.Pop,
        (Work.RoofWaterProofing or Work.WallWaterProofing, _) => Reveal.Sheet,
        (Work.RoofUndercoat or Work.WallUndercoat or Work.WallPaint, _) => Reveal.Coat,
        // As the build steps have it: every normal house from the sixth on but the Manor, also one added after it.
        (Work.WallInsulation, >= 5 and not 10) when house < HouseCatalog.FirstEventHouse => Reveal.Spray,
        (Work.RoofTaping or Work.WallTaping, _) => Reveal.Tape,
        (Work.DoorFrames or Work.Doors, _) => Reveal.Swing,
        (Work.RoofTiling, _) => Reveal.Tiles,
        _ => Reveal.Pop,
    };
}
