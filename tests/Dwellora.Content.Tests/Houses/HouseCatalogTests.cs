using Dwellora.Content.Houses;

namespace Dwellora.Content.Tests.Houses;

/// <summary>What the build steps rely on, checked for every house.</summary>
public sealed class HouseCatalogTests
{
    public static TheoryData<int> Houses => [.. HouseCatalog.Indices];

    [Theory]
    [MemberData(nameof(Houses))]
    public void EveryLayerCanBeReachedAndTheStepsAreInRange(int index) => Inspect(index, house =>
    {
        var layers = BuildLayers(house).ToList();
        Assert.Equal(Enumerable.Range(0, layers.Count), layers.Select(layer => layer.indexInList).Order());

        // Taking the list from the top, each layer is open by the time that it is reached.
        List<PartLayer> done = [];
        foreach (var layer in layers.Where(layer => layer.isEnabled).OrderBy(layer => layer.indexInList))
        {
            var (part, slot) = (layer.dependency.type, layer.dependency.index);
            Assert.True(done.Count == 0 ? slot == PartDependency.None : done.Contains(house.LayersOf(part)[slot]));
            Assert.All(layer.parts, piece => Assert.False(piece.IsActive));
            Assert.Equal(layer.parts.Length, layer.lastTotalCount);
            Assert.NotNull(layer.effect!.Get<ParticleEmitter>());
            done.Add(layer);
        }

        var steps = done.SelectMany(layer => layer.parts).Sum(piece => piece.Get<WaterProofingFill>() is null ? 1 : 3);
        var (least, most) = index == 0 ? (250, 400) : index < HouseCatalog.FirstEventHouse ? (250, 900) : (120, 300);
        Assert.InRange(steps, least, most);

        // Too tight a limit on the steps joins a whole frame into one tap.
        Assert.InRange(done[0].parts.Length, 5, steps);
    });

    [Theory]
    [MemberData(nameof(Houses))]
    public void HasItsPicturesAndItsTitlesInEveryLanguage(int index) => Inspect(index, house =>
    {
        GameContent.Register();
        Assert.Equal(HouseCatalog.FirstEventHouse, UserPrefs.eventHouseIndex);
        Assert.All(
            Enum.GetValues<Portrait>(),
            portrait => Assert.Contains(HousePictures.PathOf(index, portrait), ContentFiles.Paths));
        Assert.Equal(8, Assets.Load<Sprite>($"HouseShareImages/house{index}")!.Rasterise(8, 8).Width);

        var table = new Localization();
        table.LoadFile();
        var keys = table.GetDictionary("Russian").Keys;
        Assert.All(BuildLayers(house), layer => Assert.Contains(layer.title, keys));
        Assert.All(house.GarnishLayer, layer => Assert.Contains(layer.title.ToUpperInvariant(), keys));
        var waysToPay = house.GarnishLayer.Where(layer => layer.isEnabled).DistinctBy(layer => layer.economyType);
        Assert.True(index >= HouseCatalog.FirstEventHouse || (house.isGarnishAvailable && waysToPay.Count() == 4));
    });

    [Theory]
    [MemberData(nameof(Houses))]
    public void NoPieceFloatsWhicheverOpenLayerIsTakenFirst(int index) => Inspect(index, house =>
    {
        const float Slack = 0.2f;
        var site = house.Node.Find("Model/Site")!;
        foreach (var layer in BuildLayers(house))
        {
            List<Bounds> standing = [.. Extent(site)];
            for (var before = layer; before.dependency.index != PartDependency.None;)
            {
                before = house.LayersOf(before.dependency.type)[before.dependency.index];
                var sure = layer.listenHalProgress ? before.parts[..(before.parts.Length * 3 / 10)] : before.parts;
                standing.AddRange(sure.SelectMany(Extent));
            }

            foreach (var piece in layer.parts)
            {
                var bounds = Extent(piece).Aggregate((a, b) => a.Including(b));
                var rests = bounds.Min.Y < Slack || standing.Any(other =>
                    Vector3.LessThanAll(bounds.Min, other.Max + new Vector3(Slack))
                    && Vector3.LessThanAll(other.Min, bounds.Max + new Vector3(Slack)));
                Assert.True(rests, $"{piece.Name} floats.");
                standing.Add(bounds);
            }
        }
    });

    private static IEnumerable<PartLayer> BuildLayers(House house) =>
        Enum.GetValues<HomePartType>().Where(part => part != HomePartType.Garnish).SelectMany(house.LayersOf);

    private static IEnumerable<Bounds> Extent(Node node) =>
        node.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Bounds);

    private static void Inspect(int index, Action<House> check) => Install.RunBare(_ =>
    {
        var house = HouseCatalog.Build(index).Require<House>();

        // Square to the axes, boxes fit the pieces closely.
        house.Node.Find("Model")!.LocalRotation = Quaternion.Identity;
        check(house);
    });
}
