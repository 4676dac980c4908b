/*
 * Builds lanterns, a gateway, bamboo and a pond out of simple solids in a Sketch whose ground is
 * at Y = 0 and whose front is towards negative Z. LanternPole draws HangingLantern again inside a
 * raised, smaller sketch, so a change to that lantern shows in both. Gateway returns a Prop that
 * keeps its tile colour until it is drawn; the other props draw directly.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>What belongs in a Chinese garden.</summary>
public static class ChineseGarden
{
    private static readonly Color Lacquer = Color.Hex(0xDE4438);

    /// <summary>A red paper lantern on an arm, which reaches forward from the origin.</summary>
    public static void HangingLantern(Sketch sketch)
    {
        // This point is the lantern's axis: the parts below change only its Y, so moving X or Z
        // here moves cord, paper, caps and tassel together.
        var middle = new Vector3(0, -0.48f, -0.62f);
        sketch.Plain.Beam(Vector3.Zero, new(0, 0, -0.7f), 0.07f, 0.07f, Stock.DarkTimber);
        sketch.Plain.Cylinder(middle with { Y = -0.85f }, middle with { Y = 0 }, 0.02f, Stock.Brass, 4);
        sketch.Glow.Sphere(middle, new Vector3(0.34f, 0.28f, 0.34f), Color.Hex(0xFF5240), 10);
        // The paper spans -0.76 to -0.2, so this narrower tube shows 0.03 at either end and reads
        // as two caps.
        sketch.Plain.Cylinder(middle with { Y = -0.79f }, middle with { Y = -0.17f }, 0.14f, Stock.Brass, 6);
        sketch.Plain.Lathe(middle with { Y = -1.1f }, 5, Stock.Brass, (0, 0), (0.07f, 0), (0, 0.32f));
    }

    public static void LanternPole(Sketch sketch)
    {
        sketch.Plain.Lathe(Vector3.Zero, 6, Lacquer, (0.16f, 0), (0.07f, 0.25f), (0.06f, 2.3f), (0, 2.4f));
        // The scale of 0.85 applies to the drop as well: the tassel's tip hangs 1.1 * 0.85 = 0.935
        // below the arm, about 1.2 above the ground.
        HangingLantern(sketch.At(0, 2.15f, 0, 0, 0.85f));
    }

    public static void StoneLantern(Sketch sketch)
    {
        sketch.Plain.Lathe(
            Vector3.Zero, 6, Stock.Stone, (0.3f, 0), (0.12f, 0.2f), (0.12f, 0.5f), (0.3f, 0.6f), (0, 0.6f));
        sketch.Glow.Lathe(new(0, 0.6f, 0), 6, Stock.Lamplight, (0.18f, 0), (0.18f, 0.28f));
        // The roof starts at 0.86, just under the light's top at 0.88, so no gap opens between
        // them.
        sketch.Plain.Lathe(new(0, 0.86f, 0), 6, Stock.Stone, (0, 0), (0.42f, 0.02f), (0.12f, 0.18f), (0, 0.38f));
    }

    /// <summary>Two red posts under a little tiled roof, to stand over a path.</summary>
    public static Prop Gateway(Color tiles) => sketch =>
    {
        var mesh = sketch.Plain;
        mesh.Box(new(0, 2.05f, 0), new(2.7f, 0.2f, 0.16f), Lacquer);
        mesh.Box(new(0, 2.16f, 0), new(0.7f, 0.34f, 0.22f), Stock.Brass);
        mesh.Cylinder(new(-1.4f, 2.76f, 0), new(1.4f, 2.76f, 0), 0.1f, tiles.Times(0.9f), 6);
        // A prism runs along its own Z, so the quarter turn lays the roof across the path along X.
        // Its ridge is at 2.35 + 0.42 = 2.77, buried in the ridge pole at 2.76.
        sketch.At(0, 2.35f, 0, 90).Plain.Prism(Polygon.Of((-0.55f, 0), (0.55f, 0), (0, 0.42f)), -1.45f, 1.45f, tiles);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Lathe(new(side * 1.1f, 0, 0), 8, Lacquer, (0.2f, 0), (0.2f, 0.25f), (0.13f, 0.3f), (0.13f, 2.4f));
            mesh.Cylinder(new(side * 1.3f, 2.72f, 0), new(side * 1.75f, 3.05f, 0), 0.13f, tiles, 6, endRadius: 0.02f);
        }
    };

    public static void Bamboo(Sketch sketch)
    {
        foreach (var (i, foot) in Polygon.Regular(5, 0.3f).Points.Index())
        {
            // The cane leans outward, since its tip is 1.9 times as far from the middle as its
            // foot.
            var tip = (foot * 1.9f).AtHeight(2.7f + 0.5f * Drafting.Noise(i));
            // The cane starts 0.3 below ground so that its slanted lower end stays out of sight.
            sketch.Plain.Cylinder(foot.AtHeight(-0.3f), tip, 0.07f, Color.Hex(0x9ACD55).Varied(i), 5, endRadius: 0.04f);
            foreach (var share in new[] { 0.6f, 0.8f, 1 })
            {
                // Each leaf hangs at a share of the way up the cane, and that share also sets its
                // turn: 0.6, 0.8 and 1 give 360, 480 and 600 degrees, which point three different
                // ways.
                var node = sketch.At(
                    Vector3.Lerp(foot.AtHeight(0), tip, share), Rotations.Euler(25, i * 70 + share * 600, 0));
                node.Plain.Sphere(new(0, 0, 0.2f), new Vector3(0.14f, 0.05f, 0.42f), Plants.Green.Varied(i, share), 4);
            }
        }
    }

    public static void KoiPond(Sketch sketch)
    {
        var edge = Polygon.Rounded(2.8f, 1.9f, 0.9f);
        sketch.Plain.Slab(edge, 0, 0.14f, Stock.Water);
        // Skip(1) drops the first point of each side, because the side before it already ends on
        // that corner and would put a second stone there.
        foreach (var at in edge.Edges.SelectMany(
            side => Drafting.Spread(side.From.AtHeight(0.1f), side.To.AtHeight(0.1f), 0.4f).Skip(1)))
        {
            sketch.Plain.Sphere(at, 0.22f + 0.04f * Drafting.Noise(at.X), Stock.Stone.Varied(at.X, at.Z, 0.12f), 5);
        }

        foreach (var (x, z, turn) in new[] { (-0.6f, 0.1f, 50), (0.1f, -0.3f, 110) })
        {
            // The fish are centred on the water's surface at 0.14, so only their upper halves
            // show.
            sketch.At(x, 0.14f, z, turn).Plain.Sphere(
                Vector3.Zero, new Vector3(0.1f, 0.06f, 0.3f), Color.Hex(0xFF7A33), 6);
        }

        sketch.Plain.Slab(Polygon.Regular(7, 0.3f).Moved(0.7f, 0.2f), 0.14f, 0.17f, Plants.Green);
        // The flower repeats the pad's position and starts at its top, 0.17; move one and the
        // other must follow.
        sketch.Plain.Lathe(new(0.7f, 0.17f, 0.2f), 6, Stock.Batt, (0.05f, 0), (0.18f, 0.16f), (0, 0.1f));
    }
}
