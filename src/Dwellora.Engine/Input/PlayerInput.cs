namespace Dwellora.Engine.Input;

/// <summary>
/// The player's hands in this frame, as a phone would report them: the mouse button is one finger and the wheel a
/// pinch. The host reports what happens; each frame takes in at most one press or release, so none is missed.
/// </summary>
public static class PlayerInput
{
    private const float PinchSeconds = 0.12f;

    /// <summary>Units that the fingers of a pinch start from the pointer.</summary>
    private const float PinchReach = 100;

    /// <summary>Units that each finger moves in a frame for one notch of the wheel.</summary>
    private const float PinchStep = 2;

    private static readonly Queue<(Vector2 Position, bool IsDown)> Clicks = new();
    private static Vector2 reportedPosition = new(-1);
    private static float reportedWheel;
    private static bool reportedBack;
    private static float pinchNotches;
    private static float pinchTimeLeft;

    /// <summary>In UI units from the lower left corner.</summary>
    public static Vector2 PointerPosition { get; private set; } = reportedPosition;

    public static Vector2 PointerDelta { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static bool WasBackPressed { get; private set; }

    /// <summary>
    /// Whether the game is answering a press or a click of the player's at this moment, rather than acting by itself.
    /// </summary>
    public static bool IsAnsweringPress { get; internal set; }

    public static int TouchCount => IsPinching ? 2 : IsPointerDown ? 1 : 0;

    internal static bool IsPinching => pinchTimeLeft > 0;

    public static Touch GetTouch(int index)
    {
        if (!IsPinching)
        {
            return new Touch(PointerPosition, PointerDelta, WasPointerPressed);
        }

        var side = index == 0 ? -Vector2.UnitX : Vector2.UnitX;
        return new Touch(PointerPosition + side * PinchReach, side * PinchStep * pinchNotches, HasJustBegun: false);
    }

    /// <summary>The host reports the pointer, in pixels from the top left.</summary>
    public static void ReportPointer(Vector2 pixel) => reportedPosition = Screen.ToUnits(pixel);

    /// <summary>The host reports the button going down or up where the pointer now is.</summary>
    public static void ReportButton(bool isDown) => Clicks.Enqueue((reportedPosition, isDown));

    public static void ReportWheel(float notches) => reportedWheel += notches;

    public static void ReportBack() => reportedBack = true;

    /// <summary>Puts two fingers down for a moment; they spread for a positive turn of the wheel.</summary>
    internal static void Pinch(float notches) =>
        (pinchNotches, pinchTimeLeft) = (Math.Clamp(notches, -10, 10), PinchSeconds);

    internal static void Advance()
    {
        var (position, isDown) = Clicks.TryDequeue(out var click) ? click : (reportedPosition, IsPointerDown);
        WasPointerPressed = isDown && !IsPointerDown;
        WasPointerReleased = !isDown && IsPointerDown;
        PointerDelta = WasPointerPressed ? Vector2.Zero : position - PointerPosition;
        (PointerPosition, IsPointerDown) = (position, isDown);
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (WasBackPressed, reportedBack) = (reportedBack, false);
        pinchTimeLeft -= GameTime.RealDelta;
    }
}
