/*
 * Starts the mediation network, tries again while that fails, and then requests the first ads.
 * Initialize stores the callbacks and the consent, and InitInternal sends one start at a time. The
 * outcome comes back to HandleInitCompleteAction, which either calls initCallback or has CheckInit
 * scheduled, the way back into InitInternal. StartAds belongs after a successful start, because
 * LoadFirstAds passes over the formats it reaches while isInitialized is false.
 */
using System.Collections;

namespace ZQCore;

/// <summary>
/// Drives the mediation network: its start here, and its loads, shows and reports in the other files.
/// </summary>
public sealed partial class ApplovinMaxMediationProvider : AdsProvider
{
    private const string TAG = nameof(ApplovinMaxMediationProvider);

    /// <summary>
    /// Each wait begins after the request before it: with all five formats on, the requests go out
    /// about 0.5, 2.5, 5.5, 8.5 and 11.5 seconds after the routine starts. A format that is off
    /// adds no wait.
    /// </summary>
    private static readonly (ZQAdType Format, float Wait, bool IsFirstLoad)[] FirstLoads =
    [
        (ZQAdType.RewardedVideo, 0.5f, true),
        (ZQAdType.Interstitial, 2, true),

        // A banner whose layout came earlier has sent its first request already.
        (ZQAdType.Banner, 3, false),
        (ZQAdType.AppOpen, 3, true),
        (ZQAdType.SquareBanner, 3, true),
    ];

    private static ApplovinMaxMediationProvider? instance;

    private Action<AdsProvider>? initCallback;
    private ResponseCallback<bool>? bannerDisplayedCallback;
    private OnAdFailedToShow? onAdFailedToShow;
    /// <summary>
    /// True from when CheckInitAfterDelay sets a check until CheckInit runs, so that repeated calls
    /// do not pile up checks.
    /// </summary>
    private bool checkInitRoutineRunningFlag;

    public static ApplovinMaxMediationProvider Instance => instance = instance.OrNull()
        ?? World.Find<ApplovinMaxMediationProvider>()
        ?? World.Add(new Node(TAG)).Add(new ApplovinMaxMediationProvider());

    private static IAdNetwork Network => Services.Ads;

    private static ApplovinProviderSettings? providerSettings => Settings.applovinSettings;

    public override void Initialize(
        bool hasConsent, bool isTrackingAllowed, Action<AdsProvider> initCallback, OnAdFailedToShow _onAdFailedToShow)
    {
        (onAdFailedToShow, this.initCallback) = (_onAdFailedToShow, initCallback);
        // Consent goes first, so that the network has the player's answer before it is started.
        TakeConsent(hasConsent, isTrackingAllowed);
        InitInternal();
    }

    public override void UpdateConsentAfterInitialize(bool hasConsent, bool isTrackingAllowed)
    {
        TakeConsent(hasConsent, isTrackingAllowed);
        ZQCoreLog.Log(
            TAG,
            $"UpdateConsentAfterInitialize, will retry in {LoadCall_InitWaitDelay * LoadCall_InitCallsCount} seconds.",
            true);
        CheckInitAfterDelay();
    }

    public override void StartAds(
        ResponseCallback<bool> _bannerDisplayedCallback, ResponseCallback<bool> _nativeDisplayedCallback)
    {
        bannerDisplayedCallback = _bannerDisplayedCallback;
        StartRoutine(LoadFirstAds());
    }

    /// <summary>The unit of a format in the current store. What is amiss is logged, and gives the empty text.</summary>
    public string GetPlacementId(ZQAdType _adType)
    {
        var id = providerSettings?.GetAdPlacementIds(currentStore, _adType) ?? "";
        if (id.Length == 0)
        {
            ZQCoreLog.LogError(
                TAG,
                providerSettings is null ? "providerSettings is null"
                : currentStore == PublishingStores.None ? "current store is set to none"
                : $"Ad placement ID is null or empty for store : {currentStore}, adType: {_adType}");
        }

        return id;
    }

