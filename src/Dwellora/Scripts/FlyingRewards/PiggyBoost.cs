namespace Dwellora;

/// <summary>
/// The HUD countdown of the boost under which the piggy bank pays three times as much. Its time is kept in the save, so
/// that a boost that was won runs on after a restart.
/// </summary>
public sealed class PiggyBoost : Component
{
    private const int BoostedMultiplier = 3;

    public bool isDeactivated = true;
    public required Label timerText;

    /// <summary>Seconds left.</summary>
    public float time;

    private readonly ClockText countdown = new(ClockText.TotalMinutes);
    private readonly StoredCountdown stored = new("PiggyBoost");

    /// <summary>All the seconds granted since the boost last ended.</summary>
    private float totalSeconds;

    /// <summary>Starts the boost, or extends a running one, by some seconds.</summary>
    public void SetPiggyTimer(float time)
    {
        this.time = MathF.Max(this.time, 0) + time;
        totalSeconds += time;
        stored.Store(TimeSpan.FromSeconds(this.time), totalSeconds);
        SetRunning(true);
    }

    /// <summary>
    /// Runs on the boost of an earlier run, for what is left of it. Called as the scene starts: the countdown is hidden
    /// until a boost runs, and so cannot start by itself.
    /// </summary>
    public void RestoreStoredTime()
    {
        if (stored.Restore() is var (left, total))
        {
            (time, totalSeconds) = ((float)left.TotalSeconds, total);
            SetRunning(true);
        }
    }

    protected override void OnUpdate()
    {
        time -= GameTime.Delta;
        if (time > 0)
        {
            stored.Follow(TimeSpan.FromSeconds(time), totalSeconds);
            countdown.Show(timerText, TimeSpan.FromSeconds(time));
        }
        else if (!isDeactivated)
        {
            totalSeconds = 0;
            stored.Forget();
            SetRunning(false);
        }
    }

    // The multiplier and the flag outlast the scene, and no later countdown would end them.
    protected override void OnDestroy() => Apply(false);

    private static void Apply(bool isBoosted)
    {
        UserPrefs.isPiggyBoosterActive = isBoosted;
        GameData.Data.piggyBankData.piggyCashMultiplier = isBoosted ? BoostedMultiplier : 1;
    }

    private void SetRunning(bool isRunning)
    {
        isDeactivated = !isRunning;
        Apply(isRunning);
        timerText.Node.Parent!.IsActive = isRunning;
        Node.IsActive = isRunning;
    }
}
