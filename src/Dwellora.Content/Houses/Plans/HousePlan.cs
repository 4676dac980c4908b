using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Props;

namespace Dwellora.Content.Houses.Plans;

/// <summary>
/// The description of one house. Its space has x to the right, y up and z to the back, with the middle of the plot's
/// surface as origin; a door is about two units high. See docs/adding-a-house.md.
/// </summary>
public sealed class HousePlan
{
    public Palette Palette { get; init; } = new();

    public (float Width, float Depth) Plot { get; init; } = (14, 14);

    /// <summary>Scales the number of steps that walls, roofs, decks, paths and turf are cut into.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>
    /// A pace of their own for the layers that are rolled, taped or painted on, whose pieces are never joined.
    /// </summary>
    public float? ToolPace { get; init; }

    /// <summary>
    /// The smallest pieces are joined until the build takes no more steps than this, if it can be done.
    /// </summary>
    public int MostSteps { get; init; } = 900;

    /// <summary>Layers to leave out, for a shorter build.</summary>
    public Work[] Omitted { get; init; } = [];

    /// <summary>The price of the cheapest garnish that is sold for cash.</summary>
    public float GarnishPrice { get; init; } = 5000;

    /// <summary>What grows on the land around the plot; by default round trees and pines.</summary>
    public Prop[]? Woods { get; init; }

    /// <summary>Built in this order, so a block comes after those that carry it.</summary>
    public List<Block> Blocks { get; init; } = [];

    public List<Deck> Decks { get; init; } = [];

    public List<Stairs> Stairs { get; init; } = [];

    /// <summary>Each path as the points that it winds through.</summary>
    public List<(float X, float Z)[]> Paths { get; init; } = [];

    /// <summary>
    /// Where timber, bricks, sand and a barrow lie until the garden is begun; by default the corners. Each moves to
    /// the nearest spot where it is clear of the house and on the plot, and is left out where there is none.
    /// </summary>
    public (float X, float Z)[]? Supplies { get; init; }

    /// <summary>What the house rests on that is there from the start, such as a trunk.</summary>
    public Sketch Site { get; } = new();

    /// <summary>What lies on the plot from the start and is no part of the house, such as water.</summary>
    public Sketch Scenery { get; } = new();

    /// <summary>What appears when the house is complete.</summary>
    public Sketch Finale { get; } = new();

    internal List<Piece> Pieces { get; } = [];

    internal Dictionary<GarnishType, Sketch> Garnishes { get; } = [];

    internal List<Vector3> Flues { get; } = [];

    /// <summary>Adds a piece of the house's own to any layer, after those that the kit makes.</summary>
    public Piece Add(Work work)
    {
        Pieces.Add(new Piece(work));
        return Pieces[^1];
    }

    /// <summary>Adds one piece for each spot, each showing a prop that stands on the ground.</summary>
    public void Place(Work work, Prop prop, params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
        {
            prop(Add(work).Sketch.At(x, 0, z));
        }
    }

    /// <summary>Adds a flower bed: its earth to the landscaping and its flowers to the planting.</summary>
    public void Bed(float x, float z, float width, float depth)
    {
        Place(Work.Landscaping, Plants.Bed(width, depth), (x, z));
        Place(Work.Planting, Plants.Flowers(width, depth), (x, z));
    }

    /// <summary>
    /// Adds a chimney that smokes once the house is complete; its bottom belongs just under the roof.
    /// </summary>
    public void Chimney(float x, float z, float bottom, float top, Color color, float width = 0.9f)
    {
        Ornaments.Chimney(top - bottom, width, color)(Add(Work.RoofRidgeCap).Sketch.At(x, bottom, z));
        Flues.Add(new Vector3(x, top + 0.4f, z));
    }

    /// <summary>The drawing of a garnish item, for a model of the house's own.</summary>
    public Sketch Garnish(GarnishType type) =>
        Garnishes.TryGetValue(type, out var sketch) ? sketch : Garnishes[type] = new Sketch();

    /// <summary>Offers a garnish item with its usual model, at each spot, turned by degrees.</summary>
    public void Garnish(GarnishType type, params (float X, float Z, float Turn)[] spots)
    {
        foreach (var (x, z, turn) in spots)
        {
            GarnishModels.Of(type, this)(Garnish(type).At(x, 0, z, turn));
        }
    }
}
