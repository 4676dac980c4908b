/*
 * Starts the Firebase service and sends it events once it runs. Initialize asks for a check of the
 * dependencies, whose result is posted to the main thread; OnDependenciesChecked then starts the
 * service and sets _isInitialized. Events logged before that are dropped, not kept for later.
 */
namespace ZQCore;

/// <summary>Serves the second analytics service: paid impressions and milestones, under the player's consent.</summary>
public sealed class FirebaseAnalyticsProvider : AbstractManager<FirebaseAnalyticsProvider>, IAnalyticsProvider
{
    private const string TAG = nameof(FirebaseAnalyticsProvider);

    /// <summary>
    /// Set only after the service has started, and volatile because paid events may be logged from
    /// any thread.
    /// </summary>
    private volatile bool _isInitialized;

    /// <summary>
    /// Starts the service, unless the device is offline. It has no remote values, so the callback is not used.
    /// </summary>
    public void Initialize(Action<IAnalyticsProvider>? onRemoteCongfigsUpdatedCallback)
    {
        if (_isInitialized)
        {
            ZQCoreLog.Log(TAG, "Firebase SDK is already initialized.");
            return;
        }

        ZQCoreLog.Log(TAG, "Starting init", true);
        // No retry is scheduled here, so an offline start needs another call of Initialize.
        if (!ZQCoreSDK.IsNetworkConnectivity())
        {
            return;
        }

        // Catches only what the call itself throws; the posted handler runs later, outside this
        // block.
        try
        {
            Services.Events.CheckDependencies(lack => MainThread.Post(() => OnDependenciesChecked(lack)));
        }
        catch (Exception)
        {
            ZQCoreLog.LogError(TAG, "Error Initializing firebase");
        }
    }

    /// <summary>
    /// Throws for every key instead of giving back defaultValue, so remote values must be asked of
    /// another provider.
    /// </summary>
    public string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        throw new NotImplementedException("This service has no remote configuration.");

    /// <summary>Tells a running service the player's present answer.</summary>
    public void UpdateConsent()
    {
        // Before the start there is nothing to tell: OnDependenciesChecked reads the consent
        // afresh when it starts the service.
        if (_isInitialized)
        {
            Services.Events.Reconfigure(OptionsFor(ZQCoreSDK.HasGDPRConsent()));
        }
    }

    /// <summary>Any thread.</summary>
    public void LogFirebaseAdPaidEvent(CustomAdPaidEventArgs args)
    {
        // That mediation reports its impressions to the service by itself.
        if (!_isInitialized || args.Mediation == SupportedMediations.GoogleMobileAds)
        {
            return;
        }

        Services.Events.LogEvent(
            "ad_impression",
            ("value", args.Revenue),
            ("currency", args.CurrencyCode),
            ("precision", args.Precision),
            ("ad_unit_name", args.AdUnitId),
            ("ad_source", args.NetworkName),
            ("ad_format", args.Adtype.ToString()));
        ZQCoreLog.Log(TAG, $"LogAdPaidEvent, Firebase, default : {args.Adtype}", true);
    }

    /// <summary>
    /// The currency is fixed, so the value must already be in US dollars.
    /// </summary>
    public void LogFirebaseTROASEvent(string eventName, double value)
    {
        if (_isInitialized)
        {
            Services.Events.LogEvent(eventName, ("value", value), ("currency", "USD"));
        }
    }

    protected override void OnQuit()
    {
        if (_isInitialized)
        {
            Services.Events.Release();
        }
    }

    /// <summary>
    /// One answer fills all four consent settings; the three switches below stay the same whether
    /// it is yes or no.
    /// </summary>
    private static EventServiceOptions OptionsFor(bool isGranted) => new(isGranted, isGranted, isGranted, isGranted)
    {
        CollectsAnalytics = true,
        AreUncaughtExceptionsFatal = false,
        LogsDebugLines = true,
    };

    private void OnDependenciesChecked(string? lack)
    {
        // Null means that nothing is lacking. Otherwise the provider stays unstarted and goes on
        // dropping events.
        if (lack is not null)
        {
            ZQCoreLog.LogError(TAG, $"Could not resolve all Firebase dependencies: {lack}");
            return;
        }

        Services.Events.Start(OptionsFor(ZQCoreSDK.HasGDPRConsent()));
        ZQCoreLog.Log(TAG, "Firebase Initialized");
        _isInitialized = true;
        ZQCoreLog.Log(TAG, "Firebase initialized", true);
    }
}
