/*
 * Turns a surface into pieces for one layer at a time, for Walling and Roofing alike. Each method
 * cuts the surface into strips, rows or bays, adds a piece to the job for each cut, and draws only
 * what the surface's parts leave inside that cut. The caller picks the depths and the Work, so it
 * also decides how the layers stack. Bays and Cavity hold the layout of the studs, which Walling
 * shares for its insulation.
 */
using Dwellora.Content.Houses.Assembly;
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;

namespace Dwellora.Content.Houses.Trades;

/// <summary>The layers that walls and roofs have in common: frames, boards, wrap, tape and plain coats.</summary>
internal static class Sheathing
{
    /// <summary>The width of a stud, plate or rafter.</summary>
    public const float Member = 0.15f;

    private const float BayWidth = 0.72f;
    private const float BoardGap = 0.012f;
    private const float TapeWidth = 0.17f;

    /// <summary>The bays between studs or rafters, in runs of one step each.</summary>
    public static IEnumerable<List<Polygon>> Bays(Job job, Surface surface, float areaPerStep) =>
        surface.Columns(BayWidth).Split(job.Steps(surface.Area, areaPerStep));

    /// <summary>What the plates round a surface and the frames round its openings leave free.</summary>
    public static List<Polygon> Cavity(Surface surface) => surface.Parts
        .Within(surface.Outline.Shrunk(Member))
        .Outside(surface.Openings.Select(opening => opening.Shape.Grown(Member)));

    /// <summary>
    /// Draws the plates along the outline, the headers round the openings and the studs between the
    /// bays. Each run of bays becomes one piece that holds its own share of all three.
    /// </summary>
    public static void Frame(Job job, Work work, Surface surface, float back, float front, Work? enclosedBy = null)
    {
        var inner = surface.Outline.Shrunk(Member);
        var plates = surface.Parts.Outside(inner);
        var cavity = Cavity(surface);
        var headers = surface.Openings
            .SelectMany(opening => surface.Parts.Within(inner).Within(opening.Shape.Grown(Member)))
            .ToList();
        var runs = Bays(job, surface, 4.2f).ToList();
        if (work == Work.RoofFraming)
        {
            // The outer rafters may lie beyond the walls, so they are hung from the middle ones.
            runs = [.. runs.Skip(runs.Count / 2), .. runs.Take(runs.Count / 2).Reverse()];
        }

        foreach (var bays in runs)
        {
            var mesh = job.Add(work, surface.Normal, enclosedBy: enclosedBy).Sketch.Plain;
            // A stud is centred on the right edge of its bay, so the span is moved right by half a
            // stud to take it in whole. Bays from 0.72 to 1.44 give a span from 0.795 to 1.515.
            var span = Polygon.Rectangle(
                bays[0].Min.X + Member / 2, bays[0].Min.Y, bays[^1].Max.X + Member / 2, bays[0].Max.Y);
            // The first run has no neighbour on its left, so its span goes back to the bay's own
            // edge. Otherwise a strip 0.075 wide would be missing from the plates there.
            if (bays[0].Min.X <= surface.Extent.Min.X + Member)
            {
                span = Polygon.Rectangle(bays[0].Min.X, span.Min.Y, span.Max.X, span.Max.Y);
            }

            surface.Plate(mesh, plates.Within(span), back, front, Stock.Timber.Times(0.95f));
            surface.Plate(mesh, headers.Within(span), back, front, Stock.Timber.Times(0.9f));
            foreach (var bay in bays)
            {
                var stud = Polygon.Rectangle(bay.Max.X - Member / 2, bay.Min.Y, bay.Max.X + Member / 2, bay.Max.Y);
                surface.Plate(mesh, cavity.Within(stud), back, front, Stock.Timber.Varied(bay.Max.X, surface.Side));
            }
        }
    }

