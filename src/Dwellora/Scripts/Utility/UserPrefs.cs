using System.Globalization;

namespace Dwellora;

/// <summary>The game's one layer over the preference store, and the flags that many components share.</summary>
public static partial class UserPrefs
{
    public const string FirstLaunchKey = "IsFirstLaunch";
    public const string SelectedHouseKey = "selectedHouse";
    public const string TotalIncomeKey = "totalCPS";
    public const string FreeSpinsKey = "SPCount";
    public const string DailyRewardCyclesKey = "DailyRewardRepeatCount";
    public const string AuctionButtonKey = "canShowAuctionButton";
    public const string MusicKey = "isMusic";
    public const string SoundKey = "isSound";
    public const string VibrationKey = "isVibration";

    private const string HouseOrderKey = "HouseOrder";
    private const string RatedKey = "RateUSDone";
    private const string InterstitialsKey = "enableIAD";
    private const string LayersDoneKey = "totalLayersDone";
    private const string NextReviewKey = "ReviewCount";
    private const string PurchaseCountKey = "IAPPurchaseCount";
    private const string RemoveAdsKey = "RmAd";
    private const string ConsentKey = "gdpr_consent";

    /// <summary>The house that the China edition starts with when its house order is 1.</summary>
    private const int ChineseFirstHouse = 3;

    public static int selectedHouse;
    public static int currentHouseOrderIndex;

    /// <summary>How often the shown house was completed before it was loaded.</summary>
    public static int currentHouseTotalCompleteCount;

    public static int totalLayersDone;

    /// <summary>The count of completed layers at which the player is next asked for a rating.</summary>
    public static int rateusIndex;

    /// <summary>The income per second of all houses.</summary>
    public static int totalCPS;

    /// <summary>The income per second that build steps have added in this run.</summary>
    public static float cashPerSecondNew;

    public static bool isRateUsDone;
    public static bool enableIAD;
    public static int dailyRewardRepeatCount;
    public static bool canShowAuctionButton;
    public static bool isMusic = true;
    public static bool isSound = true;
    public static bool isVibration = true;
    public static bool isFirstLaunch;

    /// <summary>On until the intro scene says otherwise.</summary>
    public static bool enableTestBuild = true;

    public static bool isBoosterActive;

    /// <summary>While the piggy boost or auto-piggy runs; no booster flies then.</summary>
    public static bool isPiggyBoosterActive;

    public static bool isWheelTutorialActive;
    public static bool tutorialhandshown;
    public static bool isCustomizing;
    public static bool isCurrentHouseCompleted;
    public static bool setAllHouseComplete;

    private static bool? removeAds;

    /// <summary>The index of the first event house.</summary>
    public static int eventHouseIndex => GameData.Data.GetDefaultHouseLength();

    public static bool IsEventHouseSelected => selectedHouse >= eventHouseIndex;

    public static bool isChineseBuild => GameData.Data.isChineseVersion;

    public static bool isRemoveAd
    {
        get => removeAds ??= GetValue(RemoveAdsKey, false);
        set
        {
            removeAds = value;
            SetValue(RemoveAdsKey, value);
        }
    }

    public static bool GDPRConsent
    {
        get => GetValue(ConsentKey, true);
        set => SetValue(ConsentKey, value);
    }

