namespace ZQCore;

/// <summary>The sources of ads. The names appear in analytics events.</summary>
public enum SupportedMediations
{
    None,
    GoogleMobileAds,
    ApplovinMax,
    LevelPlay,
}
