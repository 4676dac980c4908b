using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Win32;
using Raylib_cs;

namespace Dwellora.Desktop.Services;

/// <summary>The desktop that the player sits at.</summary>
public sealed class SystemDesktop : IDesktop
{
    private const long BytesPerMb = 1024 * 1024;
    private const long LowMemoryBytes = 200 * BytesPerMb;

    // The words reach these scripts as arguments or variables, never as code.
    private const string MacNotifyScript = """
        on run argv
        display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    private const string WindowsNotifyScript = "Add-Type -AssemblyName System.Windows.Forms; "
        + "$icon = New-Object System.Windows.Forms.NotifyIcon; "
        + "$icon.Icon = [System.Drawing.SystemIcons]::Information; $icon.Visible = $true; "
        + "$icon.ShowBalloonTip(8000, $env:NOTE_TITLE, $env:NOTE_TEXT, 'None'); Start-Sleep 8; $icon.Dispose()";

    public Locale Locale { get; } = Locale.OfSystem;

    public int MemoryMb { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMb);

    /// <summary>As the runtime measured the whole machine at its latest collection.</summary>
    public bool IsMemoryLow =>
        GC.GetGCMemoryInfo() is var memory
        && memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes < LowMemoryBytes;

    public void Open(string target, Action? failed = null)
    {
        var program = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(target) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        if (!HasHandler(target) || !TryStart(program, out var opener))
        {
            MainThread.Post(() => failed?.Invoke());
        }
        else if (opener is not null)
        {
            // An opener may stay until the program that it started ends, so it is awaited off the main thread.
            _ = Task.Run(async () =>
            {
                using (opener)
                {
                    await opener.WaitForExitAsync();
                    if (opener.ExitCode != 0)
                    {
                        Log.Warning($"{program.FileName} could not open \"{target}\" ({opener.ExitCode}).");
                        MainThread.Post(() => failed?.Invoke());
                    }
                }
            });
        }
    }

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    public void Notify(string title, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            Start(new ProcessStartInfo("powershell", ["-NoProfile", "-Command", WindowsNotifyScript])
            {
                CreateNoWindow = true,
                Environment = { ["NOTE_TITLE"] = title, ["NOTE_TEXT"] = text },
            });
        }
        else if (OperatingSystem.IsMacOS())
        {
            Start(new ProcessStartInfo("osascript", ["-e", MacNotifyScript, title, text]));
        }
        else
        {
            _ = Task.Run(() => SessionBusNotifier.Show(title, text));
        }
    }

    public void Vibrate(Haptic haptic)
    {
        // A desktop has nothing to shake.
    }

    /// <summary>
    /// Whether some program takes addresses of the target's kind. Windows offers to look for one in its store rather
    /// than say that it has none, so its own list is asked; elsewhere the opener answers.
    /// </summary>
    private static bool HasHandler(string target)
    {
        if (!OperatingSystem.IsWindows() || !Uri.TryCreate(target, UriKind.Absolute, out var uri) || uri.IsFile)
        {
            return true;
        }

        using var scheme = Registry.ClassesRoot.OpenSubKey(uri.Scheme);
        return scheme?.GetValue("URL Protocol") is not null;
    }

    private static void Start(ProcessStartInfo program)
    {
        if (TryStart(program, out var process))
        {
            process?.Dispose();
        }
    }

    /// <param name="process">The started process; none when the shell of Windows handed the target on itself.</param>
    private static bool TryStart(ProcessStartInfo program, out Process? process)
    {
        try
        {
            process = Process.Start(program);
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{program.FileName} could not be started. ({exception.Message})");
            process = null;
            return false;
        }
    }
}
