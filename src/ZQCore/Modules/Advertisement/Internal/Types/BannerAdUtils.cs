namespace ZQCore;

/// <summary>A banner's layout. The width counts only when it is not adaptive.</summary>
public sealed record BannerAdUtils(
    bool IsAdaptive = true, ZQAdPosition BannerPosition = ZQAdPosition.BottomCenter, float BannerWidth = 320);
