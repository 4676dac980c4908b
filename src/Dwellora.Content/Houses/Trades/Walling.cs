/*
 * Raises a block from its footing to its painted walls. Found draws what stands on the plot
 * straight into a sketch, without a job; Build adds everything else as pieces. Build first goes up
 * the storeys, where Support puts in stilts, posts or a floor before the walls of that storey are
 * framed. It then goes through the walls again and gives each one its insulation, boards, wrap,
 * tape and cladding. The depths grow in that same order from the boards on, and Sheathing draws
 * the layers that roofs have too.
 */
using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Trades;

/// <summary>Floors, posts and every layer of the walls.</summary>
internal static class Walling
{
    /// <summary>The depth that the thickest cladding reaches.</summary>
    public const float Face = 0.2f;

    // Depths, outward from a block's outline.
    private const float StudBack = -0.14f;
    private const float BoardFront = 0.03f;
    private const float WrapDepth = 0.042f;
    private const float TapeDepth = 0.052f;
    private const float CladdingDepth = 0.062f;
    private const float CoatThickness = 0.014f;
    /// <summary>
    /// Leaves room for the undercoat, which lies one coat thickness above the cladding, with the
    /// paint one more above that: 0.062, 0.076 and 0.09.
    /// </summary>
    private const float PaintDepth = CladdingDepth + 2 * CoatThickness;

    private const float CornerBoard = 0.1f;
    private const float PostWidth = 0.24f;

    public static void Build(Job job, Shell shell)
    {
        var block = shell.Block;
        // The loop runs one past the last storey, so walls numbered above it are framed too. That
        // level gets no supports.
        for (var storey = 0; storey <= block.Storeys; storey++)
        {
            if (storey < block.Storeys)
            {
                Support(job, shell, storey);
            }

            foreach (var wall in shell.Walls.Where(wall => wall.Storey == storey))
            {
                Sheathing.Frame(job, Work.WallFraming, wall, StudBack, 0, Work.WallSiding);
            }
        }

        foreach (var wall in shell.Walls)
        {
            Insulate(job, wall);
            Sheathing.Board(job, Work.WallSheeting, wall, 0, BoardFront, Work.WallSiding);
            Sheathing.Wrap(job, Work.WallWaterProofing, wall, WrapDepth, Work.WallSiding);
            Sheathing.Tape(job, Work.WallTaping, wall, TapeDepth, Work.WallSiding);
            Clad(job, block.Cladding, wall);
        }
    }

    /// <summary>What is on the plot before the first step: a slab, or the pads under stilts.</summary>
    public static void Found(Sketch site, Block block, Palette palette)
    {
        var outline = block.OutlineAt(block.Floor);
        if (block is { Footing: Footing.Slab, IsOpen: false, IsDormer: false })
        {
            // The apron stays lower than the slab that it surrounds: a Floor of 0.2 makes it 0.1
            // high, and from 0.28 on it stays at 0.14.
            site.Plain.Slab(outline.Grown(0.3f), 0, MathF.Min(0.14f, block.Floor / 2), palette.Foundation.Times(0.85f));
            site.Plain.Slab(outline.Grown(0.1f), 0, block.Floor, palette.Foundation.Lighter(0.12f), palette.Foundation);
        }
        else if (block.Footing == Footing.Stilts)
        {
            // Each row ends at the corner where the next one starts. Skipping the first foot of
            // every row keeps the corners from getting two pads.
            foreach (var foot in StiltRows(block).SelectMany(row => row.Skip(1)))
            {
                site.Plain.BevelledBox(foot with { Y = 0.1f }, new(0.7f, 0.3f, 0.7f), 0.06f, palette.Foundation);
            }
        }
    }

    /// <summary>
    /// One row of stilt heads for each edge of the outline, set in by 0.2 and ending 0.1 below the
    /// floor. Found and RaiseStilts both use it, which keeps the pads under the stilts.
    /// </summary>
    private static IEnumerable<List<Vector3>> StiltRows(Block block) => block.OutlineAt(block.Floor).Grown(-0.2f).Edges
        .Select(
            edge =>
                Drafting.Spread(edge.From.AtHeight(block.Floor - 0.1f), edge.To.AtHeight(block.Floor - 0.1f), 2.6f));

    private static void Support(Job job, Shell shell, int storey)
    {
        var block = shell.Block;
        var level = block.Floor + storey * block.StoreyHeight;
        if (storey == 0 && block.Footing == Footing.Stilts)
        {
            RaiseStilts(job, block);
        }

        if (block.IsOpen)
        {
            // An open block on a slab footing gets no slab from Found, so its lowest posts go down
            // to the ground at 0.
            RaisePosts(
                job, shell, storey == 0 && block.Footing == Footing.Slab ? 0 : level, level + block.StoreyHeight);
        }
        else if (storey > 0 || block.Footing != Footing.Slab)
        {
            var floor = block.OutlineAt(level).Grown(storey > 0 ? -0.03f : 0.02f);
            job.Add(Work.WallFraming).Sketch
                .Plain.Slab(floor, level - 0.22f, level + 0.01f, Stock.Plywood, Stock.DarkTimber);
        }
    }

    private static void RaiseStilts(Job job, Block block)
    {
        foreach (var row in StiltRows(block))
        {
            var mesh = job.Add(Work.WallFraming).Sketch.Plain;
            // Each pair gives a post under its second head and a brace that climbs from 30% of
            // that post's height to the head before it. A row of 3 heads makes 2 posts, and its
            // first head gets its post from the neighbouring row.
            foreach (var (before, head) in row.Zip(row.Skip(1)))
            {
                mesh.Cylinder(head with { Y = 0 }, head, 0.18f, Stock.DarkTimber.Varied(head.X, head.Z));
                mesh.Beam(head with { Y = head.Y * 0.3f }, before, 0.1f, 0.16f, Stock.DarkTimber.Lighter(0.15f));
            }
        }
    }

