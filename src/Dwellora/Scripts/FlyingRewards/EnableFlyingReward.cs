using System.Collections;

namespace Dwellora;

/// <summary>Sends a reward across the screen from time to time, for as long as it is switched on.</summary>
public sealed class EnableFlyingReward : Component
{
    /// <summary>A flight's animator state is this and a number from 1 to <see cref="PathCount"/>.</summary>
    public const string FlightState = "MoveRewardsNormal";

    public const int PathCount = 3;

    private const float LingerSeconds = 1;

    public required FlyingRewardPopUp frp;

    /// <summary>Seconds before the first flight.</summary>
    public required float rewardEnableTime;

    /// <summary>Seconds from the end of one flight to the next.</summary>
    public required float rewardEnableRepeatTime;

    /// <summary>The flying objects, by <see cref="FlyingKind"/>.</summary>
    public Node[] rewards = [];

    public int numOfRewards;

    /// <summary>Seconds that one flight takes.</summary>
    public required float moveAnimationLength;

    public void OnClickRewardButton(int i)
    {
        frp.Node.IsActive = true;
        frp.SetRewardIconAndText(i);
        Node.IsActive = false;
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        var kind = (FlyingKind)i is FlyingKind.PiggyBank or FlyingKind.GiftBox ? (FlyingKind)i : FlyingKind.Booster;
        ZQCoreSDK.LogDesignEvent($"Flying:{kind}:Click");
    }

    protected override void OnEnable()
    {
        numOfRewards = rewards.Length;
        foreach (var reward in rewards)
        {
            // The one that was caught is still switched on.
            reward.IsActive = false;
        }

        StartRoutine(Fly());
    }

    private IEnumerator Fly()
    {
        yield return Wait.Seconds(rewardEnableTime);
        while (true)
        {
            var reward = rewards[Rng.Range(0, UserPrefs.isPiggyBoosterActive ? (int)FlyingKind.Booster : numOfRewards)];
            reward.IsActive = true;
            reward.Require<Animator>().Play(FlightState + Rng.Range(1, PathCount + 1));
            yield return Wait.Seconds(moveAnimationLength + LingerSeconds);
            reward.IsActive = false;
            yield return Wait.Seconds(rewardEnableRepeatTime);
        }
    }
}
