namespace ZQCore;

/// <summary>
/// The first analytics service. Events may be sent from any thread, and are dropped until it has started.
/// </summary>
public interface IAnalyticsService
{
    event Action? RemoteConfigUpdated;

    bool IsRemoteConfigReady { get; }

    void Start(AnalyticsOptions options);

    string GetRemoteValue(string key, string defaultValue);

    /// <summary>Raises <see cref="RemoteConfigUpdated"/> at once.</summary>
    void AnnounceRemoteConfig();

    void Design(string text);

    void Progression(ZQProgressionStatus status, string? first, string? second, string? third);

    void Resource(ZQResourceFlowType flow, string currency, int amount, string itemType, string itemName);

    void Business(
        string currency, int amount, string itemType, string itemId, string cartType, PurchaseReceipt? receipt);

    bool AcceptsAd(AnalyticsAdAction action, AnalyticsAdType type, string sdkName, string placement);

    void Ad(AnalyticsAdAction action, AnalyticsAdType type, string sdkName, string placement);
}
