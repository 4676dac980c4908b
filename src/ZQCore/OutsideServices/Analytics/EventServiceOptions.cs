namespace ZQCore;

/// <summary>The four consents of the second analytics service, and its switches.</summary>
public sealed record EventServiceOptions(bool AnalyticsStorage, bool AdStorage, bool AdUserData, bool AdPersonalization)
{
    public bool CollectsAnalytics { get; init; }

    public bool AreUncaughtExceptionsFatal { get; init; } = true;

    public bool LogsDebugLines { get; init; }
}
