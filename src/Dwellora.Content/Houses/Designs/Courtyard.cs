/*
 * Builds the plan of a hall with two wings that enclose a court open to the front. Plan makes the
 * hall, gets both wings from the local function Wing, and then lets HangLanterns, PlantGarden and
 * OfferGarnish add to the finished HousePlan. The three position constants tie the walls to the
 * lanterns hung on them, so moving a wing or the hall through these takes its lanterns along. The
 * deck's sides, the path and the garden are plain numbers and stay where they are.
 */
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A hall and two lower wings round a court, under upturned tiled eaves, hung with lanterns.</summary>
internal static class Courtyard
{
    /// <summary>
    /// Distance from the court's axis to the middle of a wing. With wings 2.8 wide the inner walls
    /// stand at 3.2, which leaves 0.15 beside a deck that ends at 3.05.
    /// </summary>
    private const float WingX = 4.6f;
    private const float WingFront = -3.2f;
    /// <summary>
    /// The wings reach back to z 2.4, 0.8 behind this wall, so they overlap the hall and close the
    /// corners of the court.
    /// </summary>
    private const float HallFront = 1.6f;

    private static readonly Color Blossom = Color.Hex(0xFFB3CE);

    public static HousePlan Plan()
    {
        var lattice = Opening.Square(1.3f, 1.2f, sill: 0.8f) with { Panes = (4, 3) };
        var moon = Opening.Round(1.3f, sill: 0.7f) with { Panes = (3, 3) };
        // All three blocks use this one roof, so a change here shows on each. The shallow slope
        // comes first, at the eaves, where the curl turns up.
        var roof = Roof.Upturned() with { Slopes = [(18, 0.3f), (44, Roof.Ridge)], Overhang = 0.85f, Curl = 0.7f };
        var hall = new Block(9.6f, 4)
        {
            At = (0, HallFront + 2),
            Floor = 0.8f,
            StoreyHeight = 3.9f,
            Cladding = Cladding.Stucco,
            Roof = roof,
        };
        // Offsets run opposite ways on facing walls, so 0.4 on the right and -0.4 on the left put
        // the moon windows across from each other.
        hall.With(Opening.Square(1.6f, 2.4f, sill: 0) with { IsDoor = true }, Side.Front, 0, 0)
            .With(lattice, Side.Back, 0, -2.8f, 0, 2.8f)
            .With(moon, Side.Right, 0, 0.4f)
            .With(moon, Side.Left, 0, -0.4f);

        var house = new HousePlan
        {
            Plot = (16.4f, 15.4f),
            ToolPace = 0.5f,
            MostSteps = 420,
            Omitted = [Work.RoofTaping],
            GarnishPrice = 80_000,
            Woods = [Plants.Tree(Blossom), Plants.Pine(Color.Hex(0x3C9A68)), ChineseGarden.Bamboo],
            Palette = new()
            {
                Walls = Color.Hex(0xFFE8BF),
                Roof = Color.Hex(0x3FA79C),
                Trim = Color.Hex(0xDE4438),
                Door = Color.Hex(0xC9302C),
                Glass = Color.Hex(0xFFE2A0),
                Deck = Color.Hex(0xB9774A),
                Paving = Color.Hex(0xDAD8DE),
                Hills = Color.Hex(0x6DBFA4),
            },
            Blocks = [hall, Wing(-WingX, Side.Right, Side.Left), Wing(WingX, Side.Left, Side.Right)],
            Decks = [new Deck(Polygon.Rectangle(-3.05f, 0.2f, 3.05f, HallFront - 0.1f), hall.Floor, Side.Front)],
            Stairs = [new Stairs(new(0, hall.Floor, 0.2f)) { Width = 1.8f }],
            Paths = [[(0, -1), (0, -7.65f)]],
            Supplies = [(-4.6f, -5.6f), (6.6f, 4.6f), (-6.6f, 4.6f), (4.6f, -5.6f)],
        };
        HangLanterns(house);
        PlantGarden(house);
        OfferGarnish(house);
        return house;

        // Makes one wing around the given x, where inner is the side facing the court. The sign of
        // x mirrors the single inner window: -4.6 gives an offset of -1.2 and 4.6 gives 1.2, so
        // the two face each other over the court. The outer wall has room for a pair.
        Block Wing(float x, int inner, int outer) => new Block(2.8f, 5.6f)
        {
            At = (x, WingFront + 2.8f),
            StoreyHeight = 2.6f,
            Cladding = Cladding.Stucco,
            Roof = roof,
        }
            .With(moon, Side.Front, 0, 0)
            .With(lattice, inner, 0, MathF.Sign(x) * 1.2f)
            .With(lattice, outer, 0, -1.2f, 1.2f);
    }

