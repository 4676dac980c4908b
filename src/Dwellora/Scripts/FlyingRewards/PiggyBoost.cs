namespace Dwellora;

/// <summary>The HUD countdown of the boost under which the piggy bank pays three times as much.</summary>
public sealed class PiggyBoost : Component
{
    private const int BoostedMultiplier = 3;

    public bool isDeactivated = true;
    public required Label timerText;

    /// <summary>Seconds left.</summary>
    public float time;

    private readonly ClockText countdown = new(ClockText.TotalMinutes);

    /// <summary>Starts the boost, or extends a running one, by some seconds.</summary>
    public void SetPiggyTimer(float time)
    {
        this.time = MathF.Max(this.time, 0) + time;
        SetRunning(true);
    }

    protected override void OnUpdate()
    {
        time -= GameTime.Delta;
        if (time > 0)
        {
            countdown.Show(timerText, TimeSpan.FromSeconds(time));
        }
        else if (!isDeactivated)
        {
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
