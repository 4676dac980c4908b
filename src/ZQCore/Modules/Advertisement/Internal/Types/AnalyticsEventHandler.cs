namespace ZQCore;

/// <summary>A receiver of the steps in the life of an ad.</summary>
public delegate void AnalyticsEventHandler(
    string _mediation, ZQAdType _adType, ZQAdAction _adAction, string _placement, string _miscTag);
