using Dwellora.Desktop.Services;

namespace Dwellora.Playtest.Simulation;

/// <summary>A desktop on which nothing opens: every call is recorded.</summary>
public sealed class SimulatedDesktop : IDesktop
{
    public const int DefaultMemoryMb = 4096;

    public Locale Locale { get; } = new(SystemLanguage.English, "US");

    public int MemoryMb { get; set; } = DefaultMemoryMb;

    public bool IsMemoryLow { get; set; }

    /// <summary>The links and folders that were opened.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>The schemes of addresses that no program of this desktop opens, such as "market".</summary>
    public HashSet<string> UnhandledSchemes { get; } = [];

    public string Clipboard { get; private set; } = "";

    public List<(string Title, string Text)> Notified { get; } = [];

    public List<Haptic> Haptics { get; } = [];

    public void Open(string target, Action? failed = null)
    {
        Opened.Add(target);
        if (Uri.TryCreate(target, UriKind.Absolute, out var uri) && UnhandledSchemes.Contains(uri.Scheme))
        {
            MainThread.Post(() => failed?.Invoke());
        }
    }

    public void CopyText(string text) => Clipboard = text;

    public void Notify(string title, string text) => Notified.Add((title, text));

    public void Vibrate(Haptic haptic) => Haptics.Add(haptic);
}
