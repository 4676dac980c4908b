namespace Dwellora;

/// <summary>
/// Keeps a hand and a line of text beside a button, and fades them while that button is out of reach. Neither may
/// cover what the player reads or taps: a caption or a price with the icon beside it, a counter on its plate, the
/// unlock banner, or any other button. The hand points from the preferred side of the button unless that covers one
/// of them, standing off or reaching in a little where there is no room beside it, and the bubble stands straight
/// out beyond the hand unless that covers one, in which case it takes the nearest place that leaves them all clear.
/// </summary>
public sealed class TutorialHint : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Keeps the ring around a button at the edge on the screen.</summary>
    private const float RingRoom = 10;

    /// <summary>Seconds between two looks at what the screen shows around the button.</summary>
    private const float SurveySeconds = 0.25f;

    /// <summary>Seconds before a hint that stands aside, covering nothing, looks for a better place.</summary>
    private const float RethinkSeconds = 1;

    /// <summary>
    /// Seconds that a hidden hint keeps one place before it fades in: as long as a sheet takes to slide in or the unlock
    /// banner to pop in, so that what comes with the hint has come to rest where the hint keeps clear of it.
    /// </summary>
    private const float SettleSeconds = 0.3f;

    /// <summary>Seconds after it begins to show in which a hint looks at the screen in every frame.</summary>
    private const float ArrivalSeconds = 1;

    /// <summary>Units between two places of the bubble that are tried, and how many are tried each way.</summary>
    private const float Step = 16;

    private const int Steps = 18;

    /// <summary>Units between two places of the fingertip along the button's edge or into it that are tried.</summary>
    private const float FootStep = 8;

    /// <summary>Units that the fingertip may reach into the button, where there is no room beside it.</summary>
    private const float MaxInto = 5 * FootStep;

    /// <summary>Units that the fingertip may stand off from the button, to clear what lies beside it.</summary>
    private const float MaxAway = 6 * FootStep;

    /// <summary>
    /// How much taller than its text a plate or an icon beside it may be and still be the text's own, as a counter's
    /// plate or a price's notes are.
    /// </summary>
    private const float PlateFit = 1.6f;

    /// <summary>
    /// How much taller than its text a picture beside it may be and still be the text's own, as a list row's picture of
    /// its layer is.
    /// </summary>
    private const float PictureFit = 3.5f;

    /// <summary>What a unit of a picture's area costs, as a share of a unit of words: covering it is the lesser harm.</summary>
    private const float PictureShare = 0.1f;

    /// <summary>Units kept free around what must stay clear, so that the hint does not crowd it.</summary>
    private const float Margin = 3;

    /// <summary>
    /// How many times longer than high a plate may be and still be a counter's or a banner's; a list's line that its
    /// text fills is longer, and only its words are kept clear.
    /// </summary>
    private const float PlateLength = 8;

    /// <summary>Parents of a text that are looked at for its plate.</summary>
    private const int PlateDepth = 2;

    /// <summary>Units that the fingertip may be away from the middle of the button's edge.</summary>
    private const float MaxAlong = 3 * FootStep;

    /// <summary>Units that the fingertip keeps from the ends of the button's edge.</summary>
    private const float EdgeEnd = 10;

    /// <summary>Units that the hand moves out from its place as it pokes.</summary>
    private const float PokeReach = 14;

    /// <summary>The share of the hand's size by which the disc that the glove stands on reaches out behind it.</summary>
    private const float GroundShare = 1f / 8;

    // What a placement costs: per unit of area that it covers of what must stay clear, which nothing outweighs; per
    // unit of the gap between hand and bubble, which tells whose bubble it is; per unit that the bubble or the
    // fingertip is away from its place; and for leaving the preferred side.
    private const float ClearCost = 1000;
    private const float GapCost = 20;
    private const float MoveCost = 5;
    private const float SideCost = 3000;

    /// <summary>For pointing in at a corner, where no side leaves room.</summary>
    private const float CornerCost = 4000;

    /// <summary>Finds the button; asked every frame.</summary>
    public required Func<Control?> findTarget;

    /// <summary>The side of the button that the hint would rather stand on, as a unit vector along an axis.</summary>
    public required Vector2 side;

    /// <summary>Units from the button's edge to the bubble's, which leaves room for the hand.</summary>
    public required float reach;

    public required CanvasGroup group;
    public required RectNode bubble;

    /// <summary>Is laid around the button.</summary>
    public required RectNode ring;

    /// <summary>Points up before it is turned.</summary>
    public required RectNode hand;

    /// <summary>Takes the place of <see cref="hand"/> once it is switched on.</summary>
    public required RectNode forceHand;

    /// <summary>Hints that this one gives way to.</summary>
    public TutorialHint[] yieldsTo = [];

    /// <summary>What the hint must leave clear, on the screen.</summary>
    private readonly List<Rect> keepClear = [];

    /// <summary>What the hint had better leave clear, on the screen: it gives way to the words and buttons.</summary>
    private readonly List<Rect> pictures = [];
    private readonly float[] bubbleCosts = new float[(2 * Steps + 1) * (2 * Steps + 1)];
    private Placement placed;
    private Rect placedFor;
    private bool placedWithForce;
    private double surveyedAt;
    private double chosenAt;

    /// <summary>When the hint last took another place, or last waited hidden for its button.</summary>
    private double settledAt;

    /// <summary>When the hint was last hidden.</summary>
    private double hiddenAt;

    /// <summary>Stands for what was kept clear when the placement in use was chosen.</summary>
    private int surveyed;

    protected override void OnEnable()
    {
        group.Alpha = 0;
        (surveyedAt, placedFor) = (double.NegativeInfinity, default);
        settledAt = hiddenAt = GameTime.RealNow;
        placed = new Placement(side, 0, 0, null);
        Point(side);
    }

    /// <summary>
    /// Places the hint before it shows, and shows it only once it has kept its place a while, so that it keeps clear
    /// of what the player reads from its first frame on: of a sheet that slides in under it, or a banner that pops in.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var target = findTarget();
        var isShown = target is { IsRunning: true }
            && UiTree.ControlAt(target.RectNode.ScreenRect.Center) == target
            && !Array.Exists(yieldsTo, static other => other is { IsRunning: true, group.Alpha: > 0 });
        hand.IsActive = !forceHand.IsActive;
        if (isShown)
        {
            StandBeside(target!, Upright(target!.RectNode));
        }
        else if (group.Alpha <= 0)
        {
            settledAt = GameTime.RealNow;
        }

        var isUp = isShown && (group.Alpha > 0 || GameTime.RealNow - settledAt >= SettleSeconds);
        group.Alpha = Maths.Clamp01(group.Alpha + (isUp ? 1 : -1) * GameTime.RealDelta / FadeSeconds);
        hiddenAt = group.Alpha <= 0 ? GameTime.RealNow : hiddenAt;
    }

    private static Vector2 Across(Vector2 side) => new(side.Y, side.X);

    /// <summary>Where a node is on the screen as if it were not turned, so that a wiggle keeps its size.</summary>
    private static Rect Upright(RectNode node)
    {
        var (rect, origin) = (node.Rect, node.ToWorld(Vector3.Zero).XY());
        var width = (node.ToWorld(new Vector3(rect.Width, 0, 0)).XY() - origin).Length();
        var height = (node.ToWorld(new Vector3(0, rect.Height, 0)).XY() - origin).Length();
        return Around(node.ToWorld(new Vector3(rect.Center, 0)).XY(), new Vector2(width, height));
    }

    private static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static float Length(Vector2 move) => MathF.Abs(move.X) + MathF.Abs(move.Y);

    /// <summary>The distance between two rectangles, across and up.</summary>
    private static float Gap(Rect a, Rect b)
    {
        var apart = Vector2.Max(a.Min - b.Max, b.Min - a.Max);
        return MathF.Max(apart.X, 0) + MathF.Max(apart.Y, 0);
    }

    private static (int, int, int, int) Rounded(Rect rect) =>
        (Whole(rect.X), Whole(rect.Y), Whole(rect.Width), Whole(rect.Height));

    private static int Whole(float value) => (int)MathF.Round(value);

    private static bool IsOnScreen(Rect rect) =>
        Vector2.LessThanOrEqualAll(Vector2.Zero, rect.Min) && Vector2.LessThanOrEqualAll(rect.Max, Screen.Size);

    private static Rect InkOf(Label label)
    {
        var ink = label.InkRect;
        return ink.IsEmpty ? default : OnScreen(label.Node, ink);
    }

    private static Rect OnScreen(Node node, Rect local) =>
        Rect.Between(node.ToWorld(new Vector3(local.Min, 0)).XY(), node.ToWorld(new Vector3(local.Max, 0)).XY());

    private static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool IsShown(Graphic? graphic) => graphic is { IsRunning: true, Color.A: > 0 };

    /// <summary>
    /// What a text takes up for the player: its letters, a small icon beside them (the notes of a price), and the
    /// plate that it fills with the plate's icons, which makes a counter or a banner.
    /// </summary>
    private static Rect Figure(Label label, Rect ink)
    {
        var (figure, own) = (ink, OnScreen(label.Node, ((RectNode)label.Node).Rect));
        foreach (var sibling in label.Node.Parent?.Children ?? [])
        {
            if (sibling != label.Node && sibling is RectNode { IsLive: true } icon && IsShown(icon.Get<Image>())
                && OnScreen(icon, icon.Rect) is var beside && beside.Height <= PlateFit * own.Height
                && IsBeside(beside, ink))
            {
                figure = Union(figure, beside);
            }
        }

        var plate = label.Node.Parent;
        for (var depth = 0; depth < PlateDepth && plate is RectNode rect && plate.Get<Control>() is null; depth++)
        {
            if (IsShown(plate.Get<Image>()))
            {
                var area = OnScreen(rect, rect.Rect);
                if (area.Height <= PlateFit * own.Height && area.Width <= PlateLength * area.Height)
                {
                    figure = Union(figure, area);
                    foreach (var part in plate.GetAllInChildren<Image>())
                    {
                        figure = IsShown(part) ? Union(figure, OnScreen(part.Node, part.RectNode.Rect)) : figure;
                    }
                }

                break;
            }

            plate = plate.Parent;
        }

        return figure;
    }

    private static bool IsBeside(Rect icon, Rect ink) => icon.Min.Y < ink.Max.Y && ink.Min.Y < icon.Max.Y
        && Math.Max(icon.Min.X - ink.Max.X, ink.Min.X - icon.Max.X) <= ink.Height;

    /// <summary>
    /// The pictures that go with a text, larger than its notes: a list row's picture of its layer, on its plate or on
    /// its own once the plate is clear.
    /// </summary>
    private static Rect PicturesBeside(Label label, Rect ink)
    {
        var (pictures, own) = (default(Rect), OnScreen(label.Node, ((RectNode)label.Node).Rect));
        foreach (var sibling in label.Node.Parent?.Children ?? [])
        {
            if (sibling == label.Node || sibling is not RectNode { IsLive: true } plate || plate.Get<Control>() is not null)
            {
                continue;
            }

            var picture = IsShown(plate.Get<Image>()) ? OnScreen(plate, plate.Rect) : default;
            foreach (var child in plate.Children)
            {
                if (child is RectNode { IsLive: true } part && IsShown(part.Get<Image>()))
                {
                    picture = Union(picture, OnScreen(part, part.Rect));
                }
            }

            if (!picture.IsEmpty && picture.Height > PlateFit * own.Height && picture.Height <= PictureFit * own.Height
                && IsBeside(picture, ink))
            {
                pictures = Union(pictures, picture);
            }
        }

        return pictures;
    }

    private void StandBeside(Control target, Rect button)
    {
        // A button that sinks keeps its hint; one that is scrolled or replaced has it placed anew, and so has one
        // that a new text comes under. A hint that had to give way looks again now and then for a better place, and
        // one that is arriving looks in every frame, since what came with it may still be moving in.
        var hasMoved = Length(button.Center - placedFor.Center) + Length(button.Size - placedFor.Size) > Step
            || forceHand.IsActive != placedWithForce;
        var isArriving = GameTime.RealNow - hiddenAt < ArrivalSeconds;
        if (hasMoved || isArriving || GameTime.RealNow - surveyedAt >= SurveySeconds)
        {
            surveyedAt = GameTime.RealNow;
            var seen = Survey(target);
            var isDue = seen != surveyed && (Cost(button, placed) > Cost(button, placed, covering: false)
                || (placed != new Placement(side, 0, 0, null) && GameTime.RealNow - chosenAt >= RethinkSeconds));
            if (hasMoved || isDue)
            {
                var best = Choose(button);
                if (best.Side != placed.Side)
                {
                    Point(best.Side);
                }

                settledAt = best == placed ? settledAt : GameTime.RealNow;

                (placed, placedFor, placedWithForce, surveyed) = (best, button, forceHand.IsActive, seen);
                chosenAt = GameTime.RealNow;
            }
        }

        var foot = Foot(button, placed);
        Node.Position = new Vector3(foot, 0);
        var framed = button.Intersect(new Rect(new Vector2(RingRoom), Screen.Size - new Vector2(2 * RingRoom)));
        (ring.AnchoredPosition, ring.Size) = (framed.Center - foot, framed.Size);
        bubble.AnchoredPosition = button.Center + BubbleOffset(button, placed) - foot;
    }

    /// <summary>Turns both hands to point back along the side, and stands them next to the fingertip.</summary>
    private void Point(Vector2 towards)
    {
        foreach (var arm in (ReadOnlySpan<RectNode>)[hand, forceHand])
        {
            arm.AnchoredPosition = towards * arm.Size.Y / 2;
            arm.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(towards.X, -towards.Y)));
        }
    }

    /// <summary>
    /// Notes what the hint would be drawn over and must leave clear: on its own canvas and on the canvases beneath
    /// it, every text with its figure and every button but the target, leaving out the hints themselves; returns
    /// what stands for it.
    /// </summary>
    private int Survey(Control target)
    {
        keepClear.Clear();
        pictures.Clear();
        var own = Node.GetInParents<Canvas>();
        foreach (var canvas in Canvas.BackToFront)
        {
            if (own is not null && canvas.SortingOrder <= own.SortingOrder)
            {
                Survey(canvas.Node, target, new Rect(Vector2.Zero, Screen.Size), CanvasGroup.AlphaAt(canvas.Node.Parent));
            }
        }

        var all = new HashCode();
        foreach (var rect in keepClear)
        {
            all.Add(Rounded(rect));
        }

        foreach (var rect in pictures)
        {
            all.Add(Rounded(rect));
        }

        return all.ToHashCode();
    }

    private void Survey(Node node, Control target, Rect clip, float alpha)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || clip.IsEmpty || node == Node.Parent)
        {
            return;
        }

        if (node is RectNode rect)
        {
            if (node.Get<Label>() is { IsRunning: true, Text.Length: > 0, Color.A: > 0 } label
                && InkOf(label) is { IsEmpty: false } ink && ink.Intersect(clip) is { IsEmpty: false })
            {
                // The hand may lie on the target's picture, so long as it leaves its words readable.
                var isOnTarget = node.GetInParents<Button>() == target;
                keepClear.Add((isOnTarget ? ink : Figure(label, ink)).Intersect(clip));
                if (!isOnTarget && PicturesBeside(label, ink).Intersect(clip) is { IsEmpty: false } picture)
                {
                    pictures.Add(picture);
                }
            }

            if (node.Get<Button>() is { IsRunning: true } button && button != target
                && rect.ScreenRect.Intersect(clip) is { IsEmpty: false } area)
            {
                keepClear.Add(area);
            }

            clip = node.Get<ClipArea>() is null ? clip : clip.Intersect(rect.ScreenRect);
        }

        foreach (var child in node.Children)
        {
            if (child.IsLive && child.Get<Canvas>() is not { IsRunning: true })
            {
                Survey(child, target, clip, alpha);
            }
        }
    }

    /// <summary>The placement that costs least, the one in use winning a tie.</summary>
    private Placement Choose(Rect button)
    {
        var (best, lowest) = (placed, Cost(button, placed));

        // Straight out from the preferred side, covering nothing, is as good as it gets.
        if (placed == new Placement(side, 0, 0, null) && lowest < float.PositiveInfinity
            && lowest == Cost(button, placed, covering: false))
        {
            return best;
        }

        FillBubbleCosts(button);
        var corner = Vector2.Normalize(side + Across(side));
        var skew = Vector2.Normalize(side - Across(side));
        foreach (var towards in (ReadOnlySpan<Vector2>)[
            side, Across(side), -Across(side), -side, corner, skew, -skew, -corner])
        {
            var isCorner = towards.X != 0 && towards.Y != 0;
            // The fingertip leaves the middle of the edge only when the hand covers something there.
            var middle = new Placement(towards, 0, 0, null);
            var middleRect = HandRect(button, middle);
            var isClear = HandCost(middleRect, middle, covering: true)
                == HandCost(middleRect, middle, covering: false);
            var halfEdge = MathF.Abs(Vector2.Dot(Across(towards), button.Size)) / 2;
            var (deepest, ends) = isClear ? (0, 0)
                : (MaxInto, isCorner ? 0 : Math.Clamp(halfEdge - EdgeEnd, 0, MaxAlong));
            var straightOut = Straight(button, towards);
            for (var into = isClear ? 0 : -MaxAway; into <= deepest; into += FootStep)
            {
                for (var along = 0f; along <= ends; along = along > 0 ? -along : FootStep - along)
                {
                    var stand = new Placement(towards, into, along, null);
                    var handRect = HandRect(button, stand);
                    var handCost = HandCost(handRect, stand, covering: true);
                    if (handCost >= lowest)
                    {
                        continue;
                    }

                    if (Cost(button, stand) is var straight && straight < lowest)
                    {
                        (best, lowest) = (stand, straight);
                    }

                    for (var i = 0; i < bubbleCosts.Length; i++)
                    {
                        var offset = Tried(i);
                        var cost = handCost + bubbleCosts[i] + (MoveCost * Length(offset - straightOut));
                        var bubbleRect = Around(button.Center + offset, bubble.Size);
                        if (cost < lowest && bubbleRect.Intersect(handRect).IsEmpty
                            && cost + (GapCost * Gap(handRect, bubbleRect)) is var total && total < lowest)
                        {
                            (best, lowest) = (stand with { Bubble = offset }, total);
                        }
                    }
                }
            }
        }

        return best;
    }

    /// <summary>What the bubble covers at each of the places that are tried.</summary>
    private void FillBubbleCosts(Rect button)
    {
        for (var i = 0; i < bubbleCosts.Length; i++)
        {
            bubbleCosts[i] = CoverCost(button, Around(button.Center + Tried(i), bubble.Size), covering: true);
        }
    }

    private float Cost(Rect button, Placement placement, bool covering = true)
    {
        var handRect = HandRect(button, placement);
        var bubbleRect = Around(button.Center + BubbleOffset(button, placement), bubble.Size);
        return HandCost(handRect, placement, covering) + CoverCost(button, bubbleRect, covering)
            + WhereCost(button, placement, handRect);
    }

    /// <summary>What standing the hand costs: what it covers, and how far it is from where it would be.</summary>
    private float HandCost(Rect handRect, Placement placement, bool covering)
    {
        if (!IsOnScreen(handRect))
        {
            return float.PositiveInfinity;
        }

        var cost = MoveCost * (MathF.Abs(placement.Into) + MathF.Abs(placement.Along))
            + (placement.Side == side ? 0 : placement.Side.X != 0 && placement.Side.Y != 0 ? CornerCost : SideCost);
        return cost + (covering ? ClearCost * Covered(handRect) : 0);
    }

    /// <summary>What the bubble covers at a place; it must be whole on the screen and off the button.</summary>
    private float CoverCost(Rect button, Rect bubbleRect, bool covering)
    {
        if (!IsOnScreen(bubbleRect) || !bubbleRect.Intersect(button).IsEmpty)
        {
            return float.PositiveInfinity;
        }

        return covering ? ClearCost * Covered(bubbleRect) : 0;
    }

    /// <summary>The area of what must stay clear that a rectangle covers, a picture's counting for less.</summary>
    private float Covered(Rect rect)
    {
        var area = 0f;
        var grown = new Rect(rect.Min - new Vector2(Margin), rect.Size + new Vector2(2 * Margin));
        foreach (var clear in keepClear)
        {
            area += Area(clear.Intersect(grown));
        }

        foreach (var picture in pictures)
        {
            area += PictureShare * Area(picture.Intersect(grown));
        }

        return area;
    }

    /// <summary>What the bubble's place costs besides what it covers: its gap from the hand, and its move.</summary>
    private float WhereCost(Rect button, Placement placement, Rect handRect)
    {
        var offset = BubbleOffset(button, placement);
        var bubbleRect = Around(button.Center + offset, bubble.Size);
        return bubbleRect.Intersect(handRect).IsEmpty
            ? (GapCost * Gap(handRect, bubbleRect)) + (MoveCost * Length(offset - Straight(button, placement.Side)))
            : float.PositiveInfinity;
    }

    /// <summary>What the hand covers as it pokes, with its disc, at the larger size once it insists.</summary>
    private Rect HandRect(Rect button, Placement placement)
    {
        var size = (forceHand.IsActive ? forceHand : hand).Size.Y;
        // The glove on its disc is about round, so it takes the same room turned to a side or to a corner: a circle
        // with the fingertip on its edge, moved back and forth along the way it points.
        var towards = placement.Side;
        var near = Foot(button, placement) + (towards * size / 2);
        var far = near + (towards * (PokeReach + (GroundShare * size)));
        return Rect.Between(Vector2.Min(near, far) - new Vector2(size / 2), Vector2.Max(near, far) + new Vector2(size / 2));
    }

    /// <summary>
    /// Where the fingertip rests: on the middle of the button's edge, or along it, into it or off it; or on a corner.
    /// </summary>
    private static Vector2 Foot(Rect button, Placement placement)
    {
        var (towards, edge) = (placement.Side, button.Size / 2);
        var middle = new Vector2(MathF.Sign(towards.X) * edge.X, MathF.Sign(towards.Y) * edge.Y);
        return button.Center + middle - (towards * placement.Into) + (Across(towards) * placement.Along);
    }

    /// <summary>From the button's middle to the bubble's, straight out beyond the hand.</summary>
    private Vector2 Straight(Rect button, Vector2 towards) =>
        towards * (button.Size / 2 + new Vector2(reach) + bubble.Size / 2);

    private Vector2 BubbleOffset(Rect button, Placement placement) =>
        placement.Bubble ?? Straight(button, placement.Side);

    /// <summary>The place of the bubble that is tried as the one of an index, from the button's middle.</summary>
    private static Vector2 Tried(int index) =>
        Step * new Vector2((index % ((2 * Steps) + 1)) - Steps, (index / ((2 * Steps) + 1)) - Steps);

    /// <param name="Side">The way from the button to the hand: a unit vector to a side or a corner.</param>
    /// <param name="Into">Units that the fingertip reaches into the button; below zero, that it stands off.</param>
    /// <param name="Along">Units that the fingertip is along the button's edge from its middle.</param>
    /// <param name="Bubble">From the button's middle to the bubble's; none while it stands straight out.</param>
    private readonly record struct Placement(Vector2 Side, float Into, float Along, Vector2? Bubble);
}
