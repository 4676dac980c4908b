/*
 * Boils the samples of a stretch down to one record; the working set and the object count are read
 * once, when Of runs, not for each frame.
 */
namespace Dwellora.Playtest.Simulation;

/// <summary>What a stretch of frames cost: medians, but for the mean allocation and the worst frame.</summary>
public sealed record FrameStats(
    double UpdateMs,
    double DrawMs,
    double DrawCalls,
    double AllocatedBytes,
    double WorstFrameMs,
    double WorkingSetMb,
    int Objects)
{
    private const double BytesPerMb = 1024 * 1024;

    internal static FrameStats Of(FrameSample[] samples) => new(
        Median(samples.Select(sample => sample.UpdateMs)),
        Median(samples.Select(sample => sample.DrawMs)),
        Median(samples.Select(sample => (double)sample.DrawCalls)),
        samples.Average(sample => sample.AllocatedBytes),
        samples.Max(sample => sample.UpdateMs + sample.DrawMs),
        Environment.WorkingSet / BytesPerMb,
        World.Roots.Sum(root => root.Tree().Count));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // An even count takes the upper of the middle two: 1, 2, 3, 4 gives 3. There must be at
        // least one value.
        return sorted[sorted.Count / 2];
    }
}
