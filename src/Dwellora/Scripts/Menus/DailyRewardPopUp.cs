namespace Dwellora;

/// <summary>The shell of a popup for the daily-reward state. The calendar has a panel of its own.</summary>
public sealed class DailyRewardPopUp : PopUp
{
    public Button? doubleRewardButton;
    public int rewardMultiplier = 1;
}
