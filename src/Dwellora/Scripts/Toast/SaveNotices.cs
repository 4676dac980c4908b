namespace Dwellora;

/// <summary>Tells the player what has become of their saved game, one message at a time, each once.</summary>
public sealed class SaveNotices : Component
{
    /// <summary>Seconds that each message stays up: these are read, not glanced at.</summary>
    public const float ShowSeconds = 5;

    /// <summary>The English wording of each message.</summary>
    public static IReadOnlyDictionary<SaveNotice, string> Wordings { get; } = new Dictionary<SaveNotice, string>
    {
        [SaveNotice.Restored] = "Save damaged: the backup was loaded",
        [SaveNotice.Lost] = "Save damaged and kept aside: a new game begins",
        [SaveNotice.Failing] = "Can't save: the disk is full or read-only",
        [SaveNotice.NoFolder] = "Can't save: the game's folder can't be used",
        [SaveNotice.Resumed] = "Saving again: your progress is safe",
    };

    private double nextAt;

    protected override void OnUpdate()
    {
        if (GameTime.RealNow >= nextAt && Preferences.TryTakeNotice(out var notice))
        {
            Toast.Say(Wordings[notice], ShowSeconds);
            nextAt = GameTime.RealNow + ShowSeconds;
        }
    }
}
