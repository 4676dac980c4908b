/*
 * Drives the steps from a saved tap count. At start, Resume replays finished and skipped steps,
 * then starts the first unfinished one that is due. After that, each build tap goes through
 * OnClickUpdateActivity to CheckDueSteps, which ends, postpones or starts steps. StartTutorial
 * sets currentTutorial and applies the step's HUD flags, and Complete clears it again; a null
 * currentTutorial is what lets the next step begin. End fixes the tap count after which the event
 * button appears.
 */
using System.Collections;

namespace Dwellora;

/// <summary>
/// Guides a new player through steps that come due by the count of build taps, each revealing more of the HUD.
/// Completed steps are replayed in an instant at every start, which restores what they revealed.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public const string EndKey = "TutorialEnd";

    /// <summary>The taps by which a due step is put off while another runs.</summary>
    public const int PostponeTaps = 5;

    private const string ClickCountKey = "TotalClickCount";
    private const string EventTargetSetKey = "EventHouseClickCount";
    private const string EventTargetKey = "EventHouseClickCountValue";
    /// <summary>
    /// Zero could not mark "no step started", since a new player's first step may begin at a count
    /// of 0.
    /// </summary>
    private const int NoStartTap = -1;
    private const int ForceTaps = 15;
    private const int TapsUntilEventButton = 25;
    private const float ShakeDelay = 0.25f;
    private const float AutoBuildSeconds = 1;
    private const float EndButtonsDelay = 50;
    private const float ScrollingListWidth = 0.97f;

    public Tutorial[] tutorials = [];
    public required Node flyingRewards;
    public required Node bottomBtns;
    public required Node giftBoxBtn;
    public required Node piggybankBtn;
    public required Node InstantFundBtn;
    public required Node WheelBtn;
    public required Node boosterBtn;
    public required Node freeGemsBtn;
    public required Node autoUpgradeButton;
    public Node? boosters;

    /// <summary>What appears as the tutorial nears its end: the store's button.</summary>
    public required Node tutorialEndOb;

    public required Node levelTutorial;
    public required Node eventButton;
    public required ScrollView updateFeatureList;
    public required AnimatorController shakeAnimator;
    public Tutorial? currentTutorial;
    public bool isTutorialEnd;

    private int tutorialStartIndex = NoStartTap;
    /// <summary>
    /// Holds the tap count to be passed before the event button shows, not a number of clicks on
    /// anything.
    /// </summary>
    private int eventHouseClickCount;
    /// <summary>
    /// Counts the steps replayed by Resume, skipped ones included; steps finished later in the
    /// session are not added.
    /// </summary>
    private int completeTutorialCount;
    private Button? updateButton;
    private Animator? shake;

    public static TutorialManager Instance { get; private set; } = null!;

    /// <summary>The build taps ever made.</summary>
    public int totalClickCount
    {
        get => UserPrefs.GetCount(ClickCountKey);
        set => UserPrefs.SetValue(ClickCountKey, value);
    }

    public void OnClickUpdateActivity()
    {
        totalClickCount++;
        ShowEventButtonWhenDue();
        // With a step begun at count 20, the hand appears at 36, the first count more than 15 past
        // it. Requiring the hand to be inactive keeps the report from repeating on each later tap.
        // A restart begins the 15 taps afresh, as the starting tap is not saved.
        if (currentTutorial is { hasForceMode: true, tutorialObject.Children: [{ IsActive: false } hand, ..] }
            && totalClickCount - tutorialStartIndex > ForceTaps)
        {
            hand.IsActive = true;
            currentTutorial.Report("ForceComplete");
        }

        if (!UserPrefs.enableTestBuild)
        {
            CheckDueSteps();
        }
    }

    internal void End()
    {
        // The target is fixed once, so a repeated call cannot push it further away.
        if (!UserPrefs.GetValue(EventTargetSetKey, false))
        {
            UserPrefs.SetValue(EventTargetSetKey, true);
            // Ending at 100 taps gives a target of 125. The sum is made as a long and clamped to
            // the int range, because a wrapped, negative target would count as already passed.
            eventHouseClickCount = int.CreateSaturating((long)totalClickCount + TapsUntilEventButton);
            UserPrefs.SetValue(EventTargetKey, eventHouseClickCount);
        }

        isTutorialEnd = true;
        UserPrefs.SetValue(EndKey, true);
        SaleButtonAnim.OnTutorialCompleted();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        // End does not set this field once a target is saved, so later sessions get it from here.
        eventHouseClickCount = UserPrefs.GetValue(EventTargetKey, 0);
        if (UserPrefs.enableTestBuild)
        {
            return;
        }

        currentTutorial = null;
        // Hidden before Resume, which may show it again while replaying the wheel's or the store's
        // step.
        tutorialEndOb.IsActive = false;
        Resume();
        if (tutorials is [{ skipTutorial: false } first, ..] && !first.isComplete())
        {
            StartRoutine(ShakeFirstButton());
        }

        Log.Info($"completeTutorialCount {completeTutorialCount} tutorials Length {tutorials.Length - 1}");
        // One step may still be open: with 8 steps, 7 replayed are enough. The |= keeps rewards
        // that are already showing.
        flyingRewards.IsActive |= completeTutorialCount >= tutorials.Length - 1;
        ShowEventButtonWhenDue();
    }

    /// <summary>
    /// Array order matters: the loop stops at the first unfinished step that is due, so steps after
    /// it are not replayed. Unfinished steps not yet due are passed over. Each replayed step goes
    /// through Complete again, which leaves currentTutorial null for the next.
    /// </summary>
    private void Resume()
    {
        foreach (var step in tutorials)
        {
            if (step.isComplete() || step.skipTutorial)
            {
                StartTutorial(step, isPreviousDone: true);
                Complete(step);
                completeTutorialCount++;
            }
            else if (totalClickCount >= step.startIndex)
            {
                StartTutorial(step, isPreviousDone: false);
                return;
            }
        }
    }

    private void CheckDueSteps()
    {
        // Ended before the due steps are examined, so that one of them can start on this same tap
        // instead of being postponed.
        if (currentTutorial is { type: TutorialType.UpdateFeature } first && totalClickCount > first.endIndex)
        {
            Complete(first);
            shake.OrNull()?.IsEnabled = false;
        }

        var due = tutorials.Where(step => totalClickCount >= step.startIndex && !step.isComplete());
        foreach (var step in due.Where(step => step != currentTutorial))
        {
            if (currentTutorial is not null)
            {
                // A step due at 20 moves to 25, and is looked at again on that tap. If the count
                // is already far ahead, it moves 5 further on each tap until it passes the count
                // or no step is running.
                step.startIndex += PostponeTaps;
            }
            else if (!step.skipTutorial)
            {
                StartTutorial(step, isPreviousDone: false);
                return;
            }
        }
    }

    private void StartTutorial(Tutorial step, bool isPreviousDone)
    {
        if (!isPreviousDone && currentTutorial is null)
        {
            step.Report("Start");
        }

        currentTutorial = step;
        step.tutorialObject.IsActive = true;
        PrepareKind(step);
        if (tutorialStartIndex == NoStartTap)
        {
            tutorialStartIndex = totalClickCount;
        }

        Reveal(step);
    }

    private void PrepareKind(Tutorial step)
    {
        switch (step.type)
        {
            // The guards keep a replay of a finished step from starting timers; a finished wheel
            // step falls through to the case that shows the store's button at once.
            case TutorialType.AutoBuild when !step.isComplete():
                CallAfter(AutoBuildSeconds, CompleteAutoBuildTutorial);
                break;
            case TutorialType.WheelOfFortune when !step.isComplete():
                UserPrefs.isWheelTutorialActive = true;
                CallAfter(EndButtonsDelay, ShowEndButtons);
                break;

            // A quick player reaches the store's step before the wheel's delay has revealed the store's button.
            case TutorialType.WheelOfFortune or TutorialType.StoreMenu:
                ShowEndButtons();
                break;
            case TutorialType.InstantFund:
                UserPrefs.tutorialhandshown = true;
                Log.Info($"ZQ>> Tutorial manager:instant fund : tutorialhandshown:{UserPrefs.tutorialhandshown}");
                break;
        }
    }

    /// <summary>
    /// These are plain assignments, so a false flag hides what an earlier step revealed. Each step
    /// must therefore carry the flags of everything that should stay visible, and the last step
    /// started decides the HUD.
    /// </summary>
    private void Reveal(Tutorial step)
    {
        bottomBtns.IsActive = step.showbottomBtns;
        giftBoxBtn.IsActive = step.showgiftBoxBtn;
        piggybankBtn.IsActive = step.showpiggybankBtn;
        InstantFundBtn.IsActive = step.showInstantFundBtn;
        WheelBtn.IsActive = step.showWheelBtn;
        autoUpgradeButton.IsActive = step.showAutoBuild;
        boosterBtn.IsActive = step.showboosterBtn;
        freeGemsBtn.IsActive = step.showfreeGemsBtn;
        if (step.showfreeGemsBtn)
        {
            SaleButtonAnim.OnFreeGemButtonEnabled();
        }

        updateFeatureList.IsVertical = step.enableupdateFeatureList;
        boosters?.IsActive = step.show2xAndFreeBtn && !SaleButtonAnim.IsSaleActive();
        SaleButtonAnim.HideDuringTutorial();
        updateFeatureList.Content.LocalScale = new Vector3(step.enableupdateFeatureList ? ScrollingListWidth : 1, 1, 1);
    }

    /// <summary>
    /// Clearing the starting tap lets the next StartTutorial record its own, from which the forced
    /// hand is timed.
    /// </summary>
    private void Complete(Tutorial step)
    {
        step.CompleteTutorial();
        (tutorialStartIndex, currentTutorial) = (NoStartTap, null);
    }

    private IEnumerator ShakeFirstButton()
    {
        yield return Wait.Seconds(ShakeDelay);
        updateButton = updateFeatureList.Content.GetInChildren<Button>();
        // The step may have ended during the wait, and a shake added then would not be stopped by
        // CheckDueSteps.
        if (currentTutorial is { type: TutorialType.UpdateFeature })
        {
            shake = updateButton?.Node.Add(new Animator(shakeAnimator));
        }
    }

    private void ShowEndButtons() => tutorialEndOb.IsActive = true;

    /// <summary>
    /// The comparison is strict: a target of 125 shows the button at 126 taps. Once shown, it is
    /// not hidden here.
    /// </summary>
    private void ShowEventButtonWhenDue() =>
        eventButton.IsActive |= isTutorialEnd && eventHouseClickCount < totalClickCount;
}
