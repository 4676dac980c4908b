namespace Dwellora;

/// <summary>One step of the tutorial: when it is due, its hint, and what of the HUD shows from then on.</summary>
public sealed class Tutorial
{
    public string Name = "";
    public TutorialType type;

    /// <summary>The count of build taps at which it is due.</summary>
    public int startIndex;

    /// <summary>The first step is complete once the count of taps has passed this.</summary>
    public int endIndex;

    /// <summary>Whether the hint grows more insistent when it is ignored.</summary>
    public bool hasForceMode;

    public bool skipTutorial;
    public bool isLast;
    public bool showbottomBtns;
    public bool showgiftBoxBtn;
    public bool showpiggybankBtn;
    public bool showInstantFundBtn;
    public bool showWheelBtn;
    public bool showAutoBuild;
    public bool showboosterBtn;
    public bool showfreeGemsBtn;

    /// <summary>Whether the list of layer buttons may scroll.</summary>
    public bool enableupdateFeatureList;

    /// <summary>Whether the booster offers show, when no sale runs.</summary>
    public bool show2xAndFreeBtn;

    /// <summary>The hint. Its first child is the hand of the force mode.</summary>
    public required Node tutorialObject;

    private string Key => $"{type}Tutorial";

    public bool isComplete() => UserPrefs.GetValue(Key, false);

    public void CompleteTutorial()
    {
        if (isLast)
        {
            TutorialManager.Instance.End();
        }

        if (!isComplete())
        {
            Report("Complete");
        }

        UserPrefs.SetValue(Key, true);
        tutorialObject.IsActive = false;
    }

    internal void Report(string moment) => ZQCoreSDK.LogDesignEvent($"Tutorial:{type}:{moment}");
}
