/*
 * Builds a block's roof as pieces in a job, layer by layer from the deck to the tiles, and then
 * finishes its edges. Build first covers each face, with Sheathing drawing the layers that walls
 * also use. It then takes the faces side by side: EdgesOf sorts out what lies beyond each edge,
 * shared edges get ridge caps, and free ones get either a parapet or edge boards and gutters. The
 * depth constants rise in the order in which the layers are laid, and each layer hides the one
 * below only while that order holds.
 */
using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Trades;

/// <summary>Every layer of a roof, from rafters to gutters.</summary>
internal static class Roofing
{
    // Depths, upward from a roof's faces.
    private const float RafterBottom = -0.1f;
    private const float RafterTop = 0.05f;
    /// <summary>
    /// Both kinds of deck that LayDeck makes end at this depth, so the layers above need not know
    /// which one lies below.
    /// </summary>
    private const float BoardTop = 0.085f;
    private const float WrapDepth = 0.1f;
    private const float TapeDepth = 0.112f;
    private const float FeltDepth = 0.124f;
    private const float TileDepth = 0.15f;

    /// <summary>
    /// The number of groups that one step's cells are split into, not the number of tiles in a
    /// group. Each group is drawn in a nested sketch of its own.
    /// </summary>
    private const int TilesPerStep = 6;
    private const float CapLength = 0.55f;

    public static void Build(Job job, Shell shell)
    {
        if (shell.Block.Roof is not { } roof)
        {
            return;
        }

        // A roof with its own colour takes the plain finish; the roof finish goes only with the
        // palette's colour.
        var (color, finish) = roof.OwnColor is { } own ? (own, Finish.Plain) : (job.Palette.Roof, Finish.Roof);
        foreach (var face in shell.Roofs)
        {
            LayDeck(job, face);
            Sheathing.Wrap(job, Work.RoofWaterProofing, face, WrapDepth, Work.RoofTiling);
            Sheathing.Tape(job, Work.RoofTaping, face, TapeDepth, Work.RoofTiling);
            Sheathing.Coat(job, Work.RoofUndercoat, face, FeltDepth, Stock.Felt, Work.RoofTiling);
            var relief = new Relief(face, roof.Covering);
            foreach (var cells in relief.Cells.Split(job.Steps(face.Area, 2.6f)))
            {
                var sketch = job.Add(Work.RoofTiling, face.Normal).Sketch;
                foreach (var tiles in cells.Split(TilesPerStep))
                {
                    relief.Draw(sketch.At(0, 0, 0)[finish], tiles, TileDepth, color);
                }
            }
        }

        foreach (var side in shell.Roofs.GroupBy(face => face.Side))
        {
            var edges = side.SelectMany(face => EdgesOf(shell, face)).ToList();
            // Two sides that meet both report the shared edge, and only the lower number keeps it:
            // side 0 sees 1 beyond and caps the ridge, while side 1 sees 0 and skips it. A null
            // never compares as greater, so free edges are left to the rim. An edge between two
            // faces of the same side falls into neither list.
            var ridges = edges.Where(edge => edge.Beyond > side.Key).ToList();
            var rim = edges.Where(edge => edge.Beyond is null).ToList();
            CapRidges(job, roof, ridges, color.Times(0.9f), finish);
            if (roof.Parapet > 0)
            {
                rim.ForEach(edge => RaiseParapet(job, shell.Block, roof, edge));
            }
            else
            {
                FitEdgeBoards(job, roof, rim);
            }

            foreach (var eave in rim.Where(edge => edge.IsEave && roof.HasGutters && roof.Parapet == 0))
            {
                HangGutter(job, shell, roof, eave);
            }
        }
    }

    /// <summary>
    /// Rafters and boards; or, where the roof is spread with a trowel, mud and cement on the walls' beams.
    /// </summary>
    private static void LayDeck(Job job, Surface face)
    {
        if (job.RevealOf(Work.RoofFraming) == Reveal.Coat)
        {
            // The beams count as wall framing here, because the roof's framing and sheeting steps
            // are used for the mud and the cement. The mud fills 0 to 0.05 and the cement 0.05 to
            // 0.085.
            Sheathing.Frame(job, Work.WallFraming, face, RafterBottom, 0);
            Sheathing.Coat(job, Work.RoofFraming, face, RafterTop, Stock.Mud, null, RafterTop);
            Sheathing.Coat(job, Work.RoofSheeting, face, BoardTop, Stock.Cement, null, BoardTop - RafterTop);
        }
        else
        {
            Sheathing.Frame(job, Work.RoofFraming, face, RafterBottom, RafterTop);
            Sheathing.Board(job, Work.RoofSheeting, face, RafterTop, BoardTop);
        }
    }

