using System.Collections;

namespace ZQCore;

/// <summary>
/// The one ad controller: it starts the providers and decides what is shown, when, and what stands in.
/// </summary>
public sealed partial class ZQAdsManager : AbstractManager<ZQAdsManager>
{
    private const string TAG = "AdsProviderManager";

    // Seconds by which the backfill provider follows the primary one.
    private const float BackfillStartDelay = 2;
    private const float BackfillConsentDelay = 1.5f;
    private const float BackfillLoadDelay = 5;

    /// <summary>The primary provider, and then the backfill.</summary>
    private readonly List<AdsProvider> adProvidersList = [];

    private readonly StatusFeed onGMAInitialized = new();
    private readonly StatusFeed onMaxInitialized = new();
    private AdsProvider? primaryAdsProvider;
    private AdsProvider? backfillAdsProvider;
    private bool isInitialized;

    private static ZQCoreSettings Settings => ZQCoreSDK.coreSettings!;

    /// <summary>Starts the providers. A later call only passes the new consent on.</summary>
    public void Initialize(bool hasConsent, bool isTrackingAllowed)
    {
        if (isInitialized)
        {
            StartRoutine(
                InTurn(
                    BackfillConsentDelay,
                    (provider, _) => provider.UpdateConsentAfterInitialize(hasConsent, isTrackingAllowed)));
            return;
        }

        isInitialized = true;
        ZQAnalyticsManager.OnRemoteConfigsUpdated += OnRemoteConfigsUpdatedCallback;
        interstitialShowDelay = Settings.interstitialShowDelay;
        if (ZQAnalyticsManager.Instance.isRemoteConfigsReady)
        {
            OnRemoteConfigsUpdatedCallback();
        }

        // A backfill without a primary provider counts as none.
        primaryAdsProvider = ProviderOf(Settings.primaryAdSource);
        backfillAdsProvider = primaryAdsProvider is null ? null : ProviderOf(Settings.backfillAdsSource);
        adProvidersList.AddRange(new[] { primaryAdsProvider, backfillAdsProvider }.OfType<AdsProvider>());
        if (isOnLowMemory)
        {
            HandleLowMemoryForAds();
        }

        StartRoutine(InTurn(BackfillStartDelay, (provider, isBackfill) => provider.Initialize(
            hasConsent,
            isTrackingAllowed,
            OnProviderInitialised,
            isBackfill ? HandleBackfillMediatorAdFailedToShow : HandlePrimaryMediatorAdFailedToShow)));
    }

    public void SubscribeApplovinMaxInitializedEvent(ResponseCallback<bool>? _callback) =>
        onMaxInitialized.Subscribe(_callback);

    public void UnSubscribeApplovinMaxInitializedEvent(ResponseCallback<bool>? _callback) =>
        onMaxInitialized.Unsubscribe(_callback);

    /// <summary>That mediation has no provider, so the answer is always false.</summary>
    public void SubscribeGoogleMobileAdsInitializedEvent(ResponseCallback<bool>? _callback) =>
        onGMAInitialized.Subscribe(_callback);

    public void UnSubscribeGoogleMobileAdsInitializedEvent(ResponseCallback<bool>? _callback) =>
        onGMAInitialized.Unsubscribe(_callback);

    public bool IsAnyAdOpen() => adProvidersList.Exists(static provider => provider.IsAdOpen());

    /// <summary>Stores the switch. Nothing that is on screen is hidden.</summary>
    public void SetRemoveAds(bool status) => ZQCorePrefs.Instance.SetValue(ZQConstants.RemoveAdsPrefsKey, status);

    public bool IsAdsRemoved() =>
        CommonUtils.IntToBool(ZQCorePrefs.Instance.GetValue(ZQConstants.RemoveAdsPrefsKey, 0));

    protected override void OnEnable() => GameLoop.FocusChanged += OnAppStateChanged;

    protected override void OnDisable() => GameLoop.FocusChanged -= OnAppStateChanged;

    protected override void OnUpdate() => interstitialShowDelay -= interstitialShowDelay > 0 ? GameTime.RealDelta : 0;

    private static AdsProvider? ProviderOf(SupportedMediations source) =>
        source == SupportedMediations.ApplovinMax ? ApplovinMaxMediationProvider.Instance : null;

    /// <summary>Whether a check holds. When it does not, its warning is logged.</summary>
    private static bool Check(bool holds, string warning)
    {
        if (!holds)
        {
            ZQCoreLog.LogWarning(TAG, warning);
        }

        return holds;
    }

    /// <summary>Does something to the primary provider at once, and to the backfill after a delay.</summary>
    private IEnumerator InTurn(float backfillDelay, Action<AdsProvider, bool> step)
    {
        if (primaryAdsProvider is not null)
        {
            step(primaryAdsProvider, false);
        }

        if (backfillAdsProvider is not null)
        {
            yield return Wait.Seconds(backfillDelay);
            step(backfillAdsProvider, true);
        }
    }

    private void OnProviderInitialised(AdsProvider provider) => MainThread.Post(() =>
    {
        provider.UpdateThreadSafeCallbacksStatus(invokeCallbacksOnMainThread);
        HandLayoutsTo(provider);
        StartRoutine(InTurn(BackfillLoadDelay, (candidate, _) =>
        {
            if (candidate == provider)
            {
                provider.StartAds(onBannerAdDisplayed.Report, onNativeAdDisplayed.Report);
            }
        }));
        if (provider is ApplovinMaxMediationProvider)
        {
            onMaxInitialized.Report(true);
        }
    });
}