    private static void RaisePosts(Job job, Shell shell, float bottom, float top)
    {
        var trim = job.Palette.Trim;
        foreach (var (left, right) in shell.Block.OutlineAt(top).Edges)
        {
            var level = top - PostWidth / 2;
            // Runs yields only the stretches that are not built up, so no beam or post is drawn
            // where another part of the house stands. Each stretch is one piece.
            foreach (var (from, to) in Drafting.Runs(
                left.AtHeight(level), right.AtHeight(level), at => !shell.IsBuiltUp(at)))
            {
                var mesh = job.Add(Work.WallFraming, Polygon.Outward(left, right).AtHeight(0)).Sketch.Trim;
                mesh.Beam(from, to, PostWidth + 0.06f, PostWidth + 0.02f, trim);
                foreach (var head in Drafting.Spread(from, to, 2.7f))
                {
                    var turn = Rotations.Euler(0, shell.Block.Turn, 0);
                    // Placing the mesh at height 0 lets the boxes below use heights measured from
                    // the ground.
                    using var _ = mesh.At(head with { Y = 0 }, turn);
                    mesh.BevelledBox(
                        new(0, (bottom + top) / 2, 0), new(PostWidth, top - bottom, PostWidth), 0.03f, trim);
                    mesh.Box(new(0, top - 0.17f, 0), new(PostWidth + 0.12f, 0.38f, PostWidth + 0.12f), trim);
                }
            }
        }
    }

    private static void Insulate(Job job, Surface wall)
    {
        var color = job.RevealOf(Work.WallInsulation) == Reveal.Spray ? Stock.Foam : Stock.Batt;
        var cavity = Sheathing.Cavity(wall);
        foreach (var bays in Sheathing.Bays(job, wall, 5.5f))
        {
            var mesh = job.Add(Work.WallInsulation, wall.Normal, enclosedBy: Work.WallSiding).Sketch.Plain;
            // The studs are centred on the edges of the bays, so half a stud comes off each side.
            // In depth the batt keeps 0.02 away from both faces of the frame.
            foreach (var batt in bays.Select(bay => bay.Shrunk(Sheathing.Member / 2)))
            {
                wall.Plate(mesh, cavity.Within(batt), StudBack + 0.02f, -0.02f, color.Varied(batt.Min.X, wall.Side));
            }
        }
    }

    /// <summary>
    /// Without a bare colour the cladding is drawn once, already in its final colour. With one, it
    /// is drawn bare and then covered strip by strip with an undercoat and a paint.
    /// </summary>
    private static void Clad(Job job, Cladding cladding, Surface wall)
    {
        var relief = new Relief(wall, cladding.Pattern);
        var (color, finish) = job.ColorOf(cladding);
        foreach (var cells in relief.Cells.Split(job.Steps(wall.Area, 4.5f)))
        {
            var sketch =
                job.Add(Work.WallSiding, wall.Normal, cladding.Bare is null ? null : Work.WallUndercoat).Sketch;
            relief.Draw(
                cladding.Bare is null ? sketch[finish] : sketch.Plain, cells, CladdingDepth, cladding.Bare ?? color);
        }

        if (cladding.Bare is null)
        {
            return;
        }

        foreach (var strip in job.Strokes(wall, 4))
        {
            // Both coats are added within one pass, so undercoat and paint alternate in the job's
            // pieces. The undercoat names the paint as its cover.
            var undercoat = job.Add(Work.WallUndercoat, wall.Normal, Work.WallPaint);
            var paint = job.Add(Work.WallPaint, wall.Normal);
            (undercoat.Coat, paint.Coat) = (Stock.Primer, color);
            // Each coat redraws the same relief a little further out, limited to the strip, so it
            // follows the shape of the cladding.
            relief.Draw(undercoat.Sketch.Plain, relief.Cells, CladdingDepth + CoatThickness, Stock.Primer, strip);
            relief.Draw(paint.Sketch[finish], relief.Cells, PaintDepth, color, strip);
            if (cladding.Pattern != Pattern.Smooth)
            {
                var boards = CornerBoards(wall).Within(strip);
                // The boards must stand out beyond the painted relief: a pattern 0.03 deep keeps
                // the front at 0.18, and one 0.1 deep moves it to 0.204.
                var front = MathF.Max(Face - 0.02f, PaintDepth + cladding.Pattern.Depth + CoatThickness);
                wall.Plate(paint.Sketch.Trim, boards, CladdingDepth, front, job.Palette.Trim);
            }

            // The relief of a leaning wall does not line up with the next storey's; this closes the cracks.
            if (MathF.Abs(wall.Normal.Y) > 0.01f)
            {
                // This depth, 0.083, lies between undercoat and paint, so the film shows only
                // where the relief leaves a crack.
                wall.Film(paint.Sketch[finish], wall.Parts.Within(strip), PaintDepth - CoatThickness / 2, color);
            }
        }
    }

    private static IEnumerable<Polygon> CornerBoards(Surface wall) => wall.Mitres.SelectMany(corner =>
    {
        var across = Polygon.Outward(corner.From, corner.To);
        // The normal of the mitre line is turned toward the middle of the wall. The clip then
        // keeps a band 0.1 wide along the line, which also follows a mitre that slants.
        var inward = across * MathF.Sign(Vector2.Dot(across, wall.Outline.Center - corner.From));
        return wall.Parts.Within(wall.Outline.Clip(inward, CornerBoard + Vector2.Dot(inward, corner.From)));
    });
}
