namespace Dwellora.Desktop.Services;

/// <summary>Everything outside the game's window and data folder. A simulated host records it instead.</summary>
public interface IDesktop
{
    Locale Locale { get; }

    int MemoryMb { get; }

    bool IsMemoryLow { get; }

    /// <summary>Hands an address or a folder to the system's opener.</summary>
    void Open(string target);

    void CopyText(string text);

    void Notify(string title, string text);

    void Vibrate(Haptic haptic);
}
