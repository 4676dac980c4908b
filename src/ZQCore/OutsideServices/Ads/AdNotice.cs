namespace ZQCore;

/// <summary>One report of the ad network about an ad unit.</summary>
public sealed record AdNotice(ZQAdType Format, AdSignal Signal, string Unit)
{
    /// <summary>The mediated network that served the ad.</summary>
    public string NetworkName { get; init; } = "";

    /// <summary>US dollars.</summary>
    public double Revenue { get; init; }

    public string Precision { get; init; } = "";

    public ServiceError? Error { get; init; }
}
