namespace ZQCore;

/// <summary>Hands back a show that failed, with the caller's two callbacks still unanswered.</summary>
public delegate void OnAdFailedToShow(
    ZQAdType _adType,
    AdsProvider _mediation,
    ResponseCallback<bool>? _adClosedCallback,
    ResponseCallback<bool>? _adRewardCallback);
