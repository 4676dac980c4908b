using Dwellora.Content.Scenes;

namespace Dwellora.Content.Live;

/// <summary>The features that bring a player back: gifts, the wheel, events, the auction, rent and reminders.</summary>
public sealed class LiveFeatures
{
    public LiveFeatures(GamePlayScene scene)
    {
        GiftButton = Calendar.Build(scene);
        WheelButton = Wheel.Build(scene);
        EventButton = EventHouses.Build(scene);
        Auction.Build(scene);
        Rent.Build(scene);
        scene.Timers.AddChild(new Node("Notifications")).Add(new MobileNotificationManager
        {
            messages =
            [
                "Your builders miss you! Come back and finish the house",
                "Your houses have been earning. Collect your cash!",
                "Feeling lucky? The wheel is waiting for you",
            ],
        });
    }

    /// <summary>
    /// Puts the places that come and go below the left column's other buttons, the wheel's last as it comes and goes
    /// every few minutes, so that neither moves a button that the player is reaching for.
    /// </summary>
    public void KeepComingAndGoingAtFoot()
    {
        var foot = EventButton.Parent!.Children.Count;
        EventButton.SiblingIndex = foot;
        WheelButton.SiblingIndex = foot;
    }

    // Places in the left column that the features' own rules never switch, which leaves that to the tutorial.
    public RectNode GiftButton { get; }

    public RectNode WheelButton { get; }

    public RectNode EventButton { get; }
}
