namespace ZQCore;

/// <summary>Keeps the place of a third attribution service, and reports nothing.</summary>
public sealed class SingularProvider : AbstractManager<SingularProvider>, IAcquisitionProvider
{
    public void Initialize(ZQCoreSettings _coreSettings, bool consent, bool canTrack, bool isGDPRArea)
    {
    }

    public void TrackAdPaidEvent(CustomAdPaidEventArgs _customPaidEventArgs)
    {
    }
}
