/*
 * Draws two thatched huts on one raised level, joined by two decks, beside a lagoon. Plan sets up
 * the roof and window that the huts share, then the plan itself with its blocks, decks, stairs and
 * path, and at last adds water, beach things and plants to the finished plan. Points on plan are x
 * and z, with the front at negative z.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>Two thatched huts on stilts, sharing a deck at the water's edge.</summary>
internal static class Beach
{
    /// <summary>
    /// Shared by huts, decks, stairs and lounger, which keeps them level with each other.
    /// </summary>
    private const float Floor = 1.9f;

    public static HousePlan Plan()
    {
        // The roof starts at a pitch of 24 and steepens to 48 up to the ridge. The small hut
        // copies it with a single pitch of 40 and less overhang.
        var thatch = new Roof([], (24, 0.7f), (48, Roof.Ridge))
        {
            Covering = Pattern.Thatch,
            HasGutters = false,
            Overhang = 0.95f,
        };
        var window = Opening.Square(1.1f, 1, sill: 0.9f) with { HasShutters = true, Panes = (2, 1) };
        // The omitted layers get no work in this house. Colours that the palette doesn't set keep
        // their defaults.
        var house = new HousePlan
        {
            Plot = (15, 14),
            MostSteps = 260,
            Omitted = [Work.WallInsulation, Work.RoofTaping, Work.RoofPaneling, Work.PathGutter],
            Woods = [Coast.Palm],
            Palette = new()
            {
                Walls = Color.Hex(0x5FD3D0),
                Roof = Color.Hex(0xE6BC62),
                Door = Color.Hex(0xFF7A66),
                Deck = Color.Hex(0xD9A86C),
                Paving = Color.Hex(0xC9975E),
                Soil = Color.Hex(0xD9B77E),
                Ground = Color.Hex(0xF7E2A8),
                Leaves = Color.Hex(0x6CC46A),
                Hills = Color.Hex(0x63C3EE),
            },
            Blocks =
            [
                new Block(5, 4.2f)
                {
                    // The door's offset of 1.2 from x = -2 puts it at -0.8, where the stairs and
                    // the path start too. Moving the hut means moving those as well.
                    At = (-2, 1.9f),
                    Floor = Floor,
                    Footing = Footing.Stilts,
                    StoreyHeight = 2.6f,
                    Cladding = Cladding.Boards,
                    Roof = thatch,
                }
                    .With(Opening.Door, Side.Front, 0, 1.2f)
                    .With(window, Side.Front, 0, -1)
                    .With(window, Side.Left, 0, 0)
                    .With(window, Side.Back, 0, 0)
                    .With(Opening.Round(0.8f, sill: 1.1f), Side.Right, 0, 0)
                    .WithLamps(Side.Front, 0, 2.1f),
                new Block(Polygon.Regular(6, 1.35f))
                {
                    At = (3.6f, 0.2f),
                    Floor = Floor,
                    StoreyHeight = 2.2f,
                    IsOpen = true,
                    Roof = thatch with { Slopes = [(40, Roof.Ridge)], Overhang = 0.55f },
                },
            ],
            Decks =
            [
                new Deck(Polygon.Rectangle(-4.5f, -2.1f, 0.6f, -0.3f), Floor, Side.Left, Side.Front),
                new Deck(Polygon.Rectangle(0.6f, -2.1f, 5.3f, 1.9f), Floor, Side.Front, Side.Right, Side.Back),
            ],
            Stairs = [new Stairs(new(-0.8f, Floor, -2.1f))],
            Paths = [[(-0.8f, -4.6f), (-1.2f, -5.6f), (-2, -6.9f)]],
            Supplies = [(-5.4f, -4.8f), (3, 5), (-6, 4.8f), (-3.4f, -4.6f)],
        };
        // Reaches back beneath the right-hand deck and the open hut, which stand well above it at
        // Floor.
        var lagoon = Polygon.Of(
            (1.6f, -6.2f), (5.8f, -6.2f), (6.7f, -5.3f), (6.7f, 2.6f), (4.4f, 2.2f), (2, -0.6f), (1, -3.6f));
        // The rim is the same outline grown by 0.25 and lies 0.03 lower than the water, so it
        // shows as a band around it and the two surfaces don't flicker.
        house.Scenery.Plain.Slab(lagoon.Grown(0.25f), 0, 0.13f, Festive.Snow);
        house.Scenery.Plain.Slab(lagoon, 0, 0.16f, Color.Hex(0x4FD0EE));
        // At 0.14 the ring sits just below the water's surface at 0.16, and so looks afloat.
        Coast.LifeRing(house.Add(Work.Fountains).Sketch.At(4.2f, 0.14f, -4.4f));
        // Drawn straight into a sketch because it needs a height, to stand on the deck; Place
        // takes points on plan alone.
        Coast.Lounger(Stock.Tape)(house.Add(Work.Statues).Sketch.At(3.6f, Floor, 0));
        house.Place(Work.Planting, Coast.Palm, (-6.4f, -1.6f), (2.6f, 4.8f), (5.2f, 5.2f));
        house.Place(Work.Landscaping, Ornaments.Rock, (0.6f, -6), (-6, 5.2f));
        house.Place(Work.Statues, Coast.Surfboard(Stock.Tape), (-2.5f, -2.8f));
        house.Place(Work.Statues, Coast.Surfboard(Stock.Brass), (-3.3f, -2.8f));
        house.Place(Work.Statues, Coast.Sandcastle, (-3.4f, -5.5f));
        // Repeats the door's colour as a number, so a change to the palette doesn't reach it.
        house.Place(Work.Statues, Coast.Parasol(Color.Hex(0xFF7A66)), (-5.4f, -4.8f));
        // One on each side of the path's start at x = -0.8.
        house.Place(Work.GardenLighting, Ornaments.Lamppost(1), (-2.1f, -4.4f), (0.3f, -4.8f));
        return house;
    }
}
