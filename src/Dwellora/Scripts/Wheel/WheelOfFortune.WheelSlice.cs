/*
 * Works out what a slice of the dial pays, stepping cash and gems up with the current income and
 * leaving boosters and free spins fixed. Reward prices a spin, while Largest sets the limit
 * against which a stored, unpaid prize is checked, so the two formulas must change together.
 */
namespace Dwellora;

public sealed partial class WheelOfFortune
{
    /// <summary>
    /// The number is stored with an owed prize and cast back in a later run, so renumbering would
    /// change what that prize pays.
    /// </summary>
    public enum DialRewardsType
    {
        Cash = 0,
        Gem = 1,
        Booster = 2,
        FreeSpin = 3,
    }

    /// <summary>One slice of the dial. Its cash or gems grow with the player's income.</summary>
    public readonly struct WheelSlice(float angle, DialRewardsType rewardType, int rewardAmount, Label rewardAmountText)
    {
        /// <summary>The slice's size, in degrees.</summary>
        public readonly float angle = angle;

        public readonly DialRewardsType rewardType = rewardType;
        public readonly Label rewardAmountText = rewardAmountText;

        private const int IncomePerCashStep = 10_000;
        private const int MaxCashSteps = 19;
        private const int IncomePerGemStep = 200_000;
        private const int MaxGemSteps = 5;
        private const int GemsPerStep = 2;

        private readonly int rewardAmount = rewardAmount;

        /// <summary>The prize at the present income.</summary>
        public int Reward => rewardType switch
        {
            DialRewardsType.Cash => rewardAmount * (Steps(IncomePerCashStep, MaxCashSteps) + 1),
            DialRewardsType.Gem => rewardAmount + GemsPerStep * Steps(IncomePerGemStep, MaxGemSteps),
            _ => rewardAmount,
        };

        /// <summary>The prize at the highest income.</summary>
        public int Largest => rewardType switch
        {
            DialRewardsType.Cash => rewardAmount * (MaxCashSteps + 1),
            DialRewardsType.Gem => rewardAmount + GemsPerStep * MaxGemSteps,
            _ => rewardAmount,
        };

        /// <summary>
        /// Whole division drops a part step: an income of 25,000 gives 2 cash steps, so a slice
        /// pays 3 times its base.
        /// </summary>
        private static int Steps(int incomePerStep, int maxSteps) =>
            Math.Clamp(CurrencyManager.Instance.cashPerSecond / incomePerStep, 0, maxSteps);
    }
}
