/*
 * Builds the outer surfaces of each block, then cuts away openings and whatever other blocks
 * cover. Of is the way in: it constructs all shells first, because cutting one needs the volumes
 * of the rest, then cuts them in the order given. Each shell keeps a body below the top of its
 * walls and an attic of one volume per roof face above it; these serve both as cutters and for the
 * tests of whether a point is built up.
 */
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Geometry;

/// <summary>The walls, gables and roof faces of one block, less whatever the other blocks hide.</summary>
internal sealed class Shell
{
    /// <summary>A gable lower than this is only the gap under the eaves.</summary>
    private const float LeastGable = 0.3f;

    /// <summary>
    /// Surfaces with less than this left are dropped, and a gable whose pieces fall short of their
    /// hull by less counts as one convex shape.
    /// </summary>
    private const float LeastArea = 0.06f;

    /// <summary>
    /// Roof layers are stacked upright; on steep faces that thins them, which is made up for this far.
    /// </summary>
    private const float MostStretch = 1.8f;

    private readonly Solid body;
    private readonly List<Solid> attic = [];
    /// <summary>
    /// Empty until Of fills it, so IsBuiltUp answers false before then.
    /// </summary>
    private List<Shell> others = [];

    /// <summary>
    /// The order matters: the body takes its planes from the ground-floor walls, and Gable reads
    /// the attic that AddRoof fills.
    /// </summary>
    private Shell(Block block)
    {
        Block = block;
        var top = block.OutlineAt(block.Top);
        var sides = Enumerable.Range(0, top.Points.Count).ToList();
        var walls =
            sides.SelectMany(side => Enumerable.Range(0, block.Storeys).Select(storey => Wall(side, storey))).ToList();
        // On a slab the volume reaches down to the ground; otherwise it ends at the floor, leaving
        // the space beneath open.
        var bottom = block.Footing == Footing.Slab ? 0 : block.Floor;
        body = new Solid(
        [
            .. walls.Where(wall => wall.Storey == 0).Select(wall => Solid.Facing(wall.Normal, wall.Origin)),
            new Plane(Vector3.UnitY, -block.Top),
            new Plane(-Vector3.UnitY, bottom),
        ]);
        if (block.Roof is { } roof)
        {
            AddRoof(roof, top);
        }

        var gables = sides.Select(side => Gable(side, top)).OfType<Surface>();
        // An open block keeps just its gables. The sort is stable, so within a side the storeys
        // stay in rising order with the gable last.
        Walls = [.. (block.IsOpen ? gables : walls.Concat(gables)).OrderBy(wall => wall.Side)];
    }

    public Block Block { get; }

    /// <summary>Side by side round the block, each side from the bottom up to its gable.</summary>
    public List<Surface> Walls { get; }

    public List<Surface> Roofs { get; } = [];

    /// <summary>The outline of each roof face on the ground plan, before anything is cut from it.</summary>
    public List<(Surface Face, Polygon Plan)> RoofPlans { get; } = [];

    public static List<Shell> Of(IEnumerable<Block> blocks)
    {
        var shells = blocks.Select(block => new Shell(block)).ToList();
        List<Surface> earlier = [];
        foreach (var shell in shells)
        {
            // Dormers are left out, so they cut no other block but are themselves cut. Walls lose
            // nothing to open blocks, while roofs do.
            shell.others = [.. shells.Where(other => other != shell && !other.Block.IsDormer)];
            shell.Cut(shell.Walls, shell.others.Where(other => !other.Block.IsOpen), earlier);
            shell.Cut(shell.Roofs, shell.others, earlier);
        }

        return shells;
    }

    /// <summary>Whether a point lies within the walls or under the roof of another closed block.</summary>
    public bool IsBuiltUp(Vector3 point) => others.Any(other => !other.Block.IsOpen && other.Encloses(point));

    /// <summary>Whether a point lies within its walls, if it has any, or under its roof.</summary>
    public bool Encloses(Vector3 point) => point.Y <= Block.Top
        ? !Block.IsOpen && body.Contains(point)
        : attic.Exists(solid => solid.Contains(point));