    /// <summary>Has the start looked at again, each time after a longer wait.</summary>
    public void CheckInitAfterDelay()
    {
        if (!checkInitRoutineRunningFlag)
        {
            checkInitRoutineRunningFlag = true;
            // The wait grows by half the base delay each time: a base of 10 and a count that
            // starts at 0 give 5, 10, then 15.
            CallAfter(LoadCall_InitWaitDelay / 2 * ++LoadCall_InitCallsCount, CheckInit);
        }
    }

    public void CheckInit()
    {
        checkInitRoutineRunningFlag = false;
        if (!isInitialized && !isInitCallSent)
        {
            InitInternal();
        }
    }

    protected override void OnWake()
    {
        // A second copy removes itself before it hooks anything, so that it does not handle the
        // network's events as well.
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();

        // Hooked once, however often the start has to be tried.
        Network.StartFinished += HandleInitCompleteAction;
        Network.Noticed += OnNotice;
    }

    private static void Say(string message) => ZQCoreLog.Log(TAG, message);

    private static void Report(ZQAdType format, ZQAdAction action, string placement = "") =>
        ZQAnalyticsManager.LogAdEvent(SupportedMediations.ApplovinMax, format, action, placement);

    /// <summary>Whether a format is on both for the current store and in the settings.</summary>
    private static bool IsOn(ZQAdType format) => providerSettings?.GetAdTypeStatus(currentStore, format) ?? false;

    /// <summary>
    /// The do-not-sell flag is the opposite of the consent: a yes sets the pair to (true, false), a
    /// no to (false, true). The tracking answer is only kept in the field here.
    /// </summary>
    private void TakeConsent(bool hasConsent, bool mayTrack)
    {
        (hasUserConsent, isTrackingAllowed) = (hasConsent, mayTrack);
        (Network.HasUserConsent, Network.DoNotSell) = (hasConsent, !hasConsent);
    }

    private void InitInternal()
    {
        if (isInitCallSent || isInitialized)
        {
            return;
        }

        if (!ZQCoreSDK.IsNetworkConnectivity())
        {
            Say("No Internet");

            // One waiting check is enough; each would otherwise breed another for as long as the device is offline.
            CancelCall(nameof(CheckInit));
            CallAfter(2 * LoadCall_InitWaitDelay, CheckInit);
            checkInitRoutineRunningFlag = false;
            return;
        }

        isInitCallSent = true;
        Network.DeliversOnMainThread = false;
        Say("Init Ads Manager");
        Report(ZQAdType.None, ZQAdAction.Initialize);
        Network.Start();
    }

    /// <summary>
    /// Null and false both count as a failed start and differ only in the warning.
    /// </summary>
    private void HandleInitCompleteAction(bool? hasSucceeded)
    {
        if (isInitialized)
        {
            Say("AdsManager already initialized, returning now...");
            return;
        }

        Say("HandleInitCompleteAction");
        if (hasSucceeded == true)
        {
            // Set before initCallback is called, because loading the first ads from there depends
            // on it.
            isInitialized = true;
            Report(ZQAdType.None, ZQAdAction.Initialized);
            initCallback?.Invoke(this);
        }
        else
        {
            var verdict = hasSucceeded is null ? "is null" : "IsSuccessfullyInitialized=false";
            ZQCoreLog.LogWarning(TAG, $"HandleInitCompleteAction SdkConfiguration {verdict}");
            // DeliversOnMainThread is off, so this may run on another thread; the timed retry is
            // therefore set from the main one.
            MainThread.Post(CheckInitAfterDelay);
        }

        // If this stayed true after a failure, CheckInit and InitInternal would take the start for
        // one still under way and send no other.
        isInitCallSent = false;
    }

    private IEnumerator LoadFirstAds()
    {
        // The filter is evaluated as the loop reaches each format, so one that is switched off
        // during an earlier wait is still passed over.
        foreach (var (format, wait, isFirstLoad) in FirstLoads.Where(load => isInitialized && IsOn(load.Format)))
        {
            yield return Wait.Seconds(wait);
            RequestAdInternal(format, isFirstLoad);
        }
    }
}
