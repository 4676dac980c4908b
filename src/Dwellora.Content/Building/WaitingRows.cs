namespace Dwellora.Content.Building;

/// <summary>
/// Lines the layer rows up from the top, stretched across, as a list's layout does. A row that shrinks while the player
/// taps in the list, as a finished layer's does, keeps its length until the pointer leaves the list, or rests where
/// closing the gap moves no row in sight but the finished ones.
/// </summary>
internal sealed class WaitingRows : LayoutGroup
{
    public WaitingRows(float spacing, float padding) => (Spacing, Padding, FitsChildren) = (spacing, padding, true);

    /// <summary>Seconds without a press in the list after which the player counts as resting.</summary>
    public const float RestSeconds = 1.5f;

    /// <summary>The length that each row had when it was last placed.</summary>
    private readonly Dictionary<RectNode, float> placed = [];

    /// <summary>The length that a shrunk row keeps for now.</summary>
    private readonly Dictionary<RectNode, float> held = [];

    /// <summary>The rows shown, in order; kept, as the list is laid out every frame.</summary>
    private readonly List<RectNode> rows = [];

    private double lastPress = double.NegativeInfinity;

    private Rect View => Node.Parent!.AsRect().ScreenRect;

    private bool IsPointerOver => View.Contains(PlayerInput.PointerPosition);

    private bool IsTapping => IsPointerOver && GameTime.RealNow - lastPress < RestSeconds;

    protected override void OnUpdate()
    {
        if (PlayerInput.WasPointerPressed && IsPointerOver)
        {
            lastPress = GameTime.RealNow;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        placed.Clear();
        held.Clear();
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

        Hold();
        if (held.Count > 0 && !IsTapping)
        {
            Release(group);
        }

        group.Size = group.Size with { Y = MathF.Max(Length(), 0) };
        var area = group.Rect;
        var cursor = Padding;
        foreach (var row in rows)
        {
            row.Size = row.Size with { X = area.Width };
            Place(row, area, new Vector2(0, cursor));
            cursor += LengthOf(row) + Spacing;
            placed[row] = row.Size.Y;
        }
    }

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

    /// <summary>Keeps the length of each row that shrank under a tapping player.</summary>
    private void Hold()
    {
        foreach (var row in rows)
        {
            if (held.TryGetValue(row, out var kept) && row.Size.Y >= kept)
            {
                held.Remove(row);
            }
            else if (placed.TryGetValue(row, out var was) && row.Size.Y < was && IsTapping)
            {
                held[row] = MathF.Max(was, held.GetValueOrDefault(row));
            }
        }
    }

    /// <summary>
    /// Closes the gaps once the pointer has left the list. While it rests over the list, a gap closes only where that
    /// moves no other row in sight: one above the pointer by scrolling as much, so that only the rows above it move, and
    /// one below without scrolling, so that only the rows below it move.
    /// </summary>
    private void Release(RectNode group)
    {
        if (!IsPointerOver)
        {
            held.Clear();
            return;
        }

        var (view, pointer) = (View, PlayerInput.PointerPosition.Y);
        var length = Length();
        var offset = group.AnchoredPosition.Y;
        foreach (var (row, kept) in held.ToList())
        {
            var (index, gap) = (rows.IndexOf(row), kept - row.Size.Y);
            var isAbove = row.ScreenRect.Max.Y > pointer;
            var moving = isAbove ? rows.Take(index) : rows.Skip(index + 1);
            var fits = isAbove ? offset - gap >= 0 : length - gap - offset >= view.Height;
            if (index >= 0 && fits && !moving.Any(IsInSight))
            {
                (offset, length) = (isAbove ? offset - gap : offset, length - gap);
                held.Remove(row);
            }
        }

        group.AnchoredPosition = group.AnchoredPosition with { Y = offset };

        bool IsInSight(RectNode row) => !held.ContainsKey(row) && !row.ScreenRect.Intersect(view).IsEmpty;
    }
}