    /// <summary>
    /// Finds the neighbour of each outline edge by probing the roof plans 0.01 outside the middle
    /// of the edge. The answer holds for the whole edge, even where Remains cuts it into several
    /// stretches.
    /// </summary>
    private static IEnumerable<Edge> EdgesOf(Shell shell, Surface face)
    {
        foreach (var (a, b) in face.Outline.Edges)
        {
            var (start, end) = (face.At(a).OnPlan(), face.At(b).OnPlan());
            var outward = Polygon.Outward(start, end);
            var probe = (start + end) / 2 + outward * 0.01f;
            // Without a match Find returns a default entry with a null Face, so Beyond becomes
            // null and marks a free edge.
            var beyond = shell.RoofPlans.Find(other => other.Face != face && other.Plan.Contains(probe)).Face?.Side;
            // In the face's own plane an eave is an edge whose outward direction points straight
            // down the slope, give or take about 2.5 degrees.
            var isEave = Polygon.Outward(a, b).Y < -0.999f;
            foreach (var (from, to) in face.Remains(a, b))
            {
                yield return new Edge(face, from, to, outward.AtHeight(0), beyond, isEave);
            }
        }
    }

    private static void CapRidges(Job job, Roof roof, List<Edge> ridges, Color color, Finish finish)
    {
        var radius = 0.13f + roof.Covering.Depth / 2;
        foreach (var ridge in ridges)
        {
            var lift = ridge.Face.Outward * TileDepth;
            // Caps run from the lower end upward. A ridge that is level within 0.01 keeps its own
            // direction, so tiny rounding differences do not turn it round.
            var (low, high) = ridge.From.Y <= ridge.To.Y + 0.01f ? (ridge.From, ridge.To) : (ridge.To, ridge.From);
            var reach = Vector3.Normalize(high - low) * 0.08f;
            // The joints start and end 0.08 beyond the ridge. Each pair of neighbouring joints
            // carries one cap.
            var joints = Drafting.Spread(low + lift - reach, high + lift + reach, CapLength);
            foreach (var caps in joints.Zip(joints.Skip(1)).Split(job.Steps(Vector3.Distance(low, high), 2.4f)))
            {
                var mesh = job.Add(Work.RoofRidgeCap, ridge.Face.Normal).Sketch[finish];
                caps.ForEach(
                    cap => mesh.Cylinder(
                        cap.First, cap.Second, radius, color.Varied(cap.First.X, cap.First.Z), 6, radius * 0.85f));
                // Only the run that holds the first joint may grow the curl, or each step of the
                // hip would add another one. With a Curl of 1 the tip ends 1.2 out from that joint
                // and 1.05 above it.
                if (roof.Curl > 0 && caps[0].First == joints[0] && IsLowestHip(low, high, ridges))
                {
                    var away = Vector3.Normalize((low - high) with { Y = 0 }) * roof.Curl;
                    var knee = joints[0] + away * 0.7f + Vector3.UnitY * roof.Curl * 0.25f;
                    var tip = knee + away * 0.5f + Vector3.UnitY * roof.Curl * 0.8f;
                    mesh.Cylinder(joints[0] - away * 0.2f, knee, radius, color, 6, radius * 0.8f);
                    mesh.Cylinder(knee - away * 0.15f, tip, radius * 0.85f, color, 6, 0.03f);
                }
            }
        }
    }

    /// <summary>
    /// A level ridge never qualifies. The low end must also be within 0.01 of the lowest point
    /// among the ridges of the same side, which rules out hips that start higher up.
    /// </summary>
    private static bool IsLowestHip(Vector3 low, Vector3 high, List<Edge> ridges) =>
        low.Y < high.Y - 0.01f && low.Y < ridges.Min(ridge => MathF.Min(ridge.From.Y, ridge.To.Y)) + 0.01f;

    private static void RaiseParapet(Job job, Block block, Roof roof, Edge edge)
    {
        const float Thickness = 0.36f;
        var (color, finish) = job.ColorOf(block.Cladding);
        var height = roof.Parapet + 0.3f;
        // The wall starts 0.18 below the edge and rises to Parapet + 0.12 above it: a Parapet of
        // 0.6 gives a box 0.9 high, from -0.18 to 0.72. Its outer face stands 0.04 beyond the edge
        // and the rest of its thickness lies inward.
        var shift = Vector3.UnitY * (height / 2 - 0.18f) - edge.Outward * (Thickness / 2 - 0.04f);
        var mesh = job.Add(Work.RoofRidgeCap, edge.Outward).Sketch[finish];
        using var _ = mesh.At((edge.From + edge.To) / 2 + shift, Rotations.Look(edge.To - edge.From));
        mesh.BevelledBox(
            Vector3.Zero, new(Thickness, height, Vector3.Distance(edge.From, edge.To) + 0.08f), 0.06f, color);
    }

