namespace Dwellora;

/// <summary>
/// One house's prices and incomes. All of it is single precision; whole numbers stop at the largest int.
/// </summary>
public sealed class HouseData
{
    private const float IncomeBonus = 1.2f;

    /// <summary>A finished layer pays this many times its base income.</summary>
    private const long FinishedIncomeFactor = 10;

    public string name = "";
    public bool isFree;
    public bool isCompleted;
    public bool canRentOut;
    public int rentRewardGem;
    public int rentTimeInMinutes;
    public float cashPrice;
    public int GemPrice;

    /// <summary>Paid for finishing an event house.</summary>
    public float reward;

    /// <summary>Scales every step price.</summary>
    public float economyMultiplier;

    /// <summary>Scales every income.</summary>
    public float cpsMultiplier;

    /// <summary>By <see cref="HomePartType"/>.</summary>
    public LayersIncomePerSecond[] houseLayers = [];

    /// <summary>A house that is built again after a sale costs and pays a tenth more each time.</summary>
    private static float RebuildFactor => 1 + 0.1f * UserPrefs.currentHouseTotalCompleteCount;

    /// <summary>The price of the step that follows so many of a layer's steps.</summary>
    public float GetUpdatePrice(HomePartType partType, int updateCount, int totalUpgrades, int siblingIndex)
    {
        if (UserPrefs.IsEventHouseSelected)
        {
            economyMultiplier = GameData.Data.GetEventHouseML();
        }

        float startPrice = houseLayers[(int)partType].updateStartPrice;
        if (updateCount <= 0)
        {
            return updateCount < 0 ? 0 : (int)(RebuildFactor * economyMultiplier * startPrice);
        }

        var rate = GrowthRate(partType);
        var damping = totalUpgrades switch { <= 100 => 1.2f, <= 200 => 1.4f, _ => 1.6f };
        var (cost, growth) = (100f, rate + 1);
        for (var step = 1; step < updateCount; step++)
        {
            cost += growth * 100;
            growth *= (step switch { <= 100 => rate, <= 200 => rate / 2, _ => rate / 5 }) / damping + 1;
        }

        return RebuildFactor * ((cost + growth * startPrice) * economyMultiplier);
    }

    /// <summary>A layer's income per second after so many steps.</summary>
    public int GetCashPerSecond(HomePartType partType, int updateCount, int totalUpdates)
    {
        var income = IncomeRange(partType) * updateCount / Math.Max(totalUpdates, 1) + BaseIncome(partType);
        return (int)(cpsMultiplier * income * RebuildFactor * IncomeBonus);
    }

    /// <summary>The income that one step adds; the first also starts the base income.</summary>
    public float GetDeltaCashPerSecond(HomePartType partType, int updateCount, int totalUpdates)
    {
        var gain = IncomeRange(partType) / Math.Max(totalUpdates, 1) + (updateCount == 1 ? BaseIncome(partType) : 0);
        return gain * cpsMultiplier * RebuildFactor * IncomeBonus;
    }

    /// <summary>The price of a layer's next boost level.</summary>
    public int GetFeatureUpgradePrice(HomePartType partType, int updateCount) => int.CreateSaturating(
        houseLayers[(int)partType].upgradeStartPrice
            * updateCount switch { 1 => 3L, 2 => 10, 3 => 30, 4 => 100, _ => 1 });

    private static float GrowthRate(HomePartType partType) => partType switch
    {
        HomePartType.Roof => 0.04703f,
        HomePartType.Doors => 0.04915f,
        HomePartType.Deck => 0.05367f,
        HomePartType.Staircase => 0.05609f,
        HomePartType.Walls => 0.045f,
        HomePartType.Windows => 0.05136f,
        HomePartType.Pathway => 0.05861f,
        HomePartType.Lawn or HomePartType.Garnish => 0.06125f,
        _ => 1,
    };

    private int BaseIncome(HomePartType partType) => houseLayers[(int)partType].cashPersecond;

    private float IncomeRange(HomePartType partType) =>
        (float)(FinishedIncomeFactor * BaseIncome(partType)) - BaseIncome(partType);
}
