/*
 * Lays out one house from three blocks: a living block, a three-storey core and a sleeping block
 * that starts at the living block's top. Plan makes the blocks first, then gathers them with deck,
 * stairs, path and palette into a HousePlan. BuildPool and PlantGarden add to that same plan, so
 * it must exist, palette included, before they run. Ground positions are (x, z), with the front
 * toward negative z.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>Modern blocks, each pushed out past the one below, with glass walls and a pool.</summary>
internal static class Villa
{
    /// <summary>
    /// Shared by the living block, core, deck, stairs and poolside furniture, which must stay level
    /// with each other. The pool's coping ends 0.03 below it, at 0.42.
    /// </summary>
    private const float Floor = 0.45f;

    private static readonly Polygon PoolEdge = Polygon.Rounded(6.2f, 3.2f, 0.5f).Moved(3.3f, -5.1f);

    public static HousePlan Plan()
    {
        // The width decides the panes, at about 1.1 each: 3.3 gives 3, and 3.8 gives 3.45, which
        // rounds to 3 wider ones.
        static Opening Glass(float width) =>
            Opening.Square(width, 2, sill: 0.35f) with { Panes = (Drafting.Count(width, 1.1f), 1) };
        static Opening Ribbon(float width) =>
            Opening.Square(width, 1.1f, sill: 1) with { Panes = (Drafting.Count(width, 1.1f), 1) };
        var slot = Opening.Square(0.9f, 1.7f, sill: 0.4f) with { Panes = (1, 1) };
        var slab = Roof.Flat() with { Overhang = 0.5f };

        // The number after the side is the storey, and those after it are offsets from the middle
        // of the wall, so the back ribbon's two make two windows.
        var living = new Block(8.4f, 4.8f) { At = (1.2f, 2.2f), Floor = Floor, Cladding = Cladding.Stucco, Roof = slab }
            .With(Glass(3.3f), Side.Front, 0, 2)
            .With(Opening.Door with { HasStormDoor = true }, Side.Front, 0, -1.5f)
            .With(Glass(3), Side.Right, 0, 0)
            .With(Ribbon(2.4f), Side.Back, 0, -2, 1.6f)
            .WithLamps(Side.Front, 0, -0.45f);
        var core = new Block(3, 5.6f)
        {
            At = (-4.1f, 1.2f),
            Floor = Floor,
            Storeys = 3,
            StoreyHeight = 2.5f,
            Cladding = Cladding.Stone with { OwnColor = Color.Hex(0x8B8FA3) },
            Roof = Roof.Flat(0.3f),
        };
        // Runs to core.Storeys so that a change of height brings its windows along. The results
        // are dropped, so this relies on With adding to core itself.
        for (var storey = 0; storey < core.Storeys; storey++)
        {
            core.With(slot, Side.Front, storey, -0.3f).With(Ribbon(2.2f), Side.Left, storey, 0);
        }

        // Needs the living block first, since that block's top is this floor. With a carried
        // footing, Shell ends the block's volume at its floor instead of the ground, so it hides
        // nothing below.
        var sleeping = new Block(5.2f, 6.2f)
        {
            At = (-0.1f, 0.5f),
            Floor = living.Top,
            Footing = Footing.Carried,
            Cladding = Cladding.Boards with { OwnColor = Color.Hex(0xDE9B55) },
            Roof = Roof.LeanTo(Side.Back, 7) with { Overhang = 0.6f, Covering = Pattern.Metal },
        }.With(Glass(3.8f), Side.Front, 0, 0.1f)
            .With(Ribbon(2), Side.Right, 0, -1.6f)
            .With(Opening.Door, Side.Right, 0, 1.4f)
            .With(Ribbon(3), Side.Back, 0, 0)
            .WithLamps(Side.Right, 0, 0.3f);

        // The stairs meet the deck's front edge, z = -3.1, at the deck's height, and the path
        // carries on at the same x, -1.4. Move one and the others must follow.
        var house = new HousePlan
        {
            Plot = (16.5f, 15.5f),
            Pace = 1.7f,
            MostSteps = 780,
            GarnishPrice = 2_500_000,
            Woods = [Coast.Palm, Plants.Tree(Plants.Green)],
            Palette = new()
            {
                Walls = Color.Hex(0xFFF3E0),
                Roof = Color.Hex(0x8FA3C4),
                Trim = Color.Hex(0x55608A),
                Door = Color.Hex(0xFF8A3D),
                Deck = Color.Hex(0xDDAA70),
                Paving = Color.Hex(0xF2EEE8),
            },
            Blocks = [living, core, sleeping],
            Decks = [new Deck(Polygon.Rectangle(-2.5f, -3.1f, 6.6f, -0.3f), Floor, Side.Right)],
            Stairs = [new Stairs(new(-1.4f, Floor, -3.1f)) { Width = 1.8f }],
            Paths = [[(-1.4f, -3.8f), (-1.4f, -7.6f)]],
            Supplies = [(-6.3f, -3.4f), (6.4f, 5.8f), (-6.2f, 5.8f), (-4.2f, -5.8f)],
        };
        BuildPool(house);
        PlantGarden(house);
        return house;
    }

    private static void BuildPool(HousePlan house)
    {
        var basin = house.Add(Work.PathFoundation).Sketch.Plain;
        basin.Slab(PoolEdge, 0, 0.2f, Color.Hex(0xBFE6F2));
        var coping = house.Add(Work.PathTiling).Sketch.Plain;
        // A ring from 0.3 outside the pool's edge to 0.15 inside it, which comes back as several
        // shapes. The water stops 0.1 inside the edge, so it runs 0.05 into the coping and leaves
        // no gap.
        foreach (var stone in PoolEdge.Grown(0.3f).Without(PoolEdge.Grown(-0.15f)))
        {
            coping.Slab(stone, 0, Floor - 0.03f, house.Palette.Paving);
        }

        var water = house.Add(Work.Fountains).Sketch;
        water.Plain.Slab(PoolEdge.Grown(-0.1f), 0.2f, 0.33f, Stock.Water);
        foreach (var (x, z) in new[] { (1.6f, -5.6f), (2.6f, -4.5f), (5, -5.7f) })
        {
            // Set at 0.335, just above the water's top at 0.33, so that the streaks show.
            water.Glow.Box(new(x, 0.335f, z), new(0.9f, 0.02f, 0.07f), Stock.Water.Lighter(0.6f));
        }

        Coast.LifeRing(house.Add(Work.Fountains).Sketch.At(4, 0.3f, -4.9f));
        foreach (var x in new[] { 3.6f, 4.7f })
        {
            Coast.Lounger(Color.Hex(0xFF8A3D))(house.Add(Work.Statues).Sketch.At(x, Floor, -2.1f));
        }

        Coast.Parasol(Color.Hex(0x3CC0C4))(house.Add(Work.Statues).Sketch.At(5.8f, Floor, -1.7f));
    }

    /// <summary>
    /// These positions are fixed numbers that don't follow the blocks, pool or path, so moving any
    /// of those means checking them by hand.
    /// </summary>
    private static void PlantGarden(HousePlan house)
    {
        house.Bed(-4.1f, -2.6f, 2.8f, 0.9f);
        house.Bed(6.5f, 2.4f, 0.9f, 3.6f);
        house.Bed(1, 5.7f, 5, 0.9f);
        house.Place(Work.Planting, Coast.Palm, (-7, -4.4f), (6.6f, 5.8f), (-7, 5.6f));
        house.Place(Work.Planting, Desert.Agave, (-3.1f, -4.4f), (-3.1f, -6.2f), (7.3f, -3.2f));
        house.Place(Work.Landscaping, Ornaments.Rock, (-6.6f, -6.4f));
        house.Place(
            Work.GardenLighting, Ornaments.Lamppost(0.4f), (-2.6f, -5.3f), (-2.6f, -7), (7.3f, -6.2f), (7.3f, -0.4f));
        house.Garnish(GarnishType.Bench, (-4.8f, -3.9f, 0));
        house.Garnish(GarnishType.Fountain, (-5, -5.8f, 0));
        house.Garnish(GarnishType.Hedge, (-7.2f, 1, 90), (1, 6.8f, 0));
        house.Garnish(GarnishType.Lamppost, (-6.3f, -2.2f, 0));
        house.Garnish(GarnishType.Plants, (-0.3f, -7.1f, 0), (7.3f, -4.8f, 0));
        house.Garnish(GarnishType.Tiles, (-4, 5.9f, 0));
        house.Garnish(GarnishType.Topiary, (7.4f, 1.2f, 0), (7.4f, 3.6f, 0));
    }
}
