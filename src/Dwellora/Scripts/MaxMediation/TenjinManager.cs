namespace Dwellora;

/// <summary>Connects the opt-in attribution service by the player's consent, and again at every return.</summary>
public sealed class TenjinManager : Component
{
    private const string Store = "googleplay";

    public string AndroidKey = "";
    public string IosKey = "";

    private string key = "";
    private bool consentObtained;

    public void TenjinConnect()
    {
        var client = Services.OptInAttribution(key);
        client.SetStore(Store);
        if (UserPrefs.GDPRConsent)
        {
            client.OptIn();
        }
        else
        {
            client.OptOut();
        }

        client.Connect();
        consentObtained = true;
        Log.Info($"ZQ>> Attribution connected, opted in: {UserPrefs.GDPRConsent}");
    }

    protected override void OnStart() => key = AndroidKey;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && consentObtained)
        {
            TenjinConnect();
        }
    }
}
