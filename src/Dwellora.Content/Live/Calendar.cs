/*
 * Builds the seven-day gift calendar and wires it to the components that run it. Build adds the
 * DailyRewards list, then the popup, then the HUD button, which is handed the popup it belongs to.
 * BuildPanel creates one DailyRewardsInterface before the box and the claim panel, because their
 * helpers fill in its fields and pass its methods to buttons. A tap on the wrapped box leads to
 * OnClaimClick, and the claim panel's button to ClaimReward and OnCloseRewardsClick.
 * RoomForCountdown compares the dialog's height with the countdown's state on every late update.
 */
using Dwellora.Content.Scenes;
using Dwellora.Content.Sounds;
using Sorvane;
using static Dwellora.DailyRewards.RewardType;

namespace Dwellora.Content.Live;

/// <summary>The daily gifts: the week's list, the calendar with its claim panel, and the HUD's gift button.</summary>
public static class Calendar
{
    /// <summary>
    /// Also the name by which Build finds the caption node inside the HUD button, so the button
    /// must be made with this same text.
    /// </summary>
    private const string Caption = "Daily Gift";

    /// <summary>
    /// Counted twice in RowsHeight and given to the flow layout as well, so that the rows fill
    /// exactly 3 × 180 + 2 × 16 = 572 units.
    /// </summary>
    private const int RowSpacing = 16;

    /// <summary>The height of the three rows of days.</summary>
    private const int RowsHeight = (3 * DayTile.Height) + (2 * RowSpacing);

    /// <summary>Above the days, and under them.</summary>
    private const int RowsTop = 58;

    private const int RowsBottom = 34;

    /// <summary>The dialog's height with the days alone.</summary>
    private const float DaysHeight = RowsTop + RowsHeight + RowsBottom;

    /// <summary>
    /// The plate's own height, and with the margin the amount by which the dialog grows: 84 + 24 =
    /// 108.
    /// </summary>
    private const float CountdownHeight = 84;

    /// <summary>Between the last day and the countdown, and under the countdown.</summary>
    private const float CountdownMargin = 24;

    /// <summary>Returns the gift button.</summary>
    public static RectNode Build(GamePlayScene scene)
    {
        // One entry for each day, in order. Seven fill three rows: three narrow tiles, three more,
        // and the last day alone at full width, since 3 × 126 + 2 × 11 = 400. A booster's amount
        // is in seconds, so 300 is five minutes.
        scene.Timers.AddChild(new Node(nameof(DailyRewards))).Add(new DailyRewards
        {
            rewards =
            [
                new(10_000, Cash, Art.Picture("cash-pack-2")),
                new(2, Spins, Art.Icon("spin-ticket")),
                new(6, Gems, Art.Picture("gem-pack-2")),
                new(300, Booster, Art.Icon("booster")),
                new(500_000, Cash, Art.Picture("cash-pack-4")),
                new(4, Spins, Art.Icon("spin-ticket")),
                new(30, Gems, Art.Picture("gem-pack-5")),
            ],
        });
        var panel = BuildPanel(scene.Popups);
        scene.Hud.dailyRewardPanel = panel;

        var button = scene.LeftButtons.FeatureButton("Button_DailyGift", "gift", Caption, Theme.Reward);
        var countdown = button.Countdown(Theme.Ink);
        var ready = button.Body().Group("Ready");
        ready.Badge("Count", Theme.Alert, Anchor.Top, 24, -10, 22).Text = "1";
        // The caption moves in with the badge, so that switching the one group shows or hides
        // both.
        button.Body().Find(Caption)!.SetParent(ready);
        button.Clicked += button.Node.Add(new DailyGiftButton
        {
            txtTimeDue = countdown,
            timerUI = countdown.Node.Parent!,
            claimUI = ready,
            rewardPanel = panel,
        }).OnClickShowReward;
        return button.RectNode;
    }

    private static RectNode BuildPanel(RectNode popups)
    {
        var frame = new PopupFrame(popups.Group("DailyRewardPanel"), "Daily Rewards", DaysHeight, Theme.Alert);
        var dialog = frame.Dialog;
        dialog.AnchoredPosition = new Vector2(0, 20);
        var panel = frame.Root.Add(new DailyRewardsInterface
        {
            dailyRewardPrefab = new Template("Day", DayTile.Build),
            dailyRewardsGroup = dialog.Group("Days").At(Anchor.Top, 0, -RowsTop - (RowsHeight / 2), DayTile.WideWidth, RowsHeight)
                .Add(new FlowLayout { Spacing = DayTile.Gap, RowSpacing = RowSpacing }).Node,
            txtTimeDue = BuildCountdown(dialog),
        });
        // Sits on the dialog, not on the countdown, so it still runs while the countdown is
        // switched off and can shrink the dialog again.
        dialog.Add(new RoomForCountdown(panel.txtTimeDue.Node));
        frame.CloseWithEffects(showsAd: false);
        if (UserPrefs.enableTestBuild)
        {
            BuildTestButtons(panel, dialog.Row("Test", 10).Across(Anchor.Top, 70, 48));
        }

        BuildBox(panel, frame.Root.Group("BoxPanel").Hidden());
        BuildClaimPanel(panel, new PrizeDialog(frame.Root.Group("ClaimPanel"), Caption, Theme.Alert));
        return frame.Root;
    }

