/*
 * Maps each kind of building work to its place in a house and to the sound and puff of its steps.
 * A table gives the layer enum member for a Work, and everything else follows from that member:
 * its enum type tells the part, the part tells the crew, and its numeric value is the slot.
 * HouseAssembler uses part and slot together to find a layer, and the crew to chain layers.
 */
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;
using Sorvane;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>Where a <see cref="Work"/> sits in a house, and how its steps sound and look.</summary>
/// <param name="Type">The member of its part's layer enum; its value is also the layer's slot.</param>
/// <param name="Sound">Played at each step.</param>
/// <param name="Puff">Thrown at each step.</param>
internal sealed record LayerKind(Enum Type, SoundNames Sound, Puff Puff)
{
    /// <summary>
    /// HouseAssembler looks up every member of Work, so a new member needs a row here or the lookup
    /// throws. No two rows may share an enum member, as both works would then fill the same layer.
    /// The order of the rows has no effect, because the order of building comes from the Work enum.
    /// </summary>
    private static readonly Dictionary<Work, LayerKind> Table = new()
    {
        [Work.WallFraming] = new(WallPartType.Framing, SoundNames.FramingSound, Puff.Sawdust),
        [Work.WallInsulation] = new(WallPartType.Insulation, SoundNames.InsulationSound, Puff.Fluff),
        [Work.WallSheeting] = new(WallPartType.Sheeting, SoundNames.SheetingSound, Puff.Sawdust),
        [Work.WallWaterProofing] = new(WallPartType.Water_Proofing, SoundNames.WaterSheet, Puff.Whiff),
        [Work.WallTaping] = new(WallPartType.Taping, SoundNames.TapeSound, Puff.Whiff),
        [Work.WallUndercoat] = new(WallPartType.Undercoat, SoundNames.UnderCoatSound, Puff.Whiff),
        [Work.WallPaint] = new(WallPartType.Paint, SoundNames.PaintSound, Puff.Sparkle),
        [Work.WallSiding] = new(WallPartType.Siding, SoundNames.SidingSound, Puff.Sawdust),
        [Work.WallLights] = new(WallPartType.Lights, SoundNames.LightBulbSound, Puff.Sparkle),
        [Work.RoofFraming] = new(RoofPartType.Framing, SoundNames.FramingSound, Puff.Sawdust),
        [Work.RoofSheeting] = new(RoofPartType.Sheeting, SoundNames.SheetingSound, Puff.Sawdust),
        [Work.RoofWaterProofing] = new(RoofPartType.Water_Proofing, SoundNames.WaterProofingSound, Puff.Whiff),
        [Work.RoofTaping] = new(RoofPartType.Taping, SoundNames.TapingSound, Puff.Whiff),
        [Work.RoofRidgeCap] = new(RoofPartType.Ridge_Cap, SoundNames.RidgeRoofSound, Puff.Dust),
        [Work.RoofUndercoat] = new(RoofPartType.Undercoat, SoundNames.UnderCoatSound, Puff.Whiff),
        [Work.RoofTiling] = new(RoofPartType.Tiling, SoundNames.TilingSound, Puff.Whiff),
        [Work.RoofDrainage] = new(RoofPartType.Drainage_Ducts, SoundNames.RidgeRoofSound, Puff.Dust),
        [Work.RoofPaneling] = new(RoofPartType.Underroof_Paneling, SoundNames.HammerSoundShort, Puff.Sawdust),
        [Work.WindowFrames] = new(WindowPartType.Window_Frame, SoundNames.WindowsFrameSound, Puff.Sawdust),
        [Work.WindowGlass] = new(WindowPartType.Window_Glass, SoundNames.WindowsGlass, Puff.Sparkle),
        [Work.DoorFrames] = new(DoorPartType.Door_Frame, SoundNames.DoorFrameSound, Puff.Sawdust),
        [Work.Doors] = new(DoorPartType.Fix_Door, SoundNames.FixDoorSound, Puff.Dust),
        [Work.StormDoors] = new(DoorPartType.Fix_Storm_Door, SoundNames.FixDoorSound, Puff.Sparkle),
        [Work.DeckFrame] = new(DeckType.Taping_The_Frame, SoundNames.FramingSound, Puff.Sawdust),
        [Work.DeckPlanks] = new(DeckType.Fix_Planks, SoundNames.StepsPlanksSound, Puff.Sawdust),
        [Work.DeckPoles] = new(DeckType.Rail_Poles, SoundNames.HammerSoundShort, Puff.Dust),
        [Work.DeckRails] = new(DeckType.Deck_Rails, SoundNames.HammerSoundShort, Puff.Sawdust),
        [Work.StairFrame] = new(StaircaseType.Steps_Frame, SoundNames.FramingSound, Puff.Sawdust),
        [Work.StairPlanks] = new(StaircaseType.Step_Planks, SoundNames.StepsPlanksSound, Puff.Sawdust),
        [Work.StairPoles] = new(StaircaseType.Rail_Poles, SoundNames.HammerSoundShort, Puff.Dust),
        [Work.StairRails] = new(StaircaseType.Stair_Rail, SoundNames.HammerSoundShort, Puff.Sawdust),
        [Work.PathGutter] = new(PathwayType.Gutter, SoundNames.LandScapingSound, Puff.Earth),
        [Work.PathFoundation] = new(PathwayType.Foundationing, SoundNames.LandScapingSound, Puff.Dust),
        [Work.PathTiling] = new(PathwayType.Tiling, SoundNames.TilingSound, Puff.Dust),
        [Work.Landscaping] = new(LawnType.Landscaping, SoundNames.LandScapingSound, Puff.Earth),
        [Work.Statues] = new(LawnType.Statues, SoundNames.RidgeRoofSound, Puff.Dust),
        [Work.Fountains] = new(LawnType.Fountains, SoundNames.WaterProofingSound, Puff.Sparkle),
        [Work.Planting] = new(LawnType.Planting, SoundNames.PlantingSound, Puff.Leaves),
        [Work.Grassing] = new(LawnType.Grassing, SoundNames.PlantingSound, Puff.Leaves),
        [Work.GardenLighting] = new(LawnType.Lighting, SoundNames.LightBulbSound, Puff.Sparkle),
    };

