namespace Dwellora.Content.Building;

/// <summary>
/// Lines the layer rows up from the top, stretched across, as a list's layout does. A row that shrinks while the player
/// taps in the list, as a finished layer's does, or while something such as a popup lies over the list, keeps its
/// length for now, so that nothing moves where the player aims. The gap slides shut, slowly enough for the eye to
/// follow, once the list is in view and the pointer has been off it for a moment; or while the pointer rests over the
/// list, where closing it moves no row in sight but the finished ones. When rows in sight do move by themselves, the
/// list arrives again, as a popup does: it takes no press until they have stood still for a moment.
/// </summary>
internal sealed class WaitingRows : LayoutGroup
{
    public WaitingRows(float spacing, float padding) => (Spacing, Padding, FitsChildren) = (spacing, padding, true);

    /// <summary>Seconds without a press in the list after which the player counts as resting.</summary>
    public const float RestSeconds = 1.5f;

    /// <summary>Seconds that the pointer stays off the list in view before its gaps close.</summary>
    public const float AwaySeconds = 0.5f;

    /// <summary>Units a second at which a gap closes: a finished row's in about a quarter of a second.</summary>
    public const float SlideSpeed = 160;

    /// <summary>Less than this, in units, is rounding rather than a move.</summary>
    private const float Stillness = 0.01f;

    /// <summary>The length that each row had when it was last placed.</summary>
    private readonly Dictionary<RectNode, float> placed = [];

    /// <summary>How far down the list each row stood when it was last placed, and where on the screen.</summary>
    private readonly Dictionary<RectNode, (float Top, Rect Seen)> stood = [];

    /// <summary>The length that a shrunk row keeps for now.</summary>
    private readonly Dictionary<RectNode, float> held = [];

    /// <summary>The rows shown, in order; kept, as the list is laid out every frame.</summary>
    private readonly List<RectNode> rows = [];

    /// <summary>The rows that kept a gap as this frame began; kept, as for the rows.</summary>
    private readonly HashSet<RectNode> gapped = [];

    /// <summary>The rows whose gaps are looked at in this frame; kept, as for the rows.</summary>
    private readonly List<RectNode> closing = [];

    private double lastPress = double.NegativeInfinity;

    /// <summary>What <see cref="Sight"/> found in this frame, once something asked.</summary>
    private (bool IsInView, bool IsCovered)? sight;

    /// <summary>
    /// Whether the list has been in view since it was switched on: until then nothing in it moves before the eye.
    /// </summary>
    private bool isSeen;

    /// <summary>When the pointer was last over the list, or the list last out of view, while a gap was held.</summary>
    private double lastNear = double.NegativeInfinity;

    private RectNode ViewNode => Node.Parent!.AsRect();

    private Rect View => ViewNode.ScreenRect;

    private bool IsPointerOver => View.Contains(PlayerInput.PointerPosition);

    private bool IsTapping => IsPointerOver && GameTime.RealNow - lastPress < RestSeconds;

    protected override void OnUpdate()
    {
        if (PlayerInput.WasPointerPressed && IsPointerOver)
        {
            lastPress = GameTime.RealNow;
        }
    }

