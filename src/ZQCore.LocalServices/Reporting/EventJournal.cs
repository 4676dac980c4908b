using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZQCore.LocalServices.Reporting;

/// <summary>
/// A file with one line of JSON for each thing that a service received, written off the caller's thread.
/// </summary>
public sealed class EventJournal(string path) : IDisposable
{
    /// <summary>At this size the file becomes the older half, replacing the one before.</summary>
    private const int MaxFileBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly ServiceThread writer = new("Event journal");
    private bool hasFailed;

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
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public void Dispose() => writer.Dispose();

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxFileBytes } full)
            {
                full.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(path, $"{line}\n");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            if (!hasFailed)
            {
                hasFailed = true;
                Log.Warning($"Events cannot be written to {path}. ({exception.Message})");
            }
        }
    }
}
