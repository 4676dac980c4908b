/*
 * Starts the attribution service and turns paid impressions and purchases into its reports.
 * Initialize only sends the request; OnSolarInitCallback marks the service ready when the code is
 * 0. Both tracking methods first call StartIfNeeded, which makes up for a start that has not
 * succeeded yet. An impression is then handed over in any case, while a purchase is dropped unless
 * the service is ready.
 */
namespace ZQCore;

/// <summary>Reports the first opening, ad impressions and purchases to the attribution service.</summary>
public sealed class SolarEngineProvider : AbstractManager<SolarEngineProvider>, IAcquisitionProvider
{
    private const string TAG = nameof(SolarEngineProvider);

    /// <summary>
    /// Set only by a successful callback, so after a failed start the next report tries again.
    /// Volatile because tracking may read it on the ad network's thread.
    /// </summary>
    private volatile bool _isInitialized;

    /// <summary>
    /// Gives the number sent as AdType in an impression report. Formats without a case, such as
    /// SquareBanner, give 0.
    /// </summary>
    public static int GetSolarAdFormat(ZQAdType type) => type switch
    {
        ZQAdType.RewardedVideo => 1,
        ZQAdType.AppOpen => 2,
        ZQAdType.Interstitial => 3,
        ZQAdType.Banner => 5,
        ZQAdType.Native => 6,
        _ => 0,
    };

    public void Initialize(ZQCoreSettings _coreSettings, bool consent, bool canTrack, bool isGDPRArea)
    {
        if (!_coreSettings.useSolarEngine)
        {
            ZQCoreLog.LogWarning(TAG, "useSolarEngine is false, unable to initialize", true);
            return;
        }

        if (_isInitialized)
        {
            ZQCoreLog.Log(TAG, "SolarEngine SDK is already initialized.", true);
            return;
        }

        ZQCoreLog.Log(TAG, "Starting init", true);
        // Only a player in the GDPR area without consent is refused. Outside the area a missing
        // consent still gives true, and IsConsentArea, its opposite, is then false.
        var mayPersonalise = consent || !isGDPRArea;
        Services.Attribution.PreInitialize(_coreSettings.solarAndroidKey);
        Services.Attribution.Initialize(
            _coreSettings.solarAndroidKey,
            new AttributionOptions(
                IsDebugMode: false, Logs: true, IsConsentArea: !mayPersonalise, mayPersonalise, mayPersonalise),
            OnSolarInitCallback);
        // Marks that a start was requested, not that it worked; the callback logs its own event
        // with the code.
        ZQAnalyticsManager.LogDesignEvent("ZQCore:SolarEngine:Initialize");
    }

    public void TrackAdPaidEvent(CustomAdPaidEventArgs _customPaidEventArgs)
    {
        StartIfNeeded();
        var args = _customPaidEventArgs;
        var mediation = args.Mediation switch
        {
            SupportedMediations.GoogleMobileAds => "admob",
            SupportedMediations.ApplovinMax => "max",
            SupportedMediations.LevelPlay => "ironsource",
            _ => "custom",
        };
        // Ecpm is revenue per thousand impressions, so 0.002 for this one is sent as 2. An empty
        // network name is replaced by the mediation's, such as "max".
        Services.Attribution.TrackImpression(new ImpressionReport(
            AdPlatform: Or(args.NetworkName, mediation),
            MediationPlatform: mediation,
            AdAppId: null,
            AdId: args.AdUnitId,
            AdType: GetSolarAdFormat(args.Adtype),
            Ecpm: args.Revenue * 1000,
            Currency: args.CurrencyCode,
            IsRendered: true));
        ZQCoreLog.Log(TAG, $"LogAdPaidEvent, Solar, AdType : {args.Adtype}", true);
    }

    public void TrackPurchaseEvent(
        string? productId, string? productName, double payAmount, string? currencyType, string? orderId, bool isRestore)
    {
        StartIfNeeded();
        // The start is answered through a callback, so a purchase that triggers it is skipped
        // unless the answer has already arrived. Skipped purchases are not queued.
        if (!_isInitialized || string.IsNullOrEmpty(productId))
        {
            var reason = _isInitialized ? "productId is empty" : "SolarEngine not initialized";
            ZQCoreLog.LogWarning(TAG, $"TrackPurchaseEvent skipped, {reason}");
            return;
        }

        // Empty details get substitutes: the product id serves as name and order id, and the
        // currency becomes USD.
        Services.Attribution.TrackPurchase(new PurchaseReport(
            ProductName: Or(productName, productId),
            ProductId: productId,
            Quantity: 1,
            Currency: Or(currencyType, "USD"),
            OrderId: Or(orderId, productId),
            FailureReason: "",
            IsRestored: isRestore,
            PayType: "googleplay",
            Amount: payAmount));
        ZQCoreLog.Log(
            TAG,
            FormattableString.Invariant(
                $"TrackPurchaseEvent, Solar, productId : {productId}, amount : {payAmount}, restore : {isRestore}"),
            true);
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>May run on the ad network's thread, so it reads the consent without creating anything.</summary>
    private void StartIfNeeded()
    {
        // Until both the consent manager and the settings exist nothing is started, and the caller
        // simply carries on.
        if (!_isInitialized && PrivacyConsentManager.Existing is { } consent && ZQCoreSDK.coreSettings is { } settings)
        {
            Initialize(settings, consent.HasUserConsent(), consent.IsTrackingAllowed, consent.IsGDPRArea);
        }
    }

    private void OnSolarInitCallback(int code)
    {
        ZQCoreLog.Log(TAG, $"OnSolarInitCallback  code : {code}", true);
        ZQAnalyticsManager.LogDesignEvent($"ZQCore:SolarEngine:InitCallback:{code}");
        // Any other code leaves the service unready. The flag is raised before the first event is
        // sent.
        if (code == 0)
        {
            _isInitialized = true;
            Services.Attribution.TrackFirstEvent("firstAppOpen");
            ZQCoreLog.Log(TAG, "SolarEngine initialized", true);
        }
    }
}
