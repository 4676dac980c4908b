namespace ZQCore;

/// <summary>The outside services that the SDK talks to. The host supplies them before the game starts.</summary>
public static class Services
{
    public static IConsentService Consent { get; set; } = null!;

    /// <summary>
    /// Takes design, progression, resource, business and ad events, and holds the remote configuration.
    /// </summary>
    public static IAnalyticsService Analytics { get; set; } = null!;

    /// <summary>The second analytics service, which takes events with typed parameters.</summary>
    public static IEventService Events { get; set; } = null!;

    public static IAttributionService Attribution { get; set; } = null!;

    public static ISocialService Social { get; set; } = null!;

    /// <summary>Gives the client of the opt-in attribution service for a key.</summary>
    public static Func<string, IOptInAttribution> OptInAttribution { get; set; } = null!;

    public static IAdNetwork Ads { get; set; } = null!;

    /// <summary>Where cross-promotion campaigns are kept, as a scheme and a host.</summary>
    public static string CampaignHost { get; set; } = "";
}
