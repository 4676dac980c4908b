namespace Dwellora.Engine.Platform;

/// <summary>Local notifications. Channels and the schedule survive restarts.</summary>
public interface INotificationService
{
    /// <summary>What is still to be shown, each with its next time.</summary>
    IReadOnlyList<Notification> Scheduled { get; }

    /// <summary>Adds a channel, or replaces the one with the same identifier.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification. One whose channel is not registered is logged and dropped.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}
