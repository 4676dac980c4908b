namespace Dwellora;

/// <summary>Asks for a rating, until one has been given.</summary>
public sealed class RateUsPopUp : PopUp
{
    public void OnClickRateUs()
    {
        UserPrefs.isRateUsDone = true;
        UserPrefs.Save();
        OnButtonPress("ReviewConfirm");
        OnClickClose();
    }

    public void OnClickClose() => Node.IsActive = false;
}
