using System.Text.Json.Serialization;

namespace Dwellora;

/// <summary>What time away pays, and what its upgrades cost.</summary>
public sealed class OfflineRewardData
{
    private const int SecondsPerTimeUpgrade = 720;

    public int minOfflineSeconds;
    public int maxOfflineSeconds;
    public float minOfflineRewardPerSecond;

    /// <summary>Time upgrades that cash can buy; further ones take a video.</summary>
    public int totalTimeUpdateCount;

    /// <summary>Income upgrades that cash can buy; further ones take a video.</summary>
    public int totalRewardUpdateCount;

    public int offlineRewardUpgradeStart = 2000;

    private readonly StoredCount rewardUpgrades = new("OfflineRC");
    private readonly StoredCount timeUpgrades = new("OfflineTC");

    [JsonIgnore]
    public int upgradeRewardCount
    {
        get => rewardUpgrades.Value;
        set => rewardUpgrades.Value = value;
    }

    [JsonIgnore]
    public int upgradeTimeCount
    {
        get => timeUpgrades.Value;
        set => timeUpgrades.Value = value;
    }

    public float GetIcomeUpgradeCost() => CostAfter(upgradeRewardCount);

    public float GetTimeUpgradeCost() => CostAfter(upgradeTimeCount);

    public float GetOfflineIcomePercentage() => 10 + 2.2f * upgradeRewardCount;

    public float GetCurrentOffline_RewardPerSecond() => minOfflineRewardPerSecond * 0.1f * GetOfflineIcomePercentage();

    /// <summary>The longest time away that is paid, in seconds.</summary>
    public float GetCurrentOffline_Time() => minOfflineSeconds + (long)SecondsPerTimeUpgrade * upgradeTimeCount;

    internal void Reset()
    {
        rewardUpgrades.Forget();
        timeUpgrades.Forget();
    }

    private float CostAfter(long count) =>
        count == 0 ? offlineRewardUpgradeStart : (2 * count + 1) * 1.9f * offlineRewardUpgradeStart;
}
