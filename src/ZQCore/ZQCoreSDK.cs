namespace ZQCore;

/// <summary>The facade of the SDK. Until its start-up has finished, events are dropped and no ad is shown.</summary>
public sealed partial class ZQCoreSDK : Component
{
    public static void LogDesignEvent(string args)
    {
    }

    public static bool IsInterstitalAdReady() => false;

    public static bool IsRewardedAdReady() => false;

    public static void ShowInterstitialAd(ResponseCallback<bool>? _displayedCallback, string _placement) =>
        _displayedCallback?.Invoke(false);

    public static void ShowRewardedAd(
        ResponseCallback<bool>? _rewardCallback, ResponseCallback<bool>? _displayedCallback, string _placement)
    {
        _rewardCallback?.Invoke(false);
        _displayedCallback?.Invoke(false);
    }
}
