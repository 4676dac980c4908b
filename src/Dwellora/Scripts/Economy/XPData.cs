namespace Dwellora;

/// <summary>The experience curve and the level rewards.</summary>
public sealed class XPData
{
    private const string RewardKey = "currentXPReward";
    private const int NotLoaded = -1;

    /// <summary>2^31: a larger product is paid as the largest int.</summary>
    private const float MaxReward = 2147483648f;

    public int baseXP = 500;
    public float xpML = 0.15f;

    /// <summary>A factor on experience for every house index, event houses included.</summary>
    public float[] HouseML = [1.0f, 1.2f, 1.5f];

    public int baseReward = 5000;
    public float rewardML = 0.2f;

    /// <summary>The level whose reward <see cref="currentXPReward"/> holds.</summary>
    private int previousLevel = NotLoaded;

    private int currentXPReward = NotLoaded;

    public float GetTargetXP(int levelNo)
    {
        var sum = 1f;
        for (var level = 2; level <= levelNo; level++)
        {
            sum += MathF.Log10(level);
        }

        return 500 + 500 * sum;
    }

    /// <summary>The share of the level bar that one build step fills.</summary>
    public float GetXPFillPerUpgrade(int layerIndex, int upgradeIndex, int levelNo) =>
        xpML * (upgradeIndex * (layerIndex + 1)) * HouseML[UserPrefs.selectedHouse] / GetTargetXP(levelNo);

    /// <summary>
    /// The cash for leaving a level: the base reward, grown by the reward factor once for every level after the
    /// first. It depends on the level alone, so asking again, after a restart say, never changes it.
    /// </summary>
    public int GetRewardValue(int lvlNo)
    {
        var level = Math.Max(lvlNo, 1);
        if (previousLevel == NotLoaded || level < previousLevel)
        {
            (previousLevel, currentXPReward) = (1, baseReward);
        }

        // Once at the largest int it stays there, so the walk up ends early.
        for (; previousLevel < level && currentXPReward < int.MaxValue; previousLevel++)
        {
            var grown = (rewardML + 1) * currentXPReward;
            currentXPReward = grown > MaxReward ? int.MaxValue : (int)grown;
        }

        previousLevel = level;

        // The builds before this one read the reward back and grow it by one factor at the next level.
        UserPrefs.SetValue(RewardKey, currentXPReward);
        return currentXPReward;
    }

    internal void Reset() => previousLevel = currentXPReward = NotLoaded;
}
