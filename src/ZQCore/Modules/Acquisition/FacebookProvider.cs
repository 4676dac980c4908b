/*
 * Starts the social service if the settings allow it, and activates the app once the service is
 * up. A service that is already running is activated directly; otherwise activation waits for
 * OnInitialized.
 */
namespace ZQCore;

/// <summary>Tells the social service each time that the SDK's start-up sequence runs.</summary>
public sealed class FacebookProvider : AbstractManager<FacebookProvider>, IAcquisitionProvider
{
    private const string TAG = nameof(FacebookProvider);

    public void Initialize(ZQCoreSettings _coreSettings, bool consent, bool canTrack, bool isGDPRArea)
    {
        if (!_coreSettings.useFacebook)
        {
            ZQCoreLog.Log(TAG, "useFacebook is false, unable to initialize");
            return;
        }

        ZQCoreLog.Log(TAG, "Starting init", true);
        if (Services.Social.IsInitialized)
        {
            // A repeated start-up lands here, so the activation is reported again without a second
            // initialization.
            Services.Social.ActivateApp();
        }
        else
        {
            Services.Social.Initialize(OnInitialized);
        }
    }

    /// <summary>The social service takes no impressions.</summary>
    public void TrackAdPaidEvent(CustomAdPaidEventArgs _customPaidEventArgs)
    {
    }

    private static void OnInitialized()
    {
        // The callback alone does not prove success, so the service's state is checked before
        // activation.
        if (!Services.Social.IsInitialized)
        {
            ZQCoreLog.LogError(TAG, "Failed to Initialize the Facebook SDK");
            return;
        }

        Services.Social.ActivateApp();
        ZQCoreLog.Log(TAG, "Facebook Sdk initialized", true);
    }
}
