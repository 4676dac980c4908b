namespace Dwellora.Content.Tutorials;

/// <summary>
/// A pointing hand with one line in a bubble, which stands beside a button and lets every click through.
/// </summary>
public static class Hints
{
    private const float HandSide = 68;
    private const float ForceHandSide = 88;

    /// <summary>From the button's edge to the bubble's: room for the larger hand.</summary>
    private const float Reach = 100;

    private static readonly Vector2 BubbleSize = new(236, 76);

    private static readonly AnimatorController Poke = AnimatorController.Playing(new AnimationClip(
        "Poke", 0.8f, (node, t) => node.AsRect().AnchoredPosition = new Vector2(0, -14 * Motions.Swell(t)))
    {
        Loops = true,
    });

    /// <param name="layer">Where hints are drawn.</param>
    /// <param name="name">The name of the hint's node.</param>
    /// <param name="line">The wording in the bubble.</param>
    /// <param name="side">The side of the button to stand on, unless that would cover a text.</param>
    /// <param name="findTarget">Finds the button.</param>
    public static TutorialHint Build(RectNode layer, string name, string line, Vector2 side, Func<Control?> findTarget)
    {
        var root = layer.Group(name).Sized(0, 0).Hidden();
        var forceHand = Hand(root, "ForceHand", ForceHandSide).Hidden();
        forceHand.Rays(Color.White).Inset(-32).Node.SiblingIndex = 0;
        var ring = root.Group("Ring").Sized(0, 0).Animated(Motions.Pulse);
        ring.Group("Line").Inset(-7).Add(new Image { Sprite = Shapes.Outline(22, 5), Color = Theme.Reward });
        var hand = Hand(root, "Hand", HandSide);
        var bubble = root.Panel("Bubble", radius: Theme.PillRadius).At(Anchor.Center, 0, 0, BubbleSize.X, BubbleSize.Y);
        bubble.Group("Rim").Add(new Image { Sprite = Shapes.Outline(Theme.PillRadius, 4), Color = Theme.Reward });
        bubble.Animated(Motions.PopIn).Text(line, Theme.Inked(20)).Inset(14, 8, 14, 8);
        return root.Add(new TutorialHint
        {
            findTarget = findTarget,
            side = side,
            reach = Reach,
            group = root.Add(new CanvasGroup { CatchesPointer = false }),
            bubble = bubble,
            ring = ring,
            hand = hand,
            forceHand = forceHand,
        });
    }

    /// <summary>The icon points up; the hint turns it toward the button.</summary>
    private static RectNode Hand(RectNode root, string name, float size)
    {
        var arm = root.Group(name).At(Anchor.Center, 0, 0, size);

        // The white glove needs a ground of its own over white cards.
        var moving = arm.Group("Moving").Animated(Poke);
        moving.Group("Ground").Inset(0, size / 8, 0, -size / 8)
            .Add(new Image { Sprite = Shapes.Disc, Color = Theme.Reward });
        moving.Icon("hand");
        return arm;
    }
}
