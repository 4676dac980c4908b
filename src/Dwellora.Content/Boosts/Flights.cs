using Dwellora.Content.Scenes;

namespace Dwellora.Content.Boosts;

/// <summary>The rewards that drift across the sky under balloons.</summary>
internal static class Flights
{
    private const float FlightSeconds = 14;

    /// <summary>Half the width of a flyer with its rays, which stays wholly between the side columns.</summary>
    private const float HalfWidth = 65;

    /// <summary>The share of a flight in which the flyer fades in, and again out.</summary>
    private const float Fading = 0.06f;

    /// <summary>The lowest stays above the piggy bank's row, which is two buttons wide.</summary>
    private static readonly AnimatorController Paths = new(
        Flight(1, from: new Vector2(0, 0.4f), to: new Vector2(1, 0.75f)),
        Flight(2, from: new Vector2(1, 0.78f), to: new Vector2(0, 0.42f)),
        Flight(3, from: new Vector2(0, 0.8f), to: new Vector2(1, 0.45f)));

    /// <summary>Returns the holder whose switch lets the flights begin.</summary>
    public static RectNode Build(GamePlayScene scene, Node boosterButton)
    {
        // The flights keep between the side columns, whose buttons stay in sight and in reach.
        var holder = scene.FeatureButtons.Group("FlyingRewards");
        var column = Ui.FeatureButtonSize.X + 6;
        var sky = holder.Group("Flights").Inset(column, 0, column, 0);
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
        flyer.Node.Add(new CanvasGroup());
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
            rect.AnchoredPosition = new Vector2(float.Lerp(HalfWidth, -HalfWidth, point.X), 18 * MathF.Sin(sway));
            rect.LocalEuler = new Vector3(0, 0, 7 * MathF.Cos(sway));
            node.Require<CanvasGroup>().Alpha = Maths.Clamp01(MathF.Min(t, 1 - t) / Fading);
        });
}
