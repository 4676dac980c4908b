namespace Dwellora;

/// <summary>The menu of a finished house, which opens the colour editor for one video at a time.</summary>
public sealed class CustomizeMenu : SlidingPanel
{
    public void OnClickCustomization()
    {
        ZQCoreSDK.LogDesignEvent($"Customization:House{UserPrefs.selectedHouse}:Unlock:ShowVideo");
        ZQCoreSDK.ShowRewardedAd(
            OnTakeReward,
            wasShown => Log.Info(wasShown ? $"Ad displayed: {wasShown}" : "Ad not displayed"),
            "HouseCustomization");
    }

    protected override void OnEnable() => ShowPanel();

    private static void OnTakeReward(bool isEarned)
    {
        Log.Info(isEarned ? $"Ad displayed:OnTakeReward {isEarned}" : "Ad not displayed OnTakeReward");
        if (isEarned)
        {
            ZQCoreSDK.LogDesignEvent($"Customization:House{UserPrefs.selectedHouse}:Unlock:Success");
            HUD.Instance.ShowCustomization();
        }
    }
}
