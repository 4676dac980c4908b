/*
 * Builds houses in code and registers them under the game's own template paths, so that loading a
 * house gives a model. Register takes the number of houses from GameData, so it has to run after
 * boot and before play loads the first house. Build sets up the layers and their pieces, and then
 * a test's alter action adjusts the result, often through Keep and Resize.
 */
namespace Dwellora.Tests.Houses;

/// <summary>A bare house with every layer kind, four pieces each and no dependencies, for tests of the rules.</summary>
internal static class ModelHouse
{
    public const int Pieces = 4;

    /// <summary>Puts a model in the place of every house of the game.</summary>
    public static void Register(Action<House>? alter = null)
    {
        foreach (var index in Enumerable.Range(0, GameData.Data.GetHouseDataLength()))
        {
            // The house is built when the factory is called, not here. The alter action therefore
            // runs for each build, whichever house is loading, and can read the state of that
            // moment.
            Assets.RegisterTemplate(HouseManager.TemplatePath(index), () =>
            {
                var house = Build();
                alter?.Invoke(house);
                return house.Node;
            });
        }
    }

    /// <summary>Disables every layer but these.</summary>
    public static void Keep(this House house, params PartLayer[] layers)
    {
        foreach (var (_, _, layer) in BuildLayers.Of(house))
        {
            // Listed layers are switched on as well, so a second call replaces the choice of the
            // first.
            layer.isEnabled = layers.Contains(layer);
        }
    }

    /// <summary>
    /// Swaps in new pieces and leaves the old ones under the root, inactive and outside parts. The
    /// title decides whether they are sheets and is read during the call, so it has to be set
    /// before.
    /// </summary>
    public static void Resize(this PartLayer layer, Node root, int pieces) =>
        layer.parts = [.. Enumerable.Range(0, pieces).Select(_ => Piece(root, layer.title == "Water Proofing"))];

    private static House Build()
    {
        var root = new Node("ModelHouse");
        var house = root.Add(new House());
        // The position in each array becomes the enum value, so a layer's type and its index
        // always agree here.
        Number(house.roofLayers, (layer, i) => layer.type = (RoofPartType)i);
        Number(house.wallLayers, (layer, i) => layer.type = (WallPartType)i);
        Number(house.DoorLayer, (layer, i) => layer.type = (DoorPartType)i);
        Number(house.WindowLayer, (layer, i) => layer.type = (WindowPartType)i);
        Number(house.StaircsseLayer, (layer, i) => layer.type = (StaircaseType)i);
        Number(house.DeckLayer, (layer, i) => layer.type = (DeckType)i);
        Number(house.PathwayLayer, (layer, i) => layer.type = (PathwayType)i);
        Number(house.LawnLayer, (layer, i) => layer.type = (LawnType)i);
        house.GarnishLayer = [];
        house.SetNames();
        house.activityCompletionEffect = house.houseCompletionEffect = Effect(root);

        foreach (var (index, (_, _, layer)) in BuildLayers.Of(house).Index())
        {
            // This index runs on through all the kinds and does not restart with each array as the
            // type does.
            layer.indexInList = index;
            layer.Resize(root, Pieces);
        }

        return house;
    }

    private static void Number<T>(T[] layers, Action<T, int> setKind)
    {
        foreach (var (index, layer) in layers.Index())
        {
            setKind(layer, index);
        }
    }

    private static Node Effect(Node root)
    {
        var effect = root.AddChild(new Node("Effect") { IsActive = false });
        effect.Add(new ParticleEmitter(new ParticleSettings()));
        return effect;
    }

    /// <summary>
    /// Pieces start inactive, since tests count the active ones as built. The fill of a sheet runs
    /// from 0 to 1, up to the height of its Top node.
    /// </summary>
    private static Node Piece(Node root, bool isSheet)
    {
        var piece = root.AddChild(new Node("Piece") { IsActive = false, LocalPosition = new Vector3(3, 1, 0) });
        piece.AddChild(new Node("Top") { LocalPosition = Vector3.UnitY });
        piece.AddChild(new Node("LowerEnd"));
        if (isSheet)
        {
            piece.Add(new MeshRenderer(new Mesh("Sheet", [], []), new Material("Sheet")));
            piece.Add(new WaterProofingFill { yMin = 0, yMax = 1 });
        }

        return piece;
    }
}
