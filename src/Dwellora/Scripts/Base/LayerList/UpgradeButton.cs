/*
 * Shows one layer's row and turns taps on it into build steps. OnEnable resets the look,
 * subscribes to HouseManager's events and schedules LoadProgress, which reports stored progress
 * once the other rows are listening. Those events drive the row's state: a met dependency leads to
 * Unlock, and its own layer's completion to the finished look. OnUpdate refreshes the price,
 * progress and whether the button can be pressed, while OnSingleStepDone receives the report of
 * each step.
 */
namespace Dwellora;

/// <summary>
/// One row of the layer list. It is locked, then open, then done, and each tap on it is a build step.
/// </summary>
public sealed class UpgradeButton : Component
{
    /// <summary>Seconds from being switched on to replaying the stored progress, when all rows are listening.</summary>
    public const float ReplayDelay = 0.1f;

    private const float DoneIconScale = 0.7f;

    private static readonly Vector2 listItemCompletionSize = new(0, 40);

    public required Button button;
    public required Image icon;
    public required Image cashIcon;
    public required Image iconBase;
    public required Image baseImage;

    /// <summary>The bar's fill; its parent is the bar's frame.</summary>
    public required Image upgradeProgressImage;

    public required Label Title;
    public required Label buttonText;
    public required Label cashPerSecond;
    public required Label upgradeProgressText;
    public required Sprite compltBaseImage;
    public Sprite? defaultBaseSprite;
    public Node? doneObject;
    public required Node off30perc;
    public UpgradeButtonData buttonData = new();

    /// <summary>The steps that were stored. A tap that comes before the replay reports its own step.</summary>
    private int stepsToReplay;

    private float updatePrice;
    private bool isDataLoaded;
    private bool isLocked = true;
    private Vector2 listItemStartSize;
    private AmountText priceText;
    /// <summary>
    /// No real progress is negative, so the first OnUpdate always writes the texts.
    /// </summary>
    private (int Income, int Steps, int Total) shown = (-1, -1, -1);

    public bool isDone { get; private set; }

    /// <summary>Whether it is a row that can be worked on now, cash aside.</summary>
    public bool IsOpen => buttonData.isUnlocked && !isDone;

    /// <summary>The one way to a build step: for the player, the auto-tap and the time-lapse.</summary>
    public void OnUpgradeButtonClick()
    {
        // Without enough cash no step is made, but the click sound and the camera flags below
        // still follow.
        if (CurrencyManager.Instance.CheckFunds(CurrencyType.Cash, buttonData.GetUpdatePrice()))
        {
            if (!Preview.isPreview)
            {
                References.Instance.ShowCashConsumed(button.Node.Children[0]);
            }

            // Double speed makes two steps per tap unless exactly one is left: with 8 of 10 done
            // it is 2, with 9 of 10 it is 1. Worked out before the loop, since one-tap steps raise
            // currentUpgrade inside it.
            var steps = DoubleSpeedUpgrade.IsOn && buttonData.totalUpgrade - buttonData.currentUpgrade != 1 ? 2 : 1;
            for (var step = 0; step < steps; step++)
            {
                HouseManager.Instance.HouseUpgrade(buttonData, OnSingleStepDone);
            }

            TutorialManager.Instance.OrNull()?.OnClickUpdateActivity();
        }

        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        CameraRotator.isMovingWithTap = false;
        Zoom.isZoomAble = true;
    }

    /// <summary>Schedules the replay, and locks or unlocks the row by its dependency.</summary>
    public void InitializeFirstButton()
    {
        // Kept apart from currentUpgrade, which a tap may raise before the delayed replay runs.
        stepsToReplay = buttonData.currentUpgrade;
        // Enabling the row again restarts the delay, so two replays cannot be pending together.
        CancelCall(nameof(LoadProgress));
        CallAfter(ReplayDelay, LoadProgress);
        if (buttonData.dependency.index == PartDependency.None)
        {
            Unlock(isStart: true);
        }
        else
        {
            SetLocked(true);
            off30perc.IsActive = false;
        }
    }

