namespace Dwellora;

/// <summary>
/// Schedules an announcement on the first start and a daily reminder on later ones. It also clears the stored
/// first-launch flag, which the managers have read by the time it starts.
/// </summary>
public sealed class MobileNotificationManager : Component
{
    private const string AnnouncedKey = "ChristmasNote";
    private const string ReminderStampKey = "NotificationTime";
    private const string Announcement = "Christmas House Available To Build";
    private const string Icon = "app_icon";
    private const int AnnouncementDelaySeconds = 10;
    private const int ReminderDelaySeconds = 28_800;

    /// <summary>How long the first reminder is left in place, which is until just after it has fired.</summary>
    private const int KeepScheduleSeconds = 28_900;

    private static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", 4, "Generic notifications");

    private static readonly Vector4 Accent = new(1, 0.26666668f, 0.26666668f, 1);
    private static MobileNotificationManager? latest;

    /// <summary>The English wordings of the reminders.</summary>
    public string[] messages = [];

    protected override void OnWake()
    {
        // Each load of the scene brings another, which takes over.
        latest.OrNull()?.Node.Destroy();
        latest = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        UserPrefs.isFirstLaunch = UserPrefs.GetValue(UserPrefs.FirstLaunchKey, true);
        if (UserPrefs.isFirstLaunch)
        {
            ZQCoreSDK.LogDesignEvent("GamePlay:HouseStart:0");
            UserPrefs.SetValue(UserPrefs.FirstLaunchKey, false);
        }

        SetDefaultNotification();
    }

    private static void CreateAndroidHalloweenNotification()
    {
        Log.Info($"ZQ>> sending notification call: {Announcement}");
        ReplaceSchedule(Announcement, AnnouncementDelaySeconds, repeatInterval: null);
        Log.Info("Here We Go");
        UserPrefs.SetValue(AnnouncedKey, true);
    }

    private static void ReplaceSchedule(string text, int delaySeconds, TimeSpan? repeatInterval)
    {
        var service = Device.Notifications;
        service.CancelAll();
        service.RegisterChannel(Channel);
        var fireTime = DeviceClock.Now.Plus(TimeSpan.FromSeconds(delaySeconds));
        service.Schedule(new Notification(Channel.Id, Device.ProductName, text, fireTime)
        {
            RepeatInterval = repeatInterval,
            Color = Accent,
            SmallIcon = Icon,
            LargeIcon = Icon,
        });
    }

    private void SetDefaultNotification()
    {
        if (!UserPrefs.GetValue(AnnouncedKey, false))
        {
            CreateAndroidHalloweenNotification();
        }
        else if (messages.Length > 0)
        {
            CreateAndroidNotification();
        }
    }

    private void CreateAndroidNotification()
    {
        var text = Rng.Pick(messages).Localized();
        Log.Info($"ZQ>> sending notification call: {text}");
        var elapsed = UserPrefs.GetGameTime(ReminderStampKey, setIfNull: true, isInverse: false);
        if (elapsed.TotalSeconds is > 0 and < KeepScheduleSeconds)
        {
            Log.Info("ZQ>> sending notification return");
            return;
        }

        ReplaceSchedule(text, ReminderDelaySeconds, TimeSpan.FromDays(1));
    }
}
