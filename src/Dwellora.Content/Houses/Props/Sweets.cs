/*
 * Models garden pieces in the form of sweets, drawn from the origin of a sketch upwards. Gumdrop,
 * Lollipop and FlossTree take a colour and return a Prop that draws later, while CandyCane and
 * Cupcake draw at once into the sketch they are given. Icing and the flavour colours are shared.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>A garden that could be eaten.</summary>
public static class Sweets
{
    public static readonly Color Icing = Color.Hex(0xFFFAF2);

    public static readonly Color[] Flavours =
        [Color.Hex(0xFF5A7A), Color.Hex(0xFFC533), Color.Hex(0x5ED68A), Color.Hex(0x5CB8FF), Color.Hex(0xB97CFF)];

    /// <summary>
    /// Wraps past the last flavour, so index 5 gives the first again; a negative index would fail.
    /// </summary>
    public static Color Flavour(int index) => Flavours[index % Flavours.Length];

    public static Prop Gumdrop(Color color) => sketch =>
        sketch.Plain.Lathe(Vector3.Zero, 8, color, (0.34f, 0), (0.33f, 0.2f), (0.22f, 0.46f), (0, 0.56f));

    public static Prop Lollipop(Color color) => sketch =>
    {
        sketch.Plain.Cylinder(Vector3.Zero, new(0, 2, 0), 0.07f, Icing, 6);
        for (var ring = 0; ring < 4; ring++)
        {
            // Each smaller ring is also thicker, from 0.2 up to 0.32, so it stands out from both
            // faces of the larger one and the stripes show.
            var half = new Vector3(0, 0, 0.1f + ring * 0.02f);
            sketch.Plain.Cylinder(
                new Vector3(0, 2.5f, 0) - half,
                new Vector3(0, 2.5f, 0) + half,
                0.8f - ring * 0.19f,
                ring % 2 == 0 ? color : Icing,
                14);
        }
    };

    public static Prop FlossTree(Color floss) => sketch =>
    {
        sketch.Plain.Cylinder(Vector3.Zero, new(0, 1.6f, 0), 0.08f, Icing, 6, endRadius: 0.22f);
        sketch.Plain.Sphere(new(0, 2.3f, 0), new Vector3(1.05f, 0.95f, 1.05f), floss);
        sketch.Plain.Sphere(new(0.15f, 3.1f, 0), 0.68f, floss.Lighter(0.25f));
    };

    public static void CandyCane(Sketch sketch)
    {
        // Radius of the hook. Its arc starts at step 1, as angle 0 would repeat the top of the
        // stem, and ends at about 196 degrees, just past the half turn, so the tip reaches down to
        // about 1.41.
        const float Bend = 0.32f;
        List<Vector3> spine =
        [
            .. Drafting.Spread(Vector3.Zero, new(0, 1.5f, 0), 0.25f),
            .. Enumerable.Range(1, 6)
                .Select(i => i * MathF.PI / 5.5f)
                .Select(a => new Vector3(Bend - Bend * MathF.Cos(a), 1.5f + Bend * MathF.Sin(a), 0)),
        ];
        // Joins neighbouring points with short cylinders, whose alternating colours make the
        // stripes.
        for (var i = 1; i < spine.Count; i++)
        {
            sketch.Plain.Cylinder(spine[i - 1], spine[i], 0.11f, i % 2 == 0 ? Stock.Tape : Icing, 6);
        }
    }

    public static void Cupcake(Sketch sketch)
    {
        sketch.Plain.Lathe(Vector3.Zero, 10, Flavour(3), (0.42f, 0), (0.6f, 0.55f));
        // Starts at the height and radius where the case ends, so no gap shows between them.
        sketch.Plain.Lathe(
            new(0, 0.55f, 0),
            10,
            Color.Hex(0xFFB3D1),
            (0.6f, 0),
            (0.68f, 0.14f),
            (0.45f, 0.32f),
            (0.47f, 0.44f),
            (0, 0.72f));
        sketch.Plain.Sphere(new(0, 1.35f, 0), 0.16f, Stock.Tape, 6);
    }
}
