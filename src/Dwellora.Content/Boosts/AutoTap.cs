/*
 * Assembles two timed helpers, auto-build and auto-piggy, around one shared AutoTapFeature. The
 * constructor registers that feature with the scene's timers, and BuildButton and PiggyButton then
 * each fill one of its data slots. Each slot ties a HUD button, its countdown and its offer popup
 * together. Clicks on the button and inside the popup go back to the feature with the same index,
 * which tells it which helper is meant.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>Auto-build and auto-piggy: their HUD buttons, their offers and the hand that does the tapping.</summary>
internal sealed class AutoTap
{
    private const float TapSeconds = 0.7f;

    /// <summary>
    /// Both clips test the same parameter for opposite values, so the icon pulses while the helper
    /// is active and otherwise holds scale 1.
    /// </summary>
    private static readonly AnimatorController Working = new(
        Motions.Scaling("Idle", 0.1f, _ => 1) with { When = (AutoTapFeature.ActiveParameter, false) },
        Motions.Scaling("Working", 0.5f, t => 1 + 0.12f * Motions.Swell(t)) with
        {
            When = (AutoTapFeature.ActiveParameter, true),
            Loops = true,
        });

    /// <summary>The hand presses, lifts, and fades unless another tap comes.</summary>
    private static readonly AnimatorController Tapping = new(
        new AnimationClip("Rest", 0.1f, (node, _) => node.Require<CanvasGroup>().Alpha = 0),
        new AnimationClip("Tap", TapSeconds, (node, t) =>
        {
            // The hand stays opaque until t = 0.8 and then fades: t = 0.9 gives 0.5 and t = 1
            // gives 0. With a 0.7 s clip the fade takes the last 0.14 s.
            node.Require<CanvasGroup>().Alpha = Maths.InverseLerp(1, 0.8f, t);
            // Doubling t ends the press at half the clip, 0.35 s in. OutBack overshoots, so the
            // hand grows a little past full size before it settles. The icon must stay the
            // holder's first child, because it is found by position.
            node.Children[0].LocalScale = new Vector3(float.Lerp(0.75f, 1, Ease.OutBack(Maths.Clamp01(2 * t))));
        })
        {
            Trigger = AutoTapFeature.ActiveParameter,
        })
    {
        // Starting in the clear "Rest" clip keeps the hand out of sight until the first trigger.
        EntryState = "Rest",
    };

    private readonly AutoTapFeature feature;
    private readonly RectNode popups;

    public AutoTap(GamePlayScene scene)
    {
        popups = scene.Popups;
        feature = scene.Timers.Add(new AutoTapFeature
        {
            buttonList = scene.References.layerUpdatePanel,
            autoUpgradeHand = Hand(scene.FeatureButtons),
        });
    }

    public Button BuildButton(RectNode column)
    {
        var button = column.FeatureButton("Button_AutoBuild", "auto-build", "Auto Build", Theme.Reward);
        var offer = Offer(AutoTapFeature.Build, "Auto Build", "auto-build", "Builds for you for 60 seconds");
        feature.autoUpgrade = Timer(AutoTapFeature.Build, button, offer);
        return button;
    }

    /// <summary>Adds the auto-piggy button to the right of the piggy bank's slot.</summary>
    public Button PiggyButton(RectNode slot)
    {
        var button = slot.FeatureButton("Button_AutoPiggy", "auto-piggy", "Auto Piggy", Theme.Reward);
        // One button width plus a gap of 2 sets it beside the piggy bank, which shares the slot.
        button.RectNode.AnchoredPosition = new Vector2(Ui.FeatureButtonSize.X + 2, 0);
        var offer = Offer(AutoTapFeature.Piggy, "Auto Piggy", "auto-piggy", "Collects your piggy bank for 60 seconds");
        feature.autoPiggy = Timer(AutoTapFeature.Piggy, button, offer);
        return button;
    }

    private static Animator Hand(RectNode parent)
    {
        var holder = parent.Group("AutoTapHand").Sized(0, 0);
        // The hand lies over the button that it taps, so it must let the player's own presses
        // through. The Tapping clips fade it through this same group.
        holder.Add(new CanvasGroup { CatchesPointer = false });

        // The finger presses the cash sign of the button that the holder is put in, and the hand hangs down to the
        // left of the button, so that the price and the row's own texts stay in sight.
        var tip = new Vector2(-44, -8) - AutoTapFeature.HandPosition.XY();
        var hand = holder.Icon("hand").At(Anchor.Center, tip.X, tip.Y - 26, 52).Pivoted(Anchor.Top);
        hand.Node.LocalEuler = new Vector3(0, 0, -35);
        return holder.Add(new Animator(Tapping));
    }

    /// <summary>
    /// The index is captured by the click handler and must match the one given to the offer, or the
    /// button and its popup would act on different helpers.
    /// </summary>
    private AutoTapFeature.AutoTapData Timer(int index, Button button, RectNode offer)
    {
        button.Clicked += () => feature.OnClickGetAutoTapFeature(index);
        var countdown = button.Countdown(Theme.Ink);
        return new AutoTapFeature.AutoTapData
        {
            autoTimerText = countdown,
            autoTimerObj = countdown.Node.Parent!,
            confirmationPopUp = offer,
            animator = button.Body().Find("Icon")!.Add(new Animator(Working)),
        };
    }

    private RectNode Offer(int index, string title, string icon, string promise)
    {
        // The popup's node name is the title without spaces, so "Auto Build" gives
        // "AutoBuildPopup".
        var frame = new PopupFrame(popups.Group($"{title.Replace(" ", "")}Popup"), title, 456, Theme.Video);
        frame.Dialog.Stage(Theme.Reward, 220).Hero(Art.Icon(icon), 170, 170);
        frame.Dialog.Text(promise, Theme.Heading).Across(Anchor.Bottom, 142, 66, 76);
        frame.Dialog.Button("Video", Theme.Video, () => feature.OnClickWatchVideo(index))
            .At(Anchor.Bottom, 0, 60, 280, 70).Caption("Start", "video", Theme.Outlined(26));
        frame.Dialog.CloseButton(() => feature.OnClickCancel(index));
        return frame.Root;
    }
}
