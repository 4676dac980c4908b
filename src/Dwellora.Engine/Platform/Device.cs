namespace Dwellora.Engine.Platform;

/// <summary>What the game can learn from the device and ask of it. Main thread only, but for the plain facts.</summary>
public static class Device
{
    private static IDevice? host;

    /// <summary>Raised on the main thread when the system runs short of memory.</summary>
    public static event Action? LowMemory;

    /// <summary>The app's package identifier.</summary>
    public static string Identifier => Host.App.Identifier;

    public static string ProductName => Host.App.ProductName;

    public static string Version => Host.App.Version;

    /// <summary>The folder for files that survive restarts, without a trailing separator.</summary>
    public static string DataFolder => Host.DataFolder;

    public static SystemLanguage Language => Host.Language;

    /// <summary>The system's two-letter ISO 3166 region in capitals, or empty when it has none.</summary>
    public static string Region => Host.Region;

    public static int MemoryMb => Host.MemoryMb;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    public static bool KeepsScreenAwake
    {
        get => Host.KeepsScreenAwake;
        set => Host.KeepsScreenAwake = value;
    }

    public static INotificationService Notifications => Host.Notifications;

    private static IDevice Host => host ?? throw new InvalidOperationException("No host has attached a device.");

    /// <summary>Called by the host before the game starts.</summary>
    public static void Attach(IDevice device) => host = device;

    /// <summary>Called by the host, on the main thread.</summary>
    public static void SignalLowMemory()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(LowMemory))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Opens an http, https or market address outside the game. Any other is logged and refused.</summary>
    public static void OpenLink(string address) => Host.OpenLink(address);

    /// <summary>Starts another app by its package identifier; false when it is not installed.</summary>
    public static bool TryLaunchApp(string identifier) => Host.TryLaunchApp(identifier);

    public static void Vibrate(Haptic haptic) => Host.Vibrate(haptic);

    /// <summary>Adds an encoded picture to an album, never replacing one. No permission is needed first.</summary>
    public static bool TrySaveToGallery(string album, string fileName, byte[] picture) =>
        Host.TrySaveToGallery(album, fileName, picture);

    /// <summary>Opens the share sheet.</summary>
    public static void Share(ShareRequest request) => Host.Share(request);
}
