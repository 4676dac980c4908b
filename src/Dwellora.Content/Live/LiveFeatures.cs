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

    // Places in the left column that the features' own rules never switch, which leaves that to the tutorial.
    public RectNode GiftButton { get; }

    public RectNode WheelButton { get; }

    public RectNode EventButton { get; }
}
