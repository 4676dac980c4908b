namespace ZQCore;

/// <summary>What the analytics service reports by itself.</summary>
public sealed record AnalyticsOptions(
    bool ReportsCriticalFrameRate,
    bool LogsInformation,
    bool UsesBuildNumber,
    bool ReportsErrors,
    bool ReportsNativeErrors,
    bool SendsStartEvent);
