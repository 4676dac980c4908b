namespace ZQCore;

/// <summary>The revenue of one paid impression.</summary>
public sealed record CustomAdPaidEventArgs(
    SupportedMediations Mediation,
    double Revenue,
    string AdUnitId,
    string CurrencyCode,
    string Precision,
    string NetworkName,
    ZQAdType Adtype)
{
    /// <summary>Stands for a summed revenue rather than one impression.</summary>
    public CustomAdPaidEventArgs(double value)
        : this(SupportedMediations.None, value, "", "", "", "", ZQAdType.None) => IsRevenueThresholdEvent = true;

    public bool IsRevenueThresholdEvent { get; }
}
