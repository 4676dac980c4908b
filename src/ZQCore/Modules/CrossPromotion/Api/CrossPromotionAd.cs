/*
 * Holds one promoted game and brings in its icon and first promo picture, from the cached
 * preferences or from the network. The constructor reads the texts and links, and
 * IsReadyToUse(false) tells whether they suffice. DownloadTexturesRoutine then calls Load for each
 * picture, which tries RetriveTexture first, downloads when that gives nothing, and saves the
 * result with SaveTexture. Both pictures draw on one PictureBudget, and once it is overdrawn no
 * more are loaded. IsReadyToUse(true) afterwards shows whether both arrived.
 */
using System.Collections;
using ZQCore.Utilities;

namespace ZQCore.CrossPromotion.Api;

/// <summary>A promoted game as a campaign describes it. Its pictures are downloaded once and then kept.</summary>
public sealed class CrossPromotionAd : CrossPromotionAdGeneric
{
    private const string TAG = "CrossPromotionAd";
    /// <summary>
    /// Limits the encoded download to 4,194,304 bytes; the decoded picture is a matter for the
    /// budget.
    /// </summary>
    private const int MaxPictureBytes = 4 * 1024 * 1024;

    /// <summary>The cache's code for four bytes to a pixel, the one format that a texture has.</summary>
    private const int RgbaFormat = 4;

    /// <summary>Reads an ad's JSON object. Any other text leaves the ad empty.</summary>
    public CrossPromotionAd(string json, string cpType)
    {
        // The properties then keep their empty defaults, so IsReadyToUse refuses the ad and no
        // exception reaches the parser.
        if (CampaignJson.ParseObject(json) is not { } members)
        {
            return;
        }

        this.cpType = cpType;
        Title = members.Text("title");
        Description = members.Text("desc");
        Url = members.Text("url");
        BundleId = members.Text("bundleid");
        Icon_link = members.Text("icon");
        Promo1_link = members.Text("promo1");
        Promo2_link = members.Text("promo2");
    }

    public string Icon_link { get; } = "";

    public string Promo1_link { get; } = "";

    public string Promo2_link { get; } = "";

    /// <summary>
    /// The fresh budget means that this picture is measured alone, not beside others of a campaign.
    /// </summary>
    public static IEnumerator DownloadTextureRoutine(string _url) => DownloadTextureRoutine(_url, new PictureBudget());

    public static bool SaveTexture(Texture? tex, string textureName)
    {
        if (tex is null || textureName.Length == 0)
        {
            return false;
        }

        ZQCoreLog.Log(TAG, $"SaveTexture : {textureName}");
        // Preferences hold text, hence base64, which makes four characters of three bytes: a PNG
        // of 300,000 bytes takes 400,000 characters. The room check below measures this longer
        // form.
        var text = Convert.ToBase64String(tex.EncodePng());
        // Checked before the first write, so a refusal leaves no half-written entry behind.
        if (!PictureCache.HasRoomFor(textureName, text))
        {
            ZQCoreLog.Log(TAG, $"SaveTexture, the cache has no room for {textureName}; it is fetched again next time");
            return false;
        }

        CrossPromotionPrefs.SetString(textureName, text);
        CrossPromotionPrefs.SetInt(textureName + "_w", tex.Width);
        CrossPromotionPrefs.SetInt(textureName + "_h", tex.Height);
        CrossPromotionPrefs.SetInt(textureName + "_f", RgbaFormat);
        CrossPromotionPrefs.Flush();
        return true;
    }

    /// <summary>A cached picture; null when it is missing or damaged.</summary>
    public static Texture? RetriveTexture(string savedImageName) => RetriveTexture(savedImageName, new PictureBudget());

    /// <summary>
    /// Called with false before an ad joins a campaign, when no picture is loaded yet, and with
    /// true after the downloads.
    /// </summary>
    public bool IsReadyToUse(bool checkImageAssets)
    {
        // The bundle id becomes part of keys in a file of one line.
        if (Array.Exists([Title, Description, Url, BundleId], string.IsNullOrWhiteSpace)
            || BundleId.ReplaceLineEndings("") != BundleId)
        {
            return false;
        }

        if (BundleId == Device.Identifier)
        {
            ZQCoreLog.Log(TAG, "CrossPromotionAd, BundleId is same as current game, ignoring");
            return false;
        }

        return !checkImageAssets || (IconTexture is not null && Promo1Texture is not null);
    }

    /// <summary>Loads both pictures, from the cache where it has them under this tag.</summary>
    public IEnumerator DownloadTexturesRoutine(string _tag, Component host) =>
        DownloadTexturesRoutine(_tag, host, new PictureBudget());

    /// <summary>The keys of the cached pictures under a tag.</summary>
    internal IEnumerable<string> PictureKeys(string tag) => [IconKey(tag), Promo1Key(tag)];

