namespace ZQCore;

/// <summary>A medium rectangle's layout.</summary>
public sealed record SquareBannerAdUtils(
    ZQAdPosition BannerPosition = ZQAdPosition.Centre, int BannerWidth = 300, int BannerHeight = 250);
