namespace Dwellora.Playtest.Simulation;

/// <summary>What a player can see and reach of the UI now.</summary>
public static class UiSurvey
{
    /// <summary>Units by which a text may touch a control without counting as over it.</summary>
    private const float Touch = 1;

    /// <summary>The controls that a pointer can reach, by scrolling if need be, in tree order.</summary>
    public static IEnumerable<Control> Controls => World.FindAll<Control>().Where(IsReachable);

    public static IEnumerable<Label> Texts => World.FindAll<Label>().Where(label =>
        label is { IsRunning: true, Text.Length: > 0, Color.A: > 0 } && CanvasGroup.AlphaAt(label.Node) > 0);

    /// <summary>
    /// Whether a text shows whole and apart: it stays in its box, has every glyph, keeps inside the control that it
    /// belongs to, and lies partly over no other control of its canvas that a pointer can reach. A text wholly on a
    /// control is that control's matter, and what another canvas puts over it, or what its own canvas draws over the
    /// whole of it, such as a popup opened from the popup that it is on, hides it rather than crowds it.
    /// </summary>
    /// <param name="label">A text on show.</param>
    /// <param name="reachable">The <see cref="Controls"/> of now.</param>
    public static bool Fits(Label label, IReadOnlyCollection<Control> reachable)
    {
        if (!label.Fits)
        {
            return false;
        }

        var ink = VisibleInk(label);
        if (ink.IsEmpty)
        {
            return true;
        }

        if (IsCoveredWhole(label.Node, ink))
        {
            return true;
        }

        var own = label.Node.GetInParents<Control>();
        if (own is not null && !Contains(Visible(own.RectNode, own.RectNode.ScreenRect), ink))
        {
            return false;
        }

        var canvas = label.Node.GetInParents<Canvas>();
        return !reachable.Any(control =>
            control.Node.GetInParents<Canvas>() == canvas
            && !IsAbove(control.Node, label.Node)
            && Visible(control.RectNode, control.RectNode.ScreenRect) is var area
            && Overlaps(area, ink)
            && !Contains(area, ink));
    }

    /// <summary>How many pixels high its smallest letter is drawn, as its node is scaled now; 0 when it has none.</summary>
    public static float SmallestPixels(Label label) =>
        label.SmallestSize * label.Node.WorldScale.Y * Screen.PixelsPerUnit;

    /// <summary>What a text covers on the screen, less what the screen's edge or a clipping area hides.</summary>
    public static Rect VisibleInk(Label label)
    {
        var ink = label.InkRect;
        if (ink.IsEmpty)
        {
            return default;
        }

        Vector2[] corners = [ink.Min, ink.Max, new(ink.X, ink.Max.Y), new(ink.Max.X, ink.Y)];
        var onScreen = corners.Select(corner => label.Node.ToWorld(new Vector3(corner, 0)).XY()).ToList();
        return Visible(label.RectNode, Rect.Between(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max)));
    }

    /// <summary>What a node covers on the screen, less what the screen's edge or a clipping area hides.</summary>
    public static Rect VisibleRect(RectNode node) => Visible(node, node.ScreenRect);

    /// <summary>The first reachable control whose path equals the text, or else contains it.</summary>
    public static Control? Find(string text) => World.FindAll<Control>()
        .Where(control => control.Node.Path.Contains(text, StringComparison.Ordinal))
        .OrderBy(control => control.Node.Path != text)
        .FirstOrDefault(IsReachable);

    /// <summary>Whether some text on show contains the wording.</summary>
    public static bool Shows(string wording) =>
        Texts.Any(label => RichText.Plain(label.Text).Contains(wording, StringComparison.Ordinal));

    public static bool IsReachable(Control control)
    {
        var scrolled = ViewsAbove(control).Select(view => (view.Content, view.Content.AnchoredPosition)).ToList();
        Reveal(control);
        var center = control.RectNode.ScreenRect.Center;
        var isReachable = new Rect(Vector2.Zero, Screen.Size).Contains(center) && UiTree.ControlAt(center) == control;
        scrolled.ForEach(view => view.Content.AnchoredPosition = view.AnchoredPosition);
        return isReachable;
    }

    internal static void Reveal(Control control)
    {
        foreach (var view in ViewsAbove(control))
        {
            view.Reveal(control.RectNode);
        }
    }

    private static IEnumerable<ScrollView> ViewsAbove(Control control)
    {
        for (var node = control.Node; node?.GetInParents<ScrollView>() is { } view; node = view.Node.Parent)
        {
            yield return view;
        }
    }

    /// <summary>The part of a rectangle of a node's on the screen that no clipping area above the node hides.</summary>
    private static Rect Visible(RectNode node, Rect rect)
    {
        rect = rect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above is RectNode area && above.Get<ClipArea>() is not null)
            {
                rect = rect.Intersect(area.ScreenRect);
            }
        }

        return rect;
    }

    /// <summary>Whether what catches the pointer over each corner and the middle of a rectangle is drawn over a node.</summary>
    private static bool IsCoveredWhole(Node node, Rect rect)
    {
        var (min, max) = (rect.Min + new Vector2(Touch), rect.Max - new Vector2(Touch));
        Vector2[] points = [min, max, new(min.X, max.Y), new(max.X, min.Y), rect.Center];
        return Array.TrueForAll(points, point => UiTree.HitTest(point) is { } cover && IsDrawnOver(cover, node));
    }

    /// <summary>Whether a node of the same canvas is drawn after another and all that it holds.</summary>
    private static bool IsDrawnOver(Node cover, Node node)
    {
        if (cover.GetInParents<Canvas>() != node.GetInParents<Canvas>())
        {
            return false;
        }

        var holders = new List<Node>();
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            holders.Add(holder);
        }

        for (var branch = cover; branch.Parent is { } parent; branch = parent)
        {
            if (holders.IndexOf(parent) is var shared and >= 0)
            {
                // Under the node itself, or on the way to it, it is the node's own matter.
                return shared > 0 && branch.SiblingIndex > holders[shared - 1].SiblingIndex;
            }
        }

        return false;
    }

    private static bool IsAbove(Node node, Node below)
    {
        for (var above = below.Parent; above is not null; above = above.Parent)
        {
            if (above == node)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min - new Vector2(Touch), inner.Min)
        && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + new Vector2(Touch));

    private static bool Overlaps(Rect a, Rect b) =>
        a.Intersect(b) is { Width: > Touch, Height: > Touch };
}
