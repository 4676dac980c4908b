/*
 * Runs the launch timing and then the benchmark in a temporary folder, prints the figures in the
 * invariant culture and deletes the folder even on failure.
 */
using System.Globalization;
using Dwellora.Benchmark;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var folder = Directory.CreateTempSubdirectory("dwellora-benchmark-");
try
{
    var launchSeconds = Launch.SecondsToSplash(Path.Combine(folder.FullName, "launch"));
    using var run = new BenchmarkRun(Path.Combine(folder.FullName, "play"));
    run.Measure();
    run.Add("launch to the splash", launchSeconds, "s", atMost: 1);
    run.Figures.ForEach(Console.WriteLine);
}
finally
{
    folder.Delete(recursive: true);
}
