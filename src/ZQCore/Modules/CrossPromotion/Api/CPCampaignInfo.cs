using System.Collections;

namespace ZQCore.CrossPromotion.Api;

/// <summary>The games that a campaign promotes, and which of them each placement shows.</summary>
public sealed class CPCampaignInfo
{
    private const string TAG = "CPCampaignInfo";
    private const float PauseAfterAd = 0.1f;
    private const float PauseAtEnd = 0.5f;

    private readonly List<CrossPromotionAd> cp_game_ads = [];
    private string categoryAdKey = "";
    private string overallAdKey = "";
    private string backfillAdKey = "";

    public void SetCategoryAdKey(string? _key) => SetKey(ref categoryAdKey, _key, nameof(SetCategoryAdKey));

    public void SetOverallAdKey(string? _key) => SetKey(ref overallAdKey, _key, nameof(SetOverallAdKey));

    public void SetBackfillAdKey(string? _key) => SetKey(ref backfillAdKey, _key, nameof(SetBackfillAdKey));

    /// <summary>Adds an ad, unless it is incomplete or promotes this very game.</summary>
    public void AddCPAd(CrossPromotionAd _obj)
    {
        ZQCoreLog.Log(TAG, $"SetCPAd_obj : {_obj.BundleId}");
        if (_obj.IsReadyToUse(false))
        {
            cp_game_ads.Add(_obj);
        }
    }

    public CrossPromotionAd? GetCategoryCP() => Named(categoryAdKey);

    public CrossPromotionAd? GetOverallCP() => Named(overallAdKey);

    public CrossPromotionAd? GetBackfillCP(bool isSmallCP) => Named(backfillAdKey) ?? GetAnyCPAd(isSmallCP);

    /// <summary>The last ad that was never clicked and, for the full screen, has displays left.</summary>
    public CrossPromotionAd? GetAnyCPAd(bool isSmallCP) =>
        cp_game_ads.FindLast(ad => !ad.GetClickedStatus() && (isSmallCP || ad.CanDisplay()));

    /// <summary>Loads every ad's pictures, and answers whether all of them arrived.</summary>
    public IEnumerator DownloadTexturesRoutine(Component host, Action<bool, CPCampaignInfo> _callback)
    {
        ZQCoreLog.Log(TAG, "DownloadTexturesRoutine");
        var status = true;
        foreach (var (position, ad) in cp_game_ads.Index())
        {
            yield return ad.DownloadTexturesRoutine(FormattableString.Invariant($"cpGame{position}"), host);
            yield return Wait.RealSeconds(PauseAfterAd);
            status &= ad.IsReadyToUse(true);
        }

        yield return Wait.RealSeconds(PauseAtEnd);
        _callback(status, this);
    }

    public override string ToString() => string.Concat(cp_game_ads.Select(ad => ad.BundleId));

    private static void SetKey(ref string field, string? key, string operation)
    {
        if (!string.IsNullOrEmpty(key))
        {
            field = key;
            ZQCoreLog.Log(TAG, $"{operation} : {key}");
        }
    }

    private CrossPromotionAd? Named(string key) => cp_game_ads.Find(ad => ad.cpType == key);
}
