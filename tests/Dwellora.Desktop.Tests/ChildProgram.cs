using System.Diagnostics;

namespace Dwellora.Desktop.Tests;

/// <summary>The game or the playtest driver as a real process, which does not outlive the test.</summary>
internal sealed class ChildProgram : IDisposable
{
    public const string Game = "Dwellora.Desktop";
    public const string Driver = "Dwellora.Playtest";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Task<string> errors;

    /// <param name="name">The program.</param>
    /// <param name="arguments">Its command line.</param>
    /// <param name="hasDisplay">Whether it may open windows.</param>
    /// <param name="isUnprivileged">
    /// Whether permissions keep it out even when the tests run as root: it then runs without the rights that let root
    /// past them, and reaches what root's own permissions allow, as the build beside the tests.
    /// </param>
    public ChildProgram(string name, string[] arguments, bool hasDisplay = true, bool isUnprivileged = false)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        string[] command = isUnprivileged && Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set", "-dac_override,-dac_read_search", "dotnet"]
            : ["dotnet"];
        var start = new ProcessStartInfo(command[0], [.. command[1..], assembly, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!hasDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Sends the last of its input and waits for it to end.</summary>
    public async Task<(int ExitCode, string Output, string Errors)> Finish(string input = "")
    {
        var output = Process.StandardOutput.ReadToEndAsync();
        await Process.StandardInput.WriteAsync(input);
        Process.StandardInput.Close();
        await Process.WaitForExitAsync().WaitAsync(Patience);
        return (Process.ExitCode, await output, await errors);
    }

    /// <summary>Sends the driver one command and waits for its answer.</summary>
    public async Task<string?> Ask(string command)
    {
        await Process.StandardInput.WriteLineAsync(command);
        return await Process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
