using System.Collections;

namespace Dwellora;

/// <summary>A hook for a flying reward's animation to ask for a pause. Rewards fly on regardless.</summary>
public sealed class PauseFlyingRewardMovement : Component
{
    public void PauseReward(float time)
    {
    }

    private static IEnumerator PauseAniamtion(float pauseTime)
    {
        yield return Wait.Seconds(pauseTime);
    }
}
