/*
 * Puts one house and a camera rig into the world and takes pictures of them. The constructor
 * builds the house and fixes the order of its layers, and a layer's place in that list is the
 * stage number that Show works by. Each picture first switches parts on or off, then sets the
 * camera and captures: Shoot cuts a tall screen view to a square, while Take frames a portrait
 * with FillPicture. House, rig and camera are shared and keep what the last call set.
 */
using System.Diagnostics;
using Dwellora.Content.Houses;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;

namespace Dwellora.HouseViewer;

/// <summary>One house in front of the game's camera, shown at any stage of its building.</summary>
internal sealed class Studio : IDisposable
{
    private const float ScreenAspect = 960f / 540;

    /// <summary>
    /// The views start this share of the screen's width below its top, so they show what the HUD leaves.
    /// </summary>
    private const float TopMargin = 0.16f;

    private const float PartBuilt = 0.6f;
    private const int PicturePixels = 384;
    private const int IconPixels = 160;
    private const float LawnMargin = 0.9f;

    private static readonly Color LawnGreen = new Palette().Ground;

    private readonly int index;
    private readonly House house;
    private readonly Node rig;
    private readonly Camera camera;
    private readonly List<PartLayer> layers;
    private readonly TimeSpan modelling;
    private readonly TimeSpan assembling;

    public Studio(int index)
    {
        var watch = Stopwatch.StartNew();
        // Timed apart from the Build below, as Describe reports both.
        HouseCatalog.Prepare(this.index = index);
        modelling = watch.Elapsed;
        house = World.Add(HouseCatalog.Build(index)).Require<House>();
        assembling = watch.Elapsed - modelling;
        rig = World.Add(Stage.CreateRig(out camera));
        house.lightData.dynamicLightObj!.SetParent(rig.Children[0]);
        // Garnish layers are left out because Show switches them by a flag of their own. The rest
        // are sorted by indexInList, so that finishing the first n entries gives a house n layers
        // along.
        layers =
        [
            .. Enum.GetValues<HomePartType>().Where(part => part != HomePartType.Garnish)
                .SelectMany(house.LayersOf).Where(layer => layer.isEnabled).OrderBy(layer => layer.indexInList),
        ];
    }

