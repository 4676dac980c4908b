/*
 * Builds the node tree of one house from a finished blueprint: a root with a turned model for what
 * is seen, and a separate branch of viewpoints for the camera. Assemble adds the setting first,
 * then fills the house's layers with pieces, chains them by dependency, and ends with the
 * garnishes and the colour choices. The steps share the house component, the two branches and one
 * material set, so they work only on the same instance. Layers are found through LayerKind, which
 * turns a Work into a part and a slot.
 */
using Dwellora.Content.Building;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;

namespace Dwellora.Content.Houses.Assembly;

/// <summary>Makes one copy of a house's template from its blueprint.</summary>
internal sealed class HouseAssembler(Blueprint blueprint, string name)
{
    /// <summary>Cash as a multiple of the plan's garnish price, or gems.</summary>
    private static readonly (GarnishLayers.ButtonEconomyType Economy, float Price)[] GarnishTerms =
    [
        (GarnishLayers.ButtonEconomyType.Free, 0),
        (GarnishLayers.ButtonEconomyType.Cash, 2),
        (GarnishLayers.ButtonEconomyType.Gem, 15),
        (GarnishLayers.ButtonEconomyType.Cash, 1.5f),
        (GarnishLayers.ButtonEconomyType.Video, 0),
        (GarnishLayers.ButtonEconomyType.Cash, 1),
        (GarnishLayers.ButtonEconomyType.Video, 0),
        (GarnishLayers.ButtonEconomyType.Cash, 3),
        (GarnishLayers.ButtonEconomyType.Video, 0),
        (GarnishLayers.ButtonEconomyType.Gem, 8),
    ];

    private readonly Node root = new(name);
    /// <summary>
    /// The turn of the house sits on this node alone, so whatever is added below it is placed in
    /// the house's own axes.
    /// </summary>
    private readonly Node model =
        new("Model") { LocalEuler = new Vector3(0, Viewfinder.HouseTurn, 0), IsStatic = true };
    /// <summary>
    /// A sibling of the model rather than its child, so the viewpoints do not take on the house's
    /// turn.
    /// </summary>
    private readonly Node views = new("Views");
    /// <summary>
    /// One set serves every model shown and the colour swatches, so a swatch holds the same
    /// material that the pieces of this copy were given.
    /// </summary>
    private readonly MaterialSet materials = new();
    private readonly House house = new();

    /// <summary>
    /// The blueprint may have emptied the plan's sketches by now. Read only plain facts here, such
    /// as the palette, flues, decks and garnish price, and take shapes from the blueprint's models.
    /// </summary>
    private HousePlan Plan => blueprint.Plan;

    /// <summary>
    /// Call it once for each assembler: the root and its branches are made with the instance, so a
    /// second call would add everything to the same nodes again.
    /// </summary>
    public Node Assemble()
    {
        root.Add(house);
        root.Add(new HouseFraming { Headroom = blueprint.Framing.Headroom });
        root.AddChild(model).AddChild(views);
        house.cameraSettings = blueprint.Framing.Settings;
        house.lightData.dynamicLightObj = root.AddChild(Daylight.Create(blueprint.Framing.PlotRadius));
        AddSetting();
        AddLayers();
        LinkLayers();
        AddGarnish();
        AddCustomisation();
        house.SetNames();
        return root;
    }

    /// <summary>
    /// Each layer class has a type field of its own enum, so the pair of layer and enum picks the
    /// assignment. A pair that does not belong together falls to the last arm and leaves the layer
    /// unchanged.
    /// </summary>
    private static void SetType(PartLayer layer, Enum type) => _ = (layer, type) switch
    {
        (RoofLayers roof, RoofPartType kind) => roof.type = kind,
        (WallLayers wall, WallPartType kind) => wall.type = kind,
        (DoorLayers door, DoorPartType kind) => door.type = kind,
        (WindowLayers window, WindowPartType kind) => window.type = kind,
        (StaircaseLayers stairs, StaircaseType kind) => stairs.type = kind,
        (DeckLayers deck, DeckType kind) => deck.type = kind,
        (PathwayLayers path, PathwayType kind) => path.type = kind,
        (LawnLayers lawn, LawnType kind) => lawn.type = kind,
        _ => type,
    };