    protected override void OnEnable()
    {
        buttonData.transform = Node;
        // Removes the handlers before adding them, so a row that is enabled again does not hear
        // each event twice. Removing one that was not added does nothing.
        OnDestroy();
        HouseManager.onHalfDone += OnHalfDone;
        HouseManager.onUpgradeDone += OnUpgradeDone;
        HouseManager.onSkipHiddenLayer += OnDependencyMet;
        buttonData.cpsupgradeML = FeatureUpgradeButton.BoostOf(Node.Name);
        // A row of a disabled layer hides itself but stays subscribed until it is destroyed,
        // because it must still pass its unlocking on to the rows that depend on it.
        Node.IsActive = buttonData.isEnabled;
        // The open look is recorded only the first time; later the row may be wearing the finished
        // look.
        if (!isDataLoaded)
        {
            isDataLoaded = true;
            (defaultBaseSprite, listItemStartSize) = (baseImage.Sprite, baseImage.RectNode.ExtraSize);
        }

        ShowLook(isFinished: false);
        InitializeFirstButton();
    }

    protected override void OnStart() => button.Clicked += OnUpgradeButtonClick;

    protected override void OnUpdate()
    {
        var now = (buttonData.GetCashPerSecond(), buttonData.currentUpgrade, buttonData.totalUpgrade);
        // Texts are rebuilt only when one of the three numbers changes, not on each frame.
        if (now != shown)
        {
            shown = now;
            cashPerSecond.Text = $"{shown.Income}/<size=15>{"Seconds".Localized()}</size>";
            upgradeProgressText.Text = $"{shown.Steps}/{shown.Total}";
            // The cast keeps the fraction: 3 of 4 steps fill 0.75, where integer division would
            // give 0.
            upgradeProgressImage.Fill = (float)shown.Steps / shown.Total;
        }

        updatePrice = buttonData.GetUpdatePrice();
        buttonText.Text = priceText.Of(updatePrice);
        off30perc.IsActive = FreeClickUpgrade.IsOn && button.IsRunning;
        // Decided anew on each update, so it overrides what SetLocked wrote and follows the cash
        // as it rises and falls.
        button.IsInteractable =
            !isLocked && !isDone && updatePrice <= CurrencyManager.Instance.GetCurrency(CurrencyType.Cash);
    }

    protected override void OnDestroy()
    {
        HouseManager.onHalfDone -= OnHalfDone;
        HouseManager.onUpgradeDone -= OnUpgradeDone;
        HouseManager.onSkipHiddenLayer -= OnDependencyMet;
    }

    private void LoadProgress()
    {
        var data = buttonData;
        if (!data.isEnabled && data.dependency.index == PartDependency.None)
        {
            // The rows that were set up after this one missed it the first time.
            Unlock(isStart: true);
        }

        if (!data.isEnabled || stepsToReplay <= 0)
        {
            return;
        }

        // A finished layer passed its half too, and a listener may depend on nothing else that is finished.
        if (data.triggerOnHalf && stepsToReplay >= data.HalfStep)
        {
            HouseManager.Instance.OnHouseReachedHalf(data.buttonType, data.layerIndex, true);
        }

        // Announced through HouseManager, so that dependent rows can react as well. The true makes
        // OnUpgradeDone skip Celebrate and Unlock skip its toast.
        if (stepsToReplay >= data.totalUpgrade)
        {
            HouseManager.Instance.OnUpgradeComplete(data.buttonType, data.layerIndex, true);
        }
    }

    /// <summary>
    /// The listening flag alone decides; the reported layer is not compared.
    /// </summary>
    private void OnHalfDone(HomePartType partType, int layerIndex, bool isStart)
    {
        if (buttonData.listenHalProgress)
        {
            Unlock(isStart);
        }
    }

    /// <summary>
    /// Each completion may concern this row twice over: as the dependency it waits for, or as its
    /// own layer.
    /// </summary>
    private void OnUpgradeDone(HomePartType partType, int layerIndex, bool isStart)
    {
        OnDependencyMet(partType, layerIndex, isStart);
        if (!buttonData.isEnabled || (partType, layerIndex) != (buttonData.buttonType, buttonData.layerIndex))
        {
            return;
        }

        if (!isStart)
        {
            // Must run before ShowLook sets isDone, because Celebrate counts the rows that were
            // done before this one.
            Celebrate();
        }

        ShowLook(isFinished: true);
        button.IsInteractable = off30perc.IsActive = false;
        buttonData.hideLayerOnCompetion?.IsActive = false;
    }

