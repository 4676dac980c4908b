namespace Dwellora;

/// <summary>The HUD button that opens the wheel. It comes and goes, to catch the eye again.</summary>
public sealed class WheelOfFortuneButton : Component
{
    public const string ShowParameter = "Show";

    // Seconds.
    private const float buttonStartHidenTime = 20;
    private const float buttonVisibleTime = 200;
    private const float buttonRepeatHidenTime = 15;

    public required UIEffects effect;
    public required Node wheelPopUp;
    public required Animator anim;
    public bool isButtonVisible;

    /// <summary>Seconds until the button shows; below zero, how long it has been shown.</summary>
    public float currentTime = buttonStartHidenTime;

    public void OnClickWheel()
    {
        effect.Show();
        wheelPopUp.IsActive = true;
        TutorialManager.Instance.OrNull()?.CompleteWheelTutorial();
        ZQCoreSDK.LogDesignEvent("HUD:Spinner");
    }

    // The prize of a spin that an earlier run did not pay is paid once the wallet and the booster have started.
    protected override void OnStart() => CallAfter(0, wheelPopUp.Require<WheelOfFortune>().PayOwedPrize);

    protected override void OnUpdate()
    {
        currentTime = UserPrefs.isWheelTutorialActive ? 0 : currentTime - GameTime.Delta;
        if (currentTime < -buttonVisibleTime)
        {
            currentTime = buttonRepeatHidenTime;
        }
        else
        {
            SetVisible(currentTime <= 0);
        }
    }

    private void SetVisible(bool isVisible)
    {
        if (isVisible == isButtonVisible)
        {
            return;
        }

        isButtonVisible = isVisible;
        anim.SetBool(ShowParameter, isVisible);
        if (isVisible)
        {
            SoundManager.Instance.PlaySoundEffect(SoundNames.WheelButtonShow);
        }
    }
}
