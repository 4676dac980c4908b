using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;

namespace Dwellora.Content.Houses.Setting;

/// <summary>The rounded plot that a house stands on, and the supplies lying about on it.</summary>
public static class Plot
{
    /// <summary>How far its surface is raised above the land around it.</summary>
    public const float Height = 0.6f;

    private const float CornerRadius = 2.6f;
    private const float Lip = 0.2f;

    public static Polygon Outline(HousePlan plan) => Polygon.Rounded(plan.Plot.Width, plan.Plot.Depth, CornerRadius, 6);

    internal static Mesh Ground(HousePlan plan)
    {
        var (mesh, outline) = (new MeshBuilder(), Outline(plan));
        var (rim, inner) = (outline.Grown(0.12f), outline.Grown(-1.2f));
        mesh.FaceToward(Vector3.UnitY, Color.White, [.. inner.Points.Select(point => point.AtHeight(0))]);
        Skirt(mesh, inner, 0, outline, 0, Color.White, Color.White.Times(0.95f));
        Skirt(mesh, outline, 0, rim, -0.08f, Color.White, Color.White);
        Skirt(mesh, rim, -0.08f, rim, -Lip, Color.White, Color.White.Times(0.9f));
        return mesh.Build("Ground");
    }

    internal static Sketch Bank(HousePlan plan)
    {
        var (sketch, outline) = (new Sketch(), Outline(plan));
        Skirt(
            sketch.Plain, outline, -Lip + 0.05f, outline.Grown(0.1f), -Height - 0.3f, plan.Palette.Soil,
            plan.Palette.Soil.Times(0.9f));
        sketch.Include(plan.Scenery);
        return sketch;
    }

    /// <summary>
    /// The supplies, each at its spot or the nearest spot of the plot where it is in nothing's way: clear of the
    /// building, and if it can be, of what is laid while the supplies are cleared away.
    /// </summary>
    /// <param name="building">What stands on the plot while the supplies lie about, in the house's space.</param>
    /// <param name="tidying">What is laid in the layer that clears the supplies away.</param>
    internal static Sketch Supplies(HousePlan plan, IEnumerable<Bounds> building, IEnumerable<Bounds> tidying)
    {
        var sketch = new Sketch();
        var (x, z) = (plan.Plot.Width / 2 - 2, plan.Plot.Depth / 2 - 2);
        Prop[] props = [SiteProps.Timber, SiteProps.Bricks, SiteProps.SandHeap, SiteProps.Barrow];
        var ground = Outline(plan).Grown(-2 * Lip);
        var (taken, tidied) = (building.ToList(), tidying.ToList());
        foreach (var (i, spot) in (plan.Supplies ?? [(-x, -z), (x, z), (-x, z), (x, -z)]).Index())
        {
            var (prop, turn) = (props[i % props.Length], -20 + 50 * i);
            var extent = Extent(prop, turn);
            var free = FreeSpot(new Vector2(spot.X, spot.Z), extent, ground, [.. taken, .. tidied])
                ?? FreeSpot(new Vector2(spot.X, spot.Z), extent, ground, taken);

            // A plot too full for a prop does without it.
            if (free is { } at)
            {
                prop(sketch.At(at.X, 0, at.Y, turn));
                taken.Add(Moved(extent, at));
            }
        }

        for (var i = 0; i < 46; i++)
        {
            var at = new Vector3(Drafting.Noise(i, 1) * (x + 1.1f), 0, Drafting.Noise(i, 2) * (z + 1.1f));
            var size = 0.1f + 0.04f * Drafting.Noise(i, 3);
            var color = i % 3 == 0 ? plan.Palette.Soil.Lighter(0.35f) : plan.Palette.Soil.Times(0.86f);
            sketch.Plain.Sphere(at, new Vector3(size * 1.5f, size * 0.7f, size * 1.2f), color, 5);
        }

        return sketch;
    }

    private static Bounds Extent(Prop prop, float turn)
    {
        var alone = new Sketch();
        prop(alone.At(0, 0, 0, turn));
        return alone.AllMeshes().Aggregate(Bounds.Empty, (all, entry) => all.Including(entry.Mesh.Bounds));
    }

    private static Bounds Moved(Bounds bounds, Vector2 by) =>
        new(bounds.Min + new Vector3(by.X, 0, by.Y), bounds.Max + new Vector3(by.X, 0, by.Y));

    /// <summary>
    /// The spot, or else the nearest one on rings about it where the prop lies wholly on the ground and clear of
    /// everything taken; none when there is no such spot.
    /// </summary>
    private static Vector2? FreeSpot(Vector2 spot, Bounds extent, Polygon ground, List<Bounds> taken)
    {
        const float Clearance = 0.15f;
        const float RingStep = 0.2f;
        const int Rings = 50;
        const int Bearings = 24;
        var around = Enumerable.Range(1, Rings).SelectMany(ring => Enumerable.Range(0, Bearings).Select(bearing =>
            spot + RingStep * ring * new Vector2(
                MathF.Cos(bearing * MathF.Tau / Bearings), MathF.Sin(bearing * MathF.Tau / Bearings))));
        return around.Prepend(spot).Where(IsFree).Cast<Vector2?>().FirstOrDefault();

        bool IsFree(Vector2 at)
        {
            var (min, max) = (Moved(extent, at).Min - new Vector3(Clearance), Moved(extent, at).Max + new Vector3(Clearance));
            Vector2[] corners = [new(min.X, min.Z), new(max.X, min.Z), new(max.X, max.Z), new(min.X, max.Z)];
            return corners.All(ground.Contains) && !taken.Exists(other =>
                other.Min.X < max.X && min.X < other.Max.X && other.Min.Z < max.Z && min.Z < other.Max.Z
                && other.Min.Y < extent.Max.Y);
        }
    }

    private static void Skirt(
        MeshBuilder mesh, Polygon inner, float top, Polygon outer, float bottom, Color upper, Color lower)
    {
        for (var i = 0; i < inner.Points.Count; i++)
        {
            mesh.Face(
                [
                    inner.Corner(i).AtHeight(top), inner.Corner(i + 1).AtHeight(top),
                    outer.Corner(i + 1).AtHeight(bottom), outer.Corner(i).AtHeight(bottom),
                ],
                [upper, upper, lower]);
        }
    }
}
