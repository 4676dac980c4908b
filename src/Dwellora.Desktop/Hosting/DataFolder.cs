namespace Dwellora.Desktop.Hosting;

/// <summary>The folder that holds one player's game, claimed for this run alone.</summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesFile = "prefs.json";
    public const string ClockFile = "clock.json";
    public const string NotificationsFile = "notifications.json";
    public const string ServicesFile = "services.json";
    public const string ConsentFile = "consent.txt";
    public const string EventsFile = "events.jsonl";
    public const string LogFile = "log.txt";

    /// <summary>What a second copy tells the player.</summary>
    public const string AlreadyRunningWording = "Dwellora is already running. Close it first, then start it again.";

    private const string LockFile = "lock";

    // How each system says that another process holds the file: EWOULDBLOCK, or ERROR_SHARING_VIOLATION.
    private const int LinuxInUse = 11;
    private const int MacInUse = 35;
    private const int WindowsInUse = unchecked((int)0x80070020);

    private readonly IDisposable? claim;

    /// <summary>Creates the folder if need be. The system drops the claim when the process ends, however.</summary>
    /// <exception cref="StartupException">Another copy of the game is using the folder.</exception>
    public DataFolder(string path)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        try
        {
            Directory.CreateDirectory(Root);
            claim = File.OpenHandle(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == InUseCode)
        {
            throw new StartupException(
                $"Dwellora is already running with the data folder {Root}.", AlreadyRunningWording);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // A folder that cannot be written cannot be spoilt by a second copy either. Saving will report it.
        }
    }

    /// <summary>The user's application-data folder by the system's convention.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dwellora");

    public string Root { get; }

    private static int InUseCode =>
        OperatingSystem.IsWindows() ? WindowsInUse : OperatingSystem.IsMacOS() ? MacInUse : LinuxInUse;

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => claim?.Dispose();
}
