/// <summary>Tells the camera how to look at the piece that carries it.</summary>
public sealed class CameraTarget : Component
{
    /// <summary>The <see cref="focusFOV"/> of a piece that leaves the field of view to the house.</summary>
    public const float NoFocus = -1;

    /// <summary>What to aim at in place of the piece.</summary>
    public Node? Target;

    /// <summary>Whether the rig moves to the target and takes its forward direction.</summary>
    public bool moveAtTargetPosition;

    public float focusFOV = NoFocus;
    public float fovSpeed = 0.75f;
}
