/*
 * Draws the daily-reward calendar from the state of the shared `instance` and runs a claim in two
 * steps. A claim click calls `ClaimPrize`; `OnClaimPrize`, subscribed to that instance's event,
 * opens the claim panel and marks a gift as waiting, and `ClaimReward` then pays it. Whatever may
 * change the day or the time goes through `Recheck`, which lets the instance re-evaluate before
 * the tiles are rebuilt.
 */
using System.Globalization;
using static Dwellora.DailyRewards;

namespace Dwellora;

/// <summary>The calendar's panel: a tile for each day, and the claim panel that pays a claimed gift.</summary>
public sealed class DailyRewardsInterface : Component
{
    /// <summary>The day whose gift completes a cycle.</summary>
    public const int LastDay = 7;

    public Template dailyRewardPrefab = null!;
    public Node claimPanel = null!;
    public Label txtTimeDue = null!;
    public Node dailyRewardsGroup = null!;

    // The claim panel's views, each with a text inside.
    public Node rewardCash = null!;
    public Node rewardBooster = null!;
    public Node rewardGems = null!;
    public Node rewardSpins = null!;

    public Node boxPanel = null!;

    /// <summary>The day being claimed.</summary>
    public int rewardDay = -1;

    private readonly ClockText countdown = new(ClockText.TimeLeft);
    private DailyRewards? subscribedTo;
    private bool isPrizeWaiting;

    public void OnClaimClick()
    {
        instance.ClaimPrize(instance.availableReward);
        UpdateUI();
    }

    /// <summary>Pays the claimed gift, once.</summary>
    public void ClaimReward()
    {
        if (!isPrizeWaiting)
        {
            return;
        }

        // Cleared before paying, so a repeated call finds nothing waiting until the next claim
        // event.
        isPrizeWaiting = false;
        instance.PayClaimedGift();
    }

    public void OnCloseRewardsClick() => claimPanel.IsActive = false;

    public void OnResetClick()
    {
        instance.Reset();
        instance.lastRewardTime = DateTime.MinValue;
        Recheck();
    }

    public void OnAdvanceDayClick() => Advance(TimeSpan.FromDays(1));

    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    protected override void OnStart()
    {
        // Kept so that `OnDestroy` unsubscribes from this same object, even if `instance` has
        // changed by then.
        subscribedTo = instance;
        subscribedTo.onClaimPrize += OnClaimPrize;
        Recheck();
    }

    protected override void OnUpdate()
    {
        // The label's active state doubles as the switch for the countdown: `UpdateUI` hides it
        // while a reward is available, which also stops the checks below.
        if (!txtTimeDue.Node.IsActive)
        {
            return;
        }

        if (instance.TimeDue > TimeSpan.Zero)
        {
            countdown.Show(txtTimeDue, instance.TimeDue);
        }
        else
        {
            Recheck();
        }
    }

    protected override void OnDestroy() => subscribedTo?.onClaimPrize -= OnClaimPrize;

    private void Advance(TimeSpan time)
    {
        instance.timer += time;
        Recheck();
    }

    private void Recheck()
    {
        instance.CheckRewards();
        UpdateUI();
    }

    private void UpdateUI()
    {
        foreach (var old in dailyRewardsGroup.Children)
        {
            // Hidden at once, so an old tile does not show beside the new ones however late its
            // removal takes effect.
            old.IsActive = false;
            old.Destroy();
        }

        foreach (var (index, reward) in instance.rewards.Index())
        {
            var tile = dailyRewardPrefab.Create(dailyRewardsGroup).Require<DailyRewardButton>();
            tile.Init(this, reward);
            tile.day = index + 1;
            tile.Node.Name = $"Day{tile.day}";
            // Days count from 1. With `lastReward` 3 and `availableReward` 4, tiles 1 to 3 are
            // claimed, 4 is available and later ones are neither.
            tile.isAvailable = tile.day == instance.availableReward;
            tile.isClaimed = tile.day <= instance.lastReward;
            // Comes last because the day and both flags must be set first.
            tile.Refresh();
        }

        txtTimeDue.Node.IsActive = !instance.isRewardAwailable;
    }

    private void OnClaimPrize(int day)
    {
        (rewardDay, isPrizeWaiting) = (day, true);
        claimPanel.IsActive = true;
        // Day 1 reads index 0; a day outside 1 to the number of rewards throws.
        var reward = instance.rewards[day - 1];
        var plain = reward.Worth.ToString(CultureInfo.InvariantCulture);
        // Any type not named here shows as a booster, its worth read as seconds: 60 gives "60"
        // plus the localized "sec".
        var (view, text) = reward.rewardType switch
        {
            DailyRewards.RewardType.Cash => (rewardCash, UtilityClass.AbbreviateNumber(reward.Worth)),
            DailyRewards.RewardType.Gems => (rewardGems, plain),
            DailyRewards.RewardType.Spins => (rewardSpins, plain),
            _ => (rewardBooster, plain + "sec".Localized()),
        };
        // An earlier claim may have left another view on, so all four go off before one is shown.
        rewardCash.IsActive = rewardGems.IsActive = rewardSpins.IsActive = rewardBooster.IsActive = false;
        view.IsActive = true;
        view.GetInChildren<Label>(includeInactive: true)!.Text = text;
    }
}
