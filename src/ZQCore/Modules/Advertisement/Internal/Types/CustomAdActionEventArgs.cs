namespace ZQCore;

/// <summary>One step of an ad's life.</summary>
public sealed record CustomAdActionEventArgs(
    SupportedMediations mediation, ZQAdType adType, ZQAdAction adAction, string placement, string miscTag = "");
