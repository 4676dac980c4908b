/*
 * Builds the plan of a windmill: a stone foot, a tapering tower standing on it, and four sails
 * that turn in front. Plan makes the two blocks, gives them openings side by side in a loop, and
 * wraps them in a HousePlan. HangSails then adds a fixed shaft and a separate spinning piece,
 * calling Sail for each blade, and PlantGarden and OfferGarnish fill the plot. Hub is the shared
 * centre for shaft, pivot and blades.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A tapered tower on a stone base, whose lattice sails turn over rows of tulips.</summary>
internal static class Mill
{
    private const int Sides = 8;
    private const float SailLength = 4.3f;
    private const float SecondsPerTurn = 12;

    /// <summary>
    /// Lies in front of the tower, at negative z. With spars reaching 4.3 + 0.16 = 4.46, the lowest
    /// tip passes at about 8.55 - 4.46 = 4.09 above the ground.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 8.55f, -2.55f);

    public static HousePlan Plan()
    {
        var arch = Opening.Arched(0.85f, 1.25f, sill: 0.9f);
        var foot = new Block(Polygon.Regular(Sides, 3.1f))
        {
            At = (0, 0.6f),
            Taper = 0.15f,
            Cladding = Cladding.Stone with { OwnColor = Color.Hex(0xD9D2CE) },
            Roof = Roof.Flat(0.25f) with { OwnColor = Stock.Stone },
        };
        // Side 0 faces the front and holds the door. Sides 1 and 7 are its two neighbours on the
        // octagon, so 7 must become Sides - 1 if the count changes.
        foot.With(Opening.Arched(1.2f, 2.2f, sill: 0) with { IsDoor = true }, 0, 0, 0)
            .WithLamps(1, 0, 0)
            .WithLamps(7, 0, 0);
        // Position and floor come from the foot, so moving or raising the foot carries the tower
        // with it. The radius is smaller than the foot's, which leaves a ledge round the base.
        var tower = new Block(Polygon.Regular(Sides, 2.55f))
        {
            At = foot.At,
            Floor = foot.Top,
            Footing = Footing.Carried,
            StoreyHeight = 4.8f,
            Taper = 0.7f,
            Cladding = Cladding.Stucco,
            Roof = Roof.Hip(54) with { Covering = Pattern.Shingles, HasGutters = false, Overhang = 0.5f },
        };
        // Visits sides 2, 4 and 6. Side 0 is skipped because the foot has its door there; the
        // tower's front gets just an arch, added where Blocks is filled. The round window's sill
        // at 3.2 is well above the arch, which starts at 0.9.
        for (var side = 2; side < Sides; side += 2)
        {
            foot.With(arch, side, 0, 0);
            tower.With(Opening.Round(0.65f, sill: 3.2f), side, 0, 0).With(arch, side, 0, 0);
        }

        // The deck's back edge follows from the octagon: its front wall is 3.1 × cos 22.5° = 2.86
        // from the centre, at z = 0.6 - 2.86 = -2.26, and the deck stops 0.1 short at -2.36.
        // Recompute it if the foot's radius or position changes.
        var house = new HousePlan
        {
            Plot = (14.4f, 14.4f),
            Pace = 1.3f,
            ToolPace = 0.6f,
            MostSteps = 380,
            GarnishPrice = 45_000,
            Palette = new()
            {
                Walls = Color.Hex(0xFFF0CF),
                Roof = Color.Hex(0x3F9E7A),
                Trim = Color.Hex(0xB5743F),
                Door = Color.Hex(0xE0504A),
                Ground = Color.Hex(0x8CD156),
                Hills = Color.Hex(0xB9D468),
            },
            Blocks = [foot, tower.With(arch, 0, 0, 0)],
            Decks = [new Deck(Polygon.Rectangle(-1.3f, -3.6f, 1.3f, -2.36f), foot.Floor, Side.Left, Side.Right)],
            Stairs = [new Stairs(new(0, foot.Floor, -3.6f)) { Width = 2, HasRails = false }],
            Paths = [[(0, -4.4f), (0, -5.4f), (-0.7f, -6.3f), (-0.7f, -7.15f)]],
        };
        HangSails(house);
        PlantGarden(house);
        OfferGarnish(house);
        return house;
    }

    private static void HangSails(HousePlan house)
    {
        // The shaft gets a piece of its own because Spin is set on a whole piece; drawn together
        // with the sails, it would be part of what turns.
        var shaft = house.Add(Work.RoofPaneling).Sketch.Plain;
        shaft.Cylinder(Hub, Hub with { Z = -0.4f }, 0.2f, Stock.DarkTimber);
        shaft.BevelledBox(Hub with { Z = -1.1f }, new(0.9f, 0.9f, 1.5f), 0.12f, Stock.DarkTimber.Lighter(0.15f));

        // Spin takes the pivot, the axis and the seconds for one turn. The axis runs front to back
        // through Hub, so the sails stay in one upright plane.
        var sails = house.Add(Work.RoofPaneling);
        (sails.Normal, sails.Spin) = (-Vector3.UnitZ, (Hub, Vector3.UnitZ, SecondsPerTurn));
        sails.Sketch.Plain.Sphere(Hub, 0.42f, house.Palette.Door);
        for (var sail = 0; sail < 4; sail++)
        {
            // Angles are 30, 120, 210 and 300 degrees. The step of 90 goes with four sails and
            // must change with their number.
            Sail(sails.Sketch.At(Hub, Rotations.Euler(0, 0, 30 + sail * 90)));
        }
    }

    /// <summary>A spar pointing up, with a lattice over its cloth.</summary>
    private static void Sail(Sketch sketch)
    {
        const float Start = 0.95f;
        const float Width = 1.15f;
        // The cloth starts 0.95 out from the hub and ends at 4.3, so its centre is 2.625 and its
        // length 3.35. All coordinates here are relative to the hub, along +Y, before the caller's
        // rotation.
        const float Middle = (Start + SailLength) / 2;
        var mesh = sketch.Plain;
        mesh.Box(new(0, SailLength / 2 + 0.08f, 0), new(0.2f, SailLength + 0.16f, 0.2f), Stock.DarkTimber);
        mesh.Box(new(Width / 2, Middle, 0), new(Width, SailLength - Start, 0.03f), Color.White);
        // Cloth, rungs and these rails have depths 0.03, 0.1 and 0.13, so no two share a face and
        // each stands proud of the one before.
        foreach (var x in new[] { Width / 2, Width })
        {
            mesh.Box(new(x, Middle, 0), new(0.07f, SailLength - Start + 0.1f, 0.13f), Stock.Plywood);
        }

        foreach (var rung in Drafting.Spread(new(Width / 2, Start, 0), new(Width / 2, SailLength, 0), 0.56f))
        {
            mesh.Box(rung, new(Width, 0.07f, 0.1f), Stock.Plywood);
        }
    }

    private static void PlantGarden(HousePlan house)
    {
        const float RowLength = 5;
        (float X, int Petals)[] rows = [(4.2f, 0xFF5A5F), (5.1f, 0xFFD23F), (6, 0xFF8FC0), (-5.2f, 0xB98BFF)];
        // Bed and tulips share one spot and RowLength, which keeps the flowers within their soil
        // from z = -2.3 to 2.7.
        foreach (var (x, petals) in rows)
        {
            house.Place(Work.Landscaping, Plants.Bed(0.55f, RowLength), (x, 0.2f));
            house.Place(Work.Planting, Farmyard.Row(RowLength, Farmyard.Tulip(Color.Hex(petals))), (x, 0.2f));
        }

        house.Place(Work.Planting, Plants.Tree(house.Palette.Leaves), (-5, 5.2f));
        house.Place(Work.Planting, Plants.Bush(house.Palette.Leaves), (-3.5f, -1.4f), (2.6f, 3.9f));
        house.Place(Work.Statues, Farmyard.Sacks, (2.3f, -2.8f));
        house.Place(Work.Statues, Farmyard.Cart, (-2.9f, -3.7f));
        house.Place(Work.Fountains, Farmyard.Well(house.Palette.Roof), (4.7f, -4.6f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.5f), (1.3f, -4.8f), (-1.4f, -5));
    }

    private static void OfferGarnish(HousePlan house)
    {
        house.Garnish(GarnishType.Bench, (2.4f, -5.7f, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (-4.9f, -5.1f, 0));
        house.Garnish(GarnishType.Hedge, (-6.25f, 0.2f, 90), (0, 6.3f, 0));
        house.Garnish(GarnishType.Lamppost, (-2.1f, -6.3f, 0));
        house.Garnish(GarnishType.Plants, (0.8f, -6.4f, 0), (3.4f, -3.3f, 0));
        house.Garnish(GarnishType.Swing, (-1.8f, 4.9f, 180));
        house.Garnish(GarnishType.Tiles, (4.8f, 4.9f, 0));
        house.Garnish(GarnishType.Topiary, (-4, 0.2f, 0), (-4, 2, 0));
    }
}
