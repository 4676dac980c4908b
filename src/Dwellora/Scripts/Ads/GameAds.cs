namespace Dwellora;

/// <summary>
/// The two ways in which the game asks for an ad. Nothing is retried, and how it ended is only logged.
/// </summary>
public static class GameAds
{
    /// <summary>Shows a video and calls back only when its reward was earned.</summary>
    public static void ShowRewarded(string placement, Action onReward) => ZQCoreSDK.ShowRewardedAd(
        isEarned =>
        {
            if (isEarned)
            {
                onReward();
            }
        },
        LogClosed,
        placement);

    public static void ShowInterstitial(string placement) => ShowInterstitial(LogClosed, placement);

    /// <summary>
    /// Shows an interstitial, unless the player is still in the tutorial: an ad there would stand between two steps
    /// and take the taps meant for the next, so it is answered as not shown.
    /// </summary>
    public static void ShowInterstitial(ResponseCallback<bool> onClosed, string placement)
    {
        if (TutorialManager.IsUnderway)
        {
            Log.Info($"ZQ>> No interstitial for {placement} during the tutorial");
            onClosed(false);
            return;
        }

        ZQCoreSDK.ShowInterstitialAd(onClosed, placement);
    }

    private static void LogClosed(bool wasShown) => Log.Info(wasShown ? "Ad displayed" : "Ad not displayed");
}
