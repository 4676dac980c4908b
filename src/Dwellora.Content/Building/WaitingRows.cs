namespace Dwellora.Content.Building;

/// <summary>
/// Lines the layer rows up from the top, stretched across, as a list's layout does. A row that shrinks while the player
/// taps in the list, as a finished layer's does, keeps its length until the pointer leaves the list or rests; then the
/// gap closes without moving the row under the pointer, or waits for the pointer to leave when the list cannot scroll
/// so far.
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
        var rows = new List<RectNode>();
        for (var i = 0; i < group.Children.Count; i++)
        {
            if (Shown(i) is { } row)
            {
                rows.Add(row);
            }
        }

        Hold(rows);
        if (held.Count > 0 && !IsTapping)
        {
            Release(group, rows);
        }

        var length = 2 * Padding - Spacing + rows.Sum(row => LengthOf(row) + Spacing);
        group.Size = group.Size with { Y = MathF.Max(length, 0) };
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

    /// <summary>Keeps the length of each row that shrank under a tapping player.</summary>
    private void Hold(List<RectNode> rows)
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
    /// Closes the gaps, scrolling by as much as they shrink above the pointer, when the list can scroll so far.
    /// </summary>
    private void Release(RectNode group, List<RectNode> rows)
    {
        if (!IsPointerOver)
        {
            held.Clear();
            return;
        }

        var pointer = PlayerInput.PointerPosition.Y;
        var above = held.Where(entry => entry.Key.ScreenRect.Max.Y > pointer).Sum(entry => entry.Value - entry.Key.Size.Y);
        var freed = held.Sum(entry => entry.Value - entry.Key.Size.Y);
        var length = rows.Sum(row => LengthOf(row) + Spacing) + 2 * Padding - Spacing - freed;
        var offset = group.AnchoredPosition.Y - above;
        if (offset >= 0 && offset <= MathF.Max(length - View.Height, 0))
        {
            group.AnchoredPosition = group.AnchoredPosition with { Y = offset };
            held.Clear();
        }
    }
}
