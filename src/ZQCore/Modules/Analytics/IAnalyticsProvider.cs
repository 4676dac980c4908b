namespace ZQCore;

/// <summary>Connects the analytics hub to one service.</summary>
public interface IAnalyticsProvider
{
    /// <summary>Starts the service. The callback is called whenever remote values arrive.</summary>
    void Initialize(Action<IAnalyticsProvider>? onRemoteCongfigsUpdatedCallback);

    string GetRemoteConfigsValueAsString(string key, string defaultValue);
}
