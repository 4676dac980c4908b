/*
 * Picks the gesture by the number of touches in each frame. One touch goes to Swing, two adjust
 * the main camera if there is one, and any other number does nothing.
 */
namespace Dwellora;

/// <summary>A prototype camera: one finger swings it round a target, two change the field of view.</summary>
public sealed class CamerTouch : Component
{
    private const float NarrowestView = 45;
    private const float WidestView = 75;

    public required Node target;
    public float moveSpeed = 0.3f;
    public Node? cam;

    private float touchStartX;

    protected override void OnUpdate()
    {
        if (PlayerInput.TouchCount == 1)
        {
            Swing(PlayerInput.GetTouch(0));
        }
        else if (PlayerInput.TouchCount == 2 && Camera.Main is { } camera)
        {
            var (first, second) = (PlayerInput.GetTouch(0), PlayerInput.GetTouch(1));
            // The gain in distance between the fingers: 200 before and 260 now give 60, and a
            // closing pinch gives a negative number.
            var spread = Vector2.Distance(first.Position, second.Position)
                - Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            camera.FieldOfView = Maths.Lerp(
                camera.FieldOfView, Math.Clamp(spread, NarrowestView, WidestView), moveSpeed * GameTime.Delta);
        }
    }

    private void Swing(Touch touch)
    {
        if (touch.HasJustBegun)
        {
            touchStartX = touch.Position.X;
        }
        else if (touch.HasMoved)
        {
            // The offset is taken from where the finger went down, not from the last frame, so the
            // further it is from there, the faster the turn.
            Node.RotateAround(target.Position, Vector3.UnitY, (touch.Position.X - touchStartX) * GameTime.Delta);
        }
    }
}
