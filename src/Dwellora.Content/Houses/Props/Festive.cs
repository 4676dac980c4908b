/*
 * Builds winter and haunted props from solids in a Sketch, with lights, lanterns' glow and the
 * ghost in sketch.Glow and most of the rest in sketch.Plain. Trees are stacked or repeated by
 * loops whose steps must agree with each other, and DeadTree hands over to Bough, which calls
 * itself in ever smaller sketches. Lights and DressedTree take their colours from the same list of
 * bulbs.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>Decorations of winter and of the haunted season.</summary>
public static class Festive
{
    public static readonly Color Snow = Color.Hex(0xF4F8FF);

    private static readonly Color Needles = Color.Hex(0x2F8F5B);
    private static readonly Color Orange = Color.Hex(0xFF8A2B);
    /// <summary>
    /// Users wrap round by the list's length, so colours can be added or removed freely, but the
    /// list must not be empty.
    /// </summary>
    private static readonly Color[] Bulbs =
        [Stock.Tape, Stock.Brass, Stock.Water, Color.Hex(0x7CF06A), Color.Hex(0xFF8FE0)];

    /// <summary>Coloured bulbs along a line, in the drawing's own space.</summary>
    public static void Lights(Sketch sketch, Vector3 from, Vector3 to)
    {
        sketch.Plain.Cylinder(from, to, 0.025f, Needles, 4);
        foreach (var (index, point) in Drafting.Spread(from, to, 0.42f).Index())
        {
            // The bulb hangs 0.08 below the wire, less than its radius of 0.115, so the two still
            // touch.
            sketch.Glow.Sphere(point - Vector3.UnitY * 0.08f, 0.115f, Bulbs[index % Bulbs.Length], 5);
        }
    }

    public static void SnowyPine(Sketch sketch)
    {
        sketch.Plain.Cylinder(Vector3.Zero, new(0, 0.7f, 0), 0.2f, Stock.DarkTimber, 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers shrink as they climb: radii 1.3, 0.98 and 0.66 at heights 0.55, 1.5 and 2.45.
            var (radius, foot) = (1.3f - tier * 0.32f, new Vector3(0, 0.55f + tier * 0.95f, 0));
            sketch.Plain.Lathe(foot, 8, Needles, (0, 0), (radius, 0), (radius * 0.62f, 0.55f));
            // Snow takes over exactly where the needles end. Its peak, 1.45 above the tier's foot,
            // pokes 0.5 into the next tier, 0.95 up, so no gap shows.
            sketch.Plain.Lathe(foot, 8, Snow, (radius * 0.62f, 0.55f), (0, 1.45f));
        }
    }

    public static void DressedTree(Sketch sketch)
    {
        const int Baubles = 30;
        for (var tier = 0; tier < 4; tier++)
        {
            sketch.Plain.Lathe(
                new(0, 0.4f + tier * 1.05f, 0), 9, Needles.Varied(tier), (0, 0), (1.65f - tier * 0.33f, 0), (0, 1.8f));
        }

        sketch.Plain.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 0.28f, Stock.DarkTimber);
        for (var bauble = 0; bauble < Baubles; bauble++)
        {
            // Baubles are dealt to the four tiers in turn, and each full round moves on by 47
            // degrees. Bauble 9 is on tier 1 in round 2, so it turns 2 * 47 + 20 = 114 degrees and
            // takes colour 9 % 5 = 4.
            var tier = bauble % 4;
            // Heights and distances follow the cones above: each bauble is 0.2 over its tier's
            // foot, near the surface. Change the cones' steps and these must change too.
            sketch.At(0, 0, 0, bauble / 4 * 47 + tier * 20).Glow.Sphere(
                new(0, 0.6f + tier * 1.05f, 1.5f - tier * 0.3f), 0.15f, Bulbs[bauble % Bulbs.Length], 5);
        }

        // Pulling every second one of ten points in to 0.45 makes a star with five arms.
        var star = new Polygon(Polygon.Regular(10, 0.5f).Points.Select((point, i) => point * (i % 2 == 0 ? 1 : 0.45f)));
        sketch.At(0, 5.55f, 0, -30).Glow.Prism(star, -0.08f, 0.08f, Stock.Brass);
    }

    public static void Snowman(Sketch sketch)
    {
        // The lower ball reaches 0.1 below ground, so the snowman does not balance on a single
        // point.
        sketch.Plain.Sphere(new(0, 0.5f, 0), 0.6f, Snow, 10);
        sketch.Plain.Sphere(new(0, 1.3f, 0), 0.42f, Snow, 10);
        sketch.Plain.Lathe(new(0, 0.95f, 0), 10, Stock.Tape, (0.42f, 0), (0.4f, 0.16f));
        sketch.Plain.Lathe(
            new(0, 1.62f, 0), 10, Stock.Iron, (0, 0), (0.42f, 0), (0.27f, 0.06f), (0.29f, 0.42f), (0, 0.42f));
        sketch.Plain.Cylinder(new(0, 1.3f, -0.35f), new(0, 1.28f, -0.8f), 0.08f, Orange, 6, endRadius: 0.01f);
        foreach (var side in new[] { -1, 1 })
        {
            sketch.Plain.Sphere(new(side * 0.15f, 1.44f, -0.36f), 0.05f, Stock.Iron, 5);
            sketch.Plain.Cylinder(new(side * 0.5f, 0.75f, 0), new(side * 1.05f, 1.2f, 0), 0.035f, Stock.DarkTimber, 4);
        }
    }

    public static Prop Present(Color paper) => sketch =>
    {
        sketch.Plain.Box(new(0, 0.28f, 0), new(0.62f, 0.56f, 0.62f), paper);
        // The ribbons differ slightly in height, 0.58 and 0.6 over paper of 0.56, so that no two
        // tops lie in one plane and flicker. Each centre is half its height, which keeps them all
        // on the ground.
        sketch.Plain.Box(new(0, 0.29f, 0), new(0.66f, 0.58f, 0.14f), Stock.Brass);
        sketch.Plain.Box(new(0, 0.3f, 0), new(0.14f, 0.6f, 0.66f), Stock.Brass);
        sketch.Plain.Sphere(new(0, 0.66f, 0), new Vector3(0.22f, 0.11f, 0.12f), Stock.Brass, 6);
    };

    public static void Pumpkin(Sketch sketch)
    {
        for (var lobe = 0; lobe < 6; lobe++)
        {
            // Six lobes at 60 degrees close the circle, and each is pushed 0.2 out so that grooves
            // form between them.
            sketch.At(0, 0, 0, lobe * 60).Plain.Sphere(
                new(0, 0.38f, 0.2f), new Vector3(0.3f, 0.38f, 0.32f), Orange.Varied(lobe), 6);
        }

        sketch.Plain.Cylinder(new(0, 0.66f, 0), new(0.07f, 0.92f, 0), 0.07f, Needles, 5);
        foreach (var x in new[] { -0.17f, 0.17f })
        {
            // The features start inside the shell and come out at the front, so only their front
            // ends show.
            sketch.Glow.Prism(
                Polygon.Of((x - 0.1f, 0.42f), (x + 0.1f, 0.42f), (x, 0.58f)), -0.5f, -0.3f, Stock.Lamplight);
        }

        sketch.Glow.Prism(
            Polygon.Of((-0.25f, 0.33f), (-0.1f, 0.19f), (0.1f, 0.19f), (0.25f, 0.33f)), -0.49f, -0.3f, Stock.Lamplight);
    }

    public static void Gravestone(Sketch sketch)
    {
        // The whole stone is drawn in one leaning sketch, so the cross stays flat on its face.
        var stone = sketch.At(Vector3.Zero, Rotations.Euler(-6, 0, 5)).Plain;
        // Moving the 1.5 high outline up by only 0.35 leaves 0.4 of it below ground, which hides
        // the tilted foot.
        stone.Prism(Polygon.Rounded(0.8f, 1.5f, 0.38f).Moved(0, 0.35f), -0.1f, 0.1f, Stock.Stone.Times(0.85f));
        stone.Box(new(0, 0.62f, -0.1f), new(0.09f, 0.5f, 0.04f), Stock.Felt);
        stone.Box(new(0, 0.7f, -0.1f), new(0.34f, 0.09f, 0.05f), Stock.Felt);
    }

    public static void DeadTree(Sketch sketch) => Bough(sketch, depth: 3);

    public static void Ghost(Sketch sketch)
    {
        // The profile starts on the axis at 0.15 and drops to a hem at 0, so the underside is
        // hollow.
        sketch.Glow.Lathe(
            Vector3.Zero, 9, Snow, (0, 0.15f), (0.5f, 0), (0.38f, 0.5f), (0.36f, 0.9f), (0.22f, 1.14f), (0, 1.2f));
        foreach (var (x, y) in new[] { (-0.13f, 0.85f), (0.13f, 0.85f), (0, 0.6f) })
        {
            sketch.Plain.Sphere(new(x, y, -0.34f), new Vector3(0.07f, 0.1f, 0.05f), Stock.Iron, 6);
        }
    }

    private static void Bough(Sketch sketch, int depth)
    {
        // The last boughs taper to a point. The others end at 0.18, close to the 0.27 * 0.7 =
        // 0.189 at which their forks begin.
        sketch.Plain.Cylinder(
            Vector3.Zero, new(0, 1.6f, 0), 0.27f, Color.Hex(0x55445F), 5, endRadius: depth == 0 ? 0.02f : 0.18f);
        // The test on depth ends the recursion: a depth of 3 gives 1 + 2 + 4 + 8 = 15 boughs.
        for (var fork = 0; depth > 0 && fork < 2; fork++)
        {
            // Forks start 0.1 below the bough's end to hide the joint. Sketches nest, so scales
            // multiply: 0.7, 0.49, then 0.343. The 70 degree twist keeps the tree from growing
            // flat.
            Bough(sketch.At(new Vector3(0, 1.5f, 0), Rotations.Euler(0, 70, fork == 0 ? 42 : -24), 0.7f), depth - 1);
        }
    }
}
