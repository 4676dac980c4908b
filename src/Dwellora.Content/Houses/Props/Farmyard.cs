/*
 * Builds crops, animals, machines and a well from solids in a Sketch whose ground is Y = 0. Row is
 * different in kind: it takes another Prop and calls it at each place along a bed, so any Prop can
 * be planted with it. Cart and Tractor share Wheel, which takes its size from the height of the
 * axle. Straw and Sacking are shared so that bales, cart, sacks and scarecrow match.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Props;

/// <summary>Crops, animals and the things that a farm or a mill works with.</summary>
public static class Farmyard
{
    private const float PlantSpacing = 0.55f;

    private static readonly Color Straw = Color.Hex(0xF2CB5E);
    private static readonly Color Sacking = Color.Hex(0xF0E0BC);

    /// <summary>One plant over and over, from front to back along a bed.</summary>
    public static Prop Row(float length, Prop plant) => sketch =>
    {
        // The plants stop 0.35 short of both ends and stand 0.12 up: a bed of length 3 runs from Z
        // = -1.15 to 1.15. Keep length above 0.7, since below that end.Z turns negative and the
        // two ends change places.
        var end = new Vector3(0, 0.12f, length / 2 - 0.35f);
        foreach (var at in Drafting.Spread(end with { Z = -end.Z }, end, PlantSpacing))
        {
            // The noise comes from the plant's place in the row, so neighbours differ in size
            // without a counter.
            plant(sketch.At(at, Quaternion.Identity, 1 + 0.12f * Drafting.Noise(at.Z)));
        }
    };

    public static Prop Tulip(Color petals) => sketch =>
    {
        // One profile makes both leaves and stem: it flares to 0.2, folds back in to 0.03 and then
        // climbs to 0.45, inside the bloom that starts at 0.4.
        sketch.Plain.Lathe(Vector3.Zero, 5, Plants.Green, (0.08f, 0), (0.2f, 0.22f), (0.03f, 0.2f), (0.03f, 0.45f));
        // The last point lies below the rim, 0.28 against 0.36, which leaves the bloom hollow like
        // a cup.
        sketch.Plain.Lathe(new(0, 0.4f, 0), 6, petals, (0, 0), (0.19f, 0.12f), (0.15f, 0.36f), (0, 0.28f));
    };

    public static void Cabbage(Sketch sketch)
    {
        sketch.Plain.Lathe(Vector3.Zero, 6, Plants.Green, (0.1f, 0), (0.29f, 0.2f), (0, 0.12f));
        sketch.Plain.Sphere(new Vector3(0, 0.22f, 0), 0.18f, Color.Hex(0xBDE68A), 6);
    }

    public static void Sunflower(Sketch sketch)
    {
        // The gaze is both the way the flower faces, forward and a little up, and the thickness of
        // its discs, about 0.048. Making it longer thickens the flower as well.
        var (head, gaze) = (new Vector3(0, 1.25f, -0.04f), new Vector3(0.01f, 0.025f, -0.04f));
        sketch.Plain.Cylinder(Vector3.Zero, head, 0.04f, Plants.Green, 4);
        sketch.Plain.Sphere(new(0, 0.6f, 0), new Vector3(0.3f, 0.06f, 0.12f), Plants.Green, 5);
        sketch.Plain.Cylinder(head, head + gaze, 0.3f, Stock.Brass, 9);
        // The dark middle starts where the yellow disc ends, so it stands proud of it and is not
        // hidden inside.
        sketch.Plain.Cylinder(head + gaze, head + gaze * 2, 0.14f, Stock.Earth, 6);
    }

    public static void Sacks(Sketch sketch)
    {
        foreach (var (i, foot) in Polygon.Regular(3, 0.36f).Points.Index())
        {
            // The profile pinches to 0.08 at 0.7 for the tied neck, flares again above it and dips
            // in the middle.
            sketch.Plain.Lathe(
                foot.AtHeight(0), 7, Sacking.Varied(i), (0.24f, 0), (0.33f, 0.2f), (0.28f, 0.55f), (0.08f, 0.7f),
                (0.16f, 0.82f), (0, 0.78f));
        }
    }

    public static void Bales(Sketch sketch)
    {
        // The lower bales are centred at half their height of 0.56, and the third at 0.28 + 0.56 =
        // 0.84, so it rests on them.
        foreach (var at in new Vector3[] { new(-0.36f, 0.28f, 0), new(0.36f, 0.28f, 0.1f), new(0, 0.84f, 0.04f) })
        {
            sketch.Plain.BevelledBox(at, new(0.7f, 0.56f, 1.1f), 0.08f, Straw.Varied(at.X));
            // The strap is 0.03 larger than the bale in width and height, so it shows 0.015 on
            // each side.
            sketch.Plain.BevelledBox(at, new(0.73f, 0.59f, 0.07f), 0.02f, Stock.DarkTimber);
        }
    }

    public static void Cart(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.BevelledBox(new(0, 0.62f, 0), new(1.5f, 0.36f, 0.9f), 0.04f, Stock.Plywood);
        mesh.Sphere(new(0, 0.8f, 0), new Vector3(0.68f, 0.42f, 0.4f), Straw);
        foreach (var side in new[] { -1, 1 })
        {
            Wheel(mesh, new(0.1f, 0.45f, side * 0.52f), Vector3.UnitZ * 0.05f, Stock.DarkTimber);
            // The shafts slope from the cart's body down to the ground, as nothing is harnessed to
            // it.
            mesh.Beam(new(-0.6f, 0.5f, side * 0.3f), new(-1.4f, 0.06f, side * 0.3f), 0.07f, 0.07f, Stock.DarkTimber);
        }
    }

    public static void Tractor(Sketch sketch)
    {
        var (mesh, paint) = (sketch.Plain, Color.Hex(0x3F8FE0));
        mesh.BevelledBox(new(0, 0.8f, -0.4f), new(0.7f, 0.62f, 1.3f), 0.12f, paint);
        mesh.BevelledBox(new(0, 0.65f, 0.5f), new(0.9f, 0.5f, 0.9f), 0.08f, paint);
        mesh.BevelledBox(new(0, 1.1f, 0.82f), new(0.55f, 0.55f, 0.14f), 0.05f, Stock.Iron);
        mesh.Box(new(0, 0.78f, -1.05f), new(0.42f, 0.34f, 0.04f), Stock.Steel);
        mesh.Cylinder(new(0.16f, 1.05f, -0.7f), new(0.16f, 1.65f, -0.7f), 0.06f, Stock.Iron, 6);
        // The axis rises as much as it runs back, which tilts the steering wheel by 45 degrees.
        mesh.Cylinder(new(0, 1.16f, 0.2f), new(0, 1.2f, 0.24f), 0.2f, Stock.Iron);
        foreach (var side in new[] { -1, 1 })
        {
            // The axle heights set the sizes, so the rear wheels have a radius of 0.58 and the
            // front ones 0.34.
            Wheel(mesh, new(side * 0.6f, 0.58f, 0.5f), Vector3.UnitX * 0.16f, Stock.Iron);
            Wheel(mesh, new(side * 0.46f, 0.34f, -0.7f), Vector3.UnitX * 0.11f, Stock.Iron);
        }
    }

    public static Prop Well(Color roof) => sketch =>
    {
        var mesh = sketch.Plain;
        mesh.Lathe(Vector3.Zero, 10, Stock.Stone, (0.72f, 0), (0.7f, 0.65f), (0.5f, 0.65f), (0.5f, 0.4f));
        // The water is slightly wider than the shaft, 0.52 against 0.5, so its edge is hidden in
        // the stone. It also lies above 0.4, where the inner wall stops.
        sketch.Glow.Lathe(Vector3.Zero, 10, Stock.Water, (0.52f, 0.5f), (0, 0.5f));
        mesh.Cylinder(new(-0.7f, 1.25f, 0), new(0.7f, 1.25f, 0), 0.07f, Stock.Plywood, 6);
        foreach (var side in new[] { -1, 1 })
        {
            // The posts run from 0.625, just under the stone rim, to 1.675, inside the thickness
            // of the roof.
            mesh.Box(new(side * 0.6f, 1.15f, 0), new(0.12f, 1.05f, 0.12f), Stock.DarkTimber);
            var slope = Polygon.Of((0, 2), (side * 0.85f, 1.45f), (side * 0.85f, 1.58f), (0, 2.13f));
            mesh.Prism(slope, -0.55f, 0.55f, roof);
        }
    };

    public static void Scarecrow(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.Cylinder(Vector3.Zero, new(0, 1, 0), 0.05f, Stock.DarkTimber, 5);
        mesh.Lathe(new(0, 0.65f, 0), 6, Stock.Wrap, (0, 0), (0.3f, 0), (0.2f, 0.7f), (0, 0.7f));
        mesh.Cylinder(new(-0.55f, 1.2f, 0), new(0.55f, 1.2f, 0), 0.11f, Stock.Tape, 6);
        // The straw is thinner than the sleeves but longer, so 0.17 of it sticks out at each cuff.
        mesh.Cylinder(new(-0.72f, 1.2f, 0), new(0.72f, 1.2f, 0), 0.06f, Straw, 5);
        mesh.Sphere(new Vector3(0, 1.52f, 0), 0.21f, Sacking);
        mesh.Lathe(new(0, 1.62f, 0), 8, Straw, (0, 0), (0.42f, 0), (0.18f, 0.08f), (0, 0.34f));
    }

    public static void Sheep(Sketch sketch)
    {
        var mesh = sketch.Plain;
        mesh.Sphere(new(0, 0.58f, 0), new Vector3(0.4f, 0.36f, 0.55f), Color.White);
        mesh.Sphere(new(0, 0.74f, -0.58f), new Vector3(0.16f, 0.18f, 0.22f), Stock.Iron, 6);
        mesh.Sphere(new(0, 0.82f, -0.52f), new Vector3(0.3f, 0.05f, 0.07f), Stock.Iron, 5);
        mesh.Sphere(new Vector3(0, 0.9f, -0.5f), 0.14f, Color.White, 5);
        foreach (var hoof in Polygon.Rectangle(-0.18f, -0.26f, 0.18f, 0.26f).Points)
        {
            mesh.Cylinder(hoof.AtHeight(0), hoof.AtHeight(0.4f), 0.06f, Stock.Iron, 5);
        }
    }

    public static void WeatherVane(Sketch sketch)
    {
        var mesh = sketch.Plain;
        var cockerel = Polygon.Of(
            (0, 0.85f), (0.28f, 1.05f), (0.3f, 1.25f), (0.44f, 1.3f), (0.22f, 1.48f), (0.08f, 1.16f), (-0.1f, 1.16f),
            (-0.3f, 1.45f), (-0.42f, 1.2f));
        // The rod starts 0.2 below the origin to sink into the roof, and ends at 0.9, past the
        // cockerel's lowest point at 0.85.
        mesh.Cylinder(-Vector3.UnitY * 0.2f, Vector3.UnitY * 0.9f, 0.04f, Stock.Iron, 5);
        mesh.Cylinder(new(-0.5f, 0.65f, 0), new(0.5f, 0.65f, 0), 0.07f, Stock.Iron, 4, endRadius: 0.01f);
        mesh.Prism(cockerel, -0.03f, 0.03f, Stock.Brass);
    }

    /// <summary>A wheel that reaches from its middle down to the ground.</summary>
    private static void Wheel(MeshBuilder mesh, Vector3 middle, Vector3 halfWidth, Color tyre)
    {
        // The height of the middle is also the radius, so the tyre touches Y = 0 in the mesh's
        // space. The direction of halfWidth is the axle: Z for the cart, X for the tractor.
        mesh.Cylinder(middle - halfWidth, middle + halfWidth, middle.Y, tyre, 10);
        // The hub is 1.3 times as wide as the tyre, so it shows on both sides; inside the same
        // width it would be hidden.
        mesh.Cylinder(middle - halfWidth * 1.3f, middle + halfWidth * 1.3f, middle.Y / 2, Stock.Brass);
    }
}
