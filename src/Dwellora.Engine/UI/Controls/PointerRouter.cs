namespace Dwellora.Engine.UI;

/// <summary>Turns the frame's pointer input into presses, clicks, scrolling and pinches.</summary>
internal static class PointerRouter
{
    /// <summary>Units that a press may wander before it becomes a drag of the list under it.</summary>
    private const float DragThreshold = 12;

    private static Node? pressedNode;
    private static Vector2 pressedAt;
    private static ScrollView? dragged;

    /// <summary>The control being held down.</summary>
    public static Control? Held { get; private set; }

    /// <summary>The control under the pointer when it last did anything.</summary>
    public static Control? Hovered { get; private set; }

    public static void Route()
    {
        var point = PlayerInput.PointerPosition;
        var isActing = PlayerInput.WasPointerPressed || PlayerInput.WasPointerReleased || PlayerInput.Wheel != 0
            || PlayerInput.PointerDelta != Vector2.Zero;
        var hit = isActing ? UiTree.HitTest(point) : null;
        Hovered = isActing ? hit?.GetInParents<Control>() : Hovered;

        if (PlayerInput.WasPointerPressed)
        {
            (pressedNode, pressedAt) = (hit, point);
            Hold(Hovered);
        }
        else if (PlayerInput.IsPointerDown)
        {
            Drag(point);
        }
        else if (PlayerInput.WasPointerReleased)
        {
            Release(point);
        }
        else if (PlayerInput.Wheel != 0)
        {
            TurnWheel(hit);
        }
        else if (!PlayerInput.IsPinching)
        {
            Hold(null);
        }
    }

    private static void Hold(Control? control)
    {
        if (control != Held)
        {
            Held.OrNull()?.Release();
            Held = control is { IsUsable: true } ? control : null;
            Answer(Held, static held => held.Press());
        }
    }

    private static void Drag(Vector2 point)
    {
        if (dragged is null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            for (var node = pressedNode; node is not null && dragged is null; node = node.Parent)
            {
                dragged = node.Get<ScrollView>() is { } view && view.Takes(point - pressedAt) ? view : null;
            }
        }

        if (dragged is not null)
        {
            Hold(null);
            dragged.Drag(PlayerInput.PointerDelta);
        }
    }

    /// <summary>
    /// A release over the control that was pressed clicks it, even when something has since come up over it: the
    /// player aimed at what was there when the press began.
    /// </summary>
    private static void Release(Vector2 point)
    {
        var isOver = Held == Hovered || Held?.RectNode.ScreenRect.Contains(point) == true;
        var clicked = isOver && Held is { IsUsable: true } ? Held : null;
        dragged?.EndDrag();
        (dragged, pressedNode) = (null, null);
        Hold(null);
        Answer(clicked, static control => control.Click());
    }

    private static void Answer(Control? control, Action<Control> handle)
    {
        if (control is null)
        {
            return;
        }

        PlayerInput.IsAnsweringPress = true;
        try
        {
            handle(control);
        }
        finally
        {
            PlayerInput.IsAnsweringPress = false;
        }
    }

    private static void TurnWheel(Node? hit)
    {
        if (hit?.GetInParents<ScrollView>() is { } view)
        {
            view.Turn(PlayerInput.Wheel);
        }
        else if (Hovered is PointerArea)
        {
            PlayerInput.Pinch(PlayerInput.Wheel);
            Hold(Hovered);
        }
    }
}
