namespace ZQCore;

/// <summary>A provider's word that it could not load an ad.</summary>
public delegate void OnAdFailedToLoad(ZQAdType _adType, AdsProvider _mediation);
