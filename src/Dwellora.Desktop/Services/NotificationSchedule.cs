/*
 * Keeps notification channels and pending notifications in memory and writes them to a JSON file
 * after each change. The constructor loads that file and drops or advances whatever is already due
 * without showing it. After that, ShowDue has to be called regularly, as nothing here runs on a
 * timer. Both go through PassDue, which removes each due entry and puts its next repeat, if any,
 * in its place.
 */
using System.Text.Json;

namespace Dwellora.Desktop.Services;

/// <summary>The stored schedule of local notifications, shown through the desktop while the process lives.</summary>
public sealed class NotificationSchedule : INotificationService
{
    /// <summary>
    /// A member that is missing or wrongly null makes reading throw a JsonException, which Load
    /// answers with null, and so with an empty schedule.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    private readonly string path;
    private readonly IDesktop desktop;
    private readonly Stored stored;

    public NotificationSchedule(string path, IDesktop desktop)
    {
        this.path = path;
        this.desktop = desktop;
        stored = Load(path) ?? new Stored([], []);

        // A call to come back that fell due while the game was closed would reach a player who just has.
        PassDue(show: false);
    }

    public IReadOnlyList<Notification> Scheduled => stored.Scheduled;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering an id again replaces its channel, so changed settings take effect for
        // notifications already scheduled.
        stored.Channels.RemoveAll(other => other.Id == channel.Id);
        stored.Channels.Add(channel);
        Save();
    }

    public void Schedule(Notification notification)
    {
        // The channel has to be registered first, or the notification is dropped with only a
        // warning.
        if (ChannelOf(notification) is null)
        {
            Log.Warning($"No notification channel is registered as \"{notification.ChannelId}\".");
            return;
        }

        stored.Scheduled.Add(notification);
        Save();
    }

    public void CancelAll()
    {
        stored.Scheduled.Clear();
        Save();
    }

    /// <summary>Shows what has fallen due. Repeats that were slept through are shown once.</summary>
    public void ShowDue() => PassDue(show: true);

    private static Stored? Load(string path)
    {
        try
        {
            var stored = File.Exists(path)
                ? JsonSerializer.Deserialize<Stored>(BoundedFile.ReadAllBytes(path, BoundedFile.SmallFileBytes), Format)
                : null;
            // The serializer's null checks do not reach list elements, so null entries are taken
            // out here before other code reads their members.
            stored?.Channels.RemoveAll(channel => channel is null);
            stored?.Scheduled.RemoveAll(notification => notification is null);
            return stored;
        }
        catch (Exception exception) when (exception is JsonException || FileFailure.Is(exception))
        {
            Log.Warning($"{path} cannot be read; no notification is scheduled. ({exception.Message})");
            return null;
        }
    }

    /// <summary>The first repeat after <paramref name="now"/>, if there is one.</summary>
    private static Notification? NextRepeat(Notification notification, DateTime now)
    {
        // No repeat follows a missing, zero or negative interval, nor one so long that adding it
        // to now would overflow DateTime.
        if (notification.RepeatInterval is not { Ticks: > 0 } interval || interval > DateTime.MaxValue - now)
        {
            return null;
        }

        // The remainder keeps repeats in step with the first time. Due Monday 09:00 and daily,
        // seen Wednesday 10:00: 49 hours leave 1, so the next is 23 hours on, Thursday 09:00. A
        // remainder of 0 gives a full interval, so the result is always later than now.
        var sinceLast = (now - notification.FireTime.ToUniversalTime()).Ticks % interval.Ticks;
        return notification with { FireTime = now.AddTicks(interval.Ticks - sinceLast).ToLocalTime() };
    }

    private void PassDue(bool show)
    {
        var now = DeviceClock.UtcNow;
        // Going backwards lets an entry be removed or replaced at i without shifting those still
        // to be visited.
        for (var i = stored.Scheduled.Count - 1; i >= 0; i--)
        {
            var due = stored.Scheduled[i];
            if (due.FireTime.ToUniversalTime() > now)
            {
                continue;
            }

            // An entry whose channel is gone or has no importance is not shown, yet still moves on
            // to its next repeat.
            if (show && ChannelOf(due) is { Importance: > 0 })
            {
                desktop.Notify(due.Title, due.Text);
            }

            stored.Scheduled.RemoveAt(i);
            if (NextRepeat(due, now) is { } next)
            {
                stored.Scheduled.Insert(i, next);
            }

            Save();
        }
    }

    private NotificationChannel? ChannelOf(Notification notification) =>
        stored.Channels.Find(channel => channel.Id == notification.ChannelId);

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(stored, Format));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // A failed write is only logged; the schedule in memory stays in force for this run.
            Log.Warning($"The notification schedule could not be saved. ({exception.Message})");
        }
    }

    private sealed record Stored(List<NotificationChannel> Channels, List<Notification> Scheduled);
}
