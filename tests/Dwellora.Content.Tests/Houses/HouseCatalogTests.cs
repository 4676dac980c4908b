/*
 * Checks each house of the catalogue: its layers can be built in list order, its pictures, titles
 * and garnish are there, no piece floats, and its supplies lie clear. Each theory takes its index
 * from Houses and runs its body through Inspect, which builds the house, turns its model square to
 * the axes and hands it over. The geometry helpers below read renderer boxes and mesh triangles in
 * world space, inactive nodes included, because pieces stay hidden until they are built. Failure
 * messages name what to change in the house's plan.
 */
using Dwellora.Content.Houses;

namespace Dwellora.Content.Tests.Houses;

/// <summary>What the build steps rely on, checked for every house.</summary>
public sealed class HouseCatalogTests
{
    /// <summary>
    /// One test case for each index, so a house added to the catalogue is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Houses => [.. HouseCatalog.Indices];

    [Theory]
    [MemberData(nameof(Houses))]
    public void EveryLayerCanBeReachedAndTheStepsAreInRange(int index) => Inspect(index, house =>
    {
        var layers = BuildLayers(house).ToList();
        // Once sorted, the places must be exactly 0 to count - 1. Four layers at 0, 1, 1, 3 fail
        // because the second 1 stands where 2 is due.
        Assert.True(
            layers.Select(layer => layer.indexInList).Order().SequenceEqual(Enumerable.Range(0, layers.Count)),
            $"House {index} gives two layers one place in the list, or leaves a place empty");

        // Taking the list from the top, each layer is open by the time that it is reached.
        List<PartLayer> done = [];
        // Layers that are not enabled keep their place in the list, which is why the check above
        // counts them, but they are not built and nothing may wait for them.
        foreach (var layer in layers.Where(layer => layer.isEnabled).OrderBy(layer => layer.indexInList))
        {
            // The slot counts within the layers of that one crew, not within the whole list.
            var (part, slot) = (layer.dependency.type, layer.dependency.index);
            var name = $"House {index}: {NameOf(house, layer)}";
            Assert.True(
                done.Count == 0 ? slot == PartDependency.None : done.Contains(house.LayersOf(part)[slot]),
                done.Count == 0 ? $"{name} heads the list but waits for another layer"
                    : $"{name} waits for a layer that is not above it in the list");
            Assert.False(layer.parts.Any(piece => piece.IsActive), $"{name} shows a piece before it is built");
            // Changing the number of pieces in a layer means changing lastTotalCount with it.
            Assert.True(
                layer.parts.Length == layer.lastTotalCount,
                $"{name} has {layer.parts.Length} pieces, but older saves are read as {layer.lastTotalCount}");
            Assert.True(layer.effect?.Get<ParticleEmitter>() is not null, $"{name} raises no dust at its steps");
            done.Add(layer);
        }

        // A piece with a WaterProofingFill counts as three steps and any other as one: 90 plain
        // pieces and 10 fills make 120.
        var steps = done.SelectMany(layer => layer.parts).Sum(piece => piece.Get<WaterProofingFill>() is null ? 1 : 3);
        // Both ends are allowed. The first house has a lower ceiling than the other normal ones,
        // and event houses, from FirstEventHouse on, are the shortest.
        var (least, most) = index == 0 ? (250, 400) : index < HouseCatalog.FirstEventHouse ? (250, 900) : (120, 300);
        var change = steps < least ? "raise its Pace or its MostSteps"
            : "lower its Pace or its MostSteps, or leave layers Omitted";
        Assert.True(
            steps >= least && steps <= most,
            $"House {index} takes {steps} steps, where {least} to {most} are meant: {change}");

        // Too tight a limit on the steps joins a whole frame into one tap.
        Assert.True(
            done[0].parts.Length >= 5,
            $"House {index} frames its walls in {done[0].parts.Length} steps, where 5 at least are meant: "
            + "raise its MostSteps, or leave layers Omitted instead");
    });

