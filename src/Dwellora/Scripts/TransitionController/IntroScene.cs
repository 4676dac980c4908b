namespace Dwellora;

/// <summary>Shows the edition's title while the gameplay scene loads.</summary>
public sealed class IntroScene : Component
{
    public bool isTestBuild;
    public required Image loadingBar;
    public required Image gameTitle;
    public required Sprite englishTitle;
    public required Sprite chineseTitle;
    public Node? PluginsObj;

    private Routine? load;

    /// <summary>The ad-break panel, which is kept for the rest of the run.</summary>
    public static Node? PersistedAdBreakPanel { get; private set; }

    /// <summary>Starts the load, unless it is under way: a second would throw the player out of the first.</summary>
    public void LoadGame() => load ??= StartRoutine(
        GamePlayLoad.Run(loadingBar, progress => Log.Info(FormattableString.Invariant($"Progress {progress}"))));

    protected override void OnWake()
    {
        gameTitle.Sprite = UserPrefs.isChineseBuild ? chineseTitle : englishTitle;
        if (!PersistedAdBreakPanel.Exists() && World.Find(IADTimerPopup.AdBreakPanelName) is { } panel)
        {
            PersistedAdBreakPanel = panel;
            IADTimerPopup.KeepOnTop(panel).Alpha = 0;
            panel.IsActive = false;
        }
    }

    protected override void OnStart()
    {
        UserPrefs.enableTestBuild = isTestBuild;
        LoadGame();
    }
}