    public static int GetValue(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static float GetValue(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static string GetValue(string key, string defaultValue) => Preferences.GetText(key, defaultValue);

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetValue(string key, bool defaultValue) => GetValue(key, defaultValue ? 1 : 0) == 1;

    /// <summary>A stored int that cannot be negative, and can be counted on by one without wrapping round.</summary>
    public static int GetCount(string key, int defaultValue = 0) =>
        Math.Clamp(GetValue(key, defaultValue), 0, int.MaxValue - 1);

    /// <summary>
    /// A stored value that the game itself only ever keeps within a range, as an amount it owes or the player's level.
    /// One outside it is damage: it is dropped with a log line, and reads as the default.
    /// </summary>
    public static int GetValueWithin(string key, int defaultValue, int min, int max)
    {
        var value = GetValue(key, defaultValue);
        return value >= min && value <= max ? value : Drop(key, value, defaultValue);
    }

    /// <inheritdoc cref="GetValueWithin(string, int, int, int)"/>
    public static float GetValueWithin(string key, float defaultValue, float min, float max)
    {
        var value = GetValue(key, defaultValue);
        return value >= min && value <= max ? value : Drop(key, value, defaultValue);
    }

    public static void SetValue(string key, int value) => Preferences.SetInt(key, value);

    public static void SetValue(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetValue(string key, string value) => Preferences.SetText(key, value);

    public static void SetValue(string key, bool value) => SetValue(key, value ? 1 : 0);

    public static float LoadVirtualCurrency(CurrencyType type)
    {
        var start = type == CurrencyType.Cash ? GameData.Data.defaultCash : GameData.Data.defaultGems;
        var stored = GetValue(KeyOf(type), start);
        return float.IsFinite(stored) ? MathF.Max(stored, 0) : start;
    }

    public static void SaveVirtualCurrency(CurrencyType type, float amount) => SetValue(KeyOf(type), amount);

    public static int IncrementIAPPurchaseCount()
    {
        var count = GetCount(PurchaseCountKey) + 1;
        SetValue(PurchaseCountKey, count);
        return count;
    }

    /// <summary>Vibrates, unless the player has switched that off.</summary>
    public static void Vibrate(Haptic haptic)
    {
        if (isVibration)
        {
            Device.Vibrate(haptic);
        }
    }

    public static void OnFirstLaunch()
    {
        SetValue(HouseOrderKey, 0);
        currentHouseOrderIndex = 0;
        EnsureInstallDate();
    }

    public static void Load()
    {
        if (GetValue(FreeSpinsKey, -1) == -1)
        {
            SetValue(FreeSpinsKey, GameData.Data.freeSpinCount);
        }

        dailyRewardRepeatCount = GetCount(DailyRewardCyclesKey);
        currentHouseOrderIndex = GetValue(HouseOrderKey, currentHouseOrderIndex);
        canShowAuctionButton = GetValue(AuctionButtonKey, false);
        isRateUsDone = GetValue(RatedKey, isRateUsDone);
        if (isChineseBuild && currentHouseOrderIndex == 1)
        {
            selectedHouse = ChineseFirstHouse;
        }

        var storedHouse = GetCount(SelectedHouseKey, selectedHouse);
        selectedHouse = storedHouse < GameData.Data.GetHouseDataLength() ? storedHouse : 0;
        LoadSwitches();
        enableIAD = GetValue(InterstitialsKey, enableIAD);
        totalCPS = GetCount(TotalIncomeKey);
        totalLayersDone = GetCount(LayersDoneKey);
        rateusIndex = GetCount(NextReviewKey, GameData.Data.defaultReviewIndex);
    }

    /// <summary>The part of <see cref="Load"/> that a screen before play needs.</summary>
    public static void LoadSwitches()
    {
        isMusic = GetValue(MusicKey, isMusic);
        isSound = GetValue(SoundKey, isSound);
        isVibration = GetValue(VibrationKey, isVibration);
    }

    public static void Save()
    {
        SetValue(RatedKey, isRateUsDone);
        SetValue(TotalIncomeKey, totalCPS);
        SetValue(LayersDoneKey, totalLayersDone);
        SetValue(NextReviewKey, rateusIndex);
        SetValue(InterstitialsKey, enableIAD);
        SetValue(SelectedHouseKey, IsEventHouseSelected ? 0 : selectedHouse);
    }

    /// <summary>Forgets the game that is in memory, so that nothing of it outlives the deletion of the keys.</summary>
    public static void ResetData()
    {
        selectedHouse = currentHouseOrderIndex = currentHouseTotalCompleteCount = 0;
        totalLayersDone = totalCPS = dailyRewardRepeatCount = 0;
        rateusIndex = GameData.Data.defaultReviewIndex;
        cashPerSecondNew = 0;
        isRateUsDone = enableIAD = canShowAuctionButton = false;
        isBoosterActive = isPiggyBoosterActive = isWheelTutorialActive = tutorialhandshown = false;
        isCustomizing = isCurrentHouseCompleted = setAllHouseComplete = false;
        isMusic = isSound = isVibration = true;
        removeAds = null;
        GameData.Data.Reset();
    }

    private static string KeyOf(CurrencyType type) =>
        type == CurrencyType.Cash ? nameof(CurrencyType.Cash) : nameof(CurrencyType.Gem);

    private static T Drop<T>(string key, T value, T defaultValue)
    {
        Log.Warning(string.Create(
            CultureInfo.InvariantCulture, $"A stored {key} of {value}, which no game reaches, is dropped."));
        Preferences.DeleteKey(key);
        return defaultValue;
    }
}