    [Theory]
    [MemberData(nameof(Houses))]
    public void HasItsPicturesAndItsTitlesInEveryLanguage(int index) => Inspect(index, house =>
    {
        GameContent.Register();
        // Normal houses come first and are counted from 0, so their number is also the index of
        // the first event house: ten of them take 0 to 9, and event houses start at 10.
        Assert.True(
            UserPrefs.eventHouseIndex == HouseCatalog.FirstEventHouse,
            $"The balance lists {UserPrefs.eventHouseIndex} normal houses, and the catalogue "
            + $"{HouseCatalog.FirstEventHouse}: FirstEventHouse is the number of normal houses");
        var pictures = $"write them with tools/houses {index} --pictures src/Dwellora.Content/Files";
        foreach (var portrait in Enum.GetValues<Portrait>())
        {
            var path = HousePictures.PathOf(index, portrait);
            Assert.True(ContentFiles.Paths.Contains(path), $"House {index} has no picture {path}: {pictures}");
        }

        // Drawing it at 8 by 8 shows that the picture can be rendered, not just found. A missing
        // sprite gives null, which does not equal 8 and so fails as well.
        Assert.True(
            Assets.Load<Sprite>($"HouseShareImages/house{index}")?.Rasterise(8, 8).Width == 8,
            $"House {index} has no picture to share: {pictures}");

        var table = new Localization();
        table.LoadFile();
        var keys = table.GetDictionary("Russian").Keys;
        // The titles themselves are the keys. Garnish titles are looked up in capitals, those of
        // the build layers as they stand.
        var titles = BuildLayers(house).Select(layer => layer.title)
            .Concat(house.GarnishLayer.Select(layer => layer.title.ToUpperInvariant()));
        foreach (var title in titles)
        {
            Assert.True(keys.Contains(title), $"House {index} has a layer \"{title}\" with no wording in the table");
        }

        if (index < HouseCatalog.FirstEventHouse)
        {
            // A finished normal house sells garnish; an event house pays its reward instead.
            var waysToPay = house.GarnishLayer.Where(layer => layer.isEnabled).Select(layer => layer.economyType)
                .Distinct().ToList();
            Assert.True(
                house.isGarnishAvailable,
                $"House {index} offers no garnish, which every normal house sells once it is finished: "
                + "give its plan Garnish(type, spots)");
            // Counts distinct ways among enabled garnish, so several benches still make one.
            Assert.True(
                waysToPay.Count == 4,
                $"House {index} sells its garnish for {string.Join(", ", waysToPay)} only, where each way is meant: "
                + "offer a Bench (free), a Fence, Hedge, Plants or Tiles (cash), a Fountain or Topiary (gems), and a "
                + "Lamppost, Swing or Tiles2 (a video)");
        }
    });

    [Theory]
    [MemberData(nameof(Houses))]
    public void NoPieceFloatsWhicheverOpenLayerIsTakenFirst(int index) => Inspect(index, house =>
    {
        // The widest gap that still counts as touching.
        const float Slack = 0.2f;
        var site = house.Node.Find("Model/Site")!;
        foreach (var layer in BuildLayers(house))
        {
            // Started afresh for each layer, with the site alone, and then filled only with what
            // must stand when the layer opens. Work that it does not wait for may be missing, so
            // it cannot serve as support.
            List<Bounds> standing = [.. Extent(site)];
            // Climbs from layer to layer until one waits for nothing. The body does the stepping,
            // so a ring of dependencies would never end.
            for (var before = layer; before.dependency.index != PartDependency.None;)
            {
                before = house.LayersOf(before.dependency.type)[before.dependency.index];
                // A layer that opens on partial progress can count only on the first three tenths
                // of the pieces before it, rounded down: 7 of 25, and none of 3. The flag belongs
                // to the layer under test, so the cut applies all the way up its chain.
                var sure = layer.listenHalProgress ? before.parts[..(before.parts.Length * 3 / 10)] : before.parts;
                standing.AddRange(sure.SelectMany(Extent));
            }

            foreach (var piece in layer.parts)
            {
                // Joins all renderers of the piece into one box. A piece without any makes
                // Aggregate throw, which fails the test too.
                var bounds = Extent(piece).Aggregate((a, b) => a.Including(b));
                // Either the underside is below 0.2, or the box comes within 0.2 of a standing one
                // on all three axes. An underside at 2.5 above a top at 2.35 rests; above a top at
                // 2.25 it floats. Contact from the side or from above counts as well.
                var rests = bounds.Min.Y < Slack || standing.Any(other =>
                    Vector3.LessThanAll(bounds.Min, other.Max + new Vector3(Slack))
                    && Vector3.LessThanAll(other.Min, bounds.Max + new Vector3(Slack)));
                Assert.True(
                    rests,
                    $"House {index}: {piece.Name} floats: rest it on the ground, on the wall framing or on a layer "
                    + "of its own crew that comes before it");
                // Added only after its own check, so a piece may rest on earlier pieces of its
                // layer but not on itself or on later ones. The order of parts therefore matters.
                standing.Add(bounds);
            }
        }
    });

