/*
 * Adds up ad revenue and impression counts in the preferences and sends a Firebase event when a
 * total reaches its threshold, after which that total starts again from zero. LogAdPaidEvent hands
 * the impression to the trackers, then posts CountMilestones, so that the reading, adding and
 * storing happen on the main thread. There each milestone is checked by IsSet, summed by SumWith
 * and closed by Settle, under keys built from its own event name.
 */
namespace ZQCore;

public sealed partial class ZQAnalyticsManager
{
    private const float CentsPerDollar = 100;

    private static ZQCorePrefs Prefs => ZQCorePrefs.Instance;

    /// <summary>
    /// Reports a paid impression from the calling thread, and counts it toward the milestones on the main one.
    /// </summary>
    public static void LogAdPaidEvent(CustomAdPaidEventArgs? args)
    {
        if (args is null)
        {
            ZQCoreLog.LogWarning(TAG, "LogAdPaidEvent : Argument is null");
            return;
        }

        ZQCoreLog.Log(TAG, $"LogAdPaidEvent : {args.Mediation}", true);
        SolarEngineProvider.Existing?.TrackAdPaidEvent(args);
        FirebaseAnalyticsProvider.Existing?.LogFirebaseAdPaidEvent(args);
        MainThread.Post(() => CountMilestones(args.Adtype, args.Revenue));
    }

    private static void CountMilestones(ZQAdType format, double revenue)
    {
        LogRevenueThresholdEvent(
            ZQConstants.tROAS_Revenue_Threshold1_key, Settings.default_ads_revenue_threshold1, revenue);
        LogRevenueThresholdEvent(
            ZQConstants.tROAS_Revenue_Threshold2_key, Settings.default_ads_revenue_threshold2, revenue);
        // These four formats count only toward the third count milestone below, while other
        // formats count toward all three.
        if (format is not (ZQAdType.Banner or ZQAdType.Immersive or ZQAdType.Native or ZQAdType.SquareBanner))
        {
            LogAdsCountThresholdEvent_Impl(
                ZQConstants.tROAS_Count_Threshold1_key, Settings.default_ads_count_threshold1, revenue);
            LogAdsCountThresholdEvent_Impl(
                ZQConstants.tROAS_Count_Threshold2_key, Settings.default_ads_count_threshold2, revenue);
        }

        LogAdsCountThresholdEvent_Impl(
            ZQConstants.tROAS_Count_Threshold3_key, Settings.default_ads_count_threshold3, revenue);
    }

    private static void LogRevenueThresholdEvent(string eventName, float threshold, double revenue)
    {
        if (IsSet(nameof(LogRevenueThresholdEvent), threshold))
        {
            var sum = SumWith(eventName, revenue);
            // The threshold is in cents and the sum in dollars: 50 means 0.5, so 0.3 is stored,
            // and a further 0.25 sends 0.55 and stores 0. The excess is not carried over.
            Settle(eventName, eventName, sum, isReached: threshold / CentsPerDollar <= sum, "LogRevenueThresholdEvent");
        }
    }

    private static void LogAdsCountThresholdEvent_Impl(string eventName, int target, double revenue)
    {
        if (IsSet(nameof(LogAdsCountThresholdEvent_Impl), target))
        {
            // The long 1 keeps a stored int.MaxValue from overflowing, and a negative stored count
            // is taken as zero. With a target of 3 the stored count goes 1, 2, 0.
            var count = Math.Max(Prefs.GetValue($"{eventName}_cnt", 0), 0) + 1L;
            Settle(
                eventName,
                $"{eventName}_rev",
                SumWith($"{eventName}_rev", revenue),
                count >= target,
                "LogAdsCountThresholdEvent");
            Prefs.SetValue($"{eventName}_cnt", count >= target ? 0 : (int)count);
        }
    }

    private static bool IsSet(string step, float threshold)
    {
        ZQCoreLog.Log(TAG, step);
        if (threshold <= 0)
        {
            ZQCoreLog.LogWarning(TAG, $"{step}, thresholdValue is less or equal to zero, won't send, returning.");
        }

        // NaN fails both comparisons, so it is turned down without the warning.
        return threshold > 0;
    }

    private static float SumWith(string key, double revenue) => (float)(Prefs.GetValue(key, 0f) + revenue);

    /// <summary>Sends a milestone with its summed revenue and starts again, or stores the sum so far.</summary>
    private static void Settle(string eventName, string sumKey, float sum, bool isReached, string step)
    {
        if (isReached)
        {
            FirebaseAnalyticsProvider.Instance.LogFirebaseTROASEvent(eventName, sum);
        }
        else
        {
            ZQCoreLog.Log(TAG, $"{step}, will not log custom event");
        }

        // Follows the send, so an exception there leaves the previous sum stored.
        Prefs.SetValue(sumKey, isReached ? 0 : sum);
    }
}
