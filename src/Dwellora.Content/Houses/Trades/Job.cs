using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Trades;

/// <summary>The pieces of one house as the trades draw them.</summary>
internal sealed class Job(HousePlan plan, int houseIndex)
{
    public HousePlan Plan { get; } = plan;

    public Palette Palette => Plan.Palette;

    public int HouseIndex { get; } = houseIndex;

    public float ToolPace => Plan.ToolPace ?? Plan.Pace;

    public List<Piece> Pieces { get; } = [];

    public Piece Add(Work work, Vector3? normal = null, Work? coveredBy = null, Work? enclosedBy = null)
    {
        Pieces.Add(new Piece(work) { Normal = normal, CoveredBy = coveredBy, EnclosedBy = enclosedBy });
        return Pieces[^1];
    }

    /// <summary>The steps for an amount of work, of which one step at the usual pace does a share.</summary>
    public int Steps(float amount, float perStep) => Drafting.Count(amount * Plan.Pace, perStep);

    public (Color Color, Finish Finish) ColorOf(Cladding cladding) =>
        cladding.OwnColor is { } own ? (own, Finish.Plain) : (Palette.Walls, Finish.Walls);

    public Reveal RevealOf(Work work) => Reveals.Of(work, HouseIndex);

    /// <summary>Cuts a surface into upright strips, one for each step.</summary>
    public IEnumerable<Polygon> Strips(Surface surface, float areaPerStep) =>
        surface.Columns(surface.Extent.Size.X / Steps(surface.Area, areaPerStep));

    /// <summary>Cuts a surface into upright strips, one for each stroke of a tool.</summary>
    public IEnumerable<Polygon> Strokes(Surface surface, float areaPerStroke) =>
        Strips(surface, areaPerStroke * Plan.Pace / ToolPace);
}
