/*
 * Presents the offer for a caught flying object and grants it after a video. EnableFlyingReward
 * switches the node on, which starts the wait for the cancel button, and then calls
 * SetRewardIconAndText, which stores rewardType. That field steers what follows: the panel, the
 * names of the events and the reward itself. OnClickClaim only asks for the video; the reward
 * comes when GameAds calls Grant back.
 */
namespace Dwellora;

/// <summary>Offers the reward of a caught flying object for a video.</summary>
public sealed partial class FlyingRewardPopUp : Component
{
    private const float CancelDelaySeconds = 3;
    /// <summary>
    /// Must agree with the 3:00 in the booster's wording: 180 seconds are three minutes.
    /// </summary>
    private const int BoosterSeconds = 180;
    private const int BoosterIconCount = 5;

    public Node boosterUI = null!;
    public RewardType rewardType;
    public Button cancelButton = null!;
    public Node defaultPopup = null!;
    public Node giftPopup = null!;
    public required Sprite piggyIcon;
    public required Sprite timer2x;
    public Image iconHolder = null!;
    public Label rewardText = null!;

    /// <summary>Raised when a reward has been granted and the popup has hidden itself.</summary>
    public event Action? Claimed;

    /// <summary>
    /// Turns the stored type back into the kind that the events name. A type that is neither cash
    /// nor gift, even the unset 0, counts as Booster.
    /// </summary>
    private FlyingKind Kind => rewardType switch
    {
        RewardType.FLYING_CASH => FlyingKind.PiggyBank,
        RewardType.FLYING_GIFT => FlyingKind.GiftBox,
        _ => FlyingKind.Booster,
    };

    /// <summary>Fills the popup for a <see cref="FlyingKind"/>.</summary>
    public void SetRewardIconAndText(int index)
    {
        // An index outside FlyingKind matches no case and leaves the previous offer in place.
        switch ((FlyingKind)index)
        {
            case FlyingKind.PiggyBank:
                // The wording repeats numbers kept elsewhere: the multiplier 3 in PiggyBoost and
                // the 60 seconds in GameManager.
                Offer(RewardType.FLYING_CASH, piggyIcon, "3x Cash for 60 Seconds");
                break;
            case FlyingKind.GiftBox:
                ShowPanelFor(RewardType.FLYING_GIFT);
                DrawGift();
                break;
            case FlyingKind.Booster:
                Offer(RewardType.FLYING_2X, timer2x, "2X your earning for 3:00");
                break;
        }
    }

    public void OnClickClaim()
    {
        ZQCoreSDK.LogDesignEvent($"Flying:{Kind}:Video:Click");
        Log.Info($"RewardType {rewardType}");
        GameAds.ShowRewarded("FlyingReward", Grant);
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void OnClickCancel()
    {
        ZQCoreSDK.LogDesignEvent($"Flying:{Kind}:Cancel");
        ZQCoreSDK.ShowInterstitialAd(
            wasShown =>
            {
                if (wasShown)
                {
                    Log.Info($"Ad displayed: {wasShown}");
                }
            },
            "FlyingPopup");
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
    }

    protected override void OnEnable()
    {
        cancelButton.Node.IsActive = false;
        // Drops a call still pending from an earlier opening. Otherwise a popup reopened after 2
        // seconds would show the button 1 second later instead of 3.
        CancelCall(nameof(ShowCancelButton));
        CallAfter(CancelDelaySeconds, ShowCancelButton);
    }

    protected override void OnStart() => WriteSpinsCaption();

    private void ShowCancelButton() => cancelButton.Node.IsActive = true;

    private void Offer(RewardType type, Sprite icon, string wording)
    {
        ShowPanelFor(type);
        iconHolder.Sprite = icon;
        rewardText.Text = wording.Localized();
    }

    /// <summary>
    /// Keeps one of the two panels on and the other off, and sets the type that Kind and Grant read
    /// later.
    /// </summary>
    private void ShowPanelFor(RewardType type)
    {
        rewardType = type;
        giftPopup.IsActive = type == RewardType.FLYING_GIFT;
        defaultPopup.IsActive = !giftPopup.IsActive;
    }

    private void Grant()
    {
        ZQCoreSDK.LogDesignEvent($"Flying:{Kind}:Video:Claimed");
        switch (rewardType)
        {
            case RewardType.FLYING_2X:
                CoinMoveEffect.Instance.OrNull()?.StartAnimation(CoinMoveEffect.ItemType.booster, BoosterIconCount, 0);
                Log.Info($"Free Timer Available {timer2x.Name}");
                boosterUI.IsActive = true;
                BoosterButton.Instance.InitializeTimer(BoosterSeconds);
                break;
            case RewardType.FLYING_CASH:
                GameManager.Instance.BoostPiggyReward();
                break;
            case RewardType.FLYING_GIFT:
                GrantGift();
                break;
        }

        // The popup hides only after the reward is given, and before Claimed is raised, so
        // listeners find it already closed.
        Node.IsActive = false;
        Claimed?.Invoke();
    }
}