    /// <summary>
    /// Normals must point the same way, so two walls back to back are not flush.
    /// </summary>
    private static bool AreFlush(Surface a, Surface b) =>
        Vector3.Dot(a.Normal, b.Normal) > 0.99999f && MathF.Abs(Vector3.Dot(a.Origin - b.Origin, a.Normal)) < 0.004f;

    private void Cut(List<Surface> surfaces, IEnumerable<Shell> cutters, List<Surface> earlier)
    {
        var solids = cutters.SelectMany(other => other.attic.Prepend(other.body)).ToList();
        foreach (var surface in surfaces)
        {
            var floor = surface.Outline.Min.Y;
            // Roof faces also carry a side and have storey 0, so without the test for Walls they
            // would take the ground floor's openings.
            surface.Openings.AddRange(
                from placed in Block.Openings
                where surfaces == Walls && placed.Side == surface.Side && placed.Storey == surface.Storey
                select (placed.Opening, placed.Opening.Shape.Moved(placed.Offset, floor)));
            // Of two flush surfaces the earlier one wins. Its whole outline is taken away, not
            // just its parts, so this surface doesn't fill the earlier one's windows.
            surface.Parts = surface.Parts.Outside(
            [
                .. surface.Openings.Select(opening => opening.Shape),
                .. solids.Select(solid => solid.Section(surface, surface.Outline)),
                .. from other in earlier
                   where AreFlush(surface, other)
                   select new Polygon(
                       other.Outline.Points.Select(p => surface.Project(other.Origin + other.U * p.X + other.V * p.Y))),
            ]);
        }

        // What stays has at least one part, which Surface.Extent needs to find its bounds. Dropped
        // surfaces don't count as earlier ones.
        surfaces.RemoveAll(surface => surface.Area < LeastArea);
        earlier.AddRange(surfaces);
    }

    /// <summary>
    /// The outline is taken at both heights, so a wall may lean when the block narrows upward.
    /// Corners run from the lower left round by the lower right, as seen from outside.
    /// </summary>
    private Surface Wall(int side, int storey)
    {
        var (low, high) = (Block.Floor + storey * Block.StoreyHeight, Block.Floor + (storey + 1) * Block.StoreyHeight);
        var (bottom, top) = (Block.OutlineAt(low), Block.OutlineAt(high));
        Vector3[] corners =
        [
            bottom.Corner(side).AtHeight(low), bottom.Corner(side + 1).AtHeight(low),
            top.Corner(side + 1).AtHeight(high), top.Corner(side).AtHeight(high),
        ];
        var normal = Vector3.Normalize(Vector3.Cross(corners[3] - corners[0], corners[1] - corners[0]));
        var wall = Upright(bottom, side, low, normal, storey);
        var points = corners.Select(wall.Project).ToArray();
        wall.Parts = [wall.Outline = new Polygon(points)];
        // Negative reach goes left and positive goes right, so each layer stretches past its own
        // end of the wall.
        wall.Mitres.Add((points[3], points[0], -Reach(bottom, side)));
        wall.Mitres.Add((points[1], points[2], Reach(bottom, side + 1)));
        return wall;
    }

