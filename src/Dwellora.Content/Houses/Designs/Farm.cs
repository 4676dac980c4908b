/*
 * Builds the plan of a farm from three blocks: a barn, a lean-to veranda along its right wall and
 * an eight-sided silo on its left. Plan puts them in a HousePlan and then adds to it, first the
 * silo's dome through RaiseDome and the weather vane, then the yard and the garnish. RaiseDome
 * needs the silo block for its top and the plan for its palette, so both must exist by then. The
 * palette also colors the well's roof and the tree's leaves.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A red barn of a house under a gambrel roof, between its silo and a long veranda.</summary>
internal static class Farm
{
    /// <summary>
    /// Only the deck and stairs use this. The blocks keep their default floor, so changing it does
    /// not move them.
    /// </summary>
    private const float Floor = 0.5f;

    public static HousePlan Plan()
    {
        var window = Opening.Window with { HasFlowerBox = true };
        var loft = Opening.Square(1.2f, 1.2f, sill: 0.5f) with { HasShutters = true };
        var barn = new Block(6, 7)
        {
            At = (-0.4f, 1.6f),
            StoreyHeight = 3.8f,
            Cladding = Cladding.Boards,
            Roof = Roof.Gambrel() with { Covering = Pattern.Metal },
        };
        // The chain's result is dropped, which relies on With changing the barn itself. The left
        // wall has one window, near its end, because the silo stands beside the rest.
        barn.With(Opening.Square(1.7f, 2.5f, sill: 0) with { IsDoor = true, HasStormDoor = true }, Side.Front, 0, 0)
            .With(window, Side.Front, 0, -2, 2)
            .With(loft, Side.Front, 1, 0)
            .With(Opening.Door, Side.Right, 0, 0)
            .With(Opening.Window, Side.Right, 0, -2, 2)
            .With(window, Side.Back, 0, -1.5f, 1.5f)
            .With(loft, Side.Back, 1, 0)
            .With(window, Side.Left, 0, 2.2f)
            .WithLamps(Side.Front, 0, -1.17f, 1.17f);
        // Its left edge, 3.7 - 1.1 = 2.6, is the barn's right wall, and the roof falls away from
        // it. At 15 degrees over 2.2 the roof rises about 0.6, so with walls of 2.4 it stays below
        // the barn's 3.8.
        var veranda = new Block(2.2f, 6.4f)
        {
            At = (3.7f, 1.6f),
            StoreyHeight = 2.4f,
            IsOpen = true,
            Roof = Roof.LeanTo(Side.Right, 15) with { Covering = Pattern.Metal, Overhang = 0.35f },
        };
        // With a reach of 1.5 from x -5.6 it stops at -4.1, 0.7 clear of the barn. The flat roof
        // leaves a level base for the dome.
        var silo = new Block(Polygon.Regular(8, 1.5f))
        {
            At = (-5.6f, 2.6f),
            StoreyHeight = 6.8f,
            Cladding = Cladding.Brick with { OwnColor = Color.Hex(0xF0DDB8) },
            Roof = Roof.Flat(),
        }.With(Opening.Round(0.5f, sill: 5.4f), 0, 0, 0);

        var house = new HousePlan
        {
            Plot = (16.4f, 15),
            Pace = 1.4f,
            ToolPace = 0.7f,
            MostSteps = 470,
            GarnishPrice = 140_000,
            Palette = new()
            {
                Walls = Color.Hex(0xDE5248),
                Roof = Color.Hex(0x93A5C2),
                Door = Color.Hex(0x3F9E6B),
                Paving = Color.Hex(0xE3C79A),
                Ground = Color.Hex(0x93CF52),
                Hills = Color.Hex(0xE6CE6A),
            },
            Blocks = [barn, veranda, silo],
            Decks = [new Deck(Polygon.Rectangle(2.7f, -1.8f, 5, 5), Floor, Side.Front, Side.Right, Side.Back)],
            Stairs =
            [
                new Stairs(new(3.7f, Floor, -1.8f)) { Width = 1.3f },
                new Stairs(new(-0.4f, Floor, -2)) { Width = 1.8f, HasRails = false },
            ],
            Paths = [[(-0.4f, -2.8f), (-0.4f, -4.6f), (0.3f, -6), (0.3f, -7.45f)]],
            Supplies = [(-4.8f, -4.6f), (6.6f, 3.6f), (-5.8f, -1), (5, -4.8f)],
        };
        RaiseDome(house, silo);
        // The barn has its gables at front and back, so its ridge runs along x -0.4. The vane
        // stands on it, 0.9 behind the front wall, at a height set by hand.
        Farmyard.WeatherVane(house.Add(Work.RoofRidgeCap).Sketch.At(-0.4f, 7.4f, -1));
        PlantGarden(house);
        OfferGarnish(house);
        return house;
    }

    private static void RaiseDome(HousePlan house, Block silo)
    {
        var dome = house.Add(Work.RoofRidgeCap).Sketch.At(silo.At.X, silo.Top + 0.15f, silo.At.Z);
        // The pairs are radius and height from the base up. The dome starts at 1.58, a little
        // wider than the silo's 1.5, and closes to a point at 1.55.
        dome[Finish.Roof].Lathe(
            Vector3.Zero, 16, house.Palette.Roof, (1.58f, 0), (1.46f, 0.6f), (1.12f, 1.1f), (0.6f, 1.44f), (0, 1.55f));
        // It starts at 1.45, below the dome's tip, where the dome is still wider than 0.2, so no
        // gap shows. The two pairs at height 0.3 make a flat ledge under the pointed cap.
        dome.Trim.Lathe(new(0, 1.45f, 0), 8, house.Palette.Trim, (0.2f, 0), (0.2f, 0.3f), (0.4f, 0.3f), (0, 0.58f));
    }

    private static void PlantGarden(HousePlan house)
    {
        // Beds and crops share this length, so the plants fill their bed without running over its
        // ends.
        const float RowLength = 3.2f;
        (float X, Prop Crop)[] rows =
            [(-5.8f, Farmyard.Sunflower), (-4.8f, Farmyard.Cabbage), (-3.8f, Farmyard.Cabbage)];
        // Rows 1 apart with beds 0.62 wide leave 0.38 of ground between them. Bed and crop go to
        // the same spot as separate pieces, since they belong to different kinds of work.
        foreach (var (x, crop) in rows)
        {
            house.Place(Work.Landscaping, Plants.Bed(0.62f, RowLength), (x, -4.6f));
            house.Place(Work.Planting, Farmyard.Row(RowLength, crop), (x, -4.6f));
        }

        house.Bed(5.8f, 1.6f, 0.8f, 4);
        house.Place(Work.Planting, Plants.Tree(house.Palette.Leaves, Stock.Tape), (6.5f, 5.8f));
        house.Place(Work.Statues, Farmyard.Bales, (-4.7f, -0.6f));
        house.Place(Work.Statues, Farmyard.Scarecrow, (-2.7f, -5));
        // The tractor and sheep are drawn through Add because they need a turn, and the second
        // sheep a smaller scale, which Place's pairs of x and z cannot carry.
        Farmyard.Tractor(house.Add(Work.Statues).Sketch.At(5.4f, 0, -4.9f, 55));
        Farmyard.Sheep(house.Add(Work.Statues).Sketch.At(2.2f, 0, -4, 40));
        Farmyard.Sheep(house.Add(Work.Statues).Sketch.At(2.9f, 0, -5.8f, -50, 0.75f));
        house.Place(Work.Fountains, Farmyard.Well(house.Palette.Roof), (-6.6f, -1.2f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.9f), (-1.7f, -3.5f), (0.9f, -3.5f));
    }

    private static void OfferGarnish(HousePlan house)
    {
        // Turned by 180 to face away from the barn, whose back wall is at z 5.1.
        house.Garnish(GarnishType.Bench, (-0.4f, 6, 180));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (6.6f, -2.2f, 0));
        house.Garnish(GarnishType.Hedge, (7.2f, 1.8f, 90));
        house.Garnish(GarnishType.Lamppost, (-1.1f, -6.6f, 0));
        house.Garnish(GarnishType.Plants, (2.2f, -2.7f, 0), (-2.9f, -2.7f, 0), (1.7f, -6.7f, 0));
        house.Garnish(GarnishType.Swing, (-5.4f, 5.7f, 170));
        house.Garnish(GarnishType.Topiary, (-2.4f, 6.2f, 0), (1.6f, 6.2f, 0));
    }
}
