namespace ZQCore;

/// <summary>The ad formats. The names appear in analytics events.</summary>
public enum ZQAdType
{
    None,
    Interstitial,
    RewardedVideo,
    RewardedInterstitial,
    Banner,
    AppOpen,
    Immersive,
    Native,
    Adapters,
    SquareBanner,
}
