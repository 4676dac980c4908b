using System.Globalization;

namespace Dwellora;

/// <summary>
/// The player's level. Build steps fill its bar, and a full bar leaves a reward waiting to be claimed.
/// </summary>
public sealed class LevelManager : Component
{
    public const int TripleGemPrice = 10;

    private const string LevelKey = "LevelNum";
    private const string FillKey = "FillAmount";
    private const string ClaimKey = "ClaimStatus";
    private const float LevelUpFill = 0.98f;

    /// <summary>Far beyond any real game; the experience curve takes a step for each level.</summary>
    private const int MaxStoredLevel = 100_000;

    public Image fillBar = null!;
    public Label currentLevel = null!;
    public Label rewardText = null!;
    public Node levelUpButton = null!;
    public Node claimPanel = null!;
    public Node videoButton = null!;
    public Node fillBarParent = null!;
    public Node gemsButton = null!;

    private int levelNum = 1;
    private float rewardValue;
    private bool isClaimActive;

    public static LevelManager Instance { get; private set; } = null!;

    /// <summary>Adds the experience of one build step.</summary>
    /// <param name="layerIndex">The <see cref="HomePartType"/> that was worked on.</param>
    /// <param name="upgradeIndex">The layer's new step count.</param>
    public void ValueOnUpgrade(int layerIndex, int upgradeIndex)
    {
        if (fillBar.Fill >= 1 || isClaimActive)
        {
            return;
        }

        var rank = Constants.GetHouseLayerIndex((HomePartType)layerIndex);
        SetFill(fillBar.Fill + GameData.Data.xpData.GetXPFillPerUpgrade(rank, upgradeIndex, levelNum));
        if (fillBar.Fill >= LevelUpFill)
        {
            SetFill(0);
            ShowLevel(levelNum + 1);
            UserPrefs.SetValue(LevelKey, levelNum);
            UserPrefs.SetValue(ClaimKey, true);
            ActivateClaim();
        }
    }

    public void ClaimReward()
    {
        ZQCoreSDK.LogDesignEvent($"LevelMenu:ShowReward:{levelNum}");
        TutorialManager.Instance.OrNull()?.OnClickLevelUp();
        levelUpButton.IsActive = false;
        claimPanel.IsActive = true;
    }

    public void OnCloseClaimPanel()
    {
        GameAds.ShowInterstitial("LevelClaimClose");
        Pay(1);
    }

    public void ShowVideo()
    {
        ZQCoreSDK.LogDesignEvent("LevelMenu:DoubleReward:Click");
        GameAds.ShowRewarded("LevelDoubleReward", () =>
        {
            if (claimPanel.IsActive)
            {
                ZQCoreSDK.LogDesignEvent("LevelMenu:DoubleReward:VideoShown");
                Pay(2);
            }
        });
    }

    public void Claim3XRewardWithGems()
    {
        if (isClaimActive && CurrencyManager.Instance.CheckFunds(CurrencyType.Gem, TripleGemPrice))
        {
            ZQCoreSDK.LogDesignEvent("LevelMenu:TripleReward");
            Pay(3);
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, -TripleGemPrice, false);
        }
    }

    public void OnVideoAvailable(bool isAvailable) => videoButton.Require<Button>().IsInteractable = isAvailable;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        ShowLevel(UserPrefs.GetValueWithin(LevelKey, 1, 1, MaxStoredLevel));

        // The bar holds 0 to 1. A bar that was full would never move again.
        fillBar.Fill = MathF.Min(UserPrefs.GetValueWithin(FillKey, 0f, 0, 1), LevelUpFill);
        if (UserPrefs.GetValue(ClaimKey, false))
        {
            ActivateClaim();
        }
    }

    private void SetFill(float fill)
    {
        fillBar.Fill = fill;
        UserPrefs.SetValue(FillKey, fillBar.Fill);
    }

    private void ShowLevel(int level) =>
        (levelNum, currentLevel.Text) = (level, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Offers the reward for the level that was just left.</summary>
    private void ActivateClaim()
    {
        rewardValue = GameData.Data.xpData.GetRewardValue(levelNum - 1);
        rewardText.Text = UtilityClass.AbbreviateNumber(rewardValue);
        ZQCoreSDK.LogDesignEvent($"LevelMenu:ReachedLevel:{levelNum}");
        TutorialManager.Instance.OrNull()?.OnLevelUp(levelNum);
        fillBarParent.IsActive = false;
        levelUpButton.IsActive = isClaimActive = true;
        gemsButton.Require<Button>().IsInteractable =
            CurrencyManager.Instance.GetCurrency(CurrencyType.Gem) >= TripleGemPrice;
    }

    private void Pay(int times)
    {
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, isClaimActive ? times * rewardValue : 0, true);
        fillBarParent.IsActive = true;
        levelUpButton.IsActive = claimPanel.IsActive = isClaimActive = false;
        UserPrefs.SetValue(ClaimKey, false);
    }
}
