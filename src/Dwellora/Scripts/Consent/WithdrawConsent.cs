namespace Dwellora;

/// <summary>The question whether to withdraw the consent given to the terms.</summary>
public sealed class WithdrawConsent : Component
{
    public required Node WithdrawPanel;
    public required Node WithdrawConsentButton;

    public void Yes()
    {
        UserPrefs.GDPRConsent = false;
        UserPrefs.SetValue(ConsentPopupEventistener.AnsweredKey, 0);
        WithdrawConsentButton.IsActive = WithdrawPanel.IsActive = false;
    }

    public void No() => WithdrawPanel.IsActive = false;
}
