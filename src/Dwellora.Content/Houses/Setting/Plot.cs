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

    internal static Sketch Supplies(HousePlan plan)
    {
        var sketch = new Sketch();
        var (x, z) = (plan.Plot.Width / 2 - 2, plan.Plot.Depth / 2 - 2);
        Prop[] props = [SiteProps.Timber, SiteProps.Bricks, SiteProps.SandHeap, SiteProps.Barrow];
        foreach (var (i, spot) in (plan.Supplies ?? [(-x, -z), (x, z), (-x, z), (x, -z)]).Index())
        {
            props[i % props.Length](sketch.At(spot.X, 0, spot.Z, -20 + 50 * i));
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
