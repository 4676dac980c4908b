/*
 * Shows either the time to the next gift or the claim sign, as the DailyRewards calendar dictates,
 * and opens the reward panel on a click.
 */
namespace Dwellora;

/// <summary>The HUD's gift button, which counts down to the next daily gift.</summary>
public sealed class DailyGiftButton : Component
{
    public required Label txtTimeDue;
    public required Node rewardPanel;
    public required Node timerUI;
    public required Node claimUI;

    private readonly ClockText countdown = new(ClockText.TimeLeft);

    public void OnClickShowReward() => rewardPanel.IsActive = true;

    protected override void OnStart() => DailyRewards.instance.CheckRewards();

    protected override void OnUpdate()
    {
        var calendar = DailyRewards.instance;
        if (!calendar.isRewardAwailable)
        {
            countdown.Show(txtTimeDue, calendar.TimeDue);
            // The calendar does not flip its flag by itself when the wait ends, so it is asked to
            // check again; the lines below then show the claim sign in the same frame.
            if (calendar.TimeDue <= TimeSpan.Zero)
            {
                calendar.CheckRewards();
            }
        }

        timerUI.IsActive = !calendar.isRewardAwailable;
        claimUI.IsActive = calendar.isRewardAwailable;
    }
}
