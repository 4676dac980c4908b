/*
 * Answers the buttons of the settings panel. The three toggles go through Flip, which changes a
 * shared UserPrefs field, redraws the icons and stores the new value. The link and close buttons
 * go through Press, which hands an id to OnButtonPress and plays the click. A confirmed reset runs
 * as a routine that ends with the Restart press. Digit presses build up typedPassCode, which
 * OnUpdate clears after a pause.
 */
using System.Collections;

namespace Dwellora;

/// <summary>The switches, the links, the reset, and a hidden pass code for testers.</summary>
public sealed class SettingsPopUp : PopUp
{
    /// <summary>
    /// Ten billion, which a float holds exactly, being 9,765,625 times 1024.
    /// </summary>
    private const float PassCodeCash = 1e10f;

    /// <summary>Seconds without a digit after which the typed ones are forgotten.</summary>
    private const float PassCodePause = 2;

    public Label versionString = null!;
    public Image soundIcon = null!;
    public Image musicIcon = null!;
    public Image vibrationIcon = null!;
    public required Sprite soundEnableSprite;
    public required Sprite soundDisableSprite;
    public required Sprite musicEnableSprite;
    public required Sprite musicDisableSprite;
    public required Sprite vibrationEnableSprite;
    public required Sprite vibrationDisableSprite;
    public Node withdrawBtn = null!;
    public string passCode = "";

    private string typedPassCode = "";
    private float clickedTime;
    private bool isClicked;

    public void OnClickToggleMusic() => Flip(ref UserPrefs.isMusic, "Music", UserPrefs.MusicKey);

    public void OnClickToggleSound() => Flip(ref UserPrefs.isSound, "Sound", UserPrefs.SoundKey);

    public void OnClickToggleVibration() => Flip(ref UserPrefs.isVibration, "Vibration", UserPrefs.VibrationKey);

    public void OnClickRateUs()
    {
        ZQCoreSDK.LogDesignEvent("Settings:RateUs");
        Press("ReviewConfirm");
    }

    public void OnClickPrivacyPolicy()
    {
        ZQCoreSDK.LogDesignEvent("Settings:PrivacyPolicy");
        Press("Policy");
    }

    public void OnClickClose() => Press("Close");

    /// <summary>
    /// Only logs the click; no data is touched until OnClickResetConfirm.
    /// </summary>
    public void OnClickReset() => ZQCoreSDK.LogDesignEvent("Settings:Reset:Click");

    public void OnClickResetConfirm()
    {
        ZQCoreSDK.LogDesignEvent("Settings:Reset:Confirm");
        StartRoutine(ResetAtEndOfFrame());
    }

    public void OnClickPassCode(int i)
    {
        (typedPassCode, isClicked, clickedTime) = (typedPassCode + i, true, 0);
        // The whole text typed since the last pause must match, not just its end. With a code of
        // 42, the presses 4 and 2 pay, but 1, 4 and 2 do not until the pause has cleared them.
        if (typedPassCode == passCode)
        {
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, PassCodeCash, false);
        }
    }

    /// <summary>The withdrawal has a panel of its own; see <see cref="WithdrawConsent"/>.</summary>
    public void OnWithdrawConsent()
    {
    }

    protected override void OnStart()
    {
        versionString.Text = $"{"VERSION".Localized()}: {Device.Version}";
        ShowSwitches();
        withdrawBtn.IsActive = false;
    }

    protected override void OnUpdate()
    {
        // Time is added only while digits are waiting, and each press sets it back to 0, so the
        // pause counts from the latest digit and not from the first.
        if (isClicked && (clickedTime += GameTime.Delta) > PassCodePause)
        {
            (typedPassCode, isClicked) = ("", false);
        }
    }

    private void Flip(ref bool isOn, string name, string key)
    {
        // The ref points at the UserPrefs field itself, so this must come first: ShowSwitches
        // reads that field again, and the event reports the state after the change.
        isOn = !isOn;
        PlayClick();
        ShowSwitches();
        ZQCoreSDK.LogDesignEvent($"Settings:{name}:{(isOn ? "On" : "Off")}");
        SoundManager.Instance.FollowSwitches();
        UserPrefs.SetValue(key, isOn);
    }

    private void ShowSwitches()
    {
        soundIcon.Sprite = UserPrefs.isSound ? soundEnableSprite : soundDisableSprite;
        musicIcon.Sprite = UserPrefs.isMusic ? musicEnableSprite : musicDisableSprite;
        vibrationIcon.Sprite = UserPrefs.isVibration ? vibrationEnableSprite : vibrationDisableSprite;
    }

    private void Press(string id)
    {
        OnButtonPress(id);
        PlayClick();
    }

    /// <summary>
    /// By the end of the frame the old game has written its last key, and the next frame opens the intro.
    /// </summary>
    private IEnumerator ResetAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UserPrefs.ResetData();
        ZQCoreSDK.SetRemoveAds(false);
        // Runs after the two calls above, so that whatever they write to Preferences is deleted
        // too.
        Preferences.DeleteAll();
        SoundManager.Instance.FollowSwitches();
        Toast.instance.OrNull()?.Node.Destroy();
        // Comes last, so that the restart is asked for only when the old data is gone.
        Press("Restart");
    }
}
