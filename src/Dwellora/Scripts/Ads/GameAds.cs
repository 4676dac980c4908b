namespace Dwellora;

/// <summary>
/// The two ways in which the game asks for an ad. Nothing is retried, and how it ended is only logged.
/// </summary>
public static class GameAds
{
    /// <summary>
    /// Shows a video and calls back only when its reward was earned. What the reward pays is on disk before the next
    /// frame is drawn: a video cannot be watched again.
    /// </summary>
    public static void ShowRewarded(string placement, Action onReward) => ZQCoreSDK.ShowRewardedAd(
        isEarned =>
        {
            if (isEarned)
            {
                onReward();
                Preferences.SaveBeforeNextFrame();
            }
        },
        LogClosed,
        placement);

    public static void ShowInterstitial(string placement) => ZQCoreSDK.ShowInterstitialAd(LogClosed, placement);

    private static void LogClosed(bool wasShown) => Log.Info(wasShown ? "Ad displayed" : "Ad not displayed");
}
