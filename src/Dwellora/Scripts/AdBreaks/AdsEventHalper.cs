/*
 * Turns an ad moment into a design event: Log looks the moment up in a table of short texts, puts
 * a common prefix before the text and passes the result to the SDK. The table is built once and
 * only read afterwards, so calls need no set-up and no order. A moment without an entry is dropped
 * silently.
 */
using static Dwellora.TapdaqGAEvents;

namespace Dwellora;

/// <summary>Turns the moments in an ad's life into design events.</summary>
public static class AdsEventHalper
{
    /// <summary>
    /// Ends in the colon that parts it from the text, so the texts themselves start without one.
    /// </summary>
    private const string Prefix = "Applovin:";

    /// <summary>
    /// The colon inside a text makes a further level of the event name: ShowVideoAd is sent as the
    /// prefix followed by "vAd:ShowCall". A key listed twice would not throw; the later text would
    /// win.
    /// </summary>
    private static readonly Dictionary<TapdaqGAEvents, string> Texts = new()
    {
        [Initializing] = "Init",
        [Initialized] = "Initialized",
        [LoadInterstitialAd] = "iAd:Request",
        [LoadVideoAd] = "vAd:Request",
        [LoadRewardedAd] = "rAd:Request",
        [LoadCPOverall] = "Overall:Request",
        [LoadCPCategory] = "Category:Request",
        [InterstitialAdLoaded] = "iAd:Loaded",
        [VideoAdLoaded] = "vAd:Loaded",
        [RewardedAdLoaded] = "rAd:Loaded",
        [CPOverallLoaded] = "Overall:Loaded",
        [CPCategoryLoaded] = "Category:Loaded",
        [ShowInterstitialAd] = "iAd:ShowCall",
        [ShowVideoAd] = "vAd:ShowCall",
        [ShowRewardedAd] = "rAd:ShowCall",
        [CPOverallShow] = "Overall:ShowCall",
        [CPCategoryShow] = "Category:ShowCall",
        [CPOverallShow_D] = "Overall:Show_D",
        [CPCategoryShow_D] = "Category:Show_D",
        [InterstitialAdWillDisplay] = "iAd:WillDisplay",
        [VideoAdWillDisplay] = "vAd:WillDisplay",
        [RewardedAdWillDisplay] = "rAd:WillDisplay",
        [InterstitialAdDisplayFail] = "iAd:DisplayFail",
        [InterstitialAdClicked] = "iAd:Clicked",
        [InterstitialAdClose] = "iAd:Close",
        [InterstitialAdPaid] = "iAd:Paid",
        [InterstitialAdDisplayed] = "iAd:Displayed",
        [VideoAdDisplayed] = "vAd:Displayed",
        [RewardedAdDisplayed] = "rAd:Displayed",
        [RewardedAdClicked] = "rAd:Clicked",
        [RewardedAdClose] = "rAd:Close",
        [RewardedAdReward] = "rAd:Reward",
        [RewardedAdPaid] = "rAd:Paid",
        [RewardedAdNoInventory] = "rAd:NoInventory",
        [InterstitialAdNoInventory] = "iAd:NoInventory",
        [VideoAdNoInventory] = "vAd:NoInventory",
        [CPCategoryNoInventory] = "Category:NoInventory",
        [CPOverallNoInventory] = "Overall:NoInventory",
        [CPCategoryClick] = "Category:Click",
        [CPCategoryClose] = "Category:Close",
        [CPOverallClick] = "Overall:Click",
        [CPOverallClose] = "Overall:Close",
    };

    /// <summary>
    /// A new moment needs an entry in the table as well, or its calls here send nothing.
    /// </summary>
    public static void Log(TapdaqGAEvents EventArg)
    {
        // Indexing the table instead would throw on an unlisted moment and carry a reporting gap
        // into the ad's own flow.
        if (Texts.TryGetValue(EventArg, out var text))
        {
            ZQCoreSDK.LogDesignEvent(Prefix + text);
        }
    }

    /// <summary>Sends nothing: the SDK reports its own ad events.</summary>
    public static void LogAdEvent(string action, string type, string placement)
    {
    }
}
