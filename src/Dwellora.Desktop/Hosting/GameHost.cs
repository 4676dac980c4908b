using Dwellora.Content;
using Dwellora.Desktop.Services;
using ZQCore.LocalServices;

namespace Dwellora.Desktop.Hosting;

/// <summary>
/// Puts the game together on a data folder, a clock and a desktop. The program, the playtest driver and the tests all
/// run it through this class.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The scene that follows the boot scene.</summary>
    private const int FirstGameScene = 1;

    private const float DevicePollSeconds = 1;

    private readonly HostOptions options;
    private readonly DataFolder folder;
    private readonly RunLog log;
    private readonly PreferenceStore store;
    private readonly DesktopDevice device;
    private float sinceDevicePoll;

    /// <exception cref="StartupException">
    /// Another copy of the game has the data folder, or the folder or the save in it cannot be read.
    /// </exception>
    public GameHost(HostOptions options, IClock clock, IDesktop desktop)
    {
        this.options = options;
        DeviceClock.Attach(clock);
        folder = new DataFolder(options.Data ?? DataFolder.DefaultPath);
        log = new RunLog(folder.PathOf(DataFolder.LogFile), options.Console);

        var trustedClock = new AnchoredClock(clock, folder.PathOf(DataFolder.ClockFile));
        TrustedClock.Attach(trustedClock);
        var savePath = folder.PathOf(DataFolder.PreferencesFile);
        try
        {
            store = new PreferenceStore(new PreferenceFile(savePath, [UserPrefs.InstallDateKey]), trustedClock.Save);
        }
        catch (UnauthorizedAccessException exception)
        {
            // A new game in its place would be a game lost to the player, and soon written over the old one.
            log.Dispose();
            folder.Dispose();
            throw new StartupException(
                $"The saved game {savePath} cannot be read. ({exception.Message})",
                DataFolder.UnreadableWording,
                savePath);
        }

        Preferences.Attach(store);

        var locale = options.Language is null ? desktop.Locale : Locale.Parse(options.Language);
        var gallery = new Gallery(options.Data is null ? Gallery.UserPictures : folder.PathOf("Pictures"));
        var schedule = new NotificationSchedule(folder.PathOf(DataFolder.NotificationsFile), desktop);
        device = new DesktopDevice(desktop, gallery, schedule)
        {
            DataFolder = folder.Root,
            Language = locale.Language,
            Region = desktop.Locale.Region,
        };
        Device.Attach(device);

        var settings = ServiceSettings.Load(folder.PathOf(DataFolder.ServicesFile));
        device.IsNetworkReachable = settings.Online;
        LocalServices = new LocalServiceSet(
            settings,
            folder.PathOf(DataFolder.EventsFile),
            folder.PathOf(DataFolder.ConsentFile),
            LocalizationSystem.GetLocalizedValue,
            keepsInStep: options.IsSimulated);
    }

    public LocalServiceSet LocalServices { get; }

    /// <summary>Whether the services can be reached. It starts as their settings say.</summary>
    public bool IsOnline
    {
        get => device.IsNetworkReachable;
        set => device.IsNetworkReachable = value;
    }

    /// <summary>Registers the game's content and has the first frame open the boot scene.</summary>
    /// <exception cref="StartupException">The scene asked for does not exist.</exception>
    public void Boot()
    {
        GameContent.Register();
        if (options.Scene is { } name)
        {
            var scenes = SceneLoader.BuildList;
            scenes[FirstGameScene] = scenes.Skip(FirstGameScene).FirstOrDefault(scene => scene.Name == name)
                ?? throw new StartupException($"There is no scene named {name}.");
        }

        SceneLoader.Load(0);
    }

    public void Step(float realSeconds)
    {
        GameLoop.Step(realSeconds);
        store.Advance(realSeconds);
        Idle(realSeconds);
    }

    /// <summary>What goes on even in the background, where no frames run.</summary>
    public void Idle(float realSeconds)
    {
        sinceDevicePoll += realSeconds;
        if (sinceDevicePoll >= DevicePollSeconds)
        {
            sinceDevicePoll = 0;
            device.Poll();
        }
    }

    public void SetForeground(bool isInForeground)
    {
        if (GameLoop.HasFocus != isInForeground)
        {
            GameLoop.SetFocus(isInForeground);
            store.Flush();
        }
    }

    /// <summary>Ends the game in good order, with everything on disk.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        store.Flush();
    }

    public void Dispose()
    {
        LocalServices.Dispose();
        store.Dispose();
        log.Dispose();
        folder.Dispose();
    }
}
