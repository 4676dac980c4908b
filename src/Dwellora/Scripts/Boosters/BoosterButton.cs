namespace Dwellora;

/// <summary>The HUD widget of the 2x income booster, and the owner of its countdown.</summary>
public sealed class BoosterButton : Component
{
    private const float BoostedIncome = 2;

    public required Label txtTimer;
    public required Node timerUI;
    public required Node defaultUI;

    /// <summary>All the seconds granted since the booster last ended.</summary>
    public float totalSeconds;

    private readonly ClockText countdown = new(ClockText.TimeLeft);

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
    }

    protected override void OnWake() => Instance = this;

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
        }

        countdown.Show(txtTimer, timer);
    }

    private void SetRunning(bool isRunning)
    {
        timerUI.IsActive = isRunning;
        defaultUI.IsActive = !isRunning;
        UserPrefs.isBoosterActive = isRunning;
    }
}
