using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The rewards that drift across the sky under balloons.</summary>
internal static class Flights
{
    private const float FlightSeconds = 14;

    /// <summary>How far beyond the screen's edges a flight begins and ends.</summary>
    private const float Overshoot = 70;

    private static readonly AnimatorController Paths = new(
        Flight(1, from: new Vector2(0, 0.3f), to: new Vector2(1, 0.75f)),
        Flight(2, from: new Vector2(1, 0.78f), to: new Vector2(0, 0.35f)),
        Flight(3, from: new Vector2(0, 0.8f), to: new Vector2(1, 0.45f)));

    /// <summary>Returns the holder whose switch lets the flights begin.</summary>
    public static RectNode Build(GamePlayScene scene, Node boosterButton)
    {
        var holder = scene.FeatureButtons.Group("FlyingRewards");
        var sky = holder.Group("Flights");
        var flights = sky.Add(new EnableFlyingReward
        {
            frp = FlyingRewardDialog.Build(scene, boosterButton, onClosed: () => sky.IsActive = true),
            rewardEnableTime = 30,
            rewardEnableRepeatTime = 45,
            moveAnimationLength = FlightSeconds,
        });
        flights.rewards =
        [
            Flyer(flights, FlyingKind.PiggyBank, "flying-piggy"),
            Flyer(flights, FlyingKind.GiftBox, "flying-gift"),
            Flyer(flights, FlyingKind.Booster, "flying-booster"),
        ];
        return holder;
    }

    private static Node Flyer(EnableFlyingReward flights, FlyingKind kind, string picture)
    {
        var flyer = flights.Group($"Flying{kind}").Sized(96, 144).Hidden()
            .Clickable(() => flights.OnClickRewardButton((int)kind));
        flyer.Rays(Color.White).At(Anchor.Bottom, 0, 32, 130);
        flyer.Picture(picture);
        return flyer.Node.Add(new Animator(Paths)).Node;
    }

    /// <summary>A swaying flight between two points of the sky, given as shares of its size.</summary>
    private static AnimationClip Flight(int path, Vector2 from, Vector2 to) =>
        new(EnableFlyingReward.FlightState + path, FlightSeconds, (node, t) =>
        {
            var rect = node.AsRect();
            var point = Vector2.Lerp(from, to, t);
            var sway = t * 3 * MathF.Tau;
            rect.AnchorMin = rect.AnchorMax = point;
            rect.AnchoredPosition = new Vector2(float.Lerp(-Overshoot, Overshoot, point.X), 18 * MathF.Sin(sway));
            rect.LocalEuler = new Vector3(0, 0, 7 * MathF.Cos(sway));
        });
}
