namespace Dwellora.Desktop.Services;

/// <summary>Everything outside the game's window and data folder. A simulated host records it instead.</summary>
public interface IDesktop
{
    Locale Locale { get; }

    int MemoryMb { get; }

    bool IsMemoryLow { get; }

    /// <summary>
    /// Hands an address or a folder to the system's opener. When the opener reports that it could not, the failure
    /// runs on the main thread.
    /// </summary>
    void Open(string target, Action? failed = null);

    void CopyText(string text);

    void Notify(string title, string text);

    void Vibrate(Haptic haptic);
}
