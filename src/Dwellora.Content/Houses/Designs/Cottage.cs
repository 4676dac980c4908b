/*
 * Builds the plan of a one-storey cottage whose porch is a second, open block with its own roof.
 * Plan writes the blocks, decks, stairs, paths and supplies straight into the HousePlan, then
 * passes it on for additions: a chimney, the fixed garden from PlantGarden and the garnish from
 * OfferGarnish. Both helpers only add to the plan they are given, and their spots are plain
 * numbers chosen around the same walls, beds and path.
 */
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>The first house: one storey under a gable roof, with a porch. It has every kind of layer.</summary>
internal static class Cottage
{
    public static HousePlan Plan()
    {
        var window = Opening.Window with { HasShutters = true };
        var backWindow = Opening.Window with { HasFlowerBox = true };
        var wideWindow = Opening.Square(1.7f, 1.2f, sill: 0.9f) with { Panes = (3, 2), HasFlowerBox = true };
        var door = Opening.Door with { HasStormDoor = true };
        var attic = Opening.Round(0.8f, sill: 0.5f);
        // The floor height 0.65 is written out in both blocks, the deck and both stairs, so these
        // must change together to stay level. The porch, its door and the front stairs likewise
        // share x -1.1. The porch block runs from z -3.2 back to 0.8, the middle of the main
        // block, so that its roof meets the main roof instead of stopping at the front wall.
        var house = new HousePlan
        {
            Plot = (13.4f, 13.4f),
            Blocks =
            [
                new Block(6.6f, 4.6f) { At = (0, 0.8f), Floor = 0.65f, Roof = Roof.Gable(42) }
                    .With(door, Side.Front, 0, -1.1f)
                    .With(wideWindow, Side.Front, 0, 1.9f)
                    .With(window, Side.Right, 0, 0)
                    .With(window, Side.Left, 0, 0)
                    .With(backWindow, Side.Back, 0, -2.1f, 2.1f)
                    .With(door, Side.Back, 0, 0)
                    .With(attic, Side.Right, 1, 0)
                    .With(attic, Side.Left, 1, 0)
                    .WithLamps(Side.Front, 0, -2.15f, -0.05f)
                    .WithLamps(Side.Back, 0, 1.02f),
                new Block(3.2f, 4)
                {
                    At = (-1.1f, -1.2f),
                    Floor = 0.65f,
                    IsOpen = true,
                    Roof = Roof.FrontGable(38) with { Overhang = 0.45f },
                }
                    .With(Opening.Round(0.55f, sill: 0.4f), Side.Front, 1, 0),
            ],
            Decks =
                [new Deck(Polygon.Rectangle(-2.85f, -3.35f, 0.65f, -1.6f), 0.65f, Side.Left, Side.Front, Side.Right)],
            Stairs = [new Stairs(new(-1.1f, 0.65f, -3.35f)), new Stairs(new(0, 0.65f, 3.2f), 180) { HasRails = false }],
            Paths = [[(-1.1f, -4.1f), (-1.1f, -5), (-0.7f, -5.9f), (-0.7f, -6.65f)]],
            Supplies = [(-4.7f, -4.5f), (5.1f, 2.6f), (-5.1f, 3.4f), (4.2f, -4.2f)],
        };
        // The main gables face left and right, so the ridge runs along z 0.8 and the chimney comes
        // through the slope 0.9 behind it.
        house.Chimney(2, 1.7f, bottom: 4.2f, top: 6.3f, Stock.Brick);
        PlantGarden(house);
        OfferGarnish(house);
        return house;
    }

    private static void PlantGarden(HousePlan house)
    {
        // This plan sets no palette of its own, so the color comes from the one a HousePlan starts
        // with.
        var leaves = house.Palette.Leaves;
        // A bed is given by its middle, width and depth. This one spans x 1 to 3.3 below the wide
        // window and ends at z -2, half a unit in front of the wall.
        house.Bed(2.15f, -2.45f, 2.3f, 0.9f);
        house.Bed(4.25f, 0.4f, 0.9f, 2.6f);
        house.Bed(2.1f, 4, 2, 0.9f);
        house.Bed(-4.25f, 0.4f, 0.9f, 2.6f);
        house.Place(Work.Landscaping, Ornaments.Rock, (-5.5f, -2.4f), (1.7f, -5.7f));
        house.Place(Work.Planting, Plants.Tree(leaves, Stock.Tape), (-5, 4.6f));
        house.Place(Work.Planting, Plants.Bush(leaves), (-3.9f, -2.2f), (4.2f, -1.9f), (4.1f, 2.9f));
        house.Place(Work.Statues, Ornaments.Gnome, (0.45f, -3.9f));
        house.Place(Work.Statues, Ornaments.Mailbox, (0.75f, -5.9f));
        house.Place(Work.Fountains, Ornaments.BirdBath, (5.4f, -2.4f), (-2.4f, 4.4f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.5f), (-2.25f, -4.7f), (0.25f, -5), (3.7f, 3.9f));
    }

    private static void OfferGarnish(HousePlan house)
    {
        // The third number is a turn in degrees. The spots keep clear of the fixed garden: the
        // bench at z -3.75 stands in front of the bed that ends at -2.9.
        house.Garnish(GarnishType.Bench, (1.9f, -3.75f, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (4, -4.4f, 0));
        // One call can take several spots. The first hedge is turned by 90 to run along the left
        // edge, and the second is left unturned along the back.
        house.Garnish(GarnishType.Hedge, (-5.75f, 0.6f, 90), (-2.4f, 5.75f, 0));
        house.Garnish(GarnishType.Lamppost, (-2.1f, -5.9f, 0));
        house.Garnish(GarnishType.Plants, (-2.65f, -3.85f, 0), (-1.2f, 3.75f, 0), (5.6f, -1.2f, 0));
        house.Garnish(GarnishType.Swing, (-4.6f, -4.2f, 25));
        house.Garnish(GarnishType.Tiles, (4.6f, 4.7f, 0));
        house.Garnish(GarnishType.Tiles2, (1.6f, 5.3f, 80));
        house.Garnish(GarnishType.Topiary, (5.7f, 0.3f, 0), (5.7f, 1.9f, 0));
    }
}
