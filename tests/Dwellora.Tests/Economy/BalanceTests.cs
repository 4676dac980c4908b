/*
 * Checks the formulas for prices, income, rewards and upgrades directly, with no screen or play
 * involved. WithContent runs each check in a bare run with the game's content registered, since
 * the formulas also read stored preferences such as finished houses and upgrade levels.
 * SampleHouse supplies simple figures from which most expected values can be worked out by hand,
 * and one test looks at the real balance data instead.
 */
using Dwellora.Content;

namespace Dwellora.Tests.Economy;

public class BalanceTests
{
    /// <summary>
    /// Step 0 costs the start price times the economy multiplier, 200 * 2 = 400, and step -1 costs
    /// nothing. The layer's length matters through bands: 101 and 200 steps give the same price,
    /// while 100 and 201 lie just outside and give a higher and a lower one.
    /// </summary>
    [Fact]
    public void StepPricesFollowEachPartsCurveAndFlattenForLongLayers() => WithContent(() =>
    {
        (HomePartType Part, int Step, int Total, double Price)[] cases =
        [
            (HomePartType.Walls, -1, 20, 0),
            (HomePartType.Walls, 0, 20, 400),
            (HomePartType.Walls, 1, 20, 618),
            (HomePartType.Walls, 10, 100, 2971.5),
            (HomePartType.Walls, 10, 101, 2897.6),
            (HomePartType.Walls, 10, 200, 2897.6),
            (HomePartType.Walls, 10, 201, 2843.6),
            (HomePartType.Roof, 150, 200, 617746.4),
            (HomePartType.Lawn, 250, 300, 6674781.7),
            (HomePartType.Doors, 5, 9, 1585.1),
            (HomePartType.Deck, 5, 9, 1603.3),
            (HomePartType.Staircase, 5, 9, 1613.1),
            (HomePartType.Windows, 5, 9, 1593.9),
            (HomePartType.Pathway, 5, 9, 1623.4),
        ];
        foreach (var (part, step, total, price) in cases)
        {
            // The tolerance is a ten-thousandth of the price, 0.04 for 400, so that large and
            // small prices are held to the same accuracy.
            Assert.Equal(price, SampleHouse().GetUpdatePrice(part, step, total, 0), price * 1e-4);
        }
    });

    [Fact]
    public void IncomeGrowsTenfoldOverALayerAndTheStepsGainsAddUpToIt() => WithContent(() =>
    {
        var house = SampleHouse();
        // Income climbs evenly from 60 to 600 over the layer: 2 of 10 steps give 60 + 540 * 0.2 =
        // 168.
        Assert.Equal(168, house.GetCashPerSecond(HomePartType.Roof, 2, 10));
        Assert.Equal(600, house.GetCashPerSecond(HomePartType.Roof, 10, 10));
        // A layer without steps gives the full income, with no division by zero.
        Assert.Equal(600, house.GetCashPerSecond(HomePartType.Roof, 1, 0));
        // The sum is 600 and not 540, so the gains include the 60 that the layer starts from.
        Assert.Equal(
            600, Enumerable.Range(1, 10).Sum(n => house.GetDeltaCashPerSecond(HomePartType.Roof, n, 10)), 0.01);
    });

    [Fact]
    public void EachRebuildAddsATenthAndEventHousesCostMoreForEachFinishedHouse() => WithContent(() =>
    {
        var house = SampleHouse();
        // Five rebuilds give a factor of 1.5, which raises the price from 400 to 600 and the
        // income from 600 to 900.
        UserPrefs.currentHouseTotalCompleteCount = 5;
        Assert.Equal(600, house.GetUpdatePrice(HomePartType.Roof, 0, 10, 0));
        Assert.Equal(900, house.GetCashPerSecond(HomePartType.Roof, 10, 10));

        // Cleared so that the rise for event houses is measured alone: with the three keys below
        // set, 400 becomes 800.
        UserPrefs.currentHouseTotalCompleteCount = 0;
        UserPrefs.selectedHouse = UserPrefs.eventHouseIndex;
        Array.ForEach(["HouseCompleted0", "HouseCompleted4", "HouseCompleted10"], key => UserPrefs.SetValue(key, true));
        Assert.Equal(800, house.GetUpdatePrice(HomePartType.Roof, 0, 10, 0));
    });

    [Fact]
    public void WholeAmountsStopAtTheLargestInt() => WithContent(() =>
    {
        var house = SampleHouse();
        // Prices of 200 * 1e9 lie far beyond int.MaxValue, 2,147,483,647; converted without a cap
        // they would not give a usable amount.
        house.economyMultiplier = house.cpsMultiplier = 1e9f;
        house.houseLayers[0].upgradeStartPrice = 100_000_000;
        Assert.Equal(int.MaxValue, house.GetUpdatePrice(HomePartType.Roof, 0, 10, 0));
        Assert.Equal(int.MaxValue, house.GetCashPerSecond(HomePartType.Roof, 5, 10));
        Assert.Equal(int.MaxValue, house.GetFeatureUpgradePrice(HomePartType.Roof, 4));
        Assert.Equal(
            int.MaxValue, new PiggyBankData { upgradeCount = 500, piggyCashMultiplier = 2 }.GetPiggyBankReward());
        // The second level pays a fifth more, 2.4 billion, which passes the limit.
        Assert.Equal(int.MaxValue, new XPData { baseReward = 2_000_000_000 }.GetRewardValue(2));
    });

