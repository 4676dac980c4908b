namespace Dwellora;

/// <summary>Eases the camera's field of view toward a target, and lets the player pinch it.</summary>
public sealed class Zoom : Component
{
    /// <summary>Degrees a second for each unit that the fingers move in a frame.</summary>
    private const float speed = 5;

    private const float PreviewWidening = 1.2f;

    /// <summary>Whether the view follows its target. A pinch stops that until the next tap on a layer.</summary>
    public static bool isZoomAble;

    public float maxValue = 75;
    public float minValue = 45;

    private float fovSpeed;
    private float targetFOV;

    public static Zoom Instance { get; private set; } = null!;

    /// <summary>The main camera, which this component sits on.</summary>
    public Camera _camera { get; private set; } = null!;

    public void LerpFieldOfView(float targetFOV, float fovSpeed) =>
        (this.targetFOV, this.fovSpeed) = (Preview.isPreview ? targetFOV * PreviewWidening : targetFOV, 2 * fovSpeed);

    protected override void OnWake() => (_camera, maxValue, Instance) = (Node.Require<Camera>(), 50, this);

    protected override void OnStart()
    {
        (fovSpeed, minValue) = (1, 25);
        _camera.FieldOfView = targetFOV = maxValue;
        Log.Info(FormattableString.Invariant($"targetFOV {targetFOV}"));
    }

    protected override void OnUpdate()
    {
        if (PlayerInput.TouchCount == 2 && Handler.heldDown)
        {
            Pinch(PlayerInput.GetTouch(0), PlayerInput.GetTouch(1));
        }
        else if (isZoomAble)
        {
            _camera.FieldOfView = Maths.Lerp(_camera.FieldOfView, targetFOV, fovSpeed * GameTime.Delta);
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        isZoomAble = false;
        Log.Info("DualTouch");
        var closing = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
            - Vector2.Distance(first.Position, second.Position);
        _camera.FieldOfView = Math.Clamp(_camera.FieldOfView + closing * speed * GameTime.Delta, minValue, maxValue);
        Log.Info(FormattableString.Invariant($"CamField {_camera.FieldOfView}"));
    }
}
