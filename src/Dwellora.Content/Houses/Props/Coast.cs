/*
 * Builds waterside props from solids in a Sketch, with Y up from the ground or, for the duck, from
 * about the water line. Props with a choice of colour are returned as a Prop that holds the colour
 * until drawn, and the others draw into the sketch they are given. Palm and RowingBoat derive
 * later parts from earlier ones, so their steps and shared outlines need to be changed together.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>What belongs by the water.</summary>
public static class Coast
{
    /// <summary>
    /// The count also sets the angle between fronds, 360 / 7 or about 51.4 degrees, so changing it
    /// keeps the crown even.
    /// </summary>
    private const int Fronds = 7;

    public static void Palm(Sketch sketch)
    {
        var joint = Vector3.Zero;
        for (var ring = 1; ring <= 5; ring++)
        {
            // The sideways step grows with the square of the ring while the height grows evenly,
            // which bends the trunk: ring 1 ends at (0.028, 0.76) and ring 5 at (0.7, 3.8).
            var next = new Vector3(ring * ring * 0.028f, ring * 0.76f, 0);
            // Each piece widens from 0.17 to 0.22 and the next starts at 0.17 again, which leaves
            // a ridge at every joint.
            sketch.Plain.Cylinder(joint, next, 0.17f, Color.Hex(0xB98452).Varied(ring), 6, endRadius: 0.22f);
            joint = next;
        }

        for (var frond = 0; frond < Fronds; frond++)
        {
            // After the loop above, joint is the top of the trunk. Its Z is still zero, as the
            // trunk bends only along X.
            var leaf = sketch.At(joint.X, joint.Y, 0, frond * 360f / Fronds).Plain;
            Vector3[] spine = [Vector3.Zero, new(0, 0.45f, 0.7f), new(0, 0.3f, 1.45f), new(0, -0.35f, 2)];
            // Three beams join the four spine points, so this limit must stay one less than their
            // number.
            for (var part = 0; part < 3; part++)
            {
                leaf.Beam(
                    spine[part],
                    spine[part + 1],
                    part == 1 ? 0.62f : 0.36f,
                    0.05f,
                    Plants.Green.Varied(frond, part, 0.12f));
            }
        }

        sketch.Plain.Sphere(joint + new Vector3(0.15f, -0.2f, -0.2f), 0.19f, Stock.Earth, 6);
    }

    public static Prop Lounger(Color cloth) => sketch =>
    {
        sketch.Plain.BevelledBox(new(0, 0.2f, 0), new(0.66f, 0.24f, 1.3f), 0.04f, Stock.Primer);
        sketch.Plain.BevelledBox(new(0, 0.36f, 0), new(0.6f, 0.1f, 1.26f), 0.04f, cloth);
        sketch.Plain.Beam(new(0, 0.34f, 0.58f), new(0, 0.85f, 1.1f), 0.6f, 0.12f, cloth);
    };

    public static Prop Parasol(Color cloth) => sketch =>
    {
        sketch.Plain.Cylinder(Vector3.Zero, new(0, 2.1f, 0), 0.045f, Stock.Primer, 6);
        // The cloth ends at radius 0.55 and height 1.8 + 0.32 = 2.12, exactly where the pale cap
        // below begins.
        sketch.Plain.Lathe(new(0, 1.8f, 0), 8, cloth, (0, 0.1f), (1.1f, 0), (0.55f, 0.32f));
        sketch.Plain.Lathe(new(0, 2.12f, 0), 8, Stock.Primer, (0.55f, 0), (0, 0.2f));
    };

    public static Prop Surfboard(Color color) => sketch =>
    {
        // The board reaches from -0.3 to 2, so its lower end is planted in the sand.
        sketch.Plain.Sphere(new(0, 0.85f, 0), new Vector3(0.34f, 1.15f, 0.07f), color, 10);
        // This stripe is narrower than the board but thicker, 0.09 against 0.07, so it shows on
        // both faces.
        sketch.Plain.Sphere(new(0, 0.85f, 0), new Vector3(0.08f, 1.1f, 0.09f), Stock.Primer, 6);
    };

    /// <summary>A ring in four colours by turns, lying flat.</summary>
    public static void LifeRing(Sketch sketch)
    {
        var corners = Polygon.Regular(12, 0.4f);
        foreach (var (index, edge) in corners.Edges.Index())
        {
            // Whole-number division groups the twelve edges in threes: 0 to 2 take the first
            // colour, 3 to 5 the second, 6 to 8 the first and 9 to 11 the second.
            sketch.Plain.Cylinder(
                edge.From.AtHeight(0.1f),
                edge.To.AtHeight(0.1f),
                0.13f,
                index / 3 % 2 == 0 ? Stock.Tape : Stock.Primer,
                6);
        }
    }

    public static void Sandcastle(Sketch sketch)
    {
        var sand = Stock.Sand.Times(0.88f);
        sketch.Plain.Box(new(0, 0.2f, 0), new(0.8f, 0.4f, 0.8f), sand);
        foreach (var corner in Polygon.Regular(4, 0.55f).Points.Append(Vector2.Zero))
        {
            // The exact comparison works because the middle is appended as Vector2.Zero itself,
            // while the corners lie 0.55 away. The middle tower peaks at 1.1, the others at 0.8.
            var height = corner == Vector2.Zero ? 0.85f : 0.55f;
            sketch.Plain.Lathe(corner.AtHeight(0), 7, sand, (0.2f, 0), (0.17f, height), (0, height + 0.25f));
        }
    }

    public static Prop RowingBoat(Color paint) => sketch =>
    {
        var mesh = sketch.Plain;
        var hull = Polygon.Of(
            (0, -1.3f), (0.42f, -0.7f), (0.54f, 0.1f), (0.42f, 1), (-0.42f, 1), (-0.54f, 0.1f), (-0.42f, -0.7f));
        // The floor's edge falls halfway into the sides, which are 0.1 thick, so no gap shows
        // between them.
        mesh.Slab(hull.Shrunk(0.05f), 0, 0.08f, Stock.DarkTimber);
        foreach (var strake in hull.Without(hull.Shrunk(0.1f)))
        {
            mesh.Slab(strake, 0, 0.36f, Stock.Primer, paint);
        }

        foreach (var z in new[] { -0.35f, 0.5f })
        {
            mesh.Box(new(0, 0.27f, z), new(0.84f, 0.06f, 0.26f), Stock.Timber);
        }

        // The oar slopes down outward and passes the side, near X = 0.53, at a height of about
        // 0.36, so it seems to rest on the rim.
        mesh.Beam(new(-0.1f, 0.42f, -0.1f), new(1.1f, 0.3f, 0.5f), 0.09f, 0.05f, Stock.Timber);
    };

    public static void Duck(Sketch sketch)
    {
        // The body reaches 0.1 below the origin, so a duck placed at water level sits in the
        // water.
        sketch.Plain.Sphere(new(0, 0.08f, 0), new Vector3(0.22f, 0.18f, 0.34f), Color.White, 7);
        sketch.Plain.Sphere(new Vector3(0, 0.34f, -0.2f), 0.14f, Color.White, 6);
        sketch.Plain.Cylinder(new(0, 0.33f, -0.3f), new(0, 0.3f, -0.48f), 0.07f, Stock.Brass, 4, endRadius: 0.02f);
    }

    public static void Reeds(Sketch sketch)
    {
        foreach (var (i, foot) in Polygon.Regular(6, 0.2f).Points.Index())
        {
            var tip = (foot * 1.8f).AtHeight(1 + 0.25f * Drafting.Noise(i));
            sketch.Plain.Cylinder(foot.AtHeight(0), tip, 0.06f, Plants.Green.Varied(i), 4, endRadius: 0.015f);
            // Only reeds 0, 2 and 4 carry a seed head.
            if (i % 2 == 0)
            {
                sketch.Plain.Sphere(tip, new Vector3(0.06f, 0.17f, 0.06f), Stock.Earth, 5);
            }
        }
    }
}
