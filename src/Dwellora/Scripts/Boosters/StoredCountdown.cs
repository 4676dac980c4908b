namespace Dwellora;

/// <summary>
/// Keeps a countdown of time that was bought or won in the save, so that it runs on after a quit or a kill: its end on
/// the clock that the player cannot change, and all the seconds granted since it last ended, which no stored end may
/// exceed. The owner stores it with each grant and forgets it when the countdown ends.
/// </summary>
/// <param name="name">Starts the two keys, and names the countdown in the log.</param>
internal sealed class StoredCountdown(string name)
{
    /// <summary>A year: far more time than a player can gather; a longer stored one is damage.</summary>
    public const int LongestSeconds = 365 * 24 * 3600;

    /// <summary>How far the countdown may part from the stored end before the end is stored again.</summary>
    private static readonly TimeSpan EndTolerance = TimeSpan.FromSeconds(1);

    private readonly string endKey = name + "End";
    private readonly string totalKey = name + "Total";

    /// <summary>The end as it was last stored.</summary>
    private DateTime storedEnd;

    public void Store(TimeSpan left, float totalSeconds)
    {
        storedEnd = TrustedClock.UtcNow.Plus(left);
        UserPrefs.SetStamp(endKey, storedEnd);
        UserPrefs.SetValue(totalKey, totalSeconds);
    }

    /// <summary>
    /// Stores the end again once the countdown has parted from it, as it does when a slow frame moves game time less
    /// than the clock. While the game's time is held, as an ad holds it, the game stands still and writes nothing; the
    /// first frame after stores the end once.
    /// </summary>
    public void Follow(TimeSpan left, float totalSeconds)
    {
        if (GameTime.Scale > 0 && (TrustedClock.UtcNow.Plus(left) - storedEnd).Duration() >= EndTolerance)
        {
            Store(left, totalSeconds);
        }
    }

    public void Forget()
    {
        Preferences.DeleteKey(endKey);
        Preferences.DeleteKey(totalKey);
    }

    /// <summary>
    /// What is left of the countdown of an earlier run, and all that was granted to it; none when it ran out while the
    /// game was closed, or is damage.
    /// </summary>
    public (TimeSpan Left, float TotalSeconds)? Restore()
    {
        if (UserPrefs.GetStamp(endKey) is not { } end)
        {
            return null;
        }

        var left = end - TrustedClock.UtcNow;
        var total = UserPrefs.GetValue(totalKey, 0f);
        var isDamaged = total is not (> 0 and <= LongestSeconds)
            || left.TotalSeconds > total + EndTolerance.TotalSeconds;
        if (left <= TimeSpan.Zero || isDamaged)
        {
            // Over while the game was closed; or damage: more left than all that was granted, or more than a year.
            if (left > TimeSpan.Zero)
            {
                Log.Warning($"{name}: dropped a stored countdown of {left} left of {total} s.");
            }

            Forget();
            return null;
        }

        storedEnd = end;
        return (left, total);
    }
}
