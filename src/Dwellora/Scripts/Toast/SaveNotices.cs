namespace Dwellora;

/// <summary>
/// Tells the player what has become of their saved game: each message once, for <see cref="ShowSeconds"/>, on a line
/// of its own that no toast takes; and while saving fails, a small sign that stays until it works again.
/// </summary>
public sealed class SaveNotices : Component
{
    /// <summary>Seconds that each message stays up: these are read, not glanced at.</summary>
    public const float ShowSeconds = 5;

    /// <summary>The words of the sign that saving fails, which stays under the top bar.</summary>
    public const string FailingSignWording = "Not saved";

    /// <summary>The English wording of each message.</summary>
    public static IReadOnlyDictionary<SaveNotice, string> Wordings { get; } = new Dictionary<SaveNotice, string>
    {
        [SaveNotice.Restored] = "Save damaged: the backup was loaded",
        [SaveNotice.Lost] = "Save damaged and kept aside: a new game begins",
        [SaveNotice.Failing] = "Can't save: the disk is full or read-only",
        [SaveNotice.NoFolder] = "Can't save: the game's folder can't be used",
        [SaveNotice.Resumed] = "Saving again: your progress is safe",
    };

    public required Label message;

    /// <summary>The visibility of the message's line.</summary>
    public required CanvasGroup messageLine;

    /// <summary>The sign that saving fails.</summary>
    public required Node failingSign;

    private double hideAt;

    /// <summary>Shows a message for <see cref="ShowSeconds"/>, in place of the one before.</summary>
    public void Show(SaveNotice notice)
    {
        message.Text = Wordings[notice].Localized();
        messageLine.Alpha = 1;
        hideAt = GameTime.RealNow + ShowSeconds;
    }

    protected override void OnWake()
    {
        messageLine.Alpha = 0;
        failingSign.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (GameTime.RealNow >= hideAt)
        {
            if (Preferences.TryTakeNotice(out var notice))
            {
                Show(notice);
            }
            else
            {
                messageLine.Alpha = 0;
            }
        }

        failingSign.IsActive = Preferences.IsSaveFailing;
    }
}
