namespace Dwellora;

/// <summary>
/// Keeps a hand and a line of text beside a button, and fades them while that button is out of reach.
/// </summary>
public sealed class TutorialHint : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>What the bubble leaves free at each side of the screen, for the columns of buttons.</summary>
    private const float ColumnWidth = 92;

    /// <summary>Keeps the ring around a button at the edge on the screen.</summary>
    private const float RingRoom = 10;

    /// <summary>Finds the button; asked every frame.</summary>
    public required Func<Control?> findTarget;

    /// <summary>The side of the button that the hint stands on, as a unit vector along an axis.</summary>
    public required Vector2 side;

    public required CanvasGroup group;
    public required RectNode bubble;

    /// <summary>Is laid around the button.</summary>
    public required RectNode ring;

    public required Node hand;

    /// <summary>Takes the place of <see cref="hand"/> once it is switched on.</summary>
    public required Node forceHand;

    /// <summary>Hints that this one gives way to.</summary>
    public TutorialHint[] yieldsTo = [];

    protected override void OnEnable() => group.Alpha = 0;

    protected override void OnLateUpdate()
    {
        var target = findTarget();
        var isShown = target is { IsRunning: true }
            && UiTree.ControlAt(target.RectNode.ScreenRect.Center) == target
            && !Array.Exists(yieldsTo, static other => other is { IsRunning: true, group.Alpha: > 0 });
        group.Alpha = Maths.Clamp01(group.Alpha + (isShown ? 1 : -1) * GameTime.RealDelta / FadeSeconds);
        hand.IsActive = !forceHand.IsActive;
        if (isShown)
        {
            StandBeside(target!.RectNode.ScreenRect);
        }
    }

    private void StandBeside(Rect button)
    {
        var edge = button.Center + side * button.Size / 2;
        Node.Position = new Vector3(edge, 0);
        var framed = button.Intersect(new Rect(new Vector2(RingRoom), Screen.Size - new Vector2(2 * RingRoom)));
        (ring.AnchoredPosition, ring.Size) = (framed.Center - edge, framed.Size);
        if (side.X == 0)
        {
            var margin = ColumnWidth + bubble.Size.X / 2;
            var middle = MathF.Max(margin, MathF.Min(edge.X, Screen.Size.X - margin));
            bubble.AnchoredPosition = bubble.AnchoredPosition with { X = middle - edge.X };
        }
    }
}
