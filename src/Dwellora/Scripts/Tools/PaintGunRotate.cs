namespace Dwellora;

/// <summary>Tilts a spray gun's first two children when it works near the ground.</summary>
public sealed class PaintGunRotate : Component
{
    public bool enableRotation;

    private float groundHeight;

    protected override void OnStart() => groundHeight = HouseManager.Instance.currentHouse.Node.Position.Y;

    protected override void OnLateUpdate()
    {
        if (enableRotation)
        {
            var isLow = Node.Position.Y < groundHeight + TiltingRoller.TiltHeight;
            Node.Children[0].LocalEuler = new Vector3(isLow ? 30 : 1, -1, -95);
            Node.Children[1].LocalEuler = new Vector3(5, -90, isLow ? -40 : -1);
        }
    }
}
