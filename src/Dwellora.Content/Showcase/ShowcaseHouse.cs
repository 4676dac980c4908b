using Dwellora.Content.Houses;
using Dwellora.Content.Houses.Setting;
using Sorvane;

namespace Dwellora.Content.Showcase;

/// <summary>The Cottage, framed, with the rest of its pieces dealt out to layers that build themselves.</summary>
internal sealed class ShowcaseHouse
{
    private const float SwaySeconds = 30;
    private const float SwayDegrees = 22;

    /// <summary>The share of the game's view of a finished house that the showcase shows.</summary>
    private const float Closeness = 0.88f;

    private static readonly Color[] Stains = [Color.Hex(0x8F8A5C), Color.Hex(0xB09468), Color.Hex(0x76805A)];

    private readonly House house = HouseCatalog.Build(0).Require<House>();

    public ShowcaseHouse()
    {
        house.Node.Add(new UAHouseManager());
        PartLayer[] frame = [house.wallLayers[(int)WallPartType.Framing], house.roofLayers[(int)RoofPartType.Framing]];
        foreach (var piece in frame.SelectMany(layer => layer.parts))
        {
            piece.IsActive = true;
        }

        var coat = house.wallLayers[(int)WallPartType.Undercoat];
        Undercoat = Layer("Undercoat", [coat]);
        StainedUndercoat = Holder("StainedUndercoat", SoundNames.ButtonLock);
        foreach (var (index, piece) in coat.parts.Index())
        {
            piece.SetParent(Undercoat, keepWorldPose: true);
            var stained = piece.Clone(StainedUndercoat);
            stained.IsActive = true;
            foreach (var surface in stained.GetAllInChildren<MeshRenderer>())
            {
                surface.TakeOwnMaterial().Color = Stains[index % Stains.Length];
            }
        }

        Roots = [CreateRig(), house.Node];
    }

    public Node[] Roots { get; }

    /// <summary>The layer of the wrong answer. It holds its pieces, which go when it is switched off.</summary>
    public Node Undercoat { get; }

    public Node StainedUndercoat { get; }

    /// <summary>A layer of the showcase made of some kinds of work on one part.</summary>
    public Node Layer(string name, HomePartType part, params Enum[] kinds) =>
        Layer(name, [.. kinds.Select(kind => house.LayersOf(part)[Convert.ToInt32(kind, null)])]);

    /// <summary>A layer of the showcase made of all the work on some parts.</summary>
    public Node Parts(string name, params HomePartType[] parts) => Layer(name, [.. parts.SelectMany(house.LayersOf)]);

    /// <summary>Has a layer complete the house when it is done.</summary>
    public Node Finishing(Node layer)
    {
        layer.Require<UAHouseLayer>().OnDone += () =>
        {
            house.OnHouseComplete();
            HouseUpgrades.PlayParticles(house.activityCompletionEffect);
            SoundManager.Instance.PlaySoundEffect(SoundNames.HouseComplete);
        };
        return layer;
    }

    private Node Layer(string name, PartLayer[] work)
    {
        // A layer builds its second half from the far end, so that half is handed to it backwards.
        Node[] pieces = [.. work.SelectMany(layer => layer.parts)];
        pieces.AsSpan(pieces.Length / 2 + 1).Reverse();

        var holder = Holder(name, work[0].soundName);
        holder.Add(new UAHouseLayer
        {
            childs = pieces,
            OnDone = () =>
            {
                Array.ForEach(work, layer => layer.hideLayerOnCompletion?.IsActive = false);
                HouseUpgrades.PlayParticles(house.houseCompletionEffect);
            },
        });
        return holder;
    }

    private Node Holder(string name, SoundNames sound)
    {
        var holder = house.Node.AddChild(new Node(name) { IsActive = false });
        holder.Add(new UAPlaySound { soundName = sound });
        return holder;
    }

    private Node CreateRig()
    {
        var rig = Stage.CreateRig(out var camera);
        house.lightData.dynamicLightObj!.SetParent(rig.Children[0]);
        camera.FieldOfView = Closeness * house.cameraSettings.targetFovOnCompletion;
        camera.ViewShift *= 0.6f;
        camera.Node.Parent!.LocalPosition = Vector3.UnitY * house.cameraSettings.cameraCompletionPosition_Y;

        var rest = rig.LocalEuler;
        void Sway(Node node, float t) =>
            node.LocalEuler = rest + Vector3.UnitY * (SwayDegrees * MathF.Sin(t * MathF.Tau));
        rig.Add(new Animator(AnimatorController.Playing(
            new AnimationClip("Sway", SwaySeconds, Sway) { Loops = true })));
        return rig;
    }
}
