/*
 * Loads the cross-promotion campaign once remote configuration permits it. InitCrossPromotions
 * subscribes to the configuration event, whose callback reads one whole number and, when it is
 * zero or more, goes on to InitInternal. From there a downloader fetches the campaign file and a
 * parser turns it into a CPCampaignInfo, each answering through a callback. A filled campaignInfo
 * marks the load as complete, while isCPInitCallSent stays set during download and parsing so that
 * another configuration update cannot start a second load.
 */
using System.Globalization;
using ZQCore.CrossPromotion.Api;
using ZQCore.CrossPromotion.UI;

namespace ZQCore.CrossPromotion;

/// <summary>Promotes the maker's other games, as far as remote configuration allows. This half loads them.</summary>
public sealed partial class ZQCrosspromotionsManager : AbstractManager<ZQCrosspromotionsManager>
{
    private const string TAG = "ZQCrosspromotionsManager";
    private const string AlreadyInitialized = "CP API already initialized...";
    private const string ModuleOff = "CrossPromotion module is not active.";
    /// <summary>
    /// Serves both as the default of the remote lookup and as the fallback for text that is not a
    /// whole number, so either case leaves promotion off.
    /// </summary>
    private const int noShowRemoteValue = -1;
    private const int RetryStepSeconds = 10;

    private readonly List<CrossPromotionPanelSmall> activeSmallAds = [];
    private CampaignDownloader? cpFileDownlaoder;
    private CampaignParser? cpFileParser;
    private CPCampaignInfo? campaignInfo;
    private bool isCPInitCallSent;
    private int cpRemoteValue = noShowRemoteValue;
    /// <summary>
    /// Starts at 1 and grows with each request sent, not with refused ones: the first request makes
    /// it 2, so the delay after its failure is 20 seconds, then 30.
    /// </summary>
    private int initRequestCount = 1;
    private bool isNoHostSaid;

    /// <summary>Whether a campaign is loaded, with all its pictures.</summary>
    public bool isCPInitialized => campaignInfo is not null;

    private static ZQCoreSettings coreSettings => ZQCoreSDK.coreSettings!;

    private static Studios currentStudio => coreSettings.currentStudio;

    private static Orientaitons currentOrientation => coreSettings.currentOrientation;

    private static PublishingStores currentStore => coreSettings.currentStore;

    public void InitCrossPromotions()
    {
        if (isCPInitialized)
        {
            ZQCoreLog.Log(TAG, AlreadyInitialized);
            return;
        }

        // Calls back at once when remote values are already there, so loading may begin inside
        // this call. Subscribing again replaces the same callback instead of doubling it.
        ZQCoreSDK.SubscribeRemoteConfigsUpdatedEvent(OnRemoteConfigsUpdatedCallback);
    }

    /// <summary>Seconds until a failed attempt to load the campaign is followed by another.</summary>
    public float GetInitRetryDelay() => initRequestCount * RetryStepSeconds;

    private void OnRemoteConfigsUpdatedCallback()
    {
        ZQCoreLog.Log(TAG, "OnRemoteConfigsUpdatedCallback", isImportant: true);
        var text = ZQCoreSDK.GetRemoteConfigsValueAsString(
            ZQConstants.RemoteConfigConstants.rc_crosspromotion_game_key,
            noShowRemoteValue.ToString(CultureInfo.InvariantCulture));
        // Text such as "2.5" or "on" does not parse and gives -1.
        cpRemoteValue = int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : noShowRemoteValue;
        ZQCoreLog.Log(TAG, FormattableString.Invariant($"RemoteConfigsValue: defaultCPRemoteValue: {cpRemoteValue}"));

        // Rewritten at each configuration update in the shared settings, so a later negative value
        // turns promotion off again.
        coreSettings.useCrossPromotion = cpRemoteValue >= 0;
        if (coreSettings.useCrossPromotion)
        {
            InitInternal();
        }
    }

    private void InitInternal()
    {
        // The first case that holds is the one logged; null lets the attempt go on.
        var refusal = isCPInitialized ? AlreadyInitialized
            : cpRemoteValue == noShowRemoteValue ? "CP not allowed from RC.."
            : isCPInitCallSent ? "CP API already initializing..."
            : null;
        if (IsRefused(refusal, answer: null) || !coreSettings.useCrossPromotion)
        {
            return;
        }

        if (!CrossPromotionServer.HasHost)
        {
            // Said once a run; the attempts that follow say so only while debugging.
            ZQCoreLog.Log(TAG, "No campaign host is set, so there are no games to promote.", !isNoHostSaid);
            isNoHostSaid = true;
            return;
        }

        // Set before the fetch, because a failure answered during the call clears it. Set
        // afterwards, it would stay true and block later attempts.
        isCPInitCallSent = true;
        initRequestCount++;
        CPEventsHandler.Log(CPEvents.Initialize);
        cpFileDownlaoder = new CampaignDownloader();
        cpFileDownlaoder.FetchCampaignsFromServer(
            CrossPromotionServer.GetServerUrl(currentStudio, currentOrientation), CampaignFileReadyCallback, this);
    }

    private void CampaignFileReadyCallback(bool success, string fileName)
    {
        if (!success)
        {
            CPEventsHandler.Log(CPEvents.FetchCampaignsError);
            ZQCoreLog.LogError(TAG, "CampaignFileReadyCallback : Downloading and LoadDisk failed...");
            // Lets a later attempt past the guard. On success the flag stays set, since the parser
            // has still to answer.
            isCPInitCallSent = false;
            return;
        }

        CPEventsHandler.Log(CPEvents.CampaignsFileReady);
        cpFileParser = new CampaignParser();
        CPEventsHandler.Log(CPEvents.LoadCampaignData);
        cpFileParser.GetCampaignsData(
            currentStudio, currentStore, currentOrientation, fileName, CampaignDataReadyCallback, this);
    }

    private void CampaignDataReadyCallback(bool success, CPCampaignInfo? campaign)
    {
        // Cleared for either outcome: after a success campaignInfo itself blocks another load, and
        // after a failure a new attempt must be possible.
        isCPInitCallSent = false;
        if (success && campaign is not null)
        {
            campaignInfo = campaign;
            CPEventsHandler.Log(CPEvents.CampaignDataReady);
        }
        else
        {
            ZQCoreLog.LogError(TAG, "CampaignParserCallback : Downloading and LoadDisk failed...");
            CPEventsHandler.Log(CPEvents.CampaignDataError);
        }
    }

    /// <summary>Logs a refusal, if there is one, and answers false for it.</summary>
    private static bool IsRefused(string? refusal, Action<bool>? answer)
    {
        if (refusal is not null)
        {
            ZQCoreLog.Log(TAG, refusal);
            answer?.Invoke(false);
        }

        return refusal is not null;
    }
}
