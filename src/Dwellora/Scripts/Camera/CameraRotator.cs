namespace Dwellora;

/// <summary>
/// The camera rig. It swings round to the piece being built, unless the player is orbiting it by hand.
/// </summary>
public sealed class CameraRotator : Component
{
    private const float MinPitch = 2.5f;
    private const float MaxPitch = 60;

    /// <summary>Turning is smoothed over this many times the time that moving is.</summary>
    private const float TurnSmoothing = 1.2f;

    /// <summary>Set by a drag, and cleared by the next tap on a layer.</summary>
    public static bool isMovingWithTap;

    /// <summary>Degrees a second for each unit dragged in a frame.</summary>
    public float rotSpeed;

    public float smoothTime = 0.3f;

    /// <summary>Where the rig rests: where it stood when it woke.</summary>
    public Vector3 defaultPosition;

    /// <summary>The forward direction that the rig turns to.</summary>
    private Vector3 targetRotation;

    private Vector3 smoothVelocity;
    private Vector3 targetPosition;
    private Vector3 smoothPositionVelocity;
    private bool moveAtTargetPosition;

    /// <summary>
    /// Turns the rig to a direction. Unless it is told to stay with its target, it also goes to rest.
    /// </summary>
    public void FocusTarget(Vector3 target, float time, bool moveAtTarget)
    {
        (moveAtTargetPosition, targetRotation) = (moveAtTarget, target);
        targetPosition = moveAtTarget ? targetPosition : defaultPosition;
    }

    /// <summary>Aims at a piece, or at the <see cref="CameraTarget"/> that it carries.</summary>
    public void FocusTarget(Node piece, float time)
    {
        var cameraTarget = piece.Get<CameraTarget>();
        var aim = cameraTarget?.Target ?? piece;
        if (cameraTarget is { moveAtTargetPosition: true })
        {
            targetPosition = aim.Position with { Y = defaultPosition.Y };
            FocusTarget(aim.Forward, time, moveAtTarget: true);
        }
        else
        {
            FaceSide(aim.Position, time);
        }
    }

    /// <summary>Goes to rest, and looks at the house from the side on which a point lies.</summary>
    public void FaceSide(Vector3 point, float time) =>
        FocusTarget(new Vector3(-point.X, Node.Position.Y, -point.Z), time, moveAtTarget: false);

    public void SetDefaultPosition() => Node.Position = targetPosition = defaultPosition;

    /// <summary>Levels the rig and turns it about the vertical, in degrees.</summary>
    public void RotateCamera(float deltaAngle)
    {
        SmoothPosition();
        Node.Euler = new Vector3(0, Node.Euler.Y + deltaAngle, 0);
    }

    protected override void OnWake()
    {
        targetPosition = defaultPosition = Node.Position;
        (targetRotation, isMovingWithTap) = (Node.Forward, false);
        HouseList.onHouseChange += OnHouseChange;
    }

    protected override void OnDestroy() => HouseList.onHouseChange -= OnHouseChange;

    protected override void OnUpdate()
    {
        if (Handler.OrbitingTouch is not { } touch)
        {
            return;
        }

        isMovingWithTap = true;
        if (touch.HasMoved)
        {
            var (angles, turn) = (Node.Euler, touch.Delta * rotSpeed * GameTime.Delta);
            Node.Euler = new Vector3(Math.Clamp(angles.X - turn.Y, MinPitch, MaxPitch), angles.Y + turn.X, angles.Z);
        }
    }

    protected override void OnLateUpdate()
    {
        if (isMovingWithTap)
        {
            ResetPosition();
            return;
        }

        SmoothPosition();
        targetRotation.Y = moveAtTargetPosition ? targetRotation.Y : 0;
        var forward = Maths.SmoothDamp(Node.Forward, NextHeading(), ref smoothVelocity, TurnSmoothing * smoothTime);
        Node.Forward = moveAtTargetPosition ? forward with { Y = MathF.Min(forward.Y, 0) } : forward;
    }

    /// <summary>
    /// A pull straight backwards would never turn the rig, so a target behind it is reached round one side.
    /// </summary>
    private Vector3 NextHeading()
    {
        if (Vector3.Dot(targetRotation, Node.Forward) >= 0)
        {
            return targetRotation;
        }

        return Node.Right * MathF.CopySign(targetRotation.Length(), Vector3.Dot(targetRotation, Node.Right));
    }

    private void OnHouseChange(int index) => ResetPosition();

    private void ResetPosition()
    {
        FocusTarget(targetRotation with { Y = 0 }, 0, moveAtTarget: false);
        SmoothPosition();
    }

    private void SmoothPosition() =>
        Node.Position = Maths.SmoothDamp(Node.Position, targetPosition, ref smoothPositionVelocity, smoothTime);
}
