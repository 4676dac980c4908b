/*
 * Builds the three popups of an event and returns each for EventHouses to hand on. Offer and
 * Reward put a component on the popup's root, then fill its fields and give its methods to the
 * buttons, so the component has to exist first. Started needs no component, as its only button
 * closes its own frame.
 */
namespace Dwellora.Content.Live;

/// <summary>The popups of the event houses: the offer, the start of a house's clock, and the reward.</summary>
internal static class EventPopups
{
    private const float StarSide = 52;

    public static HouseEventPopup Offer(RectNode popups)
    {
        var frame = new PopupFrame(popups.Group("HouseEventPopup"), "Special Event", 680, Theme.Alert);
        var dialog = frame.Dialog;
        dialog.AnchoredPosition = new Vector2(0, 10);
        var popup = frame.Root.Add(new HouseEventPopup());
        var stage = dialog.Stage(Theme.Sky, 280);
        // The picture starts empty. The popup component holds the image, through which a house can
        // be shown.
        popup.houseImage = stage.Hero(null, 380, 250);
        stage.Icon("event").At(Anchor.BottomRight, -40, 30, 84).Animated(Motions.Wiggle);
        dialog.Text("Finish an event house in 5 hours and win", Theme.Inked(22)).Across(Anchor.Top, -372, 62, 40);
        popup.amount = dialog.Plate("Reward", Theme.Well, Theme.PillRadius).At(Anchor.Top, 0, -444, 300, 72)
            .Amount("cash", Theme.Outlined(44) with { Color = Theme.Reward });
        // Start and Go are made by the same helper at the same place and size, so only one of them
        // should be active at a time. The component holds both nodes for that.
        popup.startButton = Main("Start", Theme.Video, popup.OnClickStart)
            .Caption("START", "video", Theme.Outlined(26)).Node;
        popup.goButton = Main("Go", Theme.Cash, popup.OnClickGo).Caption("Let's go!", style: Theme.Outlined(26)).Node;
        dialog.Button("Cancel", Theme.Quiet, popup.OnClickCancel).At(Anchor.Bottom, 0, 50, 200, 54).Caption("Not now");
        dialog.CloseButton(popup.OnClickClose);
        return popup;

        Button Main(string name, Color color, Action onClick) =>
            dialog.Button(name, color, onClick).At(Anchor.Bottom, 0, 136, 300, 72).Animated(Motions.Pulse);
    }

    public static RectNode Started(RectNode popups)
    {
        var frame = new PopupFrame(popups.Group("EventStartedPanel"), "Special Event", 490, Theme.Alert, 420);
        frame.Dialog.Stage(Theme.Reward.Lighter(0.2f), 210).Hero(Art.Icon("timer"), 164, 164);
        // The five hours are plain text here and in the offer, so both must be changed if the
        // event's length does.
        frame.Dialog.Text("You have 5 hours. The reward shrinks with every hour you are late", Theme.Inked(20))
            .Across(Anchor.Top, -324, 110, 30);
        frame.Dialog.Button("Close", Theme.Cash, frame.Close).At(Anchor.Bottom, 0, 60, 260, 70)
            .Caption("Let's go!", style: Theme.Outlined(26));
        return frame.Root;
    }

    public static RectNode Reward(RectNode popups)
    {
        var prize = new PrizeDialog(popups.Group("HouseEventRewardPopup"), "Event Complete!", Theme.Alert);
        var popup = prize.Root.Add(new HouseEventRewardPopup());
        // The rise makes the picture 184 - 2 × 16 = 152 units tall and lifts it by 16. Its top
        // stays put, and 32 units come free below for the stars.
        popup.rewardText = prize.Prize("Cash", Art.Picture("cash-pack-5"), rise: 16);
        var rating = prize.Stage.Row("Stars", 2).Across(Anchor.Bottom, 14, StarSide);
        // One star for each step of the on-time multiplier. The list holds the bright inner stars,
        // not their dark sockets, so a star that is switched off leaves its socket visible.
        popup.stars = [.. Enumerable.Range(0, HouseEventRewardPopup.OnTimeMultiplier).Select(_ =>
        {
            var socket = rating.Icon("star").Sized(StarSide, StarSide);
            socket.Color = Theme.SoftInk;
            return socket.Icon("star").Animated(Motions.PopIn).Node;
        })];
        prize.ClaimButton(popup.OnClickClosePanel);
        popup.doubleRewardButton = prize.DoubleButton(popup.OnClickDoubleReward);
        return prize.Root;
    }
}
