/*
 * Ties the HUD to two changing things: the daily reward panel, whose visibility follows the reward
 * check, and the bid bubble, which one animator state brings in and a delayed call later plays
 * out.
 */
namespace Dwellora;

public sealed partial class HUD
{
    public const string BidShowState = "Show";
    public const string BidHideState = "Hide";

    private const float BidCommentSeconds = 20;

    public Node dailyRewardPanel = null!;
    public Animator bidCommentAnim = null!;
    public Label bidCommentDetail = null!;
    public Image bidCommentIcon = null!;

    /// <summary>Shows the calendar when a gift is waiting, and hides it otherwise.</summary>
    public void CheckDailyReward()
    {
        Log.Info("zq>> Check reward");
        DailyRewards.instance.CheckRewards();
        dailyRewardPanel.IsActive = DailyRewards.instance.isRewardAwailable;
    }

    /// <summary>Announces a bid in a bubble beside the auction button.</summary>
    public void ShowBidComment(string name, float amount)
    {
        var bid = $"{"BID:".Localized()}  {UtilityClass.AbbreviateNumber(amount)}";
        bidCommentDetail.Text = $"{name}\n<color=#FFD800><size=22>{bid}</size></color>";
        bidCommentIcon.Sprite = HouseAuctionManager.Instance.PortraitOf(name);
        bidCommentAnim.Node.IsActive = true;
        bidCommentAnim.Play(BidShowState);
        // A newer bid cancels the hide that the last one left pending. With bids at seconds 0 and
        // 15, the bubble stays until second 35 instead of leaving at 20.
        CancelCall(nameof(HideBidComment));
        CallAfter(BidCommentSeconds, HideBidComment);
    }

    public void HideBidComment() => bidCommentAnim.Play(BidHideState);

    public void OnClickShowBidsPopup() => HouseAuctionManager.Instance.OnClickShowAuctionPanel();
}