    [Fact]
    public void LevelRewardsGrowByAFifthAndCarryOnAfterARestart() => WithContent(() =>
    {
        var experience = new XPData();
        Assert.Equal([5000, 6000, 7200], Enumerable.Range(1, 3).Select(experience.GetRewardValue));
        // A new object is asked straight for level 4 and must go on from there: 7200 * 1.2 = 8640.
        Assert.Equal(8640, new XPData().GetRewardValue(4));
        Assert.Equal(1000, experience.GetTargetXP(1));
        Assert.Equal(1389.08, experience.GetTargetXP(3), 0.01);
        Assert.Equal(0.0018, experience.GetXPFillPerUpgrade(2, 4, 1), 1e-6);
    });

    [Fact]
    public void UpgradesAreStoredAndChangeCostsAndPayouts() => WithContent(() =>
    {
        // Setting the counts stores them, so these objects can be thrown away; the new ones below
        // read the levels back.
        _ = new OfflineRewardData { upgradeRewardCount = 3, upgradeTimeCount = 2 };
        _ = new PiggyBankData { upgradeCount = 3 };

        var (offline, piggy) = (new OfflineRewardData { minOfflineSeconds = 600 }, new PiggyBankData());
        Assert.Equal(16.6, offline.GetOfflineIcomePercentage(), 1e-4);
        Assert.Equal(2040, offline.GetCurrentOffline_Time());
        Assert.Equal(26600, offline.GetIcomeUpgradeCost(), 0.1);
        Assert.Equal(19000, offline.GetTimeUpgradeCost(), 0.1);
        Assert.Equal(133, piggy.GetPiggyBankReward());
        Assert.Equal(11400, piggy.GetUpgradeCost(), 0.1);
        // Levels 0 to 4 have a price each, and level 5, beyond them, falls back to 50.
        Assert.Equal(
            [50, 150, 500, 1500, 5000, 50],
            Enumerable.Range(0, 6).Select(level => SampleHouse().GetFeatureUpgradePrice(HomePartType.Deck, level)));
    });

    [Fact]
    public void TheShippedBalanceCoversEveryHouseAndPart() => WithContent(() =>
    {
        var data = GameData.Data;
        HouseData[] houses = [.. data.houseData, .. data.eHouseData];
        // House multipliers are matched to houses by count, normal and event houses together, so
        // adding a house needs a new entry there.
        Assert.Equal(houses.Length, data.xpData.HouseML.Length);
        // Two houses sharing a key would be unlocked together.
        Assert.Distinct(houses.Select(UserPrefs.HouseUnlockKey));
        // The last enum value, Count, is no part and is skipped. The rows must come in the order
        // of the enum, with none missing.
        Assert.All(houses, house => Assert.Equal(
            Enum.GetValues<HomePartType>().SkipLast(1), house.houseLayers.Select(row => row.type)));
        Assert.False(data.isChineseVersion || BuildSettings.Current.isTestBuild);
        Assert.Empty(BuildSettings.Current.passCode);
    });

    /// <summary>
    /// Below 1000 the fraction is cut off, so 999.9 gives 999. Above, one decimal is rounded, with
    /// 1.25 going to the even 1.2. The unit is chosen before rounding, hence 1000K and not 1M.
    /// Letter pairs start with AA at 1e27 and advance every factor of 1000, so 3e38 is 300 of the
    /// 1e36 unit, AD.
    /// </summary>
    [Theory]
    [InlineData(-5f, "0")]
    [InlineData(float.NaN, "0")]
    [InlineData(999.9f, "999")]
    [InlineData(1000f, "1K")]
    [InlineData(1250f, "1.2K")]
    [InlineData(1350f, "1.4K")]
    [InlineData(999_999f, "1000K")]
    [InlineData(2_500_000f, "2.5M")]
    [InlineData(1e27f, "1AA")]
    [InlineData(3e38f, "300AD")]
    public void AmountsAreAbbreviated(float amount, string text) =>
        Assert.Equal(text, UtilityClass.AbbreviateNumber(amount));

    /// <summary>
    /// Content is registered within each run, before the check, because the check reads it.
    /// </summary>
    private static void WithContent(Action check) => Install.RunBare(_ =>
    {
        GameContent.Register();
        check();
    });

    /// <summary>
    /// Builds a new house on each call, so a test may change its copy freely. There is one row for
    /// each part, Count being the number of parts.
    /// </summary>
    private static HouseData SampleHouse() => new()
    {
        economyMultiplier = 2,
        cpsMultiplier = 5,
        houseLayers =
        [
            .. Enumerable.Range(0, (int)HomePartType.Count).Select(_ =>
                new LayersIncomePerSecond { cashPersecond = 10, updateStartPrice = 200, upgradeStartPrice = 50 }),
        ],
    };
}
