/*
 * Draws an L of two brick blocks, with a deck in the corner between them. Plan sets out the shared
 * roof and windows, builds the plan, and then passes it to the chimney, PlantGarden and
 * OfferGarnish, which add to it. The garden reads its colours from the plan's palette, so the
 * palette must be set by then. Points on plan are x and z, with the front at negative z.
 */
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A low brick L under a hip roof, with a wide deck in its corner.</summary>
internal static class Bungalow
{
    /// <summary>
    /// Both blocks, the deck and its stairs use this height, as do the barbecue and lounger that
    /// stand on the deck.
    /// </summary>
    private const float Floor = 0.55f;

    public static HousePlan Plan()
    {
        var roof = Roof.Hip(33) with { Covering = Pattern.Shingles };
        // The wing has no eave at the back, where it runs into the main block and the two roofs
        // meet. It has no opening on that side either.
        var wingRoof = roof with { Eaves = [Side.Front, Side.Right, Side.Left] };
        var window = Opening.Window with { HasShutters = true };
        var picture = Opening.Square(2.2f, 1.3f, sill: 0.85f) with { Panes = (3, 1), HasFlowerBox = true };
        // Door, stairs and path line up at x = 1.1, and the stairs' z of -3.8 is the deck's front
        // edge. The path ends at z = -6.95, just inside half the plot's depth of 14.
        var house = new HousePlan
        {
            Plot = (15, 14),
            Pace = 1.3f,
            ToolPace = 1.1f,
            MostSteps = 340,
            GarnishPrice = 25_000,
            Palette = new()
            {
                Walls = Color.Hex(0xE88F68),
                Roof = Color.Hex(0x5B8FD6),
                Door = Color.Hex(0xFFC533),
                Deck = Color.Hex(0xDDA468),
            },
            Blocks =
            [
                new Block(9, 4.2f) { At = (0, 2), Floor = Floor, Cladding = Cladding.Brick, Roof = roof }
                    .With(Opening.Door with { HasStormDoor = true }, Side.Front, 0, 1.1f)
                    .With(Opening.Square(1.4f, 1.6f, sill: 0.5f), Side.Front, 0, 3.3f)
                    .With(window, Side.Right, 0, 0)
                    .With(window, Side.Left, 0, 0)
                    .With(window, Side.Back, 0, -2.8f, 0, 2.8f)
                    .WithLamps(Side.Front, 0, 2.15f),
                new Block(3.8f, 4.8f) { At = (-2.2f, -0.9f), Floor = Floor, Cladding = Cladding.Brick, Roof = wingRoof }
                    .With(picture, Side.Front, 0, 0)
                    .With(Opening.Window, Side.Right, 0, -0.8f)
                    .With(Opening.Window, Side.Left, 0, 0.8f)
                    .WithLamps(Side.Front, 0, 1.55f),
            ],
            Decks = [new Deck(Polygon.Rectangle(-0.2f, -3.8f, 5.8f, -0.2f), Floor, Side.Front, Side.Right)],
            Stairs = [new Stairs(new(1.1f, Floor, -3.8f))],
            Paths = [[(1.1f, -4.6f), (1.1f, -5.4f), (0.5f, -6.2f), (0.5f, -6.95f)]],
            Supplies = [(-4.6f, -5.2f), (6, 3), (-6, 3.6f), (4.4f, -5.3f)],
        };
        // Starts at 3.9, far above the floor, so just the upper 1.7 of a stack is drawn.
        house.Chimney(2, 2.7f, bottom: 3.9f, top: 5.6f, Stock.Brick);
        PlantGarden(house);
        OfferGarnish(house);
        return house;
    }

    private static void PlantGarden(HousePlan house)
    {
        var leaves = house.Palette.Leaves;
        // One bed lies before the wing, one to the right of the main block and one behind it.
        house.Bed(-2.3f, -4.3f, 3.4f, 0.8f);
        house.Bed(5.45f, 2, 0.8f, 2.8f);
        house.Bed(0, 5.1f, 4.4f, 0.8f);
        house.Place(Work.Landscaping, Ornaments.Rock, (-6.2f, -2.2f));
        house.Place(Work.Planting, Plants.Tree(leaves, Color.Hex(0xFFA53D)), (-6, 5.3f));
        house.Place(Work.Planting, Plants.Bush(leaves), (2.9f, -4.5f), (-5.5f, -3.3f));
        // Takes the palette's roof colour, so the kennel matches the house if the palette changes.
        house.Place(Work.Statues, Backyard.Kennel(house.Palette.Roof), (-3.3f, -5.75f));
        house.Place(Work.Statues, Ornaments.Mailbox, (1.9f, -6.2f));
        // The barbecue and the lounger are drawn straight into sketches, as they need the deck's
        // height and Place takes points on plan alone. Both must stay within the deck, x from -0.2
        // to 5.8 and z from -3.8 to -0.2.
        Backyard.Barbecue(house.Add(Work.Statues).Sketch.At(4.9f, Floor, -1.1f));
        Coast.Lounger(Stock.Tape)(house.Add(Work.Statues).Sketch.At(3.4f, Floor, -2.5f, 20));
        house.Place(Work.Fountains, Ornaments.BirdBath, (-1.5f, -5.8f));
        // The first two stand on either side of the path, the third behind the house.
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.5f), (-0.25f, -5), (2.3f, -5.4f), (3, 5.2f));
    }

    private static void OfferGarnish(HousePlan house)
    {
        // Unlike the points for Place, each of these has a third number, as with the 90 for a
        // bench beside the wing's left wall.
        house.Garnish(GarnishType.Bench, (-4.9f, -1.7f, 90));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (4.8f, -5.2f, 0));
        house.Garnish(GarnishType.Hedge, (-6.6f, 1.8f, 90), (-1.8f, 6.2f, 0));
        house.Garnish(GarnishType.Lamppost, (-0.7f, -6.35f, 0));
        // A row at x = 6.5, 1.2 apart, along the right edge of the plot.
        house.Garnish(GarnishType.Plants, (6.5f, -3.2f, 0), (6.5f, -2, 0), (6.5f, -0.8f, 0));
        house.Garnish(GarnishType.Swing, (-5.4f, -5, 30));
        house.Garnish(GarnishType.Tiles, (5.4f, 5.3f, 0));
        house.Garnish(GarnishType.Topiary, (6.6f, 1, 0), (6.6f, 2.8f, 0));
    }
}