    [Theory]
    [MemberData(nameof(Houses))]
    public void TheSuppliesLieClearOfEveryPieceAndOnThePlot(int index) => Inspect(index, house =>
    {
        // Pebbles are lower than this and may lie anywhere.
        const float Pebbles = 0.12f;
        // Points on the surfaces, not one box round everything, so the free ground between
        // separate heaps does not count as filled.
        var supplies = house.Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Node.Name == "Supplies")
            .SelectMany(SurfacePoints)
            .Where(point => point.Y > Pebbles)
            .ToList();
        Assert.True(
            supplies.Count > 0,
            $"House {index} has no room for its supplies: give it Supplies spots, or a larger Plot");

        // What waits for the layer that clears the supplies away never meets them, and that layer may make them move.
        var tidying = house.Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .First(renderer => renderer.Node.Name == "Supplies").Node.Parent;
        var layers = BuildLayers(house).ToList();
        // Climbs the chain of dependencies and is true when a layer at any distance before this
        // one clears the supplies away. The pattern "is var before" always matches; it only gives
        // that layer a name.
        bool Follows(PartLayer layer) => layer.dependency.index != PartDependency.None
            && house.LayersOf(layer.dependency.type)[layer.dependency.index] is var before
            && (before.hideLayerOnCompletion == tidying || Follows(before));
        var building = layers.Where(layer => layer.hideLayerOnCompletion != tidying && !Follows(layer));
        foreach (var piece in building.SelectMany(layer => layer.parts))
        {
            // Tests each renderer's box by itself, so supplies may lie in the open space between
            // the parts of one piece. A point exactly on a face is not inside.
            foreach (var box in Extent(piece))
            {
                Assert.False(
                    supplies.Exists(point => Vector3.LessThanAll(box.Min, point) && Vector3.LessThanAll(point, box.Max)),
                    $"House {index}: the supplies lie in {piece.Name}: move its Supplies spots");
            }
        }

        // Nothing lies over the slabs, whose tops are the site's raised faces that look up.
        var slabs = house.Node.Find("Model/Site")!.GetAllInChildren<MeshRenderer>(includeInactive: true).SelectMany(Triangles)
            .Where(triangle => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Y is var up
                && up * up > 0.8f * Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).LengthSquared()
                && triangle.A.Y > Pebbles)
            .ToList();
        // The slab filter takes faces whose normal is within about 27 degrees of the vertical,
        // since 0.8 of the squared length means a cosine above 0.894. Squaring makes the winding
        // of the corners irrelevant. IsOver ignores height, so a point beneath such a face is
        // caught too.
        Assert.False(
            supplies.Exists(point => slabs.Exists(triangle => IsOver(point, triangle))),
            $"House {index}: the supplies lie on a slab of its site: move its Supplies spots");

