namespace ZQCore;

/// <summary>The steps of an ad's life that the analytics service knows.</summary>
public enum AnalyticsAdAction
{
    Undefined,
    Request,
    Loaded,
    Show,
    RewardReceived,
}
