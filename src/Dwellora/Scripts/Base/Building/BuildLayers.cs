namespace Dwellora;

/// <summary>The layers of a house that are built step by step, and how many steps each takes.</summary>
public static class BuildLayers
{
    private static readonly HomePartType[] Order =
    [
        HomePartType.Roof, HomePartType.Walls, HomePartType.Doors, HomePartType.Windows,
        HomePartType.Staircase, HomePartType.Deck, HomePartType.Pathway, HomePartType.Lawn,
    ];

    /// <summary>
    /// Every slot but the garnish, enabled or not, in the order in which they are restored and listed.
    /// </summary>
    public static IEnumerable<(HomePartType Part, int Index, PartLayer Layer)> Of(House house) =>
        Order.SelectMany(part => house.LayersOf(part).Select((layer, index) => (part, index, layer)));

    /// <summary>
    /// Three for the layers that are laid as water-proofing sheets in that house, and one for all others.
    /// </summary>
    public static int StepsPerPiece(HomePartType part, int layerIndex, int house) => (part, layerIndex, house) switch
    {
        (HomePartType.Walls, 3, not 7) or (HomePartType.Roof, 2, > 1 and not (7 or 10)) =>
            WaterProofingFill.StepsPerPiece,
        _ => 1,
    };

    /// <summary>The name that a layer's steps are stored under.</summary>
    public static string StorageName(HomePartType part, int layerIndex) => $"{part}{layerIndex}";
}
