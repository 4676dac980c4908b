using Dwellora.Desktop.Hosting;
using Dwellora.Playtest.Simulation;
using Dwellora.Testing.Isolation;

namespace Dwellora.Testing;

/// <summary>
/// The game on one player's machine: a data folder and a clock. Each run starts with every static unset, so a second
/// run is a restart. An exception that escapes game code fails the test.
/// </summary>
public sealed class Install : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dwellora-test-");

    public string Folder => folder.FullName;

    public SimulatedClock Clock { get; private set; } = new(new DateTime(2027, 1, 11, 12, 0, 0));

    public string? Language { get; set; }

    /// <summary>The scene to open after boot in place of the intro.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether <see cref="Play"/> meets the tutorial. Otherwise it is done, and the whole HUD shows.</summary>
    public bool HasTutorial { get; init; }

    /// <summary>Whether <see cref="Play"/> is interrupted by timed ads.</summary>
    public bool HasAdBreaks { get; init; }

    /// <summary>The text of services.json.</summary>
    public string Services
    {
        set => File.WriteAllText(Path.Combine(Folder, DataFolder.ServicesFile), value);
    }

    /// <summary>Runs steps in the engine alone, on a new install.</summary>
    public static void RunBare(Action<TestGame> steps)
    {
        using var install = new Install();
        install.Run(steps);
    }

    /// <summary>Boots a new install and plays steps from the gameplay scene on.</summary>
    public static void PlayNew(Action<TestGame> steps)
    {
        using var install = new Install();
        install.Play(steps);
    }

    /// <summary>Boots the game and plays steps from the gameplay scene on.</summary>
    public void Play(Action<TestGame> steps)
    {
        var (hasTutorial, hasAdBreaks) = (HasTutorial, HasAdBreaks);
        Run(game =>
        {
            if (!hasTutorial)
            {
                Veteran.SkipTutorial();
            }

            game.BootToGamePlay();
            UserPrefs.tutorialhandshown &= hasTutorial;
            if (!hasAdBreaks)
            {
                Veteran.StopAdBreaks();
            }

            steps(game);
        });
    }

    /// <summary>Runs steps in the engine, with the data folder attached and nothing booted yet.</summary>
    public void Run(Action<TestGame> steps)
    {
        var (options, clock) = (new HostOptions(Folder, Scene, Language), Clock);
        Clock = Sandbox.Run(() =>
        {
            using var game = new TestGame(options, clock);
            steps(game);
            game.Finish();
            return clock;
        });
    }

    public void Dispose() => folder.Delete(recursive: true);
}
