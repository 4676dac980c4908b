/*
 * Builds the plan of a six-sided cabin on stilts with a tree trunk through its middle. Plan
 * creates the cabin, deck and stairs, then GrowTree draws trunk, roots and crown into the plan's
 * site, and HangRopes adds rope sides to the stairs. HangRopes reads the stairs back from the
 * plan, so it can only run once the plan exists. Cabin, deck and tree share the centre (0, 0.6),
 * which must be changed in all three places together.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Props;
using Dwellora.Content.Houses.Trades;

namespace Dwellora.Content.Houses.Designs;

/// <summary>A round cabin and its platform about the trunk of a great tree, reached by stairs hung on ropes.</summary>
internal static class Tree
{
    private const float Platform = 2.4f;
    private const float Reach = 3.9f;

    private static readonly Color Bark = Color.Hex(0x8A5A38);
    private static readonly Color Rope = Color.Hex(0xEBD3A0);

    public static HousePlan Plan()
    {
        var porthole = Opening.Round(0.9f, sill: 0.95f);
        var cabin = new Block(Polygon.Regular(6, 2.5f))
        {
            At = (0, 0.6f),
            Floor = Platform,
            Footing = Footing.Stilts,
            StoreyHeight = 2.5f,
            Cladding = Cladding.Lap,
            Roof = Roof.Hip(32) with { Covering = Pattern.Shingles, HasGutters = false, Overhang = 0.55f },
        }.With(Opening.Arched(1.1f, 2, sill: 0) with { IsDoor = true }, 0, 0, 0).WithLamps(0, 0, 0.9f);
        // Side 0 has the door and side 4 stays blank.
        foreach (var side in new[] { 1, 2, 3, 5 })
        {
            cabin.With(porthole, side, 0, 0);
        }

        // The stairs start at the middle of deck side 1: 3.9 × cos 30° = 3.38 from the centre,
        // turned 60 degrees, gives x = 2.92 and z = 0.6 - 1.69 = -1.09. These are literals, so a
        // new Reach needs them worked out again. Rails are off because HangRopes supplies the
        // sides.
        var house = new HousePlan
        {
            Plot = (15.5f, 13.5f),
            MostSteps = 229,
            Omitted = [Work.RoofTaping, Work.RoofPaneling, Work.PathGutter, Work.StairPoles, Work.StairRails],
            Palette = new()
            {
                Walls = Color.Hex(0xF2B45C),
                Roof = Color.Hex(0x3FA58F),
                Trim = Color.Hex(0xC98B52),
                Door = Color.Hex(0xE8604C),
            },
            Blocks = [cabin],
            Decks = [new Deck(Polygon.Regular(6, Reach).Moved(0, 0.6f), Platform, 0, 1, 2, 3, 4, 5)],
            Stairs = [new Stairs(new(2.92f, Platform, -1.09f), -60) { Width = 1.2f, HasRails = false }],
            Paths = [[(6.3f, -3.3f), (5.6f, -4.6f), (4.2f, -5.1f), (2, -5.4f), (1.2f, -6.6f)]],
            Supplies = [(-5.6f, -4.6f), (5.7f, 4.7f), (-5.7f, 4.7f), (-2, -5)],
        };
        GrowTree(house.Site.At(0, 0, 0.6f));
        HangRopes(house);
        house.Bed(-2.6f, -4.6f, 2.6f, 0.9f);
        house.Place(Work.Landscaping, Ornaments.Rock, (-5.6f, 3.6f), (5.6f, 3.4f));
        house.Place(
            Work.Planting, Plants.Bush(Plants.Green), (-5.2f, -1.8f), (5.3f, 1.4f), (2.6f, 5.3f), (-0.4f, -4.2f));
        house.Place(Work.Statues, Ornaments.Gnome, (2.6f, -4));
        house.Place(Work.Statues, Ornaments.Swing, (-5, -4.2f));
        house.Place(Work.GardenLighting, Ornaments.Lamppost(0.7f), (0.2f, -5.8f), (6.6f, -5.6f));
        return house;
    }

    private static void GrowTree(Sketch sketch)
    {
        const int Boughs = 5;
        // The cabin's walls end at 2.4 + 2.5 = 4.9 and its roof peaks near 6.25, so boughs
        // starting at Fork - 0.4 = 6.3 just clear it. Raise Platform and this must rise as well.
        const float Fork = 6.7f;
        // Each pair is a radius and a height, from a broad foot of 1.6 up to 0.4 at 8.7, inside
        // the crown.
        sketch.Plain.Lathe(
            Vector3.Zero, 10, Bark, (1.6f, 0), (1.05f, 0.7f), (0.85f, 2.5f), (0.7f, Fork), (0.4f, Fork + 2));
        sketch.Plain.Sphere(new(0, Fork + 2.9f, 0), new Vector3(2.1f, 1.5f, 2.1f), Plants.Green.Lighter(0.12f), 10);
        for (var bough = 0; bough < Boughs; bough++)
        {
            // Turns the sketch by 72 degrees per bough, starting at 20, so each limb can be drawn
            // along +Z alone.
            var limb = sketch.At(0, 0, 0, 20 + bough * 360f / Boughs).Plain;
            var tip = new Vector3(0, Fork + 1.7f + 0.35f * Drafting.Noise(bough), 2.1f);
            limb.Cylinder(new(0, Fork - 0.4f, 0), tip, 0.4f, Bark, 6, endRadius: 0.2f);
            limb.Sphere(
                tip + Vector3.UnitY * 0.3f, new Vector3(1.55f, 1.15f, 1.55f), Plants.Green.Varied(bough, 1, 0.12f), 9);
            // A root on the same bearing as the bough; it ends at -0.1, so its tip goes into the
            // ground.
            limb.Cylinder(new(0, 0.6f, 0.8f), new(0, -0.1f, 2.3f), 0.4f, Bark, 6, endRadius: 0.12f);
        }
    }

    /// <summary>A sagging rope on each side of the stairs, tied down to the treads.</summary>
    private static void HangRopes(HousePlan house)
    {
        const int Knots = 6;
        const float Run = 3.5f;
        // Takes the first stairs, so an empty list would throw and a flight put before this one
        // would get the ropes instead.
        var stairs = house.Stairs[0];
        foreach (var x in new[] { -stairs.Width / 2, stairs.Width / 2 })
        {
            // The height is 0, not stairs.Top.Y, because Tread already counts from the ground up
            // to Platform. The work kind is StairPlanks, as StairPoles and StairRails are in
            // Omitted.
            var rope = house.Add(Work.StairPlanks).Sketch.At(stairs.Top.X, 0, stairs.Top.Z, stairs.Turn).Plain;
            // Knot 0 is at the platform edge and knot 6 on the ground, Run away. The cast matters:
            // whole-number division would give 0 for each knot before the last. Run is not read
            // from the stairs, so keep it in step with their length.
            Vector3 Tread(int knot) => Vector3.Lerp(new(x, Platform, 0), new(x, 0, -Run), (float)knot / Knots);
            // The rope hangs 1.05 above the tread at both ends and 1.05 - 0.35 = 0.7 at knot 3,
            // where the sine is 1.
            Vector3 Hand(int knot) =>
                Tread(knot) + Vector3.UnitY * (1.05f - 0.35f * MathF.Sin(knot * MathF.PI / Knots));
            // A post at the foot holds the lower end, rising 0.15 above the rope; the loop below
            // therefore ties knots 0 to 5 only.
            rope.Cylinder(Tread(Knots), Hand(Knots) + Vector3.UnitY * 0.15f, 0.1f, Bark, 6);
            for (var knot = 0; knot < Knots; knot++)
            {
                rope.Cylinder(Hand(knot), Hand(knot + 1), 0.055f, Rope, 5);
                rope.Cylinder(Hand(knot), Tread(knot), 0.035f, Rope, 4);
            }
        }
    }
}
