namespace ZQCore.CrossPromotion.Api;

/// <summary>Where the campaign files are.</summary>
public static class CrossPromotionServer
{
    private const string TAG = "CrossPromotionServer";
    private const string Folder = "/storage/v1/object/public/ZQ_CP_v1/";

    private static string Host => Services.CampaignHost;

    /// <summary>Whether campaigns come from anywhere. A build without a host has none, and that is no failure.</summary>
    public static bool HasHost => !string.IsNullOrWhiteSpace(Host);

    /// <summary>The address of a build's campaign; empty when there is none, or the host is not fit for use.</summary>
    public static string GetServerUrl(Studios _studio, Orientaitons _orientaiton)
    {
        var fileName = (_studio, _orientaiton) switch
        {
            (Studios.Fernquill, Orientaitons.Portrait) => "cp_fernquill_portrait_ads.json",
            (Studios.Fernquill, Orientaitons.Landscape) => "cp_fernquill_landscape_ads.json",
            (Studios.Qel, Orientaitons.Portrait) => "cp_qel_portrait_ads.json",
            (Studios.Qel, Orientaitons.Landscape) => "cp_qel_landscape_ads.json",
            _ => null,
        };
        if (!HasHost)
        {
            return "";
        }

        if (!Uri.TryCreate(Host, UriKind.Absolute, out var host)
            || host is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            ZQCoreLog.LogError(TAG, $"The campaign host must be https, or http on this machine, not \"{Host}\".");
            return "";
        }

        return fileName is null ? "" : Host.TrimEnd('/') + Folder + fileName;
    }
}
