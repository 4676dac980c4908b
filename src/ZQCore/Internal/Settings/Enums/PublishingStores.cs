namespace ZQCore;

/// <summary>The store that a build is for.</summary>
public enum PublishingStores
{
    None,
    GooglePlayStore,
    AppleAppstore,
    AmazonAppstore,
    HuaweiAppsGallery,
}