    /// <summary>
    /// One strip makes one piece, with a sheet for each row 1.5 high. Every sheet is shrunk by
    /// 0.012, which leaves a gap of 0.024 between neighbours.
    /// </summary>
    public static void Board(Job job, Work work, Surface surface, float back, float front, Work? enclosedBy = null)
    {
        foreach (var strip in job.Strips(surface, 4.8f))
        {
            var mesh = job.Add(work, surface.Normal, enclosedBy: enclosedBy).Sketch.Plain;
            foreach (var sheet in surface.Rows(1.5f).Select(row => row.Clip(strip)))
            {
                var color = Stock.Plywood.Varied(sheet.Min.X + surface.Side, sheet.Min.Y, 0.09f);
                surface.Plate(mesh, surface.Parts.Within(sheet.Shrunk(BoardGap)), back, front, color);
                foreach (var nail in sheet.Shrunk(0.14f).Points.Select(
                    at => Polygon.Regular(4, 0.04f).Moved(at.X, at.Y)))
                {
                    // The nail heads lie 0.005 in front of the sheet so that they do not flicker
                    // against it, and those over an opening are cut away.
                    surface.Film(mesh, surface.Parts.Within(nail), front + 0.005f, Stock.DarkTimber);
                }
            }
        }
    }

    /// <summary>Water-proofing, as long sheets where the house unrolls it and as a plain coat elsewhere.</summary>
    public static void Wrap(Job job, Work work, Surface surface, float depth, Work coveredBy)
    {
        if (job.RevealOf(work) != Reveal.Sheet)
        {
            Coat(job, work, surface, depth, Stock.Wrap, coveredBy);
            return;
        }

        foreach (var row in surface.Rows(2.9f))
        {
            // A faster tool lays narrower sheets, down to a width of 3: a ToolPace of 1 gives 6,
            // 1.5 gives 4, and 3 still gives 3.
            foreach (var strip in surface.Columns(MathF.Max(3, 6 / job.ToolPace)))
            {
                var mesh = job.Add(work, surface.Normal, coveredBy).Sketch.Plain;
                var shapes = surface.Parts.Within(row.Clip(strip));
                // The stripes are counted over the whole surface and not for each sheet, so they
                // run on across the joints between sheets.
                foreach (var (i, stripe) in surface.Rows(0.47f).Index())
                {
                    surface.Film(mesh, shapes.Within(stripe), depth, Stock.Wrap.Lighter(i % 2 * 0.1f));
                }
            }
        }
    }

    public static void Tape(Job job, Work work, Surface surface, float depth, Work coveredBy)
    {
        // The bands of tape lie in the middle of their rows. A ToolPace of 1 spaces them 1.5
        // apart, and a pace of 2 is held at 0.9.
        foreach (var row in surface.Rows(MathF.Max(0.9f, 1.5f / job.ToolPace)))
        {
            var seam =
                Polygon.Rectangle(row.Min.X, row.Center.Y - TapeWidth / 2, row.Max.X, row.Center.Y + TapeWidth / 2);
            surface.Film(
                job.Add(work, surface.Normal, coveredBy).Sketch.Plain, surface.Parts.Within(seam), depth, Stock.Tape);
        }
    }

    /// <summary>A flat coat in strips; with a thickness it is solid and can be seen from behind.</summary>
    public static void Coat(
        Job job, Work work, Surface surface, float depth, Color color, Work? coveredBy, float thickness = 0)
    {
        // Strokes cancels the plan's usual pace, so only ToolPace sets the count: an area of 26
        // takes about 4 strokes at a ToolPace of 1 and 8 at 2.
        foreach (var strip in job.Strokes(surface, 6.5f))
        {
            var piece = job.Add(work, surface.Normal, coveredBy);
            var (shapes, tint) = (surface.Parts.Within(strip), color.Varied(strip.Min.X, surface.Side));
            // The piece records the plain colour, while the drawn strip has a tint that varies
            // with its place.
            piece.Coat = color;
            if (thickness > 0)
            {
                surface.Plate(piece.Sketch.Plain, shapes, depth - thickness, depth, tint);
            }
            else
            {
                surface.Film(piece.Sketch.Plain, shapes, depth, tint);
            }
        }
    }
}
