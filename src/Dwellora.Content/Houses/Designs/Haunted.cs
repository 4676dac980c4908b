/*
 * Builds the whole plan of a crooked house and returns it. Plan shapes the shared window openings
 * first, then three blocks, then the HousePlan that gathers them with deck, stairs and path, and
 * last adds props to that plan. The garret can only be built after the tower, because its floor is
 * tower.Top. The class holds no state, so each call makes a new plan.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A sagging house with a tower that leans one way and then the other, among pumpkins and graves.</summary>
internal static class Haunted
{
    public static HousePlan Plan()
    {
        // The sill climbs from 0.8 to 0.9 and the two sides splay unequally, which gives the
        // warped frame. Three walls share this value, so a change shows on all of them.
        var crooked = new Opening(Polygon.Of((-0.4f, 0.8f), (0.42f, 0.9f), (0.55f, 2), (-0.5f, 2.1f)))
        {
            HasShutters = true,
        };
        var lancet = new Opening(Polygon.Of((-0.35f, 0.6f), (0.35f, 0.6f), (0.35f, 1.5f), (0, 2), (-0.35f, 1.5f)));
        // Raised by half of the tower's 5.6 storey height: the lancet spans 0.6 to 2, so this copy
        // spans 3.4 to 4.8. Both fit one above the other in a single tall storey.
        var highLancet = new Opening(lancet.Shape.Moved(0, 2.8f));
        var slates = Roof.Gable(56) with { Covering = Pattern.Shingles, HasGutters = false, Overhang = 0.45f };
        var hall = new Block(5.4f, 4.2f)
        {
            At = (-1.6f, 0.8f),
            Lean = (-0.35f, 0),
            Taper = -0.2f,
            Cladding = Cladding.Boards,
            Roof = slates,
        }
            .With(Opening.Arched(1.15f, 2.15f, sill: 0) with { IsDoor = true }, Side.Front, 0, 0.7f)
            .With(crooked, Side.Front, 0, -1.6f)
            .With(crooked, Side.Left, 0, 0)
            .With(crooked, Side.Back, 0, 0)
            .With(Opening.Round(0.8f, sill: 0.7f), Side.Left, 1, 0)
            .WithLamps(Side.Front, 0, -0.22f);
        var tower = new Block(2.7f, 2.7f)
        {
            At = (2.1f, -0.3f),
            StoreyHeight = 5.6f,
            Lean = (0.7f, 0),
            Taper = 0.15f,
            Cladding = Cladding.Boards,
        }
            .With(lancet, Side.Front, 0, 0.25f)
            .With(highLancet, Side.Front, 0, 0.45f)
            .With(highLancet, Side.Right, 0, 0);
        // Stands on the shifted top of the tower: x is 2.1 + 0.7 = 2.8, and the width 2.4 is 2.7
        // less the taper of 0.15 on both sides. Only Floor is read from the tower, so a change to
        // its position, lean or taper must be repeated here. The negative lean then bends the
        // house back the other way.
        var garret = new Block(2.4f, 2.4f)
        {
            At = (2.8f, -0.3f),
            Floor = tower.Top,
            Footing = Footing.Carried,
            StoreyHeight = 2.2f,
            Lean = (-0.55f, 0),
            Taper = -0.35f,
            Cladding = Cladding.Boards,
            Roof = new Roof([], (35, 0.3f), (70, Roof.Ridge))
            {
                Covering = Pattern.Shingles,
                HasGutters = false,
                Overhang = 0.45f,
            },
        }.With(Opening.Round(1, sill: 0.6f), Side.Front, 0, 0).With(Opening.Round(1, sill: 0.6f), Side.Right, 0, 0);

        // With the plot centred on the origin, its front edge is at z = -12.5 / 2 = -6.25, and the
        // path stops just inside it at -6.1.
        var house = new HousePlan
        {
            Plot = (13.5f, 12.5f),
            ToolPace = 0.4f,
            MostSteps = 218,
            Omitted =
            [
                Work.WallTaping,
                Work.RoofTaping,
                Work.RoofPaneling,
                Work.RoofUndercoat,
                Work.WallInsulation,
                Work.PathGutter,
            ],
            Woods = [Festive.DeadTree, Plants.Pine(Color.Hex(0x46587A))],
            Palette = new()
            {
                Walls = Color.Hex(0x8C74BF),
                Roof = Color.Hex(0x3F5F73),
                Trim = Color.Hex(0xC4B5E0),
                Door = Color.Hex(0xFF8A2B),
                Glass = Color.Hex(0xC9FF6B),
                Deck = Color.Hex(0x7D6A78),
                Foundation = Color.Hex(0x86829B),
                Paving = Color.Hex(0xA7A2BC),
                Ground = Color.Hex(0x7C9A62),
                Leaves = Color.Hex(0xC7713B),
                Hills = Color.Hex(0x7F78B0),
            },
            Blocks = [hall, tower, garret],
            Decks = [new Deck(Polygon.Rectangle(-2.3f, -2.7f, 0.4f, -1.4f), hall.Floor, Side.Left, Side.Front)],
            Stairs = [new Stairs(new(-0.7f, hall.Floor, -2.7f))],
            Paths = [[(-0.7f, -3.4f), (-1.3f, -4.3f), (-0.3f, -5.2f), (-0.6f, -6.1f)]],
        };
        // The colour repeats Palette.Foundation as a literal, so recolour both together.
        house.Chimney(-3.4f, 1.4f, bottom: 5, top: 7.6f, Color.Hex(0x86829B), width: 0.7f);
        house.Place(Work.Planting, Festive.DeadTree, (-5.4f, -2.6f), (5.2f, 3.8f));
        house.Place(Work.Landscaping, Festive.Gravestone, (3.2f, -4.4f), (4.6f, -3.4f), (5.3f, -1.6f), (-3.6f, -4.9f));
        house.Place(
            Work.Statues, Festive.Pumpkin, (-2.5f, -3.5f), (1.1f, -3.3f), (2.2f, -2.6f), (1.4f, -5.3f), (4.6f, 0.4f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(1.5f), (-2.2f, -5.4f));
        Festive.Ghost(house.Finale.At(4.7f, 2.6f, -2.4f, -30));
        return house;
    }
}
