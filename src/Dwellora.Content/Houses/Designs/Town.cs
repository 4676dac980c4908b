/*
 * Builds the plan of a tall brick house with a two-storey bay, a balcony and dormers on all but
 * one side of its roof. Plan completes the main block first, since the dormers and chimney take
 * their heights from main.Top, then lists it with the smaller blocks in the HousePlan. PlantGarden
 * receives that plan last and adds beds, props and garnish to it. Many positions are plain numbers
 * worked out from the main block's walls, at x = ±2.7 and z = -2.1 and 3.5.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A narrow brick house of three storeys, with a bay window and a mansard roof.</summary>
internal static class Town
{
    private const float Floor = 0.9f;

    public static HousePlan Plan()
    {
        var sash = Opening.Square(1, 1.5f, sill: 0.7f);
        var bayPane = Opening.Square(0.85f, 1.5f, sill: 0.7f) with { Panes = (1, 2) };
        var main = new Block(5.4f, 5.6f)
        {
            At = (0, 0.7f),
            Floor = Floor,
            Storeys = 3,
            StoreyHeight = 2.7f,
            Cladding = Cladding.Brick,
            Roof = Roof.Mansard(0.75f) with { Covering = Pattern.Shingles },
        };
        // The front has no window beside the door column on storeys 0 and 1, because the bay
        // covers x = -1.1 there. The bay's walls end at 0.9 + 2 × 2.45 = 5.8, and the sash above
        // it has its sill at 0.9 + 5.4 + 0.7 = 7, which leaves room for the bay's roof.
        main.With(
            Opening.Arched(1.15f, 2.25f, sill: 0) with { IsDoor = true, HasStormDoor = true }, Side.Front, 0, 1.5f)
            .With(sash with { HasFlowerBox = true }, Side.Front, 1, 1.5f)
            .With(sash with { HasFlowerBox = true }, Side.Front, 2, 1.5f)
            .With(sash, Side.Front, 2, -1.1f)
            .With(Opening.Door, Side.Right, 1, -1.1f)
            .With(sash, Side.Right, 1, 1.1f)
            .With(sash with { HasShutters = true }, Side.Right, 0, 0)
            .With(sash, Side.Right, 2, -1.1f, 1.1f)
            .WithLamps(Side.Front, 0, 0.62f, 2.38f)
            .WithLamps(Side.Right, 1, 0);
        // Back and left walls repeat on each storey, so these follow Storeys; the front and right
        // walls are set by hand above and do not.
        for (var storey = 0; storey < main.Storeys; storey++)
        {
            main.With(sash, Side.Back, storey, -1.3f, 1.3f)
                .With(sash with { HasShutters = true }, Side.Left, storey, 0);
        }

        // The balcony's height, Floor + 2.7 = 3.6, is the floor of storey 1, where the right wall
        // has a door; the 2.7 repeats StoreyHeight and must change with it. The front deck names
        // only its left and right sides, as the stairs leave from its front edge at z = -3.3.
        // Their x of 1.52 is the middle of the deck, which runs from 0.55 to 2.5.
        var house = new HousePlan
        {
            Plot = (13, 13),
            Pace = 1.5f,
            MostSteps = 580,
            GarnishPrice = 400_000,
            Palette = new()
            {
                Walls = Color.Hex(0xD9694F),
                Roof = Color.Hex(0x5F6FA8),
                Door = Color.Hex(0x2E8B66),
                Paving = Color.Hex(0xCFCBD8),
            },
            Blocks =
            [
                main,
                new Block(Polygon.Of((-0.7f, -0.9f), (0.7f, -0.9f), (1.35f, 0), (-1.35f, 0)))
                {
                    // Puts the bay's back edge, where its own z is 0, on the front wall of the
                    // house: 0.7 - 5.6 / 2 = -2.1. That edge is side 2, the one missing from the
                    // roof's list of sides and without a pane. Side 0 is the flat front, where
                    // both windows go.
                    At = (-1.1f, -2.1f),
                    Floor = Floor,
                    Storeys = 2,
                    StoreyHeight = 2.45f,
                    Cladding = Cladding.Stucco with { OwnColor = Color.Hex(0xFFF1D6) },
                    Roof = new Roof([0, 1, 3], (30, Roof.Ridge))
                    {
                        Overhang = 0.3f,
                        HasGutters = false,
                        Covering = Pattern.Metal,
                    },
                }.With(bayPane, 0, 0, 0).With(bayPane, 0, 1, 0),
                Dormer(main, -1.2f, -1.3f, 0),
                Dormer(main, 1.2f, -1.3f, 0),
                Dormer(main, 1.9f, 0.7f, -90),
                Dormer(main, 0, 2.7f, 180),
            ],
            Decks =
            [
                new Deck(Polygon.Rectangle(0.55f, -3.3f, 2.5f, -2.2f), Floor, Side.Left, Side.Right),
                new Deck(Polygon.Rectangle(2.8f, -1.4f, 3.9f, 2.8f), Floor + 2.7f, Side.Front, Side.Right, Side.Back)
                {
                    IsBalcony = true,
                },
            ],
            Stairs = [new Stairs(new(1.52f, Floor, -3.3f)) { Width = 1.7f }],
            Paths = [[(1.5f, -4.4f), (1.5f, -6.4f)], [(2.2f, -5.2f), (4.4f, -4.6f), (4.8f, -1.5f), (4.8f, 2.4f)]],
            Supplies = [(-4.7f, -3), (3.9f, 4.9f), (-4.5f, 4.5f), (-1.6f, -5)],
        };
        // Both ends are measured from the top of the walls, so the chimney rises with any added
        // storey.
        house.Chimney(-1.7f, 1.7f, bottom: main.Top + 1.6f, top: main.Top + 3.4f, Stock.Brick);
        PlantGarden(house);
        return house;
    }

    /// <summary>
    /// The x and z are plot positions, and the callers put each dormer's centre 0.8 inside a wall,
    /// such as z = -2.1 + 0.8 = -1.3. With half the depth of 1.5, its face then lies 0.05 behind
    /// the wall line. The turn points the window outward: 0 to the front, -90 to the right, 180 to
    /// the back.
    /// </summary>
    private static Block Dormer(Block main, float x, float z, float turn) => new Block(1.2f, 1.5f)
    {
        At = (x, z),
        Turn = turn,
        Floor = main.Top + 0.2f,
        StoreyHeight = 1.25f,
        Footing = Footing.Carried,
        IsDormer = true,
        Cladding = Cladding.Stucco with { OwnColor = Color.Hex(0xFFF1D6) },
        Roof = Roof.FrontGable(35) with { Overhang = 0.22f, Covering = Pattern.Shingles },
    }.With(Opening.Square(0.66f, 0.75f, sill: 0.35f), Side.Front, 0, 0);

    private static void PlantGarden(HousePlan house)
    {
        // Plan sets no Leaves colour, so this is the palette's default.
        var leaves = house.Palette.Leaves;
        house.Bed(-1.2f, -3.9f, 2.4f, 0.9f);
        house.Bed(-3.7f, 0.7f, 0.9f, 3.4f);
        house.Bed(0, 4.4f, 3.6f, 0.9f);
        house.Place(Work.Planting, Plants.Tree(Color.Hex(0xFFA9C9)), (-4.7f, -3.6f), (4.4f, 4.7f));
        house.Place(Work.Planting, Plants.Bush(leaves), (2.7f, 4.6f), (-3.5f, 3.6f));
        house.Place(Work.Statues, Ornaments.Urn, (0.2f, -4.7f), (2.95f, -3.6f));
        house.Place(Work.Statues, Ornaments.Mailbox, (0.2f, -5.8f));
        // The bird bath and the two plant spots at x = 3.3 lie within the balcony's footprint, x
        // 2.8 to 3.9, so keep that strip in mind when moving either.
        house.Place(Work.Fountains, Ornaments.BirdBath, (3.4f, 0.7f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(2.2f), (5.5f, -4.9f), (-2.6f, -5.6f), (5.6f, 3.1f));
        house.Garnish(GarnishType.Bench, (-1.3f, -5.2f, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (-4.5f, 4.6f, 0));
        house.Garnish(GarnishType.Hedge, (-5.5f, 0.6f, 90));
        house.Garnish(GarnishType.Lamppost, (-4.6f, 2.9f, 0));
        house.Garnish(GarnishType.Plants, (3.3f, -1.3f, 0), (3.3f, 2.4f, 0));
        house.Garnish(GarnishType.Tiles2, (0, 5.4f, 90));
        house.Garnish(GarnishType.Topiary, (-3.2f, -2, 0), (-2.7f, 5.2f, 0));
    }
}
