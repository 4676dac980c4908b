using System.Text.RegularExpressions;
using ZQCore.Utilities;

namespace ZQCore.CrossPromotion.Api;

/// <summary>
/// The pictures kept in the cross-promotion file, as base64 PNG text under keys made of the ad's place in its campaign,
/// the kind of picture and the game, each with its size and format beside it. Only the current campaign's are kept, and
/// only so much of them: the file is one line, read whole and rewritten whole.
/// </summary>
internal static partial class PictureCache
{
    /// <summary>Characters of base64 text in all, about 12 MB of PNG files.</summary>
    public const long MaxChars = 16 * 1024 * 1024;

    private const string TAG = "CrossPromotionAd";

    private static readonly string[] Entries = ["", "_w", "_h", "_f"];

    /// <summary>Drops every cached picture whose key is not among these.</summary>
    public static void KeepOnly(IEnumerable<string> pictureKeys)
    {
        var kept = pictureKeys.SelectMany(key => Entries.Select(entry => key + entry)).ToHashSet();
        var dropped = CrossPromotionPrefs.DeleteKeys(key => PictureKey().IsMatch(key) && !kept.Contains(key));
        if (dropped > 0)
        {
            ZQCoreLog.Log(TAG, $"Dropped {dropped} cached entries of pictures that the campaign no longer uses");
        }
    }

    /// <summary>Whether a picture's text fits beside the other pictures cached; their sizes count a little.</summary>
    public static bool HasRoomFor(string pictureKey, string text) => text.Length + CrossPromotionPrefs.Keys
        .Where(key => key != pictureKey && PictureKey().IsMatch(key))
        .Sum(key => (long)(CrossPromotionPrefs.GetString(key)?.Length ?? 0)) <= MaxChars;

    [GeneratedRegex(@"^cpGame\d+_(ic|p1)_tex_", RegexOptions.CultureInvariant)]
    private static partial Regex PictureKey();
}
