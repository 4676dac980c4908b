/*
 * Opens the legal pages and, on acceptance, stores the answer and the consent, switches on the
 * plugins node, lets the splash scene load the game and hides the popup.
 */
namespace Dwellora;

/// <summary>The game's own terms popup.</summary>
public sealed class ConsentPopupEventistener : Component
{
    /// <summary>
    /// Holds 1 after acceptance; WithdrawConsent writes 0 under the same key.
    /// </summary>
    internal const string AnsweredKey = "Is_gdpr_consent_Set";

    /// <summary>Switched on when the terms are accepted.</summary>
    public required Node PluginsObj;

    public required IntroScene Splash;

    public void OnClickTermsOfServiceButton() => Device.OpenLink(BuildSettings.Current.termsOfServiceURL);

    public void OnClickPrivacyPolicyButton() => Device.OpenLink(Constants.privacyPolicyURL);

    public void OnClickAcceptTermsButton()
    {
        UserPrefs.SetValue(AnsweredKey, 1);
        PluginsObj.IsActive = true;
        UserPrefs.GDPRConsent = true;
        Splash.LoadGame();
        Node.IsActive = false;
    }
}