    /// <summary>It stands under the days, on a plate that shrinks to nothing while it is hidden.</summary>
    private static Label BuildCountdown(RectNode dialog)
    {
        // The plate's middle is 24 + 42 = 66 units above the dialog's foot, so its top is at 108,
        // exactly the height that RoomForCountdown adds.
        var plate = dialog.Plate("Due", Theme.Ink, Theme.PillRadius)
            .At(Anchor.Bottom, 0, CountdownMargin + (CountdownHeight / 2), 300, CountdownHeight);
        plate.Node.Add(new StackLayout { IsVertical = true, FitsChildren = true });
        var time = plate.Value("TimeDue", new TextStyle(36, Theme.Reward) { Alignment = Anchor.Bottom }).Sized(280, 78);
        // A child of the time label, so it disappears together with the time.
        time.Text("Next gift in", new TextStyle(19, Color.White)).Across(Anchor.Top, -20, 26);
        return time;
    }

    private static void BuildTestButtons(DailyRewardsInterface panel, RectNode row)
    {
        row.IconButton("Reset", "reset", Theme.Quiet, panel.OnResetClick);
        row.IconButton("AdvanceHour", "timer", Theme.Quiet, panel.OnAdvanceHourClick);
        row.IconButton("AdvanceDay", "calendar", Theme.Quiet, panel.OnAdvanceDayClick);
    }

    /// <summary>Today's gift, still wrapped. A tap anywhere opens it.</summary>
    private static void BuildBox(DailyRewardsInterface panel, RectNode root)
    {
        panel.boxPanel = root;
        root.Group("Dimmer").Add(new Image { Color = Theme.Dimmer.WithAlpha(0.92f), CatchesPointer = true });
        root.Rays().Sized(620, 620);
        root.Picture("glow").Sized(460, 460);
        root.Group("Box").Sized(260, 260).Animated(Motions.PopIn).Icon("gift").Animated(Motions.Wiggle);
        root.Text("Tap to open", Theme.Title).Across(Anchor.Center, -220, 48, 30).Animated(Motions.Pulse);
        root.Group("OpenAndClose").Clickable(() =>
        {
            // The box goes away before the claim is made, so it does not cover what the claim
            // opens.
            root.IsActive = false;
            panel.OnClaimClick();
        });
    }

    private static void BuildClaimPanel(DailyRewardsInterface panel, PrizeDialog prize)
    {
        panel.claimPanel = prize.Root;
        prize.Root.Add(new PlaySoundOnEnable { sfx = SoundBank.Clip(SoundNames.GiftSound) });
        // Prize returns the amount label. Its parent holds the picture too, so the panel can
        // switch a whole prize on or off through one node.
        panel.rewardCash = prize.Prize("Cash", Art.Picture("cash-pack-4")).Node.Parent!;
        panel.rewardGems = prize.Prize("Gems", Art.Picture("gem-pack-3")).Node.Parent!;
        panel.rewardBooster = prize.Prize("Booster", Art.Icon("booster")).Node.Parent!;
        panel.rewardSpins = prize.Prize("Spins", Art.Icon("spin-ticket")).Node.Parent!;
        // ClaimReward is passed in when the button is made and the closing handler is added after
        // it, so the gift is claimed before the panel closes.
        prize.ClaimButton(panel.ClaimReward).Clicked += panel.OnCloseRewardsClick;
    }

    /// <summary>Lengthens the dialog downward while the countdown shows, so that it stands on the card.</summary>
    private sealed class RoomForCountdown(Node countdown) : Component
    {
        protected override void OnLateUpdate()
        {
            var dialog = Node.AsRect();
            var height = DaysHeight + (countdown.IsActive ? CountdownHeight + CountdownMargin : 0);
            // Nothing is written while the height is right. When the countdown appears, 664
            // becomes 772 and the middle moves down by 54, from 20 to -34, which leaves the top at
            // 352.
            if (dialog.ExtraSize.Y != height)
            {
                // The top stays where it was, with the days under it.
                dialog.AnchoredPosition -= new Vector2(0, (height - dialog.ExtraSize.Y) / 2);
                // Must come after the move, which works out its distance from the old height.
                dialog.ExtraSize = dialog.ExtraSize with { Y = height };
            }
        }
    }
}
