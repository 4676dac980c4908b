namespace Dwellora;

/// <summary>The calendar of daily gifts: one every 24 hours, in order, however many days were missed.</summary>
public sealed class DailyRewards : Component
{
    private const string LastRewardTimeKey = "LastRewardTime";
    private const string LastRewardKey = "LastReward";

    /// <summary>The day whose gift was claimed and not yet paid.</summary>
    private const string OwedGiftKey = "DailyPrize";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static DailyRewards? model;

    public List<Reward> rewards = [];

    /// <summary>
    /// The calendar's clock. It reads the device's once, so a change of that shows only at the next start.
    /// </summary>
    public DateTime timer;

    public DateTime lastRewardTime;

    /// <summary>The day that can be claimed now, from 1; 0 when there is none.</summary>
    public int availableReward;

    public int lastReward;

    /// <summary>Game time gathered toward the clock's next second.</summary>
    private float t;

    private bool isInitialized;
    private DateTime? leftAt;

    public event Action<int>? onClaimPrize;

    public event Action<int>? onPrizeAlreadyClaimed;

    public enum RewardType
    {
        Cash = 0,
        Gems = 1,
        Booster = 2,
        Spins = 3,
    }

    public static DailyRewards instance => model = model.OrNull()
        ?? World.Find<DailyRewards>()
        ?? World.Add(new Node(nameof(DailyRewards))).Add(new DailyRewards());

    public bool isRewardAwailable => availableReward > 0;

    /// <summary>The time until the next gift.</summary>
    public TimeSpan TimeDue => Day - (timer - lastRewardTime);

    /// <summary>Works out from the stored claim which day, if any, is available.</summary>
    public void CheckRewards()
    {
        if (!isInitialized)
        {
            (timer, isInitialized) = (DeviceClock.Now, true);
        }

        lastReward = Math.Min(UserPrefs.GetCount(LastRewardKey), rewards.Count);
        if (UserPrefs.GetStamp(LastRewardTimeKey) is not { } claimed)
        {
            availableReward = 1;
            return;
        }

        lastRewardTime = claimed.ToLocalTime();
        var gap = timer - lastRewardTime;
        Log.Info($"ZQ>> Last claim was {(long)gap.TotalHours} hours ago.");
        // A claim dated ahead of the clock counts as far from now as one behind it.
        if (gap.Duration() < Day)
        {
            availableReward = 0;
        }
        else if (lastReward == rewards.Count)
        {
            (availableReward, lastReward) = (1, 0);
        }
        else
        {
            availableReward = lastReward + 1;
            Log.Info($"Player can claim prize {availableReward}");
        }
    }

    public void ClaimPrize(int day)
    {
        if (isRewardAwailable && day == availableReward)
        {
            ZQCoreSDK.LogDesignEvent($"DailyReward:Day{day}");

            // Stored with the claim, so that a kill or a quit before the claim panel pays leaves the gift owed.
            UserPrefs.SetValue(OwedGiftKey, day);
            onClaimPrize?.Invoke(day);
            Log.Info($"Reward [{rewards[day - 1].amount}] Claimed!");
            UserPrefs.SetValue(LastRewardKey, day);
            UserPrefs.SetStamp(LastRewardTimeKey, timer);
        }
        else if (lastReward >= day)
        {
            onPrizeAlreadyClaimed?.Invoke(day);
            Log.Info("Reward already claimed. Try again tomorrow");
        }
        else
        {
            Log.Info($"Cannot Claim this reward! Can only claim reward #{availableReward}");
        }

        CheckRewards();
    }

    /// <summary>Pays the gift of the last claim while it is owed, and forgets it in the same frame.</summary>
    public void PayClaimedGift()
    {
        var day = UserPrefs.GetValue(OwedGiftKey, 0);
        if (day == 0)
        {
            return;
        }

        Preferences.DeleteKey(OwedGiftKey);
        var index = day - 1;

        // No claim stores a day that the calendar lacks, so such a day is damage, and pays nothing.
        if (index < 0 || index >= rewards.Count)
        {
            ZQCoreSDK.LogDesignEvent($"Exception:DailyReward:DayIndexError:{index}");
            Log.Warning($"A stored daily gift of day {day}, which the calendar lacks, is dropped.");
            return;
        }

        Grant(rewards[index]);
        if (day == DailyRewardsInterface.LastDay)
        {
            UserPrefs.SetValue(UserPrefs.DailyRewardCyclesKey, ++UserPrefs.dailyRewardRepeatCount);
        }
    }

    public void Reset()
    {
        Preferences.DeleteKey(LastRewardKey);
        Preferences.DeleteKey(LastRewardTimeKey);
    }

    protected override void OnWake()
    {
        if (model.Exists() && model != this)
        {
            Node.Destroy();
            return;
        }

        model = this;
        Node.KeepAcrossScenes();
    }

    // A gift claimed in an earlier run, and not paid before it ended, is paid once the wallet and the booster have
    // started.
    protected override void OnStart() => CallAfter(0, PayClaimedGift);

    protected override void OnUpdate()
    {
        t += GameTime.Delta;
        if (t >= 1)
        {
            timer = timer.Plus(TimeSpan.FromSeconds(1));
            t = 0;
        }
    }

    // No frames run in the background, so that time is made up by the clock that the player cannot change.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && leftAt is { } since)
        {
            timer = timer.Plus(TrustedClock.UtcNow - since);
        }

        leftAt = hasFocus ? null : TrustedClock.UtcNow;
    }

    private static void Grant(Reward reward) => GameManager.Grant(
        reward.rewardType switch
        {
            RewardType.Booster => StoreItem.ConsumableItems.Booster,
            RewardType.Spins => StoreItem.ConsumableItems.spins,
            RewardType.Gems => StoreItem.ConsumableItems.Gem,
            _ => StoreItem.ConsumableItems.Cash,
        },
        reward.Worth);

    /// <summary>One day's gift.</summary>
    public sealed record Reward(int amount, RewardType rewardType, Sprite itemIcon)
    {
        /// <summary>The amount with the bonus for the weeks completed.</summary>
        public float Worth => amount * GameData.Data.DailyRewardMl;
    }
}
