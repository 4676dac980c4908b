/*
 * Starts the game and its driver as child processes on a data folder of the test's own and checks
 * how they behave at the edges of a run: bad options, no display, a second copy, a shut save, a
 * kill, a signal. Most tests await Finish for the exit code and both output streams, then look at
 * what is left in the folder. Where a copy must already be running, a driver is started and its
 * answers awaited before the second one starts. Listing and Saves are compared before and after,
 * to show that a refused start wrote nothing. The tests of the log and the events use Run and Play
 * of Install instead of a child.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using Dwellora.Desktop.Hosting;
using Dwellora.Desktop.Tests.Window;
using ZQCore;

namespace Dwellora.Desktop.Tests.Hosting;

/// <summary>One of these opens a window, so they take turns with the other tests that do.</summary>
[Collection(nameof(WindowTests))]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the folder of
    /// another.
    /// </summary>
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public async Task AnUnknownOptionPrintsTheUsage()
    {
        using var game = new ChildProgram(ChildProgram.Game, ["--frobnicate"]);
        var (exitCode, output, _) = await game.Finish();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("--data <DIR>", output);
    }

    [Fact]
    public async Task AnEmptyDataFolderIsRefusedInOneLine()
    {
        using var game = new ChildProgram(ChildProgram.Game, ["--data", ""], hasDisplay: false);
        var (exitCode, output, errors) = await game.Finish();

        Assert.Equal(1, exitCode);
        // Both streams are joined, so a further line of text on either one, such as a stack trace,
        // fails the match.
        Assert.Matches(@"^[^\n]*--data[^\n]*\n$", output + errors);
    }

    [WindowFact]
    public async Task WithoutADisplayTheGameSaysSoInOneLine()
    {
        using var game = new ChildProgram(ChildProgram.Game, ["--data", install.Folder], hasDisplay: false);
        var (exitCode, output, errors) = await game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Matches(@"^[^\n]*display[^\n]*\n$", output + errors);
    }

    [WindowFact]
    public async Task ASecondCopySaysWhyInAWindowUntilItIsClosedAndTouchesNothing()
    {
        using var first = new ChildProgram(ChildProgram.Driver, ["--data", install.Folder]);
        await first.Ask("""call Preferences.SetInt ["steps", 1]""");
        await first.Ask("call Preferences.Flush");
        // Taken only after the first copy was told to flush, since a later write of its own would
        // look like the second copy's doing.
        var before = Listing();

        using var second = new ChildProgram(ChildProgram.Game, ["--data", install.Folder]);
        var id = second.Process.Id;

        // Its button sits in the bottom right corner, once the window has taken its size.
        using var player = Process.Start("sh", ["-c", $"""
            w=$(timeout 60 xdotool search --sync --pid {id} | head -n 1) || exit 1
            for try in $(seq 40); do
                sleep 0.5
                eval $(xdotool getwindowgeometry --shell $w) && xdotool mousemove $((X+WIDTH-80)) $((Y+HEIGHT-48)) click 1
                kill -0 {id} 2>/dev/null || exit 0
            done
            exit 1
            """]);
        // The script ends with 0 only once the second copy's process is gone. It ends with 1 if no
        // window shows within 60 seconds, or if 40 clicks, half a second apart, do not close it.
        await player.WaitForExitAsync();
        var (exitCode, _, errors) = await second.Finish();

        Assert.Equal((0, 1), (player.ExitCode, exitCode));
        Assert.Contains("already running", errors);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public async Task ASecondCopyRefusesBeforeTouchingAnythingAndSaysWhyEvenWithoutADisplay()
    {
        using var first = new ChildProgram(ChildProgram.Driver, ["--data", install.Folder]);
        await first.Ask("""call Preferences.SetInt ["steps", 1]""");
        await first.Ask("call Preferences.Flush");
        var before = Listing();

        using var second = new ChildProgram(ChildProgram.Game, ["--data", install.Folder], hasDisplay: false);
        var (exitCode, _, errors) = await second.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains($"already running with the data folder {install.Folder}", errors);
        Assert.Equal(before, Listing());
        // The first copy must still answer, with its value intact and no exception counted.
        var steps = await first.Ask("""call Preferences.GetInt ["steps"]""");
        Assert.Equal("""{"ok":true,"value":1,"exceptions":0}""", steps);
    }

    [Fact]
    public async Task SomethingOtherThanAFileAsTheLockIsRefusedWithWhatItIs()
    {
        // Opening a pipe can block until someone opens its other end, so a start that did not look
        // first could hang here.
        HostileFile.Plant(Path.Combine(install.Folder, "lock"), HostileFile.Pipe);

        using var game = new ChildProgram(ChildProgram.Game, ["--data", install.Folder], hasDisplay: false);
        var (exitCode, _, errors) = await game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains($"{install.Folder}/lock is not a file but a pipe", errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData(DataFolder.PreferencesFile)]
    [UnsupportedOSPlatform("windows")]
    public async Task ASaveThatPermissionsKeepTheGameOutOfIsRefusedAndKept(string name)
    {
        // Leaves a real save behind, which Saves insists on.
        install.Play(_ => Preferences.SetInt("steps", 1));
        var before = Saves();
        var shut = Path.Combine(install.Folder, name);
        var mode = File.GetUnixFileMode(shut);
        // Permission bits do not hold back root, which is why the game is started unprivileged
        // below.
        File.SetUnixFileMode(shut, UnixFileMode.None);
        try
        {
            using var game = new ChildProgram(
                ChildProgram.Game, ["--data", install.Folder], hasDisplay: false, isUnprivileged: true);
            var (exitCode, _, errors) = await game.Finish();

            Assert.Equal(1, exitCode);
            Assert.Contains($"{Path.TrimEndingDirectorySeparator(shut)} cannot be read", errors);
        }
        finally
        {
            // The old mode must come back even when an assertion fails, or the folder could stay
            // unreadable. The check keeps a missing path from throwing here and hiding that
            // failure.
            if (Path.Exists(shut))
            {
                File.SetUnixFileMode(shut, mode);
            }
        }

        Assert.Equal(before, Saves());
    }

    [Fact]
    public async Task AProcessKilledWhileSavingLeavesAWholeFileAndAFreeFolder()
    {
        // The rounds share one folder, so each later one starts from what the last kill left.
        for (var round = 1; round <= 3; round++)
        {
            using (var driver = new ChildProgram(ChildProgram.Driver, ["--data", install.Folder]))
            {
                // Flushes are queued faster than the disk takes them, so the kill falls among the writes.
                await driver.Ask($"""call Preferences.SetInt ["round", {round}]""");
                await driver.Ask("call Preferences.Flush");
                // Each pair of lines changes the value and then goes away for no time, which asks
                // for another save: 80 lines in all.
                var saves = Enumerable.Range(0, 40).Select(i => $"call Preferences.SetInt [\"n\", {i}]\naway 0");
                await driver.Ask(string.Join('\n', saves));
                // Waits 20, 40 and then 60 ms, so that the kill falls at a different point in each
                // round.
                await Task.Delay(20 * round);
            }

            // The driver was killed on leaving the block above. Only the round, flushed
            // beforehand, has a known value; how far n got depends on timing.
            install.Run(_ => Assert.Equal(round, Preferences.GetInt("round")));
            Assert.Empty(Directory.GetFiles(install.Folder, "*damaged*"));
        }
    }

    [WindowFact]
    public async Task TerminationIsAnOrderlyQuit()
    {
        using var game = new ChildProgram(ChildProgram.Game, ["--data", install.Folder]);
        var id = game.Process.Id;

        // The window opens after the game has begun to listen for signals.
        using var signal = Process.Start("sh", ["-c", $"timeout 60 xdotool search --sync --pid {id} && kill {id}"]);

        // A plain kill sends SIGTERM, whose default action would end the process with a code other
        // than 0.
        Assert.Equal(0, (await game.Finish()).ExitCode);
    }

    [Fact]
    public void TheLogIsBoundedAndKeepsItsLatestLines()
    {
        install.Run(_ =>
        {
            // Forty lines of a tenth of the limit come to four times the limit, so the oldest must
            // be dropped.
            for (var i = 0; i < 40; i++)
            {
                Log.Info(new string('x', RunLog.MaxFileBytes / 10));
            }

            Log.Info("the end");
        });

        var logs = new DirectoryInfo(install.Folder).GetFiles("log*");
        // Counts all log files together: at least one full limit is kept, and at most two and a
        // half.
        Assert.InRange(logs.Sum(file => file.Length), RunLog.MaxFileBytes, 2.5 * RunLog.MaxFileBytes);
        Assert.EndsWith("the end\n", File.ReadAllText(Path.Combine(install.Folder, DataFolder.LogFile)));
    }

    [Fact]
    public void EventsGoOnBeingWrittenOnceTheDiskHasRoomAgain()
    {
        // Every write to this device finds the disk full.
        var events = Path.Combine(install.Folder, DataFolder.EventsFile);
        File.CreateSymbolicLink(events, "/dev/full");
        install.Play(game =>
        {
            Assert.Single(game.Lines, line => line.Contains("Events cannot be written"));
            // Removes the link, not the device, so the next write can make an ordinary file.
            File.Delete(events);
            ZQCoreSDK.LogDesignEvent("Test:Kept");
            game.Wait(1);

            // Parse throws on a line that is not whole JSON, so a half-written event fails the
            // test.
            Assert.All(game.Events, line => JsonDocument.Parse(line).Dispose());
            Assert.Contains(game.Events, line => line.Contains("Test:Kept"));
            Assert.Single(game.Lines, line => line.Contains("Events cannot be written"));
            Assert.Single(game.Lines, line => line.Contains("Events are written"));
        });
    }

    /// <summary>The save and its copy, which the log beside them may outlive.</summary>
    private List<(string, DateTime)> Saves()
    {
        List<(string Name, DateTime)> saves = [.. Listing().Where(file => file.Item1.Contains(DataFolder.PreferencesFile))];
        // Without this, two empty lists would compare as equal and prove nothing.
        Assert.Contains(saves, file => file.Name.EndsWith(DataFolder.PreferencesFile, StringComparison.Ordinal));
        return saves;
    }

    /// <summary>
    /// Sorted because GetFiles promises no order, and with write times so that rewriting a file
    /// with the same content still shows.
    /// </summary>
    private List<(string, DateTime)> Listing() =>
        [.. Directory.GetFiles(install.Folder).Order().Select(file => (file, File.GetLastWriteTimeUtc(file)))];
}
