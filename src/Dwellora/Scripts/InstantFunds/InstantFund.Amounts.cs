namespace Dwellora;

public sealed partial class InstantFund
{
    private const int FirstAmount = 21_500;
    private const int FirstDayAmount = 205_000;
    private const int DailyAmount = 303_900;
    private const int HelpOutAmount = 2_000_000;
    private const float VideoGrowth = 1.5f;
    private const float GemPackGrowth = 1.2f;

    private static readonly int[] GemPackAmounts = [2_030_000, 10_130_000, 24_310_000];

    /// <summary>What each pack pays.</summary>
    public readonly int[] RewardAmount = [FirstAmount, DailyAmount, .. GemPackAmounts];

    private void InitializeData()
    {
        var isFirstDay = claimDayCount == 0;
        RewardAmount[FreePack] = isHelpOutAvailable && freeFundCount >= 1 ? HelpOutAmount
            : !isFirstDay ? DailyAmount
            : !isHelpOutAvailable && freeFundCount == FirstFreeCount ? FirstAmount
            : FirstDayAmount;
        RewardAmount[VideoPack] = isFirstDay ? FirstDayAmount : Grown(DailyAmount, VideoGrowth);
        foreach (var (index, amount) in GemPackAmounts.Index())
        {
            RewardAmount[FirstGemPack + index] = Grown(amount, GemPackGrowth);
        }

        for (var pack = 0; pack < RewardAmount.Length; pack++)
        {
            ShowAmount(pack);
        }
    }

    /// <summary>Sets what the free pack pays next, before the claim just made is counted.</summary>
    private void AdvanceFreeAmount()
    {
        RewardAmount[FreePack] = (freeFundCount, claimDayCount) switch
        {
            (FirstFreeCount, _) => FirstDayAmount,
            (1, 0) => FirstAmount,
            (_, >= 1) when !isHelpOutAvailable => DailyAmount,
            _ => RewardAmount[FreePack],
        };
        ShowAmount(FreePack);
    }

    /// <summary>An amount after the days claimed so far. It stops at the largest int.</summary>
    private int Grown(int amount, float dailyGrowth) =>
        int.CreateSaturating(amount * MathF.Pow(dailyGrowth, claimDayCount));

    private void ShowAmount(int pack) =>
        rewardAmountText[pack].Text = UtilityClass.AbbreviateNumber(RewardAmount[pack]);
}
