/*
 * Builds the plan of a large house made of a hall, a wing, an eight-sided turret, an open portico
 * and three dormers. Plan sets up the main blocks, fills in the repeated windows by loops over the
 * storeys, and only then creates the HousePlan. Chimneys, flag and garden are added to that plan
 * afterwards. Dormers, chimneys and flag take their heights from the Top of a finished block, so
 * the hall and turret must have their floors and storeys set first.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A hall between a gabled wing and a turret, with dormers, a portico and many lamps.</summary>
internal static class Manor
{
    /// <summary>
    /// Shared by the hall, wing, turret, portico, deck and stairs, so that the ground floor is
    /// level throughout.
    /// </summary>
    private const float Floor = 0.7f;

    private static readonly Opening Tall = Opening.Arched(0.95f, 1.7f, sill: 0.6f) with { Panes = (2, 3) };

    public static HousePlan Plan()
    {
        var slates = Roof.Hip(44) with { Covering = Pattern.Shingles, Overhang = 0.45f };
        var slit = Opening.Arched(0.6f, 1.4f, sill: 0.8f) with { Panes = (1, 2) };
        var attic = Opening.Round(0.8f, sill: 0.5f);
        // The door is at 0.4, not at the centre, and the portico, stairs, fountain and start of
        // the main path use the same x. The front lamps stand 1.15 to either side of it, at -0.75
        // and 1.55. Move the door and these must move too.
        var hall = new Block(11, 5)
        {
            At = (0, 2.6f),
            Floor = Floor,
            Storeys = 2,
            Cladding = Cladding.Stucco,
            Roof = slates,
        }
            .With(Opening.Arched(1.5f, 2.3f, sill: 0) with { IsDoor = true, HasStormDoor = true }, Side.Front, 0, 0.4f)
            .With(Tall, Side.Front, 0, 2.8f)
            .With(Tall with { HasFlowerBox = true }, Side.Front, 1, 2.8f)
            .With(Tall, Side.Front, 1, -1.5f)
            .WithLamps(Side.Front, 0, -0.75f, 1.55f)
            .WithLamps(Side.Back, 0, -1.9f, 1.9f)
            .WithLamps(Side.Right, 0, 1.9f);
        // Storeys count from 0, so with two of them the attic window on index 2 lies in the gable
        // above the walls. It depends on the front-facing gable roof: the ends at front and back
        // are where wall continues upward.
        var wing = new Block(3.9f, 8.4f)
        {
            At = (-4.3f, 1.4f),
            Floor = Floor,
            Storeys = 2,
            Cladding = Cladding.Stucco,
            Roof = Roof.FrontGable(50) with { Covering = Pattern.Shingles, Overhang = 0.4f },
        }.With(attic, Side.Front, 2, 0)
            .With(attic, Side.Back, 2, 0)
            .WithLamps(Side.Front, 0, 0)
            .WithLamps(Side.Left, 0, 0);
        // Reuses the hall's roof by copying it and replacing only the slope, gutters and overhang;
        // its shingles follow any change to slates.
        var turret = new Block(Polygon.Regular(8, 1.85f))
        {
            At = (5.4f, 0.3f),
            Floor = Floor,
            Storeys = 3,
            Cladding = Cladding.Stone with { OwnColor = Color.Hex(0xD8D2DC) },
            Roof = slates with { Slopes = [(66, Roof.Ridge)], HasGutters = false, Overhang = 0.35f },
        };
        // The limit 2 repeats the Storeys of both hall and wing. Raise either and this loop must
        // be changed, or the new storey gets no windows.
        for (var storey = 0; storey < 2; storey++)
        {
            hall.With(Tall, Side.Back, storey, -3.6f, 0).With(Tall, Side.Right, storey, 0.8f);
            wing.With(Tall, Side.Front, storey, -0.95f, 0.95f).With(Tall, Side.Left, storey, -2.2f, 2.2f)
                .With(Tall, Side.Back, storey, -0.95f, 0.95f);
        }

        for (var storey = 0; storey < turret.Storeys; storey++)
        {
            // The slits step round the tower: storey 0 uses sides 0 and 2, storey 1 uses 1 and 3,
            // and storey 2 returns to 0 and 2. Sides 4 to 7 get none.
            turret.With(slit, storey % 2, storey, 0)
                .With(slit, 2 + storey % 2, storey, 0);
        }

        // The front dormers sit 1.2 to either side of the door's axis, at x = -0.8 and 1.6. Front
        // and back ones are each 1.55 from the hall's centre at z = 2.6, giving 1.05 and 4.15.
        var house = new HousePlan
        {
            Plot = (18, 16.5f),
            Pace = 1.4f,
            ToolPace = 0.9f,
            MostSteps = 860,
            GarnishPrice = 4_500_000,
            Palette = new()
            {
                Walls = Color.Hex(0xF7C9B8),
                Roof = Color.Hex(0x6A5FB8),
                Door = Color.Hex(0x9C2F52),
                Deck = Color.Hex(0xD9CFC4),
            },
            Blocks =
            [
                hall,
                wing,
                turret,
                new Block(3.4f, 2.6f)
                {
                    At = (0.4f, -0.9f),
                    Floor = Floor,
                    IsOpen = true,
                    Roof = Roof.FrontGable(28) with { Overhang = 0.3f, Covering = Pattern.Shingles },
                },
                Dormer(hall, -0.8f, 1.05f, 0),
                Dormer(hall, 1.6f, 1.05f, 0),
                Dormer(hall, 0.4f, 4.15f, 180),
            ],
            Decks = [new Deck(Polygon.Rectangle(-2.2f, -2.4f, 3.2f, 0), Floor, Side.Front, Side.Right)],
            Stairs = [new Stairs(new(0.4f, Floor, -2.4f)) { Width = 2.6f }],
            Paths =
            [
                [(0.4f, -3.3f), (-1.5f, -4.2f), (-1.6f, -6), (0.4f, -7.2f), (0.4f, -8.1f)],
                [(1.3f, -3.7f), (2.4f, -4.6f), (2.3f, -6), (1.3f, -6.8f)],
            ],
        };
        house.Chimney(2.8f, 3.2f, bottom: hall.Top + 1.2f, top: hall.Top + 3.7f, Stock.Brick);
        // This chimney stands over the wing yet is measured from hall.Top. That works because both
        // blocks have the same floor, storey count and storey height.
        house.Chimney(-4.3f, 3.2f, bottom: hall.Top + 1.6f, top: hall.Top + 3.5f, Stock.Brick);
        // The turret roof rises about 1.85 × cos 22.5° × tan 66° = 3.84 above its Top, so a pole
        // starting at 3.7 is rooted just under the tip. A new radius or slope needs a new offset.
        RaiseFlag(house.Add(Work.RoofDrainage).Sketch.At(turret.At.X, turret.Top + 3.7f, turret.At.Z));
        PlantGarden(house);
        return house;
    }

    /// <summary>
    /// Lifts a small gabled block 0.2 above the hall's walls, so it follows when the hall gets
    /// taller. Its x and z are positions on the plot, not offsets from the hall.
    /// </summary>
    private static Block Dormer(Block hall, float x, float z, float turn) => new Block(1.3f, 1.6f)
    {
        At = (x, z),
        Turn = turn,
        Floor = hall.Top + 0.2f,
        StoreyHeight = 1.25f,
        Footing = Footing.Carried,
        IsDormer = true,
        Cladding = Cladding.Stucco,
        Roof = Roof.FrontGable(36) with { Overhang = 0.22f, Covering = Pattern.Shingles },
    }.With(Opening.Arched(0.66f, 0.85f, sill: 0.35f), Side.Front, 0, 0);

    /// <summary>
    /// Draws upward from the sketch's own origin, so the caller decides where the pole stands. The
    /// pennant spans 1.05 to 1.65, just below the pole's end at 1.7.
    /// </summary>
    private static void RaiseFlag(Sketch sketch)
    {
        sketch.Plain.Cylinder(Vector3.Zero, new(0, 1.7f, 0), 0.05f, Stock.Brass, 6);
        sketch.Plain.Sphere(new(0, 0.55f, 0), 0.2f, Stock.Brass);
        sketch.Plain.Prism(Polygon.Of((0, 1.05f), (1.1f, 1.35f), (0, 1.65f)), -0.02f, 0.02f, Stock.Tape);
    }

    private static void PlantGarden(HousePlan house)
    {
        // The first bed runs along the front of the wing, whose wall is at z = 1.4 - 4.2 = -2.8;
        // the bed's near edge is at -3.7 + 0.45 = -3.25.
        house.Bed(-4.3f, -3.7f, 3.4f, 0.9f);
        house.Bed(4.9f, -2.8f, 2.4f, 0.9f);
        house.Bed(0.6f, 6.1f, 4.6f, 0.9f);
        house.Place(Work.Planting, Plants.Pine(Color.Hex(0x3E9C55)), (-7.7f, 6.4f), (7.6f, 6.2f));
        house.Place(Work.Statues, Ornaments.Urn, (-1.6f, -3), (2.6f, -3));
        house.Place(Work.Fountains, Ornaments.Fountain, (0.4f, -5.2f));
        house.Place(
            Work.GardenLighting,
            Ornaments.Lamppost(1.7f),
            (-2.9f, -4.9f), (3.7f, -4.9f), (-1.2f, -7.5f), (2, -7.5f),
            (7.9f, -1.8f), (-7.4f, -2.6f), (7, 3.6f), (-7.4f, 3.4f));
        house.Garnish(GarnishType.Bench, (-4.6f, -5, 0), (5.2f, -4.1f, 0));
        house.Garnish(GarnishType.Fence, (0, 0, 0));
        house.Garnish(GarnishType.Fountain, (-6.6f, -6.3f, 0));
        house.Garnish(GarnishType.Hedge, (-8, 0.4f, 90), (-3.6f, -7.2f, 0));
        house.Garnish(GarnishType.Lamppost, (3.8f, 6.6f, 0), (-3.6f, 6.9f, 0));
        house.Garnish(GarnishType.Tiles, (6.3f, -6.2f, 0));
        house.Garnish(GarnishType.Topiary, (-6.7f, -3.9f, 0), (7.2f, -3.4f, 0), (3.9f, -7, 0));
    }
}