    /// <summary>
    /// Also handles skipped hidden layers, which count as met dependencies. A row that is already
    /// unlocked ignores repeats.
    /// </summary>
    private void OnDependencyMet(HomePartType partType, int layerIndex, bool isStart)
    {
        var dependency = buttonData.dependency;
        if ((partType, layerIndex) == (dependency.type, dependency.index) && !buttonData.isUnlocked)
        {
            Unlock(isStart);
        }
    }

    private void Unlock(bool isStart)
    {
        // A hidden row does not unlock but reports itself as skipped. If C depends on hidden B and
        // B on A, finishing A therefore opens C.
        if (!buttonData.isEnabled)
        {
            HouseManager.Instance.OnSkipHiddenLayer(buttonData.buttonType, buttonData.layerIndex, isStart);
            return;
        }

        var boostable = References.Instance.featureUpgradePanel.FeaturesUnlocked;
        // The list outlives a single enabling of the row, so the row is added only if absent.
        if (!boostable.Contains(this))
        {
            boostable.Add(this);
        }

        SetLocked(false);
        if (!isStart && !Preview.isPreview)
        {
            Toast.current.Show($"{buttonData.title.Localized()} {"Unlocked".Localized()}", true);
        }
    }

    /// <summary>
    /// The three values change together; IsOpen reads the one kept in the data.
    /// </summary>
    private void SetLocked(bool locked) =>
        (isLocked, button.IsInteractable, buttonData.isUnlocked) = (locked, !locked, !locked);

    /// <summary>
    /// Sets each part in both directions, so a reused row loses its finished look when the next
    /// house is loaded.
    /// </summary>
    private void ShowLook(bool isFinished)
    {
        isDone = isFinished;
        baseImage.RectNode.ExtraSize = isFinished ? listItemCompletionSize : listItemStartSize;
        baseImage.Sprite = isFinished ? compltBaseImage : defaultBaseSprite;
        button.Node.IsActive = cashPerSecond.Node.IsActive = cashIcon.Node.IsActive = !isFinished;
        upgradeProgressImage.Node.Parent!.IsActive = !isFinished;
        Title.Node.IsActive = true;
        icon.Node.LocalScale = new Vector3(isFinished ? DoneIconScale : 1);
        iconBase.Color = isFinished ? Color.Clear : Color.White;
    }

    private void Celebrate()
    {
        var list = References.Instance.layerUpdatePanel;
        if (!Preview.isPreview)
        {
            // This row is not counted yet, so the first layer to finish is logged as Task0.
            var doneBefore = list.upgradeButtonsListInOrder.Count(row => row.isDone);
            ZQCoreSDK.LogDesignEvent($"GamePlay:HouseStart:{UserPrefs.selectedHouse}:Task{doneBefore}:Completed");
        }

        UserPrefs.Vibrate(Haptic.Success);
        Zoom.isZoomAble = true;
        Zoom.Instance.LerpFieldOfView(HouseManager.Instance.currentHouse.cameraSettings.targetFovOnLayerComplete, 1);
        SoundManager.Instance.PlaySoundEffect(SoundNames.ActivityComplete);
        References.Instance.cameraParent.FocusTarget(-Vector3.UnitZ, 1, moveAtTarget: false);
    }

    /// <summary>
    /// Runs once per reported step, which for queued work is after its wait.
    /// </summary>
    private void OnSingleStepDone()
    {
        GameManager.Instance.OnSingleStepUpgradeDone();
        if (!Preview.isPreview)
        {
            // Adds only the gain of this step to the running total, so a second call for the same
            // step would count it twice. Previews leave the total alone.
            UserPrefs.cashPerSecondNew += GameData.Data.currentHouseData.GetDeltaCashPerSecond(
                buttonData.buttonType, buttonData.currentUpgrade, buttonData.totalUpgrade);
        }
    }
}
