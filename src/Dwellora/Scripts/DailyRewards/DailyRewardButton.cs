/*
 * Draws one day of the gift calendar and passes its clicks on to the panel that owns it. Init must
 * come first, since Refresh reads the reward and the click handlers use the panel. The day and the
 * two state flags are set from outside, and a change to them shows only after another Refresh,
 * which picks texts and sprites, then the mark, then the last day's layout.
 */
namespace Dwellora;

/// <summary>
/// One day's tile of the calendar: available, claimed or still to come. The last day's is a wide one.
/// </summary>
public sealed class DailyRewardButton : Component
{
    private const float LastDayClaimScale = 0.75f;

    private static readonly Vector2 LastDayIconPosition = new(200, 0);
    private static readonly Vector2 LastDayAmountPosition = new(104, -60);
    private static readonly Vector2 LastDayAvailableAmountPosition = new(104, -30);
    private static readonly Vector2 LastDayAmountSize = new(170, 62);
    private static readonly Vector2 ClaimedMarkPosition = new(0, 15);

    public required Label txtDay;
    public required Label txtReward;

    /// <summary>The text that moves aside on the last day.</summary>
    public required Label amount;

    /// <summary>What the amount is of, in words, since a number on a picture says too little.</summary>
    public required Label txtKind;

    public required Image bgOfReward;
    public required Image itemIcon;

    /// <summary>The mark of the tile's state, with an animator and a text under it.</summary>
    public required Image imgBackground;

    public required Button button;
    public required Button claimButton;

    // The looks of the mark.
    public required Sprite availableSprite;
    public required Sprite claimedSprite;
    public required Sprite DefaultSprite;
    public required Sprite lastDayAvailableSpriteBg;

    // The looks of the background.
    public required Sprite todayBg;
    public required Sprite claimedBg;
    public required Sprite notAvailableBg;
    public required Sprite todayLastDayBg;
    public required Sprite lastDayClaimedBg;
    public required Sprite lastDayNotAvailableBg;

    public int day;
    public bool isClaimed;
    public bool isAvailable;

    private DailyRewardsInterface panel = null!;
    private DailyRewards.Reward reward = null!;

    private bool IsLastDay => day == DailyRewardsInterface.LastDay;

    public void Init(DailyRewardsInterface owner, DailyRewards.Reward gift)
    {
        (panel, reward) = (owner, gift);
        itemIcon.Sprite = gift.itemIcon;
        // The wording is set here and not in Refresh, so it keeps its language until Init runs
        // again.
        txtKind.Text = KindOf(gift.rewardType).Localized();
    }

    public void Refresh()
    {
        txtDay.Text = isAvailable ? "Today".Localized() : $"{"Day".Localized().ToUpperInvariant()} {day}";
        txtDay.Color = isAvailable ? Color.Black : Color.White;
        // Worth includes the bonus and is also what the calendar pays out, so the tile shows the
        // sum the player gets.
        txtReward.Text = UtilityClass.AbbreviateNumber(reward.Worth);
        button.IsInteractable = claimButton.IsInteractable = isAvailable;
        // Availability is matched first, so a tile with both flags set looks like today's; only a
        // claimed tile that is not available gets the claimed look.
        bgOfReward.Sprite = (isAvailable, isClaimed) switch
        {
            (true, _) => IsLastDay ? todayLastDayBg : todayBg,
            (_, true) => IsLastDay ? lastDayClaimedBg : claimedBg,
            _ => IsLastDay ? lastDayNotAvailableBg : notAvailableBg,
        };
        RefreshMark();
        if (IsLastDay)
        {
            Widen();
        }
    }

    public void OnClaimButtonClick()
    {
        if (!isAvailable)
        {
            Log.Info("ZQ>> Reward Not Available  Yet");
            return;
        }

        // No day is passed along, so the panel itself has to know which one is being claimed.
        panel.OnClaimClick();
        Log.Info("ZQ>> Claim Reward");
    }

    public void OnBoxClicked() => panel.boxPanel.IsActive = true;

    /// <summary>
    /// A booster takes the default branch, because its amount counts seconds of doubled income.
    /// </summary>
    private static string KindOf(DailyRewards.RewardType type) => type switch
    {
        DailyRewards.RewardType.Cash => "Cash",
        DailyRewards.RewardType.Gems => "Gems",
        DailyRewards.RewardType.Spins => "Spins",
        _ => "sec of 2x income",
    };

    private void RefreshMark()
    {
        // Availability wins over a past claim here too, so that the mark and the background agree.
        var isTicked = isClaimed && !isAvailable;
        imgBackground.Sprite = isTicked ? claimedSprite
            : !isAvailable ? DefaultSprite
            : IsLastDay ? lastDayAvailableSpriteBg
            : availableSprite;
        imgBackground.KeepsAspect = isTicked;
        imgBackground.Node.Require<Animator>().IsEnabled = isAvailable;
        // The label may have been switched off by an earlier Refresh; a search that skipped
        // inactive nodes would then find nothing and fail here.
        imgBackground.Node.GetInChildren<Label>(includeInactive: true)!.Node.IsActive = isAvailable;
        if (isTicked)
        {
            imgBackground.SetNativeSize();
            imgBackground.RectNode.AnchoredPosition = ClaimedMarkPosition;
        }
    }

    private void Widen()
    {
        bgOfReward.SetNativeSize();
        bgOfReward.KeepsAspect = true;
        // The icon's place goes to whichever child comes first, so the order of the tile's
        // children matters.
        Node.Children[0].AsRect().AnchoredPosition = LastDayIconPosition;
        amount.RectNode.AnchoredPosition = isAvailable ? LastDayAvailableAmountPosition : LastDayAmountPosition;
        amount.RectNode.Size = LastDayAmountSize;
        if (isAvailable)
        {
            var claim = claimButton.RectNode;
            // With the pivot and both anchors on one corner, the zero position below puts the
            // button's bottom right corner exactly on its parent's, and the scaling then shrinks
            // it toward that corner.
            claim.Pivot = claim.AnchorMin = claim.AnchorMax = Anchor.BottomRight;
            claim.AnchoredPosition = Vector2.Zero;
            claim.LocalScale = new Vector3(LastDayClaimScale);
        }
    }
}