    public string Describe()
    {
        var steps = layers.Sum(StepsOf);
        Show(layers.Count, hasGarnish: true);
        var triangles = house.Node.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length / 3);
        return $"House {index}: {layers.Count} layers, {steps} steps, {triangles} triangles when finished; "
            + $"modelled in {modelling.TotalMilliseconds:F0} ms, assembled in {assembling.TotalMilliseconds:F0} ms";
    }

    public string DescribeLayers() =>
        string.Join(", ", layers.Select(layer => $"{layer.parts[0].Name.TrimEnd('0')} {StepsOf(layer)}"));

    public Texture Bare(int size)
    {
        Show(0, hasGarnish: false);
        return AtRest(0, house.cameraSettings.cameraStartPosition_Y, house.cameraSettings.startFOV_OnHouseSelect, size);
    }

    /// <summary>Null when the house has no such layer.</summary>
    public Texture? During(Work work, int size)
    {
        // A layer is known by its first piece, whose name is the work's name followed by 0.
        var place = layers.FindIndex(layer => layer.parts[0].Name == $"{work}0");
        if (place < 0)
        {
            return null;
        }

        Show(place, hasGarnish: false);
        // Rounding up leaves at least one piece standing in a layer that has any, and the view
        // below is taken from the last of them. Of 4 pieces, 2.4 becomes 3.
        var built = layers[place].parts[..(int)MathF.Ceiling(layers[place].parts.Length * PartBuilt)];
        Array.ForEach(built, piece => piece.IsActive = true);
        var view = built[^1].Require<CameraTarget>();
        (rig.Position, rig.Rotation) = (view.Target!.Position, view.Target.Rotation);
        return Shoot(house.cameraSettings.cameraStartPosition_Y, view.focusFOV, size);
    }

    public Texture Finished(float turn, int size)
    {
        Complete();
        return AtRest(
            turn, house.cameraSettings.cameraCompletionPosition_Y, house.cameraSettings.targetFovOnCompletion, size);
    }

    /// <summary>A portrait on a clear ground. The garden must be taken last, as it completes the house.</summary>
    public Texture Take(Portrait portrait)
    {
        var hasGarden = portrait == Portrait.Garden;
        if (hasGarden)
        {
            Complete();
        }
        else
        {
            Show(layers.Count, hasGarnish: false);
            // Only the garden portrait keeps the lawn and pathway, so their pieces go off after
            // Show, which may have switched them on.
            foreach (var piece in house.LawnLayer.Concat<PartLayer>(house.PathwayLayer).SelectMany(l => l.parts))
            {
                piece.IsActive = false;
            }
        }

        house.Node.Find("Model/Plot")!.IsActive = hasGarden;
        house.Node.Find("Model/Landscape")!.IsActive = false;
        // The patch must stand before FillPicture, which frames whatever vertices the house has,
        // and must go after the capture, or it would show in the next portrait.
        var lawn = portrait == Portrait.Lawn ? AddLawn() : null;
        (camera.SkyColor, camera.HorizonColor, camera.ViewShift) = (Color.Clear, Color.Clear, 0);
        FillPicture();
        var size = hasGarden ? PicturePixels : IconPixels;
        var picture = ContactSheet.Halved(camera.Capture(2 * size, 2 * size));
        lawn?.DestroyNow();
        return picture;
    }

    public void Dispose()
    {
        house.Node.DestroyNow();
        rig.DestroyNow();
    }

    private static int StepsOf(PartLayer layer) =>
        layer.parts.Sum(piece => piece.Get<WaterProofingFill>() is null ? 1 : WaterProofingFill.StepsPerPiece);

    private IEnumerable<Vector3> Vertices() => house.Node.GetAllInChildren<MeshRenderer>().SelectMany(
        renderer => renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Node.ToWorld(vertex.Position)));

    /// <summary>A patch with round corners about whatever stands on the ground.</summary>
    private Node AddLawn()
    {
        // Vertices below height 0.1 give the footprint. A 16-sided ring about each of its corners
        // then pushes the outline out by LawnMargin and rounds it.
        var footprint = Polygon.Around(Vertices().Where(point => point.Y < 0.1f).Select(Drafting.OnPlan));
        var patch = Polygon.Around(
            footprint.Points.SelectMany(corner => Polygon.Regular(16, LawnMargin).Moved(corner.X, corner.Y).Points));
        var mesh = new MeshBuilder();
        mesh.Slab(patch, -0.45f, 0, LawnGreen, LawnGreen.Darker(0.25f));
        var lawn = house.Node.AddChild(new Node("Lawn"));
        lawn.Add(new MeshRenderer(mesh.Build(lawn.Name), new Material(lawn.Name)));
        return lawn;
    }

    /// <summary>Slides and zooms the camera until what is shown just fills a square.</summary>
    private void FillPicture()
    {
        // Each slide changes the perspective a little, so it takes a few to settle.
        const int Slides = 3;
        var points = Vertices().ToList();
        for (var slide = 0; slide < Slides; slide++)
        {
            // Seen works in slopes, sideways distance over depth, so a centre at 0.1 with the
            // camera 20 units from the origin asks for a slide of 2. Z is zeroed to keep the slide
            // across the view and not along it.
            var offCentre = Seen().Center with { Z = 0 };
            camera.Node.Position = camera.Node.ToWorld(offCentre * camera.Node.Position.Length());
        }

        var half = Seen().Extents;
        // The larger half extent is the tangent of half the angle, widened by 2% for a margin: 0.5
        // becomes 0.51, which is about 27 degrees and a field of view of 54.
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(1.02f * MathF.Max(half.X, half.Y)));

        Bounds Seen() => points
            .Select(camera.Node.ToLocal)
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point / point.Z));
    }

    private void Complete()
    {
        Show(layers.Count, hasGarnish: true);
        house.OnHouseComplete();
    }

    private void Show(int finishedLayers, bool hasGarnish)
    {
        // With 2 finished layers, places 0 and 1 are on and the rest off. The object to hide on
        // completion goes the other way and stays on until its layer is finished.
        foreach (var (place, layer) in layers.Index())
        {
            Array.ForEach(layer.parts, piece => piece.IsActive = place < finishedLayers);
            layer.hideLayerOnCompletion?.IsActive = place >= finishedLayers;
        }

        Array.ForEach(house.GarnishLayer, layer => layer.parent!.IsActive = hasGarnish);
    }

    private Texture AtRest(float turn, float height, float fieldOfView, int size)
    {
        (rig.Position, rig.Euler) = (Vector3.Zero, new Vector3(0, 180 - turn, 0));
        return Shoot(height, fieldOfView, size);
    }

    private Texture Shoot(float height, float fieldOfView, int size)
    {
        rig.Children[1].LocalPosition = Vector3.UnitY * height;
        camera.FieldOfView = fieldOfView;
        // At size 540 the capture is 540 by 960, and the square that is kept starts at row 86.
        return ContactSheet.Square(camera.Capture(size, (int)(size * ScreenAspect)), (int)(size * TopMargin));
    }
}
