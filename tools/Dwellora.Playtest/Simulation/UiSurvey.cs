namespace Dwellora.Playtest.Simulation;

/// <summary>What a player can see and reach of the UI now.</summary>
public static class UiSurvey
{
    /// <summary>The controls that a pointer can reach, by scrolling if need be, in tree order.</summary>
    public static IEnumerable<Control> Controls => World.FindAll<Control>().Where(IsReachable);

    public static IEnumerable<Label> Texts => World.FindAll<Label>().Where(label =>
        label is { IsRunning: true, Text.Length: > 0, Color.A: > 0 } && CanvasGroup.AlphaAt(label.Node) > 0);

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
}
