/*
 * Builds desert plants, a jar and an oven straight into a Sketch, standing on Y = 0. The round
 * pieces are lathed from pairs of radius and height, and Cactus is put together from calls to
 * Limb, which rounds off each piece.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>What stands in dry country.</summary>
public static class Desert
{
    private static readonly Color CactusGreen = Color.Hex(0x4FAE6B);

    public static void Cactus(Sketch sketch)
    {
        Limb(sketch, Vector3.Zero, new(0, 2.2f, 0), 0.28f);
        foreach (var (side, height) in new[] { (-0.62f, 0.8f), (0.62f, 1.2f) })
        {
            Limb(sketch, new(0, height, 0), new(side, height, 0), 0.18f);
            // The arm's upright starts where the level piece ended, so that piece's ball fills the
            // elbow.
            Limb(sketch, new(side, height, 0), new(side, height + 0.7f, 0), 0.18f);
        }

        sketch.Plain.Sphere(new(0, 2.5f, 0), 0.12f, Color.Hex(0xFF7FA8), sides: 6);
    }

    public static void Agave(Sketch sketch)
    {
        for (var leaf = 0; leaf < 9; leaf++)
        {
            // Even leaves are low and wide, with tips at (0.5 up, 0.7 out); odd ones are steeper,
            // at (0.85, 0.4). Nine steps of 40 degrees close the circle.
            var tip = new Vector3(0, 0.5f + leaf % 2 * 0.35f, 0.7f - leaf % 2 * 0.3f);
            sketch.At(0, 0, 0, leaf * 40).Plain.Cylinder(
                Vector3.Zero, tip, 0.13f, Color.Hex(0x6FBFA0), 4, endRadius: 0.01f);
        }
    }

    public static void Jar(Sketch sketch)
    {
        sketch.Plain.Lathe(
            Vector3.Zero,
            10,
            Stock.Brick,
            (0.2f, 0),
            (0.42f, 0.35f),
            (0.36f, 0.65f),
            (0.17f, 0.8f),
            (0.24f, 0.92f),
            (0, 0.85f));
        // The painted band follows the jar's slope about 0.02 outside it; change the jar's profile
        // and the band may sink in.
        sketch.Plain.Lathe(new(0, 0.36f, 0), 10, Color.Hex(0x2FA7B8), (0.435f, 0), (0.41f, 0.14f));
    }

    /// <summary>A domed clay oven.</summary>
    public static void Oven(Sketch sketch)
    {
        sketch.Plain.Lathe(
            Vector3.Zero, 12, Color.Hex(0xDE9A68), (1, 0), (1, 0.4f), (0.85f, 0.95f), (0.5f, 1.35f), (0, 1.5f));
        // The mouth reaches Z = -1.05, just outside the wall's radius of 1.
        sketch.Plain.BevelledBox(new(0, 0.5f, -0.85f), new(0.6f, 0.6f, 0.4f), 0.12f, Stock.Iron);
    }

    private static void Limb(Sketch sketch, Vector3 from, Vector3 to, float radius)
    {
        sketch.Plain.Cylinder(from, to, radius, CactusGreen, 7);
        sketch.Plain.Sphere(to, radius, CactusGreen, 7);
    }
}
