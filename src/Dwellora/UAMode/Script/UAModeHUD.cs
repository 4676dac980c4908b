using System.Globalization;
using Sorvane;

namespace Dwellora;

/// <summary>The showcase's screen. This half holds the wallet's read-outs and the bar with its reward.</summary>
public sealed partial class UAModeHUD : Component
{
    /// <summary>The width of the full bar.</summary>
    public const float BarWidth = 290;

    private const float StartingFill = 0.3f;
    private const float FillPerSecond = 0.2f;

    public required Label totalCash_Text;
    public required Label cashPerSecond_Text;
    public required Label cashPerSecondMl_Text;
    public required Label totalGem_Text;
    public required Node claimButton;
    public required RectNode houseProgressFill;

    /// <summary>Has the trigger "Fill".</summary>
    public required Animator progressStarAnim;

    public float targetFill;
    public float currentFill;
    public bool isLevelClaimAvailable;
    public int levelNo;

    private AmountText incomeText = new("/sec");
    private float? shownMultiplier;

    /// <summary>The level whose reward the claim button offers; a claim left waiting outlasts its level.</summary>
    private int claimLevel = -1;

    /// <summary>The level whose reward was paid last; the bar stays full a while after the claim.</summary>
    private int paidLevel = -1;

    public static UAModeHUD Instance { get; private set; } = null!;

    /// <summary>Pays the reward on offer, once, whether or not the ad shows.</summary>
    public void OnCloseLevelClaimPanel()
    {
        var isOffered = isLevelClaimAvailable;
        isLevelClaimAvailable = false;
        if (!isOffered)
        {
            return;
        }

        paidLevel = claimLevel;
        var amount = GameData.Data.xpData.GetRewardValue(claimLevel);
        GameAds.ShowInterstitial("UAModeLevelClaimClose");
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, amount, true);
    }

    protected override void OnWake()
    {
        Instance = this;
        targetFill = currentFill = StartingFill;
    }

    protected override void OnStart() => SoundManager.Instance.PlayBGMusic(SoundNames.GamePlayBG);

    protected override void OnUpdate()
    {
        currentFill = Maths.MoveTowards(currentFill, targetFill, FillPerSecond * GameTime.Delta);
        if (!isLevelClaimAvailable && currentFill >= 1 && paidLevel != levelNo)
        {
            (isLevelClaimAvailable, claimLevel) = (true, levelNo);
        }

        claimButton.IsActive = isLevelClaimAvailable;
        houseProgressFill.Size = houseProgressFill.Size with { X = currentFill * BarWidth };

        var wallet = CurrencyManager.Instance;
        totalCash_Text.Text = wallet.GetCurrencyFormate(CurrencyType.Cash);
        totalGem_Text.Text = wallet.GetCurrencyFormate(CurrencyType.Gem);
        cashPerSecond_Text.Text = incomeText.Of(wallet.GetCashPerSecond());
        if (shownMultiplier != wallet.cashPerSecondML)
        {
            shownMultiplier = wallet.cashPerSecondML;
            cashPerSecondMl_Text.Text = wallet.cashPerSecondML.ToString(CultureInfo.InvariantCulture) + "x";
        }
    }
}
