namespace Dwellora.Engine.UI;

/// <summary>The UI as a whole: what is drawn where, and what the pointer is over.</summary>
public static class UiTree
{
    private static Vector2 laidOutFor;

    /// <summary>Whether something of the UI would catch a press now.</summary>
    public static bool IsPointerOver => HitTest(PlayerInput.PointerPosition) is not null;

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>The topmost node that catches the pointer at a point of the screen, or null.</summary>
    public static RectNode? HitTest(Vector2 point)
    {
        for (var i = Canvas.Sorted.Count - 1; i >= 0; i--)
        {
            var root = Canvas.Sorted[i].Node;
            if (CanvasGroup.AllAbove(root, static group => group.CatchesPointer) && HitTest(root, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control that a press at a point of the screen would reach, usable or not; or null.</summary>
    public static Control? ControlAt(Vector2 point) => HitTest(point)?.GetInParents<Control>();

    /// <summary>Draws every canvas, back to front.</summary>
    public static void Paint(IPainter painter)
    {
        for (var i = 0; i < Canvas.Sorted.Count; i++)
        {
            var canvas = Canvas.Sorted[i];
            painter.Cover(ViewCover.CoveredHeightAbove(i));
            var brush = new Brush(painter, Matrix3x2.Identity, CanvasGroup.AlphaAt(canvas.Node.Parent));
            Paint(canvas.Node, brush, WholeScreen, button: null);
        }
    }

    /// <summary>Brings every rectangle up to date with the screen's size and with the layout groups.</summary>
    public static void LayOut()
    {
        if (laidOutFor != Screen.Size)
        {
            laidOutFor = Screen.Size;
            foreach (var root in World.Roots)
            {
                root.MarkMoved();
            }
        }

        LayoutGroup.ArrangeAll();
    }

    private static bool IsOfSameCanvas(Node child) => child.IsLive && child.Get<Canvas>() is not { IsRunning: true };

    private static RectNode? HitTest(Node node, Vector2 point)
    {
        var rect = node as RectNode;
        if (node.Get<CanvasGroup>() is { CatchesPointer: false }
            || (node.Get<ClipArea>() is not null && rect?.Contains(point) == false))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOfSameCanvas(node.Children[i]) && HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        var catches = node.Get<Control>() is { IsRunning: true }
            || node.Get<ScrollView>() is not null
            || node.Get<Graphic>() is { IsRunning: true, CatchesPointer: true };
        return catches && rect?.Contains(point) == true ? rect : null;
    }

    private static void Paint(Node node, Brush brush, Rect clip, Button? button)
    {
        brush = brush.Faded(node.Get<CanvasGroup>()?.Alpha ?? 1);
        if (brush.Alpha <= 0 || clip.IsEmpty)
        {
            return;
        }

        if (node is RectNode rect)
        {
            if (node.Get<Button>() is { } own)
            {
                (button, brush) = (own, brush with { Transform = own.Sinking * brush.Transform });
            }

            if (node.Get<Graphic>() is { IsRunning: true } graphic && graphic.MayShowIn(clip))
            {
                brush.Painter.Clip(clip);
                graphic.Paint(brush.At(rect), button?.Shade(graphic) ?? graphic.Color);
            }

            clip = node.Get<ClipArea>() is null ? clip : clip.Intersect(rect.ScreenRect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsOfSameCanvas(node.Children[i]))
            {
                Paint(node.Children[i], brush, clip, button);
            }
        }
    }
}
