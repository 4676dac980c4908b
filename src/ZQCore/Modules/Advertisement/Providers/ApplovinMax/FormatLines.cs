/*
 * Supplies the texts logged for ad requests, shows and network notices, without logging anything
 * itself. Of gives the lines for requesting or showing one format; For gives those for a notice,
 * which may be none, one or two. Where a format has no wording of its own, the lines are built
 * around the name of its enum member, so renaming a member changes the log.
 */
namespace ZQCore;

/// <summary>The log lines in which the five ad formats differ.</summary>
internal sealed record FormatLines(string AlreadyLoaded, string AlreadyRequested, string Loading)
{
    /// <summary>
    /// Built once and handed out by each call of Of for this format; sharing it works because its
    /// properties can be set only at creation.
    /// </summary>
    private static readonly FormatLines Interstitial = new(
        "RequestInterstitialAd , iAd already loaded, ignoring call",
        "RequestInterstitialAd , iAd already requested, ignoring call",
        "RequestInterstitialAd")
    {
        NotStarted = "RequestInterstitialAd, init not completed, delaying call",
        AdIsOpen = "RequestInterstitialAd, An Ad is open, delaying call",
        Showing = "ShowInterstitialAd:Show",
    };

    private static readonly FormatLines Rewarded = new(
        "RequestRewardedAd , rAd already loaded, ignoring call",
        "RequestRewardedAd , rAd already requested, ignoring call",
        "RequestRewardedAd, sending load request")
    {
        Showing = "ShowRewardedAd",
    };

    /// <summary>
    /// A default for instances that set nothing else: the rewarded video keeps this line and the
    /// next, but replaces Showing.
    /// </summary>
    public string NotStarted { get; private init; } = "init not completed, delaying call";

    public string AdIsOpen { get; private init; } = "An Ad is open, delaying call";

    /// <summary>
    /// Names the app-open ad because the interstitial and the rewarded video replace it, and
    /// ShowView does not read it for banners.
    /// </summary>
    public string Showing { get; private init; } = "ShowAppOpenAd:Show";

    /// <summary>
    /// Banner, for example, gives "Banner is already loaded, returning now", "RequestBannerAd,
    /// already requested, returning now!" and "RequestBannerAd". AppOpen follows the same pattern
    /// except in the last, which is "LoadAppOpenAdRoutine".
    /// </summary>
    public static FormatLines Of(ZQAdType format) => format switch
    {
        ZQAdType.Interstitial => Interstitial,
        ZQAdType.RewardedVideo => Rewarded,
        _ => new FormatLines(
            $"{format} is already loaded, returning now",
            $"Request{format}Ad, already requested, returning now!",
            format == ZQAdType.AppOpen ? "LoadAppOpenAdRoutine" : $"Request{format}Ad"),
    };

    /// <summary>What is logged when the network reports something.</summary>
    public static string[] For(AdNotice notice) => notice.Format switch
    {
        ZQAdType.Interstitial => ForInterstitial(notice),
        ZQAdType.RewardedVideo => ForRewarded(notice),
        ZQAdType.AppOpen => ForAppOpen(notice),
        _ => ForView(notice.Format, notice.Signal),
    };

    /// <summary>
    /// A signal that has no line gives an empty array, not null, so the result can be looped over
    /// without a test.
    /// </summary>
    private static string[] ForInterstitial(AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => [$"Interstitial ad loaded with response : {notice.NetworkName}", "OnAdLoadedEvent:iAD"],
        AdSignal.LoadFailed => ["HandleInterstitialFailedToLoad", "OnAdFailedToLoadEvent:iAD"],
        AdSignal.Displayed => ["OnAdOpeningEvent:iAD"],
        AdSignal.DisplayFailed => ["OnInterstitialFailedToShowEvent"],
        AdSignal.Hidden => ["OnAdClosedEvent:iAD"],
        AdSignal.Clicked => ["OnInterstitialClickedvent:iAD"],
        AdSignal.RevenuePaid => ["InterstitialAd_OnPaidEvent"],
        _ => [],
    };

    /// <summary>
    /// A notice without an Error does not throw here; the text just ends after its colon. A click
    /// gives no line for this format.
    /// </summary>
    private static string[] ForRewarded(AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => ["OnRewardedAdLoadedEvent"],
        AdSignal.LoadFailed => [$"RewardedAd_OnAdFailedToLoad error : {notice.Error?.Message}"],
        AdSignal.Displayed => ["OnRewardedAdOpening"],
        AdSignal.DisplayFailed => [$"OnRewardedAdFailedToShowEvent, error: {notice.Error}"],
        AdSignal.Hidden => ["OnRewardedAdClosedEvent"],
        AdSignal.RewardReceived => ["OnRewardedUserEarnedRewardEvent"],
        AdSignal.RevenuePaid => ["RewardedAd_OnPaidEvent"],
        _ => [],
    };

    /// <summary>
    /// A failed display gives two lines, the second with the error's code and message, which stay
    /// blank when there is no Error.
    /// </summary>
    private static string[] ForAppOpen(AdNotice notice) => notice.Signal switch
    {
        AdSignal.Loaded => ["OnAdLoadedEvent:AppOpenAd"],
        AdSignal.LoadFailed => ["OnAdFailedToLoadEvent:AppOpenAd"],
        AdSignal.Displayed => ["HandleAdDidPresentFullScreenContent:appOpenAd"],
        AdSignal.DisplayFailed =>
        [
            "HandleAdFailedToPresentFullScreenContent:appOpenAd",
            "HandleAdFailedToPresentFullScreenContent:appOpenAd, "
                + $"errorCode: {notice.Error?.Code}, message: {notice.Error?.Message}",
        ],
        AdSignal.Hidden => ["HandleAdDidDismissFullScreenContent:appOpenAd"],
        AdSignal.RevenuePaid => ["AppOpenAd_OnPaidEvent"],
        _ => [],
    };

    /// <summary>
    /// Opening and closing are told by Expanded and Collapsed here; Displayed and Hidden give no
    /// line. Loaded for SquareBanner becomes "OnSquareBannerAdLoaded".
    /// </summary>
    private static string[] ForView(ZQAdType format, AdSignal signal) => signal switch
    {
        AdSignal.Loaded => [$"On{format}AdLoaded"],
        AdSignal.LoadFailed => [$"On{format}AdFailedToLoad"],
        AdSignal.Expanded => [$"On{format}AdOpening"],
        AdSignal.Collapsed => [$"On{format}AdClosed"],
        AdSignal.Clicked => [$"On{format}AdClickedEvent"],
        AdSignal.RevenuePaid => [$"On{format}PaidEvent"],
        _ => [],
    };
}
