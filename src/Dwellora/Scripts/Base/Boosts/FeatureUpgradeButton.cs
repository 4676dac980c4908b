/*
 * Sells the levels of one boost and shows how far it has come. A click leads to a free grant, a
 * cash purchase or a rewarded video, and whichever succeeds ends in Raise, which stores the level,
 * refreshes the row and updates the income. The boost is described once and cached, so a row that
 * is given another layer must go through Show before it is used.
 */
namespace Dwellora;

/// <summary>
/// One row of the boost panel. Its levels are bought with cash up to a limit, and with videos beyond it.
/// </summary>
public sealed partial class FeatureUpgradeButton : Component
{
    public const string OfflineIncomeRow = "UC";
    public const string OfflineTimeRow = "UT";
    public const string PiggyBankRow = "UPig";

    /// <summary>One of the three fixed rows, or empty for a layer's row.</summary>
    public string buttonType = "";

    /// <summary>The cash button.</summary>
    public required Button button;

    public Label? boostPercentage;
    public required Label description;
    public required Label boostRewardInfo;
    public required Label upgradePriceText;
    public required Image icon;
    public Image? baseImage;
    public Image? progressFill;
    public Sprite? baseForCashUpgrade;
    public Sprite? baseForVideoUpgrade;
    public required Node upgradeWithVideo;
    public required Node upgradeWithCashButton;
    public required Node upgradeButtonMax;

    /// <summary>The layer that this row boosts.</summary>
    public UpgradeButton? upgradeButton;

    /// <summary>
    /// Null until Kind first needs it and again after Show; changing upgradeButton alone would
    /// leave the old boost in use.
    /// </summary>
    private Boost? boost;

    private Boost Kind => boost ??= Describe();

    /// <summary>
    /// With 10 CashLevels, the next level costs cash at levels 0 to 9 and takes a video from level
    /// 10 on.
    /// </summary>
    private bool IsForCash => Kind.Level() < Kind.CashLevels;

    public void OnClickUpgrade() => OnClickUpgrade(false);

    /// <summary>Buys the next level, or grants it. A layer beyond its cash levels takes a video even then.</summary>
    public void OnClickUpgrade(bool isFree)
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        if (isFree && (upgradeButton is null || IsForCash))
        {
            ZQCoreSDK.LogDesignEvent(Kind.FreeEvent);
            Raise();
        }
        else if (IsForCash)
        {
            BuyWithCash();
        }
        else if (Kind.Level() < Kind.MaxLevel)
        {
            BuyWithVideo();
        }
    }

    /// <summary>Shows the row for what it now stands for.</summary>
    public void Show()
    {
        (boost, Node.IsActive) = (null, true);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var level = Kind.Level();
        var isMax = level >= Kind.MaxLevel;
        upgradeWithCashButton.IsActive = IsForCash;
        upgradeWithVideo.IsActive = !IsForCash && !isMax;
        upgradeButtonMax.IsActive = isMax;
        upgradePriceText.Text = UtilityClass.AbbreviateNumber(Kind.Price());
        if (upgradeButton is not null)
        {
            // Promises the gain of the next level: at level 3, with 10 percent a level, it reads
            // 40%.
            boostPercentage?.Text =
                isMax ? "MAX".Localized() : $"{PercentPerLevel * (level + 1)}% {"More".Localized()}";
            progressFill?.Fill = (float)level / upgradeLimit;
            // The refresh also writes the layer's multiplier, so Raise has to call UpdateUI before
            // it updates the income.
            upgradeButton.buttonData.cpsupgradeML = BoostOf(upgradeButton.Node.Name);
        }

        boostRewardInfo.Text = Kind.Info();
    }

    protected override void OnStart() => UpdateUI();

    protected override void OnUpdate()
    {
        if (upgradeWithCashButton.IsActive)
        {
            button.IsInteractable = Kind.Price() <= CurrencyManager.Instance.GetCurrency(CurrencyType.Cash);
        }
    }

    private void BuyWithCash()
    {
        // Logged before the funds check, so clicks that cannot be paid for count too.
        ZQCoreSDK.LogDesignEvent(Kind.ClickEvent);
        var price = Kind.Price();
        if (!CurrencyManager.Instance.CheckFunds(CurrencyType.Cash, price))
        {
            return;
        }

        if (Kind.SuccessEvent is { } success)
        {
            ZQCoreSDK.LogDesignEvent(success);
        }

        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, -price, false);
        References.Instance.ShowCashConsumed(upgradePriceText.Node.Parent!.Children[0]);
        Raise();
    }

    private void BuyWithVideo()
    {
        ZQCoreSDK.LogDesignEvent(Kind.VideoEvent("Click"));
        // Nothing is granted until GameAds runs this callback.
        GameAds.ShowRewarded(Kind.Placement, () =>
        {
            ZQCoreSDK.LogDesignEvent(Kind.VideoEvent(upgradeButton is null ? "Success" : "success"));
            Raise();
        });
    }

    private void Raise()
    {
        // Capped, since a free grant can reach a fixed row that is already at its limit.
        Kind.SetLevel(Math.Min(Kind.Level() + 1, Kind.MaxLevel));
        UpdateUI();
        References.Instance.layerUpdatePanel.UpdateIncome();
    }
}
