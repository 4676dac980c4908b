/*
 * Passes the analytics hub's events on to the service and makes its remote values available.
 * Initialize hooks the hub's events, starts the service and schedules CheckGARemoteConfigs, which
 * repeats until the values are ready or the device is offline. While this component is enabled,
 * the service's update event reaches OnRemoteConfigsUpdatedCallback, which tells whoever gave
 * Initialize a callback.
 */
namespace ZQCore;

/// <summary>Serves the first analytics service: the hub's events, and the remote configuration.</summary>
public sealed class GameAnalyticsProvider : AbstractManager<GameAnalyticsProvider>, IAnalyticsProvider
{
    private const string TAG = nameof(GameAnalyticsProvider);
    /// <summary>
    /// Counted from the service's start: checks fall at about 4, 9 and 14 seconds, and so on while
    /// the values are not ready.
    /// </summary>
    private const float FirstCheckDelay = 4;
    private const float CheckInterval = 5;

    private Action<IAnalyticsProvider>? onRemoteConfigsUpdateEvent;
    private bool isInitialized;

    private static IAnalyticsService Service => Services.Analytics;

    /// <summary>
    /// Banners become Undefined, and OnAdAction drops their events for that reason.
    /// </summary>
    public static AnalyticsAdType Get_GA_AdType(ZQAdType type) => type switch
    {
        ZQAdType.Interstitial => AnalyticsAdType.Interstitial,
        ZQAdType.RewardedVideo => AnalyticsAdType.RewardedVideo,
        ZQAdType.AppOpen => AnalyticsAdType.AppOpen,
        _ => AnalyticsAdType.Undefined,
    };

    /// <summary>
    /// A show counts from WillShow, when the ad is really opened. ZQAdAction.Show only says that
    /// one was asked for, so it becomes Undefined and is not sent.
    /// </summary>
    public static AnalyticsAdAction Get_GA_AdAction(ZQAdAction action) => action switch
    {
        ZQAdAction.Request => AnalyticsAdAction.Request,
        ZQAdAction.Loaded => AnalyticsAdAction.Loaded,
        ZQAdAction.WillShow => AnalyticsAdAction.Show,
        ZQAdAction.UserRewarded => AnalyticsAdAction.RewardReceived,
        _ => AnalyticsAdAction.Undefined,
    };

    public void Initialize(Action<IAnalyticsProvider>? onRemoteCongfigsUpdatedCallback)
    {
        if (isInitialized)
        {
            return;
        }

        // Guards the hooks below: a second pass would add them again, and each event would be sent
        // twice.
        isInitialized = true;
        ZQAnalyticsManager.OnLogBusinessEvent += args =>
            Service.Business(args.currency, args.amount, args.itemType, args.itemId, args.cartType, args.receipt);
        ZQAnalyticsManager.OnLogResourceEvent += args => Service.Resource(
            args.isSource ? ZQResourceFlowType.Source : ZQResourceFlowType.Sink,
            args.currency,
            args.amount,
            args.itemType,
            args.itemName);
        ZQAnalyticsManager.OnLogDesignEvent += Service.Design;
        // A status outside the enum, such as a cast number, is sent as Undefined.
        ZQAnalyticsManager.OnLogProgressionEvent += args => Service.Progression(
            Enum.IsDefined(args.status) ? args.status : ZQProgressionStatus.Undefined,
            args.progression1,
            args.progression2,
            args.progression3);
        ZQAnalyticsManager.OnLogAdActionEvent += OnAdAction;

        // Added before the service starts, so that values which arrive early find their listener.
        // A null callback adds nothing.
        onRemoteConfigsUpdateEvent += onRemoteCongfigsUpdatedCallback;
        Service.Start(new AnalyticsOptions(
            ReportsCriticalFrameRate: true,
            LogsInformation: true,
            UsesBuildNumber: true,
            ReportsErrors: true,
            ReportsNativeErrors: true,
            SendsStartEvent: true));
        ZQCoreLog.Log(TAG, "InitializeGameAnalytics", true);
        CallAfter(FirstCheckDelay, CheckGARemoteConfigs);
    }

    /// <summary>
    /// Announces the remote values if they are there, and otherwise checks again later, while online.
    /// </summary>
    public void CheckGARemoteConfigs()
    {
        ZQCoreLog.Log(TAG, $"CheckGARemoteConfigs : {Service.IsRemoteConfigReady}", true);
        if (Service.IsRemoteConfigReady)
        {
            Service.AnnounceRemoteConfig();
        }
        else if (ZQCoreSDK.IsNetworkConnectivity())
        {
            // This method is public and may be called while a check is waiting; cancelling that
            // one first keeps a single chain of checks.
            CancelCall(nameof(CheckGARemoteConfigs));
            CallAfter(CheckInterval, CheckGARemoteConfigs);
        }
    }

    /// <summary>
    /// Until the values are ready the caller gets its own default, so an early answer may differ
    /// from a later one.
    /// </summary>
    public string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        Service.IsRemoteConfigReady ? Service.GetRemoteValue(key, defaultValue) : defaultValue;

    protected override void OnEnable() => Service.RemoteConfigUpdated += OnRemoteConfigsUpdatedCallback;

    protected override void OnDisable() => Service.RemoteConfigUpdated -= OnRemoteConfigsUpdatedCallback;

    private static void OnAdAction(CustomAdActionEventArgs args)
    {
        var (action, type) = (Get_GA_AdAction(args.adAction), Get_GA_AdType(args.adType));
        // Both must have a counterpart in the service: a loaded banner fails on its type, a
        // time-capped interstitial on its action.
        if (action == AnalyticsAdAction.Undefined || type == AnalyticsAdType.Undefined)
        {
            return;
        }

        // App-open ads are reported with an empty placement, which goes out as "default".
        var (sdkName, placement) = (args.mediation.ToString(), args.placement.Length == 0 ? "default" : args.placement);
        // Asked beforehand, so that an event the service would not accept is logged as an error
        // instead of sent.
        if (Service.AcceptsAd(action, type, sdkName, placement))
        {
            Service.Ad(action, type, sdkName, placement);
        }
        else
        {
            ZQCoreLog.LogError(TAG, $"Validation failed, AdEvent : {action},{type}, {sdkName},{placement}");
        }
    }

    private void OnRemoteConfigsUpdatedCallback()
    {
        ZQCoreLog.Log(TAG, $"OnRemoteConfigsUpdatedCallback : {Service.IsRemoteConfigReady}", true);
        // Passes the provider itself, so that the listener can read the values through
        // GetRemoteConfigsValueAsString.
        onRemoteConfigsUpdateEvent?.Invoke(this);
    }
}