    /// <summary>
    /// The slot is the numeric value of the layer's enum member, so the house's list for a part
    /// must hold its layers in the order of those values.
    /// </summary>
    private PartLayer LayerOf(Work work) => house.LayersOf(LayerKind.Of(work).Part)[LayerKind.Of(work).Slot];

    /// <summary>The group that is switched off when a layer completes.</summary>
    private Node HiddenBy(Work work) =>
        LayerOf(work).hideLayerOnCompletion ??= model.AddChild(new Node($"Under{work}") { IsStatic = true });

    private void AddSetting()
    {
        blueprint.Land.Show(model, materials);
        var plot = blueprint.Bank.Show(model, "Plot", materials);
        var soil = new Material("Soil") { Color = Plan.Palette.Soil };
        house.bottomBase = plot.Add(new MeshRenderer(blueprint.Ground, soil) { CastsShadows = false });
        house.completionMaterial = new Material("Lawn") { Color = Plan.Palette.Ground };
        blueprint.Site.Show(model, "Site", materials);
        // This may create the tidying layer's hidden group before AddLayers runs. Pieces that the
        // same layer covers join that group later, as HiddenBy makes it only once.
        blueprint.Supplies.Show(HiddenBy(blueprint.Tidying), "Supplies", materials);

        var finale = blueprint.Finale.Show(model, "Finale", materials);
        // The smoke hangs under the finale, so switching that one node on or off governs both.
        Plan.Flues.ForEach(flue => finale.AddChild(Effects.ChimneySmoke()).LocalPosition = flue);
        finale.IsActive = false;
        house.activeOnCompletion = [finale];
        house.houseCompletionEffect = model.AddChild(Effects.LayerDone(blueprint.Framing.House));
        house.activityCompletionEffect = model.AddChild(Effects.HouseDone(blueprint.Framing.House));
    }

    private void AddLayers()
    {
        // One effect node for each kind of puff, shared by the layers that throw it: wall framing
        // and roof framing both hold the same sawdust node.
        var puffs = Enum.GetValues<Puff>().ToDictionary(puff => puff, puff => model.AddChild(Effects.Of(puff)));
        // False sorts before true and the sort is stable, so works with pieces come first in enum
        // order and the empty ones follow. If the second of three works is empty, the first gets
        // place 0, the third 1 and the second 2. Empty works still get their type, icon and sound,
        // but stay disabled.
        foreach (var (place, work) in Enum.GetValues<Work>().OrderBy(work => !blueprint.Pieces.Contains(work)).Index())
        {
            var (kind, layer) = (LayerKind.Of(work), LayerOf(work));
            var group = model.AddChild(new Node(work.ToString()));
            SetType(layer, kind.Type);
            layer.parts = [.. blueprint.Pieces[work].Select((piece, i) => AddPiece(piece, $"{work}{i}", group))];
            (layer.isEnabled, layer.lastTotalCount, layer.indexInList) =
                (layer.parts.Length > 0, layer.parts.Length, place);
            (layer.icon, layer.soundName, layer.effect) =
                (LayerKind.Icon(kind.Part, kind.Type), kind.Sound, puffs[kind.Puff]);
        }
    }

    private void LinkLayers()
    {
        // Works without pieces are left out, so no layer ever waits for one that cannot be built.
        var works = Enum.GetValues<Work>().Where(blueprint.Pieces.Contains);
        foreach (var crew in works.GroupBy(work => LayerKind.Of(work).Crew))
        {
            // Each crew starts again from the wall framing, so its first layer waits for that and
            // every later one for the layer before it. With layers A, B and C, A waits for the
            // framing, B for A and C for B.
            var before = Work.WallFraming;
            foreach (var work in crew.Where(work => work != Work.WallFraming))
            {
                LayerOf(work).dependency =
                    new PartDependency { type = LayerKind.Of(before).Part, index = LayerKind.Of(before).Slot };
                before = work;
            }

            // Work that stands on the ground by itself need not wait for the whole frame.
            var hasBalcony = Plan.Decks.Any(deck => deck.IsBalcony);
            // Only the first layer present in a crew is tested. Grounds work that opens with the
            // deck frame keeps the full wait if any deck is a balcony.
            if (crew.First() == Work.PathGutter || (crew.First() == Work.DeckFrame && !hasBalcony))
            {
                // The flag is set on both layers, and the dependency on the framing given above
                // stays in place.
                LayerOf(Work.WallFraming).triggerOnHalf = LayerOf(crew.First()).listenHalProgress = true;
            }
        }
    }

