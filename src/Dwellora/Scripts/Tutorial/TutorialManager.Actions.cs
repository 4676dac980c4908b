namespace Dwellora;

// What the player does to complete each kind of step. Done while that step is still to come, it is remembered, and
// the step is passed when it comes due; at any other time it has no effect.
public sealed partial class TutorialManager
{
    private const string LevelHintKey = "isLevelTCompleted";
    private const int PiggyCollects = 5;

    private int piggyBankClickCount;

    public void OnClickPiggyBank()
    {
        if (StepOf(TutorialType.PiggyBank) is { } step && (step == currentTutorial || step.IsToCome)
            && ++piggyBankClickCount >= PiggyCollects)
        {
            Did(TutorialType.PiggyBank);
        }
    }

    public void OnClickInstantFundButton() => Did(TutorialType.InstantFund);

    public void OnClickBooster() => Did(TutorialType.Booster);

    public void OnClickGiftBox() => Did(TutorialType.GiftBox);

    public void OnClickBottomUpgrade() => Did(TutorialType.bottomUpgrades);

    public void CompleteWheelTutorial() => Did(TutorialType.WheelOfFortune);

    /// <summary>The step stays the running one, so it has to be the last.</summary>
    public void CompleteStoreTutorial()
    {
        if (currentTutorial is { type: TutorialType.StoreMenu } step)
        {
            step.CompleteTutorial();
        }
        else
        {
            NoteEarly(TutorialType.StoreMenu);
        }
    }

    public void OnLevelUp(int levelNo) =>
        levelTutorial.IsActive |= !UserPrefs.enableTestBuild && !UserPrefs.GetValue(LevelHintKey, false);

    public void OnClickLevelUp()
    {
        UserPrefs.SetValue(LevelHintKey, true);
        levelTutorial.IsActive = false;
    }

    private void CompleteAutoBuildTutorial() => Did(TutorialType.AutoBuild);

    private void Did(TutorialType kind)
    {
        if (currentTutorial is { } step && step.type == kind)
        {
            Complete(step);
            Follow(step);
        }
        else
        {
            NoteEarly(kind);
        }
    }

    private void NoteEarly(TutorialType kind)
    {
        if (!UserPrefs.enableTestBuild && !isTutorialEnd && StepOf(kind) is { IsToCome: true } step)
        {
            step.NoteDoneEarly();
        }
    }

    /// <summary>What completing a step of some kinds brings, whether the player did it then or before.</summary>
    private void Follow(Tutorial step)
    {
        switch (step.type)
        {
            case TutorialType.bottomUpgrades:
                flyingRewards.IsActive = true;
                break;
            case TutorialType.WheelOfFortune:
                UserPrefs.isWheelTutorialActive = false;
                break;
        }
    }

    private Tutorial? StepOf(TutorialType kind) => Array.Find(tutorials, step => step.type == kind);
}
