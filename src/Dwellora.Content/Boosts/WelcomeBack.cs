/*
 * Builds the popup for income earned while away, as two dialogs under one hidden root. The first
 * shows the earnings, three figures and the choice between a doubled and a plain claim; the second
 * shows the doubled sum. One WelcomeBackPopup component on the root receives every label, button
 * and panel and handles the clicks.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The popup that pays the income of the time away.</summary>
internal static class WelcomeBack
{
    private const float CardWidth = 132;
    private const float CardGap = 12;

    public static void Build(GamePlayScene scene)
    {
        var root = scene.Popups.Group("WelcomeBackPopup").Hidden();
        var popup = root.Add(new WelcomeBackPopup { UISplash = scene.References.LoadingScreen });
        // The scene references and the HUD share this one root, so both switch the same popup.
        scene.References.WelcomeBackPanel = scene.Hud.welcomeBackPopup = root;

        var frame = new PopupFrame(root.Group("Default"), "Welcome back!", 700, Theme.Quiet);
        var dialog = frame.Dialog;
        // This dialog and the doubled one are handed over separately, so the component can swap
        // them while the root stays active.
        popup.defaultUI = frame.Root;
        dialog.AnchoredPosition = new Vector2(0, 10);
        dialog.Stage(Theme.Sky, 210).Hero(Art.Picture("welcome-back"), 250, 188);
        dialog.Text("While you were away you earned", Theme.Body).Across(Anchor.Top, -282, 28, 24);
        popup.currentEarningText = dialog.Group("Earned").Across(Anchor.Top, -330, 66, 24)
            .Amount("cash", Theme.Outlined(46));
        popup.awayTimeText = Figure(dialog, -1, "timer", "Time away");
        popup.maxOfflineTimeText = Figure(dialog, 0, "offline-time", "Time limit");
        popup.maxOfflineEarningText = Figure(dialog, 1, "offline-income", "Offline income");
        popup.doubleRewardButton = dialog.Button("Double", Theme.Video, popup.OnClickDoubleReward)
            .At(Anchor.Bottom, 0, 140, 300, 72).Caption("Claim 2x", "video", Theme.Outlined(26)).Animated(Motions.Pulse);
        // Plain claiming and closing are one action: this button calls the same handler as the
        // claim on the doubled dialog.
        popup.noThanksButton = dialog.Button("ClaimAndClose", Theme.Quiet, popup.OnClickClose)
            .At(Anchor.Bottom, 0, 52, 220, 58).Caption("Claim").Animated(Motions.PopIn);

        var doubled = new ClaimDialog(
            root.Group("Doubled"), "Doubled!", Theme.Cash, Art.Picture("cash-pack-4"), popup.OnClickClose);
        popup.UIAfterDoubleReward = doubled.Root;
        popup.doubleCurrentEarningText = doubled.Line.Amount("cash", Theme.Amount);
    }

    /// <summary>One of the three cards, in the column left of, at or right of the middle.</summary>
    private static Label Figure(RectNode dialog, int column, string icon, string caption)
    {
        // Columns -1, 0 and 1 give offsets of -144, 0 and 144, so the three cards span 420 with
        // gaps of 12.
        var card = dialog.Card(caption).At(Anchor.Top, column * (CardWidth + CardGap), -436, CardWidth, 124);
        card.Icon(icon).At(Anchor.Top, 0, -30, 46);
        card.Text(caption, Theme.Note with { Wraps = false }).Across(Anchor.Bottom, 24, 24, 5);
        return card.Value("Value", Theme.Inked(22) with { Wraps = false }).Across(Anchor.Top, -72, 28, 5);
    }
}
