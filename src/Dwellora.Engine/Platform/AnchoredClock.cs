using System.Text.Json;

namespace Dwellora.Engine.Platform;

/// <summary>
/// Counts the machine's uptime from a stored anchor. The device clock is believed only after the machine has been
/// restarted, and then only forwards. The anchor has a file of its own so that resetting the game keeps it.
/// </summary>
public sealed class AnchoredClock
{
    /// <summary>An anchor beyond this year is damage, and would overflow the sums that the game does.</summary>
    private const int LastPlausibleYear = 9000;

    private readonly Lock saveGate = new();
    private readonly IClock source;
    private readonly string path;
    private readonly string? bootId;
    private readonly DateTime bootTime;
    private long latestTicks;
    private long savedTicks;

    public AnchoredClock(IClock source, string path)
    {
        this.source = source;
        this.path = path;
        bootId = source.BootId;

        var uptime = source.Uptime;
        var now = source.UtcNow;
        if (Load(path) is { } anchor)
        {
            var isSameBoot = bootId is not null && anchor.BootId == bootId && uptime >= anchor.Uptime;
            now = isSameBoot ? anchor.Time + (uptime - anchor.Uptime) : now > anchor.Time ? now : anchor.Time;
        }

        bootTime = now - uptime;
        latestTicks = now.Ticks;
    }

    /// <summary>The current time in UTC.</summary>
    public DateTime Read()
    {
        var now = bootTime + source.Uptime;
        Volatile.Write(ref latestTicks, now.Ticks);
        return now;
    }

    /// <summary>Stores the latest time that was read, so that no later run reads an earlier one. Any thread.</summary>
    public void Save()
    {
        lock (saveGate)
        {
            var latest = new DateTime(Volatile.Read(ref latestTicks), DateTimeKind.Utc);
            if (latest.Ticks == savedTicks)
            {
                return;
            }

            try
            {
                var anchor = new Anchor(latest, latest - bootTime, bootId);
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(anchor));
                savedTicks = latest.Ticks;
            }
            catch (Exception exception) when (FileFailure.Is(exception))
            {
                // The preference file is on the same disk and tells the player.
            }
        }
    }

    private static Anchor? Load(string path)
    {
        try
        {
            var anchor = File.Exists(path)
                ? JsonSerializer.Deserialize<Anchor>(BoundedFile.ReadAllBytes(path, BoundedFile.SmallFileBytes))
                : null;
            return anchor is { Time: { Kind: DateTimeKind.Utc, Year: < LastPlausibleYear }, Uptime.Ticks: >= 0 }
                && anchor.Time >= DateTime.UnixEpoch
                    ? anchor
                    : null;
        }
        catch (Exception exception) when (exception is JsonException || FileFailure.Is(exception))
        {
            Log.Warning($"{path} cannot be read; starting from the device clock. ({exception.Message})");
            return null;
        }
    }

    private sealed record Anchor(DateTime Time, TimeSpan Uptime, string? BootId);
}
