/*
 * Puts the event into the HUD and the house strip and connects both to the event's popups. Build
 * makes the pointer and the three popups first, because the buttons and the HouseEventManager
 * added later are given references to them. AddLooks equips both event buttons alike, while
 * AddTimer gives each event house's card a countdown and a name.
 */
using Dwellora.Content.Building;
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Live;

/// <summary>
/// The event: its buttons on the HUD and in the house strip, and the countdowns on its houses' cards.
/// </summary>
public static class EventHouses
{
    private const string Caption = "Event";

    /// <summary>Returns the HUD button's place in the column.</summary>
    public static RectNode Build(GamePlayScene scene)
    {
        var list = scene.References.houseList;
        // Looked up by name in the strip, which must already be built. It starts hidden, and the
        // manager below receives its node.
        var entry = list.listParent.Find(HouseStrips.EventEntryName)!.Require<Button>().Hidden();
        var pointer = BuildPointer(list.Node, entry.Node);
        entry.Clicked += () => pointer.IsActive = false;

        var offer = EventPopups.Offer(scene.Popups);
        (offer.ePointer, offer.houseListScrollBar) = (pointer, list.normalHouseList.Require<ScrollView>());
        scene.References.housePurchasePanel.eventPanel = EventPopups.Started(scene.Popups);
        scene.References.rewardPanel = EventPopups.Reward(scene.Popups);

        // The slot shrinks to nothing while the button is away; its place in the column stays its own.
        var slot = scene.LeftButtons.Slot("Event").Add(new StackLayout { IsVertical = true, FitsChildren = true })
            .AsRect();
        var button = slot.FeatureButton("Button_Event", "event", Caption, Theme.Alert).Hidden();
        // The HUD button alone gets OnClickEventButton here. The strip's entry has the same
        // component, but its tap is wired above only to hide the pointer.
        button.Clicked += AddLooks(button.Body(), button.Countdown(Theme.Ink), offer.Node).OnClickEventButton;
        AddLooks(entry.Node, entry.Badge("Countdown", Theme.Ink, Anchor.Bottom, 0, 14, 76, Ui.CountdownMinSize), offer.Node);
        // Cards and houses are paired by position, so both must be in the same order. Zip stops at
        // the shorter of the two, and a card beyond it gets no timer.
        foreach (var (card, house) in list.listEventParent.Children.Zip(GameData.Data.eHouseData))
        {
            AddTimer(card, house.name);
        }

        scene.Timers.Add(new HouseEventManager
        {
            houseEventButton_HUD = button.Node,
            houseEventButton_HouseList = entry.Node,
            eventHouseRewardPopup = scene.References.rewardPanel,
        });
        return slot;
    }

    /// <summary>
    /// The button must have a child named like the caption. The countdown's parent is passed on, so
    /// that its badge is switched along with the text.
    /// </summary>
    private static HouseEventButton AddLooks(Node button, Label countdown, Node popup) =>
        button.Add(new HouseEventButton
        {
            eventObj = button.Find(Caption)!,
            timerOBj = countdown.Node.Parent!,
            houseEventPopup = popup,
        });

    private static void AddTimer(Node card, string houseName)
    {
        var countdown = card.Badge("Countdown", Theme.Alert, Anchor.Bottom, 0, 12, 76, Ui.CountdownMinSize);
        card.Find("Lock")!.At(Anchor.TopRight, -14, -15, 26);
        card.Add(new HouseEventTimer
        {
            currentHouseTime = countdown,
            houseTimer = countdown.Node.Parent!,
            houseName = card.Text(houseName, Theme.Caption with { Wraps = false, MinSize = 11 })
                .Across(Anchor.Bottom, 14, 18, -1).Node,
        });
    }

    /// <summary>An arrow that bobs over the strip's event button, wherever that is scrolled to.</summary>
    private static RectNode BuildPointer(Node bar, Node entry)
    {
        // Copies only the entry's X on each step and keeps the pointer's own height. The bobbing
        // is played on the arrow inside, so the two motions do not overwrite each other.
        var follow = new AnimationClip(
            "Follow", 1, (node, _) => node.Position = node.Position with { X = entry.Position.X });
        var pointer = bar.Group("EventPointer").At(Anchor.Top, 0, 26, 60)
            .Animated(AnimatorController.Playing(follow with { Loops = true }));
        pointer.Icon("arrow-pointer").Animated(Motions.Bob);
        return pointer.Hidden();
    }
}
