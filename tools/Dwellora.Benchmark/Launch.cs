/*
 * Starts the game as a child process and measures the time until its first-frame message comes
 * through standard error, then kills it.
 */
using System.Diagnostics;
using Dwellora.Desktop.Hosting;

namespace Dwellora.Benchmark;

/// <summary>Times the start of the real program.</summary>
internal static class Launch
{
    public static double SecondsToSplash(string dataFolder)
    {
        var program = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location, "--data", dataFolder])
        {
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program)!;
        // ReadLine blocks until a line comes and gives null once the stream closes, so a game that
        // ends early leaves the loop and reaches the throw.
        while (game.StandardError.ReadLine() is { } line)
        {
            if (line.EndsWith(WindowedGame.FirstFrameMessage, StringComparison.Ordinal))
            {
                watch.Stop();
                game.Kill();
                game.WaitForExit();
                return watch.Elapsed.TotalSeconds;
            }
        }

        throw new InvalidOperationException("The game ended without showing a frame.");
    }
}
