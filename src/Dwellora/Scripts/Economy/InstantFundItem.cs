namespace Dwellora;

/// <summary>One row of <see cref="InstantFundData"/>.</summary>
public sealed class InstantFundItem
{
    public bool isOneTime;
    public LockType lockType;
    public int UnlockPrice;
    public int rewardAmount;
}
