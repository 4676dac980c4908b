using System.Collections;
using ZQCore.CrossPromotion;

namespace ZQCore;

/// <summary>The SDK's start: the consent flow, and then a timed sequence that starts each of its parts.</summary>
public sealed class PluginsInitializer : AbstractManager<PluginsInitializer>
{
    private const string TAG = nameof(PluginsInitializer);

    // Seconds of game time between the steps of the sequence.
    private const float BeforeAnalytics = 0.5f;
    private const float BeforeAds = 2.5f;
    private const float AfterEachNetwork = 1.5f;
    private const float BeforeRemoteRefresh = 2.5f;
    private const float BeforeFinish = 0.5f;
    private const float BeforeCrossPromotion = 2;

    /// <summary>Whether the sequence has run after a flow in which consent was obtained.</summary>
    private static bool pluginsInitFlag;

    private static bool canLoadNextScene;
    private static bool nextSceneLoaded;

    private static event Action? OnInitComplete;

    /// <summary>Whether the first consent flow has ended. All that follows takes a fixed time.</summary>
    public static bool HasSequenceBegun { get; private set; }

    private static PrivacyConsentManager Consent => PrivacyConsentManager.Instance;

    /// <summary>The event fires once: a callback that is added after that is never called.</summary>
    public static void SubscribeOnInitFinishedEvent(Action _callback)
    {
        OnInitComplete += _callback;
        if (canLoadNextScene)
        {
            SplashWaitingFinished();
        }
    }

    public static void UnsubscribeOnInitFinishedEvent(Action _callback) => OnInitComplete -= _callback;

    public void Initialize()
    {
        ZQCoreLog.Log(TAG, "InitConsentandTracking");
        if (!Consent.Exists())
        {
            ZQCoreLog.LogError(TAG, "InitConsentandTracking, PrivacyConsentManager is null.");
            return;
        }

        Services.Consent.PausesAppInBackground = true;
        Consent.GetConsent(false, OnConsentTrackingFlowCompleted);
    }

    public bool HasGDPRConsent() => Consent.HasUserConsent();

    public bool HasObtainedConsentByUMP() => Consent.HasObtainedUserConsent;

    public bool IsTrackingAllowed() => Consent.IsTrackingAllowed;

    public bool IsGDPRArea() => Consent.IsGDPRArea;

    /// <summary>Shows the privacy-options form to a player who has consented, and then calls back.</summary>
    public void UpdateConsent(Action? _callback)
    {
        if (!HasObtainedConsentByUMP())
        {
            ZQCoreLog.LogWarning(TAG, "Do not call UpdateConsent if consent is not obtained earlier.");
            _callback?.Invoke();
            return;
        }

        Consent.GetConsent(true, (_, _) =>
        {
            // A withdrawal has to reach the services that are already running.
            FirebaseAnalyticsProvider.Instance.UpdateConsent();
            ZQAdsManager.Instance.Initialize(HasGDPRConsent(), IsTrackingAllowed());
            _callback?.Invoke();
        });
    }

    private static void SplashWaitingFinished()
    {
        if (!nextSceneLoaded)
        {
            nextSceneLoaded = true;
            OnInitComplete?.Invoke();
        }
    }

    private void OnConsentTrackingFlowCompleted(bool _hasConsent, bool _canTrack) => MainThread.Post(() =>
    {
        ZQCoreLog.Log(TAG, "ConsentTrackingFlowCompleted");
        if (_hasConsent && pluginsInitFlag)
        {
            ZQCoreLog.Log(TAG, "pluginsInitFlag is true, ignoring...");
            return;
        }

        pluginsInitFlag |= _hasConsent;
        HasSequenceBegun = true;
        StartRoutine(StartPlugins(ZQCoreSDK.coreSettings!));
    });

    private IEnumerator StartPlugins(ZQCoreSettings settings)
    {
        yield return Wait.Seconds(BeforeAnalytics);
        ZQCoreLog.Log(TAG, "Initializing Analytics");
        ZQAnalyticsManager.Instance.Initialize();

        yield return Wait.Seconds(BeforeAds);
        ZQCoreLog.Log(TAG, "Initializing Ads");
        ZQAdsManager.Instance.Initialize(HasGDPRConsent(), IsTrackingAllowed());

        yield return Wait.Seconds(AfterEachNetwork);
        if (settings.useSolarEngine)
        {
            yield return StartAttribution("SolarEngine", SolarEngineProvider.Instance, settings);
        }

        if (settings.useFacebook)
        {
            yield return StartAttribution("Facebook", FacebookProvider.Instance, settings);
        }

        yield return Wait.Seconds(BeforeRemoteRefresh);
        ZQAnalyticsManager.Instance.RefreshRemoteConfigs();

        yield return Wait.Seconds(BeforeFinish);
        canLoadNextScene = true;
        SplashWaitingFinished();

        yield return Wait.Seconds(BeforeCrossPromotion);
        ZQCoreLog.Log(TAG, "Initializing CrossPromotion");
        ZQCrosspromotionsManager.Instance.InitCrossPromotions();
    }

    private Wait StartAttribution(string name, IAcquisitionProvider provider, ZQCoreSettings settings)
    {
        ZQCoreLog.Log(TAG, $"Initializing {name}");
        provider.Initialize(settings, HasGDPRConsent(), IsTrackingAllowed(), IsGDPRArea());
        return Wait.Seconds(AfterEachNetwork);
    }
}
