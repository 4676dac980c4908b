namespace Dwellora;

/// <summary>Tilts a spray gun's first two children when it works near the ground.</summary>
public sealed class PaintGunRotate : Component
{
    public bool enableRotation;

    private float groundHeight;

    /// <summary>The first child's angles away from the ground.</summary>
    public static Vector3 LevelPose => new(1, -1, -95);

    protected override void OnStart() => groundHeight = HouseManager.Instance.currentHouse.Node.Position.Y;

    protected override void OnLateUpdate()
    {
        if (enableRotation)
        {
            var isLow = Node.Position.Y < groundHeight + TiltingRoller.TiltHeight;
            Node.Children[0].LocalEuler = isLow ? LevelPose with { X = 30 } : LevelPose;
            Node.Children[1].LocalEuler = new Vector3(5, -90, isLow ? -40 : -1);
        }
    }
}
