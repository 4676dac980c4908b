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

    /// <summary>What the player is told when the folder or the save is there but cannot be read; {0} is its path.</summary>
    public const string UnreadableWording =
        "Dwellora cannot read {0}, where your game is saved. Check its permissions, then start again.";

    /// <summary>What the player is told when something else stands in the place of a file; {0} is its path.</summary>
    public static readonly IReadOnlyDictionary<FileKind, string> NotAFileWordings = new Dictionary<FileKind, string>
    {
        [FileKind.Folder] = "Dwellora cannot start: {0} should be a file, but a folder stands there. "
            + "Remove it, then start again.",
        [FileKind.Pipe] = "Dwellora cannot start: {0} should be a file, but a pipe stands there. "
            + "Remove it, then start again.",
        [FileKind.Device] = "Dwellora cannot start: {0} should be a file, but a device stands there. "
            + "Remove it, then start again.",
        [FileKind.Socket] = "Dwellora cannot start: {0} should be a file, but a socket stands there. "
            + "Remove it, then start again.",
    };

    private const string LockFile = "lock";

    // How each system says that another process holds the file: EWOULDBLOCK, or ERROR_SHARING_VIOLATION.
    private const int LinuxInUse = 11;
    private const int MacInUse = 35;
    private const int WindowsInUse = unchecked((int)0x80070020);

    private readonly IDisposable? claim;

    /// <summary>Creates the folder if need be. The system drops the claim when the process ends, however.</summary>
    /// <exception cref="StartupException">
    /// Another copy of the game is using the folder, the folder is there but cannot be read, or something other than a
    /// file stands in the place of the claim.
    /// </exception>
    public DataFolder(string path)
    {
        Root = FullPath(path);
        if (!TryCreate())
        {
            // With no folder there is no game to lose. Saving will report it.
            return;
        }

        var lockPath = PathOf(LockFile);
        try
        {
            claim = RegularFile.OpenHandle(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (NotAFileException exception)
        {
            throw new StartupException(exception.Message, NotAFileWordings[exception.Kind], lockPath);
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

    private static string FullPath(string path)
    {
        try
        {
            return Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        }
        catch (ArgumentException)
        {
            throw new StartupException($"\"{path}\" is not a path of a folder; --data needs one.");
        }
    }

    /// <summary>
    /// Makes sure that the folder is there and can be read, so that a game saved in it is never taken for a new one.
    /// </summary>
    /// <returns>False when there is no folder, nor a way to make one.</returns>
    /// <exception cref="StartupException">The folder is there but cannot be read.</exception>
    private bool TryCreate()
    {
        try
        {
            Directory.CreateDirectory(Root);
            using var entries = Directory.EnumerateFileSystemEntries(Root).GetEnumerator();
            _ = entries.MoveNext();
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            if (!Path.Exists(Root))
            {
                return false;
            }

            throw new StartupException(
                $"The data folder {Root} cannot be read, so neither can the game saved in it. ({exception.Message})",
                UnreadableWording,
                Root);
        }
    }
}
