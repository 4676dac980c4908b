namespace ZQCore;

/// <summary>One paid impression, as the attribution service takes it. The eCPM is the revenue of a thousand.</summary>
public sealed record ImpressionReport(
    string AdPlatform,
    string MediationPlatform,
    string? AdAppId,
    string AdId,
    int AdType,
    double Ecpm,
    string Currency,
    bool IsRendered);
