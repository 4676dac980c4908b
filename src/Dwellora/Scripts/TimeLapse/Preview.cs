namespace Dwellora;

/// <summary>
/// The time-lapse: the shown house builds itself again from nothing, fast, with nothing charged or stored.
/// </summary>
public sealed class Preview : Component
{
    private const int BuildSpeed = 5;

    /// <summary>What each frame adds to the delay, which makes a tap every second frame.</summary>
    private const float DelayPerFrame = 0.125f;

    private const float SlowestTimeScale = 0.1f;

    public static bool isPreview;

    /// <summary>Hidden while the time-lapse runs.</summary>
    public required Node HUD_Canvas;

    public float tapDelay = 0.1f;
    public required UpgradeButtonList buttonList;
    public required Label previewText;

    private UpgradeButton? currentButton;
    private float currentDelay;

    public static Preview Instance { get; private set; } = null!;

    public void OnClickPreview()
    {
        ZQCoreSDK.LogDesignEvent($"Preview:House{UserPrefs.selectedHouse}:Unlock:ShowVideo");
        GameAds.ShowRewarded("Preview", Begin);
    }

    public void OnPreviewComplete()
    {
        HouseManager.Instance.currentHouse.OnHouseComplete();
        UserPrefs.isCurrentHouseCompleted = true;
        References.Instance.cameraParent.IsEnabled = isPreview = false;
        HouseUpgrades.SetBuildSpeed(1);
        previewText.Text = "Time Lapse Completed".Localized();
    }

    public void HidePreview()
    {
        HUD_Canvas.IsActive = true;
        HUD.Instance.HidePreview();
        HUD.Instance.OnSelectHouse(true);
    }

    /// <summary>For scene wiring. The time-lapse's popup plays the same sound by itself each time it opens.</summary>
    public void ShowPanel()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ActivityScrollerShow);
        Node.IsActive = true;
    }

    /// <summary>Builds every layer at once, for authors and testers.</summary>
    public void CallAllClicks() =>
        buttonList.upgradeButtonsListInOrder.ForEach(row => StartRoutine(UpgradeButtonList.FillAllLayers(row)));

    protected override void OnWake() => (Instance, isPreview) = (this, false);

    protected override void OnUpdate()
    {
        if (!isPreview || GameTime.Scale < SlowestTimeScale)
        {
            return;
        }

        if (currentDelay <= tapDelay)
        {
            currentDelay += DelayPerFrame;
            return;
        }

        currentDelay = 0;
        if (currentButton is { isDone: false })
        {
            currentButton.OnUpgradeButtonClick();
        }
        else
        {
            currentButton = currentButton is null ? buttonList.FirstOpenRow : null;
        }
    }

    private void Begin()
    {
        (isPreview, currentButton) = (true, null);
        ZQCoreSDK.LogDesignEvent($"Preview:House{UserPrefs.selectedHouse}:Unlock:Success");
        HouseManager.Instance.LoadHouse(UserPrefs.selectedHouse, true);
        HouseUpgrades.SetBuildSpeed(BuildSpeed);
        Toast.Say("Time Lapse In View");
        HUD.Instance.ShowPreview();
        HUD_Canvas.IsActive = false;
        previewText.Text = "TIME LAPSE IN PROGRESS".Localized();
    }
}
