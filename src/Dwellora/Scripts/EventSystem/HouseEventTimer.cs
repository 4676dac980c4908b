namespace Dwellora;

/// <summary>
/// The countdown on an event house's card. The card's place among its siblings is the house's number.
/// </summary>
public sealed class HouseEventTimer : Component
{
    private const float DeadlineHours = 5;

    /// <summary>The time left for this house, as shown.</summary>
    public TimeSpan timer;

    public required Label currentHouseTime;
    public required Node houseTimer;
    public required Node houseName;

    private readonly ClockText countdown = new(ClockText.TimeLeft);

    /// <summary>The card of the event house that was last chosen in the list.</summary>
    public static HouseEventTimer? Instance { get; set; }

    /// <summary>Starts the clock of the selected event house, or else of the one with this number.</summary>
    public void StartEventHouse(int index)
    {
        if (UserPrefs.IsEventHouseSelected)
        {
            index = UserPrefs.selectedHouse - UserPrefs.eventHouseIndex;
        }

        ShowTimer(true);
        timer = UserPrefs.SetNewEventHouseTime(DeadlineHours, index);
        countdown.Show(currentHouseTime, timer);
    }

    /// <summary>Reads the stored deadline. A house that is locked or completed shows its name instead.</summary>
    public void GetHouseTimer()
    {
        var number = Node.SiblingIndex;
        var isUnlocked = UserPrefs.GetValue(UserPrefs.HouseUnlockKey(GameData.Data.eHouseData[number]), true);
        if (!isUnlocked || UserPrefs.IsEventHouseCompleted(number))
        {
            HideTimer();
            return;
        }

        timer = UserPrefs.GetNewEventHouseTime(number);
        ShowTimer(timer > TimeSpan.Zero);
    }

    public void HideTimer() => ShowTimer(false);

    protected override void OnEnable() => GetHouseTimer();

    protected override void OnFocusChanged(bool hasFocus) => GetHouseTimer();

    protected override void OnUpdate()
    {
        if (timer.TotalSeconds > 1)
        {
            timer = timer.LessThisFrame();
            countdown.Show(currentHouseTime, timer);
        }
        else
        {
            HideTimer();
        }
    }

    private void ShowTimer(bool isShown)
    {
        houseTimer.IsActive = isShown;
        houseName.IsActive = !isShown;
    }
}
