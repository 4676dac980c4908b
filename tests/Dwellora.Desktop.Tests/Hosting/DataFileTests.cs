/*
 * Runs the game in an install folder where HostileFile has put pipes, devices or huge files in
 * place of its data files. One test covers the files read at the start, the other those written
 * during a run. Both end with another run that reads a preference back, to show that saving still
 * worked.
 */
using Dwellora.Desktop.Hosting;

namespace Dwellora.Desktop.Tests.Hosting;

public sealed class DataFileTests : IDisposable
{
    /// <summary>
    /// The backup of the preferences is included, so that the earlier value cannot come back from
    /// there.
    /// </summary>
    private static readonly string[] ReadAtStart =
    [
        DataFolder.PreferencesFile, DataFolder.PreferencesFile + ".bak", DataFolder.ClockFile,
        DataFolder.NotificationsFile, DataFolder.ServicesFile, DataFolder.ConsentFile,
    ];

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.EndlessDevice)]
    [InlineData(HostileFile.Huge)]
    public void TheGameStartsWhateverStandsInThePlaceOfTheFilesItReads(string kind)
    {
        // Saves a value first, so that its absence in the next run shows that the planted files
        // took the place of the saved ones.
        install.Play(_ => Preferences.SetInt("steps", 1));
        Array.ForEach(ReadAtStart, name => HostileFile.Plant(Path.Combine(install.Folder, name), kind));

        install.Play(_ =>
        {
            Assert.False(Preferences.HasKey("steps"));
            Preferences.SetInt("steps", 2);
        });

        // Read before the next run, since a run moves the old log out of the way at its start.
        var log = File.ReadAllText(Path.Combine(install.Folder, DataFolder.LogFile));
        string[] refused = [DataFolder.ServicesFile, DataFolder.ClockFile, DataFolder.NotificationsFile];
        Assert.All(refused, name => Assert.Contains($"{name} cannot be read", log));

        // The value set in the second run was saved although planted files stood at the
        // preferences and their backup.
        install.Play(_ => Assert.Equal(2, Preferences.GetInt("steps")));
    }

    [Theory]
    [InlineData(HostileFile.Pipe, "pipe")]
    [InlineData(HostileFile.EndlessDevice, "device")]
    public async Task TheGameEndsWhateverStandsInThePlaceOfTheFilesItWrites(string kind, string word)
    {
        // The log cannot be moved out of the way at the start of the run either.
        Directory.CreateDirectory(Path.Combine(install.Folder, "log.old.txt"));
        string[] written =
        [
            DataFolder.EventsFile, DataFolder.LogFile, DataFolder.PreferencesFile + ".tmp",
            DataFolder.ClockFile + ".tmp",
        ];
        Array.ForEach(written, name => HostileFile.Plant(Path.Combine(install.Folder, name), kind));

        // Runs as a task because opening or writing a pipe can block forever; the time limit below
        // then fails the test instead of hanging it.
        var run = Task.Run(() => install.Play(game =>
        {
            Preferences.SetInt("steps", 1);
            game.Wait(2);
            Assert.True(game.HasLogged("Events cannot be written"));
            Assert.All(
                [DataFolder.EventsFile, DataFolder.PreferencesFile + ".tmp"],
                name => Assert.True(game.HasLogged($"{name} is not a file but a {word}")));
        }));

        await run.WaitAsync(TimeSpan.FromMinutes(1));
        // The preferences arrived although their temporary file's name was taken by a pipe or
        // device.
        install.Play(_ => Assert.Equal(1, Preferences.GetInt("steps")));
    }
}
