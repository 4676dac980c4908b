namespace ZQCore;

/// <summary>The text keys of studios, stores and orientations, and a few conversions.</summary>
public static class CommonUtils
{
    private static readonly Dictionary<Enum, string> publishingStoreTitles = new()
    {
        [Studios.Qel] = "studio_qel",
        [Studios.Fernquill] = "studio_fernquill",
        [PublishingStores.GooglePlayStore] = "playstore",
        [PublishingStores.AppleAppstore] = "appstore",
        [PublishingStores.HuaweiAppsGallery] = "appsgallery",
        [PublishingStores.AmazonAppstore] = "amazonstore",
        [Orientaitons.Portrait] = "portrait",
        [Orientaitons.Landscape] = "landscape",
    };

    /// <summary>The key of a value in file names and campaigns; empty for None.</summary>
    public static string GetPublishingStoreTitle(Enum key) => publishingStoreTitles.GetValueOrDefault(key, "");

    /// <summary>What is appended to a store link to tell which promotion led there.</summary>
    public static string GetTrackingParams(string? cpType) => string.IsNullOrEmpty(cpType)
        ? ""
        : $"&referrer=utm_source%3Dcrosspromotion%26utm_medium%3Dapp%26utm_campaign%3D{cpType}CP";

    public static string TrimString(string? text) => text?.Trim() ?? "";

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool IntToBool(int value) => value != 0;
}
