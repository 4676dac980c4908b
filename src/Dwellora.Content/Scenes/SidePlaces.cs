namespace Dwellora.Content.Scenes;

/// <summary>
/// Stands each feature button of a side column in a place of its own, from the top down, whether or not the buttons
/// above it are shown yet: a button that the tutorial or a feature reveals never moves one that is on screen. Buttons
/// that take turns share a place, which holds one of them at a time: one that comes while another stands there waits
/// out of sight and out of reach until that one goes, and then pops in.
/// </summary>
public sealed class SidePlaces(float spacing, params string[][] places) : LayoutGroup
{
    /// <summary>
    /// The left column. The buttons that the tutorial reveals come in this order, so each takes the place below the
    /// last; then the auction, after the first finished house, and at the foot the event, which comes and goes.
    /// </summary>
    public static readonly string[][] Left =
        [["Button_DailyGift"], ["Wheel"], ["Button_AutoBuild"], ["Auction"], ["Event"]];

    /// <summary>
    /// The right column: what the tutorial reveals in its order, then the place that the sale and the booster offers
    /// take in turn, and at the foot the timed offer, shown for a day at a time.
    /// </summary>
    public static readonly string[][] Right =
    [
        ["Button_InstantFund"], ["Button_Booster"], ["Button_Store"], ["Button_FreeGems"],
        ["Boosters", SaleButtonAnim.ButtonName], ["Button_Offer"],
    ];

    private readonly Dictionary<string, int> placeOf = places
        .SelectMany((names, place) => names.Select(name => (name, place)))
        .ToDictionary(entry => entry.name, entry => entry.place);

    /// <summary>The button that stands in each place, by place.</summary>
    private readonly RectNode?[] standing = new RectNode?[places.Length];

    private readonly HashSet<RectNode> waiting = [];

    /// <summary>Units from the column's top to the top of a place.</summary>
    public float Top(int place) => place * (Ui.FeatureButtonSize.Y + spacing);

    protected override void PlaceChildren(RectNode group)
    {
        for (var place = 0; place < standing.Length; place++)
        {
            if (standing[place] is { } button && !Stands(button, group))
            {
                standing[place] = null;
            }
        }

        var area = group.Rect;
        for (var i = 0; i < group.Children.Count; i++)
        {
            if (Shown(i) is not { } child)
            {
                continue;
            }

            if (!placeOf.TryGetValue(child.Name, out var place))
            {
                throw new InvalidOperationException($"{child.Name} has no place in {group.Name}.");
            }

            if (standing[place] is null && Stands(child, group))
            {
                standing[place] = child;
            }

            Wait(child, standing[place] is { } other && other != child);
            Place(child, area, new Vector2((area.Width - child.Size.X) / 2, Top(place)));
        }
    }

    /// <summary>
    /// Whether a child of the column shows a button: it is one, or it is the place of a feature that shows one of its
    /// own in turn.
    /// </summary>
    private static bool Stands(RectNode child, RectNode group)
    {
        if (!child.IsActive || child.Parent != group)
        {
            return false;
        }

        var shows = child.Get<Control>() is not null;
        for (var i = 0; i < child.Children.Count && !shows; i++)
        {
            shows = child.Children[i].IsActive;
        }

        return shows;
    }

    private void Wait(RectNode child, bool isWaiting)
    {
        if (isWaiting == waiting.Contains(child))
        {
            return;
        }

        var group = child.Get<CanvasGroup>() ?? child.Add(new CanvasGroup());
        (group.Alpha, group.CatchesPointer, group.IsInteractable) = isWaiting ? (0, false, false) : (1, true, true);
        if (isWaiting)
        {
            waiting.Add(child);
            return;
        }

        // It comes in as it would have when it was shown.
        waiting.Remove(child);
        foreach (var animator in child.GetAllInChildren<Animator>().Where(animator => animator.IsEnabled))
        {
            animator.IsEnabled = false;
            animator.IsEnabled = true;
        }
    }
}
