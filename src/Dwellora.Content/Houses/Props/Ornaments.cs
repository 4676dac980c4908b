/*
 * Builds garden, wall and roof pieces from solids in a Sketch. Pieces with a size or colour to
 * choose return a Prop that holds those values and draws when called; the others draw directly.
 * Some are parts of others: WallLamp and Lamppost place a Lantern, and Fountain places a BirdBath,
 * each in a moved sketch, so changes to those two carry over. Fence alone asks its caller, through
 * a test, where it may be built.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>Made things for gardens, walls and roofs.</summary>
public static class Ornaments
{
    public static void Rock(Sketch sketch)
    {
        sketch.At(new(0, 0.14f, 0), Rotations.Euler(12, 20, 8))
            .Plain.BevelledBox(Vector3.Zero, new(0.85f, 0.6f, 0.7f), 0.2f, Stock.Stone);
        sketch.Plain.BevelledBox(new(0.55f, 0.08f, -0.3f), new(0.4f, 0.32f, 0.36f), 0.1f, Stock.Stone.Times(0.92f));
    }

    public static Prop Chimney(float height, float width, Color color) => sketch =>
    {
        // The height is shared out evenly over the courses, so the stack ends exactly at the cap.
        // With 4 courses in a height of 1.2, each is 0.3 high and the centres are at 0.15, 0.45,
        // 0.75 and 1.05.
        var courses = Drafting.Count(height, 0.3f);
        for (var i = 0; i < courses; i++)
        {
            // Every second course is 0.04 narrower, which makes the joints visible.
            var side = width - i % 2 * 0.04f;
            sketch.Plain.Box(
                new(0, (i + 0.5f) * height / courses, 0), new(side, height / courses, side), color.Varied(i, 0, 0.1f));
        }

        sketch.Plain.BevelledBox(new(0, height, 0), new(width + 0.22f, 0.22f, width + 0.22f), 0.05f, Stock.Stone);
        sketch.Plain.Lathe(new(0, height, 0), 8, Stock.Brick, (0.25f, 0), (0.2f, 0.45f), (0.15f, 0.45f));
        // The dark disc lies 0.01 below the pot's rim and is a little wider than its mouth, so the
        // pot looks hollow and has no gap.
        sketch.Plain.Lathe(new(0, height + 0.44f, 0), 8, Stock.Iron, (0.16f, 0), (0, 0));
    };

    /// <summary>A lit lantern, half a unit high.</summary>
    public static void Lantern(Sketch sketch)
    {
        // The light has no top or bottom of its own; the two iron pieces close it. The origin is
        // the foot of the light, with iron from 0.09 below it to 0.56 above, so callers place that
        // foot.
        sketch.Glow.Lathe(Vector3.Zero, 6, Stock.Lamplight, (0.11f, 0), (0.18f, 0.32f));
        sketch.Plain.Lathe(Vector3.Zero, 6, Stock.Iron, (0, -0.09f), (0.13f, 0), (0, 0.02f));
        sketch.Plain.Lathe(Vector3.Zero, 6, Stock.Iron, (0, 0.32f), (0.24f, 0.32f), (0.04f, 0.48f), (0, 0.56f));
    }

    public static void WallLamp(Sketch sketch)
    {
        sketch.Plain.Box(new(0, -0.1f, -0.04f), new(0.16f, 0.36f, 0.14f), Stock.Iron);
        sketch.Plain.Beam(new(0, -0.2f, 0), new(0, -0.16f, -0.34f), 0.05f, 0.05f, Stock.Iron);
        // The lantern's lowest point comes to -0.1 - 0.09 = -0.19, which lets it sit into the end
        // of the arm at -0.16.
        Lantern(sketch.At(0, -0.1f, -0.32f));
    }

    public static Prop Lamppost(float height) => sketch =>
    {
        sketch.Plain.Lathe(Vector3.Zero, 6, Stock.Iron, (0.17f, 0), (0.15f, 0.15f), (0.06f, 0.3f), (0.05f, height));
        // Taller posts get larger lanterns: a height of 2.1 gives a scale of 0.8 + 0.525 = 1.325.
        // The lantern comes on top of height, so the whole lamp is taller than the value passed
        // in.
        Lantern(sketch.At(0, height, 0, 0, 0.8f + height * 0.25f));
    };

    public static void Bench(Sketch sketch)
    {
        var mesh = sketch.Plain;
        // Each pass adds one seat plank, one back slat and one end frame, so the count of 2 serves
        // three pairs and cannot be raised for just one of them.
        for (var i = 0; i < 2; i++)
        {
            mesh.BevelledBox(new(0, 0.46f, -0.14f + i * 0.26f), new(1.7f, 0.08f, 0.23f), 0.02f, Stock.Plywood);
            mesh.BevelledBox(
                new(0, 0.7f + i * 0.23f, 0.28f + i * 0.03f), new(1.7f, 0.19f, 0.07f), 0.02f, Stock.Plywood);
            var x = i == 0 ? -0.68f : 0.68f;
            mesh.Box(new(x, 0.21f, 0), new(0.09f, 0.42f, 0.48f), Stock.Iron);
            mesh.Beam(new(x, 0, 0.27f), new(x, 1, 0.38f), 0.09f, 0.07f, Stock.Iron);
        }
    }

    public static void Fountain(Sketch sketch)
    {
        sketch.Plain.Lathe(Vector3.Zero, 14, Stock.Stone, (1.02f, 0), (1, 0.42f), (0.82f, 0.42f), (0.82f, 0.25f));
        // The water is wider than the inner wall, 0.84 against 0.82, so its edge is hidden in the
        // stone.
        sketch.Glow.Lathe(Vector3.Zero, 14, Stock.Water, (0.84f, 0.32f), (0, 0.32f));
        // Raised by 0.25, the bath has its water at 1.13, and the jet below starts at 1.1, just
        // under that surface. Move one and the other must move too.
        BirdBath(sketch.At(0, 0.25f, 0));
        sketch.Glow.Lathe(
            new(0, 1.1f, 0), 8, Stock.Water.Lighter(0.5f), (0.04f, 0), (0.06f, 0.35f), (0.24f, 0.3f), (0.15f, 0.48f),
            (0, 0.54f));
    }

    public static void BirdBath(Sketch sketch)
    {
        // The profile goes up the outside, over the rim and down to 0.85 inside. The water at 0.88
        // covers that open end.
        sketch.Plain.Lathe(
            Vector3.Zero, 10, Stock.Stone, (0.3f, 0), (0.26f, 0.12f), (0.11f, 0.24f), (0.12f, 0.66f), (0.5f, 0.84f),
            (0.5f, 0.92f), (0.41f, 0.92f), (0.4f, 0.85f));
        sketch.Glow.Lathe(Vector3.Zero, 10, Stock.Water, (0.42f, 0.88f), (0, 0.88f));
    }

    /// <summary>A stone urn on a plinth.</summary>
    public static void Urn(Sketch sketch)
    {
        sketch.Plain.BevelledBox(new(0, 0.35f, 0), new(0.6f, 0.7f, 0.6f), 0.05f, Stock.Stone);
        // The last point, at 0.72, is below the rim at 0.78, so the mouth is slightly sunken.
        sketch.Plain.Lathe(
            new(0, 0.7f, 0), 10, Stock.Stone.Lighter(0.4f), (0.2f, 0), (0.08f, 0.14f), (0.32f, 0.4f), (0.2f, 0.68f),
            (0.3f, 0.78f), (0, 0.72f));
    }

    public static void Gnome(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.Lathe(Vector3.Zero, 8, Stock.Wrap, (0.2f, 0), (0.26f, 0.2f), (0.16f, 0.5f));
        mesh.Sphere(new Vector3(0, 0.56f, 0), 0.18f, Color.Hex(0xFFCFAA));
        // The final 0 is the end radius, which draws the beard to a point.
        mesh.Cylinder(new(0, 0.52f, -0.1f), new(0, 0.22f, -0.26f), 0.15f, Color.White, 6, 0);
        mesh.Lathe(new(0, 0.62f, 0), 8, Stock.Tape, (0, 0), (0.21f, 0), (0, 0.48f));
    }

    public static void Mailbox(Sketch sketch)
    {
        sketch.Plain.Box(new(0, 0.5f, 0), new(0.12f, 1, 0.12f), Stock.DarkTimber);
        sketch.Plain.BevelledBox(new(0, 1.12f, 0), new(0.38f, 0.36f, 0.6f), 0.09f, Color.Hex(0x2FA7B8));
        // The flag is centred at 0.21, just outside the box's half width of 0.19, so it stands
        // against the side.
        sketch.Plain.Box(new(0.21f, 1.3f, 0.1f), new(0.03f, 0.3f, 0.12f), Stock.Tape);
    }

    public static void Swing(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.Cylinder(new(-1.05f, 2, 0), new(1.05f, 2, 0), 0.08f, Stock.Tape, 6);
        foreach (var side in new[] { -1, 1 })
        {
            // The legs start 0.6 in front and behind and meet at the same point near the top bar,
            // so each end forms an A.
            mesh.Cylinder(new(side, 0, -0.6f), new(side * 0.9f, 2.05f, 0), 0.07f, Stock.DarkTimber, 6);
            mesh.Cylinder(new(side, 0, 0.6f), new(side * 0.9f, 2.05f, 0), 0.07f, Stock.DarkTimber, 6);
            // The ropes lean to Z = -0.15, where the seat is, so the swing looks caught in motion.
            // All three depths must agree.
            mesh.Cylinder(new(side * 0.33f, 0.55f, -0.15f), new(side * 0.33f, 2, 0), 0.025f, Stock.Sand, 4);
        }

        mesh.BevelledBox(new(0, 0.55f, -0.15f), new(0.85f, 0.08f, 0.34f), 0.02f, Stock.Brass);
    }

    /// <summary>A tiled round with a table and a parasol.</summary>
    public static Prop Patio(Color paving) => sketch =>
    {
        var mesh = sketch.Plain;
        // Each edge yields one wedge of paving and the parasol panel above it. Ten is even, so the
        // alternating colours also differ where the circle closes.
        foreach (var (i, edge) in Polygon.Regular(10, 1.25f).Edges.Index())
        {
            // Shrinking each wedge by 0.02 leaves a joint of about 0.04 between neighbours.
            mesh.Slab(
                new Polygon(Vector2.Zero, edge.From, edge.To).Shrunk(0.02f),
                0,
                0.09f,
                i % 2 == 0 ? paving : Stock.Brick.Lighter(0.3f));
            // The panel uses the same edge at 0.8 of its size, so the parasol has a radius of 1
            // over paving of 1.25.
            var (from, to) = ((edge.From * 0.8f).AtHeight(1.7f), (edge.To * 0.8f).AtHeight(1.7f));
            mesh.FaceToward(Vector3.UnitY, i % 2 == 0 ? Stock.Tape : Color.White, from, to, new(0, 2.1f, 0));
        }

        // One profile makes foot, leg, table top and pole. It starts on the paving at 0.09 and
        // ends at 2.2, so the pole pokes through the parasol's peak at 2.1.
        mesh.Lathe(
            Vector3.Zero, 10, Color.White, (0.25f, 0.09f), (0.04f, 0.2f), (0.04f, 0.62f), (0.5f, 0.64f), (0.5f, 0.7f),
            (0.03f, 0.7f), (0.03f, 2.2f), (0, 2.2f));
        foreach (var x in new[] { -0.8f, 0.8f })
        {
            mesh.Lathe(new(x, 0, 0), 8, Stock.Plywood, (0.16f, 0), (0.22f, 0.42f), (0, 0.42f));
        }
    };

    public static Prop SteppingStones(Color paving) => sketch =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Stones step from side to side, X = -0.12 then 0.13, while Z runs from -1.08 to 1.08
            // about the middle.
            sketch.At(i % 2 * 0.25f - 0.12f, 0, (i - 1.5f) * 0.72f, i * 25)
                .Plain.Slab(Polygon.Regular(6, 0.36f), 0, 0.09f, paving.Varied(i));
        }
    };

    /// <summary>Pickets round an outline, wherever they are allowed to stand.</summary>
    public static Prop Fence(Polygon outline, Color color, Func<Vector3, bool> mayStand) => sketch =>
    {
        var picket = Polygon.Of((-0.09f, 0), (0.09f, 0), (0.09f, 0.66f), (0, 0.8f), (-0.09f, 0.66f));
        var mesh = sketch.Trim;
        // Each side is cut into the stretches where mayStand holds, and each stretch gets its own
        // rail, so a gate interrupts rails as well as pickets.
        foreach (var (from, to) in outline.Edges.SelectMany(
            edge => Drafting.Runs(edge.From.AtHeight(0), edge.To.AtHeight(0), mayStand)))
        {
            mesh.Beam(from + Vector3.UnitY * 0.45f, to + Vector3.UnitY * 0.45f, 0.04f, 0.1f, color);
            var feet = Drafting.Spread(from, to, 0.42f);
            // Pickets stand midway between neighbouring points, which keeps them half a step in
            // from both ends of the run. Points at 0, 0.42 and 0.84 give pickets at 0.21 and 0.63;
            // fewer than two points give none.
            foreach (var foot in feet.Zip(feet.Skip(1), (a, b) => (a + b) / 2))
            {
                // The placement lasts until the end of this pass, when it is disposed. Without
                // that, later pickets and rails would be drawn in this picket's space. The cross
                // product is level and at right angles to the run, so the picket faces out from
                // the line of the fence.
                using var _ = mesh.At(foot, Rotations.Look(Vector3.Cross(to - from, Vector3.UnitY)));
                mesh.Prism(picket, -0.035f, 0.035f, color);
            }
        }
    };
}
