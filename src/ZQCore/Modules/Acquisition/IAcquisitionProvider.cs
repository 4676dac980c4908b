namespace ZQCore;

/// <summary>Connects the SDK to one attribution service.</summary>
public interface IAcquisitionProvider
{
    void Initialize(ZQCoreSettings _coreSettings, bool consent, bool canTrack, bool isGDPRArea);

    /// <summary>Called on the ad network's thread.</summary>
    void TrackAdPaidEvent(CustomAdPaidEventArgs _customPaidEventArgs);
}
