/*
 * Builds the plan of a chalet from two blocks on one footprint: a stone cellar and a boarded
 * living storey that starts at the cellar's top. Plan joins them with decks, stairs and a path,
 * has BuildChimney lay the stack, hangs flower boxes on the front balcony and leaves the grounds
 * to PlantGarden. The upper storey, balconies and flower boxes take their heights from cellar.Top,
 * so the cellar has to be made first. Deck and stair positions are plain numbers that must be kept
 * in step with the blocks by hand.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>Timber on a storey of stone, under deep eaves, with balconies and a great stone chimney.</summary>
internal static class Chalet
{
    /// <summary>
    /// Both blocks use it, which keeps the storeys flush, and the chimney finds the right wall at
    /// half of it, 3.8. The balconies' edges do not follow it.
    /// </summary>
    private const float Width = 7.6f;
    private const float Depth = 6.4f;

    public static HousePlan Plan()
    {
        var window = Opening.Window with { HasShutters = true };
        var blooming = window with { HasFlowerBox = true };
        var cellar = new Block(Width, Depth)
        {
            At = (0, 1),
            Cladding = Cladding.Stone with { OwnColor = Color.Hex(0xDAD5D8) },
        }
            .With(Opening.Arched(1.3f, 2.2f, sill: 0) with { IsDoor = true, HasStormDoor = true }, Side.Front, 0, 0)
            .With(blooming, Side.Front, 0, -2.4f, 2.4f)
            .With(window, Side.Right, 0, -1.8f)
            .With(window, Side.Back, 0, -2, 2)
            .With(window, Side.Left, 0, -1.5f, 1.5f)
            .WithLamps(Side.Front, 0, -1, 1);
        // It shares the cellar's position and size, and is carried because it rests on that block
        // and not on the ground.
        var living = new Block(Width, Depth)
        {
            At = (0, 1),
            Floor = cellar.Top,
            Footing = Footing.Carried,
            Cladding = Cladding.Boards,
            Roof = Roof.FrontGable(29) with { Overhang = 1.45f, Covering = Pattern.Shingles },
        };
        // The result is dropped, so the chain counts on With changing the block itself. The front
        // and left doors open onto the balconies, and the right wall has a single window because
        // the chimney stands against its other half.
        living.With(Opening.Door, Side.Front, 0, 0)
            .With(window, Side.Front, 0, -2.4f, 2.4f)
            .With(blooming, Side.Right, 0, -1.8f)
            .With(blooming, Side.Back, 0, -2, 2)
            .With(Opening.Door, Side.Left, 0, 1.3f)
            .With(window, Side.Left, 0, -1.3f)
            .With(Opening.Round(1, sill: 0.3f), Side.Front, 1, 0)
            .With(Opening.Round(1, sill: 0.3f), Side.Back, 1, 0)
            .WithLamps(Side.Front, 0, -0.95f, 0.95f);

        var house = new HousePlan
        {
            Plot = (15.5f, 15),
            Pace = 1.9f,
            MostSteps = 700,
            GarnishPrice = 1_400_000,
            Woods = [Plants.Pine(Color.Hex(0x2F8F5B)), Festive.SnowyPine],
            Palette = new()
            {
                Walls = Color.Hex(0xD9964F),
                Roof = Color.Hex(0x8C5A48),
                Trim = Color.Hex(0xFFE9C4),
                Door = Color.Hex(0xD9413F),
                Deck = Color.Hex(0xA06A3E),
                Ground = Color.Hex(0x6FC262),
                Hills = Color.Hex(0x9DB9D9),
            },
            Blocks = [cellar, living],
            Decks =
            [
                new Deck(Polygon.Rectangle(-2, -3.9f, 2, -2.3f), cellar.Floor, Side.Left, Side.Right),
                new Deck(Polygon.Rectangle(-3.8f, -3.45f, 3.8f, -2.3f), cellar.Top, Side.Left, Side.Front, Side.Right)
                {
                    IsBalcony = true,
                },
                new Deck(Polygon.Rectangle(-5, -1.4f, -3.9f, 3.4f), cellar.Top, Side.Front, Side.Left, Side.Back)
                {
                    IsBalcony = true,
                },
            ],
            Stairs = [new Stairs(new(0, cellar.Floor, -3.9f)) { Width = 2 }],
            Paths = [[(0, -4.6f), (0.2f, -5.6f), (-0.8f, -6.5f), (-1, -7.4f)]],
        };
        BuildChimney(house);
        // At z -3.6 the boxes hang 0.15 outside the balcony's front edge at -3.45.
        foreach (var x in new[] { -2.5f, 0, 2.5f })
        {
            Plants.FlowerBox(1.7f)(house.Add(Work.Planting).Sketch.At(x, cellar.Top + 0.5f, -3.6f));
        }

        PlantGarden(house);
        return house;
    }

    /// <summary>Laid course by course against the right wall, and on through the eaves.</summary>
    private static void BuildChimney(HousePlan house)
    {
        const float Course = 0.5f;
        const int Courses = 14;
        // Courses in one lift share one piece, so the stack is made of a few large pieces and not
        // one for each stone.
        foreach (var lift in Enumerable.Range(0, Courses).Split(4))
        {
            var mesh = house.Add(Work.RoofRidgeCap).Sketch.Plain;
            foreach (var course in lift)
            {
                // The stack narrows from 2.3 at course 4 through 1.8 at course 6 to 1.3 at course
                // 8. Courses before and after these give shares outside 0 to 1, so the outline
                // there rests on how Maths.Lerp treats them.
                var width = Maths.Lerp(2.3f, 1.3f, (course - 4) / 4f);
                // Even courses put the joint at 0.32 of the width and odd ones at 0.68, so that
                // joints do not line up from one course to the next.
                var joint = 0.5f + 0.18f * (course % 2 * 2 - 1);
                // Each pair holds a stone's middle and its share of the width. A joint at 0.32
                // gives (0.16, 0.32) and (0.66, 0.68), which fill the course with neither gap nor
                // overlap.
                foreach (var (middle, share) in new[] { (joint / 2, joint), ((1 + joint) / 2, 1 - joint) })
                {
                    // The stones are 1.2 deep, so a center 0.6 beyond the wall sets their inner
                    // face against it. The added half course makes course 0 stand on the ground.
                    var center = new Vector3(Width / 2 + 0.6f, (course + 0.5f) * Course, 2 + (middle - 0.5f) * width);
                    mesh.BevelledBox(
                        center, new(1.2f, Course, share * width), 0.06f, Stock.Stone.Varied(course, middle, 0.14f));
                }
            }
        }

        // The narrower top begins where the courses end, at 14 * 0.5 = 7, so changing either
        // constant moves it along.
        house.Chimney(Width / 2 + 0.6f, 2, bottom: Courses * Course, top: 8.6f, Stock.Stone, width: 1.1f);
    }

    private static void Woodpile(Sketch sketch)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var log = 0; log < 5 - row; log++)
            {
                // Logs of radius 0.19 set 0.38 apart just touch. Each row starts half a step
                // further in, at -0.76 and then -0.57, and rises 0.33, about 0.38 * sin 60°, so
                // that it lies in the hollows of the row below.
                var middle = new Vector3((log - 2 + row / 2f) * 0.38f, 0.19f + row * 0.33f, 0);
                sketch.Plain.Cylinder(
                    middle - Vector3.UnitZ * 0.45f,
                    middle + Vector3.UnitZ * 0.45f,
                    0.19f,
                    Stock.Plywood.Varied(row, log, 0.15f),
                    7);
            }
        }
    }

    private static void PlantGarden(HousePlan house)
    {
        house.Bed(-3.3f, -3.1f, 1.8f, 0.9f);
        house.Bed(3.3f, -3.1f, 1.8f, 0.9f);
        house.Bed(0, 5.3f, 4, 0.9f);
        house.Place(Work.Landscaping, Ornaments.Rock, (6.3f, -2.6f), (-5.8f, -5.8f), (2, -6.4f));
        house.Place(Work.Planting, Plants.Pine(Color.Hex(0x2F8F5B)), (-6.2f, 5.6f), (6.2f, 5.7f), (-6.3f, -3.6f));
        house.Place(Work.Statues, Woodpile, (5.2f, -0.9f));
        house.Place(Work.Statues, Ornaments.Gnome, (1.6f, -4.8f), (-2.2f, -4.6f));
        house.Place(Work.Fountains, Ornaments.BirdBath, (6.3f, 1.6f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(1.2f), (-1.6f, -5.4f), (0.8f, -6.6f), (3.2f, 5.4f));
        // Garnish spots carry a third number, the turn in degrees, where Place takes only x and z.
        house.Garnish(GarnishType.Bench, (3.2f, -4.6f, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (5.3f, -5.3f, 0));
        house.Garnish(GarnishType.Hedge, (-6.6f, 1, 90));
        house.Garnish(GarnishType.Lamppost, (-2.6f, -6.5f, 0));
        house.Garnish(GarnishType.Plants, (-4.7f, -2.4f, 0), (4.7f, -2.4f, 0));
        house.Garnish(GarnishType.Swing, (-4.1f, -5.3f, 15));
        house.Garnish(GarnishType.Tiles, (-3.6f, 5.8f, 0));
    }
}
