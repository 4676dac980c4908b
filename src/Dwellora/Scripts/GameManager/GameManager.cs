/*
 * Holds the game's current state and the stack of those beneath it, and announces each change
 * through static events. SetGameState pushes and OnClickBackButton pops; both update the
 * properties before they raise onStateChange, so listeners can read them. OnWake makes the newest
 * manager the Instance and loads the preferences, and OnQuit saves them. Between the two,
 * HouseManager's upgrade event drives the count of finished layers, which leads to the rating
 * prompt and unlocks the daily reward.
 */
namespace Dwellora;

/// <summary>Loads and saves the game, keeps the stack of game states, and counts finished work.</summary>
public sealed partial class GameManager : Component
{
    public const string DailyRewardUnlockedKey = "CanShowDailyReward";

    /// <summary>Build steps after which a pause in building has the house merged again.</summary>
    private const int StepsBeforeBatching = 16;

    private const float BatchingDelay = 1.5f;
    private const float DailyRewardDelay = 1;
    private const float PiggyBoostSeconds = 60;

    /// <summary>
    /// The states below the current one, nearest on top. The first change pushes NONE, the default
    /// of currentState.
    /// </summary>
    private readonly Stack<GameState> previousStateStack = new();
    private int doneCoun;

    public delegate void OnStateChange(GameState state);

    /// <summary>
    /// Static, so it outlives any one manager: a listener stays subscribed until it removes itself.
    /// </summary>
    public static event OnStateChange? onStateChange;

    /// <summary>Raised with the current state after each menu transition.</summary>
    public static event OnStateChange? onTransitionComplete;

    public static GameManager Instance { get; private set; } = null!;

    public GameState currentState { get; private set; }

    /// <summary>
    /// Matches the top of the stack after a move either way, and is NONE when the stack is empty.
    /// </summary>
    public GameState previousState { get; private set; }

    private AdPause AdPause => field ??= new AdPause(this);

    public void SetGameState(GameState state)
    {
        previousStateStack.Push(currentState);
        (previousState, currentState) = (currentState, state);
        onStateChange?.Invoke(state);
    }

    /// <summary>Returns to the state below; with none there it does nothing.</summary>
    public void OnClickBackButton()
    {
        // The pop comes first, so FirstOrDefault sees the new top. From NONE, GAMEPLAY, STORE,
        // going back makes GAMEPLAY current and NONE previous.
        if (previousStateStack.TryPop(out var state))
        {
            (currentState, previousState) = (state, previousStateStack.FirstOrDefault());
            onStateChange?.Invoke(state);
        }
    }

    public void OnTransitionComplete() => onTransitionComplete?.Invoke(currentState);

    public void Next(int index) => MenuManager.Instance.Next(index);

    public void Previous() => MenuManager.Instance.Previous();

    public void OutOnCoins() => SetGameState(GameState.STORE);

    public void OnSingleStepUpgradeDone()
    {
        // The first 16 steps are only counted. From the 17th on, each step restarts the 1.5 second
        // wait, so the merge runs once building has paused that long.
        if (doneCoun < StepsBeforeBatching)
        {
            doneCoun++;
            return;
        }

        CancelCall(nameof(UpdateStaticObjects));
        CallAfter(BatchingDelay, UpdateStaticObjects);
    }

    /// <summary>
    /// Adds 60 seconds to a boost that is still running instead of restarting it.
    /// </summary>
    public void BoostPiggyReward() => References.Instance.piggyBoost.SetPiggyTimer(PiggyBoostSeconds);

    public void ShowNativeRateUs()
    {
        Log.Info("ShowNativeRateUs");
        HUD.Instance.ShowRateUs();
    }

    public void OnAdIsShowing() => AdPause.Begin();

    public void OnAdIsClose() => AdPause.End();

    protected override void OnWake()
    {
        // The scene comes again after a reset, and brings a newer manager. That one starts the game afresh.
        Instance.OrNull()?.Node.DestroyNow();
        Instance = this;
        Node.KeepAcrossScenes();

        UserPrefs.isFirstLaunch = UserPrefs.GetValue(UserPrefs.FirstLaunchKey, true);
        // The key defaults to true, so a save without it counts as a first launch.
        if (UserPrefs.isFirstLaunch)
        {
            UserPrefs.OnFirstLaunch();
        }
        else
        {
            UserPrefs.EnsureInstallDate();
        }

        UserPrefs.Load();
    }

    protected override void OnEnable() => HouseManager.onUpgradeDone += OnUpgradeDone;

    /// <summary>
    /// The event is static, so a replaced manager that stayed subscribed would count each layer a
    /// second time.
    /// </summary>
    protected override void OnDisable() => HouseManager.onUpgradeDone -= OnUpgradeDone;

    protected override void OnQuit()
    {
        UserPrefs.Save();
        UserPrefs.SetOfflineTime();
    }

    private void OnUpgradeDone(HomePartType partType, int layerIndex, bool isStart)
    {
        if (!isStart)
        {
            CountLayer();
        }

        // Checked at the start of a layer too, though only finished ones are counted. The stored
        // flag lets the check be scheduled just once.
        if (UserPrefs.totalLayersDone >= GameData.Data.dailyRewardStartIndex
            && !UserPrefs.GetValue(DailyRewardUnlockedKey, false))
        {
            UserPrefs.SetValue(DailyRewardUnlockedKey, true);
            HUD.Instance.CallAfter(DailyRewardDelay, HUD.Instance.CheckDailyReward);
        }
    }

    private void CountLayer()
    {
        // Reaching the mark asks for a rating and moves the mark on: with a mark of 10 and an
        // increment of 15, the next prompt comes at 25. A preview skips the prompt but still moves
        // the mark.
        if (++UserPrefs.totalLayersDone >= UserPrefs.rateusIndex)
        {
            if (!Preview.isPreview)
            {
                ShowNativeRateUs();
            }

            UserPrefs.rateusIndex += GameData.Data.reviewIndexIncreament;
            UserPrefs.enableIAD = true;
        }

        UserPrefs.Save();
    }

    private void UpdateStaticObjects()
    {
        // Counting starts over, so another 16 steps must pass before a merge can be scheduled
        // again.
        doneCoun = 0;
        StaticBatchingOnEnable.Instance.OrNull()?.UpdateBatching();
    }
}