    /// <summary>
    /// Finds the gable by slicing the attic just behind the wall. Returns null at an eave, or where
    /// the slice is empty or too low.
    /// </summary>
    private Surface? Gable(int side, Polygon top)
    {
        if (IsEave(side))
        {
            return null;
        }

        var gable = Upright(
            top, side, Block.Top, Polygon.Outward(top.Corner(side), top.Corner(side + 1)).AtHeight(0), Block.Storeys);
        var half = Vector2.Distance(top.Corner(side), top.Corner(side + 1)) / 2;
        // Set back by 0.004 because Section finds nothing on a plane flush with the attic's side.
        // The axes are unchanged, so the shapes fit the gable as they are.
        var probe = new Surface(gable.Origin - gable.Normal * 0.004f, gable.Normal) { Outward = gable.Outward };
        var sky = Polygon.Rectangle(-half, 0, half, Roof.Ridge);
        var sections = attic.Select(solid => solid.Section(probe, sky)).Where(section => !section.IsEmpty).ToList();
        gable.Outline = Polygon.Around(sections.SelectMany(section => section.Points));
        if (gable.Outline.IsEmpty || gable.Outline.Size.Y < LeastGable)
        {
            return null;
        }

        var isConvex = gable.Outline.Area - sections.Sum(section => section.Area) < LeastArea;
        gable.Parts = isConvex ? [gable.Outline] : sections;
        foreach (var (neighbour, corner, sign) in new[] { (side - 1, side, -1), (side + 1, side + 1, 1) })
        {
            // A neighbouring side that is an eave has no gable to meet. The index wraps, so with
            // four sides the one before 0 is 3.
            if (!IsEave((neighbour + top.Points.Count) % top.Points.Count))
            {
                gable.Mitres.Add((new Vector2(sign * half, 0), new Vector2(sign * half, 1), sign * Reach(top, corner)));
            }
        }

        return gable;
    }

    /// <summary>
    /// With no roof each side counts as an eave, which rules out gables; with listed faces none
    /// does, so each side is tried.
    /// </summary>
    private bool IsEave(int side) =>
        Block.Roof is not { } roof || (roof.Faces is null && (roof.Eaves.Length == 0 || roof.Eaves.Contains(side)));

    private Surface Upright(Polygon outline, int side, float height, Vector3 normal, int storey)
    {
        var (left, right) = (outline.Corner(side), outline.Corner(side + 1));
        // The origin is the middle of the lower edge, from which openings are offset. Outward
        // stays level even if the wall leans.
        return new Surface(((left + right) / 2).AtHeight(height), normal)
        {
            Outward = Polygon.Outward(left, right).AtHeight(0),
            IsBuiltUp = IsBuiltUp,
            Side = side,
            Storey = storey,
        };
    }

    private void AddRoof(Roof roof, Polygon top)
    {
        var faces = RoofShape.Faces(Block, roof).ToList();
        // The steepest face sets one stretch for all, so that layers still meet at ridges. At 45
        // degrees it is 1.41; at 60 it would be 2 and is held to 1.8. There must be at least one
        // face.
        var stretch = MathF.Min(MostStretch, 1 / faces.Min(face => RoofShape.NormalOf(face.Corners).Y));
        foreach (var (side, corners) in faces)
        {
            var normal = RoofShape.NormalOf(corners);
            var face = new Surface(corners.Aggregate(Vector3.Add) / corners.Length, normal)
            {
                Outward = Vector3.UnitY * stretch,
                Side = side,
            };
            face.Parts = [face.Outline = new Polygon(corners.Select(face.Project))];
            var plan = new Polygon(corners.Select(Drafting.OnPlan));
            Roofs.Add(face);
            RoofPlans.Add((face, plan));
            // Clipping to the walls' outline keeps the overhang out of the attic, so eaves hide
            // nothing beneath them.
            if (plan.Clip(top) is { IsEmpty: false } within)
            {
                var ceiling = new Plane(-Vector3.UnitY, Block.Top);
                attic.Add(new Solid([.. Solid.Around(within), Solid.Facing(normal, corners[0]), ceiling]));
            }
        }
    }

    /// <summary>
    /// How far a layer must reach past a corner, for each unit of its depth, to meet the next wall's.
    /// </summary>
    private static float Reach(Polygon outline, int corner)
    {
        // Equals the tangent of half the turn: 1 at a right angle, about 0.41 at 45 degrees, and 0
        // where the walls run straight on.
        var before = Polygon.Outward(outline.Corner(corner - 1), outline.Corner(corner));
        var after = Polygon.Outward(outline.Corner(corner), outline.Corner(corner + 1));
        return (before - after).Length() / (before + after).Length();
    }
}
