/*
 * Builds the plan of a steep-roofed cabin whose main floor is level with a raised terrace, beside
 * a small lake with a jetty. Plan makes the cabin and the HousePlan, then passes that plan to
 * FillLake, PlantGarden and OfferGarnish, which add to it in place. They run last because they
 * draw into the plan and read its palette. The three height constants tie blocks, decks, stairs,
 * water and props together, so levels should be changed there.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A tall A-frame with a front of glass, and a jetty out into the water.</summary>
internal static class Lake
{
    private const float DeckHeight = 1.2f;
    private const float JettyHeight = 0.5f;
    private const float WaterLevel = 0.16f;

    private static readonly Color Needles = Color.Hex(0x2F9463);

    public static HousePlan Plan()
    {
        var leftPane = new Opening(Polygon.Of((-0.9f, 0.3f), (0.9f, 0.3f), (0.9f, 2.1f), (0.05f, 2.1f)));
        // Mirrors the left pane, but the points are listed afresh from the bottom left so that
        // they still run in the same direction round the shape; merely negating x would reverse
        // them.
        var rightPane = new Opening(Polygon.Of((-0.9f, 0.3f), (0.9f, 0.3f), (-0.05f, 2.1f), (-0.9f, 2.1f)));
        // Its sides rise 3.1 over 1.65, a slope of about 1.88, which matches the tangent of the
        // roof's 62 degrees. The glass therefore runs parallel to the rafters; a new roof pitch
        // needs new points here and in the two panes.
        var peak = new Opening(Polygon.Of((-1.65f, 2.55f), (1.65f, 2.55f), (0, 5.65f))) { Panes = (4, 3) };
        // The lowest storey is only a base: it starts at 0.2 and is 1.2 - 0.2 = 1 high, so storey
        // 1 begins exactly at DeckHeight. That is why the door and windows below are put on storey
        // 1, inside the gable. The front wall is at z = 3 - 6 / 2 = 0.
        var cabin = new Block(6.8f, 6)
        {
            At = (-1, 3),
            Floor = 0.2f,
            StoreyHeight = DeckHeight - 0.2f,
            Cladding = Cladding.Log,
            Roof = Roof.FrontGable(62) with { Covering = Pattern.Shingles, Overhang = 0.32f },
        };
        // The result is discarded, so this relies on With changing the block it is called on.
        cabin.With(Opening.Door with { HasStormDoor = true }, Side.Front, 1, 0)
            .With(leftPane, Side.Front, 1, -1.9f)
            .With(rightPane, Side.Front, 1, 1.9f)
            .With(peak, Side.Front, 1, 0)
            .With(Opening.Window with { HasFlowerBox = true }, Side.Back, 1, -1.1f, 1.1f)
            .With(Opening.Round(1.1f, sill: 3.2f), Side.Back, 1, 0)
            .WithLamps(Side.Back, 1, 0);

        // It narrows toward the house, to keep its rails under the roof.
        var terrace = Polygon.Of((-4.5f, -2.3f), (2.5f, -2.3f), (1.75f, -0.1f), (-3.75f, -0.1f));
        // The dormers sit at x = 0.55 and -2.55, each 1.55 from the cabin's centre line at -1,
        // turned to face outward. The jetty spans x 0.4 to 2, so its stairs stand at the middle,
        // 1.2, and drop from the terrace to JettyHeight instead of to the ground.
        var house = new HousePlan
        {
            Plot = (15.4f, 16),
            Pace = 2.1f,
            ToolPace = 2.2f,
            MostSteps = 520,
            GarnishPrice = 240_000,
            Woods = [Plants.Pine(Needles), Plants.Tree(Color.Hex(0xF2A33C)), Plants.Pine(Needles.Lighter(0.12f))],
            Palette = new()
            {
                Walls = Color.Hex(0xE0A35E),
                Roof = Color.Hex(0x4A6FA8),
                Door = Color.Hex(0xF0633F),
                Deck = Color.Hex(0xCF9A62),
                Ground = Color.Hex(0x6FC562),
                Hills = Color.Hex(0x62B7C9),
            },
            Blocks = [cabin, Dormer(0.55f, 1.6f, -90), Dormer(0.55f, 4.4f, -90), Dormer(-2.55f, 2, 90)],
            Decks =
            [
                new Deck(terrace, DeckHeight, Side.Left, Side.Front, Side.Right),
                new Deck(Polygon.Rectangle(0.4f, -6.2f, 2, -2.3f), JettyHeight),
            ],
            Stairs =
            [
                new Stairs(new(-3.1f, DeckHeight, -2.3f)) { Width = 1.4f },
                new Stairs(new(1.2f, DeckHeight, -2.3f)) { Width = 1.3f, Bottom = JettyHeight, HasRails = false },
            ],
            Paths = [[(-3.1f, -3.9f), (-3.2f, -5.4f), (-4, -6.6f), (-4, -7.95f)]],
            Supplies = [(-5.8f, -3.6f), (5.2f, 5.4f), (-6.1f, 4.6f), (5, 2.4f)],
        };
        house.Chimney(-2.1f, 4.6f, bottom: 4.6f, top: 8.1f, Stock.Stone, width: 0.8f);
        FillLake(house);
        PlantGarden(house);
        OfferGarnish(house);
        return house;
    }

    /// <summary>
    /// Makes a small gabled block that rides on the roof slope. A turn of -90 points its front to
    /// +x and 90 points it to -x; the window goes in that front whatever the turn.
    /// </summary>
    private static Block Dormer(float x, float z, float turn) => new Block(1.5f, 2.2f)
    {
        At = (x, z),
        Turn = turn,
        Floor = DeckHeight + 1.9f,
        StoreyHeight = 1.5f,
        Footing = Footing.Carried,
        IsDormer = true,
        Cladding = Cladding.Log,
        Roof = Roof.FrontGable(40) with { Covering = Pattern.Shingles, Overhang = 0.3f },
    }.With(Opening.Square(0.8f, 0.9f, sill: 0.45f), Side.Front, 0, 0);

    private static void FillLake(HousePlan house)
    {
        // One shoreline drawn round the points of three overlapping 14-sided rings; move or resize
        // a ring to reshape the lake.
        var shore = Polygon.Around(
        [
            .. Polygon.Regular(14, 2).Moved(0.4f, -5.3f).Points,
            .. Polygon.Regular(14, 2.2f).Moved(4.8f, -5.1f).Points,
            .. Polygon.Regular(14, 1.7f).Moved(5.3f, -1.9f).Points,
        ]);
        var water = house.Scenery.Plain;
        // Three stacked layers with tops at 0.12, 0.14 and 0.16. Each higher one is smaller, so
        // sand shows as a beach and pale water as shallows round the deep part. Equal heights
        // would make the surfaces coincide.
        water.Slab(shore.Grown(0.35f), 0, WaterLevel - 0.04f, Stock.Sand);
        water.Slab(shore, 0, WaterLevel - 0.02f, Stock.Water.Lighter(0.3f));
        water.Slab(shore.Shrunk(0.45f), 0, WaterLevel, Color.Hex(0x3FB4F0));
        foreach (var (x, z) in new[] { (-0.5f, -4.9f), (5.3f, -4.4f), (4.6f, -2.2f), (3.4f, -6.5f) })
        {
            house.Scenery.Glow.Box(new(x, WaterLevel, z), new(0.8f, 0.03f, 0.07f), Stock.Water.Lighter(0.6f));
        }

        // These props are called directly with a sketch because they need a height of their own,
        // on the water or the jetty, while the positions given to Place hold only x and z.
        Coast.RowingBoat(house.Palette.Door)(house.Add(Work.Fountains).Sketch.At(3.1f, WaterLevel, -4.9f, 12));
        Coast.Duck(house.Add(Work.Fountains).Sketch.At(5.4f, WaterLevel, -5.7f, 60));
        Coast.Duck(house.Add(Work.Fountains).Sketch.At(5.7f, WaterLevel, -3, 20, 0.8f));
        Coast.LifeRing(house.Add(Work.Statues).Sketch.At(1.4f, JettyHeight, -4.6f));
        Ornaments.Lamppost(1.1f)(house.Add(Work.GardenLighting).Sketch.At(0.7f, JettyHeight, -5.9f));
    }

    private static void PlantGarden(HousePlan house)
    {
        house.Bed(-1, 6.9f, 4, 0.8f);
        house.Bed(3.7f, 3, 0.8f, 3.6f);
        house.Place(Work.Landscaping, Ornaments.Rock, (3.3f, -0.5f), (-2.2f, -7));
        house.Place(Work.Planting, Plants.Pine(Needles), (-6.2f, 6.2f), (5.8f, 6.3f), (-6.3f, 3.6f));
        house.Place(Work.Planting, Coast.Reeds, (6.6f, -0.7f), (-1.2f, -4), (6.4f, -6.6f), (-1.1f, -6.5f));
        house.Place(Work.Statues, Backyard.Campfire, (-5.9f, -4.6f));
        // Set at DeckHeight so that it stands on the terrace; Place has no argument for that.
        Coast.Lounger(house.Palette.Door)(house.Add(Work.Statues).Sketch.At(-1, DeckHeight, -1.5f, 90, 0.85f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.5f), (-4.4f, -4.2f), (-5.2f, -6.7f));
    }

    private static void OfferGarnish(HousePlan house)
    {
        // The third number of each spot is a turn in degrees, as with the hedge set sideways at
        // 90.
        house.Garnish(GarnishType.Bench, (-5.9f, -2.9f, 0));
        house.Garnish(GarnishType.Fountain, (3.3f, 6.4f, 0));
        house.Garnish(GarnishType.Hedge, (-6.7f, 0.2f, 90));
        house.Garnish(GarnishType.Lamppost, (-5, -2, 0));
        house.Garnish(GarnishType.Plants, (-1.7f, -2.9f, 0), (-0.8f, -2.8f, 0));
        house.Garnish(GarnishType.Swing, (6, 3.9f, -90));
        house.Garnish(GarnishType.Tiles, (5.6f, 1.5f, 0));
        house.Garnish(GarnishType.Topiary, (-3.7f, 7, 0), (1.7f, 7, 0));
    }
}
