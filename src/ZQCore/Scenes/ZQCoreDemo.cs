/*
 * Exercises the SDK's consent, ad and cross-promotion calls from click handlers. Answers arrive in
 * two ways: through callbacks passed with a request, and through the banner, app-open and native
 * events that are subscribed to while the component is enabled. Both end in Say, which logs them
 * behind one prefix. Consent and ad requests made before the SDK's start has finished answer false
 * or do nothing, so a silent button may only mean that the start is still running.
 */
using ZQCore.CrossPromotion;

namespace ZQCore;

/// <summary>A test bench for the facade: each handler makes one request and logs its answers.</summary>
public sealed class ZQCoreDemo : Component
{
    /// <summary>What every line that the demo logs begins with.</summary>
    public const string LinePrefix = "ZQCoreDemo : ";

    private const float BannerWidth = 320;
    private const int NativeSide = 200;

    public required Label errorTxtLbl;
    public required RectNode smallCP_Mainmenu_Parent;
    public required RectNode smallCP_Gameplay_Parent;

    public void OnClick_UpdateConsent() => ZQCoreSDK.UpdateGDPRConsent(() => Say("OnConsentUpdated"));

    public void OnClick_Show_InterstitialAd() =>
        ZQCoreSDK.ShowInterstitialAd(didShow => Say($"OnInterstitialAdClosed : didShow {didShow}"), "TestInterstitial");

    /// <summary>
    /// Logs up to two lines, the reward and then the close. Before the SDK has started both come at
    /// once, as false.
    /// </summary>
    public void OnClick_Show_RewardedAd() => ZQCoreSDK.ShowRewardedAd(
        hasReward => Say($"OnUserRewarded : hasReward {hasReward}"),
        didShow => Say($"OnRewardedAdClosed : didShow {didShow}"),
        "TestRewarded");

    public void OnClick_Init_BannerAd() => ZQCoreSDK.InitializeBannerAd(true, ZQAdPosition.BottomCenter, BannerWidth);

    public void OnClick_Show_BannerAd() => ZQCoreSDK.ShowBannerAd();

    public void OnClick_Init_NativeAd() => ZQCoreSDK.InitializeNativeAds(
        ZQAdPosition.BottomCenter,
        ZQNativeMediaAspectRatio.Portrait,
        ZQNativeTemplateStyle.Medium,
        NativeSide,
        NativeSide);

    public void OnClick_Show_NativeAd() => ZQCoreSDK.ShowNativeAd();

    /// <summary>
    /// Goes straight to the manager, so the facade's start-up gate plays no part here.
    /// </summary>
    public void OnClickFullscreenCP() => ZQCrosspromotionsManager.Instance.ShowCrossPromotionAd();

    public void OnClickShowSmallCPs()
    {
        // Both tiles share their callbacks, so the log does not tell which of them answered.
        ZQCoreSDK.ShowMainMenuCrossPromotionAd(smallCP_Mainmenu_Parent, OnSmallCPDisplayed, OnSmallCPClicked);
        ZQCoreSDK.ShowGameplayCrossPromotionAd(smallCP_Gameplay_Parent, OnSmallCPDisplayed, OnSmallCPClicked);
    }

    public void OnClickHideSmallCPs() => ZQCoreSDK.HideAllCrossPromotionAds();

    protected override void OnEnable()
    {
        // Each subscription needs its counterpart in OnDisable with the same method, or the
        // handler goes on logging while the component is disabled.
        ZQCoreSDK.SubscribeBannerDisplayingEvent(OnBannerAdUpdated);
        ZQCoreSDK.SubscribeAppOpenAdDisplayedEvent(OnAppOpenAdDisplayed);
        ZQCoreSDK.SubscribeNativeAdDisplayingEvent(OnNativeAdDisplayed);
    }

    protected override void OnStart() => errorTxtLbl.Text = "";

    protected override void OnDisable()
    {
        ZQCoreSDK.UnSubscribeBannerDisplayingEvent(OnBannerAdUpdated);
        ZQCoreSDK.UnSubscribeAppOpenAdDisplayedEvent(OnAppOpenAdDisplayed);
        ZQCoreSDK.UnSubscribeNativeAdDisplayingEvent(OnNativeAdDisplayed);
    }

    private static void Say(string line) => Log.Info(LinePrefix + line);

    private static void OnBannerAdUpdated(bool isShown) => Say($"OnBannerAdUpdated : {isShown}");

    private static void OnAppOpenAdDisplayed(bool isShown) => Say($"OnAppOpenAdDisplayed : {isShown}");

    private static void OnNativeAdDisplayed(bool isShown) => Say($"OnNativeAdDisplayed : {isShown}");

    private static void OnSmallCPDisplayed(bool isShown) => Say($"OnSmallCPDisplayed_Callback : {isShown}");

    private static void OnSmallCPClicked() => Say("OnSmallCPClicked_Callback");
}
