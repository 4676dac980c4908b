using System.Collections;
using ZQCore.Utilities;

namespace ZQCore.CrossPromotion.Api;

/// <summary>The games that a campaign promotes, and which of them each placement shows.</summary>
public sealed class CPCampaignInfo
{
    /// <summary>Ads that a campaign may have. A run shows few, and each holds two pictures in memory.</summary>
    public const int MaxAds = 10;

    private const string TAG = "CPCampaignInfo";
    private const float PauseAfterAd = 0.1f;
    private const float PauseAtEnd = 0.5f;

    private readonly List<CrossPromotionAd> cp_game_ads = [];
    private string categoryAdKey = "";
    private string overallAdKey = "";
    private string backfillAdKey = "";
    private bool hasLeftAdsOut;

    public void SetCategoryAdKey(string? _key) => SetKey(ref categoryAdKey, _key, nameof(SetCategoryAdKey));

    public void SetOverallAdKey(string? _key) => SetKey(ref overallAdKey, _key, nameof(SetOverallAdKey));

    public void SetBackfillAdKey(string? _key) => SetKey(ref backfillAdKey, _key, nameof(SetBackfillAdKey));

    /// <summary>Adds an ad, unless it is incomplete, promotes this very game or is one too many.</summary>
    public void AddCPAd(CrossPromotionAd _obj)
    {
        ZQCoreLog.Log(TAG, $"SetCPAd_obj : {_obj.BundleId}");
        if (!_obj.IsReadyToUse(false))
        {
            return;
        }

        if (cp_game_ads.Count < MaxAds)
        {
            cp_game_ads.Add(_obj);
        }
        else if (!hasLeftAdsOut)
        {
            hasLeftAdsOut = true;
            ZQCoreLog.LogWarning(
                TAG, $"The campaign has more than {MaxAds} ads; {_obj.cpType} and those after it are left out");
        }
    }

    public CrossPromotionAd? GetCategoryCP() => Named(categoryAdKey);

    public CrossPromotionAd? GetOverallCP() => Named(overallAdKey);

    public CrossPromotionAd? GetBackfillCP(bool isSmallCP) => Named(backfillAdKey) ?? GetAnyCPAd(isSmallCP);

    /// <summary>The last ad that was never clicked and, for the full screen, has displays left.</summary>
    public CrossPromotionAd? GetAnyCPAd(bool isSmallCP) =>
        cp_game_ads.FindLast(ad => !ad.GetClickedStatus() && (isSmallCP || ad.CanDisplay()));

    /// <summary>
    /// Loads every ad's pictures, and answers whether all of them arrived. An ad whose pictures find no room beside
    /// those before it is left out, and the cache keeps the pictures of the ads that remain, and no others.
    /// </summary>
    public IEnumerator DownloadTexturesRoutine(Component host, Action<bool, CPCampaignInfo> _callback)
    {
        ZQCoreLog.Log(TAG, "DownloadTexturesRoutine");
        var tagged = cp_game_ads
            .Select((ad, position) => (Tag: FormattableString.Invariant($"cpGame{position}"), Ad: ad))
            .ToList();
        PictureCache.KeepOnly(tagged.SelectMany(entry => entry.Ad.PictureKeys(entry.Tag)));

        var status = true;
        var budget = new PictureBudget();
        foreach (var (tag, ad) in tagged)
        {
            budget.IsOverdrawn = false;
            yield return ad.DownloadTexturesRoutine(tag, host, budget);
            yield return Wait.RealSeconds(PauseAfterAd);
            if (budget.IsOverdrawn)
            {
                ZQCoreLog.LogWarning(TAG, $"{ad.cpType} is left out, as its pictures find no room");
                ad.ForgetPictures(budget);
                cp_game_ads.Remove(ad);
                continue;
            }

            status &= ad.IsReadyToUse(true);
        }

        PictureCache.KeepOnly(tagged.Where(entry => cp_game_ads.Contains(entry.Ad))
            .SelectMany(entry => entry.Ad.PictureKeys(entry.Tag)));
        CrossPromotionPrefs.Flush();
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
