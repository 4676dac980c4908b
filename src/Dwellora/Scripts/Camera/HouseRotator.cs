namespace Dwellora;

/// <summary>Lets one finger turn the view about a finished house.</summary>
public sealed class HouseRotator : Component
{
    /// <summary>Degrees a second for each unit dragged in a frame.</summary>
    public float speed = 5;

    public Node? houseObj;

    protected override void OnUpdate()
    {
        if (Handler.OrbitingTouch is { HasMoved: true } touch && HouseManager.Instance.currentHouse.isCompleted)
        {
            References.Instance.cameraParent.RotateCamera(touch.Delta.X * speed * GameTime.Delta);
        }
    }
}
