namespace Dwellora;

/// <summary>The shell of a popup for the reward state, which can only be closed.</summary>
public sealed class RewardPopUp : PopUp
{
    public static float rewardAmount;

    public Label? rewardText;
    public Button? doubleRewardButton;
    public int multiplier = 1;

    public void OnClickClose() => OnButtonPress("Close");
}
