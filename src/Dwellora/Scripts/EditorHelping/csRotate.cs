namespace Dwellora;

/// <summary>Spins its node about its own axes. The speeds are degrees per frame, however long a frame takes.</summary>
public sealed class csRotate : Component
{
    public float XRotateSpeed;
    public float YRotateSpeed;
    public float ZRotateSpeed;

    protected override void OnUpdate() => Node.Rotate(XRotateSpeed, YRotateSpeed, ZRotateSpeed);
}
