namespace ZQCore;

/// <summary>The ad formats that the analytics service knows.</summary>
public enum AnalyticsAdType
{
    Undefined,
    Interstitial,
    RewardedVideo,
    AppOpen,
}
