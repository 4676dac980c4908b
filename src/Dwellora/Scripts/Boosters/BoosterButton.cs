namespace Dwellora;

/// <summary>
/// The HUD widget of the 2x income booster, and the owner of its countdown. Booster time is kept in the save, as its
/// end on the clock that the player cannot change, so that time that was bought or won runs on after a restart.
/// </summary>
public sealed class BoosterButton : Component
{
    private const float BoostedIncome = 2;

    /// <summary>Seconds of a booster that was obtained and not yet claimed.</summary>
    private const string OwedKey = "BoosterOwed";

    public required Label txtTimer;
    public required Node timerUI;
    public required Node defaultUI;

    /// <summary>All the seconds granted since the booster last ended.</summary>
    public float totalSeconds;

    private readonly ClockText countdown = new(ClockText.TimeLeft);
    private readonly StoredCountdown stored = new("Booster");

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
        stored.Store(timer, this.totalSeconds);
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
            stored.Forget();
        }
        else
        {
            stored.Follow(timer, totalSeconds);
        }

        countdown.Show(txtTimer, timer);
    }

    /// <summary>A stored amount that is negative, or longer than a year, is damage, and counts as none.</summary>
    private static int Owed => UserPrefs.GetValueWithin(OwedKey, 0, 0, StoredCountdown.LongestSeconds);

    /// <summary>Runs on the booster of an earlier run, for what is left of it.</summary>
    private void RestoreStoredTime()
    {
        if (stored.Restore() is var (left, total))
        {
            totalSeconds = total;
            timer = left;
            CurrencyManager.Instance.SetBootsterMultiplier(BoostedIncome);
            SetRunning(true);
        }
    }

    private void SetRunning(bool isRunning)
    {
        timerUI.IsActive = isRunning;
        defaultUI.IsActive = !isRunning;
        UserPrefs.isBoosterActive = isRunning;
    }
}