    private Node AddPiece(PieceModel piece, string pieceName, Node group)
    {
        // A piece that a later layer covers or encloses goes into that layer's hidden group, so it
        // disappears when that layer completes. The covering layer wins if both are set; a piece
        // with neither stays in its own layer's group.
        var node = piece.Create(
            (piece.CoveredBy ?? piece.EnclosedBy) is { } cover ? HiddenBy(cover) : group, pieceName, materials);
        node.Add(Aim(blueprint.Views[piece], pieceName));
        return node;
    }

    private CameraTarget Aim(Viewpoint viewpoint, string viewName) => new()
    {
        Target = views.AddChild(
            new Node(viewName) { LocalPosition = viewpoint.Position, LocalRotation = viewpoint.Rotation }),
        moveAtTargetPosition = true,
        focusFOV = viewpoint.FieldOfView,
    };

    private void AddGarnish()
    {
        house.isGarnishAvailable = blueprint.Garnishes.Count > 0;
        // The slot doubles as the garnish type and as the index into GarnishTerms, so a garnish
        // layer added to the house needs a row there too.
        foreach (var (slot, layer) in house.GarnishLayer.Index())
        {
            var (type, (economy, price)) = ((GarnishType)slot, GarnishTerms[slot]);
            (layer.type, layer.indexInList, layer.icon) = (type, slot, LayerKind.Icon(HomePartType.Garnish, type));
            layer.economyType = economy;
            // A price of 1.5 in the terms with a plan price of 200 gives 300 cash. Gem prices are
            // taken as they stand, and free or video garnishes cost 0 in both.
            layer.cashPrice = economy == GarnishLayers.ButtonEconomyType.Cash ? price * Plan.GarnishPrice : 0;
            layer.gemPrice = economy == GarnishLayers.ButtonEconomyType.Gem ? price : 0;
            layer.isEnabled = blueprint.Garnishes.TryGetValue(type, out var item);
            // A garnish that the blueprint lacks still gets an empty node, so the parent is set
            // for disabled layers as well.
            layer.parent = item?.Show(model, type.ToString(), materials) ?? model.AddChild(new Node(type.ToString()));
            layer.parent.IsActive = false;
        }
    }

    private void AddCustomisation()
    {
        var palette = Plan.Palette;
        (Finish Finish, Color Color, float Yaw)[] parts =
            [
                (Finish.Walls, palette.Walls, -15), (Finish.Roof, palette.Roof, 70), (Finish.Trim, palette.Trim, 45),
                (Finish.Door, palette.Door, 15),
            ];
        // Each lookout is turned by its yaw less 25: the default view ends at -25, the walls at
        // -40, the roof at 45, the trim at 20 and the door at -10.
        house.data = root.Add(new CustomizationData
        {
            defaultPosition = Lookout("Customise", 0),
            data =
            [
                .. parts.Select(part => new CustomizationData.LayerData
                {
                    partName = part.Finish.ToString(),
                    targetPosition = Lookout($"Customise{part.Finish}", part.Yaw),
                    matData = [Swatches.For(part.Finish, part.Color, materials[part.Finish])],
                }),
            ],
        });
        ColorEditor.AddPartButtons(house.data);

        // A plain target: the rig stays at rest and swings round to its side of the house.
        Node Lookout(string viewName, float yaw) => views.AddChild(new Node(viewName)
        {
            LocalPosition = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(0, yaw - 25, 0)),
        });
    }
}
