/*
 * Describes what an upgrade row sells as a Boost: delegates for its level, price and caption, with
 * its event names and ad placement. Describe chooses by buttonType: three kinds go through Fixed
 * and keep their levels in the game data, and any other row is a layer whose level is stored under
 * its name. The delegates read current values at each call, so price and caption follow a new
 * level without a new Boost. BoostOf turns the same stored level into an income factor.
 */
using static System.FormattableString;

namespace Dwellora;

public sealed partial class FeatureUpgradeButton
{
    private const int upgradeLimit = 10;
    private const int LayerCashLevels = 5;
    /// <summary>
    /// Added, not compounded: level 3 gives a factor of 1.15 and the limit of 10 gives 1.5.
    /// </summary>
    private const int PercentPerLevel = 5;

    /// <summary>The factor on a layer's income. Its level belongs to the row's name, and so to every house.</summary>
    public static float BoostOf(string rowName) => 1 + PercentPerLevel / 100f * StoredLevel(LevelKey(rowName));

    /// <summary>
    /// Saved levels are found by this text, so renaming a row or changing the prefix loses its
    /// level.
    /// </summary>
    private static string LevelKey(string rowName) => $"UP{rowName}";

    /// <summary>
    /// Caps on reading only: a stored 12 counts as 10 and stays 12 in the preferences.
    /// </summary>
    private static int StoredLevel(string key) => Math.Min(UserPrefs.GetCount(key), upgradeLimit);

    /// <summary>
    /// The cash road goes into the click and success events alone: "PiggyBank" with ":Cash" gives
    /// "Upgrades:PiggyBank:Cash:Click", and an empty road gives "Upgrades:OfflineReward:Click".
    /// MaxLevel keeps its default.
    /// </summary>
    private static Boost Fixed(
        string name,
        string cashRoad,
        int cashLevels,
        Func<int> level,
        Action<int> setLevel,
        Func<float> price,
        Func<string> info) =>
        new(level, setLevel, price, info)
        {
            CashLevels = cashLevels,
            FreeEvent = $"Upgrades:{name}:Free",
            ClickEvent = $"Upgrades:{name}{cashRoad}:Click",
            SuccessEvent = $"Upgrades:{name}{cashRoad}:Success",
            VideoEvent = outcome => $"Upgrades:{name}:Video:{outcome}",
            Placement = $"{name}Upgrade",
        };

    /// <summary>
    /// Invariant formatting keeps a point as the decimal mark whatever the device's culture.
    /// </summary>
    private static Boost OfflineIncome(OfflineRewardData data) => Fixed(
        "OfflineReward",
        "",
        data.totalRewardUpdateCount,
        () => data.upgradeRewardCount,
        level => data.upgradeRewardCount = level,
        data.GetIcomeUpgradeCost,
        () => Invariant($"{"current offline limit is".Localized()} {data.GetOfflineIcomePercentage():0.#}%"));

    private static Boost OfflineTime(OfflineRewardData data) => Fixed(
        "OfflineTime",
        "",
        data.totalTimeUpdateCount,
        () => data.upgradeTimeCount,
        level => data.upgradeTimeCount = level,
        data.GetTimeUpgradeCost,
        () =>
        {
            // The cast drops fractions of a second. 3725 seconds read 01:02:05, and hours do not
            // wrap at a day: 360000 seconds read 100:00:00.
            var seconds = (long)data.GetCurrentOffline_Time();
            var clock = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
            return $"{"current offline time is".Localized()} {clock}";
        });

    /// <summary>
    /// The free event is replaced afterwards because it has to equal the success event; Fixed would
    /// name it "Upgrades:PiggyBank:Free".
    /// </summary>
    private static Boost PiggyBank(PiggyBankData data) => Fixed(
        "PiggyBank",
        ":Cash",
        data.totalUpgrades,
        () => data.upgradeCount,
        level => data.upgradeCount = level,
        data.GetUpgradeCost,
        () => $"{"current income is".Localized()} {data.GetPiggyBankReward()}") with
    {
        FreeEvent = "Upgrades:PiggyBank:Cash:Success",
    };

    /// <summary>
    /// The first three kinds hold on to the data object found at this moment, so a Boost must be
    /// made anew if that object is replaced. A layer row needs upgradeButton to be set.
    /// </summary>
    private Boost Describe() => buttonType switch
    {
        OfflineIncomeRow => OfflineIncome(GameData.Data.offlineRewardData),
        OfflineTimeRow => OfflineTime(GameData.Data.offlineRewardData),
        PiggyBankRow => PiggyBank(GameData.Data.piggyBankData),
        _ => Layer(upgradeButton!, LevelKey(Node.Name)),
    };

    /// <summary>
    /// The price asks for the current house at each call, while the level is shared by all houses.
    /// The video event reads the level when it is invoked, so its number depends on whether
    /// SetLevel ran before: a row "Top_Floor 2" at level 3 reports "TopFloor2:3" before the
    /// outcome.
    /// </summary>
    private Boost Layer(UpgradeButton layer, string key) => new(
        () => StoredLevel(key),
        level => UserPrefs.SetValue(key, level),
        () => GameData.Data.currentHouseData.GetFeatureUpgradePrice(layer.buttonData.buttonType, StoredLevel(key)),
        () => Invariant($"{"current income is".Localized()} {layer.buttonData.BoostedIncome:0.##}"))
    {
        CashLevels = LayerCashLevels,
        MaxLevel = upgradeLimit,
        FreeEvent = "Upgrades:RewardUpdated",
        ClickEvent = "Upgrades:RewardUpdated",
        VideoEvent = outcome =>
            $"Upgrades:RewardUpdatedVideo:{Node.Name.Replace(" ", "").Replace("_", "")}:{StoredLevel(key)}:{outcome}",
        Placement = "FeatureUpgrade",
    };

    /// <summary>What a row sells, and the events that its roads report.</summary>
    private sealed record Boost(Func<int> Level, Action<int> SetLevel, Func<float> Price, Func<string> Info)
    {
        public required int CashLevels { get; init; }

        /// <summary>
        /// Unlimited unless a kind sets it, as layers do with 10.
        /// </summary>
        public int MaxLevel { get; init; } = int.MaxValue;

        public required string FreeEvent { get; init; }

        public required string ClickEvent { get; init; }

        /// <summary>
        /// Null for a layer, which names no success event.
        /// </summary>
        public string? SuccessEvent { get; init; }

        /// <summary>
        /// Takes the outcome, which becomes the last part of the event's name.
        /// </summary>
        public required Func<string, string> VideoEvent { get; init; }

        public required string Placement { get; init; }
    }
}
