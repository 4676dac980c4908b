/*
 * Passes analytics calls on to the subscribers of its static events, starts the analytics
 * providers and holds the remote configuration. Initialize runs StartProviders as a routine, which
 * hands OnRemoteConfigsUpdatedCallback to GameAnalytics. When that callback runs, it keeps the
 * provider, tells its subscribers and lets TryRead overwrite the thresholds in Settings that the
 * milestones are measured against. Until then a remote lookup answers with the caller's default.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using static ZQCore.ZQConstants.RemoteConfigConstants;

namespace ZQCore;

/// <summary>The one entry of all analytics, and the owner of the remote configuration.</summary>
public sealed partial class ZQAnalyticsManager : AbstractManager<ZQAnalyticsManager>
{
    private const string TAG = nameof(ZQAnalyticsManager);

    public bool isRemoteConfigsReady;

    private IAnalyticsProvider? rc_provider;
    private Routine? providerRoutine;

    /// <summary>
    /// Handlers run on the thread that called LogDesignEvent, as nothing here switches threads.
    /// </summary>
    public static event Action<string>? OnLogDesignEvent;

    public static event Action<BusinessEventParameters>? OnLogBusinessEvent;

    public static event Action<ProgressionEventParamters>? OnLogProgressionEvent;

    public static event Action<ResourceEventParameters>? OnLogResourceEvent;

    public static event Action<CustomAdActionEventArgs>? OnLogAdActionEvent;

    /// <summary>Raised at every check that finds remote values, before the SDK's own thresholds take theirs.</summary>
    internal static event Action? OnRemoteConfigsUpdated;

    /// <summary>
    /// The settings must be loaded before this is used: the exclamation mark only quiets the
    /// compiler, and a null fails at the first member read.
    /// </summary>
    private static ZQCoreSettings Settings => ZQCoreSDK.coreSettings!;

    /// <summary>Any thread.</summary>
    public static void LogDesignEvent(string? msg)
    {
        if (string.IsNullOrEmpty(msg))
        {
            ZQCoreLog.LogWarning(TAG, "LogDesignEvent : Argument is null");
            return;
        }

        ZQCoreLog.Log(TAG, $"LogDesignEvent : {msg}");
        OnLogDesignEvent?.Invoke(msg);
    }

    /// <summary>
    /// The arguments are not checked here, so handlers receive exactly what the caller passed. The
    /// same holds for the two methods below.
    /// </summary>
    public static void LogProgressionEvent(ProgressionEventParamters args) => OnLogProgressionEvent?.Invoke(args);

    public static void LogResourceEvent(ResourceEventParameters args) => OnLogResourceEvent?.Invoke(args);

    public static void LogIAPEvent(BusinessEventParameters args) => OnLogBusinessEvent?.Invoke(args);

    /// <summary>Reports a step of an ad's life, as a design event and as an ad event. Any thread.</summary>
    public static void LogAdEvent(
        SupportedMediations mediation,
        ZQAdType adType,
        ZQAdAction adAction,
        string? placement = "",
        string? miscTag = "")
    {
        if (mediation == SupportedMediations.None)
        {
            ZQCoreLog.LogWarning(TAG, "LogAdActionEvent : Cannot log without mediator's name");
            return;
        }

        // Parts that are None or empty vanish together with their colon. A Banner with the action
        // MiscTag, the tag "x" and the placement "home" ends in ":Banner:x:home"; with nothing but
        // a mediation, the path is "ZQCore:" and its name.
        var type = adType == ZQAdType.None ? "" : $":{adType}";
        var action =
            adAction switch { ZQAdAction.None => "", ZQAdAction.MiscTag => $":{miscTag}", _ => $":{adAction}" };
        LogDesignEvent($"ZQCore:{mediation}{type}{action}{(string.IsNullOrEmpty(placement) ? "" : $":{placement}")}");
        OnLogAdActionEvent?.Invoke(
            new CustomAdActionEventArgs(mediation, adType, adAction, placement ?? "", miscTag ?? ""));
    }

    public void Initialize()
    {
        // Paid impressions come on the ad network's thread, which must find this provider already there.
        _ = SolarEngineProvider.Instance;
        // A repeated call drops a start that is still waiting and begins its waits anew, so two
        // routines never start the providers side by side.
        providerRoutine?.Stop();
        providerRoutine = StartRoutine(StartProviders());
    }

    public void LogSolarPurchaseEvent(
        string productId, string productName, double payAmount, string currencyType, string orderId, bool isRestore)
    {
        // The pattern covers missing settings as well as a disabled engine; either way the
        // purchase is not tracked.
        if (ZQCoreSDK.coreSettings is { useSolarEngine: true })
        {
            SolarEngineProvider.Instance.TrackPurchaseEvent(
                productId, productName, payAmount, currencyType, orderId, isRestore);
        }
    }

    public bool IsRemoteConfigsReady() => isRemoteConfigsReady;

    /// <summary>The remote value of a key; the default until remote values have arrived.</summary>
    public string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        rc_provider?.GetRemoteConfigsValueAsString(key, defaultValue) ?? defaultValue;

    public void RefreshRemoteConfigs() => GameAnalyticsProvider.Instance.CheckGARemoteConfigs();

    public void OnRemoteConfigsUpdatedCallback(IAnalyticsProvider provider)
    {
        ZQCoreLog.Log(TAG, "OnRemoteConfigsUpdatedCallback", true);
        (isRemoteConfigsReady, rc_provider) = (true, provider);
        // The provider is already stored, so handlers can read remote values at once. An exception
        // from a handler would keep the thresholds below from being read. If the second threshold
        // is "abc", the first is already replaced and the last four keep their values.
        OnRemoteConfigsUpdated?.Invoke();

        // The first value that is no number ends the reading.
        _ = TryRead(rc_ads_revenue_threshold1_key, ref Settings.default_ads_revenue_threshold1)
            && TryRead(rc_ads_revenue_threshold2_key, ref Settings.default_ads_revenue_threshold2)
            && TryRead(rc_ads_count_threshold1_key, ref Settings.default_ads_count_threshold1)
            && TryRead(rc_ads_count_threshold2_key, ref Settings.default_ads_count_threshold2)
            && TryRead(rc_ads_count_threshold3_key, ref Settings.default_ads_count_threshold3);
    }

    /// <summary>
    /// Overwrites a number with its remote value. One that does not parse is logged and leaves it as it is.
    /// </summary>
    internal bool TryRead<T>(
        string key, ref T value, bool isImportant = false, [CallerArgumentExpression(nameof(value))] string target = "")
        where T : INumber<T>
    {
        // The current value is the default, so a key without a remote value parses back to the
        // same number and counts as a success. Writing and parsing both use the invariant culture,
        // so the device's decimal sign does not matter.
        var text = GetRemoteConfigsValueAsString(key, value.ToString(null, CultureInfo.InvariantCulture));
        // An int therefore refuses "1.5", which a float accepts; "1,000" fails for both, as
        // neither style allows group separators.
        var style = value is int ? NumberStyles.Integer : NumberStyles.Float;
        // The finite check is needed because a float parses "NaN" and turns "1e99" into infinity
        // without failing.
        if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out var remote) || !T.IsFinite(remote))
        {
            ZQCoreLog.LogError(TAG, $"RemoteConfigsValue: {key} is not a number, keeping {value}");
            return false;
        }

        value = remote;
        // The compiler fills target with the caller's argument text, so
        // Settings.default_ads_count_threshold1 is logged as default_ads_count_threshold1.
        var field = target.Split('.')[^1];
        ZQCoreLog.Log(TAG, FormattableString.Invariant($"RemoteConfigsValue: {field}: {value}"), isImportant);
        return true;
    }

    /// <summary>
    /// The waits add up: with both providers on, GameAnalytics starts about 1.25 seconds in, and
    /// with Firebase off about one second in. Each switch is read only when the routine reaches it.
    /// </summary>
    private IEnumerator StartProviders()
    {
        if (Settings.useFirebase)
        {
            yield return Wait.NextFrame;
            yield return Wait.Seconds(0.25f);
            FirebaseAnalyticsProvider.Instance.Initialize(null);
        }

        if (Settings.useGameanalytics)
        {
            yield return Wait.Seconds(1);
            GameAnalyticsProvider.Instance.Initialize(OnRemoteConfigsUpdatedCallback);
        }
    }
}
