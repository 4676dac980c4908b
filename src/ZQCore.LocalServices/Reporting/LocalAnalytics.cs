/*
 * Writes analytics events to the journal and serves remote values from a dictionary given at its
 * making. Events told before Start are dropped by Record. Remote values are withheld, and defaults
 * given instead, until the service has been started and the device found online.
 */
namespace ZQCore.LocalServices.Reporting;

/// <summary>
/// The first analytics service. Its remote values arrive just after its start, if the device is online.
/// </summary>
internal sealed class LocalAnalytics(EventJournal journal, Dictionary<string, string> remoteValues)
    : ReportingService(journal, "analytics"), IAnalyticsService
{
    private const int LongestPlacement = 64;

    public event Action? RemoteConfigUpdated;

    /// <summary>
    /// Latches: once a read finds the service started and the device online, it stays true, even
    /// offline. After an offline start, the first read with a connection turns it on.
    /// </summary>
    public bool IsRemoteConfigReady => field |= isStarted && Device.IsNetworkReachable;

    public void Start(AnalyticsOptions options)
    {
        Begin(options);
        if (IsRemoteConfigReady)
        {
            // Happens when the values are ready at the start; if they become ready later, the
            // event waits for a call of AnnounceRemoteConfig.
            MainThread.Post(AnnounceRemoteConfig);
        }
    }

    public string GetRemoteValue(string key, string defaultValue) =>
        IsRemoteConfigReady ? remoteValues.GetValueOrDefault(key, defaultValue) : defaultValue;

    public void AnnounceRemoteConfig() => RemoteConfigUpdated?.Invoke();

    public void Design(string text) => Record("design", text);

    public void Progression(ZQProgressionStatus status, string? first, string? second, string? third) =>
        Record("progression", new { status, first, second, third });

    public void Resource(ZQResourceFlowType flow, string currency, int amount, string itemType, string itemName) =>
        Record("resource", new { flow, currency, amount, itemType, itemName });

    public void Business(
        string currency, int amount, string itemType, string itemId, string cartType, PurchaseReceipt? receipt) =>
        Record("business", new { currency, amount, itemType, itemId, cartType, receipt?.Store });

    /// <summary>
    /// A placement of 1 to 64 characters passes; an empty one or one of 65 does not. Ad does not
    /// check this itself, so callers ask here first.
    /// </summary>
    public bool AcceptsAd(AnalyticsAdAction action, AnalyticsAdType type, string sdkName, string placement) =>
        sdkName.Length > 0 && placement.Length is > 0 and <= LongestPlacement;

    public void Ad(AnalyticsAdAction action, AnalyticsAdType type, string sdkName, string placement) =>
        Record("ad", new { action, type, sdkName, placement });
}
