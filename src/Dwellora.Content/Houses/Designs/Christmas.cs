/*
 * Builds the plan of a snowed-in log cabin: Plan makes one block, wraps it in a HousePlan with a
 * deck, stairs and path, and then adds the chimney, belfry, lights and props. BuildBelfry draws
 * around the origin of the sketch it is handed, so its caller alone decides where it stands.
 * HangLights works from the cabin's position and top together with HalfWidth and Front, and it
 * repeats the roof's bend in its own numbers.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A log cabin with a bell-cast roof deep in snow and a belfry, hung with lights.</summary>
internal static class Christmas
{
    /// <summary>
    /// Kept as a half because the light strings are measured outwards from the cabin's middle.
    /// </summary>
    private const float HalfWidth = 2.7f;
    /// <summary>
    /// The z of the front wall. The cabin's middle lies 2.5, half its depth, behind it, and the
    /// deck and lights are set from it too.
    /// </summary>
    private const float Front = -1.7f;

    /// <summary>
    /// The profile in Up swells in the middle and ends on the values it began with, so one course
    /// meets the next without a step.
    /// </summary>
    private static readonly Pattern Drifts = Pattern.Log with
    {
        Height = 0.9f,
        Depth = 0.1f,
        Up = [new(0, 0, 1.05f), new(0.2f, 0.85f, 1.1f), new(0.5f, 1, 1.1f), new(1, 0, 1.05f)],
        Variation = 0.01f,
    };

    public static HousePlan Plan()
    {
        // A shallow 26 at the eaves before a steep 54 gives the bell shape. The knee in HangLights
        // must move if these slopes do.
        var snowRoof = new Roof([Side.Right, Side.Left], (26, 0.5f), (54, Roof.Ridge))
        {
            Overhang = 0.75f,
            HasGutters = false,
            Covering = Drifts,
        };
        var window = Opening.Arched(0.9f, 1.2f, sill: 0.8f);
        var cabin = new Block(2 * HalfWidth, 5)
        {
            At = (-1.2f, Front + 2.5f),
            StoreyHeight = 2.5f,
            Cladding = Cladding.Log,
            Roof = snowRoof,
        }
            .With(Opening.Arched(1.2f, 2.1f, sill: 0) with { IsDoor = true }, Side.Front, 0, 0)
            .With(window, Side.Front, 0, -1.7f, 1.7f)
            .With(window, Side.Right, 0, -1.2f, 1.2f)
            .With(window, Side.Left, 0, 0)
            .With(window, Side.Back, 0, 0)
            .With(Opening.Round(1, sill: 0.7f), Side.Front, 1, 0)
            .WithLamps(Side.Front, 0, -0.92f, 0.92f);
        var house = new HousePlan
        {
            Plot = (13.5f, 12.5f),
            Pace = 1.2f,
            MostSteps = 150,
            Omitted = [Work.WallTaping, Work.RoofTaping, Work.RoofPaneling, Work.RoofUndercoat, Work.PathGutter],
            Woods = [Festive.SnowyPine],
            Palette = new()
            {
                Walls = Color.Hex(0xB9703F),
                Roof = Color.Hex(0xEAF4FF),
                Trim = Color.Hex(0xE8474B),
                Door = Color.Hex(0x2F9F5B),
                Glass = Color.Hex(0xFFD772),
                Paving = Color.Hex(0xB8C4DC),
                Ground = Color.Hex(0xE8F1FC),
                Leaves = Color.Hex(0xD5E6F7),
                Hills = Color.Hex(0xD3E4FA),
            },
            Blocks = [cabin],
            Decks = [new Deck(Polygon.Rectangle(-2.7f, -3, 0.3f, Front - 0.1f), cabin.Floor, Side.Left, Side.Right)],
            Stairs = [new Stairs(new(-1.2f, cabin.Floor, -3))],
            Paths = [[(-1.2f, -3.7f), (-1, -4.8f), (-0.2f, -6.1f)]],
        };
        house.Chimney(-2.6f, 2, bottom: 4.2f, top: 6.6f, Stock.Brick);
        BuildBelfry(house.Add(Work.RoofRidgeCap).Sketch.At(cabin.At.X, 6.1f, 0));
        HangLights(house, cabin);

        house.Place(Work.Planting, Festive.DressedTree, (4.3f, 1.2f));
        house.Place(Work.Planting, Festive.SnowyPine, (-5.3f, 4.2f));
        house.Place(Work.Statues, Festive.Snowman, (-4.6f, -3.6f));
        house.Place(Work.Statues, Festive.Present(Stock.Tape), (3.3f, -0.9f), (5.4f, -0.5f));
        house.Place(Work.Statues, Festive.Present(Stock.Water), (4.3f, -1.3f));
        house.Place(Work.Statues, Sweets.CandyCane, (-2.7f, -4.4f), (0.5f, -4.2f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(1.6f), (2.2f, -5));
        return house;
    }

    private static void BuildBelfry(Sketch sketch)
    {
        // The box is 1.1 high around a middle at 0.15, so it reaches 0.4 below the origin and
        // sinks into the roof instead of balancing on the ridge.
        sketch[Finish.Walls].Box(new(0, 0.15f, 0), new(1.1f, 1.1f, 1.1f), Color.Hex(0xB9703F));
        // The posts run from 0.675 to 1.625, so they start just inside the box, whose top is at
        // 0.7, and end just inside the cap, which starts at 1.6.
        foreach (var corner in Polygon.Rectangle(-0.45f, -0.45f, 0.45f, 0.45f).Points)
        {
            sketch.Plain.Box(corner.AtHeight(1.15f), new(0.16f, 0.95f, 0.16f), Stock.Tape);
        }

        // The pairs are radius and height from the base up. The bell's tip comes to 0.95 + 0.65 =
        // 1.6, where the cap begins, so it seems to hang from it.
        sketch.Plain.Lathe(new(0, 0.95f, 0), 8, Stock.Brass, (0, 0), (0.3f, 0), (0.18f, 0.35f), (0, 0.65f));
        sketch.Plain.Lathe(new(0, 1.6f, 0), 4, Festive.Snow, (0, 0), (1.15f, 0), (0.4f, 0.5f), (0, 1.5f));
    }

    /// <summary>Along the front gable's edge and both eaves.</summary>
    private static void HangLights(HousePlan house, Block cabin)
    {
        // The roof overhangs by 0.75, so the strings hang 0.2 in front of its edge.
        const float Face = Front - 0.95f;
        foreach (var side in new[] { -1, 1 })
        {
            var eave = new Vector3(cabin.At.X + side * (HalfWidth + 0.9f), cabin.Top - 0.25f, Face);
            // The bend lies 0.5 inside the wall, like the end of the roof's first slope. From here
            // to the peak is 2.2 across and 3 up, close to 54 degrees, so the string follows the
            // upper slope.
            var knee = new Vector3(cabin.At.X + side * (HalfWidth - 0.5f), cabin.Top + 0.35f, Face);
            var gable = house.Add(Work.RoofDrainage).Sketch;
            Festive.Lights(gable, eave, knee);
            Festive.Lights(gable, knee, new(cabin.At.X, cabin.Top + 3.35f, Face));
            // This string runs back to z 4, just short of the rear overhang at 3.3 + 0.75 = 4.05.
            // It is a piece of its own, while the two gable strings share one.
            Festive.Lights(house.Add(Work.RoofDrainage).Sketch, eave, eave with { Z = Front + 5.7f });
        }
    }
}