        // Only X and Z are compared, and the edge belongs to the plot.
        var plot = house.Node.Find("Model/Plot")!.Require<MeshRenderer>().Bounds;
        Assert.True(
            supplies.TrueForAll(point => point.X >= plot.Min.X && point.X <= plot.Max.X
                && point.Z >= plot.Min.Z && point.Z <= plot.Max.Z),
            $"House {index}: the supplies lie off the plot: move its Supplies spots, or widen its Plot");
    });

    /// <summary>
    /// Goes crew by crew in the order of the enum, not in list order; a check that needs the latter
    /// sorts by indexInList. Garnish is left out because it is sold after the house is finished.
    /// </summary>
    private static IEnumerable<PartLayer> BuildLayers(House house) =>
        Enum.GetValues<HomePartType>().Where(part => part != HomePartType.Garnish).SelectMany(house.LayersOf);

    private static string NameOf(House house, PartLayer layer) =>
        $"{Enum.GetValues<HomePartType>().First(part => house.LayersOf(part).Contains(layer))} {layer.title}";

    /// <summary>
    /// Each run of three indices is one triangle. Corners are taken to world space so that meshes
    /// of different nodes can be compared.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshRenderer renderer)
    {
        var (vertices, indices) = (renderer.Mesh.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            yield return (
                renderer.Node.ToWorld(vertices[indices[i]].Position),
                renderer.Node.ToWorld(vertices[indices[i + 1]].Position),
                renderer.Node.ToWorld(vertices[indices[i + 2]].Position));
        }
    }

    /// <summary>Points spread over every triangle.</summary>
    private static IEnumerable<Vector3> SurfacePoints(MeshRenderer renderer)
    {
        // Gives 5 + 4 + 3 + 2 + 1 = 15 points a triangle, corners and edges included. Keeping u +
        // v within Steps holds them inside it; u = 1, v = 2 lies a quarter of the way along AB
        // plus half of AC. The spacing grows with the triangle.
        const int Steps = 4;
        foreach (var (a, b, c) in Triangles(renderer))
        {
            for (var u = 0; u <= Steps; u++)
            {
                for (var v = 0; u + v <= Steps; v++)
                {
                    yield return a + (b - a) * u / Steps + (c - a) * v / Steps;
                }
            }
        }
    }

    /// <summary>Whether a point lies over or under a triangle, seen from above.</summary>
    private static bool IsOver(Vector3 point, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        // The sign tells on which side of the line from a to b the point lies in the XZ plane;
        // zero is on the line.
        static float Side(Vector3 p, Vector3 a, Vector3 b) => (b.X - a.X) * (p.Z - a.Z) - (b.Z - a.Z) * (p.X - a.X);
        var (ab, bc, ca) = (Side(point, triangle.A, triangle.B), Side(point, triangle.B, triangle.C), Side(point, triangle.C, triangle.A));
        // Inside means the same side of all three edges, whichever way the corners run, and the
        // edges count. For corners (0,0), (4,0), (0,4) in X and Z, the point (1,1) gives 4, 8, 4
        // and is over; (4,4) gives 16, -16, 16 and is not.
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>
    /// One box for each renderer, hidden ones included, since pieces are inactive before they are
    /// built.
    /// </summary>
    private static IEnumerable<Bounds> Extent(Node node) =>
        node.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Bounds);

    [Fact]
    public void AHouseIsBuiltWholeFromWhatTheCatalogueKeepsOfItTimeAfterTime() => Install.RunBare(_ =>
    {
        const int Manor = 10;
        static int Triangles(Node house) => house.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Sum(renderer => renderer.Mesh.Indices.Length / 3);

        var first = Triangles(HouseCatalog.Build(Manor));
        // Without this range two empty houses would be equal and pass. The equality after it shows
        // that the first build leaves what the catalogue keeps intact for the next.
        Assert.InRange(first, 50_000, 200_000);
        Assert.Equal(first, Triangles(HouseCatalog.Build(Manor)));
    });

    /// <summary>
    /// Builds a new house for each check, so what one check does to its house cannot reach another.
    /// </summary>
    private static void Inspect(int index, Action<House> check) => Install.RunBare(_ =>
    {
        var house = HouseCatalog.Build(index).Require<House>();

        // Square to the axes, boxes fit the pieces closely.
        house.Node.Find("Model")!.LocalRotation = Quaternion.Identity;
        check(house);
    });
}
