namespace Dwellora;

/// <summary>A roller whose head, its first child, tilts near the ground so that its handle stays clear.</summary>
public abstract class TiltingRoller : FollowTarget
{
    /// <summary>The height over the ground below which tools tilt.</summary>
    internal const float TiltHeight = 2;

    public bool enableRotation;

    private float groundHeight;
    private Vector3 startRotation;

    protected override void OnStart()
    {
        base.OnStart();
        startRotation = Node.Children[0].LocalEuler;
        groundHeight = HouseManager.Instance.currentHouse.Node.Position.Y;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (enableRotation)
        {
            var tilt = Math.Clamp(Node.Position.Y - groundHeight - TiltHeight / 2, -1, 1);
            Node.Children[0].LocalEuler = startRotation * tilt;
        }
    }
}
