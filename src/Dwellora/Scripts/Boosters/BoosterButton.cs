namespace Dwellora;

/// <summary>
/// The HUD widget of the 2x income booster, and the owner of its countdown. Booster time is kept in the save, as its
/// end on the clock that the player cannot change, so that time that was bought or won runs on after a restart.
/// </summary>
public sealed class BoosterButton : Component
{
    private const float BoostedIncome = 2;

    /// <summary>When the running booster ends, by the trusted clock.</summary>
    private const string EndKey = "BoosterEnd";

    /// <summary>The running booster's <see cref="totalSeconds"/>.</summary>
    private const string TotalKey = "BoosterTotal";

    /// <summary>Seconds of a booster that was obtained and not yet claimed.</summary>
    private const string OwedKey = "BoosterOwed";

    /// <summary>A year: far more booster time than a player can gather; a longer stored one is damage.</summary>
    private const float LongestStoredSeconds = 365 * 24 * 3600;

    /// <summary>How far the countdown may part from the stored end before the end is stored again.</summary>
    private static readonly TimeSpan EndTolerance = TimeSpan.FromSeconds(1);

    public required Label txtTimer;
    public required Node timerUI;
    public required Node defaultUI;

    /// <summary>All the seconds granted since the booster last ended.</summary>
    public float totalSeconds;

    private readonly ClockText countdown = new(ClockText.TimeLeft);

    /// <summary>The end as it was last stored.</summary>
    private DateTime storedEnd;

    public static BoosterButton Instance { get; private set; } = null!;

    /// <summary>The time left, which ends slightly below zero.</summary>
    public TimeSpan timer { get; private set; }

    /// <summary>Starts the booster, or extends a running one. All booster time comes through here.</summary>
    public void InitializeTimer(int totalSeconds)
    {
        Log.Info("Timer is initilize");
        this.totalSeconds += totalSeconds;
        CurrencyManager.Instance.SetBootsterMultiplier(BoostedIncome);
        SetRunning(true);
        timer = timer.Extended(totalSeconds);
        StoreEnd();
    }

    /// <summary>
    /// Keeps booster time that was obtained until its claim starts it, so that a kill or a quit in between leaves it
    /// owed. It is stored in the frame in which it was paid for.
    /// </summary>
    public static void Owe(int seconds) =>
        UserPrefs.SetValue(OwedKey, int.CreateSaturating((long)Owed + seconds));

    /// <summary>Starts the booster time that is owed, once.</summary>
    public void ClaimOwed()
    {
        var owed = Owed;
        Preferences.DeleteKey(OwedKey);
        if (owed > 0)
        {
            InitializeTimer(owed);
        }
    }

    protected override void OnWake() => Instance = this;

    /// <summary>After the wallet has started, which sets the income multiplier to 1.</summary>
    protected override void OnStart()
    {
        RestoreStoredTime();
        ClaimOwed();
    }

    protected override void OnUpdate()
    {
        if (!UserPrefs.isBoosterActive)
        {
            return;
        }

        timer = timer.LessThisFrame();
        if (timer <= TimeSpan.Zero)
        {
            totalSeconds = 0;
            SetRunning(false);
            CurrencyManager.Instance.SetBootsterMultiplier(1);
            ForgetStoredTime();
        }
        else if ((TrustedClock.UtcNow.Plus(timer) - storedEnd).Duration() >= EndTolerance)
        {
            // The countdown stood still while the clock went on, as it does while the game is held.
            StoreEnd();
        }

        countdown.Show(txtTimer, timer);
    }

    /// <summary>A stored amount that is negative, or longer than a year, is damage, and counts as none.</summary>
    private static int Owed => UserPrefs.GetValueWithin(OwedKey, 0, 0, (int)LongestStoredSeconds);

    private static void ForgetStoredTime()
    {
        Preferences.DeleteKey(EndKey);
        Preferences.DeleteKey(TotalKey);
    }

    private void StoreEnd()
    {
        storedEnd = TrustedClock.UtcNow.Plus(timer);
        UserPrefs.SetStamp(EndKey, storedEnd);
        UserPrefs.SetValue(TotalKey, totalSeconds);
    }

    /// <summary>Runs on the booster of an earlier run, for what is left of it.</summary>
    private void RestoreStoredTime()
    {
        if (UserPrefs.GetStamp(EndKey) is not { } end)
        {
            return;
        }

        var left = end - TrustedClock.UtcNow;
        var total = UserPrefs.GetValue(TotalKey, 0f);
        var isDamaged = total is not (> 0 and <= LongestStoredSeconds)
            || left.TotalSeconds > total + EndTolerance.TotalSeconds;
        if (left <= TimeSpan.Zero || isDamaged)
        {
            // Over while the game was closed; or damage: more left than all that was granted, or more than a year.
            if (left > TimeSpan.Zero)
            {
                Log.Warning($"BoosterButton: dropped a stored booster of {left} left of {total} s.");
            }

            ForgetStoredTime();
            return;
        }

        totalSeconds = total;
        timer = left;
        storedEnd = end;
        CurrencyManager.Instance.SetBootsterMultiplier(BoostedIncome);
        SetRunning(true);
    }

    private void SetRunning(bool isRunning)
    {
        timerUI.IsActive = isRunning;
        defaultUI.IsActive = !isRunning;
        UserPrefs.isBoosterActive = isRunning;
    }
}
