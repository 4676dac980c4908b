namespace ZQCore;

// Everything here runs on the network's thread. It records flags, logs and reports, and posts the rest to the main one.
public sealed partial class ApplovinMaxMediationProvider
{
    private static void ReportRevenue(AdNotice notice) => ZQAnalyticsManager.LogAdPaidEvent(new CustomAdPaidEventArgs(
        SupportedMediations.ApplovinMax,
        notice.Revenue,
        notice.Unit,
        "USD",
        notice.Precision,
        notice.NetworkName,
        notice.Format));

    private void OnNotice(AdNotice notice)
    {
        var format = notice.Format;
        foreach (var line in FormatLines.For(notice))
        {
            ZQCoreLog.Log(TAG, line, isImportant: notice.Signal == AdSignal.RevenuePaid);
        }

        switch (notice.Signal)
        {
            case AdSignal.Loaded:
                OnLoaded(format);
                break;
            case AdSignal.LoadFailed:
                OnLoadFailed(format);
                break;
            case AdSignal.Displayed or AdSignal.Expanded:
                Report(format, ZQAdAction.Displaying);
                break;
            case AdSignal.DisplayFailed:
                OnDisplayFailed(format);
                break;
            case AdSignal.RewardReceived:
                Report(format, ZQAdAction.UserRewarded);

                // A reward that comes after its ad was answered belongs to no one, least of all the next ad.
                rewardedCallbackCalled |= rewardCallback is not null;
                break;
            case AdSignal.Hidden:
                OnHidden(format);
                break;
            case AdSignal.RevenuePaid:
                ReportRevenue(notice);
                break;
            case AdSignal.Collapsed:
                Slot(format).isLoaded = false;
                break;
            case AdSignal.Clicked when IsView(format):
                ZQAdsManager.SkipAppOpenAdForOneTime();
                break;
        }
    }

    private void OnLoaded(ZQAdType format)
    {
        var slot = Slot(format);
        (slot.retryAttempts, slot.isLoaded, slot.isRequested) = (0, IsView(format), false);
        Report(format, ZQAdAction.Loaded);
        if (IsView(format))
        {
            MainThread.Post(() => DisplayView(format));
        }
    }

    private void OnLoadFailed(ZQAdType format)
    {
        Slot(format).isLoaded = Slot(format).isRequested = false;
        Report(format, ZQAdAction.NoInventory);
        if (IsView(format))
        {
            MainThread.Post(() => DestroyView(format));
        }

        RequestAdInternal(format);
    }

    private void OnDisplayFailed(ZQAdType format)
    {
        Slot(format).isRequested = false;
        Report(format, ZQAdAction.FailedToOpen);
        MainThread.Post(() =>
        {
            var (closed, reward) = EndShow();
            onAdFailedToShow?.Invoke(format, this, closed, reward);
        });
    }

    private void OnHidden(ZQAdType format)
    {
        // An interstitial that stands in for a video earns its reward by being seen.
        rewardedCallbackCalled |= format == ZQAdType.Interstitial && rewardCallback is not null;
        openAd_otherAds_delay = format == ZQAdType.AppOpen ? openAds_delay : openAd_otherAds_delay;

        Slot(format).isRequested = false;
        Report(format, ZQAdAction.Closed);
        isAdClosed = true;

        // By the frame after next the ad has been answered, and no longer holds up a load.
        MainThread.Post(() => RequestAdInternal(format));
    }
}
