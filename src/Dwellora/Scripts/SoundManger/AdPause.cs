using Dwellora;

namespace Sorvane;

/// <summary>
/// Silences and then stops the game while an ad shows, and puts the player's switches back afterwards.
/// </summary>
/// <param name="owner">The component whose delayed call stops the game.</param>
internal sealed class AdPause(Component owner)
{
    private const float StopDelay = 0.3f;

    private bool isAssigned;
    private bool isMusic;
    private bool isSound;

    public bool isAdShowing { get; private set; }

    public void Begin()
    {
        isAdShowing = true;
        if (!isAssigned)
        {
            (isMusic, isSound, isAssigned) = (UserPrefs.isMusic, UserPrefs.isSound, true);
        }

        UserPrefs.isMusic = UserPrefs.isSound = false;
        SoundManager.Instance.FollowSwitches();
        owner.CancelCall(nameof(StopGame));
        owner.CallAfter(StopDelay, StopGame);
        Log.Info("ZQ >> Shop Sound ON AD SHOW");
    }

    public void End()
    {
        owner.CancelCall(nameof(StopGame));
        isAdShowing = false;
        if (isAssigned)
        {
            (UserPrefs.isMusic, UserPrefs.isSound, isAssigned) = (isMusic, isSound, false);
        }

        GameTime.Scale = 1;
        SoundManager.Instance.FollowSwitches();
        Log.Info("ZQ >> Play Sound ON AD SHOW");
    }

    private static void StopGame()
    {
        GameTime.Scale = 0;
        Log.Info("ZQ >> Set TimeScale Zero");
    }
}
