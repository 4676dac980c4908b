/*
 * Builds the plan of a gingerbread house: Plan shapes a cottage and a tower as blocks, puts them
 * in a HousePlan, then adds loose pieces to it. The gumdrops, the cream from TopTower and the
 * props from PlantGarden come last, because they are added through the finished plan. TopTower
 * reads the tower's position and top, so its cream follows the tower. Positions count from the
 * middle of the plot with the front towards negative z, and the path stops 0.1 short of the plot's
 * front edge at -6.5.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>Gingerbread walls that bulge under a rounded, iced roof, and a tower topped like an ice cream.</summary>
internal static class Candy
{
    private static readonly Color Strawberry = Color.Hex(0xFF9CC4);

    public static HousePlan Plan()
    {
        // Zero stagger lines the seams up from course to course, so the walls read as a grid of
        // squares and not as bonded stone.
        var squares = Pattern.Stone with { Width = 1.3f, Height = 0.9f, Stagger = 0, Variation = 0.04f };
        var biscuit = new Cladding(squares, Color.Hex(0xF2D3A0));
        var window = Opening.Round(1.05f, sill: 0.85f);
        // Slopes run from the eaves up to the ridge. Falling from 66 to 42 to 16 they grow
        // flatter, which rounds the roof; the reverse order would flare it.
        var icing = new Roof([Side.Right, Side.Left], (66, 0.45f), (42, 1.4f), (16, Roof.Ridge))
        {
            Overhang = 0.35f,
            HasGutters = false,
        };
        var cottage = new Block(5, 4.6f)
        {
            At = (-1.3f, 0.9f),
            StoreyHeight = 2.6f,
            Taper = -0.25f,
            Cladding = biscuit,
            Roof = icing,
        }
            .With(Opening.Arched(1.25f, 2.1f, sill: 0) with { IsDoor = true }, Side.Front, 0, 0)
            .With(window, Side.Front, 0, -1.65f, 1.65f)
            .With(window, Side.Left, 0, -1.1f, 1.1f)
            .With(window, Side.Back, 0, 0)
            .With(Opening.Round(0.9f, sill: 0.45f), Side.Front, 1, 0);
        // The tower reaches 1.25 from x 2.5, to within 0.05 of the cottage's right wall at -1.3 +
        // 2.5 = 1.2, so that wall is given no openings. Its own openings name the polygon's sides
        // by number.
        var tower = new Block(Polygon.Regular(8, 1.25f))
        {
            At = (2.5f, 1.4f),
            Storeys = 2,
            Taper = -0.4f,
            Cladding = biscuit,
            Roof = Roof.Flat(),
        }
            .With(Opening.Round(0.6f, sill: 1.1f), 0, 1, 0)
            .With(Opening.Round(0.6f, sill: 1.1f), 2, 1, 0)
            .With(Opening.Round(0.55f, sill: 1.1f), 1, 0, 0);

        var house = new HousePlan
        {
            Plot = (13.5f, 13),
            Pace = 1.3f,
            ToolPace = 0.7f,
            MostSteps = 295,
            Omitted = [Work.WallTaping, Work.RoofTaping, Work.RoofPaneling, Work.WallInsulation],
            Woods =
            [
                Sweets.FlossTree(Strawberry),
                Sweets.Lollipop(Sweets.Flavour(3)),
                Sweets.FlossTree(Color.Hex(0xC9A6FF)),
            ],
            Palette = new()
            {
                Walls = Color.Hex(0xC97C3E),
                Roof = Strawberry,
                Trim = Color.Hex(0xFFF4F0),
                Door = Color.Hex(0x6B3B2A),
                Glass = Color.Hex(0xFFD24D),
                Deck = Color.Hex(0x7A4630),
                Foundation = Color.Hex(0x7A4630),
                Paving = Color.Hex(0xFFC9E0),
                Ground = Color.Hex(0x9FE8C4),
                Leaves = Color.Hex(0xFFB3D9),
                Hills = Color.Hex(0xF5B8E0),
            },
            Blocks = [cottage, tower],
            Decks = [new Deck(Polygon.Rectangle(-2.7f, -2.7f, 0.1f, -1.5f), cottage.Floor, Side.Left, Side.Right)],
            Stairs = [new Stairs(new(-1.3f, cottage.Floor, -2.7f))],
            Paths = [[(-1.3f, -3.4f), (-0.7f, -4.4f), (-1.2f, -5.4f), (-0.6f, -6.4f)]],
        };
        // The line keeps the cottage's x and passes its front and back walls, at z -1.4 and 3.2,
        // by 0.1. The height is set by hand, so new slopes or a new storey height need a new one
        // here.
        var ridge = Drafting.Spread(new(-1.3f, 6.05f, -1.5f), new(-1.3f, 6.05f, 3.3f), 0.95f);
        foreach (var (index, point) in ridge.Index())
        {
            Sweets.Gumdrop(Sweets.Flavour(index))(
                house.Add(Work.RoofDrainage).Sketch.At(point, Quaternion.Identity, 1.2f));
        }

        TopTower(house, tower);
        PlantGarden(house);
        return house;
    }

    /// <summary>Three swirls of cream, each a piece, and a cherry.</summary>
    private static void TopTower(HousePlan house, Block tower)
    {
        var foot = new Vector3(tower.At.X, tower.Top + 0.6f, tower.At.Z);
        (float Radius, float Rise, Color Color)[] swirls =
            [(2.1f, 0, Sweets.Icing), (1.55f, 0.95f, Color.Hex(0x9FE8C4)), (1, 1.7f, Strawberry)];
        foreach (var (radius, rise, color) in swirls)
        {
            // Half the height grows with the radius: 2.1 gives about 0.81 and 1.55 about 0.69, so
            // swirls 0.95 apart overlap. The lowest also sinks about 0.21 below the tower's top,
            // which leaves no gap there.
            house.Add(Work.RoofDrainage).Sketch.Plain.Sphere(
                foot + Vector3.UnitY * rise, new Vector3(radius, 0.35f + radius * 0.22f, radius), color, 14);
        }

        house.Add(Work.RoofDrainage).Sketch.Plain.Sphere(foot + Vector3.UnitY * 2.55f, 0.42f, Stock.Tape, 10);
    }

    private static void PlantGarden(HousePlan house)
    {
        // Doubling the index picks flavours 0, 2 and 4, skipping those between.
        foreach (var (index, spot) in new (float, float)[] { (-5.4f, -2.4f), (5.2f, -1.2f), (3.6f, 5) }.Index())
        {
            house.Place(Work.Planting, Sweets.Lollipop(Sweets.Flavour(2 * index)), spot);
        }

        (float X, float Z)[] gumdrops = [(-2.5f, -4.4f), (0.7f, -4.5f), (-2.4f, -5.6f), (0.6f, -5.7f), (1.3f, -2)];
        foreach (var (index, spot) in gumdrops.Index())
        {
            house.Place(Work.Landscaping, Sweets.Gumdrop(Sweets.Flavour(index)), spot);
        }

        house.Place(Work.Planting, Sweets.FlossTree(Color.Hex(0xC9A6FF)), (-5.2f, 4.6f));
        house.Place(Work.Statues, Sweets.CandyCane, (-3.6f, -2.7f), (0.5f, -3.1f));
        house.Place(Work.Statues, Sweets.Cupcake, (3.6f, -3.8f), (-4.6f, -4.8f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(1), (2.2f, -5.4f));
    }
}
