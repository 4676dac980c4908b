namespace Dwellora;

/// <summary>Taps for the player on two timers that videos buy: one builds, one collects the piggy bank.</summary>
public sealed partial class AutoTapFeature : Component
{
    public const int Build = 0;
    public const int Piggy = 1;
    public const int SecondsPerVideo = 60;

    /// <summary>The hand's trigger, and the boolean of a timer's button.</summary>
    public const string ActiveParameter = "isActive";

    public AutoTapData autoUpgrade = null!;
    public AutoTapData autoPiggy = null!;
    public required UpgradeButtonList buttonList;
    public UpgradeButton? currentButton;

    /// <summary>The house for which <see cref="currentButton"/> was chosen.</summary>
    public int currentHouse;

    public required Animator autoUpgradeHand;

    public static AutoTapFeature Instance { get; private set; } = null!;

    /// <summary>Where the hand sits in the button that it presses.</summary>
    public static Vector3 HandPosition => new(-80, -10, 0);

    public float TotalCash => CurrencyManager.Instance.currentCash;

    public void OnClickGetAutoTapFeature(int index)
    {
        if (Find(index) is var (data, name))
        {
            ZQCoreSDK.LogDesignEvent($"AutoTap:{name}:Click");
            data.confirmationPopUp.IsActive = true;
        }
    }

    public void OnClickCancel(int index)
    {
        if (Find(index) is var (data, name))
        {
            GameAds.ShowInterstitial($"AutoTap{name}Cancel");
            ZQCoreSDK.LogDesignEvent($"AutoTap:{name}:Cancel");
            data.confirmationPopUp.IsActive = false;
        }
    }

    public void OnClickWatchVideo(int index)
    {
        if (Find(index) is not var (data, name))
        {
            return;
        }

        ZQCoreSDK.LogDesignEvent($"AutoTap:{name}:WatchVideo");
        data.confirmationPopUp.IsActive = false;
        GameAds.ShowRewarded($"AutoTap{name}", () =>
        {
            UserPrefs.isPiggyBoosterActive |= index == Piggy;
            ZQCoreSDK.LogDesignEvent($"AutoTap:{name}:VideoShown");
            data.AddActiveTime(SecondsPerVideo);
        });
    }

    /// <summary>Adds seconds to auto-piggy.</summary>
    public void SetAutoPiggy(float duration) => autoPiggy.AddActiveTime(duration);

    protected override void OnWake() => Instance = this;

    // The store sells auto-piggy time, so it runs on after a quit; auto-build's time is a video's, and ends with the run.
    protected override void OnStart() => autoPiggy.KeepStored(new StoredCountdown("AutoPiggy"));

    protected override void OnUpdate()
    {
        if (UserPrefs.enableTestBuild)
        {
            autoUpgrade.isActive = GameTestMode.isAutoBuild;
        }

        if (autoUpgrade.CountTowardTap())
        {
            TapLayerButton();
        }

        autoUpgrade.UpdateTimer();
        if (autoPiggy.CountTowardTap())
        {
            CurrencyManager.Instance.OnClickPiggyBank();
        }

        autoPiggy.UpdateTimer();
    }

    /// <summary>A timer with the name that it has in events and placements.</summary>
    private (AutoTapData Data, string Name)? Find(int index) => index switch
    {
        Build => (autoUpgrade, nameof(Build)),
        Piggy => (autoPiggy, nameof(Piggy)),
        _ => null,
    };

    private void TapLayerButton()
    {
        if (currentHouse != UserPrefs.selectedHouse)
        {
            (currentButton, currentHouse) = (null, UserPrefs.selectedHouse);
        }

        if (!currentButton.Exists())
        {
            ChooseButton();
        }
        else if (CanBuild(currentButton))
        {
            Press(currentButton);
        }
        else
        {
            currentButton = null;
        }
    }

    private void ChooseButton()
    {
        currentButton = buttonList.upgradeButtonsListInOrder.Find(CanBuild);
        if (currentButton is not null)
        {
            buttonList.FocusButtonPosition(currentButton);
        }
    }

    private bool CanBuild(UpgradeButton layer) => layer.IsOpen && layer.buttonData.GetUpdatePrice() <= TotalCash;

    private void Press(UpgradeButton layer)
    {
        var hand = autoUpgradeHand.Node;
        hand.SetParent(layer.button.Node);
        hand.LocalScale = Vector3.One;
        hand.LocalPosition = HandPosition;
        autoUpgradeHand.SetTrigger(ActiveParameter);
        layer.OnUpgradeButtonClick();
    }
}
