/*
 * Drives the gameplay overlay: each frame it writes the wallet's amounts into the labels, and on
 * request it switches groups of panels for customization, preview and garnish. OnWake publishes
 * the static Instance, and the enable and disable hooks pair the subscriptions to the multiplier
 * event and to the saving of preferences. Customization and preview both go through
 * SetControlsShown, so that the same controls leave and return together. Focus changes pass the
 * player's absence to OfflineEarnings and may reopen the welcome popup.
 */
using System.Globalization;

namespace Dwellora;

/// <summary>The overlay of the gameplay scene: the amounts, and the switching of its groups of panels.</summary>
public sealed partial class HUD : Component
{
    public const string MultiplierClip = "RewardML";
    public const string GarnishClip = "GarnishEnable";

    private const int FrameRate = 60;
    private const float BoostedMultiplier = 2;
    private const float GarnishRevealDelay = 0.25f;

    /// <summary>A longer absence is welcomed with the income that it earned.</summary>
    private const int BriefAbsenceSeconds = 60;

    public Label totalCash_Text = null!;
    public Label totalGem_Text = null!;
    public Label cashPerSecond_Text = null!;
    public Label cashPerSecondMl_Text = null!;

    /// <summary>The income that build steps have added in this run.</summary>
    public Label totalCPSNew_Text = null!;

    public Node cashObject = null!;
    public Animator cashPerSecondMl_Anim = null!;
    public BoosterActivationEffect TwoXEarningEffect = null!;
    public Color cashPerSecondDefaultColor;
    public Color cashPerSecondBoosterActiveColor;
    public Node welcomeBackPopup = null!;
    public Node rateUsPanel = null!;
    public Node? successPanel;
    public Node previewPopUp = null!;
    public Node garnishPanel = null!;
    public Button? piggyBoostPopup;
    public Button? autoPiggyPopup;
    public Image gameTitle = null!;
    public Sprite englishTitle = null!;
    public Sprite chineseTitle = null!;
    public CanvasGroup houseList = null!;
    public CanvasGroup upbradeMenu = null!;
    public CanvasGroup featureButtons = null!;
    public Node rendOut = null!;
    public Node customzationButton = null!;
    public Node pointerDownButton = null!;
    public Node customizeBtn = null!;
    public Node previewBtn = null!;
    public Node garnishButton = null!;
    public Node leftSideHUD = null!;
    public Node rightSideHUD = null!;

    private AmountText incomeText = new("/sec");
    private AmountText gainedText;

    public static HUD Instance { get; private set; } = null!;

    private static House ShownHouse => HouseManager.Instance.currentHouse;