    /// <summary>
    /// Forgets how long the rows were, so that they take their lengths afresh when the list comes back; the gaps held
    /// stay held until the list is seen again.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        placed.Clear();
        stood.Clear();
        isSeen = false;
    }

    protected override void PlaceChildren(RectNode group)
    {
        rows.Clear();
        for (var i = 0; i < group.Children.Count; i++)
        {
            if (Shown(i) is { } row)
            {
                rows.Add(row);
            }
        }

        sight = null;
        isSeen = isSeen || SightNow.IsInView;
        Hold();
        var offset = group.AnchoredPosition.Y;
        gapped.Clear();
        if (held.Count > 0)
        {
            // One by one: a set taking the keys whole would box their enumerator in every frame that a gap is held.
            foreach (var row in held.Keys)
            {
                gapped.Add(row);
            }

            Release(group);
        }

        // A gap closed by scrolling as much leaves the rows below it where they stood in the view; what moves is out of
        // sight, or the finished rows whose gaps close, which hold nothing to press.
        var scrolled = group.AnchoredPosition.Y - offset;
        group.Size = group.Size with { Y = MathF.Max(Length(), 0) };
        var (area, view) = (group.Rect, View);
        var (cursor, isMoved) = (Padding, false);
        foreach (var row in rows)
        {
            row.Size = row.Size with { X = area.Width };
            Place(row, area, new Vector2(0, cursor));
            isMoved |= stood.TryGetValue(row, out var was) && MathF.Abs(cursor - scrolled - was.Top) > Stillness
                && !gapped.Contains(row) && !was.Seen.Intersect(view).IsEmpty;
            stood[row] = (cursor, row.ScreenRect);
            cursor += LengthOf(row) + Spacing;
            placed[row] = row.Size.Y;
        }

        if (isMoved)
        {
            Node.Require<Arrival>().Restart();
        }
    }

    /// <summary>What a press at the middle of the list would reach, looked at once a frame.</summary>
    private (bool IsInView, bool IsCovered) SightNow => sight ??= Sight();

    private float LengthOf(RectNode row) => MathF.Max(row.Size.Y, held.GetValueOrDefault(row));

    /// <summary>The length of all the rows, the gaps that are held included.</summary>
    private float Length()
    {
        var length = 2 * Padding - Spacing;
        foreach (var row in rows)
        {
            length += LengthOf(row) + Spacing;
        }

        return length;
    }

    /// <summary>
    /// What a press at the middle of the list would reach: the list itself when it is in view, something that lies
    /// over it, or nothing when the list is off the screen.
    /// </summary>
    private (bool IsInView, bool IsCovered) Sight()
    {
        var middle = View.Center;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(middle) || UiTree.HitTest(middle) is not { } hit)
        {
            return (false, false);
        }

        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (node == ViewNode)
            {
                return (true, false);
            }
        }

        return (false, true);
    }

    /// <summary>
    /// Keeps the length of each row that shrank under a tapping player or under what covers the list, once the player
    /// has seen it: before then, as under the loading screen, the rows take their lengths at once.
    /// </summary>
    private void Hold()
    {
        if (!isSeen)
        {
            return;
        }

        foreach (var row in rows)
        {
            if (held.TryGetValue(row, out var kept) && row.Size.Y >= kept)
            {
                held.Remove(row);
            }
            else if (placed.TryGetValue(row, out var was) && row.Size.Y < was
                && (IsTapping || SightNow.IsCovered))
            {
                lastNear = held.Count == 0 ? GameTime.RealNow : lastNear;
                held[row] = MathF.Max(was, held.GetValueOrDefault(row));
            }
        }
    }

    /// <summary>
    /// Closes the gaps while the list is in view: all of them once the pointer has been off the list for a moment, and
    /// while it rests over the list, only where that moves no other row in sight: one above the pointer by scrolling
    /// as much, so that only the rows above it move, and one below without scrolling, so that only the rows below it
    /// move.
    /// </summary>
    private void Release(RectNode group)
    {
        var isInView = SightNow.IsInView;
        var now = GameTime.RealNow;
        if (!isInView || IsPointerOver)
        {
            lastNear = now;
        }

        if (!isInView || IsTapping || (!IsPointerOver && now - lastNear < AwaySeconds))
        {
            return;
        }

        // In whole sixteenths of a unit, so that a gap closed in steps leaves the rows to the last bit where closing it
        // at once would.
        var step = MathF.Max(MathF.Round(SlideSpeed * GameTime.RealDelta * 16), 1) / 16;
        var (view, pointer) = (View, PlayerInput.PointerPosition.Y);
        var length = Length();
        var offset = group.AnchoredPosition.Y;
        closing.Clear();
        closing.AddRange(held.Keys);
        foreach (var row in closing)
        {
            var (index, gap) = (rows.IndexOf(row), held[row] - row.Size.Y);
            var isAbove = row.ScreenRect.Max.Y > pointer;
            if (IsPointerOver)
            {
                var fits = isAbove ? offset - gap >= 0 : length - gap - offset >= view.Height;
                if (index < 0 || !fits || IsAnyInSight(isAbove ? 0 : index + 1, isAbove ? index : rows.Count))
                {
                    continue;
                }
            }

            var shut = MathF.Min(step, gap);
            offset -= IsPointerOver && isAbove ? shut : 0;
            length -= shut;
            if (shut < gap)
            {
                held[row] -= shut;
            }
            else
            {
                held.Remove(row);
            }
        }

        group.AnchoredPosition = group.AnchoredPosition with { Y = offset };

        bool IsAnyInSight(int from, int to)
        {
            for (var i = from; i < to; i++)
            {
                if (!held.ContainsKey(rows[i]) && !rows[i].ScreenRect.Intersect(view).IsEmpty)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
