namespace Dwellora;

/// <summary>How the camera frames one house. Fields of view and angles are in degrees.</summary>
public sealed class CameraSettings
{
    /// <summary>The narrowest (x) and the widest (y) view that the player can zoom to.</summary>
    public Vector2 FOVRange = new(25, 45);

    public float startFOV_OnHouseSelect = 40;

    /// <summary>For screens whose width is more than 0.7 of their height.</summary>
    public float startFOV_OnHouseSelect_IPad = 40;

    public float targetFovOnLayerComplete = 40;
    public float targetFovOnCompletion = 40;
    public float targetFovOnCompletion_Ipad = 40;

    /// <summary>For a step whose piece sets no field of view of its own.</summary>
    public float targetFovLayerStart = 28;

    /// <summary>The camera's yaw once the house is complete.</summary>
    public float cameraRotationOffset;

    /// <summary>The height of the camera's holder when the house loads.</summary>
    public float cameraStartPosition_Y = 2.3f;

    public float cameraCompletionPosition_Y = 2.3f;
}
