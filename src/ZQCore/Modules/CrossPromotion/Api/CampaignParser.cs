/*
 * Reads a campaign file from disk, picks the part that belongs to one store and builds a
 * CPCampaignInfo from it. GetCampaignsData calls ExtractCampaignData, which checks the text step
 * by step and leaves the ads to ReadStore. A failure there is answered at once with false;
 * otherwise the host runs the picture downloads, and DownloadTexturesCallback answers when they
 * end.
 */
using System.Globalization;
using System.Text.Json;

namespace ZQCore.CrossPromotion.Api;

/// <summary>Turns a campaign file, which may hold anything, into a campaign with its pictures loaded.</summary>
public sealed class CampaignParser
{
    private const string TAG = "CampaignParser";
    private const string AdMember = "game_ad";
    private const string OverallMember = "cp_overall";
    private const string CategoryMember = "cp_category";
    private const string BackfillMember = "cp_backfill";

    /// <summary>How many numbers a campaign may skip when it numbers its ads.</summary>
    private const int SpareNumbers = 2;

    /// <summary>
    /// Kept because the answer may come long after GetCampaignsData has returned. It holds a single
    /// callback, so a parser serves one call at a time.
    /// </summary>
    private Action<bool, CPCampaignInfo?>? campaignDataCallback;

    /// <summary>Answers once, with the campaign or with false. Only the store selects anything in the file.</summary>
    public void GetCampaignsData(
        Studios _studio,
        PublishingStores _publishingStore,
        Orientaitons _gameOrientation,
        string _fileName,
        Action<bool, CPCampaignInfo?> _callback,
        Component host)
    {
        campaignDataCallback = _callback;
        if (File.Exists(_fileName) && ExtractCampaignData(_fileName, _publishingStore) is { } campaign)
        {
            host.StartRoutine(campaign.DownloadTexturesRoutine(host, DownloadTexturesCallback));
        }
        else
        {
            _callback(false, null);
        }
    }

    private static CPCampaignInfo? ExtractCampaignData(string fileName, PublishingStores store)
    {
        var text = ReadOrEmpty(fileName);
        if (text.Length == 0)
        {
            return Fail("ExtractCampaignData,  jsonStr IsNullOrEmpty");
        }

        if (CampaignJson.ParseObject(text) is not { } file)
        {
            return Fail("ExtractCampaignData, jsonData IsNull");
        }

        // The refresh rate is required: without a finite number the whole campaign is refused,
        // even if its ads are sound.
        if (!float.TryParse(file.Text("refresh_rate"), NumberStyles.Float, CultureInfo.InvariantCulture, out var hours)
            || !float.IsFinite(hours))
        {
            return Fail("ExtractCampaignData, refresh_rate is not a number");
        }

        // Stored before the store's part is read, so it takes effect even when that part is
        // missing. CampaignDownloader compares it with the file's age: 12 keeps a download fresh
        // for 43,200 seconds.
        ZQCorePrefs.Instance.SetValue(CampaignDownloader.RefreshRateKey, hours);
        // The kind is tested first because ValueEquals throws on an element that is not a string
        // or null. Both failing arms return null and differ only in what they log.
        return file.GetValueOrDefault(CommonUtils.GetPublishingStoreTitle(store)) switch
        {
            { ValueKind: JsonValueKind.String } node when node.ValueEquals("") =>
                Fail("ExtractCampaignData,  cpDetails IsNullOrEmpty"),
            var node when CampaignJson.ParseObject(node.Json()) is { } members => ReadStore(members),
            _ => Fail("ExtractCampaignData, jsonCampaignData IsNull"),
        };
    }

    private static CPCampaignInfo ReadStore(Dictionary<string, JsonElement> store)
    {
        var campaign = new CPCampaignInfo();
        // Counts the members that are not placement keys, to bound the loop. With game_ad1,
        // game_ad3 and game_ad5 the count is 3 and the loop runs to 5, so all are found; a
        // game_ad6 in place of the last would be missed.
        var adCount = store.Keys.Count(name => name is not (OverallMember or CategoryMember or BackfillMember));
        for (var number = 1; number <= adCount + SpareNumbers; number++)
        {
            var name = AdMember + number.ToString(CultureInfo.InvariantCulture);
            // A number without a member gives an empty ad, which AddCPAd turns away. The name
            // becomes the ad's cpType, which the placement keys below are matched against.
            campaign.AddCPAd(new CrossPromotionAd(store.GetValueOrDefault(name).Json(), name));
        }

        campaign.SetOverallAdKey(store.Text(OverallMember));
        campaign.SetCategoryAdKey(store.Text(CategoryMember));
        campaign.SetBackfillAdKey(store.Text(BackfillMember));
        return campaign;
    }

    private static string ReadOrEmpty(string fileName)
    {
        try
        {
            // Uses the same limit as the download. The file can still fail to open after the
            // earlier existence check, and that is treated like an empty file.
            return BoundedFile.ReadAllText(fileName, CampaignDownloader.MaxCampaignBytes);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            return "";
        }
    }

    private static CPCampaignInfo? Fail(string message)
    {
        ZQCoreLog.LogError(TAG, message);
        return null;
    }

    /// <summary>
    /// If a remaining ad lacks a picture, the whole campaign is withheld and the caller gets null.
    /// </summary>
    private void DownloadTexturesCallback(bool status, CPCampaignInfo campaign) =>
        campaignDataCallback?.Invoke(status, status ? campaign : null);
}
