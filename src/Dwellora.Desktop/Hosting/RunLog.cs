using System.Globalization;
using System.Text;

namespace Dwellora.Desktop.Hosting;

/// <summary>Writes the log of this run to a file of bounded size and, if asked, to a console.</summary>
public sealed class RunLog : IDisposable
{
    /// <summary>At this size the file becomes the older half, replacing the one before.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly TextWriter? console;
    private readonly LineFile file;
    private bool isFailing;

    public RunLog(string path, TextWriter? console)
    {
        this.path = path;
        this.console = console;
        file = new LineFile(path, Path.ChangeExtension(path, ".old.txt"), MaxFileBytes);
        Report(file.TryStartAfresh());
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file.Dispose();
        }
    }

    private void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DeviceClock.Now:HH:mm:ss.fff} {level}: {message}\n");
        lock (gate)
        {
            console?.Write(line);
            Report(file.TryAppend(Encoding.UTF8.GetBytes(line)));
        }
    }

    /// <summary>Says so once when the file begins to refuse, and again when it takes lines once more.</summary>
    private void Report(bool isWritten)
    {
        if (isWritten == isFailing)
        {
            console?.WriteLine(isWritten
                ? $"The log is written to {path} again."
                : $"The log cannot be written to {path}; it is tried again with each line. ({file.Failure})");
        }

        isFailing = !isWritten;
    }
}
