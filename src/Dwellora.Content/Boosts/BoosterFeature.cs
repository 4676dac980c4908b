/*
 * Builds the double-income booster in three linked pieces: a HUD button with a countdown, a popup
 * with its ways to pay, and a success panel. The button opens the popup, the popup's buttons call
 * BoosterPopup, and the success panel's claim goes to that same component.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The 2x income booster: its HUD button, its popup and the panel that starts it.</summary>
internal static class BoosterFeature
{
    /// <summary>
    /// Used both for the amount that the popup component works with and for the price on the
    /// button, so the two cannot drift apart.
    /// </summary>
    private const int GemPrice = 5;
    /// <summary>
    /// It is also the name by which Build finds the caption inside the button, so the lookup
    /// depends on this text as well.
    /// </summary>
    private const string Title = "2x Income";

    public static Button Build(GamePlayScene scene)
    {
        var frame = new PopupFrame(scene.Popups.Group("BoosterPopup"), Title, 500, Theme.Gem);
        BuildPopup(frame, scene.Popups);

        var button = scene.RightButtons.FeatureButton("Button_Booster", "booster", Title, Theme.Gem, () =>
        {
            scene.Hud.OnClickBoosterButton();
            frame.Root.IsActive = true;
        });
        var countdown = button.Countdown(Theme.Ink);

        // The countdown must go on while the button is hidden.
        scene.Timers.Add(new BoosterButton
        {
            txtTimer = countdown,
            timerUI = countdown.Node.Parent!,
            defaultUI = button.Body().Find(Title)!,
        });
        return button;
    }

    /// <summary>
    /// The component is added first because the buttons below bind to its methods, and its fields
    /// are filled as each control is made.
    /// </summary>
    private static void BuildPopup(PopupFrame frame, RectNode popups)
    {
        var popup = frame.Root.Add(new BoosterPopup { gemAmount = GemPrice });
        var dialog = frame.Dialog;
        dialog.Stage(Theme.Gem.Lighter(0.35f), 210).Hero(Art.Icon("booster"), 164, 164);
        dialog.Text("Double your income for 60 seconds", Theme.Heading).Across(Anchor.Top, -300, 62, 92);

        var track = dialog.Plate("Time", Theme.Well, Theme.PillRadius).At(Anchor.Top, 10, -360, 380, 32);
        popup.timeFill = track.Bar(Theme.Reward);
        popup.boosterTimeText = track.Value("TimeLeft", Theme.Outlined(20)).Hidden();
        track.Icon("timer").At(Anchor.Left, -4, 2, 52);

        popup.freeBooster = dialog.Button("Free", Theme.Cash, popup.OnClickGetFreeBooster)
            .At(Anchor.Bottom, 0, 60, 280, 70).Caption("Free", style: Theme.Outlined(26)).Animated(Motions.Pulse).Node;
        // The gem and video buttons sit side by side, 16 apart, while the free button lies in the
        // middle and overlaps both. It is therefore an alternative to the pair, and each node is
        // handed over separately for switching.
        var gems = dialog.Button("Gems", Theme.Gem, popup.OnClickGetBoosterWithGems)
            .At(Anchor.Bottom, -108, 60, 200, 70);
        gems.Amount("gem", Theme.Outlined(26), UtilityClass.AbbreviateNumber(GemPrice));
        popup.boosterWithGems = gems.Node;
        popup.boosterWithVideo = dialog.Button("Video", Theme.Video, popup.OnClickGetBoosterWithVideo)
            .At(Anchor.Bottom, 108, 60, 200, 70).Caption("Free", "video", Theme.Outlined(26)).Node;
        frame.CloseWithEffects(showsAd: false);

        var success = new ClaimDialog(
            popups.Group("BoosterSuccessPanel"), "Booster ready!", Theme.Gem, Art.Icon("booster"), popup.ClaimBooster);
        success.Line.Text("Double your income for 60 seconds", Theme.Heading).Inset(52, 0, 52, 0);
        popup.boosterSuccessPanel = success.Root;
    }
}
