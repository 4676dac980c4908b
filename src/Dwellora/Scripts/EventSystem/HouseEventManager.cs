namespace Dwellora;

/// <summary>
/// The offer of event houses: a window that a video opens, and the cooldown before it is offered again.
/// </summary>
public sealed class HouseEventManager : Component
{
    private const string StartedKey = "isHouseEventStarted";
    private const string DoneKey = "isEventHouseDone";
    private const float FirstCooldownHours = 0.2f;
    private const float CancelCooldownHours = 0.1f;
    private const float StartCooldownHours = 6;

    public static bool isEventStarted;

    public required Node houseEventButton_HUD;
    public required Node houseEventButton_HouseList;
    public required Node eventHouseRewardPopup;

    /// <summary>Raised when a window starts, or is found running.</summary>
    public static event Action? onStart;

    public static HouseEventManager Instance { get; private set; } = null!;

    /// <summary>
    /// The number of the event house that the offer is about: the selected one, or else the first unfinished one.
    /// </summary>
    public static int FeaturedHouse => UserPrefs.IsEventHouseSelected
        ? UserPrefs.selectedHouse - UserPrefs.eventHouseIndex
        : Unfinished.FirstOrDefault();

    /// <summary>The time left in the window.</summary>
    public TimeSpan timer { get; set; }

    /// <summary>The time left before the offer is shown again.</summary>
    public TimeSpan buttonActiveTime { get; set; }

    public bool IsWindowOpen => isEventStarted && timer > TimeSpan.Zero;

    private static IEnumerable<int> Unfinished =>
        Enumerable.Range(0, GameData.Data.GetEventHouseLength())
            .Where(number => !UserPrefs.IsEventHouseCompleted(number));

    public void OnHouseEventStart()
    {
        buttonActiveTime = UserPrefs.SetNewEventHouseTime(StartCooldownHours);
        UserPrefs.SetValue(StartedKey, true);
        timer = UserPrefs.SetEventHouseActiveTime();
        isEventStarted = true;
        houseEventButton_HouseList.IsActive = true;
        onStart?.Invoke();
    }

    public void OnHouseEventCancel()
    {
        UserPrefs.SetValue(StartedKey, false);
        houseEventButton_HUD.IsActive = false;
        buttonActiveTime = UserPrefs.SetNewEventHouseTime(CancelCooldownHours);
    }

    /// <summary>Shows the selected event house's reward. With the last of them, the offer ends for good.</summary>
    public void OnHouseComplete()
    {
        if (!UserPrefs.IsEventHouseSelected)
        {
            return;
        }

        if (!Unfinished.Any())
        {
            houseEventButton_HUD.IsActive = false;
            UserPrefs.SetValue(DoneKey, true);
            UserPrefs.SetValue(StartedKey, false);
        }

        eventHouseRewardPopup.IsActive = true;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable()
    {
        ReadDeadlines();
        var isRunning = timer.TotalSeconds > 1;
        isEventStarted = isRunning || UserPrefs.GetValue(StartedKey, false);
        if (isEventStarted)
        {
            houseEventButton_HUD.IsActive = houseEventButton_HouseList.IsActive = true;
        }

        if (isRunning)
        {
            onStart?.Invoke();
        }

        if (buttonActiveTime == TimeSpan.Zero)
        {
            buttonActiveTime = UserPrefs.SetNewEventHouseTime(FirstCooldownHours);
        }
    }

    protected override void OnUpdate()
    {
        if (IsWindowOpen)
        {
            timer = timer.LessThisFrame();
        }

        if (UserPrefs.GetValue(DoneKey, false))
        {
            houseEventButton_HUD.IsActive = false;
        }
        else if (buttonActiveTime > TimeSpan.Zero)
        {
            buttonActiveTime = buttonActiveTime.LessThisFrame();
        }
        else
        {
            houseEventButton_HUD.IsActive = true;
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => ReadDeadlines();

    // No cooldown is longer than the one after a start: one further ahead was set while the clock ran fast.
    private void ReadDeadlines() => (timer, buttonActiveTime) = (
        UserPrefs.GetEventHouseActiveTime(), UserPrefs.GetNewEventHouseTime(TimeSpan.FromHours(StartCooldownHours)));
}