    /// <summary>
    /// Goes by the type of the enum, not the member's name, so the two members called Framing lead
    /// to the walls and the roof. Any type not listed counts as lawn, so a new layer enum needs an
    /// arm of its own.
    /// </summary>
    public HomePartType Part => Type switch
    {
        RoofPartType => HomePartType.Roof,
        WallPartType => HomePartType.Walls,
        DoorPartType => HomePartType.Doors,
        WindowPartType => HomePartType.Windows,
        StaircaseType => HomePartType.Staircase,
        DeckType => HomePartType.Deck,
        PathwayType => HomePartType.Pathway,
        _ => HomePartType.Lawn,
    };

    /// <summary>
    /// Type is held as a plain Enum, which cannot be cast straight to int, hence the conversion.
    /// Renumbering a layer enum moves its layers to other slots in the house's lists.
    /// </summary>
    public int Slot => Convert.ToInt32(Type, null);

    /// <summary>
    /// Doors and windows belong to the walls' run, while stairs, decks, paths and lawn share the
    /// grounds. Work.Doors, for one, has a DoorPartType, so its part is Doors and its crew Walls.
    /// </summary>
    public Crew Crew => Part switch
    {
        HomePartType.Roof => Crew.Roof,
        HomePartType.Walls or HomePartType.Doors or HomePartType.Windows => Crew.Walls,
        _ => Crew.Grounds,
    };

    /// <summary>
    /// Throws a KeyNotFoundException for a work without a row.
    /// </summary>
    public static LayerKind Of(Work work) => Table[work];

    public static Sprite Icon(HomePartType part, Enum type) =>
        Art.Icon("Layers/" + $"{part}-{type}".Replace('_', '-').ToLowerInvariant());
}