    internal IEnumerator DownloadTexturesRoutine(string _tag, Component host, PictureBudget budget)
    {
        ZQCoreLog.Log(TAG, "DownloadTexturesRoutine");
        if (!File.Exists(CrossPromotionPrefs.getFileName()))
        {
            CrossPromotionPrefs.Flush();
        }

        // The icon goes first, and if it overdraws the budget, the second Load ends at once. A
        // failed picture raises nothing here; its property just stays unset, which
        // IsReadyToUse(true) detects.
        yield return Load("icon", IconKey(_tag), Icon_link, host, budget, loaded => IconTexture = loaded);
        yield return Load("promo1", Promo1Key(_tag), Promo1_link, host, budget, loaded => Promo1Texture = loaded);
        yield return true;
    }

    /// <summary>Lets go of both pictures, as of an ad that is left out.</summary>
    internal void ForgetPictures(PictureBudget budget)
    {
        // Both releases must precede the assignment, which drops the references that Release
        // needs.
        budget.Release(IconTexture);
        budget.Release(Promo1Texture);
        IconTexture = Promo1Texture = null;
    }

    private static IEnumerator DownloadTextureRoutine(string _url, PictureBudget budget)
    {
        ZQCoreLog.Log(TAG, $"GetTextureRoutine, url : {_url}");
        using var request = Http.Get(_url, maxBytes: MaxPictureBytes);
        yield return Wait.Until(() => request.IsDone);

        var hasArrived = request.Outcome == HttpOutcome.Success;
        // A successful response may still hold no usable picture, so null stands for a failed
        // request and a failed decode alike; the log line below tells them apart.
        var texture = hasArrived ? budget.Decode(request.Bytes) : null;
        if (texture is null)
        {
            ZQCoreLog.Log(TAG, hasArrived ? "The picture is broken or too large" : request.Error);
        }

        // The texture is handed over as the routine's last yielded value, which Load picks up
        // through CoroutineWithData. Yielding anything after it would change the result.
        yield return texture;
    }

    private static Texture? RetriveTexture(string savedImageName, PictureBudget budget)
    {
        if (savedImageName.Length == 0)
        {
            return null;
        }

        ZQCoreLog.Log(TAG, $"RetriveTexture : {savedImageName}");
        var text = CrossPromotionPrefs.GetString(savedImageName) ?? "";
        // One byte per character is more than enough, as 400 characters decode to at most 300
        // bytes. Only the decoded part is passed on below.
        var png = new byte[text.Length];
        // Damaged text makes the conversion return false instead of throwing. A missing entry is
        // read as "", which converts successfully to zero bytes, so the length is checked too.
        var isSound = Convert.TryFromBase64String(text, png, out var length) && length > 0;
        CrossPromotionPrefs.Flush();
        return isSound ? budget.Decode(png.AsSpan(0, length)) : null;
    }

    private static IEnumerator Load(
        string kind, string key, string address, Component host, PictureBudget budget, Action<Texture> keep)
    {
        if (budget.IsOverdrawn)
        {
            yield break;
        }

        if (CrossPromotionPrefs.HasKey(key))
        {
            ZQCoreLog.Log(TAG, $"DownloadTexturesRoutine, {kind} data found, Retriving now...");
            // A damaged cache entry falls through to the download, whose SaveTexture writes over
            // the same key.
            if (RetriveTexture(key, budget) is { } cached)
            {
                keep(cached);
                yield break;
            }
        }

        // A picture that found no room in the campaign would find none on the server either.
        if (budget.IsOverdrawn)
        {
            yield break;
        }

        ZQCoreLog.Log(TAG, $"DownloadTexturesRoutine, {kind} data not found, dowloading now...");
        var download = new CoroutineWithData(host, DownloadTextureRoutine(address, budget));
        yield return download.coroutine;
        ZQCoreLog.Log(TAG, $"{kind}_routine result is {download.result}");
        // A failed download yields null, which does not match, so nothing is kept or cached.
        if (download.result is Texture texture)
        {
            // Kept before it is saved, so the ad can show the picture in this run even when the
            // cache has no room.
            keep(texture);
            // The save itself happens inside this log text; removing the line would stop pictures
            // from being cached.
            ZQCoreLog.Log(TAG, $"{kind}_save_routine result is {SaveTexture(texture, key)}");
        }
    }

    /// <summary>
    /// The tag cpGame0 and the bundle id a.b give "cpGame0_ic_tex_a.b". The campaign's tag contains
    /// the ad's position, so an ad that moves in the list looks under a new key and is downloaded
    /// again. PictureKeys must list the same keys, as the cache keeps only those.
    /// </summary>
    private string IconKey(string tag) => $"{tag}_ic_tex_{BundleId}";

    private string Promo1Key(string tag) => $"{tag}_p1_tex_{BundleId}";
}
