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
    private FileStream? file;

    public RunLog(string path, TextWriter? console)
    {
        this.path = path;
        this.console = console;
        GiveUpOnFailure(StartFile);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            CloseFile();
        }
    }

    private void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DeviceClock.Now:HH:mm:ss.fff} {level}: {message}\n");
        lock (gate)
        {
            console?.Write(line);
            GiveUpOnFailure(() =>
            {
                if (file?.Position >= MaxFileBytes)
                {
                    StartFile();
                }

                file?.Write(Encoding.UTF8.GetBytes(line));
            });
        }
    }

    private void StartFile()
    {
        CloseFile();
        if (File.Exists(path))
        {
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
        }

        // Unbuffered, so that the last lines before a crash are there to read.
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void CloseFile()
    {
        file?.Dispose();
        file = null;
    }

    private void GiveUpOnFailure(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            CloseFile();
            console?.WriteLine($"The log cannot be written to {path}. ({exception.Message})");
        }
    }
}
