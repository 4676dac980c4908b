namespace ZQCore;

/// <summary>The analytics service's keys for one store.</summary>
public sealed class GameAnalyticsKeys
{
    public string GameKey = "";
    public string SecretKey = "";
}
