namespace Dwellora;

/// <summary>The experience curve and the level rewards.</summary>
public sealed class XPData
{
    private const string RewardKey = "currentXPReward";
    private const int NotLoaded = -1;

    public int baseXP = 500;
    public float xpML = 0.15f;

    /// <summary>A factor on experience for every house index, event houses included.</summary>
    public float[] HouseML = [1.0f, 1.2f, 1.5f];

    public int baseReward = 5000;
    public float rewardML = 0.2f;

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

    /// <summary>The reward for leaving a level. Every call for a level other than 1 grows it once more.</summary>
    public int GetRewardValue(int lvlNo)
    {
        if (currentXPReward == NotLoaded)
        {
            previousLevel = lvlNo;
            currentXPReward = UserPrefs.GetCount(RewardKey, baseReward);
        }

        if (lvlNo != 1)
        {
            currentXPReward = (int)((rewardML + 1) * currentXPReward);
        }

        if (lvlNo != previousLevel)
        {
            UserPrefs.SetValue(RewardKey, currentXPReward);
            previousLevel = lvlNo;
        }

        return currentXPReward;
    }

    internal void Reset() => previousLevel = currentXPReward = NotLoaded;
}