    public void ShowRateUs()
    {
        Log.Info(UserPrefs.isRateUsDone ? "ZQ>> Already rated" : "ZQ>> show rate us");
        // The or-assignment can open the panel but not close it: for a player who has already
        // rated, it stays as it was.
        rateUsPanel.IsActive |= !UserPrefs.isRateUsDone;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every device, so 1.5 reads "1.5x". A factor
    /// of exactly 2 takes the booster colour and plays the clip; any other takes the default
    /// colour.
    /// </summary>
    public void SetCashMlText(float ML)
    {
        cashPerSecondMl_Text.Text = string.Create(CultureInfo.InvariantCulture, $"{ML}x");
        cashPerSecond_Text.Color =
            ML == BoostedMultiplier ? cashPerSecondBoosterActiveColor : cashPerSecondDefaultColor;
        if (ML == BoostedMultiplier)
        {
            cashPerSecondMl_Anim.Play(MultiplierClip);
        }
    }

    public void OnSelectHouse(bool isCompleted)
    {
        // This can switch the garnish button on but not off, so selecting an unfinished house
        // leaves the button as it was.
        garnishButton.IsActive |= isCompleted && ShownHouse.isGarnishAvailable;
        ShowCustomizeButton(isCompleted && ShownHouse.data is not null);
    }

    /// <summary>Puts the finished house's menu in place of the layer buttons, or the other way round.</summary>
    public void ShowCustomizeButton(bool canShow)
    {
        // The layer menu and the finished house's controls get opposite values from one flag, so
        // they are not shown together by this call.
        SetShown(upbradeMenu, !canShow);
        customzationButton.IsActive = rendOut.IsActive = canShow;
    }

    public void ShowGarnishPanel()
    {
        if (ShownHouse.isGarnishAvailable)
        {
            garnishPanel.IsActive = garnishButton.IsActive = true;
            ZQCoreSDK.LogDesignEvent("GARNISH:CLICK");
            // The animator is required on the panel's first child, so the order of the children
            // matters here.
            garnishPanel.Children[0].Require<Animator>().Play(GarnishClip);
        }

        References.Instance.garnishUpgradePanel.InitGarnishList(ShownHouse);
    }

    /// <summary>Closes the garnish panel, and a moment later puts the bought item in place.</summary>
    public void OnGarnishCancel(Node layer)
    {
        garnishPanel.IsActive = false;
        CallAfter(GarnishRevealDelay, () => layer.IsActive = true);
    }

    public void ShowCustomization()
    {
        SetControlsShown(false);
        References.Instance.customizationPopup.ShowCustomization();
    }

    public void HideCustomization() => SetControlsShown(true);

    public void ShowPreview() => SetPreviewShown(true);

    public void HidePreview() => SetPreviewShown(false);

    public void OnClickSettings() => ZQCoreSDK.LogDesignEvent("HUD:Settings");

    public void OnClickInstantFund() => ZQCoreSDK.LogDesignEvent("HUD:InstantPromo");

    public void OnClickBoosterButton() => ZQCoreSDK.LogDesignEvent("HUD:2xBooster");

    public void OnClick_PiggyBank()
    {
        CurrencyManager.Instance.OnClickPiggyBank();
        TutorialManager.Instance.OrNull()?.OnClickPiggyBank();
    }

    protected override void OnWake()
    {
        Instance = this;
        Quality.TargetFrameRate = FrameRate;
        gameTitle.Sprite = UserPrefs.isChineseBuild ? chineseTitle : englishTitle;
    }

    protected override void OnEnable()
    {
        // These events belong to types, not to this object, so they would go on calling a disabled
        // HUD if OnDisable did not remove the same handlers.
        CurrencyManager.onCashMLChange += OnCashMLChange;
        Preferences.Saving += OfflineEarnings.StampWithSave;
    }

    protected override void OnDisable()
    {
        CurrencyManager.onCashMLChange -= OnCashMLChange;
        Preferences.Saving -= OfflineEarnings.StampWithSave;
    }

    protected override void OnStart()
    {
        // The key counts as false when missing, so the calendar is not checked at start until the
        // reward has been unlocked.
        if (UserPrefs.GetValue(GameManager.DailyRewardUnlockedKey, false))
        {
            CheckDailyReward();
        }

        SoundManager.Instance.PlayBGMusic(SoundNames.GamePlayBG);
    }

    protected override void OnUpdate()
    {
        var wallet = CurrencyManager.Instance;
        totalCash_Text.Text = wallet.GetCurrencyFormate(CurrencyType.Cash);
        totalGem_Text.Text = wallet.GetCurrencyFormate(CurrencyType.Gem);
        // During a preview the two income labels keep their last text, while cash and gems go on
        // updating.
        if (!Preview.isPreview)
        {
            cashPerSecond_Text.Text = incomeText.Of(wallet.GetCashPerSecond());
            totalCPSNew_Text.Text = gainedText.Of(UserPrefs.cashPerSecondNew);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            OfflineEarnings.Leave();
            return;
        }

        // The comparison is strict: an absence of exactly 60 seconds is still brief, while 61
        // seconds is paid and welcomed. A missing stamp reads as zero, so it counts as brief too.
        var isLongAbsence = UserPrefs.GetOfflineTime().TotalSeconds > BriefAbsenceSeconds;
        OfflineEarnings.Reckon(pays: isLongAbsence);
        if (isLongAbsence)
        {
            // Opened afresh, so that an offer already on show takes in the new time.
            welcomeBackPopup.IsActive = false;
            welcomeBackPopup.IsActive = true;
        }
    }

    /// <summary>
    /// Hides a group by making it transparent and deaf to input. Its node stays active, so its
    /// components are not disabled by this.
    /// </summary>
    private static void SetShown(CanvasGroup group, bool isShown) =>
        (group.Alpha, group.IsInteractable, group.CatchesPointer) = (isShown ? 1 : 0, isShown, isShown);

    /// <summary>
    /// Sets the customization button and rendOut as well, which ShowCustomizeButton also controls;
    /// whichever of the two runs last decides their state.
    /// </summary>
    private void SetControlsShown(bool areShown)
    {
        SetShown(houseList, areShown);
        SetShown(featureButtons, areShown);
        rendOut.IsActive = pointerDownButton.IsActive = customzationButton.IsActive = areShown;
    }

    private void SetPreviewShown(bool isShown)
    {
        SetControlsShown(!isShown);
        customizeBtn.IsActive = previewBtn.IsActive = !isShown;
        previewPopUp.IsActive = isShown;
    }

    private void OnCashMLChange(float multiplier)
    {
        // Any multiplier other than exactly 2 hides the effect and puts the label back to "1x" in
        // the default colour.
        if (multiplier == BoostedMultiplier)
        {
            TwoXEarningEffect.Node.IsActive = true;
            TwoXEarningEffect.Show();
        }
        else
        {
            TwoXEarningEffect.Hide();
            SetCashMlText(1);
        }
    }
}
