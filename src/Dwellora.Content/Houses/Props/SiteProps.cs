/*
 * Models the supplies of a building site, each drawn about the origin of the sketch it is given.
 * Plot.Supplies uses the four public methods as Props and runs them twice, first alone to measure
 * their bounds and then at the spot found. Each must therefore draw the same shape every time, and
 * whatever it draws, such as the cones beside the barrow, widens the room it needs.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>What lies about on a building site.</summary>
internal static class SiteProps
{
    public static void Timber(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.Box(new(-0.7f, 0.06f, 0), new(0.16f, 0.12f, 1.15f), Stock.DarkTimber);
        mesh.Box(new(0.7f, 0.06f, 0), new(0.16f, 0.12f, 1.15f), Stock.DarkTimber);
        for (var i = 0; i < 10; i++)
        {
            // Four boards to a row, with the last row half full: board 9 is in row 2, at height
            // 0.54 and z -0.13.
            var at = new Vector3(0.1f * Drafting.Noise(i), 0.2f + i / 4 * 0.17f, (i % 4 - 1.5f) * 0.26f);
            mesh.Box(at, new(2.3f, 0.15f, 0.23f), Stock.Timber.Varied(i, 1, 0.08f));
        }
    }

    public static void Bricks(Sketch sketch)
    {
        sketch.Plain.Box(new(0, 0.07f, 0), new(1.4f, 0.14f, 1.15f), Stock.Plywood);
        for (var i = 0; i < 21; i++)
        {
            // Six bricks to a layer, two along x and three along z. Brick 20 starts from layer 3
            // at height 0.98, in the middle row.
            var at = new Vector3((i % 2 - 0.5f) * 0.6f, 0.26f + i / 6 * 0.24f, (i / 2 % 3 - 1) * 0.33f);
            sketch.Plain.Box(at, new(0.56f, 0.22f, 0.3f), Stock.Brick.Varied(i, 2, 0.1f));
        }
    }

    public static void SandHeap(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.Lathe(Vector3.Zero, 10, Stock.Sand, (1.1f, 0), (0.7f, 0.4f), (0.25f, 0.8f), (0, 0.86f));
        mesh.Cylinder(new(0.4f, 0.5f, -0.2f), new(0.75f, 1.6f, -0.35f), 0.04f, Stock.DarkTimber, 5);
        // The blade's lower end lies inside the heap, so the spade looks stuck in the sand.
        mesh.Beam(new(0.35f, 0.35f, -0.18f), new(0.48f, 0.78f, -0.24f), 0.32f, 0.05f, Stock.Steel);
    }

    public static void Barrow(Sketch sketch)
    {
        var mesh = sketch.Plain;
        // The profile turns inward at the rim and stops just inside it; the sand covers the open
        // middle.
        mesh.Lathe(
            new(0, 0.35f, 0), 6, Color.Hex(0x2F9BFF), (0, 0), (0.38f, 0), (0.62f, 0.42f), (0.54f, 0.42f),
            (0.5f, 0.33f));
        mesh.Sphere(new Vector3(0, 0.66f, 0), new Vector3(0.48f, 0.22f, 0.46f), Stock.Sand, 6);
        mesh.Cylinder(new(-0.62f, 0.24f, -0.07f), new(-0.62f, 0.24f, 0.07f), 0.24f, Stock.Iron, 10);
        foreach (var z in new[] { -0.3f, 0.3f })
        {
            // The handles close in to z 0.1 either side of the wheel, which is 0.07 to each side.
            mesh.Cylinder(new(-0.62f, 0.24f, z / 3), new(1.1f, 0.6f, z), 0.04f, Stock.DarkTimber, 5);
            mesh.Cylinder(new(0.4f, 0, z), new(0.3f, 0.42f, z * 0.7f), 0.035f, Stock.Iron, 5);
            Cone(sketch.At(-0.4f + z * 1.6f, 0, -1 - z * 0.5f));
        }
    }

    private static void Cone(Sketch sketch)
    {
        var orange = Color.Hex(0xFF7A3D);
        sketch.Plain.Box(new(0, 0.03f, 0), new(0.46f, 0.06f, 0.46f), orange);
        sketch.Plain.Lathe(Vector3.Zero, 8, orange, (0.19f, 0), (0.04f, 0.62f), (0, 0.62f));
        // The band lies about 0.01 outside the cone's own surface, so the orange does not show
        // through.
        sketch.Plain.Lathe(Vector3.Zero, 8, Color.White, (0.135f, 0.27f), (0.1f, 0.42f));
    }
}
