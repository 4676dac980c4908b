/*
 * Finishes the running step in response to clicks and one timer callback. TryComplete does so when
 * the kind a handler passes matches that step, and two handlers add a side effect on success. The
 * level hint stands apart: a saved flag governs it, whichever step runs.
 */
namespace Dwellora;

// What the player does to complete each kind of step. Outside that step, none of it has any effect.
public sealed partial class TutorialManager
{
    private const string LevelHintKey = "isLevelTCompleted";
    private const int PiggyCollects = 5;

    private int piggyBankClickCount;

    public void OnClickPiggyBank()
    {
        // The count rises only while this step runs, because the type test comes before the
        // increment. It lives in memory, so a restart after 3 clicks asks for 5 again.
        if (currentTutorial is { type: TutorialType.PiggyBank } step && ++piggyBankClickCount >= PiggyCollects)
        {
            Complete(step);
        }
    }

    public void OnClickInstantFundButton() => TryComplete(TutorialType.InstantFund);

    public void OnClickBooster() => TryComplete(TutorialType.Booster);

    public void OnClickGiftBox() => TryComplete(TutorialType.GiftBox);

    public void OnClickBottomUpgrade()
    {
        if (TryComplete(TutorialType.bottomUpgrades))
        {
            flyingRewards.IsActive = true;
        }
    }

    public void CompleteWheelTutorial()
    {
        if (TryComplete(TutorialType.WheelOfFortune))
        {
            UserPrefs.isWheelTutorialActive = false;
        }
    }

    /// <summary>The step stays the running one, so it has to be the last.</summary>
    public void CompleteStoreTutorial()
    {
        if (currentTutorial is { type: TutorialType.StoreMenu } step)
        {
            step.CompleteTutorial();
        }
    }

    /// <summary>
    /// The |= can show the hint but not hide it; OnClickLevelUp hides it and saves the flag that
    /// stops later level-ups from showing it.
    /// </summary>
    public void OnLevelUp(int levelNo) =>
        levelTutorial.IsActive |= !UserPrefs.enableTestBuild && !UserPrefs.GetValue(LevelHintKey, false);

    public void OnClickLevelUp()
    {
        UserPrefs.SetValue(LevelHintKey, true);
        levelTutorial.IsActive = false;
    }

    /// <summary>
    /// Runs after a delay, so the kind is checked again in case the step has already ended.
    /// </summary>
    private void CompleteAutoBuildTutorial() => TryComplete(TutorialType.AutoBuild);

    private bool TryComplete(TutorialType kind)
    {
        if (currentTutorial is not { } step || step.type != kind)
        {
            return false;
        }

        Complete(step);
        return true;
    }
}