    private static void HangLanterns(HousePlan house)
    {
        // Each turn hangs one lantern beside the hall door and two on a wing, 0.25 in from the
        // corners of its front wall, so six in all.
        foreach (var side in new[] { -1, 1 })
        {
            Hang(new(side * 1.7f, 3.6f, HallFront), scale: 1.3f);
            Hang(new(side * (WingX - 1.15f), 2.55f, WingFront), scale: 0.9f);
            Hang(new(side * (WingX + 1.15f), 2.55f, WingFront), scale: 0.9f);
        }

        void Hang(Vector3 at, float scale)
        {
            var piece = house.Add(Work.WallLights);
            // The lanterns hang on front walls, so their pieces face negative z as those walls do.
            piece.Normal = -Vector3.UnitZ;
            ChineseGarden.HangingLantern(piece.Sketch.At(at, Quaternion.Identity, scale));
        }
    }

    private static void PlantGarden(HousePlan house)
    {
        house.Bed(-2, -2, 0.9f, 2);
        house.Bed(2, -2, 0.9f, 2);
        house.Place(Work.Landscaping, Ornaments.Rock, (6.6f, -4.6f));
        house.Place(Work.Planting, Plants.Tree(Blossom, Color.White), (-6.3f, -5.6f), (6.6f, 6));
        house.Place(Work.Planting, ChineseGarden.Bamboo, (-6.6f, 4.2f), (-6.3f, 6), (7.2f, 3.2f));
        // The gateway stands over the path, which runs along x 0 to the front edge, and takes the
        // roof color from the palette so that it matches the house.
        house.Place(Work.Statues, ChineseGarden.Gateway(house.Palette.Roof), (0, -6.5f));
        house.Place(Work.Fountains, ChineseGarden.KoiPond, (4.3f, -5.6f));
        house.Place(Work.GardenLighting, ChineseGarden.StoneLantern, (-1.6f, -4.3f), (1.6f, -4.3f));
    }

    private static void OfferGarnish(HousePlan house)
    {
        house.Garnish(GarnishType.Bench, (-4.3f, -4.2f, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (-3.5f, -6.1f, 0));
        house.Garnish(GarnishType.Hedge, (-7.2f, -0.4f, 90), (-2.4f, 6.7f, 0), (2.4f, 6.7f, 0));
        house.Garnish(GarnishType.Plants, (2, -6.8f, 0), (-2, -6.9f, 0));
        house.Garnish(GarnishType.Tiles2, (5.7f, 4.2f, 0));
        house.Garnish(GarnishType.Topiary, (7.3f, -2.4f, 0), (7.3f, -0.4f, 0), (7.3f, 1.6f, 0));
        // Garnish called without spots returns something to draw on, so the lamppost takes the
        // shape of a lantern pole. The two stand evenly on either side of the path.
        foreach (var x in new[] { -2.6f, 2.6f })
        {
            ChineseGarden.LanternPole(house.Garnish(GarnishType.Lamppost).At(x, 0, -4.6f));
        }
    }
}
