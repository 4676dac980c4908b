using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;

namespace Dwellora.Content.Houses;

/// <summary>
/// Takes the portraits of a house that stands complete, on a clear ground, as it looks now: in its colours and with
/// its garnish. What it hides or moves for a portrait it puts back.
/// </summary>
public static class PortraitStudio
{
    private const float LawnMargin = 0.9f;

    private static readonly Color LawnGreen = new Palette().Ground;

    /// <summary>Takes a portrait with the camera of a rig such as the stage makes, from the rig's rest pose.</summary>
    public static Texture TakeFromRest(House house, Camera camera, Portrait portrait, int pixels)
    {
        var (eye, holder) = (camera.Node, camera.Node.Parent!);
        var rig = holder.Parent!;
        var poses = (rig.Position, rig.Rotation, holder.LocalPosition, eye.LocalPosition, eye.LocalRotation);
        (rig.Position, rig.LocalEuler, holder.LocalPosition) = (Vector3.Zero, new Vector3(0, 180, 0), Vector3.Zero);
        (eye.LocalPosition, eye.LocalEuler) = (Viewfinder.CameraOffset, new Vector3(Viewfinder.Pitch, 0, 0));
        try
        {
            return Take(house, camera, portrait, pixels);
        }
        finally
        {
            (rig.Position, rig.Rotation, holder.LocalPosition, eye.LocalPosition, eye.LocalRotation) = poses;
        }
    }

    /// <summary>Slides and zooms the camera until the house just fills a square picture, and takes it.</summary>
    public static Texture Take(House house, Camera camera, Portrait portrait, int pixels)
    {
        var hasGarden = portrait == Portrait.Garden;
        List<Node> hidden =
        [
            house.Node.Find("Model/Landscape")!,
            .. hasGarden ? [] : new[] { house.Node.Find("Model/Plot")! },
            .. hasGarden ? [] : house.LawnLayer.Concat<PartLayer>(house.PathwayLayer).SelectMany(layer => layer.parts),
            .. hasGarden ? [] : house.GarnishLayer.Select(layer => layer.parent).OfType<Node>(),
        ];
        List<Node> shown = [.. hidden.Where(node => node.IsActive)];
        shown.ForEach(node => node.IsActive = false);
        var plot = house.Node.Find("Model/Plot")!;
        var wasPlotShown = plot.IsActive;
        plot.IsActive = hasGarden;
        var lawn = portrait == Portrait.Lawn ? AddLawn(house) : null;
        var view = (camera.Node.Position, camera.FieldOfView, camera.SkyColor, camera.HorizonColor);
        var (shift, sideShift, magnification) = (camera.ViewShift, camera.SideShift, camera.Magnification);
        try
        {
            (camera.SkyColor, camera.HorizonColor, camera.ViewShift, camera.SideShift, camera.Magnification) =
                (Color.Clear, Color.Clear, 0, 0, 1);
            FillPicture(house, camera);
            return camera.Capture(pixels, pixels);
        }
        finally
        {
            lawn?.DestroyNow();
            plot.IsActive = wasPlotShown;
            shown.ForEach(node => node.IsActive = true);
            (camera.Node.Position, camera.FieldOfView, camera.SkyColor, camera.HorizonColor) = view;
            (camera.ViewShift, camera.SideShift, camera.Magnification) = (shift, sideShift, magnification);
        }
    }

    private static IEnumerable<Vector3> Vertices(House house) => house.Node.GetAllInChildren<MeshRenderer>()
        .SelectMany(renderer => renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Node.ToWorld(vertex.Position)));

    /// <summary>A patch with round corners about whatever stands on the ground.</summary>
    private static Node AddLawn(House house)
    {
        var footprint = Polygon.Around(Vertices(house).Where(point => point.Y < 0.1f).Select(Drafting.OnPlan));
        var patch = Polygon.Around(
            footprint.Points.SelectMany(corner => Polygon.Regular(16, LawnMargin).Moved(corner.X, corner.Y).Points));
        var mesh = new MeshBuilder();
        mesh.Slab(patch, -0.45f, 0, LawnGreen, LawnGreen.Darker(0.25f));
        var lawn = house.Node.AddChild(new Node("Lawn"));
        lawn.Add(new MeshRenderer(mesh.Build(lawn.Name), new Material(lawn.Name)));
        return lawn;
    }

    private static void FillPicture(House house, Camera camera)
    {
        // Each slide changes the perspective a little, so it takes a few to settle.
        const int Slides = 3;
        var points = Vertices(house).ToList();
        for (var slide = 0; slide < Slides; slide++)
        {
            var offCentre = Seen().Center with { Z = 0 };
            camera.Node.Position = camera.Node.ToWorld(offCentre * camera.Node.Position.Length());
        }

        var half = Seen().Extents;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(1.02f * MathF.Max(half.X, half.Y)));

        Bounds Seen() => points
            .Select(camera.Node.ToLocal)
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point / point.Z));
    }
}
