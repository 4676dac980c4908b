/*
 * Picks the Prop for a garnish type, with its colours and the fence's outline taken from the house
 * plan. The fence also gets a test built on IsGate, which keeps it clear of the paths.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;

namespace Dwellora.Content.Houses.Props;

/// <summary>The usual model of each garnish item.</summary>
internal static class GarnishModels
{
    private const float GateWidth = 2.1f;

    /// <summary>
    /// A type with no arm of its own gets the topiary, so a new one does not fail here.
    /// </summary>
    public static Prop Of(GarnishType type, HousePlan plan) => type switch
    {
        GarnishType.Bench => Ornaments.Bench,
        GarnishType.Fence =>
            Ornaments.Fence(Plot.Outline(plan).Grown(-0.25f), plan.Palette.Trim, point => !IsGate(plan, point)),
        GarnishType.Fountain => Ornaments.Fountain,
        GarnishType.Hedge => Plants.Hedge(3.6f, plan.Palette.Leaves),
        GarnishType.Lamppost => Ornaments.Lamppost(2.1f),
        GarnishType.Plants => Plants.PottedFlowers,
        GarnishType.Swing => Ornaments.Swing,
        GarnishType.Tiles => Ornaments.Patio(plan.Palette.Paving),
        GarnishType.Tiles2 => Ornaments.SteppingStones(plan.Palette.Paving),
        _ => Plants.Topiary(plan.Palette.Leaves),
    };

    /// <summary>
    /// Height is ignored, and only the listed spots of a path count, not the stretch between them:
    /// a fence point less than 1.05 from a spot is left open. With no paths there is no gate.
    /// </summary>
    private static bool IsGate(HousePlan plan, Vector3 point) => plan.Paths
        .SelectMany(path => path)
        .Any(spot => Vector2.Distance(new Vector2(spot.X, spot.Z), point.OnPlan()) < GateWidth / 2);
}
