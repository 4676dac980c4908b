namespace ZQCore;

/// <summary>The privacy flags that the attribution service starts under.</summary>
public sealed record AttributionOptions(
    bool IsDebugMode, bool Logs, bool IsConsentArea, bool AdPersonalization, bool AdUserData);
