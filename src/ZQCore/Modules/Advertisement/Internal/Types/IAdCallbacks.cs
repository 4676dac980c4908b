namespace ZQCore;

/// <summary>The events of a single ad, for a provider whose network hands out one object for each.</summary>
public interface IAdCallbacks
{
    event Action OnAdLoaded;

    event Action<ServiceError> OnAdLoadFailed;

    event Action<CustomAdPaidEventArgs> OnAdPaid;

    event Action OnAdClicked;

    event Action OnAdImpressionRecorded;

    event Action OnAdFullScreenContentOpened;

    event Action OnAdFullScreenContentClosed;
}
