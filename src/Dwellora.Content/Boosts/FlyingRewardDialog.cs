/*
 * Builds the popup for a caught flying reward, with two alternative panels over one shared pair of
 * claim and close buttons. The default panel has a picture and a text, and the gift panel has
 * three lines for different contents. The FlyingRewardPopUp component receives all these parts,
 * and the caller's onClosed runs after a claim as well as after a cancel.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The popup of a caught flying reward.</summary>
internal static class FlyingRewardDialog
{
    /// <summary>
    /// Shared by both panels, so the stage keeps its height whichever is on show.
    /// </summary>
    private const float StageHeight = 220;

    public static FlyingRewardPopUp Build(GamePlayScene scene, Node boosterButton, Action onClosed)
    {
        var frame = new PopupFrame(scene.Popups.Group("FlyingRewardPopup"), "Lucky catch!", 480, Theme.Video);
        var dialog = frame.Dialog;
        var popup = frame.Root.Add(new FlyingRewardPopUp
        {
            piggyIcon = Art.Icon("piggy-boost"),
            timer2x = Art.Icon("booster"),
            boosterUI = boosterButton,
            upgradeList = scene.References.featureUpgradePanel.listParent,
        });
        // The claim path reports through this event; the close button below adds the same callback
        // for the other way out.
        popup.Claimed += onClosed;

        popup.defaultPopup = dialog.Group("Default");
        // No picture is given here; the holder is passed to the popup component instead, next to
        // the icons that it was constructed with.
        popup.iconHolder = popup.defaultPopup.Stage(Theme.Sky, StageHeight).Hero(null, 170, 170);
        popup.rewardText = Line(popup.defaultPopup, "Caption").Value("Text", Theme.Inked(28));

        popup.giftPopup = dialog.Group("Gift");
        popup.giftPopup.Stage(Theme.Sky, StageHeight).Hero(Art.Icon("gift-open"), 176, 176);
        popup.giftRewards = [GemsAndCash(popup), BoostLevel(popup), Spins(popup)];

        dialog.Button("Video", Theme.Video, popup.OnClickClaim).At(Anchor.Bottom, 0, 60, 280, 70)
            .Caption("Claim", "video", Theme.Outlined(26));
        // Combined delegates run from left to right: the popup handles the cancel, the frame
        // closes, and only then is the caller told.
        popup.cancelButton = dialog.CloseButton(popup.OnClickCancel + (Action)frame.Close + onClosed)
            .Animated(Motions.PopIn);
        return popup;
    }

    /// <summary>
    /// Each card is offset by half its width, 80 of 160 and 124 of 248, which sets it flush with
    /// its end of the line.
    /// </summary>
    private static RectNode GemsAndCash(FlyingRewardPopUp popup)
    {
        var line = Line(popup.giftPopup, "GemsAndCash");
        popup.gift1Gem = line.Card("Gems").At(Anchor.Left, 80, 0, 160, 84).Amount("gem", Theme.Amount);
        popup.gift1Cash = line.Card("Cash").At(Anchor.Right, -124, 0, 248, 84).Amount("cash", Theme.Amount);
        return line;
    }

    private static RectNode BoostLevel(FlyingRewardPopUp popup)
    {
        var line = Line(popup.giftPopup, "BoostLevel");
        var card = line.Card("Card");
        popup.gift2LayerIcon = card.Image("Icon", null).At(Anchor.Left, 48, 2, 64);
        popup.gift2layerNameText = card.Value("Title", Theme.Inked(22)).Inset(90, 6, 76, 10);
        card.Icon("boost").At(Anchor.Right, -42, 2, 52);
        return line;
    }

    /// <summary>
    /// All three gift lines take the same place, so they are alternatives and not a stack.
    /// </summary>
    private static RectNode Spins(FlyingRewardPopUp popup)
    {
        var line = Line(popup.giftPopup, "Spins");
        popup.free3Spins = line.Card("Card").Amount("spin-ticket", Theme.Amount);
        return line;
    }

    /// <summary>The room between the stage and the button.</summary>
    private static RectNode Line(Node panel, string name) => panel.Group(name).Across(Anchor.Bottom, 154, 84, 20);
}
