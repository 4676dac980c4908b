namespace Dwellora.Engine.Platform;

/// <summary>The device as a host supplies it. The game reaches it through <see cref="Device"/>.</summary>
public interface IDevice
{
    AppInfo App { get; }

    string DataFolder { get; }

    SystemLanguage Language { get; }

    string Region { get; }

    int MemoryMb { get; }

    bool IsNetworkReachable { get; }

    bool KeepsScreenAwake { get; set; }

    INotificationService Notifications { get; }

    void OpenLink(string address);

    bool TryLaunchApp(string identifier);

    void Vibrate(Haptic haptic);

    bool TrySaveToGallery(string album, string fileName, byte[] picture);

    void Share(ShareRequest request);
}
