/*
 * Turns its node about the vertical axis, scaled by frame time, so a full circle takes 12 seconds
 * at any frame rate. The centre is read once, so OnStart must run before the first update.
 */
namespace Dwellora;

/// <summary>A prototype camera that circles where its target stood at the start.</summary>
public sealed class CameraController : Component
{
    private const float DegreesPerSecond = 30;
    private const float Depth = -47.7f;

    private readonly Vector3 axis = Vector3.UnitY;

    public required Node target;
    public float cameraPosition;

    private Vector3 position;

    protected override void OnStart()
    {
        position = target.Position;
        cameraPosition = Depth;
        Log.Info(FormattableString.Invariant($"Position x {position.X}"));
    }

    protected override void OnUpdate() => Node.RotateAround(position, axis, DegreesPerSecond * GameTime.Delta);
}
