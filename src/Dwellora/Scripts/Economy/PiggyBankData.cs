using System.Text.Json.Serialization;

namespace Dwellora;

/// <summary>What a tap on the piggy bank pays, and what its upgrades cost.</summary>
public sealed class PiggyBankData
{
    /// <summary>Raised while the piggy boost runs.</summary>
    public int piggyCashMultiplier = 1;

    public int startReward = 100;
    public int startUpgradeCost = 2000;

    /// <summary>Upgrades that cash can buy; further ones take a video.</summary>
    public int totalUpgrades = 8;

    public int rewardIncreaseFactor = 2;

    private readonly StoredCount upgrades = new("PiggyBankUpgrade");

    [JsonIgnore]
    public int upgradeCount
    {
        get => upgrades.Value;
        set => upgrades.Value = value;
    }

    private float power => MathF.Pow(1.1f, upgradeCount);

    public int GetPiggyBankReward() => int.CreateSaturating((long)(int)(power * startReward) * piggyCashMultiplier);

    public float GetUpgradeCost() => upgradeCount == 0 ? startUpgradeCost : upgradeCount * 1.9f * startUpgradeCost;

    internal void Reset()
    {
        upgrades.Forget();
        piggyCashMultiplier = 1;
    }
}
