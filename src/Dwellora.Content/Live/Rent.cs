/*
 * Builds the rent widget and its confirmation popup around a single RentoutHouse component. Build
 * creates that component first and shares it with the scene's references, then BuildTimer and
 * BuildPopup fill in its fields and connect their buttons to it. The Rent Out button calls
 * OnClickRentOut, the popup answers through OnClickYES or OnClickNO, and Collect calls
 * OnClickClaimReward.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Live;

/// <summary>Renting out: the widget of a finished house, and the popup that asks before the video.</summary>
public static class Rent
{
    public static void Build(GamePlayScene scene)
    {
        // The component sits on the widget's parent, so hiding the widget does not switch off the
        // component with it.
        var rent = scene.References.rentOut = scene.Hud.rendOut.Add(new RentoutHouse());
        var widget = scene.Hud.rendOut.Group("Widget")
            .Add(new Image { Sprite = Shapes.Raised(Theme.CardRadius), Color = Theme.Gem.Lighter(0.7f) });
        rent.widget = widget.Node;
        widget.Picture("glow").At(Anchor.Left, 50, 2, 88);
        widget.Icon("rent-key").At(Anchor.Left, 50, 2, 70);
        widget.Text("Rent", Theme.Inked(22).Left()).Inset(98, 8, 240, 54);
        widget.Icon("gem").At(Anchor.Left, 114, -14, 36);
        rent.rewardAmountText = widget.Value("Amount", Theme.Outlined(28).Left()).At(Anchor.Left, 196, -14, 120, 38);

        // The Rent Out button and the timer share this one place, so they are meant to take turns.
        var action = widget.Group("Action").At(Anchor.Right, -122, 2, 220, 62);
        rent.rentOutButton = action.Button("RentOut", Theme.Video, rent.OnClickRentOut).Caption("Rent Out", "video");
        BuildTimer(rent, action.Group("Rented"));
        BuildPopup(rent, scene.Popups);
    }

    private static void BuildTimer(RentoutHouse rent, RectNode rented)
    {
        var track = rented.Plate("Track", Theme.Ink, Theme.PillRadius).Inset(14, 12, 0, 12);
        rent.rentOutTimer = rented;
        rent.timerFill = track.Bar(Theme.Gem).Inset(4);
        rent.timerText = track.Value("TimeLeft", Theme.Outlined(20));
        track.Icon("timer").At(Anchor.Left, 0, 2, 52);
        // Starts hidden, which matches the Running state, where the track shows instead.
        var claim = rented.Button("CollectRent", Theme.Cash, rent.OnClickClaimReward).Caption("Collect", "gem")
            .Animated(Motions.Pulse).Hidden();
        rent.animator = rented.Add(new Animator(new(State("Running", isReady: false), State("Ready", isReady: true))));

        // Each state sets both nodes, so exactly one of them shows: with the ready parameter true,
        // Collect is on and the track off. The clip has no length, as it only sets a state.
        AnimationClip State(string name, bool isReady) =>
            new(name, 0, (_, _) => (claim.Node.IsActive, track.Node.IsActive) = (isReady, !isReady))
            {
                When = (RentoutHouse.ReadyParameter, isReady),
            };
    }

    private static void BuildPopup(RentoutHouse rent, RectNode popups)
    {
        var frame = new PopupFrame(popups.Group("RentPopup"), "Rent Out", 560, Theme.Gem);
        var dialog = frame.Dialog;
        var stage = dialog.Stage(Theme.Sky, 230);
        // Sits on the popup's root, so its node, stored at the end as the confirmation popup, is
        // the whole popup.
        var terms = frame.Root.Add(new RentTerms
        {
            houseImage = stage.Hero(null, 260, 210),
            gemsText = dialog.Card("Gems").At(Anchor.Top, -106, -404, 200, 74).Group("Row").Inset(0, 0, 0, Shapes.Lip)
                .Amount("gem", Theme.Inked(28)),
            periodText = dialog.Card("Period").At(Anchor.Top, 106, -404, 200, 74).Group("Row")
                .Inset(0, 0, 0, Shapes.Lip)
                .Amount("timer", Theme.Inked(26)),
        });
        stage.Icon("rent-key").At(Anchor.BottomRight, -66, 56, 96).Animated(Motions.Wiggle);
        dialog.Text("Rent this house out and collect gems again and again", Theme.Inked(21))
            .Across(Anchor.Top, -322, 70, 30);
        // No spans -206 to -46 and Yes -34 to 206, which leaves a gap of 12 and lines their outer
        // edges up with those of the two cards above.
        dialog.Button("NoAndClose", Theme.Quiet, rent.OnClickNO).At(Anchor.Bottom, -126, 60, 160, 70)
            .Caption("No", style: Theme.Outlined(26));
        dialog.Button("Yes", Theme.Video, rent.OnClickYES).At(Anchor.Bottom, 86, 60, 240, 70)
            .Caption("Yes", "video", Theme.Outlined(26)).Animated(Motions.Pulse);
        rent.rentConfirmationPopup = terms.Node;
    }
}
