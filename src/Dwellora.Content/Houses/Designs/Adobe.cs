/*
 * Draws the adobe house as four blocks that share one recipe, Step, and differ in size, place,
 * floor and openings. Plan makes the blocks first, because each upper one stands on the Top of the
 * one below, and the ladders are measured from the same heights. It then fills in the plan, and
 * the helpers add beam ends, ladders, pergola and garden to it as further pieces. Points on plan
 * are x and z, with the front at negative z.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>Mud walls in three steps of flat roofs, with beam ends, ladders and a shaded terrace.</summary>
internal static class Adobe
{
    private const float Floor = 0.35f;

    public static HousePlan Plan()
    {
        var window = Opening.Square(0.85f, 1, sill: 0.95f);
        var shuttered = window with { HasShutters = true };
        var door = Opening.Arched(1.15f, 2.1f, sill: 0) with { IsDoor = true };
        // Openings and lamps are placed by their offset along a side. The lamps at -0.3 and 1.7
        // stand 1 to either side of the door at 0.7, so they have to move with it.
        var ground = Step(9, 6.4f, (0, 1.2f), Floor, Footing.Slab)
            .With(door with { HasStormDoor = true }, Side.Front, 0, 0.7f)
            .With(shuttered, Side.Front, 0, 3)
            .With(shuttered, Side.Right, 0, -1.5f, 1.5f)
            .With(window, Side.Back, 0, -3, 0, 3)
            .With(window, Side.Left, 0, -1.5f, 1)
            .WithLamps(Side.Front, 0, -0.3f, 1.7f);
        // Replacing the shape keeps the shutters, and gives a window 0.84 wide and 0.85 high with
        // its sill at 0.7.
        var annex = Step(3.2f, 3, (-2.9f, -2.9f), Floor, Footing.Slab, height: 2.2f)
            .With(shuttered with { Shape = Polygon.Rectangle(-0.42f, 0.7f, 0.42f, 1.55f) }, Side.Front, 0, 0);
        // Takes its floor from the ground step's Top, so a change of height below carries this
        // step, the top one and both ladders along.
        var middle = Step(5.8f, 4.2f, (-1.5f, 2.2f), ground.Top, Footing.Carried)
            .With(door, Side.Right, 0, 0.7f)
            .With(shuttered, Side.Front, 0, -1.5f, 1.1f)
            .With(window, Side.Back, 0, -1.4f, 1.4f)
            .With(window, Side.Left, 0, 0)
            .WithLamps(Side.Right, 0, -0.5f);
        var top = Step(2.9f, 2.7f, (-2.85f, 2.85f), middle.Top, Footing.Carried, height: 2.3f)
            .With(Opening.Round(0.8f, sill: 0.8f), Side.Front, 0, 0)
            .With(Opening.Round(0.8f, sill: 0.8f), Side.Right, 0, 0);

        // The stairs and the path start at x = 0.7, in line with the front door, and the stairs' z
        // is the deck's front edge. The path ends at z = -7.1, just inside half the plot's depth
        // of 14.5.
        var house = new HousePlan
        {
            Plot = (15.5f, 14.5f),
            Pace = 1.5f,
            MostSteps = 640,
            GarnishPrice = 750_000,
            Woods = [Desert.Cactus, Desert.Cactus, Desert.Agave, Ornaments.Rock],
            Palette = new()
            {
                Walls = Color.Hex(0xF0A974),
                Roof = Color.Hex(0xD97B52),
                Trim = Color.Hex(0x3CC0C4),
                Door = Color.Hex(0x2B7FC4),
                Deck = Color.Hex(0xA9744A),
                Foundation = Color.Hex(0xC98F66),
                Paving = Color.Hex(0xD9825B),
                Ground = Color.Hex(0xEBCB8B),
                Leaves = Color.Hex(0x8DB65A),
                Hills = Color.Hex(0xE39A6B),
            },
            Blocks = [annex, ground, middle, top],
            Decks = [new Deck(Polygon.Rectangle(-1.2f, -4.2f, 4.4f, -2.1f), Floor, Side.Right)],
            Stairs = [new Stairs(new(0.7f, Floor, -4.2f)) { Width = 2, HasRails = false }],
            Paths = [[(0.7f, -4.7f), (0.9f, -5.8f), (1.6f, -7.1f)]],
        };
        // Needs the finished list of blocks, because each beam end is tested against all of them.
        house.Blocks.ForEach(block => AddBeamEnds(house, block));
        // Climbs from the ground step's roof to the middle one's, and stands 1.3 above it for a
        // handhold.
        AddLadder(house, new(-1.7f, ground.Top + 0.2f, -1), new(-1.7f, middle.Top + 1.3f, -0.15f));
        // Climbs from the ground to the first roof, leaning inward by 1 over its height.
        AddLadder(house, new(5.7f, 0, 1.2f), new(4.7f, ground.Top + 1.4f, 1.2f));
        AddPergola(house.Add(Work.DeckRails).Sketch);
        PlantGarden(house);
        return house;
    }

    private static Block Step(
        float width, float depth, (float, float) at, float floor, Footing footing, float height = 2.7f) =>
        new(width, depth)
        {
            At = at,
            Floor = floor,
            Footing = footing,
            StoreyHeight = height,
            Cladding = Cladding.Stucco,
            Roof = Roof.Flat(0.4f),
        };

    /// <summary>The roof's beams run from front to back, and stand out of both those walls.</summary>
    private static void AddBeamEnds(HousePlan house, Block block)
    {
        // The outline's Y is the house's z, so its least and greatest Y are the front and back
        // walls.
        var (outline, height) = (block.OutlineAt(block.Top), block.Top - 0.22f);
        foreach (var (z, outward) in new[] { (outline.Min.Y, -1), (outline.Max.Y, 1) })
        {
            // A piece for each wall, so a block's front and back ends come in as separate steps
            // unless pacing joins them.
            var sketch = house.Add(Work.RoofDrainage).Sketch;
            var (left, right) = (outline.Min.X + 0.5f, outline.Max.X - 0.5f);
            var ends = Drafting.Spread(new(left, height, z), new(right, height, z), 0.95f);
            // An end is left out where its tip, 0.8 outside the wall, would run into another
            // block.
            foreach (var point in ends.Where(end => IsClear(end + Vector3.UnitZ * outward * 0.8f)))
            {
                sketch.Plain.Cylinder(
                    point, point + Vector3.UnitZ * outward * 0.8f, 0.13f, Stock.DarkTimber.Varied(point.X), 7);
            }
        }

        // A tip is blocked when it lies over a block's outline and less than 0.6 above its top. A
        // beam 0.22 below its own roof, beside a block 0.5 lower, is 0.28 above that one and so is
        // left out. Its own block doesn't block it, as the tip is outside that outline.
        bool IsClear(Vector3 tip) => !house.Blocks.Exists(
            other => tip.Y < other.Top + 0.6f && other.OutlineAt(other.Top).Contains(tip.OnPlan()));
    }

    private static void AddLadder(HousePlan house, Vector3 foot, Vector3 head)
    {
        var mesh = house.Add(Work.RoofDrainage).Sketch.Plain;
        // Level and square to the climb, which sets the rails 0.66 apart. The ladder must lean:
        // for an upright one the cross product is zero and has no direction.
        var half = Vector3.Normalize(Vector3.Cross(head - foot, Vector3.UnitY)) * 0.33f;
        mesh.Cylinder(foot - half, head - half, 0.06f, Stock.DarkTimber, 5);
        mesh.Cylinder(foot + half, head + half, 0.06f, Stock.DarkTimber, 5);
        // Leaves out the first and last points, so that no rung sits at the very ends of the
        // rails.
        foreach (var rung in Drafting.Spread(foot, head, 0.45f)[1..^1])
        {
            // The factor of 1.3 lets each rung stick out about 0.1 beyond the rails.
            mesh.Cylinder(rung - half * 1.3f, rung + half * 1.3f, 0.045f, Stock.Plywood, 5);
        }
    }

    private static void AddPergola(Sketch sketch)
    {
        // Measured from the ground, not the deck, so the posts are 2.25 long.
        const float Height = 2.6f;
        // Both rows stand on the deck, which spans z from -4.2 to -2.1. Each beam overhangs its
        // posts by 0.3 at either end.
        foreach (var z in new[] { -4, -2.45f })
        {
            sketch.Plain.Cylinder(new(2.1f, Floor, z), new(2.1f, Height, z), 0.1f, Stock.DarkTimber, 6);
            sketch.Plain.Cylinder(new(4.2f, Floor, z), new(4.2f, Height, z), 0.1f, Stock.DarkTimber, 6);
            sketch.Plain.Cylinder(new(1.8f, Height, z), new(4.5f, Height, z), 0.09f, Stock.DarkTimber, 6);
        }

        // The spacing asked for equals a slat's width, so the slats form a closed awning, and
        // their depth of 2 reaches over both beams.
        var slats = Drafting.Spread(new(2.1f, Height + 0.12f, -3.25f), new(4.2f, Height + 0.12f, -3.25f), 0.35f);
        foreach (var (index, slat) in slats.Index())
        {
            sketch.Plain.Box(slat, new(0.35f, 0.05f, 2), index % 2 == 0 ? Stock.Tape : Stock.Lamplight);
        }
    }

    private static void PlantGarden(HousePlan house)
    {
        // The points keep clear of the walls, deck and path, so moving a block means checking them
        // again.
        house.Place(Work.Landscaping, Ornaments.Rock, (-6.3f, -1), (6.3f, 5.6f), (-1.6f, -6.2f), (6.6f, -2.4f));
        house.Place(Work.Planting, Desert.Cactus, (-6, -5.2f), (6.4f, 3.6f), (-6.2f, 4.4f), (4, -6.1f));
        house.Place(
            Work.Planting, Desert.Agave, (-3.6f, -5.4f), (2.7f, -5.2f), (-5.6f, 1.2f), (1, 5.8f), (5.6f, -0.8f));
        house.Place(Work.Statues, Desert.Jar, (-0.8f, -4.8f), (5.1f, -2.4f), (-5.2f, -2.6f));
        house.Place(Work.Statues, Desert.Oven, (5.9f, -4.6f));
        house.Place(Work.Fountains, Ornaments.BirdBath, (-2.5f, 5.8f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.6f), (-0.3f, -6), (2.7f, -6.3f));
        house.Garnish(GarnishType.Bench, (-2.4f, -5, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (3.8f, 5.8f, 0));
        house.Garnish(GarnishType.Lamppost, (-4.8f, -5.9f, 0));
        house.Garnish(GarnishType.Plants, (5.1f, 3.6f, 0), (-5.1f, -0.4f, 0), (2.2f, -4.6f, 0));
        house.Garnish(GarnishType.Tiles2, (6.6f, 0.8f, 0));
        house.Garnish(GarnishType.Topiary, (-4.6f, 5.6f, 0));
    }
}
