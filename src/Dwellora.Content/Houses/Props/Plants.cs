/*
 * Builds garden plants from simple coloured solids, set about height 0 at the origin of the sketch
 * they are given. A method that takes sizes or colours returns a Prop, which keeps those arguments
 * and draws nothing until it is called with a sketch; PottedFlowers has that shape already.
 * Flowers, FlowerBox and PottedFlowers share one Flower model and place it by handing it a moved,
 * turned or scaled sketch.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>Things that grow.</summary>
public static class Plants
{
    public static readonly Color Green = Color.Hex(0x4FB04F);

    private static readonly Color[] Petals =
        [.. new[] { 0xFF6B8B, 0xFFD23F, 0xFFFFFF, 0xB98BFF, 0xFF8A4C }.Select(Color.Hex)];

    /// <summary>
    /// A round tree about three and a half units high, with fruit or blossom if given a colour for it.
    /// </summary>
    public static Prop Tree(Color leaves, Color? fruit = null) => sketch =>
    {
        var mesh = sketch.Plain;
        mesh.Lathe(Vector3.Zero, 6, Stock.DarkTimber, (0.32f, -0.3f), (0.19f, 0.35f), (0.15f, 1.7f));
        mesh.Sphere(new Vector3(0, 2.35f, 0), 1.08f, leaves, 10);
        mesh.Sphere(new Vector3(0.7f, 1.8f, 0.2f), 0.7f, leaves.Times(0.92f));
        mesh.Sphere(new Vector3(-0.62f, 1.85f, -0.3f), 0.72f, leaves.Times(1.05f));
        // With no fruit colour the pattern fails on the first check, so nothing is drawn.
        for (var i = 0; i < 9 && fruit is { } color; i++)
        {
            // Pitches of -8, -30 and -52 degrees combine with turns of 83 degrees to give nine
            // different bearings. At 1.05 from the centre of a crown of radius 1.08, each fruit is
            // partly sunk in the leaves.
            var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-8 - i % 3 * 22, i * 83, 0));
            mesh.Sphere(new Vector3(0, 2.35f, 0) + direction * 1.05f, 0.13f, color, 5);
        }
    };

    public static Prop Pine(Color needles) => sketch =>
    {
        sketch.Plain.Lathe(Vector3.Zero, 6, Stock.DarkTimber, (0.2f, -0.3f), (0.16f, 0.8f));
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.65, 1.5 and 2.35 and are 1.6 high, so each reaches up into the next
            // and hides the trunk between them.
            var foot = new Vector3(0, 0.65f + tier * 0.85f, 0);
            sketch.Plain.Lathe(
                foot, 9, needles.Times(0.92f + tier * 0.07f), (0, 0), (1.15f - tier * 0.26f, 0), (0, 1.6f));
        }
    };

    public static Prop Bush(Color leaves) => sketch =>
    {
        sketch.Plain.Sphere(new Vector3(0, 0.36f, 0), 0.52f, leaves);
        sketch.Plain.Sphere(new Vector3(0.46f, 0.24f, -0.1f), 0.36f, leaves.Times(1.08f), 6);
        sketch.Plain.Sphere(new Vector3(-0.42f, 0.22f, -0.14f), 0.32f, leaves.Times(0.94f), 6);
    };

    /// <summary>Dug earth edged with stone.</summary>
    public static Prop Bed(float width, float depth) => sketch =>
    {
        var outline = Polygon.Rounded(width, depth, MathF.Min(width, depth) * 0.4f, 3);
        sketch.Plain.Slab(outline.Grown(0.11f), 0, 0.12f, Stock.Stone);
        // The earth stands 0.03 above the stone, which leaves only the stone's outer 0.11 in sight
        // as an edging.
        sketch.Plain.Slab(outline, 0, 0.15f, Stock.Earth);
    };

    public static Prop Flowers(float width, float depth) => sketch =>
    {
        var (columns, rows) = (Drafting.Count(width, 0.5f), Drafting.Count(depth, 0.5f));
        for (var i = 0; i < columns * rows; i++)
        {
            // Centres each flower in its grid cell, then nudges it. With 4 columns on a width of
            // 2, flower 5 is in column 1, at (1.5 / 4 - 0.5) * 1.85 = -0.23 before the nudge.
            var x = ((i % columns + 0.5f) / columns - 0.5f) * (width - 0.15f) + 0.07f * Drafting.Noise(i, 1);
            // The integer division i / columns gives the row, so it must come before the 0.5 is
            // added.
            var z = ((i / columns + 0.5f) / rows - 0.5f) * (depth - 0.15f) + 0.07f * Drafting.Noise(i, 2);
            Flower(sketch.At(x, 0.12f, z, i * 40, 1 + 0.2f * Drafting.Noise(i, 3)), i);
        }
    };

    public static Prop FlowerBox(float width) => sketch =>
    {
        sketch.Plain.Box(new(0, 0.06f, 0), new(width, 0.26f, 0.34f), Stock.DarkTimber);
        foreach (var (i, at) in Drafting.Spread(
            new(0.16f - width / 2, 0.14f, -0.1f), new(width / 2 - 0.16f, 0.14f, -0.1f), 0.28f).Index())
        {
            // Alternates petal colours 0 and 2.
            Flower(sketch.At(at, Quaternion.Identity, 0.75f), i % 2 * 2);
        }
    };

    public static Prop Hedge(float length, Color leaves) => sketch =>
    {
        var count = Drafting.Count(length, 0.9f);
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(((i + 0.5f) / count - 0.5f) * length, 0.42f, 0);
            // The extra 0.1 makes neighbours overlap. Alternating height and depth keeps their
            // tops and sides from lying in the same plane.
            var size = new Vector3(length / count + 0.1f, 0.9f + 0.05f * (i % 2), 0.7f - 0.04f * (i % 2));
            sketch.Plain.BevelledBox(at, size, 0.16f, leaves.Times(0.88f).Varied(i));
        }
    };

    public static Prop Topiary(Color leaves) => sketch =>
    {
        Pot(sketch);
        sketch.Plain.Cylinder(Vector3.Zero, new(0, 1.5f, 0), 0.05f, Stock.DarkTimber, 5);
        sketch.Plain.Sphere(new Vector3(0, 0.95f, 0), 0.42f, leaves);
        sketch.Plain.Sphere(new Vector3(0, 1.62f, 0), 0.28f, leaves.Times(1.1f));
    };

    public static void PottedFlowers(Sketch sketch)
    {
        Pot(sketch);
        for (var i = 0; i < 3; i++)
        {
            // The first At turns the sketch about the pot's middle and the second steps 0.15 along
            // the turned axis, so the flowers form a ring.
            Flower(sketch.At(0, 0.4f, 0, i * 120).At(0.15f, 0, 0), i);
        }
    }

    private static void Pot(Sketch sketch) =>
        sketch.Plain.Lathe(
            Vector3.Zero, 8, Stock.Brick, (0.22f, 0), (0.3f, 0.34f), (0.35f, 0.34f), (0.35f, 0.45f), (0, 0.42f));

    /// <summary>
    /// The kind picks the petal colour and wraps round, so it may exceed the number of colours but
    /// must not be negative.
    /// </summary>
    private static void Flower(Sketch sketch, int kind)
    {
        sketch.Plain.Sphere(new Vector3(0, 0.1f, 0), 0.21f, Green, 5);
        sketch.Plain.Sphere(
            new Vector3(0, 0.33f, 0), new Vector3(0.17f, 0.11f, 0.17f), Petals[kind % Petals.Length], 6);
        sketch.Plain.Sphere(new Vector3(0, 0.42f, 0), 0.06f, Stock.Brass, 4);
    }
}
