using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZQCore.LocalServices.Reporting;

/// <summary>
/// A file with one line of JSON for each thing that a service received, written off the caller's thread.
/// </summary>
public sealed class EventJournal : IDisposable
{
    /// <summary>At this size the file becomes the older half, replacing the one before.</summary>
    private const int MaxFileBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly ServiceThread writer = new("Event journal");
    private readonly string path;
    private readonly LineFile file;
    private bool isFailing;

    public EventJournal(string path)
    {
        this.path = path;
        file = new LineFile(path, Path.ChangeExtension(path, ".old.jsonl"), MaxFileBytes);
    }

    /// <summary>Any thread.</summary>
    public void Write(string service, string kind, object? data = null)
    {
        var time = DeviceClock.UtcNow;
        writer.Post(() => Append(JsonSerializer.Serialize(new { time, service, kind, data }, Format)));
    }

    /// <summary>Everything written so far, oldest first, but for what was rotated away.</summary>
    public string[] ReadLines()
    {
        writer.Drain();
        if (RegularFile.KindOf(path) != FileKind.File)
        {
            return [];
        }

        // Beside the writer's own handle, which stays open.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        writer.Dispose();
        file.Dispose();
    }

    /// <summary>Says so once when the file begins to refuse, and again when it takes lines once more.</summary>
    private void Append(string line)
    {
        var isWritten = file.TryAppend(Encoding.UTF8.GetBytes($"{line}\n"));
        if (isWritten == isFailing)
        {
            if (isWritten)
            {
                Log.Info($"Events are written to {path} again.");
            }
            else
            {
                Log.Warning($"Events cannot be written to {path}; each is tried again. ({file.Failure})");
            }
        }

        isFailing = !isWritten;
    }
}
