using System.Globalization;

namespace Dwellora;

/// <summary>The wallet. Every gain and spend goes through <see cref="UpdateCurrency"/> and is stored at once.</summary>
public sealed class CurrencyManager : Component
{
    private const int IconsPerDigit = 5;

    /// <summary>How quickly the cash on screen catches up, per second.</summary>
    private const float EasingRate = 10;

    public float currentCash;
    public float currentGems;

    /// <summary>The income of all houses, before the multiplier.</summary>
    public int cashPerSecond;

    public float displayCash;
    public float displayGem;
    public required GameData data;

    private AmountText cashText;
    private AmountText gemText;

    public delegate void OnCashMLChange(float multiplier);

    /// <summary>Raised with the new multiplier, before it is stored.</summary>
    public static event OnCashMLChange? onCashMLChange;

    public static CurrencyManager Instance { get; private set; } = null!;

    /// <summary>The factor on the income: 1, or 2 while the booster runs.</summary>
    public float cashPerSecondML
    {
        get;
        private set
        {
            onCashMLChange?.Invoke(value);
            field = value;
        }
    }

    /// <summary>
    /// Adds an amount, or takes a negative one, never going below zero. A gain shown with its flight is a prize, such
    /// as a claim or a purchase pays, and is on disk before the next frame is drawn; income and taps reach it within a
    /// second.
    /// </summary>
    public void UpdateCurrency(CurrencyType type, float amount, bool showEffect)
    {
        var isFreeForTesters = type == CurrencyType.Cash && amount <= 0 && UserPrefs.enableTestBuild;
        if (!float.IsFinite(amount) || isFreeForTesters || type is not (CurrencyType.Cash or CurrencyType.Gem))
        {
            return;
        }

        ref var balance = ref type == CurrencyType.Cash ? ref currentCash : ref currentGems;
        balance = Math.Clamp(balance + amount, 0, float.MaxValue);
        UserPrefs.SaveVirtualCurrency(type, balance);
        var isPrize = showEffect && amount > 0;
        if (isPrize)
        {
            Preferences.SaveBeforeNextFrame();
        }

        if (isPrize && !Preview.isPreview && CoinMoveEffect.Instance.OrNull() is { } effect)
        {
            ShowGain(effect, type, amount);
        }
    }

    public float GetCurrency(CurrencyType type) => MathF.Max(type == CurrencyType.Cash ? currentCash : currentGems, 0);

    /// <summary>Whether the player has a price. When not, a toast says what is short.</summary>
    public bool CheckFunds(CurrencyType type, float price)
    {
        var isCovered = price <= GetCurrency(type);
        if (!isCovered)
        {
            Toast.Say(type == CurrencyType.Cash ? "Not enough cash" : "Not enough gems");
        }

        return isCovered;
    }

    public float GetCashPerSecond() => cashPerSecondML * cashPerSecond;

    /// <summary>The amount on screen, abbreviated.</summary>
    public string GetCurrencyFormate(CurrencyType type) =>
        type == CurrencyType.Cash ? cashText.Of(displayCash) : gemText.Of(displayGem);

    public void SetBootsterMultiplier(float boosterML) => cashPerSecondML = boosterML;

    public void OnClickPiggyBank()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        var reward = data.piggyBankData.GetPiggyBankReward();
        UpdateCurrency(CurrencyType.Cash, reward, false);
        CoinMoveEffect.Instance.OrNull()?.StartAnimation(CoinMoveEffect.ItemType.piggyCash, reward, 0);
    }

    public void AddPerSecondIncome() => UpdateCurrency(CurrencyType.Cash, GetCashPerSecond(), false);

    protected override void OnWake()
    {
        Instance = this;
        currentCash = UserPrefs.LoadVirtualCurrency(CurrencyType.Cash);
        currentGems = UserPrefs.LoadVirtualCurrency(CurrencyType.Gem);
    }

    protected override void OnStart()
    {
        cashPerSecondML = 1;
        (displayCash, displayGem) = (currentCash, currentGems);
        CallEvery(1, 1, AddPerSecondIncome);
    }

    protected override void OnUpdate()
    {
        displayGem = currentGems;
        var eased = Maths.Lerp(displayCash, currentCash, GameTime.Delta * EasingRate);

        // Single precision stalls just short of the target, where 500 would read as 499.
        displayCash = eased == displayCash && GameTime.Delta > 0 ? currentCash : eased;
    }

    private static void ShowGain(CoinMoveEffect effect, CurrencyType type, float amount)
    {
        if (type == CurrencyType.Cash)
        {
            Log.Info("Show Effect True");
        }

        var digits = ((int)amount).ToString(CultureInfo.InvariantCulture).Length;
        var item = type == CurrencyType.Cash ? CoinMoveEffect.ItemType.Cash : CoinMoveEffect.ItemType.Gems;
        effect.StartAnimation(item, IconsPerDigit * (digits + 1), 0);
    }
}
