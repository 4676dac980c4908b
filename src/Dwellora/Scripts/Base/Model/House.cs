/*
 * Holds a house's layers in one array per part, together with the settings and objects that its
 * loading and completion use. LayersOf turns a part into its array, so that callers can treat the
 * parts alike through PartLayer. OnHouseComplete switches the house to its finished look, while
 * SetNames is an editor operation that derives the layer titles from their types.
 */
namespace Dwellora;

/// <summary>The root of a house template: its layers, its camera settings and what changes on completion.</summary>
public sealed class House : Component
{
    /// <summary>
    /// UpgradeButtonList.InitList shows the garnish button only when this and isGarnishAvailable
    /// are both true.
    /// </summary>
    public bool isCompleted;
    public bool isGarnishAvailable;
    public CameraSettings cameraSettings = new();
    public RoofLayers[] roofLayers = Slots<RoofLayers>((int)RoofPartType.Count);
    public WallLayers[] wallLayers = Slots<WallLayers>((int)WallPartType.Count);
    public DoorLayers[] DoorLayer = Slots<DoorLayers>((int)DoorPartType.Count);
    public WindowLayers[] WindowLayer = Slots<WindowLayers>((int)WindowPartType.Count);
    public StaircaseLayers[] StaircsseLayer = Slots<StaircaseLayers>((int)StaircaseType.Count);
    public DeckLayers[] DeckLayer = Slots<DeckLayers>((int)DeckType.Count);
    public PathwayLayers[] PathwayLayer = Slots<PathwayLayers>((int)PathwayType.Count);
    public LawnLayers[] LawnLayer = Slots<LawnLayers>((int)LawnType.Count);
    public GarnishLayers[] GarnishLayer = Slots<GarnishLayers>((int)GarnishType.Count);
    public LightData lightData = new();
    public Material completionMaterial = null!;

    /// <summary>The ground plate.</summary>
    public MeshRenderer? bottomBase;

    /// <summary>Played when the whole house is complete.</summary>
    public Node activityCompletionEffect = null!;

    /// <summary>Played each time one layer is complete.</summary>
    public Node houseCompletionEffect = null!;

    public Node[] activeOnCompletion = [];

    /// <summary>None when the house cannot be recoloured.</summary>
    public CustomizationData? data;

    /// <summary>
    /// Hands out the house's own array, not a copy. Count and undefined values give an empty list,
    /// so callers can loop without a null check.
    /// </summary>
    public IReadOnlyList<PartLayer> LayersOf(HomePartType part) => part switch
    {
        HomePartType.Roof => roofLayers,
        HomePartType.Walls => wallLayers,
        HomePartType.Doors => DoorLayer,
        HomePartType.Windows => WindowLayer,
        HomePartType.Staircase => StaircsseLayer,
        HomePartType.Deck => DeckLayer,
        HomePartType.Pathway => PathwayLayer,
        HomePartType.Lawn => LawnLayer,
        HomePartType.Garnish => GarnishLayer,
        _ => [],
    };

    public void OnHouseComplete()
    {
        // A house without a ground plate skips this assignment and still completes.
        bottomBase?.Material = completionMaterial;
        isCompleted = true;
        foreach (var node in activeOnCompletion)
        {
            node.IsActive = true;
        }
    }

    /// <summary>Titles every layer after its kind of work.</summary>
    [EditorOperation]
    public void SetNames()
    {
        Entitle(roofLayers, layer => layer.type);
        Entitle(wallLayers, layer => layer.type);
        Entitle(DoorLayer, layer => layer.type);
        Entitle(WindowLayer, layer => layer.type);
        Entitle(StaircsseLayer, layer => layer.type);
        Entitle(DeckLayer, layer => layer.type);
        Entitle(PathwayLayer, layer => layer.type);
        Entitle(LawnLayer, layer => layer.type);
        Entitle(GarnishLayer, layer => layer.type);
    }

    /// <summary>
    /// Count stands last in each enum, so its number equals the kinds before it: RoofPartType.Count
    /// is 9, giving slots 0 to 8. Each slot gets its own new layer, whose type stays at the enum's
    /// first value until set.
    /// </summary>
    private static T[] Slots<T>(int count)
        where T : PartLayer, new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    private static void Entitle<T>(T[] layers, Func<T, Enum> kindOf)
        where T : PartLayer
    {
        foreach (var layer in layers)
        {
            // Water_Proofing becomes "Water Proofing". The title comes from the layer's type, not
            // its slot, and the list localizes it, so renaming an enum member also changes the
            // text looked up.
            layer.title = kindOf(layer).ToString().Replace('_', ' ');
        }
    }
}
