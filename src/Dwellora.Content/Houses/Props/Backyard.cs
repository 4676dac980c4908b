/*
 * Builds three props for the yard by adding coloured solids to a Sketch, with the origin on the
 * ground and Y up. Kennel returns a Prop that remembers its roof colour and draws only when
 * called, while Barbecue and Campfire draw at once. Parts that should shine go to sketch.Glow, the
 * rest to sketch.Plain.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>What a family keeps out of doors.</summary>
public static class Backyard
{
    public static Prop Kennel(Color roof) => sketch =>
    {
        var mesh = sketch.Plain;
        var gable = Polygon.Of((-0.45f, 0), (0.45f, 0), (0.45f, 0.62f), (0, 1), (-0.45f, 0.62f));
        mesh.Prism(gable, -0.5f, 0.5f, Stock.Timber);
        mesh.BevelledBox(new(0, 0.3f, -0.42f), new(0.5f, 0.64f, 0.3f), 0.1f, Stock.Iron);
        // The slopes mirror each other, so their points run in opposite directions round the
        // outline.
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            mesh.Prism(Polygon.Of((0, 0.98f), (x, 0.48f), (x, 0.6f), (0, 1.1f)), -0.6f, 0.6f, roof);
        }
    };

    public static void Barbecue(Sketch sketch)
    {
        // Halving the foot leans each leg inward, from 0.34 out on the ground to 0.17 at 0.6 up,
        // inside the bowl, whose underside is at 0.46.
        foreach (var foot in Polygon.Regular(3, 0.34f).Points)
        {
            sketch.Plain.Cylinder(foot.AtHeight(0), (foot / 2).AtHeight(0.6f), 0.035f, Stock.Iron, 5);
        }

        sketch.Plain.Sphere(new(0, 0.78f, 0), new Vector3(0.42f, 0.32f, 0.42f), Stock.Tape, 10);
        sketch.Plain.Cylinder(new(0, 0.75f, 0), new(0, 0.81f, 0), 0.45f, Stock.Iron, 10);
        sketch.Plain.Sphere(new Vector3(0, 1.13f, 0), 0.07f, Stock.Iron, 5);
    }

    public static void Campfire(Sketch sketch)
    {
        foreach (var (i, stone) in Polygon.Regular(8, 0.55f).Points.Index())
        {
            sketch.Plain.Sphere(stone.AtHeight(0.1f), 0.2f, Stock.Stone.Varied(i, 0, 0.15f), 5);
        }

        foreach (var end in Polygon.Regular(3, 0.4f).Points)
        {
            sketch.Plain.Cylinder(end.AtHeight(0.05f), new(0, 0.35f, 0), 0.08f, Stock.DarkTimber, 5);
        }

        sketch.Glow.Lathe(new(0, 0.15f, 0), 6, Color.Hex(0xFF9A3D), (0.1f, 0), (0.26f, 0.25f), (0, 0.8f));
    }
}