    /// <summary>
    /// Boards that close the layers off: under the tiles at the eaves, and beside them up the gables. A house without
    /// their layer gets them with the ridge caps.
    /// </summary>
    private static void FitEdgeBoards(Job job, Roof roof, List<Edge> rim)
    {
        var work = job.Plan.Omitted.Contains(Work.RoofPaneling) ? Work.RoofRidgeCap : Work.RoofPaneling;
        foreach (var edges in rim.Split(job.Steps(rim.Sum(edge => Vector3.Distance(edge.From, edge.To)), 5)))
        {
            // One piece may hold boards that face several ways, so its normal is the sum of their
            // outward directions, tilted by the first face's normal.
            var facing = edges.Aggregate(edges[0].Face.Normal, (sum, edge) => sum + edge.Outward);
            var mesh = job.Add(work, Vector3.Normalize(facing)).Sketch.Trim;
            foreach (var edge in edges)
            {
                var top = edge.Face.Outward * (TileDepth + (edge.IsEave ? 0.01f : roof.Covering.Depth));
                var bottom = edge.Face.Outward * (RafterBottom - 0.02f);
                var along = Vector3.Normalize(edge.To - edge.From);
                // The placement is disposed at the end of each pass, so the next board does not
                // start from this one's position.
                using var _ = mesh.At(edge.From, Rotations.Look(-edge.Outward));
                var run = new Vector2((edge.To - edge.From).OnPlan().Length(), edge.To.Y - edge.From.Y);
                // Level boards run 0.08 past both ends to close the corners. Sloping ones stop at
                // their ends, where an extension would leave the line of the slope.
                var lap = edge.IsEave || MathF.Abs(along.Y) < 0.02f ? 0.08f : 0;
                // The board is a parallelogram with upright ends: an edge that covers 3 on plan
                // and rises 2 has its far end shifted up by 2.
                var board = Polygon.Of(
                    (-lap, bottom.Y), (run.X + lap, run.Y + bottom.Y), (run.X + lap, run.Y + top.Y), (-lap, top.Y));
                mesh.Prism(board, -0.09f, 0.04f, job.Palette.Trim);
            }
        }
    }

    /// <summary>
    /// Hangs a gutter along the whole eave, and a downpipe only where a straight one fits: near a
    /// corner of the block, clear of other building, and on a closed block with upright walls on a
    /// slab.
    /// </summary>
    private static void HangGutter(Job job, Shell shell, Roof roof, Edge eave)
    {
        var color = job.Palette.Trim.Times(0.92f);
        var shift = eave.Outward * 0.19f + Vector3.UnitY * 0.02f;
        var (from, to) = (eave.From + shift, eave.To + shift);
        var sketch = job.Add(Work.RoofDrainage, eave.Outward).Sketch;
        sketch.Trim.Beam(from, to, 0.22f, 0.16f, color);
        sketch.Plain.Beam(from + Vector3.UnitY * 0.08f, to + Vector3.UnitY * 0.08f, 0.12f, 0.02f, Stock.Felt);

        var block = shell.Block;
        var corners = block.OutlineAt(block.Top).Grown(Walling.Face + 0.08f).Points;
        var corner = corners.MinBy(point => Vector2.Distance(point, to.OnPlan()));
        var along = Vector3.Normalize(to - from);
        // The pipe stands 0.55 in from the corner, against the wall, and its neck lies 0.55 below
        // the gutter.
        var neck = corner.AtHeight(to.Y - 0.55f) - along * 0.55f;
        // The corner must be within one and a half overhangs of the gutter's end: an overhang of
        // 0.4 allows 0.6, and one of 0 rules the pipe out.
        var isClear =
            Vector2.Distance(corner, to.OnPlan()) < roof.Overhang * 1.5f && !shell.IsBuiltUp(neck with { Y = 1 });
        if (isClear && block is { IsOpen: false, Footing: Footing.Slab, Taper: 0, Lean: (0, 0) })
        {
            var pipe = job.Add(Work.RoofDrainage, eave.Outward).Sketch.Trim;
            // Projecting the neck onto the gutter's line makes the upper pipe leave the gutter at
            // a right angle to it.
            var outlet = from + along * Vector3.Dot(neck - from, along);
            pipe.Cylinder(outlet, neck, 0.08f, color, 6);
            pipe.Cylinder(neck + Vector3.UnitY * 0.05f, neck with { Y = 0.3f }, 0.08f, color, 6);
            pipe.Cylinder(neck with { Y = 0.36f }, neck with { Y = 0.16f } + eave.Outward * 0.25f, 0.08f, color, 6);
        }
    }

    /// <summary>A stretch of a face's edge, and the side of the roof that lies beyond it, if any.</summary>
    private sealed record Edge(Surface Face, Vector3 From, Vector3 To, Vector3 Outward, int? Beyond, bool IsEave);
}
