/*
 * Lays paths and lawn as pieces added to a job. Pave smooths a path's points, divides the line
 * into rows of nearly equal length and draws each row as patches of gutter, kerb, bed and pavers
 * between two neighbouring points. Turf cuts the lawn into mown stripes. Heights are measured from
 * the ground at 0, with a path's lift added.
 */
using Dwellora.Content.Houses.Geometry;
using Dwellora.Content.Houses.Plans;
using Dwellora.Content.Houses.Setting;

namespace Dwellora.Content.Houses.Trades;

/// <summary>Paths and turf.</summary>
internal static class Groundwork
{
    /// <summary>
    /// Measured between the kerbs, which reach 1.2 half widths out and bring the whole to 1.68.
    /// </summary>
    public const float PathWidth = 1.4f;

    private const float TurfHeight = 0.035f;
    private const float PaverLength = 0.6f;

    /// <summary>Each path lies this much above the one before, so that they do not flicker where they meet.</summary>
    private const float PathLift = 0.012f;

    public static void Pave(Job job, (float X, float Z)[] points)
    {
        // Arrays are compared by reference, so the points must be the very array held in the plan;
        // a copy would give an index of -1. The third path is raised by 0.024.
        var lift = job.Plan.Paths.IndexOf(points) * PathLift;
        // Without a gutter the bed starts at the ground, so no gap is left where the 0.05 of earth
        // would be.
        var dug = job.Plan.Omitted.Contains(Work.PathGutter) ? 0 : 0.05f;
        // Each rounding turns n points into 2n, so 3 become 12 after two. Resampling comes last
        // because the rounded legs are uneven.
        var line = Resample(Rounded(Rounded([.. points.Select(point => new Vector2(point.X, point.Z))])));
        // The sideways direction at a point comes from its neighbours on both sides, or from one
        // leg at the ends. Adjoining rows share it and so meet without a gap on bends.
        var across = line
            .Select((_, i) => Polygon.Outward(line[Math.Max(i - 1, 0)], line[Math.Min(i + 1, line.Count - 1)]))
            .ToList();
        var rows = Enumerable.Range(0, line.Count - 1).ToList();
        foreach (var run in rows.Split(job.Steps(rows.Count, 2)))
        {
            // Each stretch adds one piece of every kind before the next stretch begins.
            var (gutter, bed, paving) = (Start(Work.PathGutter), Start(Work.PathFoundation), Start(Work.PathTiling));
            foreach (var row in run)
            {
                gutter.Slab(Patch(row, -1, 1), 0, dug, Stock.Earth);
                gutter.Slab(Patch(row, -1.2f, -1), 0, 0.13f, Stock.Stone.Varied(row));
                gutter.Slab(Patch(row, 1, 1.2f), 0, 0.13f, Stock.Stone.Varied(row, 1));
                bed.Slab(Patch(row, -1, 1), dug, 0.08f, Stock.Cement.Times(0.8f).Varied(row, 2));
                // Alternate rows have two pavers of 0.7 or three of 0.42, 0.56 and 0.42, so joints
                // do not line up from row to row.
                float[] joints = row % 2 == 0 ? [-1, 0, 1] : [-1, -0.4f, 0.4f, 1];
                foreach (var (left, right) in joints.Zip(joints.Skip(1)))
                {
                    paving.Slab(
                        Patch(row, left, right).Shrunk(0.025f),
                        0.08f,
                        0.12f,
                        job.Palette.Paving.Varied(row, left, 0.08f));
                }
            }
        }

        MeshBuilder Start(Work work) => job.Add(work).Sketch.At(0, lift, 0).Plain;

        // Left and right count in half widths from the middle line, from -1 to 1 between the
        // kerbs. The corners are not listed in order round the patch; Polygon.Around has to
        // arrange them.
        Polygon Patch(int row, float left, float right) => Polygon.Around(
            from i in new[] { row, row + 1 }
            from side in new[] { left, right }
            select line[i] + across[i] * side * PathWidth / 2);
    }

    public static void Turf(Job job)
    {
        var lawn = Plot.Outline(job.Plan).Shrunk(0.55f);
        var count = Drafting.Count(lawn.Size.X, 1.1f);
        foreach (var stripes in Enumerable.Range(0, count).Split(job.Steps(count, 2)))
        {
            var mesh = job.Add(Work.Grassing, -Vector3.UnitZ).Sketch.Plain;
            foreach (var i in stripes)
            {
                var left = lawn.Min.X + lawn.Size.X * i / count;
                // The two cuts keep x between left and left plus one stripe's width, following the
                // lawn's outline at its ends.
                var stripe = lawn.Clip(Vector2.UnitX, left + lawn.Size.X / count).Clip(-Vector2.UnitX, -left);
                // Goes by the stripe's number in the whole lawn, so the shades keep alternating
                // from one piece to the next.
                var green = job.Palette.Ground.Times(i % 2 == 0 ? 1.04f : 0.97f);

                // It has no sides, which would be thinner than a pixel and show as dark dashes.
                mesh.FaceToward(Vector3.UnitY, green, [.. stripe.Points.Select(point => point.AtHeight(TurfHeight))]);
            }
        }
    }

    /// <summary>Cuts every corner of a line, keeping its ends.</summary>
    private static List<Vector2> Rounded(List<Vector2> line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1))
            .SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t))),
        line[^1],
    ];

    /// <summary>
    /// Cuts the line into points about 0.02 apart, splits these into equal groups and keeps the
    /// last of each. A length of 6 that counts as 10 rows has some 300 points, so a row ends at
    /// about every 30th, and the last row at the line's own end.
    /// </summary>
    private static List<Vector2> Resample(List<Vector2> line)
    {
        var fine = line.Zip(line.Skip(1))
            .SelectMany(leg => Drafting.Spread(leg.First.AtHeight(0), leg.Second.AtHeight(0), 0.02f).Skip(1))
            .Select(Drafting.OnPlan);
        var length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        return [line[0], .. fine.Split(Drafting.Count(length, PaverLength)).Select(run => run[^1])];
    }
}
