namespace ZQCore;

/// <summary>
/// The facade of the SDK, and the object of the boot scene that starts it. Until the start has finished, events are
/// dropped and no ad is shown.
/// </summary>
public sealed partial class ZQCoreSDK : AbstractManager<ZQCoreSDK>
{
    private const string TAG = nameof(ZQCoreSDK);
    private const float StartDelay = 0.75f;

    private static ZQCoreSettings? _settings;

    /// <summary>The gate. It opens once, when the start-up sequence has finished.</summary>
    public static bool isInitialized { get; private set; }

    public static ZQCoreSettings? coreSettings => _settings ??= ZQCoreSettings.Load();

    public static string TOS_Link => coreSettings?.tosURL ?? "";

    public static string PrivacyPolicy_Link => coreSettings?.privacyPolicyURL ?? "";

    public static bool IsGDPRArea() => PluginsInitializer.Instance.IsGDPRArea();

    /// <summary>True outside the consent area, and inside it only with consent.</summary>
    public static bool HasGDPRConsent() => PluginsInitializer.Instance.HasGDPRConsent();

    public static bool HasObtainedConsentByUMP() => PluginsInitializer.Instance.HasObtainedConsentByUMP();

    public static bool IsTrackingAllowed() => PluginsInitializer.Instance.IsTrackingAllowed();

    /// <summary>Shows the privacy options. Before the gate opens it never calls back.</summary>
    public static void UpdateGDPRConsent(Action? callback) =>
        WhenOpen(() => PluginsInitializer.Instance.UpdateConsent(callback));

    /// <summary>Holds the callback once, and calls it at once when remote values are already there.</summary>
    public static void SubscribeRemoteConfigsUpdatedEvent(Action callback)
    {
        ZQAnalyticsManager.OnRemoteConfigsUpdated -= callback;
        ZQAnalyticsManager.OnRemoteConfigsUpdated += callback;
        if (ZQAnalyticsManager.Instance.isRemoteConfigsReady)
        {
            callback();
        }
    }

    public static void UnSubscribeRemoteConfigsUpdatedEvent(Action callback) =>
        ZQAnalyticsManager.OnRemoteConfigsUpdated -= callback;

    public static string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        ZQAnalyticsManager.Instance.GetRemoteConfigsValueAsString(key, defaultValue);

    public static void LogDesignEvent(string args) => WhenOpen(() => ZQAnalyticsManager.LogDesignEvent(args));

    public static void LogPogressionEvent(ProgressionEventParamters args) =>
        WhenOpen(() => ZQAnalyticsManager.LogProgressionEvent(args));

    public static void LogResourceEvent(ResourceEventParameters args) =>
        WhenOpen(() => ZQAnalyticsManager.LogResourceEvent(args));

    public static void LogIAPEvent(BusinessEventParameters args) =>
        WhenOpen(() => ZQAnalyticsManager.LogIAPEvent(args));

    public static void LogSolarPurchaseEvent(
        string productId, string productName, double payAmount, string currencyType, string orderId, bool isRestore) =>
        WhenOpen(() => ZQAnalyticsManager.Instance.LogSolarPurchaseEvent(
            productId, productName, payAmount, currencyType, orderId, isRestore));

    public static void HandleLowMemoryForAds() => Ads.HandleLowMemoryForAds();

    public static bool IsNetworkConnectivity() => Device.IsNetworkReachable;

    /// <summary>Has every information line and ordinary warning of the SDK printed.</summary>
    public void AllowDebugging(bool enableDebugging) => ZQCoreLog.SetAnalyticsDebugging(enableDebugging);

    protected override void OnStart()
    {
        ZQCoreLog.Initialize(ZQCoreLogLevel.DEBUG);
        LoadSettings();
        CallAfter(StartDelay, InitializeSDK);
    }

    private static void WhenOpen(Action operation)
    {
        if (isInitialized)
        {
            operation();
        }
    }

    private static void LoadSettings()
    {
        _ = coreSettings ?? throw new InvalidOperationException("Can't find ZQCoreSettings file.");
        ZQCoreLog.Log(TAG, $"Starting ZQCore sdk version : {ZQCoreSettings.ZQCore_SDK_version}", true);
    }

    private static void InitializeSDK()
    {
        PluginsInitializer.SubscribeOnInitFinishedEvent(OnPluginsInitialized);
        PluginsInitializer.Instance.Initialize();
    }

    private static void OnPluginsInitialized()
    {
        PluginsInitializer.UnsubscribeOnInitFinishedEvent(OnPluginsInitialized);
        isInitialized = true;
    }
}
